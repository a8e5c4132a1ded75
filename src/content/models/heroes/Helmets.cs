/*
 * Draws four helmet shapes into the builder it is given, about a local origin that the caller has
 * already moved to the head. The methods fit the Helmet slot of a suit as they are, or are called
 * first by a lambda that then adds a crest or horns. They keep no state and take their colours
 * from the suit.
 */
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Models;

/// <summary>The helmets that armours start from, drawn about the middle of the head.</summary>
internal static class Helmets
{
    public static void Visored(ModelBuilder m, Suit suit)
    {
        m.Box(default, (0.28, 0.27, 0.31), suit.Plate, bevel: 0.07, taper: 0.92);
        m.Box((0, 0.02, 0.1), (0.25, 0.075, 0.14), suit.Light, bevel: 0.025);
        m.Box((0, -0.08, 0.13), (0.11, 0.1, 0.09), Gunmetal, bevel: 0.02, taper: 1.4);
        m.Box((0, 0.125, -0.01), (0.08, 0.05, 0.27), suit.Trim, bevel: 0.018);
        Ears(m);
    }

    public static void Domed(ModelBuilder m, Suit suit)
    {
        m.Blob(default, (0.175, 0.17, 0.18), suit.Plate, sides: 8, rings: 4);
        // The visor reaches z 0.205 against the shell's 0.18, so only its front shows; its top and
        // sides stay buried.
        m.Blob((0, 0.015, 0.085), (0.13, 0.1, 0.12), suit.Light, sides: 8);
        m.Box((0, -0.11, 0.1), (0.18, 0.07, 0.14), Gunmetal, bevel: 0.025);
        Ears(m);
    }

    public static void Beaked(ModelBuilder m, Suit suit)
    {
        // Rings run from back to front while their height falls from 0.06 to -0.08, which bends
        // the beak downwards.
        m.Hull(suit.Plate, 6, (-0.2, 0.06, 0.05, 0.06), (-0.08, 0.01, 0.16, 0.16), (0.08, 0, 0.155, 0.15), (0.24, -0.08, 0.03, 0.04));
        m.Mirror(() => m.Rod((0.01, 0.01, 0.18), (0.135, 0.055, 0.06), 0.03, 0.035, suit.Light, sides: 4));
    }

    public static void Slitted(ModelBuilder m, Suit suit)
    {
        m.Box((0, -0.01, 0), (0.32, 0.25, 0.32), suit.Plate, bevel: 0.045, taper: 0.85);
        m.Box((0, 0.03, 0.14), (0.22, 0.04, 0.04), suit.Light);
        m.Box((0, -0.03, 0.15), (0.045, 0.13, 0.035), suit.Light);
        m.Box((0, 0.09, 0.07), (0.28, 0.05, 0.2), suit.Trim, bevel: 0.018);
    }

    private static void Ears(ModelBuilder m) => m.Mirror(() => m.Rod((0.1, -0.01, -0.02), (0.18, -0.01, -0.02), 0.075, 0.055, Gunmetal));
}
