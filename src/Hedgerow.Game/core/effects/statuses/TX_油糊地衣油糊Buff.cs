namespace Hedgerow.Game;

/// <summary>The lichen's dripping oil.</summary>
public sealed class TX_油糊地衣油糊Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_油糊地衣油糊;
}
