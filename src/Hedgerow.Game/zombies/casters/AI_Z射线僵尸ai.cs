namespace Hedgerow.Game;

/// <summary>Its ray freezes a target and hides it from everyone else. It keeps firing even without a head.</summary>
public sealed class AI_Z射线僵尸ai : ZombieBehaviour
{
    protected override void HideHead() => HideSlotsForGood("头部", "嘴", "Z头盔");

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        data.生命值_当前值 > 0 && data.判断_阵营 != Data_主属性.判断_阵营 && (!data.特性_无法被单位检测 || data.状态_Z射线 > 0) &&
        data.IsIn(Prey) && IsWithin(data, Reach) && IsNearest(data);

    /// <summary>All its damage is in the ray.</summary>
    protected override void Bite(Data_单位主属性 target) { }

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);
        if (Target is not { } target)
            return;
        if (!target.判断_Boss)
            输出.输出_状态(target.Owner, Status.Z射线, 2);
        Strike(target, ScaledDamage, 伤害_攻击类型.元素, 伤害_属性类型.能量, 伤害_弹药类型.特殊弹药);
    }
}
