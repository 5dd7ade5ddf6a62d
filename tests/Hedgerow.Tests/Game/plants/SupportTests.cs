/*
 * Covers plants that help others: hiding, strengthening, enraging, healing, growing into a card's
 * plant and adding magic damage. Each test surrounds the helper with plants that should profit and
 * others that should not, runs the arena until the effect shows, and compares the two groups.
 * Every case has its own arena, so the counts over the whole world see only what that case has
 * created.
 */
namespace Hedgerow.Tests;

public class SupportTests
{
    readonly Arena arena = new();

    [Fact]
    public void The_wreath_keeps_plants_hidden_without_a_gap_while_a_zombie_walks_by()
    {
        var (under, beside, far) = (arena.Plant("向日葵", 3, 5), arena.Plant("向日葵", 3, 6), arena.Plant("向日葵", 3, 3));
        Assert.True(arena.PlayCard("全息花圈", 3, 5));
        arena.Zombie("普通僵尸", 3, 4);

        // The zombie comes from the right and passes columns 6 and 5 before it bites at column 3,
        // so untouched plants there mean that the cover held all the way.
        arena.RunUntil(() => far.HealthLost() > 0);
        Assert.Equal(0, under.HealthLost() + beside.HealthLost());
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    public void Princesses_of_either_camp_stack_up_to_three_on_melee_plants_of_any_row(int rivals, int stacks)
    {
        arena.Plant("公主向日葵", 1, 3);
        for (var i = 0; i < rivals; i++)
            arena.Plant("公主向日葵", 3, 7 + i).判断_阵营 = Camp.Zombies;
        var (near, far, shooter) = (arena.Plant("迅猛萝幼苗", 5, 4), arena.Plant("野虎草", 1, 5), arena.Plant("豌豆射手", 1, 2));

        arena.Run(20);
        // One princess and one rival give 2 stacks; one and three would give 4 but stop at 3. The
        // tiger is two columns from the nearest princess, and the shooter is beside one but does
        // not fight at close range.
        Assert.Equal((stacks, 0, 0), (near.状态_公主向日葵状态, far.状态_公主向日葵状态, shooter.状态_公主向日葵状态));
        Assert.Single(arena.World.All<TX_公主向日葵Buff>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_princess_enrages_the_knights_by_her_death_unless_she_is_shovelled(bool shovelled)
    {
        var (princess, knight, tiger) = (arena.Plant("公主向日葵", 1, 3), arena.Plant("骑士向日葵", 5, 4), arena.Plant("野虎草", 1, 4));
        arena.Frames(2);
        (princess.铲除, princess.生命值_当前值) = (shovelled, 0);
        arena.Frames(2);
        // The tiger stands right beside the princess and still stays calm, so the rage goes by
        // kind and not by nearness.
        Assert.Equal((!shovelled, false), (knight.状态_骑士狂暴 > 0, tiger.状态_骑士狂暴 > 0));
    }

    [Fact]
    public void The_cotton_heals_its_row_by_300_up_to_full_and_pads_the_unhurt_too()
    {
        arena.Plant("天使棉", 3, 3);
        Data_单位主属性[] walls = [.. new[] { (3, 1), (3, 4), (3, 5), (3, 6), (2, 3) }.Select(at => arena.Plant("宇宙坚果", at.Item1, at.Item2))];
        foreach (var (wall, wound) in walls.Zip([500, 100, 0, 100, 100]))
            wall.生命值_当前值 -= wound;

        arena.RunUntil(() => walls[2].状态_天使棉BUFF > 0);
        // A wound of 500 shrinks by 300 to 200 and one of 100 closes fully. The wall in column 6
        // and the one in row 2 are not reached and keep their 100.
        Assert.Equal([200, 0, 0, 100, 100], walls.Select(wall => wall.HealthLost()));
        // Only the two walls that were really healed show the effect; the unhurt one gets the
        // padding alone.
        Assert.Equal(2, arena.World.All<TX_动画特效>().Count(effect => effect.Owner.Name == "天使棉治疗"));
    }

    [Theory]
    [InlineData("野虎草", 1)]
    [InlineData("冰西瓜投手", 0)]
    [InlineData("全息花圈", 0)]
    [InlineData("小种子", 0)]
    public void A_ripe_seed_outlives_any_damage_and_turns_into_an_ordinary_green_card_of_the_bar(string card, int grown)
    {
        // The seed draws from the cards in the bar, so the bar is given this one card and the
        // result is certain.
        arena.World.Spawn(arena.World.Template("卡_" + card), arena.Ui.UI_卡牌框!);
        var seed = arena.Plant("小种子", 3, 3);
        seed.判断_前进方向 = -1;
        arena.RunUntil(() => seed.状态机_状态 == States.Attack);
        seed.生命值_当前值 = 0;

        arena.RunUntil(() => !seed.Exists(), seconds: 2);
        // Counts all units in the world: the seed is gone, so only the plant it grew into can
        // remain.
        Assert.Equal(grown, arena.World.All<Data_单位主属性>().Count);
        Assert.All(arena.Units(card), plant => Assert.Equal((3, -1), (plant.判断_行, plant.判断_前进方向)));
    }

    [Fact]
    public void Each_book_leaf_adds_a_quarter_to_a_magic_plants_damage()
    {
        var mage = arena.Plant("豌豆射手", 3, 3);
        mage.种族_魔法 = true;
        arena.Plant("魔法书叶", 1, 1);
        arena.Plant("魔法书叶", 5, 9);
        arena.Run(1.5f);
        // Two leaves add a quarter each, 20 * 1.5 = 30, and from opposite corners of the field, so
        // distance plays no part.
        Assert.Equal(30, mage.攻击_伤害值);
    }
}
