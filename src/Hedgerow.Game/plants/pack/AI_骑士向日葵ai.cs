namespace Hedgerow.Game;

/// <summary>Cuts at the nearest foe ahead. Each sunflower that it shields makes it hit harder and take less.</summary>
public class AI_骑士向日葵ai : ShieldBearer
{
    protected override void ShowDamageStage(int stage) => ShowSlots(stage, "身体", "头盔");

    bool 判断_目标判断_向日葵(Data_单位主属性 data) =>
        IsOtherAlly(data) && data.种族_向日葵 && Data_主属性.HasBehindIt(data.Owner) && LaneDistance(data) <= 7 && IsWithinOneRow(data);

    protected override void CountPack()
    {
        var count = 0;
        foreach (var unit in Battle.RowsAround(Row))
            if (判断_目标判断_向日葵(unit))
                count++;
        Data_主属性.状态_骑士向日葵BUFF = count;
        ShowCount(盾牌数字, count);
    }

    protected override void Attack()
    {
        ResetTimer();
        if (Target is not { } target)
            return;
        输出.输出_音效(音效_攻击);
        Strike(target, ScaledDamage, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
    }
}
