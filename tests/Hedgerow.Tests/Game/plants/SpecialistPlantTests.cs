/*
 * Exercises plants with unusual behaviour of their own: the carrying lily pad, dandelion, orchid,
 * sniper, bamboo cannon, squash and scaredy mushroom. Each test builds its own arena, picking the
 * pond for water and the night for a mushroom that must be awake. Many checks follow the animation
 * state, because a plant's phase shows there before any damage does, and bystanders are placed
 * just outside the expected effect to mark its limits.
 */
namespace Hedgerow.Tests;

public class SpecialistPlantTests
{
    [Fact]
    public void The_lily_pad_carries_a_plant_forgets_one_that_is_gone_and_drowns_one_when_it_goes()
    {
        var arena = new Arena(Arena.Pond);
        // Row 2 is land, which the pad refuses, and row 3 is water, which the garlic refuses
        // without a pad. The second card is played only because the first one fails.
        Assert.False(arena.PlayCard("睡莲", 2, 5) || arena.PlayCard("大蒜", 3, 5));
        Assert.True(arena.PlayCard("睡莲", 3, 5) && arena.PlayCard("大蒜", 3, 5));
        var (pad, garlic) = (arena.Units("睡莲").Single(), arena.Units("大蒜").Single());
        arena.Run(1);
        Assert.Equal(("cz", -0.5f, pad.判断_身高), (pad.状态机_状态, pad.判断_厚度, garlic.判断_高度));

        // The garlic is removed directly and not by damage, so the pad has to notice by itself
        // that its passenger is gone before it can carry the next one.
        garlic.Owner.Destroy();
        arena.Frames(2);
        Assert.Equal((States.Stand, 0.5f), (pad.状态机_状态, pad.判断_厚度));

        var dragon = arena.Plant("荆棘剑龙", 3, 5);
        arena.Frames(3);
        // This passenger puts the pad into another state than the garlic did.
        Assert.Equal("cz_fz", pad.状态机_状态);
        pad.生命值_当前值 = 0;
        arena.Frames(3);
        Assert.False(dragon.Exists());
    }

    [Fact]
    public void The_dandelion_holds_all_but_bosses_in_three_rows_and_blows_again_once_regrown()
    {
        var arena = new Arena();
        var dandelion = arena.Plant("蒲公英", 3, 5);
        var (behind, boss, fringe, distant) = (arena.Dummy(2, -3), arena.Dummy(4, 0), arena.Dummy(3, 3.8f), arena.Dummy(5, -1));
        boss.判断_Boss = true;

        arena.RunUntil(() => behind.HealthLost() > 0);
        // The boss takes the 80 damage but no pollen, and the dummy in row 5 is two rows off and
        // gets neither.
        Assert.Equal([(80, 4), (80, 0), (80, 4), (0, 0)], new[] { behind, boss, fringe, distant }.Select(unit => (unit.HealthLost(), unit.状态_蒲公英花粉)));

        // The states must come in this order, each within 13 seconds of the one before; reaching
        // the attack again proves the full cycle.
        foreach (var state in new[] { "stand_tz", "sz", States.Attack })
            arena.RunUntil(() => dandelion.状态机_状态 == state, seconds: 13);
    }

    [Fact]
    public void The_orchid_keeps_its_neighbours_fast_without_a_gap_or_a_second_visual()
    {
        var arena = new Arena();
        var (orchid, near, far) = (arena.Plant("蝴蝶兰", 3, 5), arena.Plant("大蒜", 2, 4), arena.Plant("大蒜", 3, 7));
        arena.RunUntil(() => near.属性修正_全局速度 == 1.5f);

        // Every frame is checked, since a bonus that lapsed for a single frame between two
        // renewals would slip through coarser sampling.
        for (var frame = 0; frame < 900; frame++)
        {
            arena.Frames(1);
            Assert.Equal([1.5f, 1, 1], [near.属性修正_全局速度, far.属性修正_全局速度, orchid.属性修正_全局速度]);
        }
        Assert.Single(arena.World.All<TX_蝴蝶兰Buff>());
    }

