namespace Hedgerow.Game;

/// <summary>The scorpion grass's drop of venom.</summary>
public sealed class TX_毒蝎草Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_毒蝎草毒素;
}
