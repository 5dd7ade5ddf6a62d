namespace Hedgerow.Game;

/// <summary>A bed that, at each pulse of its idle clip, quickens the attacks of the peas near it in its row.</summary>
public sealed class AI_豌豆田ai : PassivePlant
{
    protected override int DrawOrderOffset => 10;

    protected override void Start()
    {
        // It has no scan, but takes its turn on the stagger clock all the same.
        Battle.NextScanDelay();
        base.Start();
    }

    protected override void 响应_事件响应(string frameEvent)
    {
        if (frameEvent != "ATTACK")
            return;
        Data_主属性.判断_厚度 = 0.25f;
        foreach (var unit in Battle.Rows(Row))
        {
            if (!判断_目标判断_范围(unit))
                continue;
            Data_主属性.判断_厚度 = 0;
            输出.输出_状态(unit.Owner, Status.豌豆田BUFF, 3);
        }
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) =>
        IsOtherAlly(data) && data.种族_豌豆 && !data.特性_非实体单位 && DistanceX(data) <= Reach && IsInRow(data);
}
