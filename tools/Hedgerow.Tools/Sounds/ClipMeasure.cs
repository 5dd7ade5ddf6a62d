namespace Hedgerow.Tools.Sounds;

/// <summary>What the sheet measures of one clip.</summary>
internal sealed record ClipMeasure(SoundClip Clip, string Source, float Loudness, float Peak, float HighPassLoss, double Harshness, double Audible)
{
    const int Rate = Mixer.SampleRate;

    public string Tier => Clip.Role switch
    {
        SoundRole.Interface or SoundRole.Ambient => Lower(Clip.Role),
        _ => Lower(Clip.Plays),
    };

    /// <summary>The loudness of the clip's tier, which its own offset moves it from.</summary>
    public float TierTarget => SoundPlan.Target(Clip.Role, Clip.Plays);

    public float Deviation => Loudness - TierTarget;

    public static ClipMeasure Of(SoundClip clip, string source)
    {
        var samples = clip.Samples;
        var loudness = Hedgerow.Engine.Loudness.Momentary(samples);
        return new(clip, source, loudness, MixMeasure.Peak(samples), loudness - Hedgerow.Engine.Loudness.MomentaryAbove(samples, Thresholds.SmallSpeaker),
            ShareBetween(samples, Thresholds.HarshFrom, Thresholds.HarshTo), AudibleFor(samples));
    }

    public static string Lower<T>(T value) where T : Enum => value.ToString().ToLowerInvariant();

    /// <summary>
    /// The share of the clip's energy between two frequencies, from the power spectrum of the whole clip; by
    /// Parseval's theorem the bins' powers add up to the energy of the samples.
    /// </summary>
    public static double ShareBetween(ReadOnlySpan<float> samples, double from, double to)
    {
        var size = (int)Math.Max(2, BitOperations.RoundUpToPowerOf2((uint)samples.Length));
        var (real, imaginary) = (new double[size], new double[size]);
        for (var i = 0; i < samples.Length; i++)
            real[i] = samples[i];
        new Fourier(size).Transform(real, imaginary);
        var (band, all) = (0.0, 0.0);
        for (var bin = 0; bin < size; bin++)
        {
            var power = real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
            // Bins past the middle are the negative frequencies, mirroring the positive ones.
            var hertz = Math.Min(bin, size - bin) * (double)Rate / size;
            all += power;
            if (hertz >= from && hertz <= to)
                band += power;
        }
        return all > 0 ? band / all : 0;
    }

    /// <summary>Seconds to the last moment at which the clip's 10 ms RMS, centred there, is over <see cref="Thresholds.Audible"/>.</summary>
    public static double AudibleFor(ReadOnlySpan<float> samples)
    {
        const int Window = Rate / 100;
        var floor = Window * Math.Pow(10, Thresholds.Audible / 10);
        var sums = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
            sums[i + 1] = sums[i] + (double)samples[i] * samples[i];
        for (var centre = samples.Length - 1; centre >= 0; centre--)
        {
            var (from, to) = (Math.Max(0, centre - Window / 2), Math.Min(samples.Length, centre + Window / 2));
            if (sums[to] - sums[from] > floor)
                return (double)centre / Rate;
        }
        return 0;
    }
}
