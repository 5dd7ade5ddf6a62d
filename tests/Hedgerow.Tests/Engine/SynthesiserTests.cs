/*
 * Renders sounds, some from a line of YAML through a Workbench and some from a SoundClip built
 * directly, and judges them by measuring the samples. Notes splits a clip at its silences and
 * reads the start and pitch of each run; Level gives the loudness of a hundredth of a second. Bad
 * layer fields go through ContentCheck, which must report them as faults.
 */
namespace Hedgerow.Tests;

public class SynthesiserTests
{
    const int Rate = Mixer.SampleRate;

    [Fact]
    public void Scattered_notes_begin_late_by_uneven_amounts_in_uneven_pitches_and_render_the_same_every_time()
    {
        // Short clicks of a tone, each far enough from the next that its start and its pitch can be read alone.
        const string Debris = "{role: hit, plays: often, layers: [{pitch: 1000, length: .012, decay: 0, notes: [0, 0, 0, 0, 0, 0, 0, 0], spacing: .05, jitter: .03, spread: 3}]}";
        var bench = new Workbench($"sound debris: {Debris}\nsound again: {Debris}");
        var clip = bench.World.Content.FindSound("debris")!;
        var notes = Notes(clip.Samples);

        Assert.Equal(8, notes.Count);
        Assert.Equal(clip.Samples, bench.World.Content.FindSound("again")!.Samples);
        // The last of the eight notes is due at 0.35 s; with the full jitter of 0.03 and its own
        // 0.012 the clip is 0.392 s long, whatever jitter was drawn.
        Assert.Equal(0.05f * 7 + 0.03f + 0.012f, clip.Length, 1e-5f);
        var lateness = notes.Select((note, i) => (float)note.Start / Rate - 0.05f * i).ToList();
        Assert.All(lateness, late => Assert.InRange(late, 0, 0.0301f));
        Assert.True(lateness.Max() - lateness.Min() > 0.01f, "the notes tick at one interval");
        // A semitone is a twelfth of an octave, so 1189 Hz reads as 3; the limit of 3.3 leaves
        // room for crossings being found only to the whole sample.
        var semitones = notes.Select(note => 12 * MathF.Log2(note.Pitch / 1000)).ToList();
        Assert.All(semitones, shift => Assert.InRange(shift, -3.3f, 3.3f));
        Assert.True(semitones.Max() - semitones.Min() > 1, "the notes ring at one pitch");
        Assert.Empty(bench.Errors);
    }

    [Theory]
    // Pitches at which a corner falls, by rounding, a whole sample before the one that passes it.
    [InlineData(Waveform.Square, 10842.369f)]
    [InlineData(Waveform.Saw, 11252.667f)]
    [InlineData(Waveform.Triangle, 18600.787f)]
    public void A_sharp_wave_renders_at_any_pitch(Waveform wave, float pitch)
    {
        var clip = new SoundClip("high", SoundRole.Shot, SoundPlays.Often, [new SoundLayer { Wave = wave, Length = 0.3f, Decay = 0, Pitch = [pitch] }]);
        Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample) && Math.Abs(sample) < 1));
    }

    [Fact]
    public void A_half_life_halves_the_level_that_often_and_meets_silence_at_the_end()
    {
        var clip = new SoundClip("ring", SoundRole.Hit, SoundPlays.Often,
            [new SoundLayer { Pitch = [1000], Length = 1, HalfLife = 0.1f }]);

        // Over whole cycles of the tone, a tenth of a second apart.
        var levels = new[] { 0.2f, 0.3f, 0.4f }.Select(at => Level(clip.Samples, at)).ToList();
        Assert.Equal(0.5f, levels[1] / levels[0], 0.02f);
        Assert.Equal(0.5f, levels[2] / levels[1], 0.02f);
        // Halving alone would leave 2 to the power -7.9, about 0.004, of the first level by 0.99
        // s, so passing this needs a further fade.
        Assert.True(Level(clip.Samples, 0.99f) < levels[0] * 1e-3f);
    }

    [Theory]
    [InlineData("jitter: -.01")]
    [InlineData("spread: -1")]
    [InlineData("halflife: -.1")]
    public void A_negative_jitter_spread_or_half_life_is_a_fault(string field)
    {
        var content = new Workbench($"sound bad: {{role: hit, plays: often, layers: [{{{field}}}]}}").World.Content;

        ContentCheck.Run(content);

        Assert.Contains(content.Faults.Lines, fault => fault.StartsWith("test.yaml:1") && fault.Contains("negative"));
    }

    /// <summary>Each run of sound between silences: the sample it begins at, and its pitch from its zero crossings.</summary>
    static List<(int Start, float Pitch)> Notes(float[] samples)
    {
        var notes = new List<(int, float)>();
        for (var i = 0; i < samples.Length; i++)
        {
            if (samples[i] == 0)
                continue;
            var end = i;
            // A tone may touch zero in passing, so a note ends only where the next eight samples,
            // or what is left of the clip, are all zero.
            while (end < samples.Length && samples[end..Math.Min(end + 8, samples.Length)].Any(sample => sample != 0))
                end++;
            // Two crossings make a cycle: at 1000 Hz, 24 of them span 11.5 cycles, about 507
            // samples. A run needs at least two crossings to give a pitch.
            var crossings = Enumerable.Range(i + 1, end - i - 1).Where(j => samples[j - 1] < 0 != samples[j] < 0).ToList();
            notes.Add((i, (crossings.Count - 1) / 2f * Rate / (crossings[^1] - crossings[0])));
            i = end;
        }
        return notes;
    }

    static float Level(float[] samples, float at) =>
        MathF.Sqrt(samples[(int)(at * Rate)..(int)(at * Rate + Rate / 100)].Average(sample => sample * sample));
}
