/*
 * Builds icon files from a marked test picture and reads their bytes back against the ICO and ICNS
 * layouts. Both tests walk through the entries with a running offset and end by comparing it with
 * the file length, so gaps, overlaps and trailing bytes all fail.
 */
using System.Buffers.Binary;
using Hedgerow.Icons;
using SkiaSharp;

namespace Hedgerow.Tests;

public class IconFileTests
{
    /// <summary>A square whose top row is red and the rest half-transparent blue, so that a flipped image shows.</summary>
    static SKBitmap Marked(int pixels)
    {
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(new SKColor(0, 0, 255, 128));
        bitmap.Erase(new SKColor(255, 0, 0), new SKRectI(0, 0, pixels, 1));
        return bitmap;
    }

    [Fact]
    public void An_ico_lists_each_size_where_its_image_lies_with_bitmaps_bottom_up_and_png_at_256()
    {
        var ico = IconFiles.Ico(Marked);

        Assert.Equal([0, 1, 4], new[] { 0, 2, 4 }.Select(at => (int)BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(at))));
        // The images start after the 6-byte header and four 16-byte entries, at offset 70.
        var end = 6 + 16 * 4;
        foreach (var (pixels, entry) in IconFiles.IcoSizes.Select((pixels, i) => (pixels, ico.AsSpan(6 + 16 * i, 16).ToArray())))
        {
            var (size, at) = (BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(8)), BinaryPrimitives.ReadInt32LittleEndian(entry.AsSpan(12)));
            // Width and height have one byte each, so 256 is stored as 0.
            Assert.Equal((pixels % 256, pixels % 256, end), (entry[0], entry[1], at));
            end += size;
            var image = ico.AsSpan(at, size);
            if (pixels == 256)
            {
                using var png = SKBitmap.Decode(image);
                Assert.Equal((256, new SKColor(255, 0, 0)), (png.Width, png.GetPixel(9, 0)));
                continue;
            }
            // Twice the height, for the mask; the last row of colours is the top of the picture, in BGRA.
            Assert.Equal((40, pixels, 2 * pixels, 32), (BinaryPrimitives.ReadInt32LittleEndian(image), BinaryPrimitives.ReadInt32LittleEndian(image[4..]),
                BinaryPrimitives.ReadInt32LittleEndian(image[8..]), (int)BinaryPrimitives.ReadUInt16LittleEndian(image[14..])));
            Assert.Equal([0, 0, 255, 255], image.Slice(40 + (pixels - 1) * pixels * 4, 4).ToArray());
            Assert.Equal([255, 0, 0, 128], image.Slice(40, 4).ToArray());
            // The mask has one bit a pixel, with rows padded to four bytes. At 16 pixels that
            // makes 40 + 1024 + 64 = 1128 bytes.
            Assert.Equal(40 + pixels * pixels * 4 + (pixels + 31) / 32 * 4 * pixels, size);
        }
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void An_icns_holds_its_length_and_a_png_of_the_right_size_for_each_type()
    {
        var icns = IconFiles.Icns(Marked);

        Assert.Equal(("icns", icns.Length), (Type(0), BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4))));
        var at = 8;
        foreach (var (type, pixels) in IconFiles.IcnsEntries)
        {
            // An entry's length includes its own 8-byte head, so the PNG is eight bytes shorter,
            // and adding the length leads to the next entry.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            using var png = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8));
            Assert.Equal((type, pixels, pixels), (Type(at), png.Width, png.Height));
            at += length;
        }
        Assert.Equal(icns.Length, at);

        string Type(int offset) => System.Text.Encoding.ASCII.GetString(icns, offset, 4);
    }
}
