using System.Globalization;

namespace Hedgerow.Engine;

/// <summary>Start is the left or the top.</summary>
public enum Alignment { Centre, Start, End }

/// <summary>A label. It wraps at its object's width and shrinks to fit its height; a size of 0 sets no limit.</summary>
public sealed class Text : Component
{
    public string Value = "";
    public Font Font;
    public float FontSize = 20;
    public float LineHeight = 1.4f;
    public Alignment Align;
    public Alignment VerticalAlign;
    public Color Color = new(0.23f, 0.16f, 0.125f);
    public float Outline;
    public Color OutlineColor = new(0.23f, 0.16f, 0.125f);

    /// <summary>The object's height follows the text instead, for a scroll view's content.</summary>
    public bool Grows;

    (int Number, string Prefix, string Suffix, string Text) lastShown;

    /// <summary>The character before which an input field's caret is drawn, or -1 for none.</summary>
    internal int Caret { get; set; } = -1;

    /// <summary>The characters that an input field shows as selected, behind the letters.</summary>
    internal (int Start, int End) Selection { get; set; }

    internal Color SelectionColor { get; set; }

    internal TextLayout Layout
    {
        get
        {
            var box = Grows ? Owner.Size with { Y = 0 } : Owner.Size;
            var request = new TextRequest(Value, Font, FontSize, LineHeight, box, Align, Grows ? Alignment.Centre : VerticalAlign);
            return field?.Request == request ? field : field = new TextLayout(request, World.Content.Fonts);
        }
    }

    /// <summary>Where the letters lie in the object's own space; checks of a screen's layout compare these.</summary>
    public Box Ink => Layout.Ink;

    /// <summary>The font size that the text is drawn at, which is smaller than asked where it has to fit.</summary>
    public float ShownFontSize => Layout.Size;

    /// <summary>The place between two characters that lies nearest to a point of a one-line text, in its own space.</summary>
    public int CaretIndexAt(float x)
    {
        var (edges, best) = (Layout.Edges, 0);
        for (var i = 1; i < edges.Length; i++)
            if (Math.Abs(edges[i] - x) < Math.Abs(edges[best] - x))
                best = i;
        return best;
    }

    /// <summary>Shows a number. It allocates only when that changes, so it can be called every frame.</summary>
    public void Show(int number, string prefix = "", string suffix = "")
    {
        if (lastShown.Number != number || lastShown.Prefix != prefix || lastShown.Suffix != suffix)
            lastShown = (number, prefix, suffix, prefix + number.ToString(CultureInfo.InvariantCulture) + suffix);
        Value = lastShown.Text;
    }

    /// <summary>Fits a growing text's rectangle at once, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        if (Grows)
            Owner.Size = Owner.Size with { Y = Layout.Height + FontSize };
    }

    protected internal override void Arrange() => RebuildLayout();
}
