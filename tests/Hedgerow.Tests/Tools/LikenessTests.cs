using Hedgerow.Tools.Sounds;

namespace Hedgerow.Tests;

public class LikenessTests
{
    const int Rate = Mixer.SampleRate;

    /// <summary>A struck tone: a few harmonics of <paramref name="hertz"/> dying away, after some silence.</summary>
    static float[] Ping(double hertz, double delay = 0.05, double decay = 12)
    {
        var samples = new float[(int)(0.5 * Rate)];
        for (var i = (int)(delay * Rate); i < samples.Length; i++)
        {
            var t = (double)i / Rate - delay;
            var tone = Math.Sin(2 * Math.PI * hertz * t) + 0.5 * Math.Sin(4 * Math.PI * hertz * t) + 0.25 * Math.Sin(6 * Math.PI * hertz * t);
            samples[i] = (float)(0.3 * tone * Math.Exp(-decay * t));
        }
        return samples;
    }

    static double Distance(float[] a, float[] b) => LogMel.Distance(LogMel.Excerpt(a), LogMel.Excerpt(b));

    static double Semitones(double hertz, double semitones) => hertz * Math.Pow(2, semitones / 12);

    [Fact]
    public void A_sound_is_near_itself_moved_in_time_or_level()
    {
        var ping = Ping(2000);
        Assert.Equal(0, Distance(ping, ping), 6);
        // Moved by whole frames of the spectrogram, which is as finely as it sees time.
        Assert.Equal(0, Distance(ping, Ping(2000, delay: 0.05 + 4 * 256.0 / Rate)), 3);
        Assert.True(Distance(ping, [.. ping.Select(sample => sample * 0.1f)]) < 0.01);
    }

    [Theory]
    // Two bands are about three semitones up high, and more low down, where a band is wider in pitch.
    [InlineData(3000, 3, true)]
    [InlineData(3000, -3, true)]
    [InlineData(1000, 4, true)]
    [InlineData(3000, 7, false)]
    [InlineData(1000, 9, false)]
    public void A_few_semitones_up_or_down_is_a_version_of_one_sound(double hertz, double semitones, bool alike)
    {
        var (tone, moved) = (Ping(hertz), Ping(Semitones(hertz, semitones)));
        Assert.Equal(alike, Distance(tone, moved) < Thresholds.DifferentRoles);
        // Either may be moved, so the order does not matter.
        Assert.Equal(Distance(tone, moved), Distance(moved, tone), 1);
    }

    [Fact]
    public void Which_of_two_sounds_is_moved_does_not_matter()
    {
        // A burst that is loudest at once, after silence, and a hiss that swells to its loudest: moving the burst
        // later slides its silence out of the span compared, moving the hiss does not.
        var random = new Random(2);
        float[] Noise(Func<double, double> envelope) => [.. Enumerable.Range(0, (int)(0.6 * Rate)).Select(i =>
            i < 0.05 * Rate ? 0 : (float)(0.3 * (2 * random.NextDouble() - 1) * envelope(i / (double)Rate - 0.05)))];
        var burst = Noise(t => Math.Exp(-8 * t));
        var swell = Noise(t => t < 0.25 ? 0.5 + 2 * t : Math.Exp(-6 * (t - 0.25)));

        Assert.Equal(Distance(burst, swell), Distance(swell, burst));
    }
}
