/*
 * Rebuilds a unit's temporary modifiers from its base values, then applies the running statuses
 * and stacks on top. Nothing carries over between passes except the timers, the counts and the
 * health that poison takes, so an effect vanishes by itself once its status ends. Most effects
 * multiply, which lets them combine, while a factor set to 0 stays 0 whatever multiplies it later.
 * The damage messages read the resulting resistances, so a new effect must be applied after the
 * reset.
 */
namespace Hedgerow.Game;

public sealed partial class Data_单位主属性
{
    /// <summary>The status pass: every derived value goes back to its base, and each running status has its say again.</summary>
    void 定义_状态定义()
    {
        FitCollider();
        ResetModifiers();
        ApplyStatuses();
        ApplyStacks();
    }

    // The box keeps its height at any size, or a large unit would reach into the row above.
    void FitCollider()
    {
        if (Owner.Collider is not { } box)
            return;
        // Dividing by the size cancels the object's scale: a height of 1 at size 2 gives a local
        // height of 0.5.
        box.Size.Y = 属性修正_Y碰撞体 / 属性修正_尺寸;
        // Half the height puts the bottom edge at the object's origin.
        box.Offset.Y = box.Size.Y / 2;
    }

    void ResetModifiers()
    {
        // Stacks add to this value, so without the reset the damage would grow with every pass.
        攻击_伤害值 = 攻击_初始伤害值;
        属性修正_受到伤害 = 属性修正_全局速度 = 属性修正_伤害值 = 1;
        状态_伤害抗性 = 状态_爆炸抗性 = 状态_火焰抗性 = 状态_物理抗性 = 状态_魔法抗性 = 1;
        状态_穿刺抗性 = 状态_切割抗性 = 状态_钝击抗性 = 状态_毒液抗性 = 状态_防具物理抗性 = 1;
        特性_无法被单位检测 = 特性_无法被子弹检测 = false;
        颜色_透明度 = 1;
        颜色_当前颜色 = Color.White;
        // The base flags come first; statuses below can only add a ban, not lift one.
        特征_无法移动 = 状态_无法移动;
        特征_无法攻击 = 状态_无法攻击;
        属性修正_移动速度 = 状态_移动动画;
        属性修正_攻击速度 = 状态_攻击动画;
    }

