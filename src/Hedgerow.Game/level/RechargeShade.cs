namespace Hedgerow.Game;

/// <summary>Draws a light line along the lower edge of a card's recharge shade, so that the shade reads as a wait running out and not as a dimmed card.</summary>
public sealed class RechargeShade : Component
{
    public Image Shade = null!;
    public SceneObject Edge = null!;

    protected override void LateStep()
    {
        Edge.SetActive(Shade.Fill > 0);
        Edge.LocalPosition = new Vector2(0, Shade.Owner.Size.Y * (0.5f - Math.Clamp(Shade.Fill, 0, 1)));
    }
}
