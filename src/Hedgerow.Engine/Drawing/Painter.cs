using SkiaSharp;

namespace Hedgerow.Engine;

/// <summary>Draws a world on a Skia canvas: the window's GL surface, or a plain one for tests and pictures.</summary>
/// <param name="gpu">The context that the canvas belongs to, if any; atlas pages are kept on it.</param>
public sealed partial class Painter(Catalogue content, GRContext? gpu = null) : IDisposable
{
    // A drawing's y axis points down.
    static readonly Matrix3x2 DrawingToUnits = Matrix3x2.CreateScale(1 / Drawing.PixelsPerUnit, -1 / Drawing.PixelsPerUnit);
    const float WorldArtScale = Screen.PixelsPerUnit / Drawing.PixelsPerUnit;

    // Turning pieces blur unless they have a few pixels to spare.
    const float BoneOversampling = 1.4f;

    readonly Atlas atlas = new(gpu);
    readonly DrawList list = new();
    readonly List<Group> groups = [];
    readonly HashSet<Drawing> unparsed = [];
    Matrix3x2 screenToDevice;
    float density;

    /// <summary>Parses drawings ahead of their first use. Safe on any thread.</summary>
    public static void Prepare(Catalogue content, IEnumerable<Drawing> drawings, int threads = -1) =>
        Parallel.ForEach(drawings, new ParallelOptions { MaxDegreeOfParallelism = threads }, drawing => Artwork.Of(drawing, content.Fonts));

