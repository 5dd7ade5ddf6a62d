/*
 * Answers the damage, armour damage and status messages sent to a unit. A damage hit goes to the
 * unit's substitute if one exists; otherwise Suffer may absorb it, lets the armour take what it
 * can, and charges the rest to health. Resistance factors multiply: below 1 they soften a hit,
 * above 1 they worsen it. Status messages only set timers here, and their effects appear when the
 * status pass next reads them. Bite kills and splitting are checked after the damage has landed,
 * because both depend on the health that is left.
 */
using static Hedgerow.Game.伤害_属性类型;
using static Hedgerow.Game.伤害_弹药类型;
using static Hedgerow.Game.伤害_攻击类型;

namespace Hedgerow.Game;

public sealed partial class Data_单位主属性
{
    /// <summary>
    /// Scales health damage and direct armour damage, but not the armour's share of an ordinary
    /// hit.
    /// </summary>
    float DamageTaken => 属性修正_受到伤害 * 状态_伤害抗性;

    bool IsImmune => 特征_无敌 || 状态_免疫伤害;

    /// <summary>Charges the armour first and the health second, each through its own chain of factors.</summary>
    public void 事件响应_伤害(Damage hit)
    {
        if (替受伤害.Exists())
            输出.输出_伤害(hit.攻击者, 替受伤害.Owner, hit.伤害值, hit.攻击类型, hit.属性类型, hit.弹药类型, hit.穿透防具);
        else if (!IsImmune)
        {
            // Suffer looks up the attacker's position and data, so a hit whose attacker is gone is
            // dropped.
            if (!hit.攻击者.Exists())
                return;
            Suffer(hit, hit.攻击者);
            if (hit.IsBite && 生命值_当前值 <= 生命值_临界值 && !判断_已死亡 && 判断_阵营 == Camp.Zombies)
                CountBiteKill();
        }
        // Reached even when the hit was passed on or the unit is immune. The excluded kind is the
        // smallest that Split creates, which ends the chain.
        if (Ui.挑战关卡标签 == Challenges.病毒性扩散 && 判断_阵营 == Camp.Zombies && 标签 != "普通小鬼" && 生命值_当前值 <= 生命值_临界值)
            Split();
    }

    /// <summary>Charges the armour alone, even below 0, through a chain that differs from the damage message's.</summary>
    public void 事件响应_防具伤害(Damage hit)
    {
        if (IsImmune || !hit.攻击者.Exists())
            return;
        // Cutting and piercing use the armour's own factor without the status factor, and
        // elemental hits ignore the armour's elemental factor. The remaining kinds share the
        // ordinary chain.
        var kind = hit.攻击类型 switch
        {
            切割 => 防具_修正_切割抗性,
            刺穿 => 防具_修正_穿刺抗性,
            元素 => 1,
            _ => ArmourFactor(hit.攻击类型),
        };
        // Fire counts only the status factor here; the armour's own fire factor is left out.
        var attribute = hit.属性类型 == 火焰 ? 状态_火焰抗性 : ArmourFactor(hit.属性类型);
        防具_当前值 -= Resist(hit.伤害值, kind * attribute, hit.攻击者) * DamageTaken;
    }

