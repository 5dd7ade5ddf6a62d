namespace Hedgerow.Game;

public enum 伤害_攻击类型 { 切割, 刺穿, 钝伤, 爆炸, 元素 }

public enum 伤害_属性类型 { 能量, 音波, 物理, 毒液, 魔法, 火焰, 闪电 }

public enum 伤害_弹药类型 { 啃食近战, 常规近战, 直线弹药, 投掷弹药, 特殊弹药, 范围伤害 }

/// <param name="攻击者">The object that delivers the hit: a unit for a bite or a blow, the shot itself for a shot.</param>
public readonly record struct Damage(
    float 伤害值, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型, 伤害_弹药类型 弹药类型, bool 穿透防具, SceneObject? 攻击者)
{
    public bool IsBite => 弹药类型 == 伤害_弹药类型.啃食近战;

    public bool IsMelee => 弹药类型 is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战;

    /// <summary>The hits that make a piece of armour ring.</summary>
    public bool RingsOnArmour => 弹药类型 is 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药;

    /// <summary>The attacker's record, when it is a unit that still exists.</summary>
    public Data_单位主属性? AttackingUnit => 攻击者.Exists() ? 攻击者.Find<Data_单位主属性>() : null;
}

/// <summary>The record hears of a hit first, so a behaviour that implements this sees the health and armour that are left.</summary>
public interface IDamageReceiver
{
    void 事件响应_伤害(Damage hit);
}
