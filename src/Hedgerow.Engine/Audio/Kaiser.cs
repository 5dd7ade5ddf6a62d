namespace Hedgerow.Engine;

/// <summary>
/// A sinc under a Kaiser window: the kernel that a voice reads between samples with, and the true-peak measure too,
/// each at its own width and sharpness.
/// </summary>
static class Kaiser
{
    /// <summary>
    /// The windowed sinc <paramref name="x"/> samples from its centre, for a window <paramref name="halfWidth"/>
    /// samples either way whose side lobes fall faster as <paramref name="beta"/> grows.
    /// </summary>
    public static double Sinc(double x, double halfWidth, double beta)
    {
        var edge = x / halfWidth;
        var window = Bessel(beta * Math.Sqrt(Math.Max(0, 1 - edge * edge))) / Bessel(beta);
        return (Math.Abs(x) < 1e-12 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
    }

    /// <summary>The modified Bessel function of order 0, from its series.</summary>
    static double Bessel(double x)
    {
        var (sum, term) = (1.0, 1.0);
        for (var k = 1; term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }
        return sum;
    }
}
