namespace Hedgerow.Engine;

/// <summary>The screen is 1280 by 720 interface pixels whatever the window, with the origin at its centre and y up.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Interface pixels to the world unit: the camera sees 32 by 18 units.</summary>
    public const float PixelsPerUnit = 40;

    public static Vector2 ScreenToWorld(this World world, Vector2 point) => point / PixelsPerUnit + world.Eye();

    public static Vector2 WorldToScreen(this World world, Vector2 point) => (point - world.Eye()) * PixelsPerUnit;

    static Vector2 Eye(this World world) => world.Camera.Exists() ? world.Camera.Position : Vector2.Zero;
}

/// <summary>The point of the world at the centre of the screen.</summary>
public sealed class Camera : Component
{
    protected internal override void Wake() => World.Camera = this;
}
