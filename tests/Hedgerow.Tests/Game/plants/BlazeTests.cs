/*
 * Checks the 燃爆 plants: chains of explosions, the jams of the machine pea, the countdown of the
 * sunflower and the coconuts of the tree. The tests set a plant off by fire, by health or by time,
 * then read who lost how much health and how many coconuts remain. Blasts of the pea and the
 * sunflower harm plants, whereas a bursting coconut harms both camps.
 */
namespace Hedgerow.Tests;

public class BlazeTests
{
    [Theory]
    [InlineData("燃爆豌豆")]
    [InlineData("燃爆机关豌豆")]
    [InlineData("燃爆向日葵")]
    public void A_spark_sets_off_a_chain_that_kills_allies_feeds_the_coconut_tree_and_spares_foes(string kind)
    {
        var arena = new Arena();
        var (first, second) = (arena.Plant(kind, 3, 3), arena.Plant("燃爆豌豆", 3, 4));
        var (tree, chained, safe) = (arena.Plant("燃爆椰子树", 2, 3), arena.Plant("向日葵", 4, 5), arena.Plant("向日葵", 5, 3));
        var foe = arena.Dummy(4, -6);
        arena.Frames(2);

        // The blow does no damage, so its fire element alone must set the plants off. The second
        // pea is not struck and can only go up through the first one's blast.
        foreach (var plant in new[] { first, tree })
            输出.输出_伤害(foe.Owner, plant.Owner, 0, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, false);
        arena.RunUntil(() => !first.Exists() && !second.Exists(), seconds: 3);

        // This sunflower is two columns from the first plant but diagonal to the second pea, so
        // its death proves that the chain went on.
        Assert.False(chained.Exists());
        Assert.Equal(0, safe.HealthLost() + foe.HealthLost() + tree.HealthLost());
        Assert.Equal([0, 0, -1], Enumerable.Range(1, 3).Select(i => tree.Data_Arm.Slot($"椰子{i}").DisplayIndex));
    }

    [Fact]
    public void The_machine_pea_fires_volleys_and_a_jam_costs_a_whole_reload()
    {
        var arena = new Arena();
        Assert.True(arena.PlayCard("燃爆豌豆", 3, 2) && arena.PlayCard("燃爆机关豌豆", 3, 2));
        var (pea, foe) = (arena.Units("燃爆机关豌豆").Single(), arena.Dummy(3, 0, health: 100000));
        // Jams come at irregular intervals, so the test averages over 40 of them and accepts a
        // range.
        const int Jams = 40;
        var seconds = 0f;
        for (var i = 0; i < Jams; i++)
        {
            // Only the time up to each jam is added, so the rate below is that of undisturbed
            // firing. The wait for the jam to clear is left out.
            seconds += arena.RunUntil(() => pea.状态机_状态 == "attack_cw", seconds: 120);
            arena.RunUntil(() => pea.状态机_状态 == States.Stand, seconds: 2);
            Assert.Equal(0, pea.攻击_间隔);
        }

        // Each shot does 30 damage. Even 28 shots for each of 40 jams come to 33600, well under
        // the dummy's 100000 health.
        var shots = foe.HealthLost() / 30;
        Assert.InRange(shots / Jams, 12, 28);
        Assert.InRange(shots / seconds, 1.9f, 2.6f);
    }

    [Theory]
    [InlineData(Arena.Day, 13)]
    [InlineData(Arena.Night, 13 / 0.75f)]
    public void The_sunflower_makes_seven_suns_frets_after_the_fifth_and_blows_up(string scene, float interval)
    {
        var arena = new Arena(scene);
        var (flower, neighbour) = (arena.Plant("燃爆向日葵", 3, 3), arena.Plant("豌豆射手", 3, 4));
        var (blaze, sun) = (flower.Owner.Get<AI_燃爆向日葵ai>(), arena.Ui.资源_阳光);

        arena.RunUntil(() => flower.状态机_状态 == "stand_bz", seconds: 120);
        // The counter runs down: after five of seven suns it stands at 2, and the next sun brings
        // it to 1.
        Assert.Equal(2, blaze.次数);
        Assert.Equal(interval, arena.RunUntil(() => blaze.次数 == 1), 0.3f);
        arena.RunUntil(() => !flower.Exists());
        // Seven suns of 50 make 350.
        Assert.Equal(sun + 350, arena.Ui.资源_阳光);
        Assert.False(neighbour.Exists());
    }

    [Fact]
    public void The_tree_bursts_over_both_camps_when_its_stage_rises_and_drops_the_rest_in_death()
    {
        var arena = new Arena();
        var (tree, ally) = (arena.Plant("燃爆椰子树", 3, 5), arena.Plant("宇宙坚果", 4, 4));
        var (inRow, beside, far) = (arena.Dummy(3, 3), arena.Dummy(2, 3), arena.Dummy(3, 3.6f));
        tree.Owner.Get<AI_燃爆椰子树ai>().椰子 = 3;
        arena.Frames(2);

        // The drop to 0.2 bursts one coconut. The recovery to 0.5 and then to 1 must burst none,
        // so the same losses are expected in all three rounds.
        foreach (var share in new[] { 0.2f, 0.5f, 1 })
        {
            tree.生命值_当前值 = tree.HealthAt(share);
            arena.Frames(2);
            Assert.Equal((900, 450, 450, 0), (inRow.HealthLost(), beside.HealthLost(), ally.HealthLost(), far.HealthLost()));
        }
        tree.生命值_当前值 = 0;
        arena.RunUntil(() => !tree.Exists(), seconds: 2);
        // The two remaining coconuts fall at death, which makes three in all. The dying tree's own
        // blast adds 1800 for the plant beside it and nothing for the dummy.
        Assert.Equal((3 * 900, 3 * 450 + 1800), (inRow.HealthLost(), ally.HealthLost()));
    }

    [Fact]
    public void A_green_blaze_card_on_the_tree_bursts_a_coconut_if_there_is_one_and_grows_one()
    {
        var arena = new Arena();
        var (tree, foe) = (arena.Plant("燃爆椰子树", 3, 5).Owner.Get<AI_燃爆椰子树ai>(), arena.Dummy(3, 1));
        arena.Frames(2);

        Assert.False(arena.PlayCard("豌豆射手", 3, 5) || arena.PlayCard("燃爆机关豌豆", 3, 5));
        Assert.True(arena.PlayCard("燃爆豌豆", 3, 5));
        // With no coconut on the tree the card only grows one, so nothing bursts yet.
        Assert.Equal((1, 0), (tree.椰子, foe.HealthLost()));
        Assert.True(arena.PlayCard("燃爆豌豆", 3, 5));
        // The second card bursts the coconut for 900 and grows another, so the count is still 1.
        Assert.Equal((1, 900), (tree.椰子, foe.HealthLost()));
        Assert.Empty(arena.Units("燃爆豌豆"));
    }
}
