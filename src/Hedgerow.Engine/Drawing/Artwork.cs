using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Hedgerow.Engine;

/// <summary>A sprite as vector art, in the drawing's pixels.</summary>
internal sealed class Picture(SKPicture vectors)
{
    const int ProbeSize = 96;

    SKRect? ink;

    public SKPicture Vectors => vectors;

    /// <summary>Holds all of it, with room to spare around curves and turned or clipped shapes.</summary>
    public SKRect Bounds { get; } = vectors.CullRect;

    /// <summary>What it really covers, so that pictures fitted into equal boxes look equally large.</summary>
    public SKRect Ink => ink ??= Bounds.IsEmpty ? Bounds : MeasureInk();

    SKRect MeasureInk()
    {
        var toProbe = SKMatrix.CreateTranslation(-Bounds.Left, -Bounds.Top)
            .PostConcat(SKMatrix.CreateScale(ProbeSize / Bounds.Width, ProbeSize / Bounds.Height));
        using var probe = new SKBitmap(ProbeSize, ProbeSize, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.DrawPicture(vectors, in toProbe);

        var covered = new SKRectI(ProbeSize, ProbeSize, 0, 0);
        for (var y = 0; y < ProbeSize; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, ProbeSize);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var left)
                covered = SKRectI.Union(covered, new SKRectI(left, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1));
        }
        return covered.Width > 0 ? toProbe.Invert().MapRect(covered) : Bounds;
    }
}

/// <summary>A drawing parsed and cut into its pieces. That is slow, so it is done once, and only when it is first painted.</summary>
internal sealed class Artwork
{
    static readonly ConditionalWeakTable<Drawing, Lazy<Artwork>> Parsed = [];

    readonly Drawing drawing;
    readonly Dictionary<string, SKPicture> pieces = [];
    readonly ConcurrentDictionary<Sprite, Picture> pictures = [];

    Artwork(Drawing drawing, Fonts fonts)
    {
        this.drawing = drawing;
        var document = Prepare(drawing, fonts);
        var shown = DrawingReader.Groups(document).Where(group => !DrawingReader.IsHidden(group)).Select(DrawingReader.Id).ToList();
        DrawingReader.Groups(document).Attributes("display").Remove();

        using var svg = new SKSvg();
        var all = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        foreach (var id in drawing.Pieces)
            if (svg.TryGetRetainedSceneNodeById(id, out var node) && svg.CreateRetainedSceneNodePicture(node!) is { } piece)
                pieces[id] = piece;
        pictures[drawing.Whole] = shown.Count == drawing.Pieces.Length
            ? Compose([all], drawing.Frame.Min)
            : Compose(shown.Select(pieces.GetValueOrDefault));
        Pivots = [.. drawing.Slots.Select(slot => slot.Pivot ?? Centre(slot.Displays.FirstOrDefault(sprite => sprite is not null)))];
    }

    /// <summary>By slot.</summary>
    public Vector2[] Pivots { get; }

    public Picture this[Sprite sprite] =>
        pictures.GetOrAdd(sprite, static (sprite, art) => art.Compose(sprite.Pieces.Select(art.pieces.GetValueOrDefault)), this);

    public static Artwork Of(Drawing drawing, Fonts fonts) =>
        Parsed.GetOrAdd(drawing, static (drawing, fonts) => new Lazy<Artwork>(() => new Artwork(drawing, fonts)), fonts).Value;

    public static bool IsReady(Drawing drawing) => Parsed.TryGetValue(drawing, out var art) && art.IsValueCreated;

    /// <summary>Lays the drawing out one to one from the frame's corner, and turns lettering into paths of our own font.</summary>
    static XElement Prepare(Drawing drawing, Fonts fonts)
    {
        var document = new XElement(drawing.Svg);
        var size = drawing.Frame.Max - drawing.Frame.Min;
        document.SetAttributeValue("width", size.X);
        document.SetAttributeValue("height", size.Y);
        foreach (var text in document.Descendants(document.Name.Namespace + "text").ToList())
        {
            string? Inherited(string name) => (string?)text.AncestorsAndSelf().Attributes(name).FirstOrDefault();

            using var path = fonts.Outline(text.Value.Trim(), float.Parse(Inherited("font-size") ?? "16", null));
            var anchor = Inherited("text-anchor") switch { "middle" => path.Bounds.MidX, "end" => path.Bounds.Right, _ => 0 };
            path.Transform(SKMatrix.CreateTranslation(((float?)text.Attribute("x") ?? 0) - anchor, (float?)text.Attribute("y") ?? 0));
            text.ReplaceWith(new XElement(document.Name.Namespace + "path", text.Attributes(), new XAttribute("d", path.ToSvgPathData())));
        }
        return document;
    }

    Vector2 Centre(Sprite? sprite) => sprite is null ? Vector2.Zero : new Vector2(this[sprite].Bounds.MidX, this[sprite].Bounds.MidY);

    /// <param name="corner">Pieces come in the drawing's own coordinates, but the whole is measured from its frame's corner.</param>
    Picture Compose(IEnumerable<SKPicture?> parts, Vector2 corner = default)
    {
        var frame = drawing.Frame;
        using var recorder = new SKPictureRecorder();

        // Recording with a bounding hierarchy makes Skia trim the cull rectangle to the ink.
        var canvas = recorder.BeginRecording(new SKRect(frame.Min.X, frame.Min.Y, frame.Max.X, frame.Max.Y), useRTree: true);
        canvas.Translate(corner.X, corner.Y);
        foreach (var part in parts)
            part?.Playback(canvas);
        return new Picture(recorder.EndRecording());
    }
}
