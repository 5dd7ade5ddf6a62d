/*
 * Covers the large zombies: giants that crush a cell, the fat one that swallows plants, and the
 * knight that guards others. Most tests start the zombie close to a plant, wait for a change in
 * health or existence, and then compare exact losses. Health is often set by hand to reach a stage
 * without a fight, and needs a frame before looks or debris respond to it.
 */
namespace Hedgerow.Tests;

public class HeavyTests
{
    [Theory, InlineData("普通巨尸"), InlineData("橄榄球巨尸"), InlineData("深海巨尸")]
    public void A_swing_crushes_a_whole_cell_even_if_invincible_and_only_hurts_the_immune(string kind)
    {
        var arena = new Arena();
        var giant = arena.Zombie(kind, 3, 3);
        // Three posts share the cell that is struck, and the fourth stands one column further on.
        var (invincible, beside, immune, next) = (arena.Post(), arena.Post(), arena.Post(), arena.Post(column: 4));
        invincible.特征_无敌 = immune.特性_免疫碾压秒杀 = true;

        arena.RunUntil(() => !invincible.Exists());
        Assert.False(beside.Exists());
        // The swing removes the other two in the same frame, costs the immune one 1000 and does
        // not reach the next cell.
        Assert.Equal((1000f, 0f), (immune.HealthLost(), next.HealthLost()));
        arena.RunUntil(() => immune.HealthLost() == 2 * giant.攻击_伤害值, seconds: 3);
    }

    [Theory, InlineData("普通巨尸"), InlineData("胖墩僵尸")]
    public void The_face_follows_the_health_both_ways_and_only_the_lowest_band_restores_a_head(string kind)
    {
        var arena = new Arena();
        var zombie = arena.Zombie(kind, 3, 9);

        // The steps run on one zombie. The face worsens and recovers with health until the head is
        // lost at 0. After that 0.9 leaves it missing, while 0.2 brings it back with the worst
        // face.
        foreach (var (share, look) in ((float, int)[])[(0.5f, 1), (0.2f, 2), (0.5f, 1), (0.9f, 0), (0, -1), (0.9f, -1), (0.2f, 2)])
        {
            zombie.生命值_当前值 = zombie.HealthAt(share);
            arena.Frames(1);
            Assert.Equal(look, zombie.Shown("头部"));
        }
        // The mouth does not return with the head.
        Assert.Equal(-1, zombie.Shown("嘴"));
    }

    [Fact]
    public void The_football_giant_rages_for_ten_seconds_without_its_helmet()
    {
        var arena = new Arena();
        var giant = arena.Zombie("橄榄球巨尸", 3, 16);
        giant.防具_当前值 = 0;
        arena.RunUntil(() => giant.属性修正_移动速度 == 4, seconds: 1);
        // The helmet's loss sets the speed factor to 4, and the measured time runs until it is
        // back at 1.
        Assert.Equal(10, arena.RunUntil(() => giant.属性修正_移动速度 == 1), 0.1f);
    }

    [Fact]
    public void In_water_the_sea_giant_sends_a_wave_down_the_lane_and_vanishes_at_its_fall()
    {
        var arena = new Arena(Arena.Pond);
        var (giant, near, far) = (arena.Zombie("深海巨尸", 3, 3), arena.Post(), arena.Post(column: 3));

        arena.RunUntil(() => far.HealthLost() > 0);
        Assert.False(near.Exists());
        // The near plant is crushed, while the wave reaches two columns further with a fifth of
        // the attack damage.
        Assert.Equal(giant.攻击_伤害值 * 0.2f, far.HealthLost(), 0.01f);

        giant.生命值_当前值 = 0;
        Assert.InRange(arena.RunUntil(() => !giant.Exists()), 1, 1.5f);
    }

    /// <summary>
    /// A prey of 500 is swallowed and one of 560 is not. Size 2 rules it out even at 100 health.
    /// </summary>
    [Theory, InlineData(500, 1, true), InlineData(560, 1, false), InlineData(100, 2, false)]
    public void The_fat_zombie_swallows_what_is_small_and_weak(float health, int size, bool swallowed)
    {
        var arena = new Arena();
        var (zombie, prey) = (arena.Zombie("胖墩僵尸", 3, 0), arena.Post(health));
        (zombie.生命值_当前值, prey.判断_体型) = (400, size);

        arena.RunUntil(() => !prey.Exists() || prey.HealthLost() > 0);

        // Swallowing lifts the zombie from 400 to 1000. Otherwise it merely bites and gains
        // nothing.
        Assert.Equal((swallowed, swallowed ? 1000 : 400), (!prey.Exists(), zombie.生命值_当前值));
        arena.RunUntilState(zombie, States.Walk);
    }

    [Fact]
    public void Only_the_first_radish_makes_the_fat_zombie_grow_but_each_heals_it_fully()
    {
        var arena = new Arena();
        var zombie = arena.Zombie("胖墩僵尸", 3, 0);
        // Computed once, before any radish, so a second growth to 2.25 times the maximum would be
        // caught.
        var grown = zombie.生命值_上限值 * 1.5f;
        for (var i = 0; i < 2; i++)
        {
            var radish = arena.Post(300);
            (radish.标签, zombie.生命值_当前值) = ("宅宅萝卜", 400);
            arena.RunUntil(() => !radish.Exists());
            Assert.Equal((grown, grown, 1.25f), (zombie.生命值_上限值, zombie.生命值_当前值, zombie.属性修正_尺寸));
        }
    }

    [Fact]
    public void The_knight_guards_his_neighbours_with_one_visual_each_and_swings_until_unhorsed()
    {
        var arena = new Arena();
        var plant = arena.Post();
        var knight = arena.Zombie("黑暗骑士僵尸", 3, 1);
        // The ally in row 2 is one row and one unit away. The others are two rows away or six
        // units along the lane, and get no guard. The knight guards himself too.
        Data_单位主属性[] allies = [knight, arena.Dummy(2, 2), arena.Dummy(5, 1), arena.Dummy(3, 7)];
        arena.RunUntil(() => plant.HealthLost() == 4 * knight.攻击_伤害值, seconds: 7);
        Assert.Equal([true, true, false, false], allies.Select(ally => ally.状态_黑暗骑士守护 > 0));
        Assert.Equal(2, arena.World.All<TX_黑暗骑士守护Buff>().Count);

        knight.生命值_当前值 = knight.生命值_临界值;
        arena.Frames(1);
        Assert.Equal(6, arena.DebrisCount());
        arena.RunUntil(() => !knight.Exists(), seconds: 5);
        // Four blows were dealt before he lost his horse, and the total must not grow until he is
        // gone.
        Assert.Equal(4 * knight.攻击_伤害值, plant.HealthLost());
    }
}
