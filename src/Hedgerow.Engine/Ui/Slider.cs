/*
 * Drag turns the pointer's place into Value; Arrange then bounds it and places the fill and handle
 * to match.
 */
namespace Hedgerow.Engine;

/// <summary>A value from 0 to 1, set by dragging along the object's width.</summary>
public sealed class Slider : Control
{
    public float Value;
    public Image? Bar;
    public SceneObject Handle = null!;

    internal override bool KeepsDrag => true;

    protected internal override void Arrange()
    {
        // Clamp would let NaN through, so it is caught first and becomes 1.
        Value = float.IsNaN(Value) ? 1 : Math.Clamp(Value, 0, 1);
        Bar?.Fill = Value;
        Handle.LocalPosition = Handle.LocalPosition with { X = (Value - 0.5f) * Owner.Size.X };
    }

    /// <summary>
    /// Measured from the middle: at width 200, -50 gives 0.25.
    /// </summary>
    internal override void Drag(Vector2 point, Vector2 movement) => Value = Math.Clamp(point.X / Owner.Size.X + 0.5f, 0, 1);
}
