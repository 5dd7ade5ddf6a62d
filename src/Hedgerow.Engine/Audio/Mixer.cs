using System.Collections.Concurrent;

namespace Hedgerow.Engine;

/// <summary>
/// Adds the playing clips into one mono stream. Each play differs a little in pitch and gain, so that a sound heard a
/// hundred times is not one recording. Copies of a clip that begin together play as one voice, a little louder than
/// one copy. While a rare event sounds the frequent sounds step back; a master gain leaves headroom for a busy lawn,
/// and a limiter that looks ahead turns the whole down smoothly before a burst would clip.
/// </summary>
public sealed class Mixer : ISpeaker
{
    public const int SampleRate = 44100;

    /// <summary>Samples by which the output lags the voices, 5 ms: how far the limiter looks ahead.</summary>
    public const int Latency = SampleRate / 200;

    /// <summary>
    /// Chosen by measure, against the sound sheet's mixes: a busy battle integrates at about −21.5 LUFS and the first
    /// level at about −25.5, as loud as games are played, while away from rare events the limiter leaves them alone.
    /// </summary>
    public const float MasterGain = 1.26f;

    // Copies of a clip that begin within two frames of each other are one voice.
    const int MergeWithin = SampleRate * 2 / 60;

    // A voice that a copy joins while it plays changes its gain over this many samples, or it would click.
    const int GainRamp = SampleRate / 200;

    // The frequent tier is summed apart, this many samples at a time, so that the duck can turn it down alone.
    const int Chunk = 1024;

    readonly ConcurrentQueue<Request> waiting = [];
    readonly List<Voice> voices = new(Voices);
    readonly Stack<Voice> spare = new(Enumerable.Range(0, Voices).Select(_ => new Voice()));
    readonly float[] frequent = new float[Chunk];
    readonly float[] delay = new float[Latency];
    readonly Limiter limiter = new();
    readonly Duck duck = new();
    readonly Variation variation;
    int position;

    // Enough voices for any lawn, made at the start so that a steady frame allocates nothing.
    const int Voices = 128;

    /// <summary>The variation of each play is drawn from a generator of the mixer's own: the same seed and plays give the same voices.</summary>
    public Mixer(int seed) => variation = new(seed);

    /// <summary>Seeded apart from the game, whose random numbers a sound must never take.</summary>
    public Mixer() : this(Random.Shared.Next()) { }

    /// <summary>When false the output is the raw sum: the same voices, master gain and delay, with no limiting.</summary>
    public bool Limiting { get; set; } = true;

    /// <summary>When false the frequent sounds keep their level while a rare event sounds.</summary>
    public bool Ducking { get; set; } = true;

    /// <summary>When false every play has its clip's own pitch and gain. The draws are made either way, so the voices that follow stay the same.</summary>
    public bool Varying { get; set; } = true;

    public void Play(SoundClip clip, float volume) => waiting.Enqueue(new(clip, clip.Samples, Math.Clamp(volume, 0, 1)));

