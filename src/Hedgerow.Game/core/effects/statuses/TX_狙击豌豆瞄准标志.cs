namespace Hedgerow.Game;

/// <summary>The sniper pea's sights.</summary>
public sealed class TX_狙击豌豆瞄准标志 : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_狙击豌豆瞄准标志;
}
