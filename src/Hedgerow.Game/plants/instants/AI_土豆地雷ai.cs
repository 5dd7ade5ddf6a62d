/*
 * Goes from Stand through Surfacing to Waiting, and only there looks for foes. A target in reach
 * or spent health then calls BlowUp, which deals the damage at once and leaves the clip to run
 * until DEATH removes the plant.
 */
namespace Hedgerow.Game;

/// <summary>Arms itself underground on its attack timer, surfaces, and blows up when it is trodden on or eaten.</summary>
public class AI_土豆地雷ai : ExplosivePlant
{
    const string Surfacing = "tz";
    const string Waiting = "stand_tz";

    public List<SoundClip> 音效_出土 = [];

    protected override bool IsReady => State == Waiting;

    protected override int DrawOrderOffset => State == States.Attack ? 100 : 0;

    protected override void 行动_生命值检测()
    {
        // Once the timer is full the usual health check is skipped, so a mine that is eaten lives
        // on to blow up in 状态改变_攻击. If it cannot attack, the usual check applies again.
        if (!TimerIsFull || Data_主属性.特征_无法攻击)
            base.行动_生命值检测();
    }

    protected override void 行动_目标集判断()
    {
        if (State == Waiting)
            PickFirst(Battle.Rows(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        data.IsStanding && IsFoe(data, Mask.Buried) && EdgeDistance(data) <= Reach && IsInRow(data);

    protected override void 状态改变_攻击()
    {
        if (Target is not null || Data_主属性.生命值_当前值 <= 0)
            BlowUp();
    }

    /// <summary>It surfaces in the frame after the one that fills its timer.</summary>
    protected override void AdvanceTimer()
    {
        if (State == States.Stand && TimerIsFull)
        {
            State = Surfacing;
            输出.输出_音效(音效_出土);
        }
        base.AdvanceTimer();
    }

    protected override float? AnimationSpeed() => State is Surfacing or Waiting ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        // Events not named here are dropped, as the base is not called. BlowUp has already done
        // what an attack event would trigger.
        switch (frameEvent)
        {
            case "TZ": State = Waiting; break;
            case "DEATH": Owner.Destroy(); break;
        }
    }

    /// <summary>
    /// With a reach of 0.5 the blast goes out to 1. Unlike the targeting it asks for neither
    /// IsStanding nor the same row test, as the caller passes only this row.
    /// </summary>
    bool 判断_目标判断_范围伤害(Data_单位主属性 data) => IsFoe(data, Mask.Buried) && EdgeDistance(data) <= 2 * Reach;

    /// <summary>Damage factors pass this blast by.</summary>
    void BlowUp()
    {
        (State, Data_主属性.生命值_当前值) = (States.Attack, 0);
        输出.输出_音效(音效_攻击);
        foreach (var victim in Battle.Rows(Row))
            if (判断_目标判断_范围伤害(victim))
                Blast(victim, Data_主属性.攻击_伤害值);
    }
}
