namespace Hedgerow.Game;

/// <summary>One lane change. As the taste of garlic wears off, the unit first stands stunned and then slides to a row beside its own.</summary>
public class TX_大蒜换行 : GameComponent
{
    public List<SoundClip> 音效_大蒜 = [];

    public Data_单位主属性? 目标;
    public float 目标Y;

    /// <summary>Where the unit was stunned. If something else moves it from there, it keeps its row.</summary>
    public Vector2 位置;

    // A unit let go while it still stands at the garlic bites again before this steps, and a bite adds to its
    // progress; that progress is a new meal's, not this change's.
    bool calledOff;

    protected override void Start()
    {
        var (above, below) = (CellAt(Position + new Vector2(0, 3)), CellAt(Position - new Vector2(0, 2)));
        var cell = above is not null && below is not null ? (Random.Integer(0, 2) == 0 ? above : below) : above ?? below;
        目标Y = cell is null ? Position.Y : cell.Position.Y - 0.8f;
    }

    protected override void Step()
    {
        if (!目标.Exists() || calledOff || 目标.状态_大蒜 <= 0)
        {
            // Also after a called-off change: the row trigger moves a listing, so the unit is not listed twice.
            if (目标.Exists())
                目标.RejoinRow();
            Owner.Destroy();
            return;
        }

        目标.状态_大蒜 -= 0.4f * GameDelta;
        if (目标.状态_大蒜 > 0.3f)
            return;
        if (目标.状态_大蒜晕眩 > 0)
            EndStun(目标);
        if (目标 is { 生命值_当前值: > 0, 状态_大蒜: > 0 })
            Slide(目标);
    }

    void EndStun(Data_单位主属性 unit)
    {
        unit.状态_大蒜晕眩 = 0;
        if (unit.Position != 位置)
        {
            (unit.状态_大蒜, calledOff) = (0, true);
            return;
        }
        输出.输出_音效(音效_大蒜);
        unit.LeaveRow();
    }

    /// <summary>Up first and then down, so that a step which passes the row's line comes back onto it in the same frame.</summary>
    void Slide(Data_单位主属性 unit)
    {
        if (unit.Position.Y < 目标Y)
            SlideBy(unit, 5 * GameDelta);
        if (unit.Position.Y > 目标Y)
            SlideBy(unit, -5 * GameDelta);
    }

    void SlideBy(Data_单位主属性 unit, float dy)
    {
        var y = unit.Position.Y + dy;
        unit.Position = unit.Position with { Y = Math.Abs(y - 目标Y) <= 4 * GameDelta ? 目标Y : y };
    }
}
