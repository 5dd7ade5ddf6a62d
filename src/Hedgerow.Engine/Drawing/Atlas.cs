using SkiaSharp;

namespace Hedgerow.Engine;

/// <summary>
/// Pictures rasterised at the size they are shown and packed into a few large pages. Skia batches what comes from
/// one page, which makes a crowd thirty times cheaper to draw than from separate images.
/// </summary>
internal sealed class Atlas(GRContext? gpu) : IDisposable
{
    const int PageSize = 2048;
    const int LargestPacked = 640;
    const int LargestRaster = 4096;
    const int Padding = 2;
    const long PixelBudget = 5L * PageSize * PageSize;

    readonly Dictionary<(Picture, int), Cell> cells = [];
    readonly List<Cell> unrasterised = [];
    readonly List<Page> pages = [];
    readonly List<Shelf> shelves = [];
    float density;
    long pixelsHeld;
    long pixelsAfterRefill;

    /// <summary>Starts afresh when the window's density has changed, or when old pictures have piled up.</summary>
    public void BeginFrame(float pixelDensity)
    {
        if (pixelDensity != density || pixelsHeld > pixelsAfterRefill + PixelBudget)
            Dispose();
        density = pixelDensity;
    }

    /// <param name="scale">Interface pixels to a pixel of the drawing.</param>
    public Cell Find(Picture picture, float scale, float naturalScale)
    {
        // Sizes go up in half octaves from the natural one, so that a changing scale needs few rasters.
        var step = Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(scale / naturalScale) - 0.1f), -8, 8);
        var key = (picture, step + (naturalScale == 1 ? 100 : 0));
        if (cells.TryGetValue(key, out var cell))
            return cell;
        var fitting = (LargestRaster - 2 * Padding - 2) / Math.Max(picture.Bounds.Width, picture.Bounds.Height);
        cell = cells[key] = new Cell(picture, Math.Min(density * naturalScale * MathF.Pow(2, step / 2f), fitting));
        unrasterised.Add(cell);
        return cell;
    }

    /// <summary>Makes every cell that was asked for ready to draw.</summary>
    public void Flush()
    {
        if (unrasterised.Count == 0)
            return;
        var isRefill = pixelsHeld == 0;
        foreach (var (cell, image) in unrasterised.Zip(unrasterised.AsParallel().AsOrdered().Select(Rasterise).ToList()))
            Store(cell, image);
        unrasterised.Clear();
        foreach (var page in pages)
            page.Image ??= page.Surface!.Snapshot();
        if (isRefill)
            pixelsAfterRefill = pixelsHeld;
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Image?.Dispose();
            page.Surface?.Dispose();
        }
        pages.Clear();
        shelves.Clear();
        cells.Clear();
        pixelsHeld = pixelsAfterRefill = 0;
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static SKImage Rasterise(Cell cell)
    {
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(cell.Scale, cell.Scale).MapRect(cell.Picture.Bounds), outwards: true);
        area.Inflate(Padding, Padding);
        cell.Origin = new SKPoint(-area.Left, -area.Top);
        using var surface = SKSurface.Create(Format(area.Width, area.Height));
        surface.Canvas.Translate(cell.Origin);
        surface.Canvas.Scale(cell.Scale);
        surface.Canvas.DrawPicture(cell.Picture.Vectors);
        return surface.Snapshot();
    }

    void Store(Cell cell, SKImage image)
    {
        pixelsHeld += image.Width * image.Height;
        if (Math.Max(image.Width, image.Height) > LargestPacked)
        {
            pages.Add(cell.Page = new Page { Image = image });
            return;
        }

        var shelf = shelves.Find(s => s.Height >= image.Height && s.Height <= image.Height * 1.3f + 16 && s.Used + image.Width <= PageSize)
            ?? AddShelf((image.Height + 15) / 16 * 16);

        // While a snapshot is alive, drawing on its surface would copy the whole page.
        shelf.Page.Image?.Dispose();
        shelf.Page.Image = null;
        shelf.Page.Surface!.Canvas.DrawImage(image, shelf.Used, shelf.Top, SKSamplingOptions.Default);
        cell.Page = shelf.Page;
        cell.Origin += new SKPoint(shelf.Used, shelf.Top);
        shelf.Used += image.Width;
        image.Dispose();
    }

    Shelf AddShelf(int height)
    {
        if (shelves is [.., var last] && last.Top + last.Height + height <= PageSize)
            shelves.Add(new Shelf(last.Page, last.Top + last.Height, height));
        else
        {
            var format = Format(PageSize, PageSize);
            var page = new Page { Surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format) };
            page.Surface.Canvas.Clear();
            pages.Add(page);
            shelves.Add(new Shelf(page, 0, height));
        }
        return shelves[^1];
    }

    internal sealed class Page
    {
        public SKSurface? Surface;
        public SKImage? Image;
    }

    /// <param name="scale">Pixels of the page to a pixel of the drawing.</param>
    internal sealed class Cell(Picture picture, float scale)
    {
        public readonly Picture Picture = picture;
        public readonly float Scale = scale;
        public Page Page = null!;

        /// <summary>Where on the page the drawing's origin lies.</summary>
        public SKPoint Origin;

        public SKRect OnPage(SKRect area) =>
            new(area.Left * Scale + Origin.X, area.Top * Scale + Origin.Y, area.Right * Scale + Origin.X, area.Bottom * Scale + Origin.Y);
    }

    sealed record Shelf(Page Page, int Top, int Height)
    {
        public int Used;
    }
}
