using System.Text;
using SkiaSharp;

namespace Hedgerow.Engine;

public enum Font { Body, Title }

/// <summary>The two typefaces; each stands in for the characters that the other lacks.</summary>
public sealed class Fonts(string folder)
{
    readonly Lazy<SKFont> body = new(() => Open(Path.Combine(folder, "NotoSansSC-Medium.ttf")));
    readonly Lazy<SKFont> title = new(() => Open(Path.Combine(folder, "ZCOOLKuaiLe-Regular.ttf")));

    internal bool Has(Rune character) => body.Value.ContainsGlyph(character.Value) || title.Value.ContainsGlyph(character.Value);

    /// <summary>The glyph of a character, with its advance at size 1.</summary>
    internal Glyph GlyphOf(Rune character, Font font)
    {
        var (first, second) = font == Font.Title ? (title.Value, body.Value) : (body.Value, title.Value);
        var face = first.ContainsGlyph(character.Value) ? first : second;
        var id = face.GetGlyph(character.Value);
        return new Glyph(face.Typeface, id, face.MeasureText([id]) / face.Size);
    }

    /// <summary>A line of lettering as a path, from the origin along the baseline.</summary>
    internal SKPath Outline(string text, float size) => new SKFont(title.Value.Typeface, size).GetTextPath(text);

    static SKFont Open(string path) =>
        new(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path), 100) { Hinting = SKFontHinting.None };
}

internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
