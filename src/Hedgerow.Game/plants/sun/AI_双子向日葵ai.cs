namespace Hedgerow.Game;

/// <summary>Makes two suns at a time, and each time speeds up the other sunflowers around it.</summary>
public sealed class AI_双子向日葵ai : AI_向日葵ai
{
    protected override void Attack()
    {
        Data_主属性.攻击_间隔 = 0;
        MakeSun(-0.5f * Facing);
        MakeSun(0.5f * Facing);
        foreach (var unit in Battle.RowsAround(Row))
            if (判断_目标判断_范围(unit))
                输出.输出_状态(unit.Owner, Status.双子向日葵BUFF, 12);
    }

    bool 判断_目标判断_范围(Data_单位主属性 data) =>
        IsOtherAlly(data) && data.种族_向日葵 && DistanceX(data) <= Reach && IsWithinOneRow(data);
}
