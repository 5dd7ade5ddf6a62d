namespace Hedgerow.Engine;

public enum Edge { Left, Right, Top, Bottom }

/// <summary>A picture stretched over its object's rectangle, or without a sprite a plain block of colour.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>Keeps the picture's proportions and makes its ink as large as the rectangle allows.</summary>
    public bool Fit;

    /// <summary>The share of the image that is drawn, counted from <see cref="FillFrom"/>.</summary>
    public float Fill = 1;
    public Edge FillFrom;

    /// <summary>Keeps the pointer from reaching what lies beneath, however transparent it is.</summary>
    public bool Blocks = true;

    internal Box FilledArea
    {
        get
        {
            var (half, cut) = (Owner.Size / 2, Owner.Size * (1 - Math.Clamp(Fill, 0, 1)));
            return FillFrom switch
            {
                Edge.Left => new Box(-half, half with { X = half.X - cut.X }),
                Edge.Right => new Box(new Vector2(cut.X - half.X, -half.Y), half),
                Edge.Top => new Box(new Vector2(-half.X, cut.Y - half.Y), half),
                _ => new Box(-half, half with { Y = half.Y - cut.Y }),
            };
        }
    }
}
