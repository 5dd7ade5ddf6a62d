/*
 * Checks the game's sound clips and the mixer's core: loudness by tier, clean synthesis, limiting,
 * merging of copies and filling without allocation. Synthetic clips come from `Held`, whose level
 * does not decay, so that a gain can be read as output divided by input. `Mix` renders timed clips
 * through a mixer, and `Power` and `Strength` measure the result; `MixerTests` uses several of
 * these helpers too. Output lags by `Mixer.Latency`, which comparisons with a clip's own samples
 * must take off.
 */
using System.Numerics;

namespace Hedgerow.Tests;

public class SoundTests
{
    const int Rate = Mixer.SampleRate;

    /// <summary>
    /// Builds a new list from the game's content at each reading.
    /// </summary>
    static List<SoundClip> Clips => [.. Playthrough.Content.Names(DefinitionKind.Sound).Select(name => Playthrough.Content.FindSound(name)!)];

    [Fact]
    public void Every_sound_is_audible_and_begins_and_ends_without_a_click() => Assert.All(Clips, clip =>
    {
        Assert.True(clip.Samples.Max(Math.Abs) > 0.02f, $"{clip.Name} is all but silent");
        Assert.True(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^4]) < 0.02f, $"{clip.Name} clicks");
    });

    [Fact]
    public void Every_sound_is_as_loud_as_its_tier_says() => Assert.All(Clips, clip =>
    {
        // The first check covers the arithmetic of the target, the second that the rendered
        // samples really measure that loud.
        Assert.Equal(SoundPlan.Target(clip.Role, clip.Plays) + clip.Offset, clip.Target);
        Assert.Equal(clip.Target, Loudness.Momentary(clip.Samples), 0.1f);
    });

    [Fact]
    public void The_plan_puts_frequent_sounds_under_rare_ones_and_a_sound_may_move_within_its_band()
    {
        Assert.True(SoundPlan.Target(SoundRole.Shot, SoundPlays.Often) < SoundPlan.Target(SoundRole.Limb, SoundPlays.Sometimes));
        Assert.True(SoundPlan.Target(SoundRole.Limb, SoundPlays.Sometimes) < SoundPlan.Target(SoundRole.Explosion, SoundPlays.Rarely));
        // For interface sounds the plan does not depend on how often they play.
        Assert.Equal(SoundPlan.Target(SoundRole.Interface, SoundPlays.Often), SoundPlan.Target(SoundRole.Interface, SoundPlays.Rarely));

        var clip = new SoundClip("quieter", SoundRole.Hit, SoundPlays.Often, [new SoundLayer()], offset: -1.5f);
        Assert.Equal(SoundPlan.Target(SoundRole.Hit, SoundPlays.Often) - 1.5f, Loudness.Momentary(clip.Samples), 0.1f);
    }

    [Fact]
    public void All_sounds_at_once_do_not_clip()
    {
        var (mixer, second) = (new Mixer(), new float[Rate]);
        Clips.ForEach(clip => mixer.Play(clip, 1));
        mixer.Fill(second);
        // The lower bound catches a limiter that keeps under the ceiling by crushing the mix.
        Assert.InRange(second.Max(Math.Abs), 0.5f, 0.979f);
    }

    [Theory]
    [InlineData(new float[] { 300 }, new float[0])]
    [InlineData(new float[] { 4000, 150 }, new float[0])]
    [InlineData(new float[0], new float[] { 6000 })]
    [InlineData(new float[] { 1200 }, new float[] { 800 })]
    [InlineData(new float[] { 600, 5000 }, new float[] { 200, 2500 })]
    public void Filtered_noise_is_as_loud_as_its_volume(float[] lowpass, float[] highpass)
    {
        // The filtered noise first, then the full band at the same volume, far enough apart to measure each alone.
        var clip = new SoundClip("band", SoundRole.Ambient, SoundPlays.Often, [
            Held(Waveform.Noise, 0, 1, lowpass, highpass), Held(Waveform.Noise, 1.5f, 1, [], [])]);

        // Both noises sit in one clip, so a gain that levels the clip cancels in the ratio. The
        // windows leave out 0.05 s at each end of each layer.
        var (filtered, full) = (Power(clip.Samples, 0.05f, 0.95f), Power(clip.Samples, 1.55f, 2.45f));

        Assert.InRange(10 * MathF.Log10(filtered / full), -1, 1);
    }

    [Theory]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void A_high_square_saw_or_triangle_has_no_tones_that_fold_back(Waveform wave)
    {
        const float Pitch = 3000;
        var clip = new SoundClip("high", SoundRole.Shot, SoundPlays.Often, [Held(wave, 0, 0.6f, [], [])]);
        var middle = clip.Samples[(Rate / 10)..(Rate / 10 + 16384)];

        // The plain wave's harmonics above the Nyquist frequency would fold back to these, between the true ones.
        var harmonics = Enumerable.Range(1, 7).Select(k => k * Pitch).ToList();
        // Harmonics 8 to 67 are folded to their distance from the nearest multiple of the rate.
        // Those landing within 100 Hz of a true harmonic are dropped, since the two could not be
        // told apart.
        var folded = Enumerable.Range(8, 60).Select(k => Math.Abs(k * Pitch - Rate * MathF.Round(k * Pitch / Rate)))
            .Where(frequency => harmonics.All(harmonic => Math.Abs(harmonic - frequency) > 100)).ToList();
        var fundamental = Strength(middle, Pitch);
        var aliased = folded.Sum(frequency => Strength(middle, frequency));

        // The folded tones are summed, so together they must stay 60 dB under the fundamental.
        Assert.True(aliased < fundamental * 1e-6, $"folded back at {10 * Math.Log10(aliased / fundamental):0} dB");
    }

    [Fact]
    public void The_limiter_holds_a_brutal_sum_under_the_ceiling_with_a_gain_that_never_steps()
    {
        // Sixty short and so loud squares and noises, in three bursts of which many begin at once and in phase: far over
        // full scale.
        var clips = Enumerable.Range(0, 60).Select(i => new SoundClip($"loud{i}", SoundRole.Explosion, SoundPlays.Rarely,
            [Held(i % 5 == 0 ? Waveform.Noise : Waveform.Square, 0, 0.03f + i % 4 * 0.02f, [], [], 200 + 100 * (i % 3))])).ToList();
        // `i % 3` picks both the burst, at 0, 9000 or 18000, and the pitch, so the squares of one
        // burst share a pitch and add up. Every seventh clip comes late, up to 2800 samples for
        // clip 56, and hits a limiter already at work.
        var events = clips.Select((clip, i) => (At: i % 3 * 9000 + (i % 7 == 0 ? i * 50 : 0), clip)).ToList();
        // The same seed gives both mixers the same variations, so that dividing one output by the
        // other leaves the limiter's gain.
        var (limited, raw) = (Mix(events, Rate, new Mixer(seed: 1)), Mix(events, Rate, new Mixer(seed: 1) { Limiting = false }));

        Assert.True(raw.Max(Math.Abs) > 3, $"not brutal enough: {raw.Max(Math.Abs)}");
        Assert.True(limited.Max(Math.Abs) < 0.98f);
        var gains = Enumerable.Range(0, Rate).Where(i => Math.Abs(raw[i]) > 0.05f).Select(i => (At: i, Gain: limited[i] / raw[i])).ToList();
        // Quiet raw samples were left out above, so only true neighbours are compared.
        Assert.All(gains.Zip(gains.Skip(1)).Where(pair => pair.Second.At == pair.First.At + 1),
            pair => Assert.InRange(pair.Second.Gain - pair.First.Gain, -0.01f, 0.01f));
    }

    [Fact]
    public void A_quiet_sum_leaves_the_limiter_untouched_but_for_the_delay()
    {
        var clip = Clips.First(clip => clip.Samples.Max(Math.Abs) * Mixer.MasterGain < 0.5f);
        // Long enough for the whole clip after the delay.
        var limited = Mix([(0, clip)], clip.Samples.Length + Mixer.Latency, limiting: true);

        Assert.Equal(new float[Mixer.Latency], limited[..Mixer.Latency]);
        // Exact equality, so the limiter must not even round a mix that stays under its ceiling.
        Assert.Equal(clip.Samples.Select(sample => sample * Mixer.MasterGain), limited[Mixer.Latency..]);
        // The delay stays when limiting is off, which lets the other tests line up limited and raw
        // output sample by sample.
        Assert.Equal(limited, Mix([(0, clip)], limited.Length, limiting: false));
    }

    [Fact]
    public void Copies_that_begin_together_are_one_voice_a_little_louder_than_one()
    {
        var clip = new SoundClip("tone", SoundRole.Limb, SoundPlays.Sometimes, [Held(Waveform.Sine, 0, 0.5f, [], [])]);
        var one = Power(Mix([(0, clip)], Rate, limiting: false), 0.1f, 0.4f);
        var eight = Power(Mix([.. Enumerable.Repeat((0, clip), 8)], Rate, limiting: false), 0.1f, 0.4f);
        // Three frames of a sixtieth of a second, 0.05 s.
        var apart = Mix([(0, clip), (3 * Rate / 60, clip)], Rate, limiting: false);
        var lone = Mix([(0, clip)], Rate, limiting: false);

        // n^0.25 in amplitude: 4.5 dB for eight, where eight voices would be 18.
        Assert.InRange(10 * MathF.Log10(eight / one), 3, 6);
        // Three frames apart they are two voices.
        Assert.Equal(lone[Rate / 2] + lone[Rate / 2 - 3 * Rate / 60], apart[Rate / 2], 1e-5f);
    }

    [Fact]
    public void A_copy_that_joins_a_playing_voice_raises_its_gain_without_a_click()
    {
        var clip = new SoundClip("tone", SoundRole.Limb, SoundPlays.Sometimes, [Held(Waveform.Sine, 0, 0.5f, [], [], 220)]);
        var mixed = Mix([(0, clip), (Rate / 60, clip)], Rate / 4, limiting: false);

        // Stops at a quarter of a second, while the half-second tone is still sounding, and skips
        // samples too near zero to divide by.
        var gains = Enumerable.Range(Mixer.Latency, Rate / 4 - Mixer.Latency)
            .Where(i => Math.Abs(clip.Samples[i - Mixer.Latency]) > 0.05f)
            .Select(i => (At: i, Gain: mixed[i] / (clip.Samples[i - Mixer.Latency] * Mixer.MasterGain))).ToList();
        Assert.Equal(1, gains[0].Gain, 1e-6f);
        // Two copies end at 2^0.25, about 1.19 times one.
        Assert.Equal(MathF.Pow(2, 0.25f), gains[^1].Gain, 1e-4f);
        // The gain may hardly fall, and rises by at most 0.002 a sample, so the 0.19 has to be
        // spread out and not jump.
        Assert.All(gains.Zip(gains.Skip(1)).Where(pair => pair.Second.At == pair.First.At + 1),
            pair => Assert.InRange(pair.Second.Gain - pair.First.Gain, -1e-5f, 0.002f));
    }

    [Fact]
    public void Filling_allocates_nothing_while_voices_start_merge_and_end()
    {
        // Clips under 0.3 s end well within the second or so that each round fills, so every round
        // covers start, merge and end.
        var (mixer, buffer, clips) = (new Mixer(), new float[256], Clips.Where(clip => clip.Length < 0.3f).Take(30).ToList());
        for (var round = 0; round < 3; round++)
        {
            clips.ForEach(clip => mixer.Play(clip, 1));
            mixer.Play(clips[0], 1);
            // Taken after the plays, so that only filling is measured. The count is per thread, so
            // tests running beside this one do not add to it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var block = 0; block < Rate / 256; block++)
                mixer.Fill(buffer);
            // The first round is a warm-up, in which one-time allocations are allowed.
            if (round > 0)
                Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    /// <summary>
    /// No decay and a single pitch keep the tone steady for its whole length. The default of 3000
    /// Hz is the pitch that the folding test reckons with.
    /// </summary>
    internal static SoundLayer Held(Waveform wave, float at, float length, float[] lowpass, float[] highpass, float pitch = 3000) =>
        new() { Wave = wave, At = at, Length = length, Decay = 0, Pitch = [pitch], Lowpass = lowpass, Highpass = highpass };

    /// <summary>The output of a mixer that plays every clip at its own pitch and gain.</summary>
    internal static float[] Mix(List<(int At, SoundClip Clip)> events, int length, bool limiting) =>
        Mix(events, length, new Mixer(seed: 1) { Limiting = limiting, Varying = false });

    /// <summary>The mixer's output over <paramref name="length"/> samples, the clips starting at their samples.</summary>
    internal static float[] Mix(List<(int At, SoundClip Clip)> events, int length, Mixer mixer)
    {
        var (output, done) = (new float[length], 0);
        // The sort is stable, so clips with the same start are played in the order of the list.
        foreach (var (at, clip) in events.OrderBy(played => played.At))
        {
            // Brings the mixer exactly up to the clip's start before playing it; clips that start
            // together give an empty span. A start beyond `length` throws.
            mixer.Fill(output.AsSpan(done, at - done));
            mixer.Play(clip, 1);
            done = at;
        }
        // The rest goes in blocks of 256, the last one cut to what remains.
        for (; done < length; done += 256)
            mixer.Fill(output.AsSpan(done, Math.Min(256, length - done)));
        return output;
    }

    /// <summary>
    /// Mean square between two times in seconds; an empty stretch throws.
    /// </summary>
    internal static float Power(float[] samples, float from, float to) =>
        samples[(int)(from * Rate)..(int)(to * Rate)].Average(sample => sample * sample);

    /// <summary>The power of one frequency in the samples, through a window that hides the strong tones beside it.</summary>
    internal static double Strength(float[] samples, double frequency)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            var w = Math.Tau * i / samples.Length;
            // The four-term Blackman-Harris window, which falls to almost nothing at both ends.
            // Without it a strong tone would leak across the spectrum and hide the faint ones
            // looked for.
            var window = 0.35875 - 0.48829 * Math.Cos(w) + 0.14128 * Math.Cos(2 * w) - 0.01168 * Math.Cos(3 * w);
            // One term of a Fourier sum at just this frequency, which need not fall on a whole
            // number of cycles.
            sum += samples[i] * window * Complex.FromPolarCoordinates(1, -Math.Tau * frequency * i / Rate);
        }
        // Not scaled by the length, so only strengths from equally long stretches can be compared.
        return sum.Magnitude * sum.Magnitude;
    }
}