    /// <summary>Starts or lengthens a status; it never shortens one.</summary>
    public void 事件响应_状态(string status, float seconds)
    {
        // There is no return after passing the status on, so this unit receives it as well.
        if (替受伤害.Exists())
            输出.输出_状态(替受伤害.Owner, status, seconds);
        if (特性_非实体单位 && status != Status.受伤)
            return;

        // Keeps the longer time: with 3 seconds left, a 5 second status gives 5, and a 2 second
        // one leaves 3.
        void Extend(ref float timer) => timer = seconds > timer ? seconds : timer;

        switch (status)
        {
            case Status.冰冻: Extend(ref 状态_冰冻); break;
            case Status.受伤: Extend(ref 状态_受伤); break;
            case Status.史莱姆点燃: Extend(ref 状态_史莱姆点燃); break;
            case Status.蝴蝶兰加速: Extend(ref 状态_蝴蝶兰加速); break;
            case Status.恶魔坚果墙诅咒: Extend(ref 状态_恶魔坚果墙诅咒); break;
            case Status.狙击豌豆瞄准标志: Extend(ref 状态_狙击豌豆瞄准标志); break;
            case Status.黑暗骑士守护: Extend(ref 状态_黑暗骑士守护); break;
            case Status.Z射线: Extend(ref 状态_Z射线); break;
            case Status.全息花圈: Extend(ref 状态_全息花圈); break;
            case Status.魅惑: Extend(ref 状态_魅惑); break;
            case Status.毒蝎草毒素: Extend(ref 状态_毒蝎草毒素); break;
            case Status.榴莲毒素: Extend(ref 状态_榴莲毒素); break;
            case Status.毒樟木毒素: Extend(ref 状态_毒樟木毒素); break;
            case Status.电磁: Extend(ref 状态_电磁); break;
            case Status.伤残: Extend(ref 状态_伤残); break;
            case Status.Z护盾: Extend(ref 状态_Z护盾); break;
            case Status.豌豆教父BUFF: Extend(ref 状态_豌豆教父BUFF); break;
            case Status.天使棉BUFF: Extend(ref 状态_天使棉BUFF); break;
            case Status.豌豆田BUFF: Extend(ref 状态_豌豆田BUFF); break;
            case Status.荆棘魔地刺休眠: Extend(ref 状态_荆棘魔地刺休眠); break;
            case Status.荆棘剑龙BUFF: Extend(ref 状态_荆棘剑龙BUFF); break;
            case Status.超新星晕眩: Extend(ref 状态_超新星晕眩); break;
            case Status.油糊地衣油糊: Extend(ref 状态_油糊地衣油糊); break;
            case Status.黏糊: Extend(ref 状态_黏糊); break;
            case Status.国王菇BUFF: Extend(ref 状态_国王菇BUFF); break;
            case Status.魔法柠檬BUFF: Extend(ref 状态_魔法柠檬BUFF); break;
            case Status.双子向日葵BUFF: Extend(ref 状态_双子向日葵BUFF); break;
            case Status.嘈杂石榴BUFF: Extend(ref 状态_嘈杂石榴BUFF); break;
            case Status.钢地刺BUFF: Extend(ref 状态_钢地刺BUFF); break;
            case Status.蒲公英花粉: Extend(ref 状态_蒲公英花粉); break;
            case Status.眩晕: Extend(ref 状态_眩晕); break;
            case Status.骑士狂暴: Extend(ref 状态_骑士狂暴); break;
            // This status and the next lengthen only the time. Their stack counts are separate
            // fields, which ApplyStacks clears when the time is up.
            case Status.公主向日葵状态: Extend(ref 状态_公主向日葵状态时间); break;
            case Status.魔法书叶状态: Extend(ref 状态_魔法书叶状态时间); break;
        }
    }

    void Suffer(Damage hit, SceneObject attacker)
    {
        // An absorbed hit goes on as 0, so neither armour nor health loses anything.
        var amount = Absorbs(hit) ? 0 : hit.伤害值;
        var fromBehind = HasBehindIt(attacker);
        // Front-only armour is bypassed from behind, except by thrown and area damage. A hit that
        // misses the armour reaches health in full.
        var missesArmour = hit.穿透防具 || (防具_特性_仅前端保护 && fromBehind && hit.弹药类型 is not (投掷弹药 or 范围伤害));
        if (HasArmour && !missesArmour)
        {
            amount = Resist(amount, ArmourFactor(hit.攻击类型) * ArmourFactor(hit.属性类型), attacker);
            // Armour takes at most what it has left and the rest spills over. A hit of 100 at
            // factor 0.5 becomes 50; armour with 20 left drops to 0, and 30 goes on to face the
            // health factors too.
            var stopped = Math.Min(amount, 防具_当前值);
            防具_当前值 -= stopped;
            amount -= stopped;
        }
        if (amount > 0)
            生命值_当前值 -= Resist(amount, HealthFactor(hit, fromBehind), attacker) * DamageTaken;
    }

    bool Absorbs(Damage hit)
    {
        // One charge cancels a single non-bite hit of at least 1000 raw damage and starts a 2
        // second status, during which the status pass sets the damage factor to 0. No second
        // charge is spent while it runs.
        if (标签 == "宇宙坚果" && 宇宙能量_当前值 >= 1 && !hit.IsBite && hit.伤害值 >= 1000 && 状态_宇宙坚果BUFF <= 0)
        {
            宇宙能量_当前值--;
            状态_宇宙坚果BUFF = 2;
            return true;
        }
        // Hits from units of the same camp that carry this trait are absorbed without any cost.
        return 标签 == "燃爆椰子树" && hit.AttackingUnit is { 种族_燃爆: true } blaze && blaze.判断_阵营 == 判断_阵营;
    }

