/*
 * Checks how one hit is turned into lost armour, lost health, statuses and side effects by calling
 * 输出 directly on bare units. A test builds its target with Unit, Armoured and With, strikes it
 * through the Hit helper or a full 输出_伤害 call, and reads the fields straight afterwards. Frames
 * are run only where an effect needs them, so what a status would change in its update is not yet
 * in force between two hits. The attacker is Foe, a plant to the left of the default target, which
 * faces left and so is struck from the front.
 */
using static Hedgerow.Game.伤害_属性类型;
using static Hedgerow.Game.伤害_弹药类型;
using static Hedgerow.Game.伤害_攻击类型;

namespace Hedgerow.Tests;

public class DamageTests : CoreTest
{
    // Every factor is another prime, so a product shows exactly which of them were applied.
    const string Primes =
        "防具_修正_切割抗性=2 防具_修正_穿刺抗性=3 防具_修正_钝击抗性=5 防具_修正_爆炸抗性=7 防具_修正_元素抗性=11 防具_修正_物理抗性=13 防具_修正_火焰抗性=17 " +
        "属性修正_切割抗性=19 属性修正_穿刺抗性=23 属性修正_钝击抗性=29 属性修正_爆炸抗性=31 属性修正_元素抗性=37 属性修正_物理抗性=41 属性修正_火焰抗性=43 " +
        "属性修正_毒液抗性=47 属性修正_近战抗性=53 属性修正_正面物理抗性=59 状态_切割抗性=61 状态_穿刺抗性=67 状态_钝击抗性=71 状态_爆炸抗性=73 " +
        "状态_物理抗性=79 状态_防具物理抗性=83 状态_火焰抗性=89 状态_毒液抗性=97 状态_魔法抗性=101";

    /// <summary>
    /// Created on first use, so a test that needs no attacker has no second unit in row 2. The
    /// first read adds a unit to the world.
    /// </summary>
    Data_单位主属性 Foe => field ??= Unit(-2, camp: Camp.Plants);

    /// <summary>
    /// Factor a failing number to see which resistance was missed or added. In the first row armour
    /// takes 2 * 61 = 122 and health 19 * 61 * 53, while the armour message carries only the 2,
    /// because both close-combat rows leave the status factor out of it.
    /// </summary>
    [Theory]
    [InlineData(切割, 能量, 常规近战, 2 * 61, 19 * 61 * 53, 2)]
    [InlineData(刺穿, 音波, 啃食近战, 3 * 67, 23 * 67 * 53, 3)]
    [InlineData(钝伤, 闪电, 直线弹药, 5 * 71, 29 * 71, 5 * 71)]
    [InlineData(爆炸, 魔法, 范围伤害, 7 * 73 * 101, 31 * 73 * 101, 7 * 73 * 101)]
    [InlineData(元素, 毒液, 直线弹药, 11 * 97, 37 * 47 * 97, 97)]
    [InlineData(元素, 火焰, 直线弹药, 11 * 17 * 89, 37 * 43 * 89, 89)]
    [InlineData(元素, 物理, 投掷弹药, 11 * 13 * 79 * 83, 37 * 41 * 79, 13 * 79 * 83)]
    [InlineData(元素, 物理, 特殊弹药, 11 * 13 * 79 * 83, 37 * 41 * 79 * 59, 13 * 79 * 83)]
    public void Armour_health_and_the_armour_message_each_have_their_own_factors(
        伤害_攻击类型 kind, 伤害_属性类型 attribute, 伤害_弹药类型 delivery, float armour, float health, float armourMessage)
    {
        // Health starts at 0 and armour at 8 million, so the totals stay below 2^24 and a float
        // still holds them exactly. The last two fields multiply to 4 * .5 = 2, which the expected
        // values show on health and on the armour message but not on armour struck by an ordinary
        // hit.
        var unit = With(Armoured(Unit(), Primes), "防具_当前值=8000000 生命值_当前值=0 状态_伤害抗性=4 属性修正_受到伤害=.5");

        输出.输出_伤害(Foe.Owner, unit.Owner, 1, kind, attribute, delivery, 穿透防具: false);
        Assert.Equal((8e6f - armour, 0f), (unit.防具_当前值, unit.生命值_当前值));

        // With the armour empty the same hit goes wholly to health. The armour message is still
        // subtracted and takes the armour below zero, which makes its factors readable.
        unit.防具_当前值 = 0;
        输出.输出_伤害(Foe.Owner, unit.Owner, 1, kind, attribute, delivery, 穿透防具: false);
        输出.输出_防具伤害(Foe.Owner, unit.Owner, 1, kind, attribute, delivery);
        Assert.Equal((-2 * armourMessage, -2 * health), (unit.防具_当前值, unit.生命值_当前值));
    }

