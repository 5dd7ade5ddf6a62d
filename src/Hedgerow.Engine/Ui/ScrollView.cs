namespace Hedgerow.Engine;

/// <summary>Shows the part of a tall child that fits its own rectangle; the wheel and a drag move it.</summary>
public sealed class ScrollView : Control
{
    const float PixelsPerNotch = 64;

    public SceneObject Content = null!;

    /// <summary>Sized and moved along the view's height to show the place; hidden when everything fits.</summary>
    public SceneObject? Thumb;

    bool draggingThumb;

    /// <summary>Pixels of the content above the view.</summary>
    public float Offset { get; set; }

    internal override bool KeepsDrag => true;

    float Travel => Math.Max(0, Content.Size.Y - Owner.Size.Y);

    public void ScrollToTop() => Offset = 0;

    protected internal override void Arrange()
    {
        var height = Owner.Size.Y;
        Offset = Math.Clamp(Offset, 0, Travel);
        Content.LocalPosition = Content.LocalPosition with { Y = (height - Content.Size.Y) / 2 + Offset };
        Thumb?.SetActive(Travel > 0);
        if (Thumb is null || Travel == 0)
            return;
        Thumb.Size = Thumb.Size with { Y = height * height / Content.Size.Y };
        Thumb.LocalPosition = Thumb.LocalPosition with { Y = (height - Thumb.Size.Y) * (0.5f - Offset / Travel) };
    }

    internal override void Drag(Vector2 point, Vector2 movement)
    {
        if (World.Input.PointerWentDown)
            draggingThumb = Thumb is { IsLive: true } && Math.Abs(point.X - Thumb.LocalPosition.X) <= Thumb.Size.X;
        Offset += draggingThumb ? -movement.Y * Content.Size.Y / Owner.Size.Y : movement.Y;
    }

    internal void Wheel(float notches) => Offset -= notches * PixelsPerNotch;
}