    float Resist(float amount, float factor, SceneObject attacker)
    {
        // An attacker without unit data yields null here, which equals no camp, so its hit is not
        // cancelled.
        if (特性_不受友方伤害 && attacker.Find<Data_单位主属性>()?.判断_阵营 == 判断_阵营)
            return 0;
        // Squaring strengthens resistance and weakness alike: 0.5 becomes 0.25, and 1.5 becomes
        // 2.25.
        return attacker.Find<Data_子弹主属性>() is { 特性_双倍抗性: true } ? amount * factor * factor : amount * factor;
    }

    float ArmourFactor(伤害_攻击类型 kind) => kind switch
    {
        切割 => 防具_修正_切割抗性 * 状态_切割抗性,
        刺穿 => 防具_修正_穿刺抗性 * 状态_穿刺抗性,
        钝伤 => 防具_修正_钝击抗性 * 状态_钝击抗性,
        爆炸 => 防具_修正_爆炸抗性 * 状态_爆炸抗性,
        元素 => 防具_修正_元素抗性,
        _ => 1,
    };

    float ArmourFactor(伤害_属性类型 attribute) => attribute switch
    {
        物理 => 防具_修正_物理抗性 * 状态_物理抗性 * 状态_防具物理抗性,
        毒液 => 状态_毒液抗性,
        魔法 => 状态_魔法抗性,
        火焰 => 防具_修正_火焰抗性 * 状态_火焰抗性,
        _ => 1,
    };

    float HealthFactor(Damage hit, bool fromBehind)
    {
        // The frontal factor covers only physical hits by straight or special ammunition that do
        // not come from behind.
        var front = hit is { 属性类型: 物理, 弹药类型: 直线弹药 or 特殊弹药 } && !fromBehind ? 属性修正_正面物理抗性 : 1;
        var kind = hit.攻击类型 switch
        {
            切割 => 属性修正_切割抗性 * 状态_切割抗性,
            刺穿 => 属性修正_穿刺抗性 * 状态_穿刺抗性,
            钝伤 => 属性修正_钝击抗性 * 状态_钝击抗性,
            爆炸 => 属性修正_爆炸抗性 * 状态_爆炸抗性,
            元素 => 属性修正_元素抗性,
            _ => 1,
        };
        var attribute = hit.属性类型 switch
        {
            物理 => 属性修正_物理抗性 * 状态_物理抗性,
            毒液 => 属性修正_毒液抗性 * 状态_毒液抗性,
            魔法 => 状态_魔法抗性,
            火焰 => 属性修正_火焰抗性 * 状态_火焰抗性,
            _ => 1,
        };
        return front * kind * attribute * (hit.IsMelee ? 属性修正_近战抗性 : 1);
    }

    void CountBiteKill()
    {
        // Set first and tested by the caller, so further bites on the dying unit are not counted
        // again.
        判断_已死亡 = true;
        foreach (var card in Ui.UI_卡牌框集)
            card.CountBiteKill();
    }

    // The unit lasts until the frame's end, so every further hit in this frame splits it again.
    void Split()
    {
        var cells = World.WithTag(Tags.Cell).ToList();
        // Keeps the cells within 4 units above or below, so the newcomers may appear in another
        // row.
        cells.RemoveAll(cell => Math.Abs(cell.Position.Y - Position.Y) > 4);
        // Both picks draw from the same list, so they can land in one row. With no cell left,
        // nothing is created.
        for (var i = 0; i < 2 && cells.Count > 0; i++)
        {
            // Just behind the unit by its facing; only the height comes from the picked cell.
            var place = new Vector2(Position.X - 0.1f * 判断_前进方向, Random.Pick(cells).Position.Y - 1);
            // The ordinary kind splits into the small one and every other kind into the ordinary
            // one, so each line of descent ends.
            Recruit(Spawn<Data_单位主属性>(World.Template(标签 == "普通僵尸" ? "Obj_普通小鬼" : "Obj_普通僵尸"), place));
            Spawn(World.Template("Tx_特效_根除者召唤"), place);
        }
        Owner.Destroy();
    }
}
