/*
 * Fires shot templates, chosen by name, at units set up with particular traits, and reads the
 * outcome off both sides: damage records, health lost, status fields, and whether the shot still
 * exists. Targets are placed first, then the shot is fired and overridden where a case needs it,
 * and then the arena runs until the shot is spent or for a set time. Game speed is shared with the
 * arena: at zero, flight and timers stand still while contacts go on being made.
 */
using static Hedgerow.Game.伤害_属性类型;
using static Hedgerow.Game.伤害_弹药类型;
using static Hedgerow.Game.伤害_攻击类型;

namespace Hedgerow.Tests;

public class StraightShotTests : CoreTest
{
    [Theory]
    [InlineData("豌豆射手子弹", 钝伤, 物理)]
    [InlineData("寒冰豌豆子弹", 钝伤, 物理)]
    [InlineData("火焰豌豆子弹", 钝伤, 物理)]
    [InlineData("燃爆豌豆子弹", 爆炸, 物理)]
    [InlineData("燃爆豌豆火焰子弹", 爆炸, 火焰)]
    [InlineData("火龙果炮子弹", 爆炸, 火焰)]
    [InlineData("竹笋炮子弹", 爆炸, 物理)]
    [InlineData("复仇菇子弹", 爆炸, 物理)]
    [InlineData("嘈杂石榴子弹", 元素, 音波)]
    [InlineData("小喷菇子弹", 元素, 毒液)]
    [InlineData("复制松果子弹", 元素, 能量)]
    [InlineData("宇宙苹果子弹", 元素, 能量)]
    [InlineData("宇宙苹果大子弹", 元素, 能量)]
    [InlineData("魔法柠檬子弹", 元素, 魔法)]
    [InlineData("魔法玫瑰子弹", 元素, 魔法)]
    [InlineData("魔法玫瑰大子弹", 元素, 魔法)]
    [InlineData("魔法闪耀根子弹", 元素, 魔法)]
    [InlineData("毒蝎草子弹", 刺穿, 物理)]
    [InlineData("荆棘剑龙子弹", 刺穿, 物理)]
    [InlineData("荆棘射手子弹", 刺穿, 物理)]
    [InlineData("Z科技压制者机器人子弹", 刺穿, 物理)]
    [InlineData("根除者枪炮子弹", 元素, 能量)]
    [InlineData("根除者导弹", 爆炸, 物理)]
    public void Each_shot_hits_the_first_foe_it_can_is_heard_and_removes_itself(string template, 伤害_攻击类型 kind, 伤害_属性类型 attribute)
    {
        // The first five each differ from the target in one respect. The last stands at 6, behind
        // the target at 0, and stays unhurt because the shot is spent before it gets there.
        Data_单位主属性[] passed =
            [Unit(-2, camp: Camp.Plants), With(Unit(-2), "状态_潜行=1"), With(Unit(-2), "判断_碰撞类型=地底"), With(Unit(-2), "生命值_当前值=0"), Unit(row: 1), Unit(6)];
        var foe = Unit();
        var shot = Fire(template, x: -5);

        RunUntilSpent(shot);
        Assert.Equal(new Damage(100, kind, attribute, 直线弹药, false, shot.Owner), Hits(foe)[0]);
        Assert.True(foe.状态_受伤 > 0);
        Assert.Contains(World.All<AudioSource>(), source => source.Clip.Name.StartsWith(template, StringComparison.Ordinal));

        GameSpeed = 0;
        Arena.RunUntil(() => !shot.Exists(), seconds: 1);
        Assert.All(passed, unit => Assert.Empty(Hits(unit)));
    }

