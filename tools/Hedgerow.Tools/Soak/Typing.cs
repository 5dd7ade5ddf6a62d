/*
 * Two fixed lists of text to type, one of ordinary entries and one of edge cases.
 */
namespace Hedgerow.Tools.Soak;

/// <summary>What gets typed into the sandbox panel.</summary>
internal static class Typing
{
    public static readonly string[] Plausible = ["", "0", "0.5", "1", "2", "5", "20", "50", "100", "200", "400", "1500"];

    /// <summary>
    /// As a float, 1e-44 is subnormal and 1e39 overflows; the last few are not plain numbers.
    /// </summary>
    public static readonly string[] Extreme =
    [
        "0", "-0", "-1", "-100", "-99999999", "1e-3", "1e-20", "1e-44", "-1e-44", "1000", "99999", "999999999", "1e20", "3.4e38", "-3.4e38",
        "1e39", "NaN", "Infinity", "-", ".", " ", "1,5", "一百", "🌻",
    ];
}
