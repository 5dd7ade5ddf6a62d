namespace Hedgerow.Engine;

internal static class Synthesiser
{
    const int Rate = Mixer.SampleRate;

    // Every note begins and ends on a ramp at least this long, or it would click.
    const float ShortestRamp = 0.003f;

    /// <summary>Renders the layers and scales the whole to <paramref name="loudness"/> LUFS-M.</summary>
    public static float[] Render(IReadOnlyList<SoundLayer> layers, float length, float loudness)
    {
        var samples = new float[(int)(length * Rate) + 2];
        var noise = new Rng(layers.Count);
        foreach (var layer in layers)
            for (var note = 0; note < layer.Notes.Length; note++)
            {
                var (late, shift, gain) = Scatter(layer, noise);
                var start = (int)((layer.At + note * layer.Spacing + late) * Rate);
                var played = new Note(MathF.Pow(2, (layer.Notes[note] + shift) / 12), MathF.Pow(2, shift / 12), gain);
                AddNote(samples.AsSpan(start, (int)(layer.Length * Rate)), layer, played, noise);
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

    /// <summary>How one note is played: its pitch and its cut-offs as shares of the recipe's, and its gain.</summary>
    readonly record struct Note(float Transpose, float Colour, float Gain);

    /// <summary>
    /// One note's random lateness, shift in semitones and gain. They come from the noise generator, so that a recipe
    /// always renders the same; a layer without jitter or spread draws nothing, and leaves the noise of the rest as it was.
    /// </summary>
    static (float Late, float Shift, float Gain) Scatter(SoundLayer layer, Rng noise)
    {
        if (layer.Jitter <= 0 && layer.Spread <= 0)
            return (0, 0, 1);
        var late = noise.Range(0, layer.Jitter);
        var shift = noise.Range(-layer.Spread, layer.Spread);
        return (late, shift, MathF.Pow(10, noise.Range(-layer.Spread, layer.Spread) / 20));
    }

    static void AddNote(Span<float> samples, SoundLayer layer, Note note, Rng noise)
    {
        var wave = Wave(samples.Length, layer, note.Transpose, noise);
        float low = 0, lower = 0, rumble = 0;
        var power = new NoisePower();
        var band = new BandPass(layer.Q);
        var bandPower = layer.Wave == Waveform.Noise && layer.Bandpass.Length > 0 ? new ChainPower(layer) : null;
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((float)i / Rate, (float)i / samples.Length);
            var value = wave[i];
            var (lowResponse, highResponse) = (0f, 0f);
            if (layer.Lowpass.Length > 0)
            {
                lowResponse = Response(Glide(layer.Lowpass, progress) * note.Colour);
                low += (value - low) * lowResponse;
                value = lower += (low - lower) * lowResponse;
            }
            if (layer.Highpass.Length > 0)
            {
                highResponse = Response(Glide(layer.Highpass, progress) * note.Colour);
                value -= rumble += (value - rumble) * highResponse;
            }
            // The band-pass's prewarped gain, which its noise's power follows too.
            var warped = 0.0;
            if (layer.Bandpass.Length > 0)
            {
                warped = BandPass.Warped(Centre(Glide(layer.Bandpass, progress) * note.Colour));
                value = band.Next(value, warped);
            }
            // A noise's volume is its level after the filters: as loud as the full band would be.
            if (bandPower is not null)
                value /= MathF.Sqrt(Math.Max((float)bandPower.Next(lowResponse, highResponse, warped), 1e-12f));
            else if (layer.Wave == Waveform.Noise && (lowResponse > 0 || highResponse > 0))
                value /= MathF.Sqrt(Math.Max((float)power.Next(lowResponse, highResponse), 1e-12f));
            samples[i] += value * layer.Volume * note.Gain * Envelope(layer, time, progress);
        }
    }

    /// <summary>
    /// The note's wave before its filters and envelope. The jumps of a square and a saw and the corners of a triangle
    /// are band-limited: sharp, their harmonics above the Nyquist frequency would fold back as tones not in the note.
    /// </summary>
    static float[] Wave(int length, SoundLayer layer, float transpose, Rng noise)
    {
        var wave = new float[length];
        if (layer.Wave == Waveform.Sine && (layer.Fm > 0 || layer.Partials.Length > 0))
        {
            Sines(wave, layer, transpose);
            return wave;
        }
        var phase = 0f;
        for (var i = 0; i < length; i++)
        {
            var (time, progress) = ((float)i / Rate, (float)i / length);
            var step = PitchAt(layer, transpose, time, progress) / Rate;
            var next = phase + step;
            // What the wave does at half its cycle and at its end: a jump, or for a triangle a change of slope.
            var (half, end) = layer.Wave switch
            {
                Waveform.Square => (-1.2f, 1.2f),
                Waveform.Saw => (0, -1.4f),
                Waveform.Triangle => (8 * step, -8 * step),
                _ => (0f, 0f),
            };
            var bends = layer.Wave == Waveform.Triangle;
            // Each between the last sample and this one, at its distance before this one, in samples.
            if (half != 0 && phase < 0.5f && next >= 0.5f)
                Smooth(wave, i, (next - 0.5f) / step, half, bends);
            if (end != 0 && next >= 1)
                Smooth(wave, i, (next - 1) / step, end, bends);
            phase = next % 1;
            wave[i] += layer.Wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
                Waveform.Saw => 1.4f * phase - 0.7f,
                _ => noise.Range(-1, 1),
            };
        }
        return wave;
    }

