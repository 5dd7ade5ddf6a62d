/*
 * Strikes all qualifying foes in its own and the neighbouring rows; the target that the scan picks
 * only shows that there is something to strike.
 */
namespace Hedgerow.Game;

/// <summary>Sighs fumes all around itself, over three rows.</summary>
public class AI_忧郁菇ai : FumeMushroom
{
    protected override void 行动_目标集判断()
    {
        // Row 0 is not scanned.
        if (TimerIsFull && Row != 0)
            PickFirst(Battle.RowsAround(Row));
    }

    protected override bool 判断_目标判断(Data_单位主属性 data) => IsFoe(data, Mask.Standard) && LaneDistance(data) <= Reach && IsWithinOneRow(data);

    protected override void Attack()
    {
        ResetTimer(0.05f);
        Fumigate(Battle.RowsAround(Row));
    }
}
