/*
 * Checks how garlic and the magnet plant 磁暴红莓 take a unit out of its row and put it back. During a
 * move the unit's row is 0, and afterwards it has to be listed once, in the row where it stands.
 * The tests start from a unit that has just been stunned or caught, disturb it by pushing, pulling
 * or destroying it, and then check row, position, layer and listings.
 */
namespace Hedgerow.Tests;

public class LaneChangeTests
{
    readonly Arena arena = new();

    /// <summary>
    /// Counts over all rows, so a unit left behind in its old row shows up as 2 and a lost one as
    /// 0.
    /// </summary>
    int Listings(Data_单位主属性 unit) => arena.Battle.AllRows().ToList().Count(listed => listed == unit);

    /// <summary>Each row that lists the unit, once for every listing.</summary>
    List<int> ListedIn(Data_单位主属性 unit) =>
        [.. Enumerable.Range(1, Mannger_游戏管理器.RowCount).SelectMany(row => arena.Battle.Rows(row).ToList().Where(listed => listed == unit).Select(_ => row))];

    /// <summary>
    /// Returns at the first sign of the stun, before the slide begins, so the caller can still
    /// interfere with the unit.
    /// </summary>
    Data_单位主属性 StunnedByGarlic(int row)
    {
        arena.Plant("大蒜", row, 5);
        var zombie = arena.Zombie("普通僵尸", row, 0.5f);
        arena.RunUntil(() => zombie.状态_大蒜晕眩 > 0);
        return zombie;
    }

    /// <summary>
    /// The outermost rows have only one neighbour, which makes the target row certain.
    /// </summary>
    [Theory, InlineData(1, 2), InlineData(5, 4)]
    public void Garlic_stuns_a_biter_and_sends_it_to_a_row_that_exists(int from, int to)
    {
        var zombie = StunnedByGarlic(from);
        Assert.Equal(60, arena.Units("大蒜").Single().HealthLost(), 4f);

        // The row is 0 from the end of the stun until the landing, so the two waits measure stun
        // and slide separately, 0.75 s each.
        Assert.Equal(0.75f, arena.RunUntil(() => zombie.判断_行 == 0), 0.05f);
        Assert.Equal(0.75f, arena.RunUntil(() => zombie.判断_行 != 0), 0.06f);

        Assert.Equal((to, 1, arena.Cell(to, 5).Position.Y - 0.8f), (zombie.判断_行, Listings(zombie), zombie.Position.Y));
    }

    [Fact]
    public void A_slide_step_that_passes_the_new_row_lands_on_it_in_the_same_frame()
    {
        var zombie = StunnedByGarlic(3);
        arena.RunUntil(() => zombie.判断_行 == 0);
        var target = arena.World.All<TX_大蒜换行>().Single().目标Y;

        // Puts the unit 0.01 short of the target if its Y is rising, or just past it if Y is
        // falling. The next step has to land on the target exactly and not overshoot.
        zombie.Position = zombie.Position with { Y = target - 0.01f };
        arena.Frames(1);

        Assert.Equal(target, zombie.Position.Y);
    }

    [Fact]
    public void A_unit_pushed_during_the_stun_is_let_go_the_frame_after_and_stays_listed_once_in_its_row()
    {
        var zombie = StunnedByGarlic(3);
        // Pushes the unit out of reach of the garlic, so the stun must end without a lane change.
        zombie.Owner.Move(3, 0);
        arena.RunUntil(() => zombie.状态_大蒜 <= 0);
        Assert.Equal(Layers.RegisteredUnit, zombie.Owner.Layer);

        arena.Frames(1);
        Assert.Equal(Layers.LooseUnit, zombie.Owner.Layer);
        Assert.Empty(arena.World.All<TX_大蒜换行>());

        arena.Run(2);
        Assert.Equal([3], ListedIn(zombie));
        Assert.Equal((3, Layers.RegisteredUnit), (zombie.判断_行, zombie.Owner.Layer));
    }

