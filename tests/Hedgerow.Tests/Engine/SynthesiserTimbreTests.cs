/*
 * Measures what the layer fields for filters, frequency modulation and partials do to the rendered
 * samples, against values worked out in the tests. Sound turns a layer's YAML into samples; Level
 * reads loudness, Amplitude reads one frequency, and Bessel supplies the expected sideband
 * strengths. The filter tests put a bare and a filtered copy one after the other in one clip, so
 * that the ratio of their levels shows the filter's gain.
 */
namespace Hedgerow.Tests;

public class SynthesiserTimbreTests
{
    const int Rate = Mixer.SampleRate;

    [Theory]
    [InlineData(300f, 0.7f, "")]
    [InlineData(2000f, 2f, "")]
    [InlineData(12000f, 8f, "")]
    [InlineData(1000f, 4f, "lowpass: 6000, highpass: 200, ")]
    [InlineData(5000f, 1f, "lowpass: [3000, 16000], ")]
    public void A_band_passed_noise_is_as_loud_as_its_volume_while_its_centre_holds_or_glides(float centre, float q, string others)
    {
        // The same volume bare and band-passed, one after the other, and the band's centre held, then gliding.
        foreach (var bandpass in new[] { $"{centre}", $"[{centre / 2}, {centre}]" })
        {
            // The windows keep clear of each copy's start, and their length evens out the noise.
            // Half a decibel either way is about 6 per cent in amplitude.
            var clip = Sound($"[{{wave: noise, length: 6, decay: 0, volume: .3}}, {{wave: noise, at: 6.1, length: 6, decay: 0, volume: .3, {others}bandpass: {bandpass}, q: {q}}}]");
            var ratio = Level(clip, 0.05f, 5.9f) / Level(clip, 6.15f, 12.0f);
            Assert.InRange(20 * MathF.Log10(ratio), -0.5f, 0.5f);
        }
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(8f)]
    public void A_band_pass_passes_its_centre_whole_and_falls_away_either_side_as_its_q_says(float q)
    {
        const float Centre = 1000;
        foreach (var tone in new[] { Centre, Centre * 4, Centre / 4, Centre * 1.25f, Centre / 1.25f })
        {
            var clip = Sound($"[{{pitch: {tone}, length: 1, decay: 0}}, {{pitch: {tone}, at: 1.1, length: 1, decay: 0, bandpass: {Centre}, q: {q}}}]");
            // Both windows run from 0.2 to 0.9 s into their own copy, which gives the filter time
            // to settle.
            var gain = Level(clip, 1.3f, 2.0f) / Level(clip, 0.2f, 0.9f);
            // A two-pole band-pass's response, at the filter's warped frequencies.
            var x = Math.Tan(Math.PI * tone / Rate) / Math.Tan(Math.PI * Centre / Rate);
            // At the centre x is 1, so the gain is 1. Two octaves up with q 2, x is about 4.1 and
            // the gain about 0.13, or -18 dB.
            var expected = 1 / Math.Sqrt(1 + q * q * (x - 1 / x) * (x - 1 / x));
            Assert.Equal(20 * Math.Log10(expected), 20 * Math.Log10(gain), 0.3);
        }
    }

    [Fact]
    public void A_modulated_sine_has_sidebands_at_the_modulators_multiples_at_the_bessel_amplitudes()
    {
        const double Index = 1.5;
        var clip = Sound($"{{pitch: 3000, fm: .25, index: {Index}, length: 1, decay: 0}}");
        var carrier = Amplitude(clip, 3000, 0.2f, 0.7f);
        // Further down, the sidebands would reach 0 Hz and fold onto the others.
        for (var k = -3; k <= 4; k++)
        {
            // The sign of k changes no magnitude, so absolute values are compared. At index 1.5
            // the first sideband is about 1.09 times the carrier.
            var expected = Math.Abs(Bessel(Math.Abs(k), Index) / Bessel(0, Index));
            Assert.Equal(expected, Amplitude(clip, 3000 + 750 * k, 0.2f, 0.7f) / carrier, 0.01);
        }
    }

