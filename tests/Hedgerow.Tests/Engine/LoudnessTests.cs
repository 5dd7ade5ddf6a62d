namespace Hedgerow.Tests;

public class LoudnessTests
{
    const int Rate = Mixer.SampleRate;

    static float[] Sine(double hertz, double amplitude, double seconds, double phase = 0) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * hertz * i / Rate + phase)))];

    [Fact]
    public void A_full_scale_tone_integrates_at_minus_three_and_a_quiet_stretch_is_gated_out()
    {
        // At 997 Hz the K-weighting is flat to a few hundredths of a dB.
        Assert.Equal(-3.01f, Loudness.Integrated(Sine(997, 1, 5)), 0.05f);

        // Loud and 20 dB quieter for as long again: the plain mean would be 2.96 dB under the loud half, but the
        // relative gate leaves the quiet half out, and silence is under the absolute gate.
        float[] programme = [.. Sine(997, 0.1, 10), .. Sine(997, 0.01, 10), .. new float[5 * Rate]];
        // The blocks that straddle the step are partly loud and pass the gate, which takes 0.06 LU off.
        Assert.Equal(-23.07f, Loudness.Integrated(programme), 0.02f);
        Assert.Equal(float.NegativeInfinity, Loudness.Integrated(new float[Rate]));
    }

    [Fact]
    public void The_true_peak_finds_what_lies_between_samples()
    {
        // A quarter of the rate, sampled 45° off its crests: every sample is at 0.707, the wave itself reaches 1. It
        // fades in and out, since a wave cut off at full height rings over its true height.
        var between = Sine(Rate / 4.0, 1, 1, Math.PI / 4);
        for (var i = 0; i < Rate / 50; i++)
            (between[i], between[^(i + 1)]) = (between[i] * i / (Rate / 50f), between[^(i + 1)] * i / (Rate / 50f));
        Assert.Equal(0.7071f, between.Max(), 0.001f);
        Assert.Equal(1, Loudness.TruePeak(between), 0.01f);

        // A low tone has nothing between its samples that they miss, and one lone sample is its own peak.
        Assert.Equal(0.5f, Loudness.TruePeak(Sine(100, 0.5, 1)), 0.001f);
        float[] click = [0, 0, 0.8f, 0, 0];
        Assert.Equal(0.8f, Loudness.TruePeak(click), 0.001f);
    }

    [Theory]
    [InlineData(1000, 0)]
    [InlineData(300, 3.01)]
    [InlineData(150, 24.1)]
    public void A_small_speaker_takes_what_a_fourth_order_high_pass_at_300_Hz_takes(double hertz, double loss) =>
        Assert.Equal(loss, Loudness.HighPassLoss(Sine(hertz, 0.3, 2), 300), 0.15);
}
