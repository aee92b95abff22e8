/*
 * Holds a colour as four floats, reads it from hex numbers or text, mixes it, and turns it into
 * Skia's bytes. Arithmetic does not clamp, so channels may leave 0 to 1 until ToSkia brings them
 * back.
 */
using System.Globalization;
using SkiaSharp;

namespace Matchkeep.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. var digits] || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return null;
        // TryParse accepts other lengths too, so the digit count decides: "#fff" gives null, while
        // "#ff000080" is red with alpha 128 / 255, about 0.5.
        return digits.Length switch
        {
            6 => Hex(value),
            8 => Hex(value >> 8) with { A = (byte)value / 255f },
            _ => null,
        };
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
