/*
 * Paints the widget tree below a canvas by recording commands in the draw list. PaintWidgets draws
 * an object's own components first and its children over them, passing matrix, tint and visible
 * box down the tree. Images, text and world renderers each have their own path from there. Widget
 * space has y pointing up, while images and text are laid out with y pointing down, hence the flip
 * on their matrices.
 */
using SkiaSharp;

namespace Hedgerow.Engine;

public sealed partial class Painter
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    static SKRect Centred(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    /// <summary>
    /// The leftmost matrix applies first: move the corner of from to the origin, scale, then move
    /// to the corner of to. Neither side of from may be 0, as both are divisors.
    /// </summary>
    static Matrix3x2 Mapping(SKRect from, SKRect to) =>
        Matrix3x2.CreateTranslation(-from.Left, -from.Top) * Matrix3x2.CreateScale(to.Width / from.Width, to.Height / from.Height) *
        Matrix3x2.CreateTranslation(to.Left, to.Top);

    /// <summary>
    /// TransformNormal leaves out the translation, which must not be added to a size.
    /// </summary>
    static Box DeviceBox(SceneObject obj, in Matrix3x2 matrix) => Box.Around(matrix.Translation, Vector2.TransformNormal(obj.Size, matrix));

    /// <param name="view">What the enclosing scroll view shows, on the device; a widget outside it is skipped whole.</param>
    void PaintWidgets(SceneObject obj, Matrix3x2 matrix, Color tint, Box? view)
    {
        // An object without a size is not skipped, since its children may still be visible.
        // Without a view nothing is skipped.
        if (obj.Size != Vector2.Zero && view?.Overlaps(DeviceBox(obj, matrix)) == false)
            return;
        // Changed before components and children are painted, so a label on the button sinks and
        // is tinted with it.
        if (obj.Find<Button>() is { } button)
        {
            tint *= button.Tint;
            matrix = Matrix3x2.CreateTranslation(0, -button.Sink) * matrix;
        }

        foreach (var component in obj.Components)
        {
            if (component is Image image)
                PaintImage(image, FlipY * matrix, tint * image.Color);
            else if (component is Text text)
                PaintText(text, FlipY * matrix, tint);
            else if (component is Renderer renderer and not Canvas)
                PaintRenderer(renderer, Matrix3x2.CreateScale(Screen.PixelsPerUnit) * matrix, tint);
        }

        // Clipping starts after the scroll view's own components, so it holds back only the
        // children. Child canvases are left out because Gather lists them as groups of their own.
        var clips = obj.Find<ScrollView>() is not null;
        if (clips)
            list.PushClip(Centred(obj.Size), matrix);
        foreach (var child in obj.Children)
            if (child.IsLive && child.Find<Canvas>() is null)
                PaintWidgets(child, child.LocalMatrix * matrix, tint, clips ? DeviceBox(obj, matrix) : view);
        if (clips)
            list.PopClip();
    }

    void PaintImage(Image image, in Matrix3x2 matrix, Color tint)
    {
        var area = Centred(image.Owner.Size);
        if (tint.A <= 0 || image.Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        var filled = image.FilledArea;
        // Negating y swaps top and bottom: from -10 to 30 becomes from -30 to 10.
        var visible = new SKRect(filled.Min.X, -filled.Max.Y, filled.Max.X, -filled.Min.Y);
        if (image.Sprite is not { } sprite)
        {
            list.Rectangle(visible, matrix, tint);
            return;
        }

        // A partly filled image is cut off, not squeezed. The clip is popped under the same
        // condition below.
        if (image.Fill < 1)
            list.PushClip(visible, matrix);
        var (picture, drawing) = (PictureOf(sprite), sprite.Drawing);
        var frame = new SKRect(drawing.Frame.Min.X, drawing.Frame.Min.Y, drawing.Frame.Max.X, drawing.Frame.Max.Y);
        if (drawing.SliceBorder > 0)
            PaintSliced(picture, frame, drawing.SliceBorder, area, matrix, tint);
        else
        {
            // Fit keeps the proportions and places the ink within the area; otherwise the whole
            // frame is stretched over it.
            var placed = (image.Fit ? Mapping(picture.Ink, area.AspectFit(picture.Ink.Size)) : Mapping(frame, area)) * matrix;
            PaintPicture(picture, placed, tint, ScaleOf(placed), naturalScale: 1);
        }
        if (image.Fill < 1)
            list.PopClip();
    }

    void PaintSliced(Picture picture, SKRect frame, float border, SKRect area, in Matrix3x2 matrix, Color tint)
    {
        // Counts the nine slices row by row: index 5 is column 2 of row 1, the middle of the right
        // edge.
        static SKRect Slice(SKRect whole, float edge, int index)
        {
            ReadOnlySpan<float> xs = [whole.Left, whole.Left + edge, whole.Right - edge, whole.Right];
            ReadOnlySpan<float> ys = [whole.Top, whole.Top + edge, whole.Bottom - edge, whole.Bottom];
            return new SKRect(xs[index % 3], ys[index / 3], xs[index % 3 + 1], ys[index / 3 + 1]);
        }

        var cell = atlas.Find(picture, ScaleOf(matrix), naturalScale: 1);
        // One page pixel beyond the bounds is still clear padding; reading further could pick up a
        // neighbour on the page.
        var inked = SKRect.Inflate(picture.Bounds, 1 / cell.Scale, 1 / cell.Scale);
        // Leaves a middle at least one pixel wide for Mapping to divide by: a 40 by 20 frame with
        // border 12 gets 9.5.
        border = Math.Min(border, Math.Min(frame.Width, frame.Height) / 2 - 0.5f);
        var shownBorder = Math.Min(border, Math.Min(area.Width, area.Height) / 2);
        for (var index = 0; index < 9; index++)
        {
            var (from, to) = (Slice(frame, border, index), Slice(area, shownBorder, index));
            // The mapping uses the uncut slice, so trimming it to the ink does not shift or
            // stretch what remains.
            if (to is { Width: > 0, Height: > 0 })
                list.Picture(cell, SKRect.Intersect(from, inked), Mapping(from, to) * matrix, tint);
        }
    }

    void PaintText(Text text, in Matrix3x2 matrix, Color tint)
    {
        var (layout, color) = (text.Layout, tint * text.Color);
        var (edges, height) = (layout.Edges, layout.Size * 1.2f);
        // Indices past either end take the nearest edge; there must be at least one edge, or Clamp
        // throws.
        float Edge(int index) => edges[Math.Clamp(index, 0, edges.Length - 1)];
        if (text.Selection is var (start, end) && end > start)
            list.Rectangle(new SKRect(Edge(start), layout.Middle - height / 2, Edge(end), layout.Middle + height / 2), matrix, tint * text.SelectionColor);
        if (layout.Blob is { } blob)
        {
            // A stroke lies half inside the letters, where the fill drawn next covers it, so twice
            // the width leaves Outline showing outside.
            if (text.Outline > 0)
                list.Glyphs(blob, matrix, text.OutlineColor with { A = text.OutlineColor.A * color.A }, text.Outline * 2);
            list.Glyphs(blob, matrix, color);
        }
        // Drawn even without a blob, so empty text can show a caret; a negative index means none.
        if (text.Caret >= 0)
            list.Rectangle(SKRect.Create(Edge(text.Caret) - 1, layout.Middle - layout.Size / 2, 2, layout.Size), matrix, color);
    }
}
