/*
 * Covers the mushrooms: sleep and waking, growth, fumes, lightning, revenge, charm and the king's
 * court. The scene passed to the arena decides whether they are awake, since by day they do
 * nothing unless a coffee bean or 特性_使用咖啡豆 keeps them up; the tests of attacks therefore mostly
 * run at night. Foes are placed by x around column 4, so their distance from the mushroom can be
 * read from the numbers. Each test builds its own arena and steps it to the moment it wants to
 * measure.
 */
namespace Hedgerow.Tests;

// Column 4 is at x = -3.5.
public class MushroomTests
{
    [Theory]
    [InlineData("小喷菇"), InlineData("大喷菇"), InlineData("黏液菇"), InlineData("忧郁菇"), InlineData("雷蘑菇"), InlineData("毁灭菇")]
    public void It_sleeps_by_day_until_a_coffee_bean_wakes_it(string kind)
    {
        var arena = new Arena();
        arena.Plant(kind, 3, 4);
        var foe = arena.Dummy(3, -1);
        arena.Run(6);
        Assert.Equal(0, foe.HealthLost());

        Assert.True(arena.PlayCard("咖啡豆", 3, 4));
        // Both conditions are awaited, so the bean must also vanish once it has done its work.
        arena.RunUntil(() => foe.HealthLost() > 0 && arena.Units("咖啡豆").Count == 0, seconds: 5);
    }

    [Fact]
    public void A_coffee_bean_needs_a_sleeper_and_wakes_its_neighbours_in_the_row()
    {
        var arena = new Arena();
        Data_单位主属性[] sleepers = [arena.Plant("魅惑菇", 3, 4), arena.Plant("复仇菇", 3, 5), arena.Plant("阳光菇", 3, 6), arena.Plant("阳光菇", 2, 4)];
        arena.Frames(2);
        Assert.False(arena.PlayCard("咖啡豆", 1, 1));
        Assert.True(arena.PlayCard("咖啡豆", 3, 4));
        arena.Run(3);
        // The bean at column 4 wakes that cell and column 5 beside it. Column 6 is two cells away
        // and the last sleeper is in row 2, so both stay in "sj".
        Assert.Equal(["stand", "stand", "sj", "sj"], sleepers.Select(sleeper => sleeper.状态机_状态));
    }

    [Fact]
    public void The_small_mushrooms_grow_twice()
    {
        var arena = new Arena(Arena.Night);
        var (spore, sun) = (arena.Plant("小喷菇", 3, 4), arena.Plant("阳光菇", 1, 1));
        arena.Battle.游戏属性_游戏速度 = 2;
        // Each stage multiplies the size by 1.3, so the second growth gives 1.3 * 1.3 = 1.69. The
        // last entry repeats the third to show that growth stops there.
        foreach (var (damage, value, size) in new[] { (15, 15, 1f), (30, 25, 1.3f), (60, 50, 1.69f), (60, 50, 1.69f) })
        {
            var start = arena.World.Time;
            var foe = arena.Dummy(3, 0);
            arena.RunUntil(() => foe.HealthLost() > 0);
            Assert.Equal(damage, foe.HealthLost());
            foe.Owner.Destroy();

            // Suns from the stage before are cleared first, since Find could otherwise return one
            // that still has the old value.
            arena.World.All<Data_阳光>().ForEach(token => token.Owner.Destroy());
            arena.Frames(1);
            arena.RunUntil(() => arena.World.Find<Data_阳光>() is not null);
            Assert.Equal(value, arena.World.Find<Data_阳光>()!.阳光值);
            Assert.All([spore, sun], unit => Assert.Equal(size, unit.属性修正_尺寸, 0.001f));
            Assert.Equal(size == 1 ? 单位_碰撞类型.低矮 : 单位_碰撞类型.地面, spore.判断_碰撞类型);
            // Tops the round up to 92 seconds from its start, so the time spent waiting for the
            // hit and the sun does not shift the next stage.
            arena.Run(92 - (float)(arena.World.Time - start));
        }
    }

    [Fact]
    public void Fumes_strike_every_foe_ahead_get_round_a_shield_and_stick_to_those_not_immune()
    {
        var arena = new Arena(Arena.Night);
        arena.Plant("黏液菇", 3, 4);
        // Measured from the mushroom at -3.5, the foes stand 3.5 and 7.5 ahead, 1.5 behind and 9.5
        // ahead; only the first two are reached.
        var (shielded, immune, behind, far) = (arena.Dummy(3, 0), arena.Dummy(3, 4), arena.Dummy(3, -5), arena.Dummy(3, 6));
        (shielded.防具_名称, shielded.防具_当前值, shielded.防具_特性_仅前端保护) = ("盾", 100, true);
        immune.特性_免疫黏糊 = true;
        arena.RunUntil(() => shielded.HealthLost() > 0);

        Assert.Equal([18f, 18, 0, 0], new[] { shielded, immune, behind, far }.Select(foe => foe.HealthLost()));
        // The shield drops from 100 to 82 while its bearer loses the same 18, so the fumes hurt
        // both in full.
        Assert.Equal((82, 4, 0), (shielded.防具_当前值, shielded.状态_黏糊, immune.状态_黏糊));
        Assert.NotNull(arena.World.Find<TX_动画特效>());
    }

