namespace Hedgerow.Engine;

/// <summary>Seeded random numbers (SplitMix64), the same on every system and runtime version.</summary>
public sealed class Rng(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>A float between the two bounds.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Integer(int min, int limit) => min + (int)(Next() % (ulong)Math.Max(1, limit - min));

    public T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