    [Theory]
    [InlineData("豌豆射手子弹", "地面 低空")]
    [InlineData("小喷菇子弹", "地面 低矮 低空")]
    [InlineData("根除者枪炮子弹", "地面 低矮 伏地 低空 飞行")]
    [InlineData("根除者导弹", "地面 低矮 伏地 低空 飞行")]
    public void A_shot_reaches_only_its_collision_classes(string template, string classes)
    {
        // One foe per class stands on the same spot, and nine hits are more than any row expects,
        // so the shot is not used up early. The enum values come in numeric order, which fixes the
        // order of names in the expected text.
        var foes = Enum.GetValues<单位_碰撞类型>().Select(body => With(Unit(), $"判断_碰撞类型={body}")).ToList();
        Fire(template, hits: 9);
        Arena.Run(1);
        Assert.Equal(classes, string.Join(' ', foes.Where(foe => foe.HealthLost() == 100).Select(foe => foe.判断_碰撞类型)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_shot_of_any_speed_hits_as_many_foes_as_it_has_hits(int direction)
    {
        Data_单位主属性[] foes = [Unit(), Unit(), Unit()];
        // The start lies 12 units before the foes. At speed 300 that takes 0.04 seconds, and at 60
        // frames a second one step would be 5 units, so a contact cannot depend on where a frame
        // happens to end.
        var shot = Fire("豌豆射手子弹", x: -12 * direction, hits: 2);
        (shot.移动_方向, shot.Owner.Scale, shot.移动_移动速度) = (new Vector2(direction, 0), new Vector2(direction, 1), 300);

        RunUntilSpent(shot);

        Assert.Equal([100, 100, 0], foes.Select(foe => foe.HealthLost()));
    }

    [Fact]
    public void A_shot_flies_and_ages_on_game_time()
    {
        var shot = Fire("小喷菇子弹");
        shot.生命周期 = 1;
        GameSpeed = 0;
        Arena.Run(2);
        Assert.Equal(-3, shot.Position.X);

        GameSpeed = 2;
        // One second of life lasts half a second at double speed. At speed 12 the shot covers 12
        // units in it, from -3 to 9.
        Assert.Equal(0.5f, Arena.RunUntil(() => shot.生命值_当前值 <= 0), 0.02f);
        Assert.Equal(9, shot.Position.X, 0.45f);
    }

    /// <summary>
    /// The armour starts at 500 and the health at 1000. Immune armour that guards just the front
    /// keeps the freeze off, but not once 判断_当前方向=1 turns the foe the way the shot flies. Armour of
    /// 100 is used up by the hit of 100, so its immunity no longer counts and the foe freezes for
    /// 5.
    /// </summary>
    [Theory]
    [InlineData("寒冰豌豆子弹", "", "状态_冰冻=5")]
    [InlineData("寒冰豌豆子弹", "特性_免疫冰冻", "状态_冰冻=0")]
    [InlineData("寒冰豌豆子弹", "防具_特性_免疫冰冻 防具_特性_仅前端保护", "状态_冰冻=0")]
    [InlineData("寒冰豌豆子弹", "防具_特性_免疫冰冻 防具_特性_仅前端保护 判断_当前方向=1", "状态_冰冻=5")]
    [InlineData("寒冰豌豆子弹", "防具_特性_免疫冰冻 判断_当前方向=1", "状态_冰冻=0")]
    [InlineData("寒冰豌豆子弹", "防具_特性_免疫冰冻 防具_当前值=100", "状态_冰冻=5")]
    [InlineData("嘈杂石榴子弹", "", "状态_嘈杂石榴BUFF=5")]
    [InlineData("嘈杂石榴子弹", "防具_特性_免疫冰冻", "状态_嘈杂石榴BUFF=0")]
    [InlineData("竹笋炮子弹", "状态_冰冻=9", "状态_冰冻=0")]
    [InlineData("燃爆豌豆子弹", "状态_冰冻=9", "状态_冰冻=0")]
    [InlineData("豌豆射手子弹", "状态_冰冻=9", "状态_冰冻=9")]
    [InlineData("火焰豌豆子弹", "状态_冰冻=9 特性_穿透抵挡", "状态_冰冻=9 防具_当前值=380", true)]
    [InlineData("毒蝎草子弹", "判断_生物=false", "状态_毒蝎草毒素=0")]
    [InlineData("毒蝎草子弹", "防具_特性_穿透抵挡", "状态_毒蝎草毒素=0 防具_当前值=400", true)]
    [InlineData("毒蝎草子弹", "防具_特性_穿透抵挡 防具_名称=", "状态_毒蝎草毒素=5")]
    [InlineData("荆棘剑龙子弹", "判断_生物=false", "状态_荆棘剑龙BUFF=0")]
    [InlineData("荆棘剑龙子弹", "特性_穿透抵挡", "状态_荆棘剑龙BUFF=0")]
    [InlineData("魔法柠檬子弹", "判断_生物=false 特性_穿透抵挡", "状态_魔法柠檬BUFF=5")]
    [InlineData("宇宙苹果大子弹", "防具_特性_仅局部保护", "防具_当前值=300 生命值_当前值=1000")]
    [InlineData("荆棘射手子弹", "防具_特性_仅前端保护", "防具_当前值=400 生命值_当前值=900")]
    [InlineData("荆棘射手子弹", "防具_特性_仅前端保护 防具_特性_穿透抵挡", "防具_当前值=400 生命值_当前值=1000", true)]
    [InlineData("火龙果炮子弹", "防具_特性_仅前端保护 特性_穿透抵挡 状态_冰冻=9", "防具_当前值=300 生命值_当前值=800 状态_冰冻=0")]
    [InlineData("Z科技压制者机器人子弹", "防具_特性_穿透抵挡", "防具_当前值=400", true)]
    public void What_a_hit_leaves_on_an_armoured_foe(string template, string before, string after, bool stopsTheShot = false)
    {
        // In a pause the timers hold, but contacts are still made.
        GameSpeed = 0;
        var foe = Armoured(Unit(), before);
        Arena.Frames(1);
        // Nothing flies in a pause, so the shot starts where it already touches the foe. With
        // three hits to spend it outlives an ordinary contact, and its end shows that it was
        // blocked.
        var shot = Fire(template, x: -0.5f, hits: 3);

        Arena.Run(1);

        AssertFields(foe, after);
        Assert.Equal(stopsTheShot, !shot.Exists());
    }

    [Theory]
    [InlineData("毒蝎草子弹", typeof(TX_毒蝎草Buff))]
    [InlineData("荆棘剑龙子弹", typeof(TX_荆棘剑龙Buff))]
    [InlineData("魔法柠檬子弹", typeof(TX_魔法柠檬Buff))]
    public void A_second_hit_renews_the_status_without_a_second_visual(string template, Type visual)
    {
        Unit();
        Fire(template);
        // A hit sets the status to 5, so seven seconds after the first one the visual would be
        // gone without the renewal at three.
        Arena.Run(3);
        Fire(template);
        Arena.Run(4);

        var mark = Assert.Single(World.All<StatusVisual>());
        Assert.Equal((visual, 2.5f), (mark.GetType(), mark.高度));
    }

    [Fact]
    public void A_thorn_halves_its_damage_with_each_foe()
    {
        Data_单位主属性[] foes = [Unit(), Unit(2), Unit(4), Unit(6)];
        RunUntilSpent(Fire("荆棘射手子弹", hits: 3));
        Assert.Equal([100, 50, 25, 0], foes.Select(foe => foe.HealthLost()));
    }

    [Theory]
    [InlineData("豌豆射手子弹", "火焰豌豆子弹")]
    [InlineData("燃爆豌豆子弹", "燃爆豌豆火焰子弹")]
    public void A_pea_that_passes_an_igniting_ally_flies_on_burning(string template, string burning)
    {
        var torch = With(Unit(camp: Camp.Plants), "特性_点燃豌豆");
        var pea = Fire(template, hits: 2);
        pea.Owner.Scale = new Vector2(1.2f);

        RunUntilSpent(pea);

        // The plain pea ends at the torch and a new shot takes its place. Both hits are still
        // there in 生命值_当前值, so the change cost none.
        var fire = Assert.Single(World.All<Data_子弹主属性>());
        Assert.Equal((burning, 100, 2, 2, 1.2f), (fire.Owner.Name, fire.攻击_伤害值, fire.生命值_当前值, fire.判断_行, fire.判断_高度));
        Assert.Equal((Vector2.UnitX, 12, new Vector2(1.2f)), (fire.移动_方向, fire.移动_移动速度, fire.Owner.Scale));
        Assert.Empty(Hits(torch));
    }

    [Fact]
    public void An_ice_pea_freezes_a_torch_for_free_and_only_a_fresh_freeze_is_heard()
    {
        var (torch, frozen) = (With(Unit(-1, camp: Camp.Plants), "特性_点燃豌豆 特性_免疫冰冻"), With(Unit(), "状态_冰冻=1"));
        RunUntilSpent(Fire("寒冰豌豆子弹"));

        Assert.True(torch.状态_冰冻 > 4.5f && frozen.状态_冰冻 > 4.5f);
        Assert.Equal(1, Playing("子弹冻结"));
    }

    [Theory]
    [InlineData("火焰豌豆子弹", "", 140, 15, 0, 0)] // Its blunt hit finds the foe still frozen, and so brittle.
    [InlineData("燃爆豌豆火焰子弹", "", 120, 15, 11.25f, 0)]
    [InlineData("燃爆豌豆火焰子弹", "特性_穿透抵挡", 120, 0, 0, 0)]
    [InlineData("火龙果炮子弹", "特性_穿透抵挡", 200, 100, 100, 100)]
    public void Fire_splashes_and_thaws_along_the_row(string template, string blocker, float first, float second, float third, float fourth)
    {
        // The pause keeps the freeze of 9 from running down, so a zero can come from thawing
        // alone. A blocker at 1.5 turns the burning pea's splash of 15 and 11.25 into 0, yet does
        // not hold back 火龙果炮子弹.
        GameSpeed = 0;
        Data_单位主属性[] foes = [Unit(), With(Unit(1.5f), blocker), Unit(2), Unit(2.5f), Unit(2.7f), Unit(row: 3)];
        Array.ForEach(foes, foe => With(foe, "状态_冰冻=9"));
        Arena.Frames(1);

        RunUntilSpent(Fire(template, x: -0.4f));

        Assert.Equal([first, second, third, fourth, 0, 0], foes.Select(foe => MathF.Round(foe.HealthLost(), 2)));
        Assert.All(foes, foe => Assert.Equal(foe.HealthLost() > 0, foe.状态_冰冻 == 0));
    }
}
