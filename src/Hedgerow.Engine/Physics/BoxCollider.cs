namespace Hedgerow.Engine;

/// <summary>An axis-aligned trigger box. It follows its object's position and scale, mirrored too, but not its rotation.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size = Vector2.One;
    public Vector2 Offset;

    public Box Bounds
    {
        get
        {
            var scale = Owner.WorldScale;
            return Box.Around(Position + Offset * scale, Size * scale);
        }
    }

    /// <summary>Rises with age, and so fixes the order of contacts.</summary>
    internal int Id { get; set; }
}

public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Around(Vector2 centre, Vector2 size)
    {
        var half = Vector2.Abs(size) / 2;
        return new Box(centre - half, centre + half);
    }

    public bool Overlaps(Box other, float tolerance = 0) =>
        Min.X <= other.Max.X + tolerance && other.Min.X <= Max.X + tolerance &&
        Min.Y <= other.Max.Y + tolerance && other.Min.Y <= Max.Y + tolerance;

    public bool Contains(Vector2 point, float tolerance = 0) => Overlaps(new Box(point, point), tolerance);
}
