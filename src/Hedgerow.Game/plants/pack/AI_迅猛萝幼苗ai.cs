namespace Hedgerow.Game;

/// <summary>A raptor radish whose pack is its neighbours.</summary>
public class AI_迅猛萝幼苗ai : RaptorRadish
{
    protected override bool 判断_目标判断_迅猛萝(Data_单位主属性 data) =>
        base.判断_目标判断_迅猛萝(data) && LaneDistance(data) <= 4 && IsWithinOneRow(data);

    protected override void CountPack() => Data_主属性.状态_迅猛萝幼苗BUFF = Muster(Battle.RowsAround(Row));
}
