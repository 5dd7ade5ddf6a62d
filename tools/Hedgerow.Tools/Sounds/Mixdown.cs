namespace Hedgerow.Tools.Sounds;

/// <summary>The output of a mix and, aligned sample for sample, the raw sum of the same voices without the limiter.</summary>
internal sealed record Mixdown(string Name, float[] Output, float[] Raw, IReadOnlyList<Cue> Cues)
{
    /// <summary>The samples of one frame: the game hands the mixer a frame's plays before that frame is heard.</summary>
    public const int Block = Mixer.SampleRate / World.FramesPerSecond;

    /// <summary>Mixes <paramref name="frames"/> frames from frame 0; cues before it are played into a lead-in that is cut.</summary>
    public static Mixdown Render(string name, IReadOnlyList<Cue> cues, int frames)
    {
        // One seed for both, so that the raw sum is of the very voices that were heard.
        var (mixer, raw) = (new Mixer(seed: 1), new Mixer(seed: 1) { Limiting = false, Ducking = false });
        var (output, sum, lost) = (new float[frames * Block], new float[frames * Block], new float[Block]);
        var ordered = cues.OrderBy(cue => cue.Frame).ToList();
        var next = 0;
        for (var frame = Math.Min(0, ordered.Count > 0 ? ordered[0].Frame : 0); frame < frames; frame++)
        {
            for (; next < ordered.Count && ordered[next].Frame == frame; next++)
            {
                mixer.Play(ordered[next].Clip, ordered[next].Volume);
                raw.Play(ordered[next].Clip, ordered[next].Volume);
            }
            mixer.Fill(frame < 0 ? lost : output.AsSpan((int)frame * Block, Block));
            raw.Fill(frame < 0 ? lost : sum.AsSpan((int)frame * Block, Block));
        }
        return new Mixdown(name, output, sum, ordered);
    }

    /// <summary>Where a cue is first heard in the output, the limiter's look-ahead included.</summary>
    public static int SampleOf(Cue cue) => (int)cue.Frame * Block + Mixer.Latency;

    public static double SecondsOf(Cue cue) => (double)SampleOf(cue) / Mixer.SampleRate;

    /// <summary>The output, the raw sum and when each clip starts to be heard; one begun before the mix has negative seconds.</summary>
    public void Write(string folder)
    {
        Wav.Write(Path.Combine(folder, Name + ".wav"), Output);
        Wav.Write(Path.Combine(folder, Name + ".raw.wav"), Raw);
        using var starts = new StreamWriter(Path.Combine(folder, Name + ".starts.tsv"));
        starts.WriteLine("seconds\tclip");
        foreach (var cue in Cues)
            starts.WriteLine(FormattableString.Invariant($"{SecondsOf(cue):0.0000}\t{cue.Clip.Name}"));
    }
}
