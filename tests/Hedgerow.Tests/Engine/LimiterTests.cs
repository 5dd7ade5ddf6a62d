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
}
