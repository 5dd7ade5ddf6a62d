namespace Hedgerow.Game;

/// <summary>A backing dancer, who may fall behind his place in the formation but never gets ahead of it.</summary>
public sealed class AI_舞者僵尸ai : DancingZombie
{
    const string Entering = "redy";

    public Data_单位主属性? 主人;

    /// <summary>The leader's position less his own, when he was summoned.</summary>
    public Vector2 位置偏差;

    protected override string FirstState => Entering;

    protected override string PacedAs => State == Entering ? States.Stand : State;

    protected override void HideHead() => HideSlotsForGood("头部", "嘴", "胡子");

    protected override void Walk()
    {
        base.Walk();
        if (!DancesWith(主人))
            主人 = null;
        if (主人 is null)
            return;
        var limit = 主人.Position.X - 位置偏差.X;
        Position = Position with { X = Facing > 0 ? Math.Min(Position.X, limit) : Math.Max(Position.X, limit) };
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent == "REDY")
            State = States.Stand;
        else
            base.响应_事件响应(frameEvent);
    }
}