    [Theory, InlineData(1, "redy_s"), InlineData(3, "redy"), InlineData(5, "redy_x")]
    public void The_sniper_takes_the_toughest_foe_ahead_and_reloads_sooner_while_it_stands(int row, string pose)
    {
        var arena = new Arena();
        // Armour counts towards toughness: 400 health and 300 armour make 700, which beats the 500
        // of the unarmoured foe.
        var (weak, tough, behind) = (arena.Dummy(3, 0, health: 500), arena.Dummy(row, 9, health: 400), arena.Dummy(3, -9));
        (tough.防具_名称, tough.防具_当前值, tough.防具_特性_仅局部保护) = ("帽", 300, true);
        var sniper = arena.Plant("狙击豌豆", 3, 3);

        arena.Run(1);
        Assert.Equal(pose, sniper.状态机_状态);
        Assert.Same(tough, Assert.Single(arena.World.All<TX_狙击豌豆瞄准标志>()).Data_主属性);

        arena.RunUntil(() => tough.HealthLost() > 0);
        // The shot takes 240 health and leaves the armour at 300, so it goes round protection that
        // blocks the tiger's claws. The remaining 160 health falls to a later shot.
        Assert.Equal((240, 300, 1), (tough.HealthLost(), tough.防具_当前值, sniper.攻击_间隔));
        arena.RunUntil(() => !tough.IsStanding);
        Assert.InRange(sniper.攻击_间隔, -0.2f, 0.2f);
        Assert.Equal(0, weak.HealthLost() + behind.HealthLost());
    }

    [Fact]
    public void The_sniper_whose_last_target_vanishes_mid_shot_fires_at_nothing()
    {
        var arena = new Arena();
        var (sniper, dummy) = (arena.Plant("狙击豌豆", 3, 3), arena.Dummy(3, 5));
        arena.RunUntil(() => sniper.状态机_状态 == States.Attack);

        dummy.Owner.Destroy();
        arena.RunUntil(() => sniper.状态机_状态 == States.Stand, seconds: 1);

        // With its target gone the sniper must still finish the shot and return to standing, and
        // its interval stays below the 1 seen after a hit.
        Assert.InRange(sniper.攻击_间隔, 0, 0.9f);
    }

    [Fact]
    public void The_bamboo_cannon_counts_its_damage_factor()
    {
        var arena = new Arena();
        arena.Plant("竹笋炮", 3, 3).状态_国王菇BUFF = 60;
        var dummy = arena.Dummy(3, 5);

        arena.RunUntil(() => dummy.HealthLost() > 0);

        Assert.Equal(75 * 1.25f, dummy.HealthLost());
    }

    [Fact]
    public void The_squash_turns_to_the_nearest_foe_and_crushes_those_around_it_in_its_row()
    {
        var arena = new Arena();
        // The foe at -3 is the target, and the one at -4.8 is 1.8 from it and is crushed as well.
        // The last shares the target's x but stands in row 2, so it shows that the blow stays in
        // one row.
        var (ahead, behind, close, beside) = (arena.Dummy(3, 1.5f), arena.Dummy(3, -3), arena.Dummy(3, -4.8f), arena.Dummy(2, -3));
        var squash = arena.Plant("窝瓜", 3, 5);

        arena.RunUntil(() => squash.判断_碰撞类型 == 单位_碰撞类型.飞行);
        // The turn happens before the leap, and the squash cannot be hurt while it is in the air.
        Assert.Equal((-1, true), (squash.判断_当前方向, squash.特征_无敌));
        arena.RunUntil(() => !squash.Exists(), seconds: 2);

        Assert.Equal([0, 1800, 1800, 0], new[] { ahead, behind, close, beside }.Select(unit => unit.HealthLost()));
    }

    [Fact]
    public void The_scaredy_mushroom_holds_its_fire_while_a_foe_is_close_in_a_row_beside_it()
    {
        var arena = new Arena(Arena.Night);
        var mushroom = arena.Plant("胆小菇", 3, 3);
        var (target, close) = (arena.Dummy(3, 8), arena.Dummy(2, -2));

        arena.Run(5);
        // Five seconds without a hit show that the foe in row 2 silences it, although its own row
        // has a target. It also counts as 低矮 while it hides.
        Assert.Equal(("stand_st", 单位_碰撞类型.低矮, 0), (mushroom.状态机_状态, mushroom.判断_碰撞类型, target.HealthLost()));

        close.Owner.Move(-5, 0);
        arena.RunUntil(() => target.HealthLost() > 0, seconds: 4);
        Assert.Equal(单位_碰撞类型.地面, mushroom.判断_碰撞类型);
    }

    [Fact]
    public void The_scaredy_mushroom_sleeps_by_day_until_it_is_woken()
    {
        var arena = new Arena();
        var (mushroom, target) = (arena.Plant("胆小菇", 3, 3), arena.Dummy(3, 8));
        arena.Run(5);
        Assert.Equal(0, target.HealthLost());

        // The waking state is set by hand, so this covers only what follows from it and not the
        // bean that would bring it about.
        mushroom.状态机_状态 = States.Waking;
        arena.RunUntil(() => target.HealthLost() > 0, seconds: 4);
    }
}
