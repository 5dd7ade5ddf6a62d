/*
 * Summons units around itself once, in Start, and afterwards gives a timed status to allied
 * mushrooms in all rows. A full timer lets the scan look for a subject, and Attack then goes
 * through the rows again and serves each one that qualifies at that moment. Sleep stops the timer.
 */
namespace Hedgerow.Game;

/// <summary>Arrives with a guard on each free cell beside it, and spurs on every other mushroom of its side.</summary>
public class AI_国王菇ai : PlantBehaviour
{
    // Right, left, below and above. The king stands half a unit under the centre of its cell.
    static readonly Vector2[] Neighbours = [new(2.5f, 0), new(-2.5f, 0), new(0, -2), new(0, 3)];

    public SceneObject 物体_BUFF = null!;
    public SceneObject 物体_召唤物 = null!;

    protected override bool SleepsByDay => true;

    protected override void Start()
    {
        base.Start();
        if (Data_主属性.无尽创建)
            return;
        // Seen from half a unit under the cell's centre, the offsets -2 and +3 both land 2.5 from
        // that centre. A spot without a cell that takes ground plants is passed over.
        foreach (var offset in Neighbours)
            if (LandCellAt(Position + offset) is { } cell)
                召唤(cell.ProbePoint);
    }

    protected override void AdvanceTimer()
    {
        if (State != States.Asleep)
            base.AdvanceTimer();
    }

    protected override void 行动_目标集判断()
    {
        if (TimerIsFull)
            PickFirst(Battle.AllRows());
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsOtherAlly(data) && data.种族_蘑菇 && data.种植判断_普通;

    protected override void Attack()
    {
        ResetTimer();
        foreach (var subject in Battle.AllRows())
        {
            if (!判断_目标判断_范围(subject))
                continue;
            // The visual is attached only if the status is not already running, so that renewing
            // it does not pile up copies.
            if (subject.状态_国王菇BUFF <= 0)
                StatusVisual.Attach(物体_BUFF, subject, subject.Stature);
            输出.输出_状态(subject.Owner, Status.国王菇BUFF, 10);
        }
    }

    /// <summary>
    /// Stricter than the scan's test: a 特性_非实体单位 can set off the attack but does not receive the
    /// status.
    /// </summary>
    bool 判断_目标判断_范围(Data_单位主属性 data) => 判断_目标判断(data) && !data.特性_非实体单位;

    Data_地图格子? LandCellAt(Vector2 centre)
    {
        foreach (var obj in Physics.Within(Box.Around(centre, new Vector2(2, 0)), Tags.Cell))
            if (obj.Get<Data_地图格子>() is { 格子类型_地面可放置: true } cell)
                return cell;
        return null;
    }

    void 召唤(Vector2 位置)
    {
        // A cell that already holds an ordinary plant gets no guard.
        foreach (var unit in Battle.UnitsAt(位置))
            if (unit.判断_占据格子 && unit.种植判断_普通)
                return;
        Data_主属性.Recruit(Spawn<Data_单位主属性>(物体_召唤物, 位置));
    }
}
