using SkiaSharp;

namespace Hedgerow.Tools.Soak;

/// <summary>Paints the screen where nobody sees it. One painter serves the whole run, as it does in the window.</summary>
internal sealed class Easel(Catalogue content) : IDisposable
{
    const float Density = 0.5f;

    static readonly Vector2 Pixels = new Vector2(Screen.Width, Screen.Height) * Density;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)Pixels.X, (int)Pixels.Y));
    readonly Painter painter = new(content);

    public void Paint(World world) => painter.Paint(world, surface.Canvas, Pixels / 2, Density);

    public void Dispose()
    {
        painter.Dispose();
        surface.Dispose();
    }
}
