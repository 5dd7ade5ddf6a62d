namespace Hedgerow.Game;

/// <summary>Blasts the foes around it in three rows.</summary>
public class AI_樱桃炸弹ai : Bomb
{
    protected override void Attack()
    {
        ShakeCamera(0.2f);
        Explode(Battle.RowsAround(Row));
    }
}
