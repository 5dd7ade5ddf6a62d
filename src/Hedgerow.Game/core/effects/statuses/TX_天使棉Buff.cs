namespace Hedgerow.Game;

/// <summary>The angel cotton's halo.</summary>
public sealed class TX_天使棉Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_天使棉BUFF;
}