    // The order matters: each tint moves the colour halfway, so later statuses weigh more.
    void ApplyStatuses()
    {
        // Must precede the other piercing effects, because it assigns the factor where they
        // multiply it.
        if (Timer(ref 状态_钢地刺BUFF, new(0.6f, 0.6f, 0)))
            CancelPierceResistance();
        // A global speed of 0 holds the unit, and no later haste can undo it, since haste only
        // multiplies.
        if (Flag(状态_大蒜晕眩))
            属性修正_全局速度 = 0;
        if (Timer(ref 状态_电磁))
            属性修正_全局速度 = 0;
        if (Timer(ref 状态_蝴蝶兰加速, new(2, 0.5f, 0.5f)))
            属性修正_全局速度 *= 1.5f;
        if (Timer(ref 状态_豌豆田BUFF))
            属性修正_攻击速度 *= 1.25f;
        Timer(ref 状态_荆棘魔地刺休眠, new(0.25f, 0.25f, 0.25f));
        if (Flag(状态_野虎草BUFF, new(2, 0.5f, 0.5f)))
            属性修正_攻击速度 *= 1.75f;
        if (Timer(ref 状态_双子向日葵BUFF, new(2, 1, 0.5f)))
            属性修正_全局速度 *= 1.35f;
        if (Timer(ref 状态_橄榄球巨尸狂暴, new(3, 0, 0)))
            Pace(moving: 4, attacking: 1.5f);
        Timer(ref 状态_史莱姆点燃, new(2, 0, 0));
        if (Timer(ref 状态_嘈杂石榴BUFF, new(2, 0, 0)))
            Pace(moving: 2.5f, attacking: 1.5f);
        if (Timer(ref 状态_恶魔坚果墙诅咒, new(0.5f, 0, 0)))
            状态_物理抗性 *= 2;
        if (Timer(ref 状态_魔法柠檬BUFF, new(0.5f, 0.5f, 0)))
            状态_魔法抗性 *= 1.5f;
        if (Timer(ref 状态_油糊地衣油糊, new(0.4f, 0.4f, 0)))
        {
            状态_爆炸抗性 *= 1.5f;
            状态_火焰抗性 *= 1.5f;
            属性修正_移动速度 *= 0.7f;
        }
        if (Timer(ref 状态_伤残, new(0.4f, 0.4f, 0)))
        {
            状态_穿刺抗性 *= 1.25f;
            状态_切割抗性 *= 1.25f;
            属性修正_移动速度 *= 0.75f;
        }
        // Combines with the crippling status above: 1.25 * 1.5 makes piercing hits 1.875 times as
        // strong.
        if (Timer(ref 状态_荆棘剑龙BUFF, new(0.4f, 0.4f, 0)))
            状态_穿刺抗性 *= 1.5f;
        if (Timer(ref 状态_黏糊, new(0.4f, 0.6f, 0)))
            属性修正_移动速度 *= 0.7f;
        if (Timer(ref 状态_Z射线))
        {
            特征_无法移动 = 特征_无法攻击 = true;
            Hide(alpha: 0.5f);
        }
        if (Timer(ref 状态_全息花圈))
            Hide(alpha: 0.5f);
        if (Flag(状态_忍者隐身))
        {
            Hide(alpha: 0.5f);
            属性修正_全局速度 *= 1.5f;
        }
        if (Timer(ref 状态_蒲公英花粉))
            属性修正_全局速度 = 0;
        if (Timer(ref 状态_眩晕))
            属性修正_全局速度 = 0;
        if (Timer(ref 状态_超新星晕眩, new(0.5f, 0.2f, 0.2f)))
            属性修正_全局速度 = 0;
        // Alpha 1 leaves the unit fully visible, though units and shots cannot detect it.
        if (Flag(状态_潜行))
            Hide(alpha: 1);
        Flag(状态_贪食茄贡品, new(0.8f, 0.4f, 0.8f));
        Timer(ref 状态_狙击豌豆瞄准标志);
        if (Timer(ref 状态_黑暗骑士守护, new(0.75f, 0.75f, 0.75f)))
            状态_物理抗性 *= 0.5f;
        if (Timer(ref 状态_天使棉BUFF, new(1.25f, 1.25f, 1.25f)))
            状态_物理抗性 *= 0.75f;
        Flag(状态_豌豆教父BUFF, new(0.5f, 2, 0.5f));
        Flag(状态_魅惑, new(2, 0.5f, 2));
        if (Flag(状态_胡萝卜角龙防御))
            状态_伤害抗性 *= 0.75f;
        if (Timer(ref 状态_周刊僵尸狂暴, new(2, 0, 0)))
            状态_伤害抗性 = 0;
        if (Timer(ref 状态_Z护盾))
            状态_伤害抗性 = 0;
        if (Timer(ref 状态_骑士狂暴, new(2, 0, 0)))
            属性修正_全局速度 *= 3;
        if (Flag(状态_吃了宅宅萝卜, new(2, 2, 0.5f)))
        {
            状态_伤害抗性 *= 0.5f;
            属性修正_全局速度 *= 2;
            属性修正_伤害值 *= 2;
        }
        if (Timer(ref 状态_国王菇BUFF, new(2, 1, 0.5f)))
            属性修正_伤害值 *= 1.25f;
        if (Flag(状态_沉默苹果沉默, new(0.25f, 0.25f, 0.25f)))
            特征_无法攻击 = true;
        if (Timer(ref 状态_宇宙坚果BUFF))
            状态_伤害抗性 = 0;
        Timer(ref 状态_毒蝎草毒素, new(0.5f, 1, 0.5f));
        // Poison takes health directly, so armour and the damage factors play no part. At factor 1
        // this costs 35 per second, or 45 together with the next poison.
        if (Timer(ref 状态_榴莲毒素, new(0.5f, 2, 0.5f)))
            生命值_当前值 -= 35 * GameDelta * 属性修正_毒液抗性;
        if (Timer(ref 状态_毒樟木毒素, new(0.5f, 2, 0.5f)))
        {
            属性修正_移动速度 *= 0.75f;
            属性修正_伤害值 *= 0.75f;
            生命值_当前值 -= 10 * GameDelta * 属性修正_毒液抗性;
            // Weakens the unit to poison hits only; the drains here read the fixed resistance
            // instead.
            状态_毒液抗性 *= 1.25f;
        }
        Timer(ref 状态_受伤, new(5, 5, 5));
        // Comes last, so its tint makes up half of the final colour.
        if (Timer(ref 状态_冰冻, new(0, 0, 5)))
        {
            属性修正_全局速度 *= 0.5f;
            状态_钝击抗性 *= 1.2f;
        }
    }

