/*
 * Holds colours and tints as plain floats, with mixing, multiplying and reading from hex text.
 * Channels are not clamped here, so tints can pass 1. Six hex digits are padded with ff for an
 * opaque alpha: #336699 becomes 0.2, 0.4, 0.6, 1.
 */
using System.Globalization;

namespace Hedgerow.Engine;

/// <summary>A colour or a tint. As a tint, values above 1 brighten.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    /// <summary>
    /// White with no alpha, so a Lerp from here to White changes only the alpha.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Values of t outside 0 to 1 run past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, from.A + (to.A - from.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    internal static Color? FromHex(string text) =>
        text is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.HexNumber, null, out var bits)
            ? new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f)
            : null;
}
