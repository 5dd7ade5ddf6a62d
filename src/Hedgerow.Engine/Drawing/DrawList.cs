/*
 * Records a frame's pictures, lettering, rectangles and clips as commands, then replays them on a
 * Skia canvas in the order they were added. The atlas must be flushed between recording and Play,
 * because a cell has no page or final origin before that. Play empties the list for the next
 * frame, while the paints and colour filters are kept until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hedgerow.Engine;

/// <summary>One frame's drawing, held back until the atlas has rasterised all that is new in it.</summary>
internal sealed class DrawList : IDisposable
{
    const int MostFilters = 4096;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly List<Command> commands = [];
    /// <summary>
    /// Keyed by red, green and blue in 32nds; alpha is left out because the paint's own colour
    /// carries it.
    /// </summary>
    readonly Dictionary<(int, int, int), SKColorFilter> filters = [];
    readonly SKPaint picturePaint = new();
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    /// <summary>
    /// The tint that picturePaint is set up for. A new paint is opaque and has no filter, which
    /// matches White.
    /// </summary>
    Color pictureTint = Color.White;

    enum Kind { Picture, Glyphs, Rectangle, PushClip, PopClip }

    public void Picture(Atlas.Cell cell, SKRect area, in Matrix3x2 matrix, Color tint) => commands.Add(new(Kind.Picture, matrix, area, tint, cell));

    /// <summary>
    /// A stroke width of 0 fills the letters. The list does not own the blob, which has to stay
    /// alive until Play.
    /// </summary>
    public void Glyphs(SKTextBlob blob, in Matrix3x2 matrix, Color color, float strokeWidth = 0) =>
        commands.Add(new(Kind.Glyphs, matrix, default, color, blob, strokeWidth));

    public void Rectangle(SKRect area, in Matrix3x2 matrix, Color color) => commands.Add(new(Kind.Rectangle, matrix, area, color));

    public void PushClip(SKRect area, in Matrix3x2 matrix) => commands.Add(new(Kind.PushClip, matrix, area));

    public void PopClip() => commands.Add(new(Kind.PopClip));

    public void Play(SKCanvas canvas)
    {
        foreach (ref var command in CollectionsMarshal.AsSpan(commands))
        {
            ref var m = ref command.Matrix;
            // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 change
            // places. SetMatrix replaces the canvas's matrix instead of adding to it, so each
            // command carries its full path to the device.
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            switch (command.Kind)
            {
                case Kind.Picture:
                    var cell = (Atlas.Cell)command.Subject!;
                    canvas.DrawImage(cell.Page.Image, cell.OnPage(command.Area), command.Area, Smooth, Tinted(command.Color));
                    break;
                case Kind.Glyphs:
                    stroke.StrokeWidth = command.StrokeWidth;
                    canvas.DrawText((SKTextBlob)command.Subject!, 0, 0, Coloured(command.StrokeWidth > 0 ? stroke : fill, command.Color));
                    break;
                case Kind.Rectangle:
                    canvas.DrawRect(command.Area, Coloured(fill, command.Color));
                    break;
                case Kind.PushClip:
                    // Later SetMatrix calls leave the clip where it is; only the matching PopClip
                    // lifts it, so the two must come in pairs.
                    canvas.Save();
                    canvas.ClipRect(command.Area);
                    break;
                case Kind.PopClip:
                    canvas.Restore();
                    break;
            }
        }
        commands.Clear();
    }

    public void Dispose()
    {
        ForgetFilters();
        picturePaint.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    static SKPaint Coloured(SKPaint paint, Color color)
    {
        // Clamping means that lettering and rectangles cannot be brightened past 1; pictures can,
        // through their filter.
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A).Clamp();
        return paint;
    }

    SKPaint Tinted(Color tint)
    {
        if (tint == pictureTint)
            return picturePaint;
        pictureTint = tint;

        // Tints ease continuously; rounding them lets a crowd share a few filters.
        const float Levels = 32;
        // A red of 0.7 gives 22.4, rounded to 22, and is drawn as 0.6875.
        var (r, g, b) = ((int)MathF.Round(tint.R * Levels), (int)MathF.Round(tint.G * Levels), (int)MathF.Round(tint.B * Levels));
        SKColorFilter? filter = null;
        // A tint that rounds to white needs no filter, and the null then clears the one left by
        // the picture before.
        if ((r != Levels || g != Levels || b != Levels) && !filters.TryGetValue((r, g, b), out filter))
        {
            if (filters.Count == MostFilters)
                ForgetFilters();
            filter = filters[(r, g, b)] = SKColorFilter.CreateColorMatrix(
                [r / Levels, 0, 0, 0, 0, 0, g / Levels, 0, 0, 0, 0, 0, b / Levels, 0, 0, 0, 0, 0, 1, 0]);
        }
        picturePaint.ColorFilter = filter;
        return Coloured(picturePaint, Color.White with { A = tint.A });
    }

    void ForgetFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    /// <summary>
    /// Kind decides what Subject holds: an atlas cell for Picture, a text blob for Glyphs,
    /// otherwise null.
    /// </summary>
    struct Command(Kind kind, Matrix3x2 matrix = default, SKRect area = default, Color color = default, object? subject = null, float strokeWidth = 0)
    {
        public Kind Kind = kind;
        public Matrix3x2 Matrix = matrix;
        public SKRect Area = area;
        public Color Color = color;
        public object? Subject = subject;
        public float StrokeWidth = strokeWidth;
    }
}
