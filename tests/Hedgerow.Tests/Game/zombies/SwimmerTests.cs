/*
 * Takes swimming zombies through a pond arena and follows them by the names of their states:
 * entering the water, swimming, biting, leaving and sinking. The last test covers the discharge of
 * one kind, which reaches posts in more than one row.
 */
namespace Hedgerow.Tests;

public class SwimmerTests
{
    [Theory, InlineData("救生圈普通僵尸"), InlineData("救生圈塑料盆僵尸"), InlineData("电鱼僵尸")]
    public void It_drops_in_swims_eats_its_way_through_and_climbs_out(string kind)
    {
        var arena = new Arena(Arena.Pond);
        var (zombie, post) = (arena.Zombie(kind, 3, -6), arena.Post(300, column: 2));
        // Double speed only shortens the crossing.
        zombie.移动_移动速度 *= 2;

        // The states must come in this order. The second swim follows the bite, so the post with
        // its 300 health has to be gone by then.
        foreach (var state in (string[])["xs", "walk_xs", "attack_xs", "walk_xs"])
            arena.RunUntilState(zombie, state);
        Assert.False(post.Exists());

        // Without the mowers nothing mows the zombie down before it climbs out at the far end.
        foreach (var mower in arena.World.All<Wj_割草机>())
            mower.Owner.Destroy();
        arena.RunUntilState(zombie, "ql");
        arena.RunUntilState(zombie, States.Walk);
    }

    [Fact]
    public void Killed_in_the_water_it_sinks()
    {
        var arena = new Arena(Arena.Pond);
        var zombie = arena.Zombie("救生圈普通僵尸", 3, 3);
        arena.RunUntilState(zombie, "walk_xs");
        zombie.生命值_当前值 = 0;
        arena.RunUntilState(zombie, "death_xs");
        arena.RunUntil(() => !zombie.Exists(), seconds: 3);
    }

    [Fact]
    public void A_discharge_strikes_what_stands_in_water_nearby_on_both_sides_until_the_head_is_lost()
    {
        var arena = new Arena(Arena.Pond);
        var fisher = arena.Zombie("电鱼僵尸", 3, 0.5f);
        Data_单位主属性[] struck = [arena.Post(), arena.Post(row: 4, column: 7)];
        // The post in row 2 is nearer than the struck one in row 4, so its row spares it and not
        // its distance. The other one is too far off.
        Data_单位主属性[] spared = [arena.Post(row: 2), arena.Post(row: 4, column: 2)];
        fisher.生命值_当前值 = fisher.HealthAt(0.4f);
        arena.Frames(1);
        Assert.Equal((2, 1, 1), (arena.DebrisCount(), fisher.Shown("盆"), fisher.Shown("右手")));

        arena.RunUntil(() => struck[0].HealthLost() > fisher.攻击_伤害值 * 5);
        fisher.生命值_当前值 = fisher.生命值_临界值;
        arena.RunUntil(() => !fisher.Exists());

        // The total stays at exactly ten times the attack value until the zombie is gone, so
        // nothing strikes after the head is lost.
        Assert.All(struck, unit => Assert.Equal(fisher.攻击_伤害值 * 10, unit.HealthLost()));
        Assert.All(spared, unit => Assert.Equal(0, unit.HealthLost()));
    }
}
