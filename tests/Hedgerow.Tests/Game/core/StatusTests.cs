/*
 * Checks timed statuses, lasting flags, poison, tints and the visuals attached to units. Statuses
 * are given through 输出_状态 or written straight into fields, then the arena runs and the derived
 * fields are compared with strings that AssertFields parses. Those fields are worked out anew as
 * frames pass, so a status must neither pile up over time nor leave anything behind. Several tests
 * change GameSpeed to tell game time from real time.
 */
namespace Hedgerow.Tests;

public class StatusTests : CoreTest
{
    /// <summary>
    /// The neutral state: multipliers at 1 and flags off. A new status that changes another field
    /// needs that field added here, or its leftovers go unnoticed.
    /// </summary>
    const string Unaffected =
        "属性修正_全局速度=1 属性修正_移动速度=1 属性修正_攻击速度=1 属性修正_伤害值=1 状态_伤害抗性=1 状态_物理抗性=1 状态_魔法抗性=1 状态_爆炸抗性=1 " +
        "状态_火焰抗性=1 状态_穿刺抗性=1 状态_切割抗性=1 状态_钝击抗性=1 状态_毒液抗性=1 颜色_透明度=1 特征_无法移动=false 特征_无法攻击=false " +
        "特性_无法被单位检测=false 特性_无法被子弹检测=false";

    const string Hidden = "特性_无法被单位检测 特性_无法被子弹检测";

    [Theory]
    [InlineData(Status.冰冻, "属性修正_全局速度=.5 状态_钝击抗性=1.2")]
    [InlineData(Status.受伤, "")]
    [InlineData(Status.史莱姆点燃, "")]
    [InlineData(Status.荆棘魔地刺休眠, "")]
    [InlineData(Status.电磁, "属性修正_全局速度=0")]
    [InlineData(Status.眩晕, "属性修正_全局速度=0")]
    [InlineData(Status.蒲公英花粉, "属性修正_全局速度=0")]
    [InlineData(Status.超新星晕眩, "属性修正_全局速度=0")]
    [InlineData(Status.骑士狂暴, "属性修正_全局速度=3")]
    [InlineData(Status.双子向日葵BUFF, "属性修正_全局速度=1.35")]
    [InlineData(Status.豌豆田BUFF, "属性修正_攻击速度=1.25")]
    [InlineData(Status.嘈杂石榴BUFF, "属性修正_移动速度=2.5 属性修正_攻击速度=1.5")]
    [InlineData(Status.黏糊, "属性修正_移动速度=.7")]
    [InlineData(Status.榴莲毒素, "")]
    [InlineData(Status.全息花圈, Hidden + " 颜色_透明度=.5")]
    [InlineData(Status.Z射线, Hidden + " 颜色_透明度=.5 特征_无法移动 特征_无法攻击")]
    [InlineData(Status.Z护盾, "状态_伤害抗性=0", "Z护盾Buff")]
    [InlineData(Status.伤残, "状态_穿刺抗性=1.25 状态_切割抗性=1.25 属性修正_移动速度=.75", "伤残Buff")]
    [InlineData(Status.公主向日葵状态, "", "公主向日葵Buff")]
    [InlineData(Status.国王菇BUFF, "属性修正_伤害值=1.25", "国王菇Buff")]
    [InlineData(Status.天使棉BUFF, "状态_物理抗性=.75", "天使棉Buff")]
    [InlineData(Status.恶魔坚果墙诅咒, "状态_物理抗性=2", "恶魔坚果墙诅咒Buff")]
    [InlineData(Status.毒樟木毒素, "属性修正_移动速度=.75 属性修正_伤害值=.75 状态_毒液抗性=1.25", "毒樟木Buff")]
    [InlineData(Status.毒蝎草毒素, "", "毒蝎草Buff")]
    [InlineData(Status.油糊地衣油糊, "状态_爆炸抗性=1.5 状态_火焰抗性=1.5 属性修正_移动速度=.7", "油糊地衣油糊Buff")]
    [InlineData(Status.狙击豌豆瞄准标志, "", "狙击豌豆瞄准标志")]
    [InlineData(Status.荆棘剑龙BUFF, "状态_穿刺抗性=1.5", "荆棘剑龙Buff")]
    [InlineData(Status.蝴蝶兰加速, "属性修正_全局速度=1.5", "蝴蝶兰Buff")]
    [InlineData(Status.钢地刺BUFF, "", "钢地刺Buff")]
    [InlineData(Status.魔法柠檬BUFF, "状态_魔法抗性=1.5", "魔法柠檬Buff")]
    [InlineData(Status.黑暗骑士守护, "状态_物理抗性=.5", "黑暗骑士守护Buff")]
    public void A_timed_status_acts_and_shows_for_its_time_and_then_leaves_no_trace(string status, string effect, string? visual = null)
    {
        var unit = Unit();
        // The visual is attached before its status is given, and no frame may run in between.
        // Without a visual the mark is null, which Exists reports as false.
        var mark = visual is null ? null : StatusVisual.Attach(World.Template("Tx_特效_" + visual), unit, 2);
        输出.输出_状态(unit.Owner, status, 3);
        // A shorter dose must not cut the longer one: the status still acts at 2.9 seconds and is
        // gone at 3.1.
        输出.输出_状态(unit.Owner, status, 1);

        Arena.Run(2.9f);
        AssertFields(unit, effect);
        Assert.Equal(visual is not null, mark.Exists());
        // A status with no field effect must at least have a visual or a tint, so that the player
        // can see it.
        Assert.True(effect != "" || visual is not null || unit.颜色_当前颜色 != Color.White, "The status shows in no way.");

        Arena.Run(0.2f);
        AssertFields(unit, Unaffected);
        Assert.Equal(Color.White, unit.颜色_当前颜色);
        Assert.False(mark.Exists());
    }

