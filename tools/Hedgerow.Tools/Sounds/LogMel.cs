using System.Numerics;

namespace Hedgerow.Tools.Sounds;

/// <summary>
/// How far apart two sounds are to the ear: log-mel spectrograms, each cut around its own loudest moment and taken
/// against its own loudest cell, so that only the shape is compared and not the level, at the best alignment within
/// 30 ms and two bands. The result is a root-mean-square difference in dB.
/// </summary>
/// <remarks>
/// The ear takes two pitches of one recipe as one sound, so the bands may slide as well as the frames. Two bands are
/// about three semitones from 3 kHz up, three and a half at 2 kHz, four at 1 kHz and five at 500 Hz, since the low
/// bands are wider in pitch.
/// </remarks>
internal static class LogMel
{
    const int Rate = Mixer.SampleRate;
    const int Size = 1024;
    const int Hop = 256;
    const int Bands = 40;
    const double Lowest = 40, Highest = 16000;

    /// <summary>Cells this far under the loudest count as silence, so that the noise floor is not compared.</summary>
    const double Floor = -60;

    // In frames of the spectrogram: the length compared, how much of it lies before the loudest frame, the shift tried.
    static readonly int Span = (int)(0.25 * Rate / Hop);
    static readonly int Before = (int)(0.05 * Rate / Hop);
    static readonly int Shift = (int)(0.03 * Rate / Hop) + 1;
    static readonly int Width = Span + 2 * Shift;

    /// <summary>Bands by which the second sound may be moved up or down, which is moving either against the other.</summary>
    const int Slide = 2;

    static readonly double[] Window = [.. Enumerable.Range(0, Size).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1)))];
    static readonly double[,] Filters = MelFilters();
    static readonly Fourier Fourier = new(Size);

    /// <summary>
    /// The part of a sound that is compared, band after band: <see cref="Span"/> frames and the shifts on either side.
    /// Single precision is far finer than a hundredth of a dB and lets twice as many cells be compared at once.
    /// </summary>
    public static float[] Excerpt(ReadOnlySpan<float> samples)
    {
        var cells = Spectrogram(samples);
        var frames = cells.GetLength(1);
        var (loudestFrame, loudest) = (0, double.NegativeInfinity);
        for (var frame = 0; frame < frames; frame++)
            for (var band = 0; band < Bands; band++)
                if (cells[band, frame] > loudest)
                    (loudestFrame, loudest) = (frame, cells[band, frame]);

        // From Before + Shift frames ahead of the loudest to Span + Shift after where the comparison starts.
        var excerpt = new float[Bands * Width];
        var first = loudestFrame - Before - Shift;
        for (var band = 0; band < Bands; band++)
            for (var i = 0; i < Width; i++)
                excerpt[band * Width + i] = (float)(first + i is var frame && frame >= 0 && frame < frames ? Math.Max(cells[band, frame] - loudest, Floor) : Floor);
        return excerpt;
    }

    /// <summary>
    /// The closer of each sound's middle against the other moved: the span compared is the unmoved sound's, so a shift
    /// leaves the edges of the moved one out, and which is moved can change the distance by several dB.
    /// </summary>
    public static double Distance(float[] a, float[] b) => Math.Min(Moved(a, b), Moved(b, a));

    /// <summary>
    /// The middle of <paramref name="a"/> against <paramref name="b"/> at each shift in time and in bands, the closest
    /// counting. A slide leaves bands of one sound with nothing across from them, so only the overlap is compared.
    /// </summary>
    static double Moved(float[] a, float[] b)
    {
        var best = double.PositiveInfinity;
        for (var slide = -Slide; slide <= Slide; slide++)
        {
            var (from, to) = (Math.Max(0, -slide), Math.Min(Bands, Bands - slide));
            for (var shift = 0; shift <= 2 * Shift; shift++)
            {
                var sum = 0.0;
                for (var band = from; band < to; band++)
                    sum += Squares(a.AsSpan(band * Width + Shift, Span), b.AsSpan((band + slide) * Width + shift, Span));
                best = Math.Min(best, sum / ((to - from) * Span));
            }
        }
        return Math.Sqrt(best);
    }

    /// <summary>The sum of squared differences, several cells at a time, since the sheet compares every pair.</summary>
    static double Squares(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        var (sums, i) = (Vector<float>.Zero, 0);
        for (; i <= a.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            var difference = new Vector<float>(a[i..]) - new Vector<float>(b[i..]);
            sums += difference * difference;
        }
        double sum = Vector.Sum(sums);
        for (; i < a.Length; i++)
            sum += (a[i] - b[i]) * (a[i] - b[i]);
        return sum;
    }

    /// <summary>Power in dB by band and frame, over the sound with a window's length of silence on either side.</summary>
    static double[,] Spectrogram(ReadOnlySpan<float> samples)
    {
        var padded = new double[samples.Length + 2 * Size];
        for (var i = 0; i < samples.Length; i++)
            padded[Size + i] = samples[i];
        var frames = (padded.Length - Size) / Hop + 1;
        var cells = new double[Bands, frames];
        var (real, imaginary, power) = (new double[Size], new double[Size], new double[Size / 2 + 1]);
        for (var frame = 0; frame < frames; frame++)
        {
            for (var i = 0; i < Size; i++)
                (real[i], imaginary[i]) = (padded[frame * Hop + i] * Window[i], 0);
            Fourier.Transform(real, imaginary);
            for (var bin = 0; bin < power.Length; bin++)
                power[bin] = real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
            for (var band = 0; band < Bands; band++)
            {
                var sum = 0.0;
                for (var bin = 0; bin < power.Length; bin++)
                    sum += Filters[band, bin] * power[bin];
                cells[band, frame] = 10 * Math.Log10(sum + 1e-12);
            }
        }
        return cells;
    }

    /// <summary>Triangles evenly spaced in mels, each reaching from its neighbour's peak to the next one's.</summary>
    static double[,] MelFilters()
    {
        static double Mel(double hertz) => 2595 * Math.Log10(1 + hertz / 700);
        static double Hertz(double mel) => 700 * (Math.Pow(10, mel / 2595) - 1);
        var edges = new double[Bands + 2];
        for (var i = 0; i < edges.Length; i++)
            edges[i] = Hertz(Mel(Lowest) + (Mel(Highest) - Mel(Lowest)) * i / (Bands + 1));
        var filters = new double[Bands, Size / 2 + 1];
        for (var band = 0; band < Bands; band++)
        {
            var (left, centre, right) = (edges[band], edges[band + 1], edges[band + 2]);
            for (var bin = 0; bin <= Size / 2; bin++)
            {
                var hertz = bin * (double)Rate / Size;
                filters[band, bin] = Math.Max(0, Math.Min((hertz - left) / (centre - left), (right - hertz) / (right - centre)));
            }
        }
        return filters;
    }
}
