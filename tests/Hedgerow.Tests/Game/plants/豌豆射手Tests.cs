/*
 * Checks the plain shooter: its rate of fire, its choice of target, and its facing. Each test
 * builds its own Arena, plants the shooter, and watches either the health of the dummies or the
 * shooter's current target and state.
 */
namespace Hedgerow.Tests;

public class 豌豆射手Tests
{
    [Fact]
    public void It_deals_20_every_second_and_a_half_to_the_first_foe_ahead_in_its_row()
    {
        var arena = new Arena();
        arena.Plant("豌豆射手", 3, 3);
        var (ahead, behind, beside) = (arena.Dummy(3, 2), arena.Dummy(3, -9), arena.Dummy(2, 2));

        arena.RunUntil(() => ahead.HealthLost() > 0);
        Assert.Equal(20, ahead.HealthLost());
        arena.Run(30);

        // Counting starts at the first hit. Another 30 seconds at 1.5 a shot give 20 more, so 21
        // hits or 420 health, with one shot of slack either way.
        Assert.InRange(ahead.HealthLost(), 20 * 20, 22 * 20);
        Assert.Equal(0, behind.HealthLost() + beside.HealthLost());
    }

    [Fact]
    public void It_takes_the_first_listed_foe_that_it_can_hit_and_not_the_nearest()
    {
        var arena = new Arena();
        var pea = arena.Plant("豌豆射手", 3, 3);
        // These three stand nearer than far and come first in the list, so the shooter has to pass
        // over each of them by its collision kind.
        foreach (var unreachable in new[] { 单位_碰撞类型.飞行, 单位_碰撞类型.伏地, 单位_碰撞类型.地底 })
            arena.Dummy(3, 0).判断_碰撞类型 = unreachable;
        arena.Frames(2);
        var far = arena.Dummy(3, 8);
        arena.Frames(2);
        // This one is much nearer than the foe at x = 8 but was added after it, and so must lose
        // to it.
        arena.Dummy(3, -3);

        arena.RunUntil(() => pea.判断_当前目标 is not null);
        Assert.Same(far, pea.判断_当前目标);
    }

    [Theory, InlineData(false, 20), InlineData(true, 0)]
    public void Facing_left_it_fires_left_unless_it_is_stopped_in_the_wind_up(bool stopped, float damage)
    {
        var arena = new Arena();
        var (pea, foe) = (arena.Plant("豌豆射手", 3, 5), arena.Dummy(3, -5));
        pea.判断_前进方向 = -1;
        arena.RunUntil(() => pea.状态机_状态 == States.Attack);
        // The flag is set as the attack state begins, before the pea has left, so no shot may
        // follow. The plant faces left in both cases.
        pea.状态_无法攻击 = stopped;
        arena.Run(1);

        Assert.Equal((damage, -1), (foe.HealthLost(), pea.Owner.Scale.X));
    }
}
