/*
 * Plays machine zombies against plants in a small arena and checks what they do to health,
 * position, state and debris. A test places the units, sets their fields directly to reach the
 * situation it wants, lets frames run and then compares the outcome with the unit's own damage or
 * speed values. xUnit builds a new instance of the class for each case, so the arena field is
 * never shared between tests. A timed wait at the end of a test is itself the check.
 */
namespace Hedgerow.Tests;

public class MachineTests
{
    const string Fortress = "Z科技堡垒机器人", Shield = "Z科技堡垒机器人护盾";

    readonly Arena arena = new();

    [Fact]
    public void The_fortress_smashes_its_target_and_splashes_only_close_neighbours_in_the_row()
    {
        // The defaults put the target in row 3, column 5. The two posts in column 4 start on the
        // same spot, and moving one of them a unit towards the target is what tells a close
        // neighbour from a far one.
        var (target, near, far, above) = (arena.Post(), arena.Post(column: 4), arena.Post(column: 4), arena.Post(row: 2));
        near.Owner.Move(1, 0);
        var robot = arena.Zombie(Fortress, 3, 2);
        arena.RunUntil(() => target.HealthLost() > 0);
        var blow = robot.攻击_伤害值;
        Assert.Equal([blow, blow / 2, 0, 0], new[] { target, near, far, above }.Select(plant => plant.HealthLost()));
        // A further full blow has to land within three seconds, so the smash repeats.
        arena.RunUntil(() => target.HealthLost() == 2 * blow, seconds: 3);
    }