    /// <summary>May run on another thread than <see cref="Play"/>.</summary>
    public void Fill(Span<float> buffer)
    {
        while (waiting.TryDequeue(out var request))
            Start(request);
        for (var done = 0; done < buffer.Length; done += Chunk)
            Mix(buffer.Slice(done, Math.Min(Chunk, buffer.Length - done)));
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].IsOver)
            {
                spare.Push(voices[i]);
                (voices[i], voices[^1]) = (voices[^1], voices[i]);
                voices.RemoveAt(voices.Count - 1);
            }
    }

    void Mix(Span<float> buffer)
    {
        var lawn = frequent.AsSpan(0, buffer.Length);
        buffer.Clear();
        lawn.Clear();
        foreach (var voice in voices)
            voice.AddTo(voice.IsFrequent ? lawn : buffer);
        for (var i = 0; i < buffer.Length; i++)
        {
            var gain = duck.Next();
            buffer[i] += Ducking ? lawn[i] * gain : lawn[i];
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
        // Every play draws, merged or not, so that two mixers given the same plays stay in step.
        var (rate, gain) = variation.Draw(request.Clip);
        if (!Varying)
            (rate, gain) = (1L << Interpolator.FractionBits, 1);
        if (SoundPlan.IsRareEvent(request.Clip))
            duck.Start();
        foreach (var voice in voices)
            if (voice.Clip == request.Clip && voice.Played <= MergeWithin)
            {
                voice.Join(request.Volume * gain);
                return;
            }
        var started = spare.Count > 0 ? spare.Pop() : new Voice();
        started.Begin(request, rate, gain, SoundPlan.IsFrequent(request.Clip));
        voices.Add(started);
    }

    readonly record struct Request(SoundClip Clip, float[] Samples, float Volume);

    sealed class Voice
    {
        float[] samples = [];
        long read, rate;
        double power;
        float gain, target, step;
        int ramp;

        public SoundClip? Clip { get; private set; }

        public bool IsFrequent { get; private set; }

        /// <summary>Output samples since the voice began.</summary>
        public int Played { get; private set; }

        /// <summary>Once the reading passes the last sample; a voice played slower lasts longer than its clip.</summary>
        public bool IsOver => read > (long)(samples.Length - 1) << Interpolator.FractionBits;

        public void Begin(Request request, long rate, float gain, bool isFrequent)
        {
            (Clip, samples, Played, read, power, ramp) = (request.Clip, request.Samples, 0, 0, 0, 0);
            (this.rate, IsFrequent) = (rate, isFrequent);
            Join(request.Volume * gain);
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
            var inside = Interpolator.LastInside(samples.Length);
            var i = 0;
            while (i < buffer.Length && !IsOver)
            {
                // Away from the clip's ends and any change of gain, a run of samples is read in one tight loop.
                if (ramp == 0 && read >= Interpolator.FirstInside && read <= inside)
                {
                    var run = (int)Math.Min(buffer.Length - i, (inside - read) / rate + 1);
                    Interpolator.Add(samples, read, rate, buffer.Slice(i, run), gain);
                    (read, i) = (read + run * rate, i + run);
                    continue;
                }
                if (ramp > 0)
                    gain = --ramp == 0 ? target : gain + step;
                buffer[i++] += Interpolator.Read(samples, read) * gain;
                read += rate;
            }
            Played += i;
        }
    }

    /// <summary>
    /// Each play's pitch and gain, uniform within its bounds: every value in them is as likely, so that two plays in a
    /// row are seldom near alike, and none strays past the bound into a different sound.
    /// </summary>
    sealed class Variation(int seed)
    {
        // A semitone either way for the lawn, whose sounds repeat the most; a jingle or a button only wavers, since
        // its pitch is its tune or its meaning.
        const double Often = 1, Sometimes = 0.7, Rarely = 0.5, Tuned = 0.3;

        // Decibels either way: heard as the same sound, a little nearer or farther.
        const double Decibels = 1.5;

        // Moved off the seed, so that a mixer and a world given one seed do not draw the same numbers.
        ulong state = (ulong)seed ^ 0x6A09E667F3BCC908;

        public (long Rate, float Gain) Draw(SoundClip clip)
        {
            var semitones = Spread(clip) * Uniform();
            var decibels = Decibels * Uniform();
            var rate = (long)Math.Round(Math.Pow(2, semitones / 12) * (1L << Interpolator.FractionBits));
            return (rate, (float)Math.Pow(10, decibels / 20));
        }

        static double Spread(SoundClip clip) => clip.Role is SoundRole.Jingle or SoundRole.Interface ? Tuned : clip.Plays switch
        {
            SoundPlays.Often => Often,
            SoundPlays.Sometimes => Sometimes,
            _ => Rarely,
        };

        /// <summary>Between −1 and 1, from SplitMix64: small, fast, and well spread from any seed.</summary>
        double Uniform()
        {
            var z = state += 0x9E3779B97F4A7C15;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
            z ^= z >> 31;
            return (z >> 11) * (2.0 / (1UL << 53)) - 1;
        }
    }

    /// <summary>
    /// The gain of the frequent tier: down by <see cref="Depth"/> from a rare event's start, held, and let back. Both
    /// ways follow a smoothstep, so the gain neither steps nor turns a sharp corner, and a second event while it is
    /// coming back turns it down again from where it is.
    /// </summary>
    sealed class Duck
    {
        // Enough for a bang or a jingle to stand clear of the lawn, not so much that the lawn is heard to vanish.
        const double Depth = 3.5;

        // Down in 10 ms: soon enough to clear the way for the event's body, slow enough not to click.
        const int Down = SampleRate / 100;

        // Held 300 ms from the event's start, about as long as a blast's loud part, then back in 250 ms, so that it is
        // all over well within a second of the event.
        const int Hold = SampleRate * 3 / 10;
        const int Back = SampleRate / 4;

        static readonly double Neper = Depth * Math.Log(10) / 20;

        int held;
        double progress;

        public void Start() => held = Hold;

        public float Next()
        {
            if (held > 0)
            {
                held--;
                if (progress >= 1)
                    return Floor;
                progress = Math.Min(1, progress + 1.0 / Down);
            }
            else if (progress > 0)
                progress = Math.Max(0, progress - 1.0 / Back);
            else
                return 1;
            var smooth = progress * progress * (3 - 2 * progress);
            return (float)Math.Exp(-Neper * smooth);
        }

        static readonly float Floor = (float)Math.Exp(-Neper);
    }

    /// <summary>
    /// The gain for the sample that leaves the delay line: the least that it or any sample behind it needs, reached by
    /// a straight ramp over the look-ahead and let go slowly, so that the gain never steps and neither a sample nor
    /// the wave between two samples passes the ceiling.
    /// </summary>
    sealed class Limiter
    {
        // Nothing leaves above this, between samples either: a converter's reconstruction, or a lossy codec's, then
        // stays under -1 dBTP.
        const float Ceiling = 0.88f;

        // The wave between samples is read as the voices read a clip, at each quarter of a sample, which needs the
        // interpolator's taps on either side: a sample's need is known Behind samples after it comes in.
        const int History = Interpolator.Taps;
        const int Behind = History / 2;
        const long Quarter = 1L << (Interpolator.FractionBits - 2);

        // The ramp ends when a sample leaves, and begins when its need is known.
        const int Window = Latency + 1 - Behind;

        // The last inputs twice over, so that they always lie in one run of the array however far it has come round,
        // and how many of them are loud enough that the wave between them might pass the ceiling.
        readonly float[] history = new float[2 * History];
        int written, loud;

        // No point between samples lies higher than this many times the highest sample around it.
        static readonly float Overshoot = Enumerable.Range(1, 3).Max(quarter => Enumerable.Range(0, History).Sum(tap =>
        {
            var impulse = new float[2 * History];
            impulse[tap + 1] = 1;
            return MathF.Abs(Interpolator.Read(impulse, ((long)Behind << Interpolator.FractionBits) + quarter * Quarter));
        }));

        // How fast the gain comes back, as a share of the way to 1 in each sample: a time constant of 80 ms.
        static readonly double Release = 1 - Math.Exp(-1 / (0.08 * SampleRate));

        // The needs of the samples in the window that a later one does not undercut, oldest first, so that the
        // first is the least.
        readonly long[] neededAt = new long[Window];
        readonly float[] needs = new float[Window];
        int first, count;

        // The released gains of the window, and their sum, and how many of them are under 1.
        readonly double[] released = [.. Enumerable.Repeat(1.0, Window)];
        double sum = Window;
        int under;
        long now;

        // In double precision: near 1 a float step of the release rounds away, and the gain would stay a hair under 1
        // for good, never letting go of a mix that needs nothing.
        double letGo = 1;

        public float Next(float input)
        {
            var peak = Peak(input);
            var need = peak > Ceiling ? Ceiling / peak : 1;
            if (count > 0 && neededAt[first] <= now - Window)
                (first, count) = ((first + 1) % Window, count - 1);
            while (count > 0 && needs[(first + count - 1) % Window] >= need)
                count--;
            var last = (first + count++) % Window;
            (neededAt[last], needs[last]) = (now, need);

            letGo = Math.Min(needs[first], letGo + (1 - letGo) * Release);
            if (letGo > 1 - 1e-6)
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

        /// <summary>The highest point of the wave at the sample <see cref="Behind"/> samples back and the three quarters after it.</summary>
        float Peak(float input)
        {
            var at = written;
            written = (written + 1) % History;
            loud += (MathF.Abs(input) * Overshoot > Ceiling ? 1 : 0) - (MathF.Abs(history[at]) * Overshoot > Ceiling ? 1 : 0);
            history[at] = history[at + History] = input;
            // The newest samples run from at + 1 to at + History, so the sample Behind back has the taps it needs.
            var sample = at + Behind;
            var peak = MathF.Abs(history[sample]);
            // Most of the time nothing is near the ceiling, and reading between the samples would be wasted.
            if (loud == 0)
                return peak;
            var position = (long)sample << Interpolator.FractionBits;
            for (var quarter = 1; quarter < 4; quarter++)
                peak = MathF.Max(peak, MathF.Abs(Interpolator.Read(history, position + quarter * Quarter)));
            return peak;
        }
    }
}
