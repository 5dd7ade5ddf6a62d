using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Hedgerow.Engine;

/// <summary>One SVG file. Its named groups are pieces, which are sorted into slots; every slot is also a bone.</summary>
public sealed class Drawing
{
    /// <summary>The bone at the origin, which every drawing has.</summary>
    public const string Root = "root";

    public const float PixelsPerUnit = 100;

    readonly ConcurrentDictionary<string, Sprite> sprites = [];

    internal Drawing(string name, Source source, XElement svg, Box frame, float sliceBorder, string[] pieces)
    {
        (Name, Source, Svg, Frame, SliceBorder, Pieces) = (name, source, svg, frame, sliceBorder, pieces);
        Whole = new Sprite(this, []);
    }

    public string Name { get; }

    /// <summary>The drawing as it is first shown.</summary>
    public Sprite Whole { get; }

    /// <summary>In drawing order.</summary>
    public List<DrawnSlot> Slots { get; internal set; } = [];

    internal Source Source { get; }

    internal XElement Svg { get; }

    /// <summary>The viewBox.</summary>
    public Box Frame { get; }

    /// <summary>Above 0, the width of the border that keeps its size when the drawing is stretched.</summary>
    internal float SliceBorder { get; }

    internal string[] Pieces { get; }

    internal int IndexOf(string slot)
    {
        for (var i = 0; i < Slots.Count; i++)
            if (Slots[i].Name == slot)
                return i;
        return -1;
    }

    internal Sprite? FindSprite(string pieces)
    {
        var ids = Array.ConvertAll(pieces.Split('+'), piece => Pieces.Contains(piece) ? piece : piece + ".0");
        return ids.All(Pieces.Contains) ? sprites.GetOrAdd(string.Join('+', ids), _ => new Sprite(this, ids)) : null;
    }
}

/// <param name="Parent">The index of the bone that this one moves with, or -1.</param>
/// <param name="ShownWith">The index of a slot without which this one is not drawn, or -1.</param>
/// <param name="Pivot">The joint; without one, the centre of the picture.</param>
public sealed record DrawnSlot(string Name, int Parent, int ShownWith, Vector2? Pivot, Sprite?[] Displays, int FirstDisplay);

/// <summary>A still picture: a whole drawing, or some of its pieces.</summary>
public sealed class Sprite
{
    internal Sprite(Drawing drawing, string[] pieces) => (Drawing, Pieces) = (drawing, pieces);

    public Drawing Drawing { get; }

    /// <summary>Empty for the whole drawing.</summary>
    internal string[] Pieces { get; }
}
