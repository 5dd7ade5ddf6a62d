using System.Collections.Concurrent;

namespace Hedgerow.Engine;

/// <summary>Adds the playing clips into one mono stream, and turns the whole down before it would clip.</summary>
public sealed class Mixer : ISpeaker
{
    public const int SampleRate = 44100;

    const float Ceiling = 0.9f;
    const float Recovery = 4f / SampleRate;

    readonly ConcurrentQueue<Voice> waiting = [];
    readonly List<Voice> voices = [];
    float gain = 1;

    public void Play(SoundClip clip, float volume) => waiting.Enqueue(new Voice(clip.Samples, Math.Clamp(volume, 0, 1)));

    /// <summary>May run on another thread than <see cref="Play"/>.</summary>
    public void Fill(Span<float> buffer)
    {
        while (waiting.TryDequeue(out var voice))
            voices.Add(voice);
        buffer.Clear();
        foreach (var voice in voices)
            for (var i = 0; i < buffer.Length && voice.Played < voice.Samples.Length; i++)
                buffer[i] += voice.Samples[voice.Played++] * voice.Volume;
        voices.RemoveAll(static voice => voice.Played == voice.Samples.Length);

        foreach (ref var sample in buffer)
        {
            gain = Math.Min(gain + (1 - gain) * Recovery, Ceiling / Math.Max(MathF.Abs(sample), 1e-6f));
            sample *= gain;
        }
    }

    sealed record Voice(float[] Samples, float Volume)
    {
        public int Played;
    }
}
