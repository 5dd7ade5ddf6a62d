/*
 * Checks what the lawn itself does to units, shots and mowers: row membership, water, bases, the
 * losing line and the outer boundary. Units are placed by coordinates and the arena runs a few
 * frames so that contacts register, after which the tests read row lists, flags and existence. The
 * pond arena gives row 3 water, while rows 1 and 2 are land.
 */
namespace Hedgerow.Tests;

public class FieldTests() : CoreTest(Arena.Pond)
{
    const string Splash = "Tx_特效_水花";

    [Fact]
    public void A_unit_of_any_size_joins_one_row_once_and_another_after_a_lane_change()
    {
        // At this size the collider reaches beyond its own row, so a join by mere contact would
        // list the unit more than once.
        var unit = With(Unit(), "属性修正_尺寸=3 属性修正_Y碰撞体=1.7");
        unit.Owner.Scale = new Vector2(3);
        Arena.Frames(1);
        unit.Owner.Move(-4, 0);
        Arena.Frames(5);
        Assert.Equal([unit], Arena.Battle.AllRows().ToList());
        Assert.Equal(2, unit.判断_行);

        // Between LeaveRow and RejoinRow the unit is in no row, even while standing in row 1.
        // After rejoining it is listed by its new position, and RowsAround(0) finds it because row
        // 1 is a neighbour.
        unit.LeaveRow();
        unit.Position = Feet(1, 0);
        Arena.Frames(1);
        Assert.Empty(Arena.Battle.AllRows().ToList());
        unit.RejoinRow();
        Arena.Frames(1);
        Assert.Equal([unit], Arena.Battle.RowsAround(0).ToList());

        // A swallowed unit stays in the list of its row, but AllRows passes over it.
        unit.状态_被吞噬 = 1;
        Arena.Frames(1);
        Assert.Equal([unit], Arena.Battle.Obj单位集1);
        Assert.Empty(Arena.Battle.AllRows().ToList());
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("判断_碰撞类型=地底", true)]
    [InlineData("判断_碰撞类型=低空", false)]
    [InlineData("特性_可下水", false)]
    [InlineData("特性_非实体单位", false)]
    public void What_can_neither_swim_nor_fly_drowns(string fields, bool drowns)
    {
        var unit = With(Unit(row: 3), fields);
        Arena.Frames(2);

        // The water flag is set for swimmers and fliers too; drowning is decided separately.
        Assert.Equal((drowns, true), (!unit.Exists(), unit.判断_在水中));
        Assert.Equal(drowns ? 0.7f : 0, World.Find(Splash)?.Scale.X ?? 0, Tolerance);

        // A survivor loses the flag on land. A drowned unit is no longer updated, so its flag
        // stays true.
        unit.Position = Feet(1, 0);
        Arena.Frames(1);
        Assert.Equal(drowns, unit.判断_在水中);
    }

    [Fact]
    public void A_water_base_carries_what_starts_on_it_unless_that_flies()
    {
        var pad = With(Unit(row: 3), "底座_水承载 特性_可下水 判断_身高=.3");
        // The pad needs a frame in its row before the others arrive, since it carries what starts
        // on it. The rider cannot swim and lives only because it is carried, at the pad's height
        // of .3.
        Arena.Frames(1);
        var rider = Unit(row: 3);
        With(Unit(row: 3), "判断_碰撞类型=飞行");
        Arena.Frames(3);

        Assert.Equal([rider], pad.承载单位);
        Assert.Equal((true, 0.3f), (rider.Exists(), rider.判断_高度));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("标签=小喷菇", false)]
    [InlineData("移动_移动速度=1", false)]
    [InlineData("种植判断_普通=false", false)]
    public void At_the_mushroom_party_a_dead_plant_leaves_a_mushroom(string fields, bool replaced)
    {
        Arena.Ui.挑战关卡标签 = Challenges.蘑菇派对;
        // The row's fields come last so that they can override the defaults. A bare unit is not
        // removed for having no health, so a plant that is not replaced still exists at the end.
        var plant = With(Unit(camp: Camp.Plants), "判断_占据格子 种植判断_普通 " + fields);
        Arena.Frames(1);
        plant.生命值_当前值 = 0;
        Arena.Frames(2);

        Assert.Equal(replaced, !plant.Exists());
        Assert.Equal(replaced ? 1 : 0, Arena.Units("小喷菇").Count(unit => unit != plant));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("判断_阵营=1", false)]
    [InlineData("生命值_临界值=1000", false)]
    public void Only_a_standing_zombie_loses_the_level_and_a_pause_only_puts_that_off(string fields, bool loses)
    {
        // The unit stands past the line from the start, so the contact made during the pause must
        // still count once time runs. A unit whose health is no higher than 生命值_临界值 no longer
        // counts as standing.
        GameSpeed = 0;
        With(Unit(-15.2f), fields);
        Arena.Frames(5);
        Assert.False(Arena.Ui.游戏结束);

        GameSpeed = 1;
        Arena.Frames(1);
        Assert.Equal(loses, Arena.Ui.游戏结束);
    }

    [Fact]
    public void A_mower_waits_for_a_standing_foe_then_clears_its_row_and_leaves()
    {
        var mower = World.All<Wj_割草机>().Single(mower => mower.Position == Feet(2, -13.6f));
        Data_单位主属性[] spared = [Unit(-13, camp: Camp.Plants), With(Unit(-13), "生命值_临界值=1000"), Unit(row: 1)];
        // Armour, invulnerability and boss rank do not protect against the mower, which takes this
        // unit's health to 0. It stands too far off to start the mower.
        var foe = Armoured(Unit(), "特征_无敌 判断_Boss");
        Arena.Run(1);
        Assert.False(mower.启动);

        var first = Unit(-13);
        Arena.Frames(1);
        Assert.Equal((0, "walk0", 1), (first.生命值_当前值, mower.Data_Arm.Clip?.Name, Playing("割草机启动")));

        Arena.RunUntil(() => foe.生命值_当前值 == 0, seconds: 2.5f);
        Assert.InRange(mower.速度, 1, 2);
        Arena.RunUntil(() => !mower.Exists(), seconds: 4);
        Assert.All(spared, unit => Assert.Equal(0, unit.HealthLost()));
    }

    [Fact]
    public void A_mower_that_rolls_into_the_pond_sinks()
    {
        var mower = World.All<Wj_割草机>().Single(mower => mower.Position == Feet(3, -13.6f));
        // The foe must be able to swim, or it could drown and leave a splash that the last check
        // would take for the mower's.
        With(Unit(-13.5f, row: 3), "特性_可下水");

        Arena.RunUntil(() => !mower.Exists(), seconds: 1);

        Assert.Equal(new Vector2(0.6f), World.Find(Splash)?.Scale);
    }

    [Fact]
    public void The_boundary_removes_units_and_shots_even_one_that_leaps_a_wall()
    {
        // Each has a row of its own, so no shot can hit the unit. At speed 12 the ordinary shot
        // would be at about x = 22 after 2.1 seconds.
        var (unit, shot, leaper) = (Unit(21), Fire("豌豆射手子弹", row: 1), Fire("豌豆射手子弹", row: 3));
        leaper.移动_移动速度 = 6000; // Past the wall in its first step, before any contact is tested.
        Arena.Run(2.1f);
        Assert.False(unit.Exists() || shot.Exists() || leaper.Exists());
    }
}
