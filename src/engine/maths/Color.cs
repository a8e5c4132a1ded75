/*
 * Holds a colour as four floats and converts it to and from packed integers, hex text and vectors.
 * Blending and the operators go through Vector4, so alpha is added, multiplied and scaled like the
 * other channels. Channels are not clamped until ToHex turns them into bytes.
 */
using System.Globalization;

namespace Vorhaven.Engine;

/// <summary>An sRGB colour with straight alpha. Channels run from 0 to 1; above 1 a colour glows.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length is checked after the trim, so short forms such as "#F00" fail; so do spaces
        // and a "0x" prefix.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits)) return false;
        // Eight digits end in alpha: "FF000080" gives 0xFF0000 and 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public Color Scaled(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>"RRGGBBAA".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public static Color operator +(Color a, Color b) => From(a.ToVector() + b.ToVector());
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());
    /// <summary>
    /// Scales alpha too, where Scaled leaves it alone.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>
    /// Glow is lost here: 1.5 becomes 255, as 1 does.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255);
}
