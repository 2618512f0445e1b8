/*
 * Holds a colour as four floats that no member clamps, so products and blends can leave the range
 * 0 to 1.
 */
namespace Glintmere.Runtime;

/// <summary>A colour with its opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads #rrggbb or #rrggbbaa.</summary>
    public static Color Hex(string text)
    {
        // "#ff8000" gives the bytes 255, 128, 0 and, lacking a fourth, full opacity. Fewer than
        // three bytes, or an odd number of digits, throws.
        byte[] bytes = Convert.FromHexString(text.AsSpan().TrimStart('#'));
        return Bytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : 255);
    }

    /// <summary>
    /// A t outside 0 to 1 goes past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float factor) => this with { A = A * factor };

    internal Vector4 AsVector() => new(R, G, B, A);
}
