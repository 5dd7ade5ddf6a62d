namespace Hedgerow.Tools.Sounds;

internal readonly record struct Over(double From, double To, float Peak, bool IsExcused);

/// <summary>A rare event in a mix: its loudest 400 ms, and the median momentary loudness of the lawn before it.</summary>
internal readonly record struct Standing(string Clip, double Seconds, double Loudest, double Lawn)
{
    public double Over => Loudest - Lawn;
}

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
    public static (double Decibels, double Seconds) DeepestDip(Mixdown mix) =>
        DeepestDipAmong(mix, start => Peak(mix.Raw.AsSpan(start, Window)) >= 1);

    /// <summary>
    /// Like <see cref="DeepestDip"/> but over every window that is audible, full scale or not, outside the stretches
    /// given in seconds: the limiter must not touch the mix there.
    /// </summary>
    public static (double Decibels, double Seconds) DeepestDipOutside(Mixdown mix, Func<double, double, bool> excused) =>
        DeepestDipAmong(mix, start => excused((double)start / Rate, (double)(start + Window) / Rate));

    /// <summary>The deepest dip over the audible windows but those whose first sample <paramref name="skipped"/> names.</summary>
    static (double Decibels, double Seconds) DeepestDipAmong(Mixdown mix, Func<int, bool> skipped)
    {
        var (deepest, when) = (0.0, 0.0);
        for (var start = 0; start + Window <= mix.Raw.Length; start += Window)
        {
            if (skipped(start))
                continue;
            var raw = Rms(mix.Raw.AsSpan(start, Window));
            if (raw < Math.Pow(10, Quietest / 20))
                continue;
            var dip = Decibels(raw / Rms(mix.Output.AsSpan(start, Window)));
            if (dip > deepest)
                (deepest, when) = (dip, (double)start / Rate);
        }
        return (deepest, when);
    }

    /// <summary>The hop of the momentary loudness that rare events are measured by.</summary>
    const int MomentaryHop = Rate / 100;

    /// <summary>
    /// How far each cue stands over what came before it: its loudest 400 ms window within its own length in the
    /// output (the first window if it is shorter), against the median of the windows that lie wholly in the
    /// <paramref name="lawn"/> seconds before it. A cue with less than a second of mix before it, or too near the mix's end for one window, is left out.
    /// </summary>
    public static List<Standing> Standings(Mixdown mix, IEnumerable<Cue> events, double lawn)
    {
        var momentary = Loudness.MomentarySeries(mix.Output, MomentaryHop);
        var standings = new List<Standing>();
        foreach (var cue in events)
        {
            var start = Mixdown.SampleOf(cue);
            var first = Math.Max(0, start - (int)(lawn * Rate));
            if (start - first < Rate)
                continue;
            var end = Math.Max(start, start + (int)(cue.Clip.Length * Rate) - Loudness.Window);
            var during = Windows(momentary, start, end);
            if (during.IsEmpty)
                continue;
            var loudest = float.NegativeInfinity;
            foreach (var window in during)
                loudest = Math.Max(loudest, window);
            var before = Windows(momentary, first, start - Loudness.Window);
            standings.Add(new(cue.Clip.Name, Mixdown.SecondsOf(cue), loudest, Median(before.ToArray())));
        }
        return standings;
    }

    /// <summary>The momentary windows that begin from sample <paramref name="from"/> to sample <paramref name="to"/>, both included.</summary>
    static ReadOnlySpan<float> Windows(float[] momentary, int from, int to)
    {
        var (first, last) = ((from + MomentaryHop - 1) / MomentaryHop, Math.Min(momentary.Length - 1, Math.Floor((double)to / MomentaryHop)));
        return first > last ? [] : momentary.AsSpan(first, (int)last - first + 1);
    }

    /// <summary>The middle of the values, or the mean of the middle two.</summary>
    public static double Median(IEnumerable<float> values)
    {
        var ordered = values.Order().ToList();
        return (ordered[(ordered.Count - 1) / 2] + ordered[ordered.Count / 2]) / 2.0;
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
