using SkiaSharp;

namespace Hedgerow.Tools.Sounds;

/// <summary>
/// Spectrograms of the mixes and of the clips heard most, since here nothing is heard: log frequency from 40 Hz to
/// 20 kHz, 90 dB from the loudest cell down, dark blue through red and yellow to white.
/// </summary>
internal static class Pictures
{
    const int Rate = Mixer.SampleRate;
    const double Lowest = 40, Highest = 20000, Range = 90;

    static readonly SKColor Ground = new(16, 16, 20), Ink = new(220, 220, 220);

    static readonly double[] FrequencyTicks = [50, 100, 200, 500, 1000, 2000, 5000, 10000, 20000];

    /// <summary>The colour map's stops, from silence to the loudest.</summary>
    static readonly (double At, SKColor Colour)[] Stops =
    [
        (0, new SKColor(4, 4, 24)), (0.3, new SKColor(28, 40, 140)), (0.55, new SKColor(176, 44, 110)),
        (0.8, new SKColor(250, 196, 40)), (1, new SKColor(255, 255, 255)),
    ];

    static readonly Lazy<SKTypeface> Typeface = new(() => SKTypeface.FromFile(FontPath()) ?? throw new FileNotFoundException("The font of the pictures is missing."));

    /// <summary>A mix over its whole length, each rare event's start marked with a line and its clip's name.</summary>
    public static void Mix(Mixdown mix, string folder)
    {
        const int Width = 1600, Height = 500, Left = 64, Right = 16, Top = 58, Bottom = 36, Frame = 2048, Hop = 256;
        var (plotWidth, plotHeight) = (Width - Left - Right, Height - Top - Bottom);
        var cells = Cells(Stft(mix.Output, Frame, Hop), plotWidth, plotHeight, Frame);
        var seconds = (double)mix.Output.Length / Rate;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(Ground);
        Draw(canvas, cells, Left, Top);
        using var font = new SKFont(Typeface.Value, 14);
        using var small = new SKFont(Typeface.Value, 12);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText($"{mix.Name}: {seconds:0.0} s, {Frame}-point Hann every {Hop} samples, 0 dB at the loudest cell, {Range:0} dB shown", Left, 18, SKTextAlign.Left, font, ink);
        FrequencyAxis(canvas, small, Left, Top, plotHeight);
        // A tick every 0.5, 1, 2, 5, 10, ... seconds, the finest that gives no more than 16.
        var step = new[] { 0.5, 1, 2, 5, 10, 20, 30, 60 }.First(step => seconds / step <= 16);
        using var grid = new SKPaint { Color = new SKColor(255, 255, 255, 60), StrokeWidth = 1 };
        for (var t = 0.0; t <= seconds + 1e-9; t += step)
        {
            var x = Left + (float)(t / seconds * plotWidth);
            canvas.DrawLine(x, Top + plotHeight, x, Top + plotHeight + 5, ink);
            canvas.DrawText($"{t:0.#}", x, Top + plotHeight + 18, SKTextAlign.Center, small, ink);
        }
        canvas.DrawText("s", Left + plotWidth, Top + plotHeight + 32, SKTextAlign.Right, small, ink);
        // Rare starts: a line, and the name on one of two rows so that near neighbours do not cover each other.
        using var marker = new SKPaint { Color = new SKColor(120, 255, 200, 200), StrokeWidth = 1.5f, IsAntialias = true };
        var ends = new float[2];
        foreach (var cue in mix.Cues.Where(cue => SoundPlan.IsRareEvent(cue.Clip) && Mixdown.SecondsOf(cue) >= 0))
        {
            var x = Left + (float)(Mixdown.SecondsOf(cue) / seconds * plotWidth);
            var row = ends[0] <= x ? 0 : ends[1] <= x ? 1 : 0;
            canvas.DrawLine(x, Top - (row == 0 ? 30 : 14), x, Top + plotHeight, marker);
            // A name that would run off the right edge is written to the left of its line.
            var length = small.MeasureText(cue.Clip.Name);
            var fits = x + 3 + length <= Width;
            canvas.DrawText(cue.Clip.Name, fits ? x + 3 : x - 3, Top - (row == 0 ? 20 : 4), fits ? SKTextAlign.Left : SKTextAlign.Right, small, marker);
            ends[row] = x + length + 10;
        }
        Save(surface, Path.Combine(folder, mix.Name + ".png"));
    }

