namespace Hedgerow.Tools.Play;

/// <param name="Digs">The plant that stands there is dug out first.</param>
internal sealed record Move(Data_卡槽 Card, Spot Spot, bool Digs = false)
{
    public float SecondsToWait => Card.冷却_上限值 - Card.冷却_当前值;
}
