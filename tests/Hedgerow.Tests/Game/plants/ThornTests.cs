/*
 * Plays the thorn plants against dummies and zombies in a fresh Arena per test, since xUnit builds
 * a new class instance for each case. Plants are placed by row and column, but dummies and zombies
 * by row and x, so distances in these tests are differences in x from the plant. A test sets the
 * scene, advances time with RunUntil, Run or Frames, then compares health, armour and state. Hit
 * deals damage without advancing time, so a test that looks at its effects has to run a frame
 * itself.
 */
namespace Hedgerow.Tests;

public class ThornTests
{
    // Column 5, where the plants of these tests stand, is at x = -1.
    readonly Arena arena = new();

    static void Hit(Data_单位主属性 attacker, Data_单位主属性 victim, float amount, 伤害_弹药类型 delivery) =>
        输出.输出_伤害(attacker.Owner, victim.Owner, amount, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, delivery, false);

    /// <summary>
    /// Gives the unit 1000 points of armour that is either front-only or partial, one flag being
    /// the inverse of the other. It returns the same unit, so it can wrap a call to arena.Dummy.
    /// </summary>
    static Data_单位主属性 Armoured(Data_单位主属性 unit, bool frontOnly)
    {
        (unit.防具_名称, unit.防具_当前值) = ("板", 1000);
        (unit.防具_特性_仅前端保护, unit.防具_特性_仅局部保护) = (frontOnly, !frontOnly);
        return unit;
    }

    [Fact]
    public void A_spike_pierces_everyone_on_the_ground_around_it_and_leaves_partial_armour_whole()
    {
        arena.Plant("荆棘地刺", 3, 5);
        // With the spike at x = -1, ahead and behind are 1 away on either side, far is 2 away, and
        // hovering is right above it, so its collision kind alone has to spare it.
        var (ahead, behind, hovering, far) = (arena.Dummy(3, 0), Armoured(arena.Dummy(3, -2), false), arena.Dummy(3, -1), arena.Dummy(3, 1));
        hovering.判断_碰撞类型 = 单位_碰撞类型.低空;

        arena.RunUntil(() => ahead.HealthLost() > 0);

        // The armour still holds 1000 although its wearer lost the full 20, which shows that the
        // stab went past it.
        Assert.Equal([20, 20, 1000, 0, 0], [ahead.HealthLost(), behind.HealthLost(), behind.防具_当前值, hovering.HealthLost(), far.HealthLost()]);
    }

    [Theory, InlineData("荆棘地刺", false), InlineData("荆棘魔地刺", false), InlineData("荆棘钢地刺", true)]
    public void A_tyre_bursts_and_stops_every_spike_but_the_steel_one(string kind, bool survives)
    {
        var spike = arena.Plant(kind, 3, 5);
        // The cart and next are both in reach of the spike. Zero speed keeps the cart in place,
        // although it is not flagged as unable to move.
        var (cart, next) = (arena.Dummy(3, 0), arena.Dummy(3, -1));
        (cart.判断_轮胎, cart.状态_无法移动, cart.移动_移动速度) = (true, false, 0);

        arena.RunUntil(() => cart.HealthLost() > 0);

        // A spike that breaks on the tyre spends itself on the cart, so next is hurt just where
        // the spike survives.
        Assert.Equal(("bt", survives, survives), (cart.状态机_状态, spike.生命值_当前值 > 0, next.HealthLost() > 0));
    }

    [Theory, InlineData("荆棘地刺", false), InlineData("荆棘钢地刺", true)]
    public void A_caravan_that_drives_onto_a_spike_is_stopped(string kind, bool survives)
    {
        var (spike, caravan) = (arena.Plant(kind, 3, 5), arena.Zombie("大篷车僵尸", 3, 4));

        arena.RunUntil(() => caravan.状态_无法移动);
        // The spent spike may still be there in the frame in which the caravan stops, so its
        // removal gets two more frames.
        arena.Frames(2);

        Assert.Equal(survives, spike.Exists());
    }

    [Theory]
    [InlineData("荆棘地刺", "荆棘钢地刺"), InlineData("荆棘地刺", "荆棘魔地刺"), InlineData("荆棘射手", "荆棘刺王蓟")]
    public void An_upgrade_needs_its_base_and_takes_its_place(string plant, string upgrade)
    {
        // The first call must fail on the empty cell and leave nothing behind, or the single-unit
        // check at the end would not hold.
        Assert.False(arena.PlayCard(upgrade, 3, 5));
        Assert.True(arena.PlayCard(plant, 3, 5) && arena.PlayCard(upgrade, 3, 5));

        Assert.Equal(upgrade, Assert.Single(arena.World.All<Data_单位主属性>()).标签);
    }

    [Fact]
    public void The_steel_spike_marks_its_victims_loses_its_spears_and_answers_blows_but_not_bites()
    {
        var spike = arena.Plant("荆棘钢地刺", 3, 5);
        // The attacker stands 6 from the spike, far from the victim beside it, so that its losses
        // come from the answer to its blow and not from stabs.
        var (victim, attacker) = (arena.Dummy(3, 0), arena.Dummy(3, 5));
        arena.Run(3);
        Assert.Same(victim, Assert.Single(arena.World.All<TX_钢地刺Buff>()).Data_主属性);

        // Both hits land before the next frame. An attacker that loses 25 times the attack damage
        // has been answered once, for the blow, and not for the bite.
        Hit(attacker, spike, 1, 伤害_弹药类型.啃食近战);
        Hit(attacker, spike, spike.防具_上限值 * 0.7f, 伤害_弹药类型.常规近战);
        arena.Frames(1);

        Assert.Equal(25 * spike.攻击_伤害值, attacker.HealthLost());
        // With 70% of the armour gone, all three spear slots must show display 2.
        Assert.All(["左刺1", "中刺1", "右刺1"], slot => Assert.Equal(2, spike.Data_Arm.Slot(slot).DisplayIndex));
    }

