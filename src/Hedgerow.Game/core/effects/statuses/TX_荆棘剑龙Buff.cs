namespace Hedgerow.Game;

/// <summary>The thorn stegosaur's wreath.</summary>
public sealed class TX_荆棘剑龙Buff : StatusVisual
{
    protected override float TimeLeft(Data_单位主属性 unit) => unit.状态_荆棘剑龙BUFF;
}