    /// <summary>
    /// A sine with a modulator on its phase, or a sum of sines at multiples of its pitch, each with its own phase so
    /// that a ratio need not be whole.
    /// </summary>
    static void Sines(float[] wave, SoundLayer layer, float transpose)
    {
        float[][] partials = layer.Partials.Length > 0 ? layer.Partials : [[1, 1]];
        var phases = new double[partials.Length];
        var modulator = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            var (time, progress) = ((float)i / Rate, (float)i / wave.Length);
            var pitch = PitchAt(layer, transpose, time, progress);
            var swing = layer.Fm > 0 ? Glide(layer.Index, progress) * Math.Sin(Math.Tau * modulator) : 0;
            modulator = (modulator + layer.Fm * pitch / Rate) % 1;
            var sum = 0.0;
            for (var p = 0; p < partials.Length; p++)
            {
                var partial = partials[p];
                var frequency = partial[0] * pitch;
                // Fading out over the last twentieth below the Nyquist frequency, so that a partial gliding across
                // it leaves without a click instead of folding back.
                var room = Math.Clamp((Rate / 2f - frequency) / (Rate / 40f), 0, 1);
                if (room > 0)
                {
                    var level = partial[1] * (partial is [_, _, > 0] ? Math.Pow(2, -time / partial[2]) : 1);
                    sum += room * level * Math.Sin(Math.Tau * phases[p] + swing);
                }
                phases[p] = (phases[p] + frequency / Rate) % 1;
            }
            wave[i] = (float)sum;
        }
    }

    /// <summary>
    /// Adds to the plain wave, around a corner <paramref name="before"/> samples ahead of sample <paramref name="at"/>,
    /// the difference between the band-limited corner and the sharp one, times its size: a jump, or a change of slope.
    /// </summary>
    static void Smooth(float[] wave, int at, float before, float size, bool bends)
    {
        var table = bends ? SmoothBend.Value : SmoothStep.Value;
        // Beyond the table the two corners agree.
        for (var offset = -CornerHalfWidth; offset < CornerHalfWidth; offset++)
        {
            var index = at + offset;
            if (index < 0 || index >= wave.Length)
                continue;
            var place = (offset + before + CornerHalfWidth) * CornerResolution;
            // Rounding can put a corner a whole sample back, which reaches the table's last point and no further.
            var whole = Math.Min((int)place, table.Length - 2);
            var smooth = float.Lerp(table[whole], table[whole + 1], place - whole);
            // The step's table is the whole smooth step, which has no break to interpolate across; the sharp one
            // jumps from this sample on.
            wave[index] += size * (bends ? smooth : smooth - (offset >= 0 ? 1 : 0));
        }
    }

    // The band-limited step is the running integral of a windowed sinc, which passes all up to 0.36 of the sample
    // rate and stops all from 0.48, so that nothing above the Nyquist frequency is left to fold back. The tables
    // hold that step, and its integral less the sharp bend, on a fine grid.
    const int CornerHalfWidth = 32, CornerResolution = 128;
    const double CutOff = 0.42;

    static readonly Lazy<double[]> BandLimitedStep = new(() =>
    {
        var points = 2 * CornerHalfWidth * CornerResolution;
        var (impulse, step) = (new double[points], new double[points + 1]);
        for (var i = 0; i < points; i++)
        {
            var x = (i + 0.5) / CornerResolution - CornerHalfWidth;
            var w = Math.Tau * (i + 0.5) / points;
            // A Blackman-Harris window, whose side lobes lie 92 dB down.
            impulse[i] = Math.Sin(Math.Tau * CutOff * x) / (Math.Tau * CutOff * x) *
                (0.35875 - 0.48829 * Math.Cos(w) + 0.14128 * Math.Cos(2 * w) - 0.01168 * Math.Cos(3 * w));
        }
        var total = impulse.Sum();
        for (var i = 0; i < points; i++)
            step[i + 1] = step[i] + impulse[i] / total;
        return step;
    });

    static readonly Lazy<float[]> SmoothStep = new(() => [.. BandLimitedStep.Value.Select(value => (float)value)]);

    static readonly Lazy<float[]> SmoothBend = new(() =>
    {
        var (step, ramp) = (BandLimitedStep.Value, new float[BandLimitedStep.Value.Length]);
        var integral = 0.0;
        for (var i = 1; i < step.Length; i++)
        {
            integral += (step[i - 1] + step[i]) / 2 / CornerResolution;
            ramp[i] = (float)(integral - Math.Max(0, (double)i / CornerResolution - CornerHalfWidth));
        }
        return ramp;
    });

    static float Envelope(SoundLayer layer, float time, float progress)
    {
        var ramps = Math.Min(time / Math.Max(layer.Attack, ShortestRamp), (layer.Length - time) / ShortestRamp);
        var tremolo = 1 - layer.Tremolo.Y * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.X * time)) / 2;
        return Math.Clamp(ramps, 0, 1) * Fade(layer, time, progress) * tremolo;
    }

    static float Fade(SoundLayer layer, float time, float progress)
    {
        if (layer.HalfLife <= 0)
            return MathF.Pow(1 - progress, layer.Decay);
        // Halving every half-life, less what is left at the end, so that it meets silence there instead of being cut.
        var left = MathF.Pow(2, -layer.Length / layer.HalfLife);
        return Math.Max(0, (MathF.Pow(2, -time / layer.HalfLife) - left) / (1 - left));
    }

    static float Response(float cutOff) => 1 - MathF.Exp(-MathF.Tau * cutOff / Rate);

    /// <summary>The note's pitch in hertz at a moment: the layer's gliding pitch, transposed, under its vibrato.</summary>
    static float PitchAt(SoundLayer layer, float transpose, float time, float progress) =>
        Glide(layer.Pitch, progress) * transpose * (1 + layer.Vibrato.Y * MathF.Sin(MathF.Tau * layer.Vibrato.X * time));

    // Kept under the Nyquist frequency, where the band-pass's warped frequency runs to infinity.
    static float Centre(float centre) => Math.Clamp(centre, 1, 0.49f * Rate);

    /// <summary>
    /// A two-pole band-pass with unity gain at its centre: a trapezoidal state-variable filter, which stays stable and
    /// true to its centre while that glides, up to near the Nyquist frequency.
    /// </summary>
    sealed class BandPass(float q)
    {
        double first, second;

        /// <param name="g">The integrators' gain, from <see cref="Warped"/>.</param>
        public float Next(float input, double g) => (float)Step(g, 1 / q, ref first, ref second, input);

        /// <summary>The integrators' gain for a centre in hertz, prewarped so that the filter's centre lands where it is asked.</summary>
        public static double Warped(double centre) => Math.Tan(Math.PI * centre / Rate);

        /// <summary>One sample of the filter, advancing its two integrators; gives the band output, at unity at the centre.</summary>
        public static double Step(double g, double damping, ref double s1, ref double s2, double input)
        {
            var high = (input - (damping + g) * s1 - s2) / (1 + damping * g + g * g);
            var band = g * high + s1;
            var low = g * band + s2;
            (s1, s2) = (2 * band - s1, 2 * low - s2);
            return damping * band;
        }
    }

    /// <summary>
    /// The variance of white noise of unit variance after all of a layer's filters, band-pass included, followed
    /// through the covariance of the whole chain's state (low, lower, rumble and the band-pass's two integrators).
    /// Each sample's chain is linear, so its matrices are read off by running it on each unit state and on a unit input;
    /// only the states of the filters the layer has take part, as the rest stay at zero.
    /// </summary>
    sealed class ChainPower
    {
        // Where each filter's state lies: the low-pass's two poles, the high-pass's, and the band-pass's two integrators.
        const int Low = 0, Lower = 1, Rumble = 2, Band = 3;

        readonly double damping;
        readonly int[] active;
        readonly double[] covariance, transition, scratch, fromInput, output;
        readonly double[] state = new double[5];

        public ChainPower(SoundLayer layer)
        {
            damping = 1 / layer.Q;
            active = [.. (layer.Lowpass.Length > 0 ? new[] { Low, Lower } : []), .. (layer.Highpass.Length > 0 ? new[] { Rumble } : []), Band, Band + 1];
            var n = active.Length;
            (covariance, transition, scratch) = (new double[n * n], new double[n * n], new double[n * n]);
            (fromInput, output) = (new double[n], new double[n]);
        }

        /// <param name="g">The band-pass's integrators' gain, from <see cref="BandPass.Warped"/>.</param>
        public double Next(double low, double high, double g)
        {
            var n = active.Length;
            for (var j = 0; j < n; j++)
            {
                Array.Clear(state);
                state[active[j]] = 1;
                output[j] = Chain(low, high, g, 0);
                for (var i = 0; i < n; i++)
                    transition[i * n + j] = state[active[i]];
            }
            Array.Clear(state);
            var direct = Chain(low, high, g, 1);
            for (var i = 0; i < n; i++)
                fromInput[i] = state[active[i]];
            // The output's variance comes from the old state and this sample's noise, which are independent.
            var variance = direct * direct;
            for (var i = 0; i < n; i++)
                for (var j = 0; j < n; j++)
                    variance += output[i] * covariance[i * n + j] * output[j];
            // The new state's covariance: transition × covariance × transitionᵀ, plus the noise's share.
            for (var i = 0; i < n; i++)
                for (var j = 0; j < n; j++)
                {
                    var sum = 0.0;
                    for (var k = 0; k < n; k++)
                        sum += transition[i * n + k] * covariance[k * n + j];
                    scratch[i * n + j] = sum;
                }
            for (var i = 0; i < n; i++)
                for (var j = 0; j <= i; j++)
                {
                    var sum = fromInput[i] * fromInput[j];
                    for (var k = 0; k < n; k++)
                        sum += scratch[i * n + k] * transition[j * n + k];
                    covariance[i * n + j] = covariance[j * n + i] = sum;
                }
            return variance;
        }

        /// <summary>Runs the chain once as AddNote does, on <see cref="state"/>, and gives its output.</summary>
        double Chain(double low, double high, double g, double value)
        {
            if (low > 0)
            {
                state[Low] += (value - state[Low]) * low;
                value = state[Lower] += (state[Low] - state[Lower]) * low;
            }
            if (high > 0)
                value -= state[Rumble] += (value - state[Rumble]) * high;
            return BandPass.Step(g, damping, ref state[Band], ref state[Band + 1], value);
        }
    }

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
        // The covariance of the state (low, lower, rumble) as AddNote runs the filters.
        double ll, lm, lr, mm, mr, rr;

        /// <param name="low">The low-pass's response, or 0 for none.</param>
        /// <param name="high">The high-pass's response, or 0 for none.</param>
        public double Next(double low, double high)
        {
            // What the high-pass receives: the low-pass's output, or the noise itself, and its covariance with the
            // old rumble.
            double passed = 1, passedRumble = 0;
            if (low > 0)
            {
                var keep = 1 - low;
                var newLow = keep * keep * ll + low * low;
                var lowLower = low * keep * keep * ll + keep * keep * lm + low * low * low;
                passed = low * low * keep * keep * ll + 2 * low * keep * keep * lm + keep * keep * mm + low * low * low * low;
                passedRumble = low * keep * lr + keep * mr;
                (ll, lm, mm) = (newLow, lowLower, passed);
                (lr, mr) = (keep * lr, passedRumble);
                if (high <= 0)
                    return passed;
                // The new low's covariance with the new rumble comes from both the old rumble and the new lower.
                lr = (1 - high) * lr + high * lowLower;
                mr = (1 - high) * passedRumble + high * passed;
            }
            var pass = 1 - high;
            var variance = pass * pass * (passed - 2 * passedRumble + rr);
            rr = pass * pass * rr + 2 * pass * high * passedRumble + high * high * passed;
            return variance;
        }
    }
}
