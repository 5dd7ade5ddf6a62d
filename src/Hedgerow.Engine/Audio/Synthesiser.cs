namespace Hedgerow.Engine;

internal static class Synthesiser
{
    const int Rate = Mixer.SampleRate;

    // Every note begins and ends on a ramp at least this long, or it would click.
    const float ShortestRamp = 0.003f;

    public static float[] Render(IReadOnlyList<SoundLayer> layers, float length)
    {
        var samples = new float[(int)(length * Rate) + 2];
        var noise = new Rng(layers.Count);
        foreach (var layer in layers)
            for (var note = 0; note < layer.Notes.Length; note++)
            {
                var start = (int)((layer.At + note * layer.Spacing) * Rate);
                AddNote(samples.AsSpan(start, (int)(layer.Length * Rate)), layer, MathF.Pow(2, layer.Notes[note] / 12), noise);
            }
        return samples;
    }

    static void AddNote(Span<float> samples, SoundLayer layer, float transpose, Rng noise)
    {
        float phase = 0, low = 0, lower = 0, rumble = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((float)i / Rate, (float)i / samples.Length);
            var vibrato = 1 + layer.Vibrato.Y * MathF.Sin(MathF.Tau * layer.Vibrato.X * time);
            phase = (phase + Glide(layer.Pitch, progress) * transpose * vibrato / Rate) % 1;
            var value = layer.Wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
                Waveform.Saw => 1.4f * phase - 0.7f,
                _ => noise.Range(-1, 1),
            };
            if (layer.Lowpass.Length > 0)
            {
                var response = Response(Glide(layer.Lowpass, progress));
                low += (value - low) * response;
                value = lower += (low - lower) * response;
            }
            if (layer.Highpass.Length > 0)
                value -= rumble += (value - rumble) * Response(Glide(layer.Highpass, progress));
            samples[i] += value * layer.Volume * Envelope(layer, time, progress);
        }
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
}
