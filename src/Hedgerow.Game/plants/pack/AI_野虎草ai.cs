namespace Hedgerow.Game;

/// <summary>Claws every foe before it in three rows, without a pause, and faster while most of its neighbours are female.</summary>
public class AI_野虎草ai : PackFighter
{
    protected override void 行动_状态机()
    {
        base.行动_状态机();
        if (State == States.Stand)
            DropInvalidTarget();
    }

    protected override void PickTarget() => PickFirst(Battle.RowsAround(Row));

    protected override bool 判断_目标判断(Data_单位主属性 data) =>
        data.IsStanding && IsFoe(data, Mask.Standard) && IsAhead(data, data.判断_厚度) && EdgeDistance(data) <= Reach && IsWithinOneRow(data);

    bool 判断_目标判断_雄性(Data_单位主属性 data) =>
        IsOtherAlly(data) && !data.特性_非实体单位 && !data.种植判断_底座 && DistanceX(data) <= Size * 4 && IsWithinOneRow(data);

    protected override void CountPack()
    {
        var (males, females) = (0, 0);
        foreach (var unit in Battle.RowsAround(Row))
        {
            if (!判断_目标判断_雄性(unit))
                continue;
            males += unit.判断_雄性 ? 1 : 0;
            females += unit.判断_雌性 ? 1 : 0;
        }
        Data_主属性.状态_野虎草BUFF = males < females ? 1 : 0;
    }

    protected override void Attack()
    {
        输出.输出_音效(音效_攻击);

        // The tiger counts the damage factor twice.
        var amount = ScaledDamage * Data_主属性.属性修正_伤害值;
        foreach (var victim in Battle.RowsAround(Row))
            if (判断_目标判断(victim))
                StrikeAroundGuard(victim, amount, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }
}
