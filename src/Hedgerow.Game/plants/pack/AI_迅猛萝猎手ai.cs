namespace Hedgerow.Game;

/// <summary>A raptor radish whose pack is the whole lawn.</summary>
public class AI_迅猛萝猎手ai : RaptorRadish
{
    protected override void CountPack() => Data_主属性.状态_迅猛萝猎手BUFF = Muster(Battle.AllRows());
}
