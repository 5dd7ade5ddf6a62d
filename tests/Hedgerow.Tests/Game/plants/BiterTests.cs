/*
 * Checks three plants that act at close range: 大嘴花, which swallows and chews, 山竹花, whose damage
 * depends on distance and size, and 鼓风草, which burns on both sides. The tests place dummies at
 * chosen x positions, set their size or armour, and wait for a change of state or health.
 */
namespace Hedgerow.Tests;

// Column 4 is at x = -3.5.
public class BiterTests
{
    [Theory, InlineData(0, 8), InlineData(1, 16), InlineData(2, 32)]
    public void The_flower_swallows_the_nearest_and_chews_by_its_size(int size, float seconds)
    {
        var arena = new Arena();
        var (flower, second, nearest) = (arena.Plant("大嘴花", 3, 4), arena.Dummy(3, -1), arena.Dummy(3, -2));
        nearest.判断_体型 = size;
        arena.RunUntil(() => flower.状态机_状态 == "jj");
        Assert.False(nearest.Exists());
        // The time runs from the start of chewing until the next foe is gone. It doubles with each
        // size, 8, 16 and 32 s, and the two spare seconds leave room for the next bite.
        Assert.InRange(arena.RunUntil(() => !second.Exists(), seconds: 40), seconds, seconds + 2);
    }

    [Fact]
    public void The_flower_keeps_biting_what_it_cannot_swallow()
    {
        var arena = new Arena();
        arena.Plant("大嘴花", 3, 4);
        var giant = arena.Dummy(3, -1);
        // One size above the largest that is swallowed in the test before.
        giant.判断_体型 = 3;
        arena.Run(3.2f);
        Assert.Equal(240, giant.HealthLost());
    }

    [Fact]
    public void A_flower_stopped_just_after_a_swallow_still_chews_and_eats_again()
    {
        var arena = new Arena();
        var (flower, first, second) = (arena.Plant("大嘴花", 3, 4), arena.Dummy(3, -2), arena.Dummy(3, -1));
        arena.RunUntil(() => !first.Exists());
        // Forbids attacks right after the swallow and for one second, which must not leave the
        // flower stuck with its mouth full.
        flower.状态_无法攻击 = true;
        arena.Run(1);
        flower.状态_无法攻击 = false;
        arena.RunUntil(() => !second.Exists(), seconds: 20);
    }

    [Theory, InlineData(2, 1, 5), InlineData(4, 0, 2.5f), InlineData(8, 2, 2), InlineData(2, 4, 15)]
    public void The_mangosteen_strikes_by_distance_and_size_half_through_armour_and_closes_again(float gap, int size, float factor)
    {
        var arena = new Arena();
        var plant = arena.Plant("山竹花", 3, 4);
        var foe = arena.Dummy(3, plant.Position.X + gap);
        (foe.判断_体型, foe.防具_名称, foe.防具_当前值) = (size, "桶", 1000);
        arena.RunUntil(() => foe.HealthLost() > 0);
        // Body and armour each lose 15 times the factor: at a gap of 2 and size 1 the factor is 5,
        // so 75 each. The full 1000 of armour does not shield the body.
        Assert.Equal((factor * 15, factor * 15), (foe.HealthLost(), 1000 - foe.防具_当前值));

        foe.Owner.Destroy();
        arena.RunUntil(() => plant.状态机_状态 == "stand", seconds: 2);
    }

    [Fact]
    public void The_bellows_burn_both_sides_and_thaw_the_grass()
    {
        var arena = new Arena();
        var grass = arena.Plant("鼓风草", 3, 4);
        grass.状态_冰冻 = 60;
        // The grass stands at -3.5, so the first two foes are 3.5 away on either side and both
        // burn, while the third is 5.5 away and is spared.
        Data_单位主属性[] foes = [arena.Dummy(3, -7), arena.Dummy(3, 0), arena.Dummy(3, 2)];
        arena.RunUntil(() => foes[0].HealthLost() > 0);
        arena.Run(1);
        Assert.Equal([50f, 50, 0], foes.Select(foe => foe.HealthLost()));
        Assert.Equal(0, grass.状态_冰冻);
    }
}
