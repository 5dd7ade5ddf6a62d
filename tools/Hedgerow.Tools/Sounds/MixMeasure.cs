namespace Hedgerow.Tools.Sounds;

internal readonly record struct Over(double From, double To, float Peak, bool IsExcused);

/// <summary>Measures of a mix against its raw sum.</summary>
internal static class MixMeasure
{
    const int Rate = Mixer.SampleRate;

    /// <summary>Short enough to catch a limiter's duck, long enough not to read a waveform's zero crossing as one.</summary>
    const int Window = Rate / 100;

    /// <summary>Windows whose raw sum is quieter than this (dBFS) are not heard to dip, and would only add noise.</summary>
    const double Quietest = -60;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>
    /// The most, in dB, by which the output falls under the raw sum over a window, among windows whose raw sum stays
    /// under full scale, and the time of that window.
    /// </summary>
    public static (double Decibels, double Seconds) DeepestDip(Mixdown mix)
    {
        var (deepest, when) = (0.0, 0.0);
        for (var start = 0; start + Window <= mix.Raw.Length; start += Window)
        {
            var raw = mix.Raw.AsSpan(start, Window);
            var output = mix.Output.AsSpan(start, Window);
            if (Peak(raw) >= 1 || Rms(raw) < Math.Pow(10, Quietest / 20))
                continue;
            var dip = Decibels(Rms(raw) / Rms(output));
            if (dip > deepest)
                (deepest, when) = (dip, (double)start / Rate);
        }
        return (deepest, when);
    }

    /// <summary>The level of a span in one mix against the same span in another, in dB.</summary>
    public static double Against(ReadOnlySpan<float> samples, ReadOnlySpan<float> reference) => Decibels(Rms(samples) / Rms(reference));

    /// <summary>
    /// Runs of samples of the raw sum over full scale, in seconds from the first such sample to the last; a run ends
    /// at a gap longer than <paramref name="gap"/> seconds, or where <paramref name="excused"/> changes.
    /// </summary>
    public static List<Over> Overs(float[] raw, double gap, Func<double, bool> excused)
    {
        var runs = new List<Over>();
        for (var i = 0; i < raw.Length; i++)
        {
            if (MathF.Abs(raw[i]) <= 1)
                continue;
            var (time, isExcused) = ((double)i / Rate, excused((double)i / Rate));
            if (runs.Count > 0 && time - runs[^1].To <= gap && runs[^1].IsExcused == isExcused)
                runs[^1] = runs[^1] with { To = time, Peak = Math.Max(runs[^1].Peak, MathF.Abs(raw[i])) };
            else
                runs.Add(new Over(time, time, MathF.Abs(raw[i]), isExcused));
        }
        return runs;
    }

    public static double Rms(ReadOnlySpan<float> samples) => samples.Length == 0 ? 0 : Math.Sqrt(Energy(samples) / samples.Length);

    /// <summary>The sum of the squares of the samples.</summary>
    public static double Energy(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += (double)sample * sample;
        return sum;
    }

    static double Decibels(double ratio) => 20 * Math.Log10(ratio);
}