    /// <summary>
    /// Factors from different statuses multiply, as .75 * .5 = .375. 钢地刺BUFF cancels the piercing
    /// resistance that would apply: armour at .5 gives 1 / .5 = 2, front-only armour leaves the
    /// unit's own .8 and gives 1.25, and a resistance of 0 gives 1 rather than a division by zero.
    /// Energy above its limit is cut back to it.
    /// </summary>
    [Theory]
    [InlineData("状态_大蒜晕眩=1", "属性修正_全局速度=0")]
    [InlineData("状态_大蒜晕眩=1 生命值_当前值=0", "属性修正_全局速度=1")]
    [InlineData("状态_野虎草BUFF=1 状态_攻击动画=2", "属性修正_攻击速度=3.5")]
    [InlineData("状态_忍者隐身=1", Hidden + " 颜色_透明度=.5 属性修正_全局速度=1.5")]
    [InlineData("状态_潜行=1", Hidden + " 颜色_透明度=1")]
    [InlineData("状态_魅惑=1 状态_豌豆教父BUFF=1", "状态_魅惑=1 状态_豌豆教父BUFF=1")]
    [InlineData("状态_沉默苹果沉默=1", "特征_无法攻击 特征_无法移动=false")]
    [InlineData("状态_吃了宅宅萝卜=1 状态_胡萝卜角龙防御=1", "状态_伤害抗性=.375 属性修正_全局速度=2 属性修正_伤害值=2")]
    [InlineData("状态_橄榄球巨尸狂暴=9 状态_周刊僵尸狂暴=9", "属性修正_移动速度=4 属性修正_攻击速度=1.5 状态_伤害抗性=0")]
    [InlineData("状态_宇宙坚果BUFF=9", "状态_伤害抗性=0")]
    [InlineData("状态_公主向日葵状态=5 状态_公主向日葵状态时间=9", "攻击_伤害值=41 状态_伤害抗性=1")]
    [InlineData("状态_公主向日葵状态=2 状态_公主向日葵状态时间=9 种族_骑士", "攻击_伤害值=34 状态_伤害抗性=.64")]
    [InlineData("状态_公主向日葵状态=2 状态_公主向日葵状态时间=.5", "攻击_伤害值=20 状态_公主向日葵状态=0")]
    [InlineData("状态_骑士向日葵BUFF=2 状态_胡萝卜角龙BUFF=2.5", "攻击_伤害值=30 状态_伤害抗性=.64 状态_物理抗性=.512")]
    [InlineData("状态_迅猛萝幼苗BUFF=1 状态_迅猛萝猎手BUFF=2", "攻击_伤害值=35")]
    [InlineData("状态_钢地刺BUFF=9 属性修正_穿刺抗性=.8 防具_修正_穿刺抗性=.5", "状态_穿刺抗性=2")]
    [InlineData("状态_钢地刺BUFF=9 属性修正_穿刺抗性=.8 防具_修正_穿刺抗性=.5 防具_特性_仅前端保护", "状态_穿刺抗性=1.25")]
    [InlineData("状态_钢地刺BUFF=9 属性修正_穿刺抗性=0 防具_修正_穿刺抗性=0", "状态_穿刺抗性=1")]
    [InlineData("宇宙能量_当前值=5 宇宙能量_上限值=3", "宇宙能量_当前值=3")]
    public void Flags_and_stacks_hold_without_piling_up(string fields, string effect)
    {
        var unit = Armoured(Unit(), "攻击_伤害值=20 " + fields);
        // Many frames pass, so a bonus added again in each one would show as a far larger value.
        Arena.Run(1.5f);
        AssertFields(unit, effect);
    }

    [Theory]
    [InlineData(Status.榴莲毒素, 35)]
    [InlineData(Status.毒樟木毒素, 10)]
    public void Poison_drains_past_armour_on_game_time_even_from_a_stunned_unit(string status, float perSecond)
    {
        // The rate in the table is before the unit's own factor: 4 seconds * .5 = 2 times
        // perSecond. The long stun must not hold the poison up, and the full armour must not
        // absorb it.
        var unit = Armoured(Unit(), "属性修正_毒液抗性=.5 状态_眩晕=99");
        输出.输出_状态(unit.Owner, status, 4);

        GameSpeed = 0;
        Arena.Run(5);
        Assert.Equal(0, unit.HealthLost());

        GameSpeed = 2;
        // Three seconds at double speed are 6 of game time, more than the dose of 4, so the total
        // also shows that the poison ends on time.
        Arena.Run(3);
        Assert.Equal(2 * perSecond, unit.HealthLost(), 0.6f);
    }

