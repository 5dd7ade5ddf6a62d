namespace Hedgerow.Game;

/// <summary>Turns to bite the nearest foe on either side, a quarter harder for each raptor radish in its pack.</summary>
public abstract class RaptorRadish : PackFighter
{
    public Text 状态数字 = null!;
    public Canvas 状态标识 = null!;

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        data.IsStanding && IsFoe(data, Mask.Standard) && EdgeDistance(data) <= Reach && IsInRow(data) && IsNearest(data);

    protected virtual bool 判断_目标判断_迅猛萝(Data_单位主属性 data) => IsOtherAlly(data) && data.种族_迅猛萝;

    protected override void Turn()
    {
        if (Target is not { } target)
            FaceForward();
        else if (DistanceX(target) > 0)
            Data_主属性.判断_当前方向 = Math.Sign(target.Position.X - Position.X);
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        状态标识.Order = Arm.Order;
    }

    protected override void Attack()
    {
        ResetTimer();
        if (Target is not { } target)
            return;
        Strike(target, ScaledDamage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战);
        输出.输出_音效(音效_攻击);
    }

    /// <summary>Counts the pack among the candidates, and shows the number.</summary>
    protected int Muster(Snapshot<Data_单位主属性> candidates)
    {
        var count = 0;
        foreach (var unit in candidates)
            if (判断_目标判断_迅猛萝(unit))
                count++;
        ShowCount(状态数字, count);
        return count;
    }
}