    /// <summary>
    /// Damage left over from broken armour keeps the armour's factor and then takes the unit's own.
    /// In the third row 50 * .5 = 25 meets 10 armour, and the remaining 15 * 2 = 30 comes off
    /// health. Turned to the right, the unit is struck from behind: front-only armour then lets
    /// straight shots and bites through, but still catches thrown and area damage.
    /// </summary>
    [Theory]
    [InlineData("防具_当前值=50", 直线弹药, 0, 1000)]
    [InlineData("防具_当前值=30", 直线弹药, 0, 980)]
    [InlineData("防具_当前值=10 防具_修正_钝击抗性=.5 属性修正_钝击抗性=2", 直线弹药, 0, 970)]
    [InlineData("防具_名称=", 直线弹药, 500, 950)]
    [InlineData("特征_无敌", 直线弹药, 500, 1000)]
    [InlineData("状态_免疫伤害", 直线弹药, 500, 1000)]
    [InlineData("防具_特性_仅前端保护", 直线弹药, 450, 1000)]
    [InlineData("防具_特性_仅前端保护 判断_当前方向=1 属性修正_正面物理抗性=0", 直线弹药, 500, 950)]
    [InlineData("防具_特性_仅前端保护 判断_当前方向=1", 啃食近战, 500, 950)]
    [InlineData("防具_特性_仅前端保护 判断_当前方向=1", 投掷弹药, 450, 1000)]
    [InlineData("防具_特性_仅前端保护 判断_当前方向=1", 范围伤害, 450, 1000)]
    [InlineData("特性_不受友方伤害", 范围伤害, 450, 1000)]
    [InlineData("特性_不受友方伤害 判断_阵营=1", 范围伤害, 500, 1000)]
    public void A_hit_of_50_from_the_left_is_shared_between_armour_and_health(string fields, 伤害_弹药类型 delivery, float armour, float health)
    {
        var unit = Armoured(Unit(), fields);
        Hit(unit, 50, delivery);
        Assert.Equal((armour, health), (unit.防具_当前值, unit.生命值_当前值));
    }

    /// <summary>
    /// Both factors are .5 and the total is 10, which is 80 halved three times: one factor counts
    /// twice for the shot and the other once. That leaves nothing for the second hit, which has no
    /// source. The shot and the unit share a camp, yet the trait against friendly damage does not
    /// stop the shot.
    /// </summary>
    [Fact]
    public void A_shot_can_square_the_resistances_and_is_never_friendly()
    {
        var unit = With(Unit(camp: Camp.Plants), "属性修正_钝击抗性=.5 状态_伤害抗性=.5 特性_不受友方伤害");
        var shot = Fire("豌豆射手子弹");
        shot.特性_双倍抗性 = true;

        输出.输出_伤害(shot.Owner, unit.Owner, 80, 钝伤, 物理, 直线弹药, 穿透防具: false);
        输出.输出_伤害(null, unit.Owner, 80, 钝伤, 物理, 直线弹药, 穿透防具: false);

        Assert.Equal(10, unit.HealthLost());
    }

    [Fact]
    public void A_proxy_takes_the_damage_and_shares_the_statuses_while_it_exists()
    {
        // 冰冻 goes to the proxy alone, whereas 受伤 ends up on both.
        var (unit, proxy) = (With(Unit(), "特性_非实体单位"), Unit(3));
        unit.替受伤害 = proxy;

        Hit(unit, 50);
        输出.输出_状态(unit.Owner, Status.冰冻, 3);
        输出.输出_状态(unit.Owner, Status.受伤, 1);
        AssertFields(unit, "生命值_当前值=1000 状态_冰冻=0 状态_受伤=1");
        AssertFields(proxy, "生命值_当前值=950 状态_冰冻=3 状态_受伤=1");

        // Once the proxy is gone the unit takes its own damage again, although 替受伤害 still refers
        // to the destroyed one.
        proxy.Owner.Destroy();
        Arena.Frames(1);
        Hit(unit, 50);
        Assert.Equal(50, unit.HealthLost());
    }

    [Fact]
    public void The_cosmic_nut_spends_one_energy_on_a_great_blow_but_none_on_a_bite()
    {
        // The bite of 1000 and the blow of 999 cost 1999 health and no energy, which sets the
        // threshold at 1000 for blows other than bites.
        var nut = With(Unit(), "标签=宇宙坚果 宇宙能量_当前值=2 生命值_当前值=5000");
        Hit(nut, 1000, 啃食近战);
        Hit(nut, 999);
        AssertFields(nut, "宇宙能量_当前值=2 生命值_当前值=3001");

        Hit(nut, 1000);
        AssertFields(nut, "宇宙能量_当前值=1 生命值_当前值=3001 状态_宇宙坚果BUFF=2");
        // The buff from the previous blow is still on, so no second energy is spent. The hit costs
        // full health because no frame has run in which the buff could set 状态_伤害抗性 to 0.
        Hit(nut, 1000);
        AssertFields(nut, "宇宙能量_当前值=1 生命值_当前值=2001");
    }

