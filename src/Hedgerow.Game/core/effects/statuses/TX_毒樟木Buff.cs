namespace Hedgerow.Game;

/// <summary>The poison camphor's fumes.</summary>
public sealed class TX_毒樟木Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_毒樟木毒素;
}
