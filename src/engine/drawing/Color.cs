/*
 * Holds a colour as four floats and converts it to and from hex text and Skia's bytes. The
 * channels are not limited when a colour is made, only when ToByte turns them into bytes for
 * ToSkia and ToString.
 */
using System.Globalization;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Color Opaque => this with { A = 1 };

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits]) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;
        // One digit is a channel out of 15, so "#F80" gives 1, 0.533 and 0. Six digits are moved
        // up to make room for a full alpha.
        color = digits.Length switch
        {
            3 => new Color((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => FromRgba(bits << 8 | 255),
            _ => FromRgba(bits),
        };
        // Other lengths have filled in a colour by now, so only the answer tells whether it
        // counts.
        return digits.Length is 3 or 6 or 8;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>
    /// Neither t nor the result is clamped. Alpha is blended like the rest, so White to Clear at
    /// 0.5 is a half-transparent grey.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static Color FromRgba(uint bits) =>
        new((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);

    /// <summary>
    /// Adding a half makes the cast round to the nearest: 0.5 becomes 128. Without the clamp, 1.2
    /// would not fit a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
