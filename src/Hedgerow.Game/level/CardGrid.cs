namespace Hedgerow.Game;

/// <summary>Fills its object with a copy of every card of the given sides, and shows one side at a time.</summary>
public sealed class CardGrid : Component
{
    public List<int> Sides = [Camp.Plants];

    /// <summary>The cards are armed where they lie, as in the sandbox, instead of being picked into the bar.</summary>
    public bool Armable;

    public void ShowSide(int side)
    {
        foreach (var child in Owner.Children)
            if (child.Find<CardEntry>() is { } entry)
                child.SetActive(entry.Side == side);
    }

    protected override void Wake()
    {
        foreach (var entry in Sides.SelectMany(side => CardEntry.All(World, side)).Where(entry => Armable || !entry.Summoned))
        {
            var card = World.Spawn(entry.Owner, Owner).Get<Data_卡槽>();
            (card.模式_战斗框, card.模式_选卡框) = (Armable, !Armable);

            // Only a card in the bar counts the kills that would unlock it.
            if (Armable && card.IsBanana)
                card.UnlockBanana();
        }
        ShowSide(Sides[0]);
    }
}
