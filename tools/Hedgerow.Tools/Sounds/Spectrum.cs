namespace Hedgerow.Tools.Sounds;

/// <summary>
/// The power spectrum of a run of samples, from one transform of exactly its length, the bins from 0 Hz to half the
/// rate: by Parseval's theorem the bins' powers add up to the run's energy, each bin but the first and the last
/// standing for its mirror too, so a band's share is very nearly its bins' share.
/// </summary>
internal sealed class Spectrum
{
    const int Rate = Mixer.SampleRate;

    readonly double[] power;
    readonly int length;

    public Spectrum(ReadOnlySpan<float> samples)
    {
        length = samples.Length;
        power = new double[length / 2 + 1];
        if (length == 0)
            return;
        var (real, imaginary) = Transform(samples);
        for (var bin = 0; bin < power.Length; bin++)
            power[bin] = real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
    }

    /// <summary>The share of the power from <paramref name="from"/> hertz up to, not including, <paramref name="to"/>.</summary>
    public double Share(double from, double to = double.PositiveInfinity)
    {
        var (band, all) = (0.0, 0.0);
        for (var bin = 0; bin < power.Length; bin++)
        {
            var hertz = (double)bin * Rate / length;
            all += power[bin];
            if (hertz >= from && hertz < to)
                band += power[bin];
        }
        return all > 0 ? band / all : 0;
    }

    /// <summary>
    /// The transform of any length, by Bluestein's chirp: the length's transform becomes a convolution, which
    /// transforms of a power of two compute; a power of two is transformed as it is.
    /// </summary>
    static (double[] Real, double[] Imaginary) Transform(ReadOnlySpan<float> samples)
    {
        var n = samples.Length;
        if (n == 1 || int.IsPow2(n))
        {
            var (re, im) = (new double[n], new double[n]);
            for (var i = 0; i < n; i++)
                re[i] = samples[i];
            if (n > 1)
                new Fourier(n).Transform(re, im);
            return (re, im);
        }
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)(2 * n - 1));
        var fourier = new Fourier(size);
        // The chirp exp(-iπk²/n), its index squared taken modulo 2n so that the angle stays exact for long runs.
        var (cos, sin) = (new double[n], new double[n]);
        for (var k = 0; k < n; k++)
            (sin[k], cos[k]) = Math.SinCos(-Math.PI * (double)((long)k * k % (2L * n)) / n);
        var (aRe, aIm, bRe, bIm) = (new double[size], new double[size], new double[size], new double[size]);
        for (var k = 0; k < n; k++)
        {
            (aRe[k], aIm[k]) = (samples[k] * cos[k], samples[k] * sin[k]);
            (bRe[k], bIm[k]) = (cos[k], -sin[k]);
            if (k > 0)
                (bRe[size - k], bIm[size - k]) = (cos[k], -sin[k]);
        }
        fourier.Transform(aRe, aIm);
        fourier.Transform(bRe, bIm);
        for (var i = 0; i < size; i++)
            (aRe[i], aIm[i]) = (aRe[i] * bRe[i] - aIm[i] * bIm[i], aRe[i] * bIm[i] + aIm[i] * bRe[i]);
        // The inverse by the forward transform of the conjugate.
        for (var i = 0; i < size; i++)
            aIm[i] = -aIm[i];
        fourier.Transform(aRe, aIm);
        var (real, imaginary) = (new double[n], new double[n]);
        for (var k = 0; k < n; k++)
        {
            var (re, im) = (aRe[k] / size, -aIm[k] / size);
            (real[k], imaginary[k]) = (re * cos[k] - im * sin[k], re * sin[k] + im * cos[k]);
        }
        return (real, imaginary);
    }
}