    [Fact]
    public void A_unit_pulled_closer_during_the_stun_bites_on_and_is_let_go_the_frame_after_without_a_slide()
    {
        var zombie = StunnedByGarlic(3);
        // Listed after the zombie in the same row, so that a zombie that loses its place and is
        // added again would come second.
        var behind = arena.Dummy(3, 6);
        zombie.Owner.Move(-0.3f, 0);
        var y = zombie.Position.Y;
        arena.RunUntil(() => zombie.状态_大蒜 <= 0);

        arena.Frames(1);
        Assert.Equal(Layers.LooseUnit, zombie.Owner.Layer);
        Assert.Empty(arena.World.All<TX_大蒜换行>());

        // It bites on, gathering a new meal from nothing, and is stunned again only when that meal is full.
        for (var frame = 0; frame < 20; frame++)
        {
            arena.Frames(1);
            Assert.Equal((3, y, 0f), (zombie.判断_行, zombie.Position.Y, zombie.状态_大蒜晕眩));
        }
        Assert.InRange(zombie.状态_大蒜, 0.01f, 0.4f);
        Assert.Equal([3], ListedIn(zombie));
        // It keeps its place ahead of a unit listed after it, as the row scans go by that order.
        Assert.Equal([zombie, behind], arena.Battle.Rows(3).ToList().Where(unit => unit.判断_阵营 == 2));
        Assert.Equal((3, Layers.RegisteredUnit), (zombie.判断_行, zombie.Owner.Layer));
    }

    [Fact]
    public void A_lane_change_ends_with_its_unit()
    {
        StunnedByGarlic(3).Owner.Destroy();
        arena.Frames(3);

        Assert.Empty(arena.World.All<TX_大蒜换行>());
    }

    [Fact]
    public void The_magnet_gathers_and_holds_the_metal_of_three_rows_and_outlives_a_captive()
    {
        var (ahead, behind, doomed, bound) = (arena.Dummy(2, 4), arena.Dummy(4, -5), arena.Dummy(3, 2), arena.Dummy(4, 3));
        var (stripped, distant) = (arena.Dummy(2, 0), arena.Dummy(1, 0));
        ahead.特性_金属 = doomed.特性_金属 = distant.特性_金属 = bound.特性_金属绑定物 = true;
        (behind.防具_特性_金属, behind.防具_当前值, stripped.防具_特性_金属) = (true, 100, true);
        var berry = arena.Plant("磁暴红莓", 3, 5);

        arena.RunUntil(() => ahead.状态_电磁 > 0);
        // Destroys one captive while the magnet holds it, and the others must still be held and
        // released as usual.
        doomed.Owner.Destroy();
        arena.Run(2);
        Assert.False(berry.Exists());
        // The first three are held, with row 0. The other two keep their rows, one for lack of
        // armour and one for standing two rows from the magnet.
        Assert.Equal([0, 0, 0, 2, 1], new[] { ahead, behind, bound, stripped, distant }.Select(unit => unit.判断_行));
        Assert.Equal(0, bound.属性修正_全局速度);

        Assert.Equal(4, arena.RunUntil(() => ahead.判断_行 != 0), 0.1f);
        // Released units land on the magnet's cell and join its row, although the plant itself is
        // long gone.
        Assert.All([ahead, behind], unit => Assert.Equal((arena.Cell(3, 5).ProbePoint, 3, 1), (unit.Position, unit.判断_行, Listings(unit))));
        // The bound unit was only stopped where it stood, so it keeps its x position and its row.
        Assert.Equal((3, 4, 0), (bound.Position.X, bound.判断_行, bound.状态_电磁));
    }

    [Fact]
    public void A_unit_that_the_magnet_holds_through_a_lane_change_is_listed_once_where_it_lands()
    {
        // Held in place, so the garlic still moves it; each of the two lets it go in its own time.
        var zombie = StunnedByGarlic(3);
        zombie.特性_金属绑定物 = true;
        arena.Plant("磁暴红莓", 2, 5);
        arena.RunUntil(() => zombie.状态_电磁 > 0);
        // Makes sure that the two effects overlap, without which the test would show nothing about
        // their interplay.
        Assert.True(zombie.状态_大蒜晕眩 > 0);

        arena.RunUntil(() => zombie.状态_电磁 <= 0 && arena.World.All<TX_大蒜换行>().Count == 0);
        arena.Frames(2);

        Assert.Equal([zombie.判断_行], ListedIn(zombie));
        // From row 3 the garlic may choose either neighbour, so the height is checked against the
        // row the unit reports.
        Assert.Equal(arena.Cell(zombie.判断_行, 5).Position.Y - 0.8f, zombie.Position.Y);
        Assert.NotEqual(3, zombie.判断_行);
    }
}
