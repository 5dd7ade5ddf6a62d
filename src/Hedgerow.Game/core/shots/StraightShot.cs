namespace Hedgerow.Game;

/// <summary>A shot that hits every foe its box touches, whatever the row, until its hits are spent.</summary>
public abstract class StraightShot : ShotBehaviour
{
    protected const Mask Upright = Mask.地面 | Mask.低空;

    protected virtual bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Upright);

    protected bool 判断_目标判断_火焰附着(Data_单位主属性 data) =>
        data is { 生命值_当前值: > 0, 特性_无法被子弹检测: false, 特性_点燃豌豆: true } && data.判断_阵营 == Data_主属性.判断_阵营 && data.IsIn(Upright);

    protected override void Touch(Data_单位主属性 unit)
    {
        if (判断_目标判断(unit))
            Hit(unit);
    }

    protected virtual void Hit(Data_单位主属性 unit)
    {
        SpendHit();
        Strike(unit);
        输出.输出_音效(音效_攻击);
    }

    protected void SpendHit() => Data_主属性.生命值_当前值--;

    protected void Strike(Data_单位主属性 victim, bool pierce = false) =>
        Strike(victim, Data_主属性.攻击_伤害值, Impact, 伤害_弹药类型.直线弹药, pierce);

    protected void StrikeArmour(Data_单位主属性 victim) => StrikeArmour(victim, Data_主属性.攻击_伤害值, Impact, 伤害_弹药类型.直线弹药);

    /// <summary>A foe in the launcher's row, with its edge within reach.</summary>
    protected bool IsInSplash(Data_单位主属性 data, float reach) =>
        IsFoe(data, Upright) && LaneDistance(data) <= reach && data.判断_行 == Data_主属性.判断_行;

    /// <summary>Armour that is immune to frost protects while it is up, unless the shot comes from behind a shield.</summary>
    protected bool CanChill(Data_单位主属性 unit) =>
        !unit.特性_免疫冰冻 && (!unit.HasArmour || !unit.防具_特性_免疫冰冻 || (unit.防具_特性_仅前端保护 && unit.HasBehindIt(Owner)));

    protected static bool Blocks(Data_单位主属性 unit) => unit.特性_穿透抵挡 || (unit.HasArmour && unit.防具_特性_穿透抵挡);

    protected static void Thaw(Data_单位主属性 unit) => unit.状态_冰冻 = Math.Min(unit.状态_冰冻, 0);

    /// <summary>Lays a status on the unit, with its visual unless the status was running already.</summary>
    protected static void Mark(Data_单位主属性 unit, string status, SceneObject visual) =>
        StatusVisual.Give(visual, unit, status, seconds: 5, lift: 0.5f);
}
