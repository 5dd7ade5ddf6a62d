namespace Hedgerow.Engine;

/// <summary>
/// Loudness as a listener hears it: K-weighted mean square over 400 ms windows, in LUFS, the loudest window of a sound
/// being its momentary loudness. A sound shorter than a window is measured as if silence surrounded it.
/// </summary>
public static class Loudness
{
    const int Rate = Mixer.SampleRate;

    /// <summary>Samples in a momentary window: 400 ms.</summary>
    public const int Window = Rate * 4 / 10;

    const int Hop = Rate / 100;

    /// <summary>LUFS under which a block is silence to the integrated loudness, and left out of it.</summary>
    public const float AbsoluteGate = -70;

    /// <summary>The loudest 400 ms of the samples, in LUFS; silence gives negative infinity.</summary>
    public static float Momentary(ReadOnlySpan<float> samples) => MomentaryOf(Weighted(samples, KWeighting()));

    /// <summary>
    /// The energy, in dB, that a fourth-order high-pass at <paramref name="cutOff"/> hertz takes from the samples by plain
    /// RMS: what a laptop's speaker drops, without the K-weighting that already turns the lows down.
    /// </summary>
    public static double HighPassLoss(ReadOnlySpan<float> samples, float cutOff)
    {
        var sections = HighPass(cutOff);
        var (before, after) = (0.0, 0.0);
        foreach (var sample in samples)
        {
            double value = sample;
            before += value * value;
            foreach (var section in sections)
                value = section.Next(value);
            after += value * value;
        }
        return before > 0 ? 10 * Math.Log10(before / Math.Max(after, 1e-30)) : 0;
    }

    /// <summary>
    /// The loudness of a whole programme, in LUFS: the mean power of its 400 ms blocks, a quarter of a block apart,
    /// leaving out blocks under −70 LUFS and then those 10 LU under the mean of the rest, so that pauses do not count.
    /// </summary>
    public static float Integrated(ReadOnlySpan<float> samples)
    {
        var blocks = Blocks(Weighted(samples, KWeighting()), Window / 4);
        var audible = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (audible.Count == 0)
            return float.NegativeInfinity;
        var relative = Lufs(audible.Average()) - 10;
        return (float)Lufs(audible.Where(power => Lufs(power) > relative).Average());
    }

    /// <summary>The loudness of each 400 ms window, <paramref name="hop"/> samples apart, the first starting at the first sample.</summary>
    public static float[] MomentarySeries(ReadOnlySpan<float> samples, int hop) =>
        [.. Blocks(Weighted(samples, KWeighting()), hop).Select(power => (float)Lufs(power))];

    /// <summary>
    /// The highest absolute value of the samples and of three points between each pair, found by a windowed-sinc
    /// interpolation: what a converter's reconstruction reaches, which may pass a sample peak by a few dB.
    /// </summary>
    public static float TruePeak(ReadOnlySpan<float> samples)
    {
        var peak = 0.0;
        for (var m = 0; m < samples.Length + Taps; m++)
            for (var phase = 0; phase < Oversampling; phase++)
            {
                var sum = 0.0;
                for (int k = 0, j = phase; j < Interpolator.Length; k++, j += Oversampling)
                    if (m - k is var i && i >= 0 && i < samples.Length)
                        sum += samples[i] * Interpolator[j];
                peak = Math.Max(peak, Math.Abs(sum));
            }
        return (float)peak;
    }

    const int Oversampling = 4;

    // Input samples on either side of a point that the interpolation reads; 16 keeps its ripple far under 0.1 dB.
    const int Taps = 16;

    // A sinc cut at the input's Nyquist frequency, centred on a sample so that every fourth output is an input sample
    // as it was. Its width and window are its own, not the voices', so that it does not share what it measures.
    static readonly double[] Interpolator = [.. Enumerable.Range(0, 2 * Taps * Oversampling + 1)
        .Select(j => Kaiser.Sinc((j - Taps * Oversampling) / (double)Oversampling, Taps, 8))];

    /// <summary>
    /// The mean power of every whole window, <paramref name="hop"/> samples apart, over the power with
    /// <paramref name="padding"/> samples of silence on either side.
    /// </summary>
    static List<double> Blocks(double[] power, int hop, int padding = 0)
    {
        // Prefix sums over the padded signal, so each window costs two reads.
        var sums = new double[power.Length + 2 * padding + 1];
        for (var i = 0; i < power.Length; i++)
            sums[padding + i + 1] = power[i];
        for (var i = 1; i < sums.Length; i++)
            sums[i] += sums[i - 1];
        var blocks = new List<double>();
        for (var start = 0; start + Window < sums.Length; start += hop)
            blocks.Add((sums[start + Window] - sums[start]) / Window);
        return blocks;
    }

    static double Lufs(double power) => power > 0 ? -0.691 + 10 * Math.Log10(power) : double.NegativeInfinity;

    static float MomentaryOf(double[] power)
    {
        // A sound shorter than a window is heard with a window of silence on either side.
        var loudest = 0.0;
        foreach (var block in Blocks(power, Hop, padding: Window))
            loudest = Math.Max(loudest, block);
        return (float)Lufs(loudest);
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

    /// <summary>A fourth-order Butterworth high-pass: two second-order sections with the Butterworth poles' Qs.</summary>
    static Biquad[] HighPass(float cutOff) => [HighPass(cutOff, 0.5411961), HighPass(cutOff, 1.3065630)];

    static Biquad HighPass(float cutOff, double q)
    {
        var k = Math.Tan(Math.PI * cutOff / Rate);
        var a0 = 1 + k / q + k * k;
        return new Biquad(1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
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