    [Theory]
    [InlineData("种族_燃爆 判断_阵营=2", 0)]
    [InlineData("种族_燃爆", 50)]
    [InlineData("判断_阵营=2", 50)]
    public void The_coconut_tree_is_spared_only_by_blaze_units_of_its_own_camp(string attacker, float lost)
    {
        // The tree is in the zombies' camp and Foe starts as a plant, so only the first row gives
        // the attacker both the race and the camp that spare the tree.
        var tree = With(Unit(), "标签=燃爆椰子树");
        With(Foe, attacker);
        Hit(tree, 50);
        Assert.Equal(lost, tree.HealthLost());
    }

    [Fact]
    public void The_twentieth_zombie_bitten_to_death_unlocks_the_banana()
    {
        // The card's price doubles as the counter while it is locked. From 18, only the first bite
        // on the first zombie counts, since the later hits strike a corpse, are no bite, or kill a
        // plant. The next bitten zombie makes 20, which unlocks the card and sets the price to
        // 300.
        var card = World.Spawn(World.Template("卡牌框"), Vector2.Zero).Get<Data_卡槽>();
        Arena.Ui.UI_卡牌框集.Add(card);
        (card.资源_单位, card.无法使用, card.资源_初始价格) = (With(Unit(), "标签=霸王蕉").Owner, true, 18);

        var bitten = Unit();
        Hit(bitten, 1000, 啃食近战);
        Hit(bitten, 1000, 啃食近战);
        Hit(Unit(), 1000);
        Hit(Unit(camp: Camp.Plants), 1000, 啃食近战);
        Assert.Equal((true, 19), (card.无法使用, (int)card.资源_初始价格));

        Hit(Unit(), 1000, 啃食近战);
        Assert.Equal((false, 300), (card.无法使用, (int)card.资源_初始价格));
    }

    [Theory]
    [InlineData("路障僵尸", "普通僵尸", 4)]
    [InlineData("普通僵尸", "普通小鬼", 4)]
    [InlineData("普通小鬼", "普通僵尸", 0)]
    public void In_the_viral_challenge_every_hit_of_the_frame_splits_a_dying_zombie(string kind, string offspring, int count)
    {
        Arena.Ui.挑战关卡标签 = Challenges.病毒性扩散;
        var zombie = With(Unit(row: 3), $"标签={kind}");

        // The first hit leaves one health, the second kills, and the third finds a dead and now
        // invulnerable unit. A kind with nothing smaller to split into stays in the world, so the
        // zombie exists exactly when the count is 0.
        Hit(zombie, 999);
        Hit(zombie, 1);
        zombie.特征_无敌 = true;
        Hit(zombie, 1);
        Arena.Frames(1);

        Assert.Equal(count == 0, zombie.Exists());
        Assert.Equal(count, Arena.Units(offspring).Count);
        Assert.All(Arena.Units(offspring), unit => Assert.InRange(unit.判断_行, 2, 4));
    }

    [Fact]
    public void Hits_statuses_and_row_scans_allocate_nothing()
    {
        var zombie = Armoured(Arena.Dummy(2, 0, health: 1e6f), "防具_当前值=5000");
        // Creates the attacker now. Otherwise the first Hit would add a unit while the rows are
        // being enumerated.
        _ = Foe;
        void Fight()
        {
            foreach (var unit in Arena.Battle.RowsAround(2))
            {
                if (unit != zombie)
                    continue;
                Hit(unit, 100);
                输出.输出_防具伤害(Foe.Owner, unit.Owner, 1, 切割, 物理, 常规近战);
                输出.输出_状态(unit.Owner, Status.毒樟木毒素, 1);
                输出.Flash(unit.Owner);
            }
            World.RunFrame();
        }

        // These rounds absorb one-time allocations, such as buffers that grow, before the
        // measurement. At about 101 armour a round, the 5000 points run out near round 50, so the
        // measured rounds cover hits on armour and on health.
        for (var i = 0; i < 20; i++)
            Fight();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Fight();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(zombie.HealthLost() > 5000);
    }

    void Hit(Data_单位主属性 unit, float amount, 伤害_弹药类型 delivery = 直线弹药) =>
        输出.输出_伤害(Foe.Owner, unit.Owner, amount, 钝伤, 物理, delivery, 穿透防具: false);
}
