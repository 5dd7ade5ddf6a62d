namespace Hedgerow.Game;

/// <summary>A melee plant that keeps the nearest foe ahead in its sights at all times, whatever its timer.</summary>
public abstract class CloseFighter : PlantBehaviour
{
    public List<SoundClip> 音效_攻击 = [];

    protected override void 行动_目标集判断() => PickEach(Battle.Rows(Row));

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        IsFoe(data, Mask.Standard) && IsAhead(data) && LaneDistance(data) <= Reach && IsInRow(data) && IsNearestInLane(data);

    protected override float? AnimationSpeed() => (State == States.Attack ? AttackPace : MovePace) * Jitter();

    /// <summary>The end of an attack that was cut short must not undo the state that cut it.</summary>
    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent != "ATTACK_END" || State == States.Attack)
            base.响应_事件响应(frameEvent);
    }
}
