/*
 * Holds a colour as four floats that no constructor or operator clamps. Hex and TryParse bring in
 * byte channels by dividing by 255, and ToVector4 hands the floats on. Each change returns a new
 * value, as the struct is readonly.
 */
using System.Globalization;

namespace Brindle.Engine;

/// <summary>Channels run from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves every channel 0, alpha included.
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // With nine characters the alpha is the lowest byte: "#11223380" gives Hex(0x112233) and
        // alpha 128 / 255, about 0.5.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Maths.Lerp clamps t, so the result stays between the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) =>
        new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The value of hue, saturation and value.</summary>
    public float Brightness => MathF.Max(R, MathF.Max(G, B));

    /// <summary>The same hue and saturation at another <see cref="Brightness"/>.</summary>
    public Color WithBrightness(float value)
    {
        // Black has no hue to keep and would divide by zero, so it becomes grey.
        if (Brightness == 0)
            return new(value, value, value, A);
        // One factor for all three keeps their ratios: (0.5, 0.25, 0) at value 1 doubles to (1,
        // 0.5, 0).
        float scale = value / Brightness;
        return new(R * scale, G * scale, B * scale, A);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);
}
