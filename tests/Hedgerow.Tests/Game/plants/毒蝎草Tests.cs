/*
 * Covers the two attacks of the plant, which stands at x = -6: a dart for foes further off and a
 * sting for those within four units. Each test places its dummies on one side of that limit or
 * across it, and reads health, poison and reload from the units.
 */
namespace Hedgerow.Tests;

public class 毒蝎草Tests
{
    readonly Arena arena = new();

    [Fact]
    public void Its_dart_passes_through_three_foes()
    {
        arena.Plant("毒蝎草", 3, 3);
        // The nearest foe is 5 away, outside the sting, so the plant has to use its dart.
        Data_单位主属性[] foes = [arena.Dummy(3, -1), arena.Dummy(3, 0.5f), arena.Dummy(3, 2), arena.Dummy(3, 3.5f)];

        arena.RunUntil(() => foes[0].HealthLost() > 0);
        arena.Run(0.8f);
        Assert.Equal([20, 20, 20, 0], foes.Select(foe => foe.HealthLost()));
    }

    [Fact]
    public void It_stings_all_that_stand_within_four_poisons_the_living_and_reloads_in_half_the_time()
    {
        var grass = arena.Plant("毒蝎草", 3, 3);
        // Their distances from the plant are 2, 4, 3 and 5, so the machine marks the edge of the
        // reach and far lies just beyond.
        var (living, machine, dying, far) = (arena.Dummy(3, -4), arena.Dummy(3, -2), arena.Dummy(3, -3), arena.Dummy(3, -1));
        machine.判断_生物 = false;
        // Health equal to the critical value counts as dying, and such a foe must not be poisoned.
        dying.生命值_临界值 = dying.生命值_当前值;

        arena.RunUntil(() => living.HealthLost() > 0);
        // The interval counts up to its limit, so starting it at half the limit halves the wait
        // for the next sting.
        Assert.Equal(grass.攻击_间隔上限 / 2, grass.攻击_间隔, 0.11f);
        arena.RunUntil(() => living.HealthLost() > 20);
        Assert.Equal((40, 0), (machine.HealthLost(), far.HealthLost()));
        // Two stings leave the poison at 5, not 10, and one visual on the living foe.
        Assert.Equal((5, 0, 0), (living.状态_毒蝎草毒素, machine.状态_毒蝎草毒素, dying.状态_毒蝎草毒素));
        Assert.Single(arena.World.All<TX_毒蝎草Buff>());
    }
}
