namespace Hedgerow.Tools.Sounds;

internal readonly record struct Over(double From, double To, float Peak, bool IsExcused);

/// <summary>
/// A rare event in a mix: its loudest 400 ms, the median momentary loudness of what was heard before it, and how many
/// seconds of heard windows that median is of.
/// </summary>
internal readonly record struct Standing(string Clip, double Seconds, double Loudest, double Lawn, double Heard)
{
    public double Over => Loudest - Lawn;

    /// <summary>Under a fifth of a second heard before it, an event is heard against nothing, and its standing says nothing.</summary>
    public bool IsJudged => Heard >= Thresholds.LeastHeard;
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
    /// How far each cue stands over what was heard before it: its loudest 400 ms window within its own length in the
    /// output (the first window if it is shorter), against the median of the windows over
    /// <see cref="Thresholds.Heard"/> LUFS-M that lie wholly in the <paramref name="lawn"/> seconds before it, since
    /// silence is not what an event is heard against. A cue too near the mix's end for one window is left out.
    /// </summary>
    public static List<Standing> Standings(Mixdown mix, IEnumerable<Cue> events, double lawn)
    {
        var momentary = Loudness.MomentarySeries(mix.Output, MomentaryHop);
        var standings = new List<Standing>();
        foreach (var cue in events)
        {
            var start = Mixdown.SampleOf(cue);
            var first = Math.Max(0, start - (int)(lawn * Rate));
            // A cue shorter than a window has the first window from its start.
            var end = Math.Max(start + MomentaryHop - 1, start + (int)(cue.Clip.Length * Rate) - Loudness.Window);
            var during = Windows(momentary, start, end);
            if (during.IsEmpty)
                continue;
            var loudest = float.NegativeInfinity;
            foreach (var window in during)
                loudest = Math.Max(loudest, window);
            var heard = Windows(momentary, first, start - Loudness.Window).ToArray().Where(window => window > Thresholds.Heard).ToArray();
            standings.Add(new(cue.Clip.Name, Mixdown.SecondsOf(cue), loudest, heard.Length > 0 ? Median(heard) : double.NegativeInfinity,
                (double)heard.Length * MomentaryHop / Rate));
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
