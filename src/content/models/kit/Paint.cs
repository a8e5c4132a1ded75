using Vorhaven.Engine;

namespace Vorhaven.Content.Models;

/// <summary>The surface of a shape. A number such as <c>0x70D2FF</c> converts to a plain paint.</summary>
/// <param name="Mottle">How much the brightness differs from face to face, as a fraction: shell, rock and leaves want some.</param>
public readonly record struct Paint(Vector3 Rgb, float Glow = 0, float Mottle = 0)
{
    public Color Color => new(Rgb.X, Rgb.Y, Rgb.Z, 1);

    public static implicit operator Paint(int rgb) => new(new Vector3((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255) / 255);

    public static Paint Glowing(Paint paint, double glow = 1.5) => paint with { Glow = (float)glow };

    public static Paint Mottled(Paint paint, double mottle = 0.1) => paint with { Mottle = (float)mottle };

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shade(double factor) => this with { Rgb = Vector3.Min(Rgb * (float)factor, Vector3.One) };

    public Paint Mix(Paint other, double amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, (float)amount) };
}
