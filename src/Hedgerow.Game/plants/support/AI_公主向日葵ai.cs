namespace Hedgerow.Game;

/// <summary>
/// Cheers on the knights and melee plants of the columns around her, the more for each princess on the lawn.
/// Her death, unless by the shovel, enrages the knights.
/// </summary>
public class AI_公主向日葵ai : PlantBehaviour
{
    const int MostStacks = 3;

    public SceneObject 物体_BUFF = null!;

    protected override void 行动_生命值检测()
    {
        base.行动_生命值检测();
        if (Data_主属性.生命值_当前值 > 0 || Data_主属性.铲除)
            return;
        foreach (var unit in Battle.AllRows())
            if (判断_目标判断_骑士(unit))
                输出.输出_状态(unit.Owner, Status.骑士狂暴, 8);
    }

    protected override void 行动_目标集判断()
    {
        if (TimerIsFull)
            PickFirst(Battle.AllRows());
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsChampion(data) && data.状态_公主向日葵状态时间 <= 1;

    bool 判断_目标判断_范围(Data_单位主属性 data) => IsChampion(data) && !data.特性_非实体单位;

    bool 判断_目标判断_骑士(Data_单位主属性 data) => 判断_目标判断_范围(data) && data.种族_骑士;

    protected override void Attack()
    {
        ResetTimer();
        var stacks = Math.Min(CountPrincesses(), MostStacks);
        foreach (var champion in Battle.AllRows())
        {
            if (!判断_目标判断_范围(champion))
                continue;
            StatusVisual.Give(物体_BUFF, champion, Status.公主向日葵状态, 8);
            champion.状态_公主向日葵状态 = stacks;
        }
    }

    /// <summary>Of either camp, herself included.</summary>
    static int CountPrincesses()
    {
        var count = 0;
        foreach (var unit in Battle.AllRows())
            if (unit.标签 == "公主向日葵")
                count++;
        return count;
    }

    bool IsChampion(Data_单位主属性 data) => IsOtherAlly(data) && data.种植判断_普通 && (data.种族_骑士 || data.判断_近战) && DistanceX(data) <= Reach;
}
