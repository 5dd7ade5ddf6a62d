namespace Hedgerow.Game;

/// <summary>
/// Tumbles towards a tracked foe, strikes it over any shield, and splashes three rows. With no one tracked, the first
/// foe in its way takes it; a foe that blocks throws always does, and then there is no splash.
/// </summary>
public abstract class LobbedFruit : LobbedShot
{
    const float SplashShare = 0.4f;

    public bool 投掷阻挡;

    protected override Impact Impact => new(伤害_攻击类型.钝伤, 伤害_属性类型.物理);

    /// <summary>Whom it tracks and splashes. It can strike a flier in its way whatever this says.</summary>
    protected virtual Mask Reaches => Mask.Blast;

    protected bool 判断_目标判断_碰撞(Data_单位主属性 data) => IsFoe(data, Mask.Blast) && IsLevelWith(data, headroom: 1) && LaneDistance(data) <= 1.5f;

    protected bool 判断_目标判断_存活(Data_单位主属性 data) => IsFoe(data, Reaches);

    protected virtual bool 判断_目标判断(Data_单位主属性 data) => data != Target && IsInSplash(data);

    protected bool IsInSplash(Data_单位主属性 data) =>
        IsFoe(data, Reaches) && LaneDistance(data) <= 2.5f && Math.Abs(data.判断_行 - Data_主属性.判断_行) < 2;

    protected override void Fly()
    {
        FollowArc();
        if (Target is { } target)
        {
            if (判断_目标判断_碰撞(target))
                Stop();
            else if (!判断_目标判断_存活(target))
                Target = null;
        }
        StopOnTheGround();
        Arm.Owner.Turn(-Data_主属性.判断_当前方向 * 600 * GameDelta);
        base.Fly();
    }

    protected override void Touch(Data_单位主属性 unit)
    {
        if ((Target is not null && !unit.特性_投掷阻挡) || !判断_目标判断_碰撞(unit))
            return;
        Target = unit;
        投掷阻挡 |= unit.特性_投掷阻挡;
        Stop();
    }

    protected override void End()
    {
        base.End();
        输出.输出_音效(音效_攻击);
        if (Target is { } target && 判断_目标判断_碰撞(target))
        {
            投掷阻挡 |= target.特性_投掷阻挡;
            Hit(target);
        }
        if (投掷阻挡)
            return;
        foreach (var unit in Battle.RowsAround(Data_主属性.判断_行))
            if (判断_目标判断(unit))
                Splash(unit);
    }

    protected virtual void Hit(Data_单位主属性 unit) => StrikeOverShield(unit, Data_主属性.攻击_伤害值, Impact, 伤害_弹药类型.投掷弹药);

    protected virtual void Splash(Data_单位主属性 unit) => StrikeOverShield(unit, SplashShare * Data_主属性.攻击_伤害值, Impact, 伤害_弹药类型.范围伤害);
}