    [Fact]
    public void The_shield_takes_the_shots_and_is_not_replaced()
    {
        var robot = arena.Zombie(Fortress, 3, 8);
        arena.Plant("豌豆射手", 3, 2);
        arena.Run(6);
        var shield = Assert.Single(arena.Units(Shield));
        Assert.True(shield.HealthLost() > 0 && robot.HealthLost() == 0 && shield.特性_非实体单位);
        // With the shield's health at zero the shots must get through to the robot. That wait also
        // gives a replacement time to appear before the row is searched for one.
        shield.生命值_当前值 = 0;
        arena.RunUntil(() => robot.HealthLost() > 0, seconds: 4);
        Assert.Empty(arena.Units(Shield));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void The_shield_changes_row_with_its_robot_and_goes_with_it(bool wrecked)
    {
        var robot = arena.Zombie(Fortress, 3, 8);
        arena.Frames(5);
        var shield = arena.Units(Shield).Single();
        // The robot leaves its row before it moves and rejoins afterwards, so that it is listed
        // under row 2. Rows are 2.5 units apart, with row 2 above row 3.
        robot.LeaveRow();
        robot.Owner.Move(0, 2.5f);
        robot.RejoinRow();
        arena.Frames(5);
        // The order counts here: the robot comes first, then its shield.
        Assert.Equal([robot, shield], arena.Battle.Rows(2).ToList());
        Assert.Empty(arena.Battle.Rows(3).ToList());

        if (wrecked)
            robot.生命值_当前值 = robot.生命值_临界值;
        else
            robot.Owner.Destroy();
        arena.Frames(2);
        Assert.False(shield.Exists());
        // Only a robot wrecked at its critical health scatters six pieces; one that is simply
        // destroyed leaves none, yet its shield goes too.
        Assert.Equal(wrecked ? 6 : 0, arena.DebrisCount());
    }

    [Fact]
    public void The_suppressor_halts_at_range_and_holds_the_last_listed_foe()
    {
        var (near, far) = (arena.Post(column: 6), arena.Post());
        var robot = arena.Zombie("Z科技压制者机器人", 3, 6);
        arena.RunUntil(() => near.HealthLost() >= 4 * robot.攻击_伤害值, seconds: 5);
        // The nearer post takes the damage while the current target is the post that was placed
        // second, so the target field does not tell who is being hit.
        Assert.Same(far, robot.判断_当前目标);
        Assert.Equal(6, robot.Position.X, 0.1f);
    }

    [Theory, InlineData(0, 1), InlineData(99, 2)]
    public void The_hover_robot_strikes_double_only_out_of_a_rush(float charge, float factor)
    {
        var plant = arena.Post();
        var robot = arena.Zombie("Z科技悬浮机器人", 3, 3);
        robot.攻击_间隔 = charge;
        arena.RunUntil(() => plant.HealthLost() > 0);
        Assert.Equal(factor * robot.攻击_伤害值, plant.HealthLost());
        // The second strike adds one plain blow in both cases: 1 + 1 = 2 without a rush and 2 + 1
        // = 3 after one.
        arena.RunUntil(() => plant.HealthLost() == (factor + 1) * robot.攻击_伤害值, seconds: 3);
    }

    [Fact]
    public void A_stun_ends_a_rush_and_spills_the_charge()
    {
        var robot = arena.Zombie("Z科技悬浮机器人", 3, 9);
        // A full attack counter is what sets off the rush, which then covers five times the
        // walking speed.
        robot.攻击_间隔 = robot.攻击_间隔上限;
        arena.Run(1);
        Assert.Equal(9 - 5 * robot.移动_移动速度, robot.Position.X, 0.1f);
        输出.输出_状态(robot.Owner, Status.眩晕, 1);
        arena.Run(1.5f);
        Assert.Equal(States.Walk, robot.状态机_状态);
        Assert.InRange(robot.攻击_间隔, 0, 1);
    }

    [Fact]
    public void The_shield_robot_shocks_again_and_again_and_dying_shields_its_row_nearby()
    {
        var plant = arena.Post();
        var robot = arena.Zombie("Z科技护盾机器人", 3, 0);
        // Two allies share the dying robot's row at 5 and 6 units from it, and the third stands
        // level with it in another row. Only the first is shielded, so both distance and row limit
        // the effect.
        Data_单位主属性[] allies = [arena.Dummy(3, 5), arena.Dummy(3, 6), arena.Dummy(2, 0)];
        arena.RunUntil(() => plant.HealthLost() == 2 * robot.攻击_伤害值, seconds: 3);
        robot.生命值_当前值 = 0;
        arena.Frames(3);
        Assert.Equal([true, false, false], allies.Select(ally => ally.状态_Z护盾 > 3.9f));
        Assert.Single(arena.World.All<TX_Z护盾Buff>());
    }

    [Fact]
    public void The_caravan_halts_to_crush_a_flat_plant_then_drives_on()
    {
        var plant = arena.Plant("向日葵", 3, 5);
        plant.判断_碰撞类型 = 单位_碰撞类型.伏地;
        var caravan = arena.Zombie("大篷车僵尸", 3, 2);
        arena.RunUntil(() => plant.HealthLost() > 0);
        var x = caravan.Position.X;
        arena.RunUntil(() => plant.生命值_当前值 <= 0, seconds: 1);
        // Exact equality is meant: the caravan may not creep forward between the first damage and
        // the plant's death.
        Assert.Equal(x, caravan.Position.X);
        arena.RunUntil(() => caravan.Position.X < x - 0.3f, seconds: 1);
    }

    [Fact]
    public void The_caravans_wear_follows_its_health_both_ways()
    {
        var caravan = arena.Zombie("大篷车僵尸", 3, 9);
        // One caravan goes through these shares in order, down and then up again, so a look that
        // only ever got worse would fail at 0.5. The roof changes between 0.5 and 0.45, while the
        // draining starts somewhere below 0.45.
        foreach (var (share, look, drains) in new[] { (0.75f, 1, false), (0.45f, 2, false), (0.25f, 2, true), (0.5f, 1, false), (1, 0, false) })
        {
            var health = caravan.生命值_当前值 = caravan.生命值_上限值 * share;
            arena.Frames(3);
            Assert.Equal((look, drains, drains ? "walk_death" : "walk"), (caravan.Shown("车顶"), caravan.生命值_当前值 < health, caravan.状态机_状态));
        }
    }

    [Fact]
    public void A_burst_tyre_strands_the_caravan_until_it_falls_apart()
    {
        var caravan = arena.Zombie("大篷车僵尸", 3, 9);
        arena.Run(1);
        var x = caravan.Position.X;
        caravan.状态机_状态 = "bt";
        arena.RunUntil(() => caravan.状态机_状态 == "stand_bt", seconds: 2);
        // The wait returns the seconds it took, so this expects a loss of about 100 health a
        // second from full health.
        Assert.Equal(caravan.生命值_上限值 / 100, arena.RunUntil(() => caravan.状态机_状态 == States.Death), 0.1f);
        Assert.Equal(x, caravan.Position.X);
    }

    [Theory, InlineData(1, false), InlineData(0.25f, true)]
    public void Only_a_failing_caravan_bursts_its_own_tyre_on_a_spike(float share, bool bursts)
    {
        var spike = arena.Post();
        spike.特性_扎破轮胎 = true;
        var caravan = arena.Zombie("大篷车僵尸", 3, 1);
        caravan.生命值_上限值 = 8000;
        caravan.生命值_当前值 = 8000 * share;
        arena.RunUntil(() => spike.HealthLost() > 0);

        Assert.Equal((bursts, bursts), (caravan.状态_无法移动, spike.HealthLost() == caravan.攻击_伤害值));
        // At a quarter share the caravan starts with 2000 and must be down to 1500 or less; at
        // full share it must still have more than 7500.
        Assert.Equal(bursts, caravan.生命值_当前值 <= 8000 * share - 500);
    }
}
