/*
 * Draws two launchers and a hammer, with the front at +z. Paired parts are drawn once, at positive
 * x, and mirrored. Only the cradle is animated: its drill has a joint of its own, so the hull and
 * fins stay still while it turns.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>Launchers and the hammer, which point along +z.</summary>
internal static class MissileModels
{
    public static void Tube(ModelBuilder m)
    {
        m.Hull([Gunmetal, White, Blue, Carbon], 4,
            (-0.32, 0, 0.08, 0.07), (-0.24, 0, 0.14, 0.12), (0.08, 0, 0.14, 0.12), (0.2, 0, 0.14, 0.12), (0.27, 0, 0.15, 0.13));
        m.Mirror(() =>
        {
            m.Spike((0.07, 0, 0.27), (0.07, 0, 0.44), 0.06, RedGlow, sides: 6);
            m.Plate(Steel, 0.025, (0.14, 0, -0.02), (0.26, 0, -0.3), (0.14, 0, -0.22));
        });
        m.Box((0, 0.125, -0.08), (0.06, 0.02, 0.22), CyanGlow);
    }

    public static void Cradle(ModelBuilder m)
    {
        m.Hull([Carbon, 0xD85A30, White], 6, (-0.36, 0, 0.08, 0.08), (-0.26, 0, 0.17, 0.17), (-0.04, 0, 0.17, 0.17), (0.08, 0, 0.2, 0.2));
        m.Mirror(() => m.Plate(Gunmetal, 0.04, (0.15, 0, -0.02), (0.42, 0, 0.24), (0.36, 0, -0.14), (0.15, 0, -0.26)));
        using (m.Joint("drill"))
        {
            m.Spike((0, 0, 0.08), (0, 0, 0.6), 0.16, Steel, sides: 6);
            m.AroundBarrel(3, _ => m.Tube(FireGlow, 3, ((0, 0.16, 0.1), 0.035), ((0.08, 0.04, 0.34), 0.03), ((0.02, 0, 0.56), 0)));
        }

        // The drill points along z, so it turns by roll; a yaw would swing its tip sideways.
        m.Loop("spin", 0.6, (pose, t) => pose.Turn("drill", roll: 360 * t));
    }

    /// <summary>It flies head first.</summary>
    public static void Hammer(ModelBuilder m)
    {
        m.Box((0, 0, 0.25), (0.7, 0.48, 0.48), White, bevel: 0.07);
        m.Box((0, 0, 0.25), (0.12, 0.52, 0.52), CyanGlow, bevel: 0.05);
        // The caps begin at x = 0.33, inside the white block that ends at 0.35, so no seam opens
        // between them. They are also thicker than the block, 0.58 against 0.48, so no two faces
        // lie in one plane.
        m.Mirror(() => m.Box((0.45, 0, 0.25), (0.24, 0.58, 0.58), Steel, bevel: 0.1));
        m.Rod((0, 0, -0.75), (0, 0, 0.05), 0.06, 0.08, Blue);
        m.Blob((0, 0, -0.8), (0.11, 0.11, 0.12), CyanGlow);
        m.Spike((0, 0, 0.48), (0, 0, 0.72), 0.12, Steel);
    }
}
