namespace Hedgerow.Game;

/// <summary>The line at the foot of the screen. It holds the level's tip, and for a while after a refused tap the reason for it.</summary>
public sealed class TipLine : Component
{
    public Text Label = null!;
    public Color ReasonColor = new(1, 0.78f, 0.42f);

    /// <summary>Of frame time, so that it also passes while the game is paused.</summary>
    public float Seconds = 2.5f;

    string tip = "";
    Color tipColor;
    float left;

    public bool ShowsReason => left > 0;

    public void Say(string reason)
    {
        if (!ShowsReason)
            (tip, tipColor) = (Label.Value, Label.Color);
        (Label.Value, Label.Color, left) = (reason, ReasonColor, Seconds);
    }

    protected override void Step()
    {
        if (ShowsReason && (left -= DeltaTime) <= 0)
            (Label.Value, Label.Color) = (tip, tipColor);
    }
}