    void ApplyStacks()
    {
        // All the stacks lapse together once the shared time has run out.
        if (!Timer(ref 状态_公主向日葵状态时间))
            状态_公主向日葵状态 = 0;
        if (!Timer(ref 状态_魔法书叶状态时间))
            状态_魔法书叶状态 = 0;

        // Capped at 3 stacks, which add 105% of the initial damage. For knights the damage taken
        // falls to 0.8 * 0.8 * 0.8 = 0.512.
        Stack(Math.Min(状态_公主向日葵状态, 3), bonus: 0.35f, damageTaken: 种族_骑士 ? 0.8f : 1);
        Stack(状态_魔法书叶状态, bonus: 0.25f);
        Stack(状态_骑士向日葵BUFF, bonus: 0.25f, damageTaken: 0.8f);
        // Each stack multiplies again, so two leave 0.64 of the physical damage.
        for (var step = 0; step < 状态_胡萝卜角龙BUFF; step++)
            状态_物理抗性 *= 0.8f;
        Stack(状态_迅猛萝幼苗BUFF, bonus: 0.25f);
        Stack(状态_迅猛萝猎手BUFF, bonus: 0.25f);
    }

    void Stack(float count, float bonus, float damageTaken = 1)
    {
        for (var step = 0; step < count; step++)
        {
            // The bonus is taken from the initial damage and does not compound: 100 with two
            // stacks of 0.25 gives 150. The damage factor below does compound.
            攻击_伤害值 += bonus * 攻击_初始伤害值;
            状态_伤害抗性 *= damageTaken;
        }
    }

    /// <summary>Counts a running timer down. It still applies in the frame in which it runs out.</summary>
    static bool Timer(ref float seconds)
    {
        if (seconds <= 0)
            return false;
        // May end slightly below 0, which the test above treats as off.
        seconds -= GameDelta;
        return true;
    }

    /// <summary>
    /// The tint is applied only while the timer runs; Tint returns true so that the result stays
    /// that of the timer.
    /// </summary>
    bool Timer(ref float seconds, Color tint) => Timer(ref seconds) && Tint(tint);

    static bool Flag(float value) => value > 0;

    bool Flag(float value, Color tint) => Flag(value) && Tint(tint);

    bool Tint(Color tint)
    {
        // Halfway each time, so an earlier tint loses half its weight with each later one.
        颜色_当前颜色 = Color.Lerp(颜色_当前颜色, tint, 0.5f);
        return true;
    }

    void Pace(float moving, float attacking)
    {
        属性修正_移动速度 *= moving;
        属性修正_攻击速度 *= attacking;
    }

    void Hide(float alpha)
    {
        特性_无法被单位检测 = 特性_无法被子弹检测 = true;
        颜色_透明度 *= alpha;
    }

    void CancelPierceResistance()
    {
        // The inverse brings the product back to 1: a resistance of 0.5 gives a factor of 2. The
        // range leaves out 0, which has no inverse, and weaknesses of 1 or more.
        if (属性修正_穿刺抗性 is > 0 and < 1)
            状态_穿刺抗性 = 1 / 属性修正_穿刺抗性;
        // Armour that still holds and covers the whole unit takes precedence, overwriting the
        // value for the body.
        if (防具_修正_穿刺抗性 is > 0 and < 1 && 防具_当前值 > 0 && !HasPartialArmour)
            状态_穿刺抗性 = 1 / 防具_修正_穿刺抗性;
    }
}
