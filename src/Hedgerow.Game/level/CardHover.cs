namespace Hedgerow.Game;

/// <summary>Shows each card that the pointer comes to on the information panel, so that it can be read before it is picked.</summary>
public sealed class CardHover : GameComponent
{
    Data_卡槽? last;

    /// <summary>Also when its lock lies over it.</summary>
    public static Data_卡槽? CardUnderPointer(World world) => world.Input.Hovered?.Owner.FindAbove<Data_卡槽>();

    protected override void Step()
    {
        var card = CardUnderPointer(World);
        if (card != last && card is { 资源_单位: not null })
            Ui.ShowCardInformation(card);
        last = card;
    }
}
