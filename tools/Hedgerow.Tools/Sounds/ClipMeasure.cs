namespace Hedgerow.Tools.Sounds;

/// <summary>What the sheet measures of one clip.</summary>
/// <remarks>
/// <see cref="Brightness"/> is the share of energy above 2 kHz, <see cref="Attack"/> that share in the first 15 ms
/// from the onset, and <see cref="HighPassLoss"/> what a small speaker takes, in dB of plain RMS.
/// </remarks>
internal sealed record ClipMeasure(SoundClip Clip, string Source, float Loudness, float Peak, double HighPassLoss, double Harshness, double Audible,
    double Brightness, double Attack)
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
        var (loudness, spectrum) = (Hedgerow.Engine.Loudness.Momentary(samples), new Spectrum(samples));
        return new(clip, source, loudness, MixMeasure.Peak(samples), Hedgerow.Engine.Loudness.HighPassLoss(samples, Thresholds.SmallSpeaker),
            spectrum.Share(Thresholds.HarshFrom, Thresholds.HarshTo), AudibleFor(samples), spectrum.Share(Thresholds.Bright), Timbre.FrontShare(samples, Thresholds.AttackSeconds, Thresholds.Bright));
    }

    public static string Lower<T>(T value) where T : Enum => value.ToString().ToLowerInvariant();

    /// <summary>The share of the samples' energy from <paramref name="from"/> hertz up to <paramref name="to"/>, from one power spectrum of them all.</summary>
    public static double ShareBetween(ReadOnlySpan<float> samples, double from, double to) => new Spectrum(samples).Share(from, to);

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
