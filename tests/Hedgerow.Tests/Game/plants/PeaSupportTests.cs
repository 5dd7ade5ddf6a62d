/*
 * Tests plants that strengthen peas: the godfather's lasting blessing, the field's faster firing
 * and the stump that sets shots alight. Cards are played where planting itself must trigger the
 * effect or share a cell, and direct planting serves for the rest. Plants that must get nothing
 * stand among the favoured ones, so the limits of reach and kind are checked too.
 */
namespace Hedgerow.Tests;

public class PeaSupportTests
{
    readonly Arena arena = new();

    [Fact]
    public void The_first_godfather_in_reach_blesses_a_newly_planted_pea_for_good()
    {
        // The godfather in row 4 is planted first, yet the one in row 2 must give the blessing, so
        // the order of planting does not decide.
        var (second, first) = (arena.Plant("豌豆教父", 4, 3), arena.Plant("豌豆教父", 2, 3));
        arena.Frames(2);

        arena.PlayCard("双重豌豆", 3, 5);
        arena.PlayCard("向日葵", 3, 2);
        Assert.Equal(States.Stand, first.状态机_状态);
        arena.PlayCard("豌豆射手", 3, 4);
        Assert.Equal((States.Spell, States.Stand), (first.状态机_状态, second.状态机_状态));
        arena.RunUntil(() => first.状态机_状态 == States.Stand, seconds: 2);

        var pea = arena.Units("豌豆射手").Single();
        Assert.Equal((40, 600, 600, 1.15f, 1), (pea.攻击_伤害值, pea.生命值_上限值, pea.生命值_当前值, pea.属性修正_尺寸, pea.状态_豌豆教父BUFF));
    }

    [Fact]
    public void The_field_keeps_the_peas_on_and_beside_it_quick_and_is_thin_while_it_has_any()
    {
        arena.PlayCard("豌豆田", 3, 3);
        var field = arena.Units("豌豆田").Single();
        // One pea is two columns away, one is in another row, and the wall is beside the field but
        // is no pea.
        Data_单位主属性[] passedOver = [arena.Plant("豌豆射手", 3, 5), arena.Plant("豌豆射手", 2, 3), arena.Plant("坚果墙", 3, 2)];
        arena.Run(3);
        Assert.Equal(0.25f, field.判断_厚度);

        Assert.True(arena.PlayCard("双重豌豆", 3, 3) && arena.PlayCard("双重豌豆", 3, 4));
        arena.Run(9);

        Assert.Equal(0, field.判断_厚度);
        Assert.All(arena.Units("双重豌豆"), pea => Assert.Equal(1.25f, pea.属性修正_攻击速度));
        Assert.All(passedOver, unit => Assert.Equal(1, unit.属性修正_攻击速度));
    }

    [Fact]
    public void The_stump_lights_peas_except_until_ten_seconds_after_a_freeze()
    {
        var stump = arena.Plant("火炬树桩", 3, 3);
        arena.Plant("豌豆射手", 3, 1);
        arena.Dummy(3, 5);
        arena.RunUntil(() => arena.World.Find<BAI_火焰豌豆子弹ai>() is not null, seconds: 3);

        stump.状态_冰冻 = 2;
        arena.Frames(1);
        Assert.Equal(-1, stump.Data_Arm.Slot("火焰1").DisplayIndex);
        // Two seconds of freeze and ten of waiting make twelve; the tolerance covers the frame
        // already run.
        Assert.Equal(12, arena.RunUntil(() => stump.特性_点燃豌豆), 0.1f);
        Assert.NotEqual(-1, stump.Data_Arm.Slot("火焰1").DisplayIndex);
    }
}
