namespace Hedgerow.Engine;

internal static class Synthesiser
{
    const int Rate = Mixer.SampleRate;

    // Every note begins and ends on a ramp at least this long, or it would click.
    const float ShortestRamp = 0.003f;

    // Harmonics fade out between these frequencies, so that none folds back under the Nyquist frequency, and none
    // comes or goes at once as a pitch glides.
    const float FadeFrom = 16000, FadeTo = 20000;

    /// <summary>Renders the layers and scales the whole to <paramref name="loudness"/> LUFS-M.</summary>
    public static float[] Render(IReadOnlyList<SoundLayer> layers, float length, float loudness)
    {
        var samples = new float[(int)(length * Rate) + 2];
        var noise = new Rng(layers.Count);
        foreach (var layer in layers)
            for (var note = 0; note < layer.Notes.Length; note++)
            {
                var start = (int)((layer.At + note * layer.Spacing) * Rate);
                AddNote(samples.AsSpan(start, (int)(layer.Length * Rate)), layer, MathF.Pow(2, layer.Notes[note] / 12), noise);
            }
        var measured = Loudness.Momentary(samples);
        if (float.IsFinite(measured))
        {
            var gain = MathF.Pow(10, (loudness - measured) / 20);
            foreach (ref var sample in samples.AsSpan())
                sample *= gain;
        }
        return samples;
    }

    static void AddNote(Span<float> samples, SoundLayer layer, float transpose, Rng noise)
    {
        float phase = 0, low = 0, lower = 0, rumble = 0;
        var power = new NoisePower();
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((float)i / Rate, (float)i / samples.Length);
            var vibrato = 1 + layer.Vibrato.Y * MathF.Sin(MathF.Tau * layer.Vibrato.X * time);
            var pitch = Glide(layer.Pitch, progress) * transpose * vibrato;
            phase = (phase + pitch / Rate) % 1;
            var value = layer.Wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Noise => noise.Range(-1, 1),
                _ => BandLimited(layer.Wave, phase, pitch),
            };
            var (lowResponse, highResponse) = (0f, 0f);
            if (layer.Lowpass.Length > 0)
            {
                lowResponse = Response(Glide(layer.Lowpass, progress));
                low += (value - low) * lowResponse;
                value = lower += (low - lower) * lowResponse;
            }
            if (layer.Highpass.Length > 0)
            {
                highResponse = Response(Glide(layer.Highpass, progress));
                value -= rumble += (value - rumble) * highResponse;
            }
            // A noise's volume is its level after the filters: as loud as the full band would be.
            if (layer.Wave == Waveform.Noise && (lowResponse > 0 || highResponse > 0))
                value /= MathF.Sqrt((float)power.Next(lowResponse, highResponse));
            samples[i] += value * layer.Volume * Envelope(layer, time, progress);
        }
    }

    /// <summary>
    /// The wave as a sum of its harmonics up to <see cref="FadeTo"/>, at the same level as the plain shape: a square's
    /// and a saw's corners would otherwise fold back as tones that are not in the note.
    /// </summary>
    static float BandLimited(Waveform wave, float phase, float pitch)
    {
        // A square and a triangle have only the odd harmonics.
        var step = wave == Waveform.Saw ? 1 : 2;
        var (sin, cos) = Math.SinCos(Math.Tau * phase);
        var (stepCos, stepSin) = step == 1 ? (cos, sin) : (cos * cos - sin * sin, 2 * sin * cos);
        var (harmonicCos, harmonicSin, sum) = (cos, sin, 0.0);
        for (var k = 1; k * pitch < FadeTo; k += step)
        {
            var frequency = k * pitch;
            var weight = frequency <= FadeFrom ? 1 : (1 + Math.Cos(Math.PI * (frequency - FadeFrom) / (FadeTo - FadeFrom))) / 2;
            sum += weight * wave switch
            {
                Waveform.Triangle => harmonicCos / (k * k),
                _ => harmonicSin / k,
            };
            (harmonicCos, harmonicSin) = (harmonicCos * stepCos - harmonicSin * stepSin, harmonicSin * stepCos + harmonicCos * stepSin);
        }
        // The series of a square of ±0.6, a saw rising from −0.7 to 0.7, and a triangle of ±1 from its peak.
        return (float)(wave switch
        {
            Waveform.Square => 2.4 / Math.PI * sum,
            Waveform.Saw => -1.4 / Math.PI * sum,
            _ => 8 / (Math.PI * Math.PI) * sum,
        });
    }

    static float Envelope(SoundLayer layer, float time, float progress)
    {
        var ramps = Math.Min(time / Math.Max(layer.Attack, ShortestRamp), (layer.Length - time) / ShortestRamp);
        var tremolo = 1 - layer.Tremolo.Y * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.X * time)) / 2;
        return Math.Clamp(ramps, 0, 1) * MathF.Pow(1 - progress, layer.Decay) * tremolo;
    }

    static float Response(float cutOff) => 1 - MathF.Exp(-MathF.Tau * cutOff / Rate);

    static float Glide(float[] values, float progress)
    {
        var place = progress * (values.Length - 1);
        var index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }

    /// <summary>
    /// The variance of white noise of unit variance after the layer's filters, followed sample by sample through the
    /// covariance of their state, so that it is exact while the filters settle and while the cut-offs glide.
    /// </summary>
    struct NoisePower
    {
        // The covariance of the state (low, lower, rumble), as the filters run in AddNote.
        double ll, lm, lr, mm, mr, rr;

        /// <param name="low">The low-pass's response, or 0 for none.</param>
        /// <param name="high">The high-pass's response, or 0 for none.</param>
        public double Next(double low, double high)
        {
            // Each quantity of the step as weights of (low, lower, rumble) and the new input sample.
            var keep = 1 - low;
            var newLow = new Weights(keep, 0, 0, low);
            var newLower = new Weights(low * keep, keep, 0, low * low);
            var passed = low > 0 ? newLower : new Weights(0, 0, 0, 1);
            var rumble = new Weights(0, 0, 1, 0);
            var newRumble = high > 0 ? rumble * (1 - high) + passed * high : rumble;
            var output = high > 0 ? (passed - rumble) * (1 - high) : passed;

            var variance = Covariance(output, output);
            (ll, lm, lr, mm, mr, rr) = (Covariance(newLow, newLow), Covariance(newLow, newLower), Covariance(newLow, newRumble),
                Covariance(newLower, newLower), Covariance(newLower, newRumble), Covariance(newRumble, newRumble));
            return variance;
        }

        readonly double Covariance(Weights a, Weights b) =>
            a.Low * (ll * b.Low + lm * b.Lower + lr * b.Rumble) + a.Lower * (lm * b.Low + mm * b.Lower + mr * b.Rumble) +
            a.Rumble * (lr * b.Low + mr * b.Lower + rr * b.Rumble) + a.Input * b.Input;
    }

    readonly record struct Weights(double Low, double Lower, double Rumble, double Input)
    {
        public static Weights operator *(Weights a, double k) => new(a.Low * k, a.Lower * k, a.Rumble * k, a.Input * k);

        public static Weights operator +(Weights a, Weights b) => new(a.Low + b.Low, a.Lower + b.Lower, a.Rumble + b.Rumble, a.Input + b.Input);

        public static Weights operator -(Weights a, Weights b) => a + b * -1;
    }
}