    /// <summary>One sheet of clips, each over its own length and against its own loudest cell, labelled with its name and length.</summary>
    public static void Clips(IReadOnlyList<(SoundClip Clip, string Plays)> clips, string path)
    {
        const int Columns = 8, TileWidth = 230, TileHeight = 170, Label = 20, Left = 44, Gap = 10, Top = 34, Frame = 1024, Hop = 128;
        var rows = (clips.Count + Columns - 1) / Columns;
        var (width, height) = (Left + Columns * (TileWidth + Gap), Top + rows * (TileHeight + Label + Gap) + 10);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(Ground);
        using var font = new SKFont(Typeface.Value, 14);
        using var small = new SKFont(Typeface.Value, 11);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        canvas.DrawText($"The {clips.Count} most heard clips, the battle's then the first level's, the most first: {Frame}-point Hann every {Hop} samples, each over its own length, " +
            $"0 dB at its loudest cell, {Range:0} dB shown; dashed lines at {Thresholds.SmallSpeaker:0} Hz and {Thresholds.Bright / 1000:0.#} kHz, ticks every 50 ms (0.5 s past 1 s)", Left, 20, SKTextAlign.Left, font, ink);
        var tiles = clips.AsParallel().AsOrdered().Select(clip => Cells(Stft(clip.Clip.Samples, Frame, Hop), TileWidth, TileHeight, Frame)).ToList();
        using var dashes = new SKPaint { Color = new SKColor(255, 255, 255, 110), StrokeWidth = 1, PathEffect = SKPathEffect.CreateDash([4, 4], 0) };
        for (var i = 0; i < clips.Count; i++)
        {
            var (x, y) = (Left + i % Columns * (TileWidth + Gap), Top + i / Columns * (TileHeight + Label + Gap));
            canvas.DrawText($"{clips[i].Clip.Name}  {clips[i].Clip.Length:0.00} s, {clips[i].Plays}", x, y + 14, SKTextAlign.Left, small, ink);
            Draw(canvas, tiles[i], x, y + Label);
            // Where a small speaker and brightness begin.
            foreach (var hertz in new[] { Thresholds.SmallSpeaker, Thresholds.Bright })
            {
                var line = y + Label + (float)RowOf(hertz, TileHeight);
                canvas.DrawLine(x, line, x + TileWidth, line, dashes);
            }
            // Ticks every 50 ms, or every 0.5 s on a long clip, so that tiles of unlike lengths can be read against each other.
            var (length, bottom) = (clips[i].Clip.Length, y + Label + TileHeight);
            var step = length > 1 ? 0.5 : 0.05;
            for (var t = step; t < length; t += step)
            {
                var tick = x + (float)(t / length * TileWidth);
                canvas.DrawLine(tick, bottom - 5, tick, bottom, ink);
            }
            if (i % Columns == 0)
                FrequencyAxis(canvas, small, x, y + Label, TileHeight, ticks: [100, 300, 1000, 2000, 10000]);
        }
        Save(surface, path);
    }

    /// <summary>Ticks and hertz down the left of a plot.</summary>
    static void FrequencyAxis(SKCanvas canvas, SKFont font, float left, float top, int height, double[]? ticks = null)
    {
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        foreach (var hertz in ticks ?? FrequencyTicks)
        {
            var y = top + (float)RowOf(hertz, height);
            canvas.DrawLine(left - 5, y, left, y, ink);
            canvas.DrawText(hertz >= 1000 ? $"{hertz / 1000:0.#}k" : $"{hertz:0}", left - 7, y + 4, SKTextAlign.Right, font, ink);
        }
        if (ticks is null)
            canvas.DrawText("Hz", left - 7, top - 14, SKTextAlign.Right, font, ink);
    }

    /// <summary>The row, from the top, at which a frequency lies on a log axis of <paramref name="height"/> rows.</summary>
    static double RowOf(double hertz, int height) => (height - 1) * (1 - Math.Log(hertz / Lowest) / Math.Log(Highest / Lowest));

