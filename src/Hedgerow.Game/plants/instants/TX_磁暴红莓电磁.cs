namespace Hedgerow.Game;

/// <summary>Takes units out of their rows, drags them to itself and holds them stunned for as long as its clip runs.</summary>
public class TX_磁暴红莓电磁 : TX_动画特效
{
    public List<Data_单位主属性> Obj = [];

    protected override void Start()
    {
        Obj.RemoveAll(unit => !unit.Exists());

        // Row numbers are cleared last, so that a unit which its row lists twice is taken out twice.
        foreach (var unit in Obj)
            Battle.单位集_删除(unit.判断_行, unit);
        foreach (var unit in Obj)
            unit.判断_行 = 0;
        base.Start();
    }

    protected override void Step()
    {
        base.Step();
        Data_Arm.TimeScale = GameSpeed * 0.75f;
        foreach (var unit in Obj)
        {
            if (!unit.Exists())
                continue;
            unit.状态_电磁 = 1;
            if (!unit.特性_金属绑定物)
                Pull(unit);
        }
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent != "DEATH")
            return;
        Owner.Destroy();
        foreach (var unit in Obj)
        {
            if (!unit.Exists())
                continue;
            unit.状态_电磁 = 0;
            unit.RejoinRow();
        }
    }

    /// <summary>Straight at the magnet, and on top of that towards its row.</summary>
    void Pull(Data_单位主属性 unit)
    {
        var (step, climb) = (10 * GameDelta, 5 * GameDelta);
        var spot = unit.Position;
        if (Vector2.Distance(spot, Position) > 1e-5f)
            spot += Vector2.Normalize(Position - spot) * step;
        var rise = Position.Y - spot.Y;
        spot.Y = Math.Abs(rise) < climb ? Position.Y : spot.Y + Math.Sign(rise) * climb;
        unit.Position = Vector2.Distance(spot, Position) < step ? Position : spot;
    }
}
