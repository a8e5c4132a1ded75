/*
 * Draws a brazier and a mortar, both without joints or animation; the mortar's barrel is drawn
 * along +z and then tilted as a whole.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>The companions of the fire bits.</summary>
internal static class FireModels
{
    /// <summary>
    /// The angle in degrees between the barrel and the level. It is public so that other code can
    /// use the same angle as the model.
    /// </summary>
    public const float MortarElevation = 40;

    public static void Brazier(ModelBuilder m)
    {
        m.Lathe(default, Gunmetal, 8, (0, -0.34), (0.12, -0.2), (0.28, -0.04), (0.3, 0.04));
        m.Blob((0, 0.08, 0), (0.21, 0.2, 0.21), FireGlow, sides: 8, rough: 0.1);
        m.Around(4, _ => m.Tube(0xC8482A, 4, ((0, -0.05, 0.24), 0.08), ((0.14, 0.02, 0.42), 0.07), ((0.38, 0.14, 0.42), 0)));
    }

    public static void Mortar(ModelBuilder m)
    {
        Paint olive = 0x7C9A58;
        m.Lathe(default, White, 8, (0.1, -0.22), (0.32, -0.1), (0.32, -0.02), (0.2, 0.06));
        m.Ring((0, -0.2, 0), 0.13, 0.05, 0.05, CyanGlow, sides: 8);
        m.Mirror(() => m.Blob((0.26, 0.08, -0.08), (0.1, 0.13, 0.1), olive));
        // Negative pitch raises the front. Only what follows is tilted, so the base and the side
        // pods must be drawn before it.
        using var tube = m.At((0, 0.06, 0), pitch: -MortarElevation);
        m.Hull([Gunmetal, olive, Hazard, Carbon], 8,
            (-0.2, 0, 0.09, 0.09), (-0.1, 0, 0.15, 0.15), (0.32, 0, 0.14, 0.14), (0.39, 0, 0.17, 0.17), (0.52, 0, 0.17, 0.17));
        m.Rod((0, 0, 0.5), (0, 0, 0.53), 0.11, 0.11, FireGlow, sides: 8);
    }
}
