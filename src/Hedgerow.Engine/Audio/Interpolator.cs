using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Hedgerow.Engine;

/// <summary>
/// Reads a clip between its samples, for a voice that plays it faster or slower. A short Kaiser-windowed sinc: a
/// cubic is cheaper, but its images of a bright clip fold back only 25 dB under it, where these lie near 100 dB under.
/// </summary>
static class Interpolator
{
    /// <summary>Samples each reading weighs: two 8-wide vectors.</summary>
    public const int Taps = 16;

    /// <summary>The sample at or before the position is tap <see cref="Before"/>; the others lie around it.</summary>
    const int Before = Taps / 2 - 1;

    /// <summary>Fractions of a sample with a row of weights of their own; between two rows the weights are blended.</summary>
    const int PhaseBits = 8;
    const int Phases = 1 << PhaseBits;

    /// <summary>How sharply the window falls: its side lobes sit near 100 dB under the signal.</summary>
    const double Beta = 9;

    /// <summary>A position in 32.32 fixed point: exact sums, and the whole sample and the fraction fall out by shifting.</summary>
    public const int FractionBits = 32;

    // The weights of each phase and, beside them, how far they move to the next phase's.
    static readonly float[] rows = new float[Phases * Taps];
    static readonly float[] steps = new float[Phases * Taps];

    static Interpolator()
    {
        var next = Weights(0);
        for (var phase = 0; phase < Phases; phase++)
        {
            var row = next;
            next = Weights((phase + 1.0) / Phases);
            for (var tap = 0; tap < Taps; tap++)
                (rows[phase * Taps + tap], steps[phase * Taps + tap]) = ((float)row[tap], (float)(next[tap] - row[tap]));
        }
    }

    /// <summary>The first position at which every tap lies within a clip.</summary>
    public const long FirstInside = (long)Before << FractionBits;

    /// <summary>The last position at which every tap lies within a clip of this many samples.</summary>
    public static long LastInside(int length) => ((long)(length - Taps + Before) << FractionBits) | uint.MaxValue;

    /// <summary>The clip at <paramref name="position"/>, with silence before its start and after its end.</summary>
    public static float Read(float[] samples, long position)
    {
        var first = (int)(position >> FractionBits) - Before;
        if (first < 0 || first + Taps > samples.Length)
            return ReadAtEdge(samples, first, (uint)position);
        return Inside(ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(samples), first), (uint)position);
    }

    /// <summary>
    /// Adds the clip from <paramref name="position"/> on, at <paramref name="gain"/>, to each sample of
    /// <paramref name="output"/>; every position must lie between <see cref="FirstInside"/> and
    /// <see cref="LastInside"/>. The loop that a voice spends nearly all its time in.
    /// </summary>
    public static void Add(float[] samples, long position, long rate, Span<float> output, float gain)
    {
        ref var clip = ref MemoryMarshal.GetArrayDataReference(samples);
        for (var i = 0; i < output.Length; i++, position += rate)
            output[i] += Inside(ref Unsafe.Add(ref clip, (int)(position >> FractionBits) - Before), (uint)position) * gain;
    }

    /// <summary>The weighted sum of the taps from <paramref name="first"/>, for a fraction of a sample in 0.32 fixed point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Inside(ref float first, uint fraction)
    {
        var phase = (nuint)(fraction >> (FractionBits - PhaseBits)) * Taps;
        var blend = Vector256.Create((fraction & BlendMask) * (1f / (BlendMask + 1)));
        ref var weights = ref MemoryMarshal.GetArrayDataReference(rows);
        ref var moves = ref MemoryMarshal.GetArrayDataReference(steps);
        var low = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref moves, phase), blend, Vector256.LoadUnsafe(ref weights, phase));
        var high = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref moves, phase + 8), blend, Vector256.LoadUnsafe(ref weights, phase + 8));
        var sum = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref first, 8), high, Vector256.LoadUnsafe(ref first) * low);
        return Vector128.Sum(sum.GetLower() + sum.GetUpper());
    }

    const uint BlendMask = (1u << (FractionBits - PhaseBits)) - 1;

    // The first and last few samples of a voice, where the taps reach past the clip's ends.
    static float ReadAtEdge(float[] samples, int first, uint fraction)
    {
        var phase = (int)(fraction >> (FractionBits - PhaseBits)) * Taps;
        var blend = (fraction & BlendMask) * (1f / (BlendMask + 1));
        var sum = 0f;
        for (var tap = Math.Max(0, -first); tap < Taps && first + tap < samples.Length; tap++)
            sum += samples[first + tap] * (rows[phase + tap] + steps[phase + tap] * blend);
        return sum;
    }

    /// <summary>
    /// The windowed sinc at a fraction of a sample past the sample before the position. At fraction 0 it is 1 on that
    /// sample and 0 on the others, so a voice at its own pitch plays its samples exactly.
    /// </summary>
    static double[] Weights(double fraction)
    {
        var weights = new double[Taps];
        for (var tap = 0; tap < Taps; tap++)
            weights[tap] = Kaiser.Sinc(tap - Before - fraction, Taps / 2, Beta);
        // Weights that sum to 1 pass a steady level unchanged at every fraction.
        var sum = weights.Sum();
        return [.. weights.Select(weight => Math.Abs(weight) < 1e-12 ? 0 : weight / sum)];
    }
}