    /// <summary>Writes a picture of the screen, or of another size in interface pixels around its centre.</summary>
    public static void SavePng(World world, string path, float pixelDensity = 1, Vector2? size = null)
    {
        var pixels = (size ?? new Vector2(Screen.Width, Screen.Height)) * pixelDensity;
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        using var painter = new Painter(world.Content);
        surface.Canvas.Clear(SKColors.Black);
        painter.Paint(world, surface.Canvas, pixels / 2, pixelDensity);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The box that a sprite's ink covers, in its drawing's pixels.</summary>
    public static Box InkOf(Catalogue content, Sprite sprite)
    {
        var ink = Artwork.Of(sprite.Drawing, content.Fonts)[sprite].Ink;
        return new Box(new Vector2(ink.Left, ink.Top), new Vector2(ink.Right, ink.Bottom));
    }

    /// <summary>A drawing's frame, with straight alpha, as icons want it.</summary>
    /// <param name="scale">Pixels to a pixel of the drawing; vectors drawn small stay sharper than a shrunk bitmap.</param>
    public static SKBitmap Rasterise(Catalogue content, Sprite sprite, float scale = 1)
    {
        var (corner, size) = (sprite.Drawing.Frame.Min, sprite.Drawing.Frame.Max - sprite.Drawing.Frame.Min);
        var bitmap = new SKBitmap((int)MathF.Round(size.X * scale), (int)MathF.Round(size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(Artwork.Of(sprite.Drawing, content.Fonts)[sprite].Vectors, -corner.X, -corner.Y);
        return bitmap;
    }

    /// <param name="centre">Where on the canvas the middle of the screen goes.</param>
    /// <param name="pixelDensity">Pixels of the canvas to an interface pixel.</param>
    public void Paint(World world, SKCanvas canvas, Vector2 centre, float pixelDensity)
    {
        density = pixelDensity;
        screenToDevice = new Matrix3x2(density, 0, 0, -density, centre.X, centre.Y);
        var worldToDevice = Matrix3x2.CreateScale(Screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(world.WorldToScreen(Vector2.Zero)) * screenToDevice;

        groups.Clear();
        foreach (var obj in world.Objects)
            if (obj.Parent is null)
                Gather(obj, worldToDevice, onCanvas: false);
        groups.Sort();
        if (unparsed.Count > 0)
            Prepare(content, unparsed);
        unparsed.Clear();

        atlas.BeginFrame(density);
        foreach (var (renderer, matrix, _) in groups)
        {
            if (renderer is Canvas)
                PaintWidgets(renderer.Owner, matrix, renderer.Color, view: null);
            else
                PaintRenderer(renderer, matrix, Color.White);
        }
        atlas.Flush();

        canvas.Save();
        list.Play(canvas);
        canvas.Restore();
    }

    public void Dispose()
    {
        atlas.Dispose();
        list.Dispose();
    }

    /// <summary>Finds the sorting groups, and the drawings that are still to be parsed, which is best done all at once.</summary>
    void Gather(SceneObject obj, in Matrix3x2 parent, bool onCanvas)
    {
        if (!obj.IsLive)
            return;
        var canvas = obj.Find<Canvas>();
        var matrix = obj.LocalMatrix * (canvas is { InWorld: false } && !onCanvas ? screenToDevice : parent);
        onCanvas |= canvas is not null;
        foreach (var component in obj.Components)
        {
            if (component is Renderer renderer && (renderer == canvas || !onCanvas))
                groups.Add(new Group(renderer, matrix, groups.Count));
            var drawing = component switch
            {
                Armature armature => armature.Rig.Drawing,
                SpriteRenderer still => still.Sprite?.Drawing,
                Image image => image.Sprite?.Drawing,
                _ => null,
            };
            if (drawing is not null && !Artwork.IsReady(drawing))
                unparsed.Add(drawing);
        }
        foreach (var child in obj.Children)
            Gather(child, matrix, onCanvas);
    }

    void PaintRenderer(Renderer renderer, in Matrix3x2 unitsToDevice, Color tint)
    {
        var matrix = DrawingToUnits * unitsToDevice;
        tint *= renderer.Color;
        if (renderer is Armature armature)
            PaintArmature(armature, matrix, tint);
        else if (renderer is SpriteRenderer { Sprite: { } sprite } still)
        {
            var picture = PictureOf(sprite);
            if (still.Centred)
                matrix = Matrix3x2.CreateTranslation(-picture.Bounds.MidX, -picture.Bounds.MidY) * matrix;
            PaintPicture(picture, matrix, tint, ScaleOf(matrix), WorldArtScale);
        }
    }

    void PaintArmature(Armature armature, in Matrix3x2 matrix, Color tint)
    {
        var slots = armature.Rig.Drawing.Slots;
        var art = Artwork.Of(armature.Rig.Drawing, content.Fonts);
        Span<BonePose> poses = stackalloc BonePose[slots.Count];
        Span<Matrix3x2> bones = stackalloc Matrix3x2[slots.Count];
        armature.Pose(poses);
        for (var i = 0; i < slots.Count; i++)
            bones[i] = poses[i].About(art.Pivots[i]);

        var scale = ScaleOf(matrix) * BoneOversampling;
        for (var i = 0; i < slots.Count; i++)
        {
            if (armature.SpriteOf(i) is not { } sprite)
                continue;
            var (placed, alpha) = (bones[i], tint.A * poses[i].Alpha);
            for (var bone = slots[i].Parent; bone >= 0; bone = slots[bone].Parent)
                (placed, alpha) = (placed * bones[bone], alpha * poses[bone].Alpha);
            PaintPicture(art[sprite], placed * matrix, tint with { A = alpha }, scale, WorldArtScale);
        }
    }

    void PaintPicture(Picture picture, in Matrix3x2 matrix, Color tint, float scale, float naturalScale)
    {
        if (!(tint.A > 0 && scale > 0) || picture.Bounds.IsEmpty)
            return;

        // The quad takes in one pixel of the clear padding, which gives a turned picture a smooth edge.
        var cell = atlas.Find(picture, scale, naturalScale);
        list.Picture(cell, SKRect.Inflate(picture.Bounds, 1 / cell.Scale, 1 / cell.Scale), matrix, tint);
    }

    Picture PictureOf(Sprite sprite) => Artwork.Of(sprite.Drawing, content.Fonts)[sprite];

    float ScaleOf(in Matrix3x2 matrix) =>
        MathF.Sqrt(Math.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22)) / density;

    readonly record struct Group(Renderer Renderer, Matrix3x2 Matrix, int Sequence) : IComparable<Group>
    {
        public int CompareTo(Group other) =>
            Renderer.Order != other.Renderer.Order ? Renderer.Order.CompareTo(other.Renderer.Order) : Sequence - other.Sequence;
    }
}
