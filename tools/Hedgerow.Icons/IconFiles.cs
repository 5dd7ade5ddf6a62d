using System.Buffers.Binary;
using SkiaSharp;

namespace Hedgerow.Icons;

/// <summary>The icon files that Windows and macOS read, built from square renders of one drawing.</summary>
static class IconFiles
{
    /// <summary>The drawing that the window shows as its icon.</summary>
    public const string Sprite = "图标";

    public static readonly int[] IcoSizes = [16, 32, 48, 256];

    /// <summary>macOS picks an entry by its type, which says the size; the @2x types serve dense screens.</summary>
    public static readonly (string Type, int Pixels)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    public static SKBitmap Render(Catalogue content, Sprite sprite, int pixels)
    {
        var frame = sprite.Drawing.Frame.Max - sprite.Drawing.Frame.Min;
        var bitmap = Painter.Rasterise(content, sprite, pixels / MathF.Max(frame.X, frame.Y));
        // The thinner the outlines against a pixel, the harder the push; from 48 px up they hold by themselves.
        if (pixels <= 32)
            Sharpen(bitmap, pixels <= 16 ? 0.8f : 0.4f);
        return bitmap;
    }

    /// <summary>
    /// Pushes each pixel away from the mean of its neighbours. At 16 px the outlines are thinner than a pixel and
    /// blur the face into its ground; this brings the eyes and edges back.
    /// </summary>
    static void Sharpen(SKBitmap bitmap, float amount)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var source = new Vector4[width, height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                var a = c.Alpha / 255f;
                source[x, y] = new Vector4(c.Red * a, c.Green * a, c.Blue * a, c.Alpha);
            }
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (sum, count) = (Vector4.Zero, 0);
                for (var dy = -1; dy <= 1; dy++)
                    for (var dx = -1; dx <= 1; dx++)
                        if ((dx, dy) != (0, 0) && x + dx >= 0 && x + dx < width && y + dy >= 0 && y + dy < height)
                            (sum, count) = (sum + source[x + dx, y + dy], count + 1);
                var p = Vector4.Clamp(source[x, y] + amount * (source[x, y] - sum / count), Vector4.Zero, new Vector4(255));
                var alpha = p.W / 255f;
                bitmap.SetPixel(x, y, alpha <= 0 ? SKColors.Transparent
                    : new SKColor(Channel(p.X / alpha), Channel(p.Y / alpha), Channel(p.Z / alpha), Channel(p.W)));
            }

        static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
    }

    /// <summary>
    /// An icon directory, then its images: 32-bit bitmaps for the small sizes, which every Windows reader takes,
    /// and PNG for 256 px, where a bitmap would be a quarter of a megabyte.
    /// </summary>
    public static byte[] Ico(Func<int, SKBitmap> render)
    {
        var images = IcoSizes.Select(pixels =>
        {
            using var bitmap = render(pixels);
            return pixels >= 256 ? Png(bitmap) : Dib(bitmap);
        }).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (pixels, image) in IcoSizes.Zip(images))
        {
            // A width or height of 0 means 256.
            writer.Write((byte)(pixels % 256));
            writer.Write((byte)(pixels % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits per pixel
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A big-endian header with the file's length, then each entry as its type, its length and a PNG.</summary>
    public static byte[] Icns(Func<int, SKBitmap> render)
    {
        var entries = IcnsEntries.Select(entry =>
        {
            using var bitmap = render(entry.Pixels);
            return (entry.Type, Data: Png(bitmap));
        }).ToList();
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Data.Length)];
        Header(file, "icns", file.Length);
        var at = 8;
        foreach (var (type, data) in entries)
        {
            Header(file.AsSpan(at), type, 8 + data.Length);
            data.CopyTo(file, at + 8);
            at += 8 + data.Length;
        }
        return file;

        static void Header(Span<byte> bytes, string type, int length)
        {
            for (var i = 0; i < 4; i++)
                bytes[i] = (byte)type[i];
            BinaryPrimitives.WriteInt32BigEndian(bytes[4..], length);
        }
    }

    static byte[] Png(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A bitmap header that gives twice the height, for the colours and the mask below them, then the rows bottom
    /// up in BGRA, then a mask of zeros, since the alpha already says what shows.
    /// </summary>
    static byte[] Dib(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var maskRow = (width + 31) / 32 * 4;
        var dib = new byte[40 + width * height * 4 + maskRow * height];
        var span = dib.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, 40);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], height * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], width * height * 4 + maskRow * height);
        var at = 40;
        for (var y = height - 1; y >= 0; y--)
            for (var x = 0; x < width; x++)
            {
                var colour = bitmap.GetPixel(x, y);
                (dib[at], dib[at + 1], dib[at + 2], dib[at + 3]) = (colour.Blue, colour.Green, colour.Red, colour.Alpha);
                at += 4;
            }
        return dib;
    }
}
