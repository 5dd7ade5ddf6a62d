using System.Collections.Concurrent;

namespace Hedgerow.Engine;

/// <summary>
/// Adds the playing clips into one mono stream. Copies of a clip that begin together play as one voice, a little louder
/// than one copy; a master gain leaves headroom for a busy lawn, and a limiter that looks ahead turns the whole down
/// smoothly before a burst would clip.
/// </summary>
public sealed class Mixer : ISpeaker
{
    public const int SampleRate = 44100;

    /// <summary>Samples by which the output lags the voices, 5 ms: how far the limiter looks ahead.</summary>
    public const int Latency = SampleRate / 200;

    /// <summary>Chosen by measure: over every level on two seeds, the busiest moment without a rare event peaks at 0.92, under the limiter's ceiling.</summary>
    public const float MasterGain = 0.5f;

    // Copies of a clip that begin within two frames of each other are one voice.
    const int MergeWithin = SampleRate * 2 / 60;

    // A voice that a copy joins while it plays changes its gain over this many samples, or it would click.
    const int GainRamp = SampleRate / 200;

    readonly ConcurrentQueue<Request> waiting = [];
    readonly List<Voice> voices = new(Voices);
    readonly Stack<Voice> spare = new(Enumerable.Range(0, Voices).Select(_ => new Voice()));
    readonly float[] delay = new float[Latency];
    readonly Limiter limiter = new();
    int position;

    // Enough voices for any lawn, made at the start so that a steady frame allocates nothing.
    const int Voices = 128;

    /// <summary>When false the output is the raw sum: the same voices, master gain and delay, with no limiting.</summary>
    public bool Limiting { get; set; } = true;

    public void Play(SoundClip clip, float volume) => waiting.Enqueue(new(clip, clip.Samples, Math.Clamp(volume, 0, 1)));

    /// <summary>May run on another thread than <see cref="Play"/>.</summary>
    public void Fill(Span<float> buffer)
    {
        while (waiting.TryDequeue(out var request))
            Start(request);
        buffer.Clear();
        foreach (var voice in voices)
            voice.AddTo(buffer);
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].IsOver)
            {
                spare.Push(voices[i]);
                (voices[i], voices[^1]) = (voices[^1], voices[i]);
                voices.RemoveAt(voices.Count - 1);
            }

        foreach (ref var sample in buffer)
        {
            var input = sample * MasterGain;
            (sample, delay[position]) = (delay[position], input);
            position = (position + 1) % Latency;
            var gain = limiter.Next(input);
            if (Limiting)
                sample *= gain;
        }
    }

    void Start(Request request)
    {
        foreach (var voice in voices)
            if (voice.Clip == request.Clip && voice.Played <= MergeWithin)
            {
                voice.Join(request.Volume);
                return;
            }
        var started = spare.Count > 0 ? spare.Pop() : new Voice();
        started.Begin(request);
        voices.Add(started);
    }

    readonly record struct Request(SoundClip Clip, float[] Samples, float Volume);

    sealed class Voice
    {
        float[] samples = [];
        double power;
        float gain, target, step;
        int ramp;

        public SoundClip? Clip { get; private set; }

        public int Played { get; private set; }

        public bool IsOver => Played >= samples.Length;

        public void Begin(Request request)
        {
            (Clip, samples, Played, power, ramp) = (request.Clip, request.Samples, 0, 0, 0);
            Join(request.Volume);
        }

        /// <summary>
        /// Adds a copy: n copies at one volume sound at n^0.25 of it, so that a crowd is heard as a crowd and not as n
        /// times one sound.
        /// </summary>
        public void Join(float volume)
        {
            power += Math.Pow(volume, 4);
            target = (float)Math.Pow(power, 0.25);
            (gain, ramp) = Played == 0 ? (target, 0) : (gain, GainRamp);
            step = (target - gain) / GainRamp;
        }

        public void AddTo(Span<float> buffer)
        {
            var count = Math.Min(buffer.Length, samples.Length - Played);
            var playing = samples.AsSpan(Played, count);
            for (var i = 0; i < count; i++)
            {
                if (ramp > 0)
                    gain = --ramp == 0 ? target : gain + step;
                buffer[i] += playing[i] * gain;
            }
            Played += count;
        }
    }

    /// <summary>
    /// The gain for the sample that leaves the delay line: the least that it or any sample behind it needs, reached by
    /// a straight ramp over the look-ahead and let go slowly, so that the gain never steps and no sample passes the
    /// ceiling.
    /// </summary>
    sealed class Limiter
    {
        // No sample leaves above this.
        const float Ceiling = 0.95f;
        const int Window = Latency + 1;

        // How fast the gain comes back, as a share of the way to 1 in each sample: a time constant of 80 ms.
        static readonly double Release = 1 - Math.Exp(-1 / (0.08 * SampleRate));

        // The needs of the samples in the window that a later one does not undercut, oldest first, so that the
        // first is the least.
        readonly long[] neededAt = new long[Window];
        readonly float[] needs = new float[Window];
        int first, count;

        // The released gains of the window, and their sum, and how many of them are under 1.
        readonly float[] released = [.. Enumerable.Repeat(1f, Window)];
        double sum = Window;
        int under;
        float letGo = 1;
        long now;

        public float Next(float input)
        {
            var need = MathF.Abs(input) > Ceiling ? Ceiling / MathF.Abs(input) : 1;
            if (count > 0 && neededAt[first] <= now - Window)
                (first, count) = ((first + 1) % Window, count - 1);
            while (count > 0 && needs[(first + count - 1) % Window] >= need)
                count--;
            var last = (first + count++) % Window;
            (neededAt[last], needs[last]) = (now, need);

            letGo = Math.Min(needs[first], (float)(letGo + (1 - letGo) * Release));
            if (letGo > 1 - 1e-6f)
                letGo = 1;
            var slot = (int)(now++ % Window);
            sum += letGo - released[slot];
            under += (letGo < 1 ? 1 : 0) - (released[slot] < 1 ? 1 : 0);
            released[slot] = letGo;
            if (under > 0)
                return (float)(sum / Window);
            sum = Window;
            return 1;
        }
    }
}