    [Fact]
    public void Partials_fade_at_their_own_half_lives_and_those_above_the_nyquist_frequency_are_left_out()
    {
        // Each partial is a multiple of the pitch, a level and, if given, a half-life; over 0.1 s
        // the first halves, the second quarters and the third holds.
        var clip = Sound("{pitch: 1000, length: 1, decay: 0, partials: [[1, 1, .1], [2.5, .5, .05], [2, .3], [30, 1]]}");
        Assert.Equal(0.5, Amplitude(clip, 1000, 0.3f, 0.4f) / Amplitude(clip, 1000, 0.2f, 0.3f), 0.02);
        Assert.Equal(0.25, Amplitude(clip, 2500, 0.3f, 0.4f) / Amplitude(clip, 2500, 0.2f, 0.3f), 0.02);
        // Each at its level: the first's mean over the window, as it halves from a quarter to an eighth.
        Assert.Equal(0.3 / (0.25 * 0.5 / Math.Log(2)), Amplitude(clip, 2000, 0.2f, 0.3f) / Amplitude(clip, 1000, 0.2f, 0.3f), 0.02);
        Assert.Equal(1, Amplitude(clip, 2000, 0.3f, 0.4f) / Amplitude(clip, 2000, 0.2f, 0.3f), 0.01);
        // 30 kHz would fold back to 14.1 kHz.
        Assert.True(Amplitude(clip, 44100 - 30000, 0.2f, 0.4f) < 1e-4 * Amplitude(clip, 2000, 0.2f, 0.4f));
    }

    [Theory]
    [InlineData("wave: saw, fm: 2", "only a sine")]
    [InlineData("wave: noise, partials: [[1, 1]]", "only a sine")]
    [InlineData("partials: [[1]]", "a partial is")]
    [InlineData("partials: [[0, 1]]", "a partial is")]
    [InlineData("partials: [[1, 1, -1]]", "a partial is")]
    [InlineData("bandpass: 1000, q: 0", "q and band-pass")]
    [InlineData("bandpass: [1000, -5]", "q and band-pass")]
    [InlineData("fm: -1", "q and band-pass")]
    [InlineData("bandpas: 1000", "no field 'bandpas'")]
    public void A_timbre_field_that_cannot_be_played_is_a_fault(string field, string fault)
    {
        var content = new Workbench($"sound bad: {{role: hit, plays: often, layers: [{{{field}}}]}}").World.Content;

        ContentCheck.Run(content);

        Assert.Contains(content.Faults.Lines, line => line.StartsWith("test.yaml:1") && line.Contains(fault));
    }

    /// <summary>
    /// The layers text goes in as it stands, so it may be a list of layers or a single layer's map.
    /// </summary>
    static float[] Sound(string layers) =>
        new Workbench($"sound s: {{role: hit, plays: often, layers: {layers}}}").World.Content.FindSound("s")!.Samples;

    static float Level(float[] samples, float from, float to) =>
        MathF.Sqrt(samples[(int)(from * Rate)..(int)(to * Rate)].Average(sample => sample * sample));

    /// <summary>The amplitude of one frequency between two times, which should hold whole cycles of every tone.</summary>
    static double Amplitude(float[] samples, double frequency, float from, float to)
    {
        var (start, end) = ((int)(from * Rate), (int)(to * Rate));
        double re = 0, im = 0;
        for (var i = start; i < end; i++)
        {
            // Matching against both cosine and sine finds the tone whatever its phase. Other tones
            // cancel over whole cycles: 0.1 s holds 200 of 2000 Hz and 250 of 2500 Hz.
            var angle = Math.Tau * frequency * i / Rate;
            (re, im) = (re + samples[i] * Math.Cos(angle), im + samples[i] * Math.Sin(angle));
        }
        return 2 * Math.Sqrt(re * re + im * im) / (end - start);
    }

    static double Bessel(int order, double x)
    {
        // Sums the power series of the Bessel function of the first kind, each term from the one
        // before: for order 0 at 1.5, 1 - 0.5625 + 0.0791 and so on to about 0.512. The order must
        // not be negative.
        double sum = 0, term = Math.Pow(x / 2, order);
        for (var k = 1; k <= order; k++)
            term /= k;
        for (var m = 0; m < 30; m++)
        {
            sum += term;
            term *= -(x / 2) * (x / 2) / ((m + 1) * (m + 1 + order));
        }
        return sum;
    }
}
