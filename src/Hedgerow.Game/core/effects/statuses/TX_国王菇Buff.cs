namespace Hedgerow.Game;

/// <summary>The king mushroom's pennant.</summary>
public sealed class TX_国王菇Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_国王菇BUFF;
}
