namespace Hedgerow.Engine;

/// <summary>Lines the active children up by their own sizes, left to right or top to bottom.</summary>
public sealed class RowLayout : Component
{
    public bool Vertical;
    public float Spacing;
    public Alignment Align;

    /// <summary>The object's own length follows its children's, for a scroll view's content.</summary>
    public bool Grows;

    protected internal override void Arrange()
    {
        var axis = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var length = -Spacing;
        foreach (var child in Owner.Children)
            if (child.IsActive)
                length += Vector2.Dot(child.Size * child.Scale, axis) + Spacing;
        if (Grows)
            Owner.Size = Owner.Size * (Vector2.One - axis) + axis * length;

        var room = Vector2.Dot(Owner.Size, axis);
        var along = Align switch { Alignment.Start => -room / 2, Alignment.End => room / 2 - length, _ => -length / 2 };
        foreach (var child in Owner.Children)
        {
            if (!child.IsActive)
                continue;
            var extent = Vector2.Dot(child.Size * child.Scale, axis);
            child.LocalPosition = (Vertical ? -axis : axis) * (along + extent / 2);
            along += extent + Spacing;
        }
    }
}

/// <summary>Fills a grid with the active children, row by row from the top left, and takes the grid's size.</summary>
public sealed class GridLayout : Component
{
    public int Columns = 1;

    /// <summary>From the middle of one cell to the middle of the next.</summary>
    public Vector2 Pitch;

    protected internal override void Arrange()
    {
        var count = 0;
        foreach (var child in Owner.Children)
            count += child.IsActive ? 1 : 0;
        Owner.Size = Pitch * new Vector2(Columns, (count + Columns - 1) / Columns);

        var index = 0;
        foreach (var child in Owner.Children)
        {
            if (!child.IsActive)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            child.LocalPosition = (Pitch * new Vector2(column + 0.5f, row + 0.5f) - Owner.Size / 2) * new Vector2(1, -1);
        }
    }
}
