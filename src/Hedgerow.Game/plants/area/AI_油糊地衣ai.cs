/*
 * Picks a target only while it stands idle, then oils the foes of its row that pass 判断_目标判断 and
 * starts its timer again from zero. AfflictRow supplies the loop and calls Afflict for those that
 * pass.
 */
namespace Hedgerow.Game;

/// <summary>Coats the foes on the ground on both sides of it with oil.</summary>
public sealed class AI_油糊地衣ai : AreaStatusPlant
{
    protected override void 行动_目标集判断()
    {
        if (State == States.Stand)
            PickFirst(Battle.Rows(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Ground) && Distance(data) <= Reach && IsInRow(data);

    protected override void Attack()
    {
        Data_主属性.攻击_间隔 = 0;
        AfflictRow();
        输出.输出_音效(音效_攻击);
    }

    protected override void Afflict(Data_单位主属性 victim)
    {
        if (victim.特性_免疫黏糊)
            return;
        // Tested before the status is laid on, so a foe that still carries it has it renewed
        // without a second effect.
        if (victim.状态_油糊地衣油糊 <= 0)
            StatusVisual.Attach(物体_BUFF, victim, victim.Stature * 0.25f);
        输出.输出_状态(victim.Owner, Status.油糊地衣油糊, 2);
    }
}