    [Fact]
    public void Later_tints_weigh_more_and_the_armature_eases_towards_them()
    {
        // The unit's own colour takes the mixed tint in one frame, whereas the armature is still
        // on its way there.
        var unit = With(Unit(), "状态_冰冻=9 状态_受伤=9");
        Arena.Frames(1);
        Assert.Equal(new Color(1.5f, 1.5f, 4), unit.颜色_当前颜色);
        Assert.InRange(unit.Data_Arm.Color.B, 1.1f, 2.5f);

        GameSpeed = 0;
        // The easing continues in a pause, unlike the status timers.
        Arena.Run(2);
        Assert.Equal(4, unit.Data_Arm.Color.B, Tolerance);
    }

    [Fact]
    public void A_visual_follows_its_unit_and_goes_with_it()
    {
        // The status has to be active, or the visual would go for that reason and not with its
        // unit.
        var unit = With(Unit(), "状态_伤残=9");
        var mark = StatusVisual.Attach(World.Template("Tx_特效_伤残Buff"), unit, 2);
        Arena.Frames(1);

        unit.Owner.Move(3, 0);
        unit.判断_高度 = 1;
        Arena.Frames(1);
        // The 3 is an offset of 2 plus the unit's new height of 1.
        Assert.Equal(unit.Position + new Vector2(0, 3), mark.Position);

        unit.Owner.Destroy();
        Arena.Frames(2);
        Assert.False(mark.Exists());
    }

    [Fact]
    public void A_poisoned_unit_bursts_over_the_living_of_its_own_camp_in_three_rows()
    {
        var dying = With(Unit(), "状态_毒蝎草毒素=5 生命值_临界值=100");
        // At x = 5.4 the burst still reaches, and at 5.6 it no longer does. The first unit is
        // armoured and still loses 50 health, so the burst passes armour; the second loses 50 * .5
        // = 25.
        var (near, resistant) = (Armoured(Unit(5.4f, row: 1)), With(Unit(-2, row: 3), "属性修正_毒液抗性=.5"));
        Data_单位主属性[] spared =
        [
            Unit(5.6f), Unit(row: 4), Unit(1, camp: Camp.Plants), With(Unit(1), "判断_生物=false"), With(Unit(1), "判断_碰撞类型=飞行"), With(Unit(1), "状态_潜行=1"),
        ];
        // The units must be in their rows, and the hidden one undetectable, before the burst looks
        // for victims.
        Arena.Frames(1);

        // Health equal to 生命值_临界值 already counts as dying; it need not reach 0.
        dying.生命值_当前值 = 100;
        Arena.Frames(1);

        Assert.False(dying.Exists());
        Assert.Equal((50, 25), (near.HealthLost(), resistant.HealthLost()));
        // The burst hands on the poison with a fresh 5 seconds, and the visual with it.
        Assert.Equal(5, near.状态_毒蝎草毒素, 0.05f);
        Assert.Single(World.All<TX_毒蝎草Buff>(), mark => mark.Data_主属性 == near);
        Assert.All(spared, unit => AssertFields(unit, "生命值_当前值=1000 状态_毒蝎草毒素=0"));
        Assert.Equal(1, Playing("音效_忍者僵尸烟雾弹"));
    }

    [Fact]
    public void Every_listing_of_a_book_leaf_strengthens_green_magic_units_once_a_second()
    {
        var (mage, purple, plain) = (With(Unit(), "种族_魔法 攻击_伤害值=20"), With(Unit(), "种族_魔法 绿卡=false"), Unit());
        With(Unit(row: 1), "标签=魔法书叶");
        var listedTwice = With(Unit(row: 4), "标签=魔法书叶");
        Arena.Frames(1);
        // The second book is now listed in two rows and counts twice. With the first that makes
        // three listings, worth 5 each: 20 + 3 * 5 = 35.
        Arena.Battle.单位集_添加(5, listedTwice);

        // The count is taken once a second: nothing has changed yet at 0.9, and the bonus is there
        // by 1.1.
        Arena.Run(0.9f);
        Assert.Equal(20, mage.攻击_伤害值);
        Arena.Run(0.2f);
        Assert.Equal((35, 0, 0), (mage.攻击_伤害值, purple.状态_魔法书叶状态, plain.状态_魔法书叶状态));

        Arena.Units("魔法书叶").ForEach(book => book.Owner.Destroy());
        // The next count finds no books, and the attack returns to its base of 20.
        Arena.Run(1);
        Assert.Equal(20, mage.攻击_伤害值);
    }
}