    [Fact]
    public void The_gloom_mushroom_keeps_its_bases_coffee_and_strikes_all_around()
    {
        var arena = new Arena();
        // It is day here, so the upgrade can attack only if it takes over this flag from the plant
        // it replaces.
        arena.Plant("大喷菇", 3, 4).特性_使用咖啡豆 = true;
        arena.Frames(2);
        Assert.True(arena.PlayCard("忧郁菇", 3, 4));
        // The first two stand 2.5 to either side in the neighbouring rows. The third is level with
        // the mushroom but two rows away, and the last is in its row but 4.5 away.
        Data_单位主属性[] foes = [arena.Dummy(2, -6), arena.Dummy(4, -1), arena.Dummy(5, -3.5f), arena.Dummy(3, 1)];
        arena.RunUntil(() => foes[0].HealthLost() > 0);
        // The first hit ends the wait above; 0.8 seconds more let any further hits count towards
        // the 75.
        arena.Run(0.8f);
        Assert.Equal([75f, 75, 0, 0], foes.Select(foe => foe.HealthLost()));
    }

    [Fact]
    public void Lightning_takes_only_the_nearest_even_in_the_air()
    {
        var arena = new Arena(Arena.Night);
        arena.Plant("雷蘑菇", 3, 4);
        // The flyer is only 1.5 away along x, though a row off, against 5.5 for the foe in the
        // same row. That foe is created first so that order of creation cannot pass for nearness.
        var (listedFirst, flyer) = (arena.Dummy(3, 2), arena.Dummy(2, -5));
        flyer.判断_碰撞类型 = 单位_碰撞类型.飞行;
        arena.RunUntil(() => flyer.HealthLost() > 0);
        Assert.Equal(0, listedFirst.HealthLost());
    }

    [Theory]
    [InlineData(Arena.Night, "魅惑菇", 3, 400)]
    [InlineData(Arena.Night, "魅惑菇", 2, 0)]
    [InlineData(Arena.Night, "向日葵", 3, 0)]
    [InlineData(Arena.Day, "魅惑菇", 3, 0)]
    public void Only_a_mushroom_of_its_row_is_avenged_and_only_awake(string scene, string lost, int row, float damage)
    {
        var arena = new Arena(scene);
        arena.Plant("复仇菇", 3, 1);
        var (victim, foe) = (arena.Plant(lost, row, 4), arena.Dummy(3, 5));
        arena.Run(1);
        victim.生命值_当前值 = 0;
        arena.Run(4);
        Assert.Equal(damage, foe.HealthLost());
    }

    [Theory]
    [InlineData(4.5f, 20, 1), InlineData(3, 40, 1), InlineData(-3, 40, -1), InlineData(-4.5f, 0, 1)]
    public void A_guard_shoots_far_foes_and_turns_to_bite_near_ones(float gap, float damage, float facing)
    {
        var arena = new Arena();
        var guard = arena.Plant("侍卫菇", 3, 4);
        var foe = arena.Dummy(3, guard.Position.X + gap);
        arena.Run(1.7f);
        Assert.Equal((damage, facing), (foe.HealthLost(), guard.判断_当前方向));
    }

    [Theory]
    [InlineData(Arena.Night, false, 1), InlineData(Arena.Night, true, 0), InlineData(Arena.Day, false, 0)]
    public void One_biter_is_charmed_unless_it_is_immune_or_the_mushroom_sleeps(string scene, bool immune, int charmed)
    {
        var arena = new Arena(scene);
        var mushroom = arena.Plant("魅惑菇", 3, 4);
        // Both zombies stand on the same spot and eat the same mushroom, so a count of one shows
        // that the charm is spent on a single biter.
        Data_单位主属性[] biters = [arena.Zombie("普通僵尸", 3, -2.5f), arena.Zombie("普通僵尸", 3, -2.5f)];
        Array.ForEach(biters, biter => biter.特性_免疫食物中毒 = immune);
        arena.RunUntil(() => !mushroom.Exists());
        Assert.Equal(charmed, biters.Count(biter => biter is { 判断_阵营: Camp.Plants, 判断_前进方向: 1, 状态_魅惑: > 0 }));
    }

    [Fact]
    public void A_king_fills_the_free_land_beside_him_and_spurs_on_other_mushrooms()
    {
        var arena = new Arena(Arena.Pond);
        // The flower takes the cell to the king's left and row 3 below him is water in this scene,
        // which leaves only the cells to his right and above.
        var (flower, subject) = (arena.Plant("向日葵", 2, 3), arena.Plant("小喷菇", 6, 9));
        var king = arena.Plant("国王菇", 2, 4);
        king.特性_使用咖啡豆 = true;
        // A king marked as restored must bring no guards of his own, or the list of guards below
        // would be longer.
        arena.Plant("国王菇", 5, 7).无尽创建 = true;
        arena.Run(3);

        // The comparison includes order: the guard on the right is listed before the one above.
        Assert.Equal([arena.Cell(2, 5).ProbePoint, arena.Cell(1, 4).ProbePoint], arena.Units("侍卫菇").Select(guard => guard.Position));
        Assert.Equal([1.25f, 1, 1], new[] { subject, flower, king }.Select(unit => unit.属性修正_伤害值));
        arena.Run(10);
        // The count is taken ten seconds later, so a visual that piled up with time would push it
        // above four.
        Assert.Equal(4, arena.World.All<TX_国王菇Buff>().Count);
    }
}
