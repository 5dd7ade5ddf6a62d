namespace Hedgerow.Tests;

public class LimiterTests
{
    const int Rate = Mixer.SampleRate;

    [Fact]
    public void The_limiter_holds_the_wave_between_samples_under_minus_one_dBTP()
    {
        // Tones at a third of the rate: every sample misses a crest by 30°, so the wave stands 1.2 dB over its
        // samples, and a limiter that read only the samples would let it through at its ceiling.
        var clips = Enumerable.Range(0, 12).Select(i => new SoundClip($"high{i}", SoundRole.Explosion, SoundPlays.Rarely,
            [new SoundLayer { Length = 0.2f, Decay = 0, Pitch = [Rate / 3f] }])).ToList();
        var (mixer, raw) = (new Mixer(seed: 1) { Varying = false }, new Mixer(seed: 1) { Varying = false, Limiting = false });
        foreach (var clip in clips)
        {
            mixer.Play(clip, 1);
            raw.Play(clip, 1);
        }
        var (output, sum) = (new float[Rate / 2], new float[Rate / 2]);
        mixer.Fill(output);
        raw.Fill(sum);

        Assert.True(Loudness.TruePeak(sum) > 2, $"not loud enough: {Loudness.TruePeak(sum)}");
        Assert.InRange(20 * Math.Log10(Loudness.TruePeak(output)), -2, -1);
        // The samples themselves stay 1.2 dB under the wave.
        Assert.InRange(output.Max(Math.Abs) / Loudness.TruePeak(output), 0.85, 0.88);
    }

    [Fact]
    public void After_a_burst_the_limiter_lets_go_entirely()
    {
        // A burst far over the ceiling over a quiet held tone: once the release has run its course the tone must leave
        // as it came, not a hair under, or the limiter is still at work on a mix that needs none.
        var tone = new SoundClip("tone", SoundRole.Shot, SoundPlays.Often, [new SoundLayer { Length = 4, Decay = 0, Pitch = [330] }]);
        // Apart, so that they do not merge, and in phase, so that they add up.
        var bursts = Enumerable.Range(0, 8).Select(i => new SoundClip($"burst{i}", SoundRole.Explosion, SoundPlays.Rarely,
            [new SoundLayer { Wave = Waveform.Square, Length = 0.1f, Decay = 0, Pitch = [200] }])).ToList();
        var (mixer, raw) = (new Mixer(seed: 1) { Varying = false }, new Mixer(seed: 1) { Varying = false, Limiting = false, Ducking = false });
        foreach (var speaker in (Mixer[])[mixer, raw])
            foreach (var clip in bursts.Prepend(tone))
                speaker.Play(clip, 1);
        var (output, sum) = (new float[3 * Rate], new float[3 * Rate]);
        for (var done = 0; done < output.Length; done += 256)
        {
            mixer.Fill(output.AsSpan(done, Math.Min(256, output.Length - done)));
            raw.Fill(sum.AsSpan(done, Math.Min(256, sum.Length - done)));
        }

        Assert.True(sum.Max(Math.Abs) > 2, $"not loud enough: {sum.Max(Math.Abs)}");
        Assert.True(output.Max(Math.Abs) < 0.9f);
        Assert.Equal(sum[(2 * Rate)..], output[(2 * Rate)..]);
    }
}
