using SkiaSharp;

namespace Hedgerow.Tests;

/// <summary>
/// Finds the texts of a screen that a player cannot read whole: one that crosses another text or an icon with
/// nothing solid between them, one that spills out of the picture around it or off the screen, and one that had to
/// shrink to fit its box. It walks the widgets in the painter's order, so a panel hides what lies under it.
/// </summary>
public static class TextClearance
{
    // A text's box takes in the whole height of its font, so boxes that only touch are no fault.
    const float Slack = 1.5f;

    static readonly Box Screen = Box.Around(Vector2.Zero, new Vector2(Engine.Screen.Width, Engine.Screen.Height));
    static readonly Dictionary<Sprite, SKBitmap> Pictures = [];

    public static List<string> Faults(World world)
    {
        var drawn = Drawn(world);
        List<string> faults = [];
        for (var i = 0; i < drawn.Count; i++)
        {
            var above = drawn[i];
            if (above.Text is { } text)
            {
                if (!Inside(above.Box, Screen))
                    faults.Add($"{Describe(above)} runs off the screen");
                if (above.Frame is { } frame && !Inside(above.Box, frame.Box))
                    faults.Add($"{Describe(above)} spills out of {frame.Image!.Owner.Name}");
                // A field shrinks a long number on purpose.
                if (text.ShownFontSize < text.FontSize && text.Owner.FindAbove<InputField>() is null)
                    faults.Add($"{Describe(above)} shrinks from {text.FontSize} to {text.ShownFontSize} px to fit");
            }
            if (!above.IsMark)
                continue;
            for (var j = i - 1; j >= 0; j--)
            {
                var below = drawn[j];
                if (!below.IsMark || above.Text is null && below.Text is null || Overlap(above.Box, below.Box) is not { } shared)
                    continue;
                if (!drawn[(j + 1)..i].Any(item => item.Image is { } image && Covers(world, image, item.Box, shared)))
                    faults.Add($"{Describe(above)} lies over {Describe(below)}");
            }
        }
        return faults;
    }

    static string Describe(Item item) =>
        item.Text is { } text ? $"{text.Owner.Name} “{text.Value.Split('\n')[0]}”" : $"{item.Image!.Owner.Parent?.Name}/{item.Image.Owner.Name}";

    /// <summary>The images and the texts that are not empty, in the order in which they are painted, each with its box on the screen.</summary>
    static List<Item> Drawn(World world)
    {
        List<Canvas> canvases = [];
        foreach (var obj in world.Objects)
            if (obj.Parent is null)
                Gather(obj, canvases);
        List<Item> drawn = [];
        foreach (var canvas in canvases.OrderBy(canvas => canvas.Order))
            if (canvas.Color.A > 0)
                Walk(canvas.Owner, view: null, frame: null, drawn);
        return drawn;
    }

    static void Gather(SceneObject obj, List<Canvas> canvases)
    {
        if (!obj.IsLive)
            return;
        if (obj.Find<Canvas>() is { InWorld: false } canvas)
            canvases.Add(canvas);
        foreach (var child in obj.Children)
            Gather(child, canvases);
    }

    /// <param name="view">What the enclosing scroll view shows.</param>
    /// <param name="frame">The nearest picture around the object.</param>
    static void Walk(SceneObject obj, Box? view, Item? frame, List<Item> drawn)
    {
        var scale = Vector2.Abs(obj.WorldScale);
        var box = Box.Around(obj.Position, obj.Size * scale);
        if (obj.Size != Vector2.Zero && view is { } shown && Overlap(box, shown) is null)
            return;
        foreach (var component in obj.Components)
        {
            if (component is Image { Color.A: > 0 } image)
            {
                var item = new Item(Clip(box, view), image, null, null);
                drawn.Add(item);
                if (image is { Sprite: not null, Fit: false })
                    frame = item;
            }
            else if (component is Text { Value.Length: > 0, Color.A: > 0 } text)
            {
                var ink = new Box(obj.Position + text.Ink.Min * scale, obj.Position + text.Ink.Max * scale);
                if (Clip(ink, view) is var clipped && clipped.Max.X > clipped.Min.X)
                    drawn.Add(new Item(clipped, null, text, frame));
            }
        }
        if (obj.Find<ScrollView>() is not null)
            view = Clip(box, view);
        foreach (var child in obj.Children)
            if (child.IsLive && child.Find<Canvas>() is null)
                Walk(child, view, frame, drawn);
    }

    static Box Clip(Box box, Box? view) => view is { } shown ? Overlap(box, shown) ?? new Box(box.Min, box.Min) : box;

    static Box? Overlap(Box a, Box b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return max.X - min.X > Slack && max.Y - min.Y > Slack ? new Box(min, max) : null;
    }

    static bool Inside(Box inner, Box outer) => outer.Contains(inner.Min, Slack) && outer.Contains(inner.Max, Slack);

    /// <summary>Whether an image is solid over the part that two marks share, judged at its corners and its middle.</summary>
    static bool Covers(World world, Image image, Box box, Box shared)
    {
        if (image.Color.A < 0.95f || image.Fit || !Inside(shared, box))
            return false;
        if (image.Sprite is not { } sprite)
            return true;
        if (!Pictures.TryGetValue(sprite, out var bitmap))
            Pictures[sprite] = bitmap = Painter.Rasterise(world.Content, sprite);
        var size = box.Max - box.Min;
        ReadOnlySpan<Vector2> points = [shared.Min, shared.Max, new(shared.Min.X, shared.Max.Y), new(shared.Max.X, shared.Min.Y), (shared.Min + shared.Max) / 2];
        foreach (var point in points)
        {
            var share = Vector2.Clamp((point - box.Min) / size, Vector2.Zero, Vector2.One);
            if (bitmap.GetPixel((int)(share.X * (bitmap.Width - 1)), (int)((1 - share.Y) * (bitmap.Height - 1))).Alpha < 240)
                return false;
        }
        return true;
    }

    sealed record Item(Box Box, Image? Image, Text? Text, Item? Frame)
    {
        /// <summary>A text, or an icon, which a text must keep clear of.</summary>
        public bool IsMark => Text is not null || Image is { Fit: true };
    }
}