    /// <summary>Power by frame and bin, the frames centred on every hop from the first sample.</summary>
    static double[][] Stft(ReadOnlySpan<float> samples, int size, int hop)
    {
        var fourier = new Fourier(size);
        var window = Fourier.Hann(size);
        var frames = Math.Max(1, (samples.Length + hop - 1) / hop);
        var spectra = new double[frames][];
        var (real, imaginary) = (new double[size], new double[size]);
        for (var frame = 0; frame < frames; frame++)
        {
            spectra[frame] = new double[size / 2 + 1];
            fourier.AddFramePower(samples, frame * hop - size / 2, window, real, imaginary, spectra[frame]);
        }
        return spectra;
    }

    /// <summary>
    /// The spectrogram on a grid of pixels, from 0 (silent or <see cref="Range"/> dB under the loudest) to 1: each
    /// column the mean power of its frames, each row the mean of its bins, or the nearest bin where a row is narrower than one.
    /// </summary>
    static float[,] Cells(double[][] spectra, int width, int height, int size)
    {
        var bins = spectra[0].Length;
        var power = new double[width, height];
        for (var column = 0; column < width; column++)
        {
            var (first, last) = (column * spectra.Length / width, Math.Max(column * spectra.Length / width, (column + 1) * spectra.Length / width - 1));
            for (var row = 0; row < height; row++)
            {
                // The row's band of frequencies, half a row on either side of its centre.
                double Hertz(double at) => Lowest * Math.Pow(Highest / Lowest, 1 - at / (height - 1));
                var (low, high) = (Hertz(row + 0.5) * size / Rate, Hertz(row - 0.5) * size / Rate);
                var (from, to) = ((int)Math.Ceiling(low), Math.Min(bins - 1, (int)Math.Floor(high)));
                var sum = 0.0;
                if (from <= to)
                {
                    for (var frame = first; frame <= last; frame++)
                        for (var bin = from; bin <= to; bin++)
                            sum += spectra[frame][bin];
                    sum /= to - from + 1;
                }
                else
                {
                    // A row narrower than a bin reads between the two nearest, so that the lows are not drawn in steps.
                    var centre = Math.Min(bins - 1.001, (low + high) / 2);
                    var (below, share) = ((int)centre, centre - (int)centre);
                    for (var frame = first; frame <= last; frame++)
                        sum += spectra[frame][below] * (1 - share) + spectra[frame][below + 1] * share;
                }
                power[column, row] = sum / (last - first + 1);
            }
        }
        var loudest = 10 * Math.Log10(Math.Max(power.Cast<double>().Max(), 1e-30));
        var cells = new float[width, height];
        for (var column = 0; column < width; column++)
            for (var row = 0; row < height; row++)
                cells[column, row] = (float)Math.Clamp(1 + (10 * Math.Log10(power[column, row] + 1e-30) - loudest) / Range, 0, 1);
        return cells;
    }

    static void Draw(SKCanvas canvas, float[,] cells, float left, float top)
    {
        var (width, height) = (cells.GetLength(0), cells.GetLength(1));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new int[width * height];
        for (var column = 0; column < width; column++)
            for (var row = 0; row < height; row++)
                pixels[row * width + column] = Colour(cells[column, row]) is var colour ? unchecked((int)(colour.Red | (uint)colour.Green << 8 | (uint)colour.Blue << 16 | 0xffu << 24)) : 0;
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, left, top, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    static SKColor Colour(float level)
    {
        var upper = Array.FindIndex(Stops, stop => stop.At >= level);
        if (upper <= 0)
            return Stops[0].Colour;
        var (a, b) = (Stops[upper - 1], Stops[upper]);
        var t = (float)((level - a.At) / (b.At - a.At));
        static byte Mix(byte x, byte y, float t) => (byte)MathF.Round(x + (y - x) * t);
        return new SKColor(Mix(a.Colour.Red, b.Colour.Red, t), Mix(a.Colour.Green, b.Colour.Green, t), Mix(a.Colour.Blue, b.Colour.Blue, t));
    }

    static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The interface's own typeface, in the content folder that the catalogue reads.</summary>
    static string FontPath() => Path.Combine(Catalogue.FindFolder(AppContext.BaseDirectory), "fonts", "NotoSansSC-Medium.ttf");
}
