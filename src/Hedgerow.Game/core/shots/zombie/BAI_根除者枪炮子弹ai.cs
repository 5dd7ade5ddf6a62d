namespace Hedgerow.Game;

/// <summary>The eradicator's bullet. It comes down at a slant, and passes over whatever is too short for it yet.</summary>
public sealed class BAI_根除者枪炮子弹ai : StraightShot
{
    protected override Impact Impact => new(伤害_攻击类型.元素, 伤害_属性类型.能量);

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Blast) && IsLevelWith(data, headroom: 1);

    protected override void Fly()
    {
        base.Fly();
        Climb(GameDelta);
        StopOnTheGround();
    }

    protected override void End() => Burst("zd_death");
}
