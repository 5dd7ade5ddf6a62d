namespace Hedgerow.Game;

/// <summary>The bandaged bone over a maimed unit.</summary>
public sealed class TX_伤残Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_伤残;
}
