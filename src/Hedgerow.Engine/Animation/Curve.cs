/*
 * Computes an animated value at a clip time, from a sine wave or by easing between keys.
 */
namespace Hedgerow.Engine;

/// <summary>How a key is approached from the one before it.</summary>
internal enum Easing { Smooth, Linear, In, Out, Back, Step }

/// <summary>One animated value over a clip, whose time runs from 0 to 1.</summary>
internal abstract class Curve
{
    public abstract float At(float time);
}

internal sealed class WaveCurve(float centre, float amplitude, float phase, float cycles) : Curve
{
    /// <summary>
    /// Phase counts in cycles: 0.25 starts the wave at centre - amplitude.
    /// </summary>
    public override float At(float time) => centre + amplitude * MathF.Sin((time * cycles - phase) * MathF.Tau);
}

internal sealed class KeyedCurve(KeyedCurve.Key[] keys) : Curve
{
    public readonly record struct Key(float Time, float Value, Easing Easing);

    public override float At(float time)
    {
        var next = 0;
        // Needs keys in time order. Since a key at exactly this time counts as passed, the
        // division below never meets a zero span.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Ease(to.Easing, (time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>
    /// Back overshoots: t = 0.5 gives 1.0875, before settling at 1. Step holds the earlier value
    /// until the next key's time.
    /// </summary>
    static float Ease(Easing easing, float t) => easing switch
    {
        Easing.Smooth => t * t * (3 - 2 * t),
        Easing.In => t * t,
        Easing.Out => t * (2 - t),
        Easing.Back => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Easing.Step => 0,
        _ => t,
    };
}
