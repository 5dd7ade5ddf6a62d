namespace Hedgerow.Game;

/// <summary>Speeds up the ordinary plants around it, renewing all of them when one is about to run out.</summary>
public class AI_蝴蝶兰ai : PlantBehaviour
{
    public SceneObject 物体_BUFF = null!;

    protected override void 行动_目标集判断()
    {
        if (TimerIsFull)
            PickFirst(Battle.RowsAround(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsNeighbour(data) && data.状态_蝴蝶兰加速 <= 1;

    protected override void Attack()
    {
        ResetTimer();
        foreach (var ally in Battle.RowsAround(Row))
            if (判断_目标判断_范围(ally))
                StatusVisual.Give(物体_BUFF, ally, Status.蝴蝶兰加速, 5);
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) => IsNeighbour(data) && !data.特性_非实体单位;

    bool IsNeighbour(Data_单位主属性 data) => IsOtherAlly(data) && data.种植判断_普通 && DistanceX(data) <= Reach && IsWithinOneRow(data);
}
