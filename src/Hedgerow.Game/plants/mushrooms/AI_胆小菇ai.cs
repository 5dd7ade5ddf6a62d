/*
 * Alternates between shooting upright and hiding, through the states Stand, st, stand_st, ql and
 * back to Stand. The scan starts a move only from the two resting states, and the clip's ST_END
 * and QL_END events complete it. The ST and QL events change the collision type on the way.
 */
namespace Hedgerow.Game;

/// <summary>Shoots down its whole row, but hides, low and harmless, while any foe is close ahead in three rows.</summary>
public class AI_胆小菇ai : Shooter
{
    const string Ducking = "st";
    const string Hidden = "stand_st";
    const string Rising = "ql";

    protected override bool SleepsByDay => true;

    protected override void 行动_目标集判断()
    {
        // Scans during an attack or a change of posture are skipped, so a clip under way is not
        // cut short by a fright.
        if (State is not (States.Stand or Hidden) || Row == 0)
            return;
        base.行动_目标集判断();
        // Standing and frightened, it ducks; hidden and no longer frightened, it rises. Otherwise
        // the state stays, so a foe that lingers keeps it down.
        State = (State, IsFrightened()) switch
        {
            (States.Stand, true) => Ducking,
            (Hidden, false) => Rising,
            _ => State,
        };
    }

    protected override float? AnimationSpeed() => State is Ducking or Hidden or Rising ? MovePace * Jitter() : base.AnimationSpeed();

    protected override void 响应_事件响应(string frameEvent)
    {
        switch (frameEvent)
        {
            case "ST": Data_主属性.判断_碰撞类型 = 单位_碰撞类型.低矮; break;
            case "ST_END": State = Hidden; break;
            case "QL": Data_主属性.判断_碰撞类型 = 单位_碰撞类型.地面; break;
            case "QL_END": State = States.Stand; break;
            default: base.响应_事件响应(frameEvent); break;
        }
    }

    protected override void Fire() => Launch(物体_子弹, ScaledDamage, speed: 12, height: 1.1f);

    /// <summary>Even a foe in the air or under the ground frightens it.</summary>
    bool 判断_目标判断_敌人(Data_单位主属性 data) =>
        IsFoe(data, Mask.Blast | Mask.地底 | Mask.无) && !data.判断_占据格子 && IsAhead(data) && LaneDistance(data) <= 4 && IsWithinOneRow(data);

    /// <summary>
    /// One foe is enough, so the search stops at the first.
    /// </summary>
    bool IsFrightened()
    {
        foreach (var unit in Battle.RowsAround(Row))
            if (判断_目标判断_敌人(unit))
                return true;
        return false;
    }
}
