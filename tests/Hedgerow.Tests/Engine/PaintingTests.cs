/*
 * Checks drawing and text layout through a `Workbench` loaded with small inline templates, one
 * test reading pixels from a painted bitmap and the other the height of a laid-out text.
 */
using SkiaSharp;

namespace Hedgerow.Tests;

public class PaintingTests
{
    [Fact]
    public void Pieces_follow_their_bones_in_sorting_order_and_a_tint_above_one_brightens()
    {
        // `front` is spawned first, so its order of 1 has to put it on top. Its mirrored scale
        // turns the clip's move along x to the left.
        var bench = new Workbench("""
            template front: {Armature: {Rig: puppet, Autoplay: moved, Order: 1, Color: [3, 1, 0]}}
            template back: {scale: 4, SpriteRenderer: {Sprite: puppet/body}}
            rig puppet: {clips: {moved: {length: 1, body.x: 100}}}
            """);
        bench.Spawn("front").Scale = new Vector2(-1, 1);
        bench.Spawn("back");
        bench.Run();

        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(bench.World.Content);
        painter.Paint(bench.World, canvas, new Vector2(100), pixelDensity: 1);

        // The tint multiplies the grey 0x40 by 3, 1 and 0, giving 0xc0, 0x40 and 0.
        Assert.Equal(new SKColor(0xc0, 0x40, 0), bitmap.GetPixel(60, 100));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(56, 68));
        Assert.Equal(new SKColor(0x40, 0x40, 0x40), bitmap.GetPixel(140, 100));
    }

    [Fact]
    public void Text_wraps_at_its_width_but_never_before_closing_punctuation()
    {
        var bench = new Workbench("template t: {size: [60, 0], Text: {FontSize: 20, LineHeight: 1, Grows: true}}");
        var text = bench.Spawn("t").Get<Text>();

        float Lines(string value)
        {
            text.Value = value;
            text.RebuildLayout();
            // The box is one line taller than its text: a height of 40 reads as one line, 60 as
            // two.
            return text.Owner.Size.Y / 20 - 1;
        }

        // Three characters of 20 fill the width of 60. A comma may not open a line, so the last
        // string breaks as 一二, 三，五, 六.
        Assert.Equal((1, 2, 3), (Lines("一二三"), Lines("一二三四五六"), Lines("一二三，五六")));
    }
}
