namespace Hedgerow.Game;

/// <summary>Fills its object with a copy of every card of the given sides.</summary>
public sealed class CardGrid : Component
{
    public List<int> Sides = [Camp.Plants];

    /// <summary>The cards are armed where they lie, as in the sandbox, instead of being picked into the bar.</summary>
    public bool Armable;

    protected override void Wake()
    {
        foreach (var entry in Sides.SelectMany(side => CardEntry.All(World, side)))
        {
            var card = World.Spawn(entry.Owner, Owner).Get<Data_卡槽>();
            (card.模式_战斗框, card.模式_选卡框) = (Armable, !Armable);
        }
    }
}
