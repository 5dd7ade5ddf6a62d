namespace Hedgerow.Engine;

/// <summary>
/// Loudness as a listener hears it: K-weighted mean square over 400 ms windows, in LUFS, the loudest window of a sound
/// being its momentary loudness. A sound shorter than a window is measured as if silence surrounded it.
/// </summary>
public static class Loudness
{
    const int Rate = Mixer.SampleRate;
    const int Window = Rate * 4 / 10;
    const int Hop = Rate / 100;

    /// <summary>The loudest 400 ms of the samples, in LUFS; silence gives negative infinity.</summary>
    public static float Momentary(ReadOnlySpan<float> samples) => MomentaryOf(Weighted(samples, KWeighting()));

    /// <summary>The same through a high-pass at <paramref name="cutOff"/> hertz first, as a small speaker hears it.</summary>
    public static float MomentaryAbove(ReadOnlySpan<float> samples, float cutOff) =>
        MomentaryOf(Weighted(samples, [.. KWeighting(), HighPass(cutOff)]));

    static float MomentaryOf(double[] power)
    {
        // Prefix sums over the padded signal, so each window costs two reads.
        var sums = new double[power.Length + 2 * Window + 1];
        for (var i = 0; i < power.Length; i++)
            sums[Window + i + 1] = power[i];
        for (var i = 1; i < sums.Length; i++)
            sums[i] += sums[i - 1];
        var loudest = 0.0;
        for (var start = 0; start + Window < sums.Length; start += Hop)
            loudest = Math.Max(loudest, (sums[start + Window] - sums[start]) / Window);
        return loudest > 0 ? (float)(-0.691 + 10 * Math.Log10(loudest)) : float.NegativeInfinity;
    }

    static double[] Weighted(ReadOnlySpan<float> samples, Biquad[] filters)
    {
        var power = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            double value = samples[i];
            for (var f = 0; f < filters.Length; f++)
                value = filters[f].Next(value);
            power[i] = value * value;
        }
        return power;
    }

    // The two stages of the standard K-weighting: a high shelf for the head, and a high-pass for the lowest bass.
    static Biquad[] KWeighting()
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / Rate);
        const double Q = 0.7071752369554196;
        var (high, band) = (Math.Pow(10, 3.999843853973347 / 20), Math.Pow(10, 3.999843853973347 / 20 * 0.4996667741545416));
        var a0 = 1 + k / Q + k * k;
        var shelf = new Biquad((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
        const double Q2 = 0.5003270373238773;
        a0 = 1 + k / Q2 + k * k;
        return [shelf, new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q2 + k * k) / a0)];
    }

    /// <summary>A second-order Butterworth high-pass.</summary>
    static Biquad HighPass(float cutOff)
    {
        var k = Math.Tan(Math.PI * cutOff / Rate);
        var a0 = 1 + Math.Sqrt(2) * k + k * k;
        return new Biquad(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - Math.Sqrt(2) * k + k * k) / a0);
    }

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
