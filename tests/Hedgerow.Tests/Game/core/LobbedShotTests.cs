/*
 * Checks thrown shots from launch to landing: the arc, who is struck, who is splashed and what
 * statuses remain. Lob throws from x = -10 for tests about flight and obstacles, while DropOn sets
 * a fruit down at its target in a pause for tests that read timers. RunUntilSpent stops when the
 * shot has struck, and the shot itself may exist a little longer.
 */
namespace Hedgerow.Tests;

public class LobbedShotTests : CoreTest
{
    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.2f)]
    public void A_melon_with_no_target_comes_down_just_short_of_its_aim(float pace)
    {
        // The melon covers pace * 9.5 * 1 / pace = 9.5 units at either pace, so it lands at x =
        // -0.5. The peak does not depend on pace either.
        var melon = Lob("西瓜投手子弹", null, pace);
        var peak = 0f;

        // The condition also records the peak on each check. Its first half holds from the start,
        // because the melon is thrown from a height of 2.2.
        var seconds = Arena.RunUntil(() => (peak = Math.Max(peak, melon.判断_高度)) > 0 && melon.生命值_当前值 <= 0);

        Assert.Equal(1 / pace, seconds, 0.04f);
        Assert.Equal(8.64f, peak, 0.3f);
        Assert.Equal(-0.5f, melon.Position.X, 0.35f);
        Arena.RunUntil(() => !melon.Exists(), seconds: 1);
    }

    [Theory]
    [InlineData("西瓜投手子弹", "生命值_当前值=900", "生命值_当前值=960")]
    [InlineData("冰西瓜投手子弹", "生命值_当前值=900 状态_冰冻=5", "生命值_当前值=960 状态_冰冻=5")]
    [InlineData("恶魔西瓜投手子弹", "生命值_当前值=900 状态_恶魔坚果墙诅咒=3", "生命值_当前值=960 状态_恶魔坚果墙诅咒=2")]
    [InlineData("榴莲投手子弹", "生命值_当前值=900 状态_榴莲毒素=5", "生命值_当前值=1000 状态_榴莲毒素=5 状态_受伤=0")]
    public void A_fruit_strikes_its_target_and_splashes_three_rows(string template, string onTarget, string onNeighbours)
    {
        // The target takes the direct hit of 100 and not the splash of 40 as well. The durian's
        // neighbours are only poisoned and lose no health.
        var target = Unit();
        // The splash reaches x = -3 and 2.5 and one row to each side, including a unit lying flat.
        // Among the spared, 3.1 is just out of reach and row 4 is two rows away.
        Data_单位主属性[] splashed = [Unit(-3), Unit(2.5f, row: 1), With(Unit(row: 3), "判断_碰撞类型=伏地")];
        Data_单位主属性[] spared = [Unit(3.1f), Unit(row: 4), Unit(camp: Camp.Plants), With(Unit(), "判断_碰撞类型=地底")];

        var fruit = DropOn(template, target);

        AssertFields(target, onTarget);
        Assert.All(splashed, unit => AssertFields(unit, onNeighbours));
        Assert.All(spared, unit => AssertFields(unit, "生命值_当前值=1000 状态_榴莲毒素=0"));
        // One mark for the target and one for each of the three splashed units.
        Assert.Equal(template == "恶魔西瓜投手子弹" ? 4 : 0, World.All<TX_恶魔坚果墙诅咒Buff>().Count);
        Arena.RunUntil(() => !fruit.Exists(), seconds: 1);
    }

    [Theory]
    [InlineData("西瓜投手子弹", "", "防具_当前值=400 生命值_当前值=1000")]
    [InlineData("西瓜投手子弹", "防具_特性_仅局部保护", "防具_当前值=400 生命值_当前值=1000")]
    [InlineData("西瓜投手子弹", "防具_特性_仅前端保护", "防具_当前值=400 生命值_当前值=900")]
    [InlineData("冰西瓜投手子弹", "特性_免疫冰冻", "状态_冰冻=0")]
    [InlineData("冰西瓜投手子弹", "防具_特性_免疫冰冻", "状态_冰冻=0")]
    [InlineData("冰西瓜投手子弹", "防具_特性_免疫冰冻 防具_特性_仅前端保护", "状态_冰冻=5")]
    [InlineData("榴莲投手子弹", "判断_生物=false", "防具_当前值=400 状态_榴莲毒素=0")]
    public void What_a_fruit_leaves_on_an_armoured_target(string template, string before, string after)
    {
        // Front-only armour gives the least protection here: the melon takes 100 from the armour
        // and another 100 from health, and the armour's immunity to ice does not count. Whole
        // armour takes the 100 alone.
        var target = Armoured(Unit(), before);
        DropOn(template, target);
        AssertFields(target, after);
    }

    [Fact]
    public void A_foe_that_blocks_throws_takes_the_melon_alone()
    {
        // The blocker stands 1.5 from the target, well within splash range, so the target's full
        // health shows that a blocked melon does not splash.
        var (target, umbrella) = (Unit(), With(Unit(-1.5f), "特性_投掷阻挡 判断_身高=8"));
        RunUntilSpent(Lob("西瓜投手子弹", target));
        Assert.Equal((0, 100), (target.HealthLost(), umbrella.HealthLost()));
    }

    [Theory]
    [InlineData(true, 100, 0)]
    [InlineData(false, 0, 100)]
    public void A_tall_foe_in_the_way_catches_only_a_melon_that_has_lost_its_target(bool targetLives, float onTarget, float onTall)
    {
        // A height of 9 exceeds the arc's peak of about 8.64, so the melon cannot simply pass over
        // this unit.
        var (target, tall) = (Unit(), With(Unit(-5), "判断_身高=9"));
        var melon = Lob("西瓜投手子弹", target);
        Arena.Frames(5);
        // Hiding the target in mid-flight makes the melon lose it, and from then on any foe in the
        // way can be struck.
        target.状态_潜行 = targetLives ? 0 : 1;

        RunUntilSpent(melon);

        Assert.Equal((onTarget, onTall), (target.HealthLost(), tall.HealthLost()));
    }

    [Theory]
    [InlineData("西瓜投手子弹", 100, 40)]
    [InlineData("冰西瓜投手子弹", 0, 0)]
    public void Only_the_ice_melon_lets_fliers_be(string template, float onTarget, float onNeighbour)
    {
        const string Flier = "判断_碰撞类型=飞行 判断_高度=2";
        var (target, neighbour) = (With(Unit(0.4f), Flier), With(Unit(row: 3), Flier));
        RunUntilSpent(Lob(template, target));
        Assert.Equal((onTarget, onNeighbour), (target.HealthLost(), neighbour.HealthLost()));
    }

    [Fact]
    public void The_cosmic_melon_lands_first_and_then_blasts_the_ground_of_its_row()
    {
        Data_单位主属性[] foes =
        [
            With(Unit(), "特性_投掷阻挡"), With(Unit(1.5f), "判断_Boss"), With(Unit(-2), "判断_生物=false"), With(Unit(), "生命值_当前值=0"),
            Unit(3), Unit(row: 3), With(Unit(), "判断_碰撞类型=低空"),
        ];
        // It is thrown without a target, and the foe that blocks throws does not catch it.
        var melon = Lob("宇宙西瓜子弹", null);

        // Landing and blast are separate steps: at this point the melon is spent but has hurt
        // nobody.
        RunUntilSpent(melon);
        Assert.All(foes, foe => Assert.Empty(Hits(foe)));
        Arena.RunUntil(() => !melon.Exists(), seconds: 1);

        // The blast reaches the first four, even the one without health, but not x = 3, the next
        // row or the low flier. Only the ordinary living and the dead one are stunned, not the
        // boss or the lifeless unit.
        Assert.Equal([1, 1, 1, 1, 0, 0, 0], foes.Select(foe => Hits(foe).Count));
        Assert.Equal(new Damage(100, 伤害_攻击类型.钝伤, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, false, melon.Owner), Hits(foes[0])[0]);
        Assert.Equal([foes[0], foes[3]], foes.Where(foe => foe.状态_眩晕 > 1));
    }

    /// <summary>Thrown from x = -10 at x = 0.</summary>
    Data_子弹主属性 Lob(string template, Data_单位主属性? target, float pace = 1)
    {
        // These launch values give a flight of one second at pace 1. Pace scales the horizontal
        // speed here and the course of the flight through 判断_速度倍率, so the landing point stays put.
        var shot = Fire(template, x: -10);
        (shot.判断_当前目标, shot.判断_当前方向, shot.判断_速度倍率) = (target, 1, pace);
        (shot.判断_高度, shot.移动_高度速度, shot.移动_移动速度) = (2.2f, 27.8f, pace * 9.5f);
        return shot;
    }

    /// <summary>Lands a fruit on its target during a pause, so that every timer can be read as it was set.</summary>
    Data_子弹主属性 DropOn(string template, Data_单位主属性 target)
    {
        GameSpeed = 0;
        // Lets the units join their rows before the fruit looks for them; this works in a pause
        // too.
        Arena.Frames(1);
        var fruit = Lob(template, target);
        fruit.Position = target.Position with { X = -0.2f };
        RunUntilSpent(fruit);
        return fruit;
    }
}
