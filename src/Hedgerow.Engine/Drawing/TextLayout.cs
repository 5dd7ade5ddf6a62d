using System.Text;
using SkiaSharp;

namespace Hedgerow.Engine;

/// <summary>Everything that decides where a text's glyphs go.</summary>
internal readonly record struct TextRequest(string Value, Font Font, float FontSize, float LineHeight, Vector2 Box, Alignment Align, Alignment VerticalAlign);

/// <summary>A text wrapped into its box, and made smaller if it would not fit. The box is centred on the origin, y down.</summary>
internal sealed class TextLayout
{
    const string NeverStartsLine = "，。、；：！？）》」』”’…—,.;:!?)%";
    const string NeverEndsLine = "（《「『“‘(";
    const float SmallestSize = 8;

    public TextLayout(TextRequest request, Fonts fonts)
    {
        Request = request;
        var (box, size) = (request.Box, request.FontSize);
        var paragraphs = request.Value.TrimEnd('\n').Replace("\t", "\u3000\u3000").Split('\n')
            .Select(line => line.EnumerateRunes().Select(rune => new Letter(rune, fonts.GlyphOf(rune, request.Font))).ToArray())
            .ToList();
        List<ArraySegment<Letter>> lines;
        while (true)
        {
            lines = [.. paragraphs.SelectMany(letters => Wrap(letters, box.X > 0 ? box.X / size : float.MaxValue))];
            Height = size * (1 + (lines.Count - 1) * request.LineHeight);
            if (box.Y <= 0 || Height <= box.Y || size <= SmallestSize)
                break;
            size--;
        }

        using var builder = new SKTextBlobBuilder();
        var top = Offset(request.VerticalAlign, box.Y, Height);
        var baseline = top + size * 0.86f;
        var (left, right) = (float.MaxValue, float.MinValue);
        List<float> edges = [];
        foreach (var line in lines)
        {
            var width = Width(line) * size;
            var x = Offset(request.Align, box.X, width);
            (left, right) = (Math.Min(left, x), Math.Max(right, x + width));
            foreach (var letter in line)
            {
                using var font = new SKFont(letter.Glyph.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
                builder.AddHorizontalRun([letter.Glyph.Id], font, [x], baseline);
                for (var unit = 0; unit < letter.Rune.Utf16SequenceLength; unit++)
                    edges.Add(x);
                x += letter.Glyph.Advance * size;
            }
            edges.Add(x);
            baseline += size * request.LineHeight;
        }
        Edges = [.. edges];
        Middle = top + size / 2;
        Blob = builder.Build();
        Size = size;
        Ink = new Box(new Vector2(left, -top - Height), new Vector2(right, -top));
    }

    public TextRequest Request { get; }

    public float Height { get; }

    /// <summary>The font size after shrinking to fit.</summary>
    public float Size { get; }

    /// <summary>Where a caret goes before each character and after the last, for a text of one line.</summary>
    public float[] Edges { get; }

    /// <summary>The middle of the first line, where a caret is centred.</summary>
    public float Middle { get; }

    public SKTextBlob? Blob { get; }

    /// <summary>The lines' extent, from the top of the first to the foot of the last, with y up.</summary>
    public Box Ink { get; }

    static float Offset(Alignment alignment, float room, float extent) => alignment switch
    {
        Alignment.Start => -room / 2,
        Alignment.End => room / 2 - extent,
        _ => -extent / 2,
    };

    static float Width(ArraySegment<Letter> letters) => letters.Sum(letter => letter.Glyph.Advance);

    static IEnumerable<ArraySegment<Letter>> Wrap(Letter[] letters, float room)
    {
        var (start, lastBreak) = (0, 0);
        for (var i = 1; i < letters.Length; i++)
        {
            if (CanBreak(letters[i - 1].Rune, letters[i].Rune))
                lastBreak = i;
            if (Width(new(letters, start, i + 1 - start)) <= room + 0.01f)
                continue;
            var end = lastBreak > start ? lastBreak : i;
            yield return new(letters, start, end - start);
            start = end;
        }
        yield return new(letters, start, letters.Length - start);
    }

    static bool CanBreak(Rune before, Rune after) =>
        (!before.IsAscii || !after.IsAscii || before.Value == ' ') && after.Value != ' ' &&
        !NeverStartsLine.Contains((char)after.Value) && !NeverEndsLine.Contains((char)before.Value);

    readonly record struct Letter(Rune Rune, Glyph Glyph);
}
