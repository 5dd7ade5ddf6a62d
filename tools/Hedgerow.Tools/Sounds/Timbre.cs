namespace Hedgerow.Tools.Sounds;

/// <summary>How a gong's upper partials ring: how many, how the strongest share them, and how they fade against the rest.</summary>
internal readonly record struct Ring(double Above, int Peaks, double Strongest, double Darkening);

/// <summary>What a sound is made of, as a spectrum tells it: where it begins, what its front holds, how long it holds, how it rings.</summary>
internal static class Timbre
{
    const int Rate = Mixer.SampleRate;

    /// <summary>The first sample over this share of the clip's peak is where the clip is heard to begin.</summary>
    const float Threshold = 0.01f;

    /// <summary>The index of the first sample over <see cref="Threshold"/> of the peak; 0 for silence.</summary>
    public static int Onset(ReadOnlySpan<float> samples)
    {
        var floor = Threshold * MixMeasure.Peak(samples);
        for (var i = 0; i < samples.Length; i++)
            if (MathF.Abs(samples[i]) > floor)
                return i;
        return 0;
    }

    /// <summary>The share from <paramref name="from"/> hertz up to <paramref name="to"/> of the <paramref name="seconds"/> from the clip's onset.</summary>
    public static double FrontShare(ReadOnlySpan<float> samples, double seconds, double from, double to = double.PositiveInfinity)
    {
        var start = Onset(samples);
        var front = samples[start..Math.Min(samples.Length, start + (int)(seconds * Rate))];
        return ClipMeasure.ShareBetween(front, from, to);
    }

    /// <summary>
    /// Seconds from the loudest 50 ms window (windows every 5 ms) to the first one more than <paramref name="range"/> dB
    /// under it, or to the last window if none is: how long a blast holds before it has died away.
    /// </summary>
    public static double HeldWithin(ReadOnlySpan<float> samples, double range)
    {
        const int Window = Rate / 20, Hop = Rate / 200;
        var sums = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
            sums[i + 1] = sums[i] + (double)samples[i] * samples[i];
        // A clip shorter than a window is one window of itself.
        var count = Math.Max(1, (samples.Length - Window + Hop - 1) / Hop);
        var levels = new double[count];
        for (var w = 0; w < count; w++)
        {
            var (from, to) = (w * Hop, Math.Min(samples.Length, w * Hop + Window));
            levels[w] = 10 * Math.Log10(Math.Max((sums[to] - sums[from]) / Math.Max(1, to - from), 1e-24));
        }
        var loudest = Array.IndexOf(levels, levels.Max());
        for (var w = loudest; w < count; w++)
            if (levels[w] < levels[loudest] - range)
                return (double)(w - loudest) * Hop / Rate;
        return (double)(count - loudest) * Hop / Rate;
    }

    const int RingSize = 4096, RingHop = 1024;

    /// <summary>Bins on either side of a peak that are its own: 43 Hz, wider than a ringing partial's line and narrower than two partials' spacing.</summary>
    const int PeakWidth = 4;

    /// <summary>Bins on either side, 108 Hz, over whose median a peak must rise <see cref="Prominence"/> to be a line.</summary>
    const int Valley = 10;

    /// <summary>10 dB: a ringing partial stands 20 dB and more over its neighbours, where even a short burst of noise, averaged over a dozen frames, stays within a few dB of its median.</summary>
    const double Prominence = 10;

    /// <summary>
    /// How metal a ringing sound is above <paramref name="from"/> hertz: its share of energy there; how many spectral
    /// peaks there lie within <paramref name="range"/> dB of the strongest (a peak is the top of the bins around it,
    /// on the mean spectrum of Hann frames); the share of that band's energy that the three strongest peaks hold; and
    /// how many dB the band's share of the energy falls from the first 100 ms to the second half of the ringing, since
    /// the high modes of a struck plate die first.
    /// </summary>
    public static Ring RingOf(ReadOnlySpan<float> samples, double from, double range)
    {
        var power = MeanSpectrum(samples);
        var low = (int)Math.Ceiling(from * RingSize / Rate);
        var band = power.AsSpan(low).ToArray();
        var strongest = band.Length == 0 ? 0 : band.Max();
        var peaks = new List<(int Bin, double Power)>();
        for (var bin = PeakWidth; bin < band.Length - PeakWidth; bin++)
        {
            if (band[bin] <= 0 || band[bin] < strongest * Math.Pow(10, -range / 10))
                continue;
            var top = true;
            for (var other = bin - PeakWidth; other <= bin + PeakWidth && top; other++)
                top = other == bin || band[other] < band[bin] || (band[other] == band[bin] && other > bin);
            // A line stands over the floor beside it; a wash of noise, or the skirt of a line below the band, does not.
            var (left, right) = (Math.Max(0, bin - Valley), Math.Min(band.Length, bin + Valley + 1));
            if (top && band[bin] >= Prominence * MixMeasure.Median(band.AsSpan(left, right - left).ToArray().Select(value => (float)value)))
                peaks.Add((bin, Enumerable.Range(bin - PeakWidth, 2 * PeakWidth + 1).Sum(other => band[other])));
        }
        var all = band.Sum();
        var three = peaks.OrderByDescending(peak => peak.Power).Take(3).Sum(peak => peak.Power);

        var start = Onset(samples);
        var heard = Math.Max(start + 1, (int)(ClipMeasure.AudibleFor(samples) * Rate));
        var first = ClipMeasure.ShareBetween(samples[start..Math.Min(heard, start + Rate / 10)], from, double.PositiveInfinity);
        var last = ClipMeasure.ShareBetween(samples[((start + heard) / 2)..heard], from, double.PositiveInfinity);
        return new(ClipMeasure.ShareBetween(samples, from, double.PositiveInfinity), peaks.Count, all > 0 ? three / all : 1,
            10 * Math.Log10(Math.Max(first, 1e-12) / Math.Max(last, 1e-12)));
    }

    /// <summary>The power spectrum averaged over Hann frames, half of it: the frequencies that ring through the sound.</summary>
    static double[] MeanSpectrum(ReadOnlySpan<float> samples)
    {
        var fourier = new Fourier(RingSize);
        var (real, imaginary, power) = (new double[RingSize], new double[RingSize], new double[RingSize / 2 + 1]);
        var window = Fourier.Hann(RingSize);
        for (var start = 0; start < Math.Max(1, samples.Length - RingSize + RingHop); start += RingHop)
            fourier.AddFramePower(samples, start, window, real, imaginary, power);
        return power;
    }
}
