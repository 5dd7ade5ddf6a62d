namespace Hedgerow.Game;

/// <summary>The dark knight's circling shields.</summary>
public sealed class TX_黑暗骑士守护Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_黑暗骑士守护;
}