    [Fact]
    public void The_magic_spike_reaches_full_speed_at_its_fourteenth_stab_and_loses_it_when_idle()
    {
        var spike = arena.Plant("荆棘魔地刺", 3, 5).Owner.Get<AI_荆棘魔地刺ai>();
        var dummy = arena.Dummy(3, 0);

        arena.RunUntil(() => spike.攻击速度 == 4);
        // Reaching speed 4 has to coincide with the fourteenth stab: 14 * 20 = 280 health, no more
        // and no less.
        Assert.Equal(14 * 20, dummy.HealthLost());
        arena.Run(2);
        // Dividing the loss by 20 gives the stabs, and taking off the first 14 leaves those of the
        // last two seconds: 8 to 11, or about 4 to 5.5 a second.
        Assert.InRange(dummy.HealthLost() / 20 - 14, 8, 11);

        dummy.Owner.Destroy();
        arena.RunUntil(() => spike.攻击速度 == 1, seconds: 1);
    }

    [Fact]
    public void The_magic_spike_rises_after_25_seconds_unless_it_was_dug_up()
    {
        var spike = arena.Plant("荆棘魔地刺", 3, 5);
        spike.生命值_当前值 = 0;

        // RunUntil returns the seconds that passed, which here is the time the spike lay at zero
        // health before it was full again.
        Assert.InRange(arena.RunUntil(() => spike.HealthLost() == 0), 24.9f, 25.2f);
        (spike.生命值_当前值, spike.铲除) = (0, true);
        // The dug-up flag is set together with the zero health, before a frame can run, so the
        // spike is removed instead of starting another wait.
        arena.Frames(1);
        Assert.False(spike.Exists());
    }

    [Fact]
    public void The_thorn_shooter_looses_three_thorns_that_weaken_through_four_foes()
    {
        var shooter = arena.Plant("荆棘射手", 3, 5);
        // The foes stand at x = 3, 4.5, 6, 7.5 and 9, in the order in which the thorns meet them.
        var queue = Enumerable.Range(0, 5).Select(i => arena.Dummy(3, 3 + i * 1.5f)).ToList();

        arena.RunUntil(() => shooter.状态机_状态 == States.Attack);
        arena.RunUntil(() => shooter.状态机_状态 == States.Stand);
        // The shooter is back in its stand while thorns are still flying, so they get a second to
        // arrive.
        arena.Run(1);

        // Three thorns of 15 make 45 on the first foe, and each further foe takes half: 22.5,
        // 11.25, 5.625. The fifth is out of their reach. Halves are exact in a float, so no
        // tolerance is needed.
        Assert.Equal([45, 22.5f, 11.25f, 5.625f, 0], queue.Select(dummy => dummy.HealthLost()));
    }

    [Fact]
    public void The_king_thistle_throws_two_fans_that_reach_the_rows_beside_it()
    {
        var king = arena.Plant("荆棘刺王蓟", 3, 5);
        var (ahead, above, below) = (arena.Dummy(3, 6), arena.Dummy(2, 6), arena.Dummy(4, 6));

        arena.RunUntil(() => king.状态机_状态 == States.Attack);
        arena.RunUntil(() => king.状态机_状态 == States.Stand);
        arena.Run(0.4f);

        // The foe ahead takes one full hit from each fan. For the neighbouring rows it is enough
        // that something lands.
        Assert.Equal(2 * king.攻击_伤害值, ahead.HealthLost());
        Assert.True(above.HealthLost() > 0 && below.HealthLost() > 0);
    }

    [Fact]
    public void The_thorn_dragon_clears_its_back_before_it_shoots_ahead()
    {
        var dragon = arena.Plant("荆棘剑龙", 3, 5);
        dragon.状态_国王菇BUFF = 60; // A damage factor of 1.25, which the tail counts twice and the shot not at all.
        var (ahead, door, cap) = (arena.Dummy(3, 5), Armoured(arena.Dummy(3, -3), true), Armoured(arena.Dummy(3, -5.6f), false));
        // 150 * 1.5625 = 234.375, which leaves 765.625 of the 1000 points of armour.
        const float Sweep = 25 * 6 * 1.25f * 1.25f;

        arena.RunUntil(() => door.HealthLost() > 0);
        // The front-only door does not shield its wearer from the tail, so both lose the full
        // sweep. The partial cap takes it all and its wearer loses nothing.
        Assert.Equal([Sweep, 1000 - Sweep, 0, 1000 - Sweep], [door.HealthLost(), door.防具_当前值, cap.HealthLost(), cap.防具_当前值]);
        Assert.Equal(0, ahead.HealthLost());

        // The other is within the sweep, but too far to be chosen.
        door.Owner.Destroy();
        arena.RunUntil(() => ahead.HealthLost() > 0);
        Assert.Equal(25, ahead.HealthLost());
    }
}
