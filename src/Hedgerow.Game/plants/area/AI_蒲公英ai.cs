/*
 * Runs a cycle of four states: Stand, Attack, Bald and Regrowing. Attack empties the timer,
 * ATTACK_END leaves the plant Bald, and a full timer starts the regrowth, which SZ_END ends in
 * Stand. Targets are sought only with a full timer.
 */
namespace Hedgerow.Game;

/// <summary>Blows its seeds over three rows and holds every foe there but a boss fast. Then it has to grow them again.</summary>
public class AI_蒲公英ai : PlantBehaviour
{
    const string Bald = "stand_tz";
    const string Regrowing = "sz";

    public List<SoundClip> 音效_攻击 = [];

    protected override void AdvanceTimer()
    {
        // Tested before the base call, so a timer filled by that call starts the regrowth on the
        // next step.
        if (TimerIsFull && State == Bald)
            State = Regrowing;
        base.AdvanceTimer();
    }

    protected override void 行动_目标集判断()
    {
        if (TimerIsFull && Row != 0)
            PickFirst(Battle.RowsAround(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoeWithin(data, Reach);

    protected override float? AnimationSpeed() => State is Bald or Regrowing ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ATTACK_END": State = Bald; break;
            case "SZ_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Attack()
    {
        ResetTimer();
        输出.输出_音效(音效_攻击);
        foreach (var victim in Battle.RowsAround(Row))
        {
            if (!判断_目标判断_范围(victim))
                continue;
            Strike(victim, ScaledDamage, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
            // A boss takes the damage above but not the status.
            if (!victim.判断_Boss)
                输出.输出_状态(victim.Owner, Status.蒲公英花粉, 4);
        }
    }

    /// <summary>
    /// The burst reaches a tenth further than the targeting: with a reach of 4 it hits up to 4.4,
    /// so a foe that drifts slightly out after being picked is still caught.
    /// </summary>
    bool 判断_目标判断_范围(Data_单位主属性 data) => IsFoeWithin(data, Reach * 1.1f);

    bool IsFoeWithin(Data_单位主属性 data, float reach) => IsFoe(data, Mask.Standard) && Distance(data) <= reach && IsWithinOneRow(data);
}
