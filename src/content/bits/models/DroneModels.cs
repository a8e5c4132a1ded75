/*
 * Draws small floating machines from simple solids. The bee alone moves: its loop finds the joints
 * by the names given while drawing, so a joint and its pose must be renamed together. The laser
 * drone has two still shapes, chosen by a flag, and the prism is drawn flat inside a tilted frame.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>Bits that float at their origin and point along +z.</summary>
internal static class DroneModels
{
    public static void CloseInGun(ModelBuilder m)
    {
        // A hull takes one colour for the span between two neighbouring sections, so these five
        // sections need four colours.
        m.Hull([Carbon, White, Hazard, Gunmetal], 8,
            (-0.32, 0, 0.08, 0.08), (-0.24, 0, 0.17, 0.17), (0, 0, 0.19, 0.19), (0.07, 0, 0.19, 0.19), (0.16, 0, 0.12, 0.12));
        m.Rod((0, 0, -0.36), (0, 0, -0.3), 0.06, 0.09, AmberGlow);
        m.Rod((0, 0, 0.36), (0, 0, 0.41), 0.11, 0.11, Carbon, sides: 8);
        // The barrels reach 0.095 from the axis, 0.06 plus their radius of 0.035, and so stay
        // within the collar of radius 0.11.
        m.AroundBarrel(3, _ =>
        {
            m.Rod((0, 0.06, 0.14), (0, 0.06, 0.5), 0.035, 0.035, Steel);
            m.Plate(Gunmetal, 0.03, (0, 0.16, 0), (0, 0.32, -0.3), (0, 0.14, -0.24));
        });
    }

    public static void Bee(ModelBuilder m)
    {
        using (m.Joint("body"))
        {
            m.Hull([Carbon, Hazard, Carbon, Hazard], 6,
                (-0.5, -0.06, 0.02, 0.02), (-0.38, -0.03, 0.12, 0.11), (-0.27, 0, 0.17, 0.15), (-0.17, 0, 0.17, 0.15),
                (-0.04, 0, 0.09, 0.09));
            m.Hull([White, White, Gunmetal], 6, (-0.06, 0, 0.08, 0.08), (0.03, 0, 0.15, 0.13), (0.2, 0, 0.13, 0.12), (0.3, 0, 0.06, 0.06));
            m.Rod((0, -0.02, 0.28), (0, -0.02, 0.45), 0.035, 0.025, CyanGlow);
            m.Mirror(() =>
            {
                m.Blob((0.09, 0.06, 0.22), (0.05, 0.05, 0.06), CyanGlow);
                using (m.Joint("wing", (0.08, 0.12, 0.06)))
                    m.Plate(Paint.Glowing(0x9FDFFF, 0.6), 0.012,
                        (0.08, 0.12, 0.1), (0.4, 0.14, 0.07), (0.5, 0.14, -0.1), (0.3, 0.13, -0.14));
            });
        }
        // The wings' joints lie inside the body's, so they follow its bob and add their own beat.
        // Nine beats to one bob is a whole number, which lets the loop close without a jump.
        m.Loop("hover", 1.2, (pose, t) =>
        {
            pose.Move("body", y: 0.05 * Pose.Wave(t));
            pose.TurnBoth("wing", roll: 24 * Pose.Wave(t * 9));
        });
    }

    /// <summary>Its four petals are spread while it fires.</summary>
    public static void LaserDrone(ModelBuilder m, bool open)
    {
        var light = open ? Paint.Glowing(0x30F0D8) : 0x1C6A66;
        m.Blob(default, (0.24, 0.24, 0.28), Gunmetal, sides: 8, rings: 4);
        m.Rod((0, 0, 0.15), (0, 0, 0.38), 0.14, 0.08, light, sides: 8);
        m.Spike((0, 0, -0.2), (0, 0, -0.48), 0.12, light, sides: 6);
        using var diagonal = m.At(default, roll: 45);
        m.AroundBarrel(4, _ =>
        {
            // The hinge lies 0.24 from the axis and the tip 0.56 further forward. A pitch of -24
            // swings the tip out to about 0.47; a pitch of 8 folds it in to about 0.16.
            using (m.At((0, 0.24, -0.12), pitch: open ? -24 : 8))
                m.Hull([Blue, White], 4, (-0.12, 0, 0.05, 0.02), (0.08, 0, 0.13, 0.04), (0.56, 0, 0.03, 0.015));
        });
    }

    /// <summary>A six-sided lens in a frame, leaning back so that it shows its face from above.</summary>
    public static void Prism(ModelBuilder m)
    {
        using var upright = m.At(default, pitch: 60);
        m.Lathe(default, Paint.Mottled(Paint.Glowing(0xB898FF, 0.8), 0.3), 6, (0, -0.16), (0.4, 0), (0.2, 0.12), (0, 0.14));
        m.Ring(default, 0.44, 0.07, 0.09, White, sides: 6);
        m.Around(3, _ => m.Shard((0, 0, 0.42), (0, 0, 0.66), 0.07, Steel, sides: 4, widest: 0.3));
    }
}
