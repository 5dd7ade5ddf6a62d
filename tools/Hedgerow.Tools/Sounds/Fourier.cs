namespace Hedgerow.Tools.Sounds;

/// <summary>The discrete Fourier transform of a fixed length that is a power of two, in place.</summary>
internal sealed class Fourier
{
    readonly int size;
    readonly double[] cosines, sines;

    public Fourier(int size)
    {
        if (size < 2 || !int.IsPow2(size))
            throw new ArgumentOutOfRangeException(nameof(size), size, "The length must be a power of two.");
        this.size = size;
        (cosines, sines) = (new double[size / 2], new double[size / 2]);
        for (var k = 0; k < size / 2; k++)
            (sines[k], cosines[k]) = Math.SinCos(-2 * Math.PI * k / size);
    }

    /// <summary>A periodic Hann window of <paramref name="size"/> points, as the short-time spectra take it.</summary>
    public static double[] Hann(int size) => [.. Enumerable.Range(0, size).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size))];

    /// <summary>
    /// Adds to <paramref name="power"/> each bin's power, up to half the rate, of the frame of <paramref name="samples"/>
    /// from <paramref name="start"/>, windowed and silent past either end; <paramref name="real"/> and
    /// <paramref name="imaginary"/> are room to work in, kept by the caller from frame to frame.
    /// </summary>
    public void AddFramePower(ReadOnlySpan<float> samples, int start, ReadOnlySpan<double> window, Span<double> real, Span<double> imaginary, Span<double> power)
    {
        for (var i = 0; i < size; i++)
            (real[i], imaginary[i]) = (start + i >= 0 && start + i < samples.Length ? samples[start + i] * window[i] : 0, 0);
        Transform(real, imaginary);
        for (var bin = 0; bin < power.Length; bin++)
            power[bin] += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
    }

    public void Transform(Span<double> real, Span<double> imaginary)
    {
        for (int i = 1, j = 0; i < size; i++)
        {
            var bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j |= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var length = 2; length <= size; length <<= 1)
        {
            var (half, stride) = (length / 2, size / length);
            for (var start = 0; start < size; start += length)
                for (var k = 0; k < half; k++)
                {
                    var (a, b, cos, sin) = (start + k, start + k + half, cosines[k * stride], sines[k * stride]);
                    var (re, im) = (real[b] * cos - imaginary[b] * sin, real[b] * sin + imaginary[b] * cos);
                    (real[b], imaginary[b]) = (real[a] - re, imaginary[a] - im);
                    (real[a], imaginary[a]) = (real[a] + re, imaginary[a] + im);
                }
        }
    }
}
