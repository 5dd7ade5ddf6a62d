namespace Hedgerow.Game;

/// <summary>A melee plant that fights better in company. Every scan, whatever the timer, picks a foe and counts the company.</summary>
public abstract class PackFighter : CloseFighter
{
    protected override void 行动_目标集判断()
    {
        if (Row == 0)
            return;
        PickTarget();
        CountPack();
    }

    protected virtual void PickTarget() => base.行动_目标集判断();

    /// <summary>Writes the count into the record, whose status pass turns it into the bonus.</summary>
    protected abstract void CountPack();

    /// <summary>The digits are mirrored along with the plant, and so are mirrored back.</summary>
    protected void ShowCount(Text digits, int count)
    {
        digits.Show(count);
        digits.Owner.Scale = new Vector2(Facing, 1) * 0.02f;
    }
}
