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
        var baseline = Offset(request.VerticalAlign, box.Y, Height) + size * 0.86f;
        foreach (var line in lines)
        {
            var x = Offset(request.Align, box.X, Width(line) * size);
            foreach (var glyph in line.Select(letter => letter.Glyph))
            {
                using var font = new SKFont(glyph.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
                builder.AddHorizontalRun([glyph.Id], font, [x], baseline);
                x += glyph.Advance * size;
            }
            End = new Vector2(x, baseline - size * 0.36f);
            baseline += size * request.LineHeight;
        }
        Blob = builder.Build();
    }

    public TextRequest Request { get; }

    public float Height { get; }

    /// <summary>Just after the last letter, where a caret goes.</summary>
    public Vector2 End { get; }

    public SKTextBlob? Blob { get; }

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
