namespace Hedgerow.Game;

/// <summary>While the card choice is open the whole interface is one panel, title and bar too, so that falling sun passes behind it.</summary>
public sealed class ChoiceLayer : GameComponent
{
    /// <summary>Over sun and captions, and under the panels that open over the choice: the pause, the shop, the gift box.</summary>
    public int OrderWhileChoosing = 7900;

    Canvas canvas = null!;
    int order;

    protected override void Wake() => (canvas, order) = (Owner.Get<Canvas>(), Owner.Get<Canvas>().Order);

    protected override void LateStep() => canvas.Order = Ui.UI_总选卡框 is { IsLive: true } ? OrderWhileChoosing : order;
}
