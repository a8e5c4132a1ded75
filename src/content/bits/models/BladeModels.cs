/*
 * Draws the blades of the bits. A method adds its parts to the builder it is given and returns
 * nothing. The saw and the star put their parts under a joint, which a loop then turns by its
 * name; the boomerang and the knife have neither joint nor loop.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>Blades that lie level around their origin.</summary>
internal static class BladeModels
{
    public static void Saw(ModelBuilder m)
    {
        using (m.Joint("disc"))
        {
            m.Lathe(default, Carbon, 10, (0, -0.04), (0.38, -0.015), (0.38, 0.015), (0, 0.04));
            m.Lathe(default, Gunmetal, 6, (0.16, -0.07), (0.16, 0.07), (0.08, 0.11));
            m.Ring(default, 0.26, 0.05, 0.07, CyanGlow, sides: 10);
            // Ten teeth stand 36 degrees apart. The foot of one spans about 35.8 degrees at radius
            // 0.34, so neighbours all but touch, and it starts inside the disc of radius 0.38, so
            // that no gap shows.
            m.Around(10, _ => m.Plate(Steel, 0.025, (-0.12, 0, 0.34), (0.12, 0, 0.56), (0.1, 0, 0.34)));
        }
        // A whole turn ends where it began, so the loop repeats without a jump.
        m.Loop("spin", 0.5, (pose, t) => pose.Turn("disc", yaw: 360 * t));
    }

    public static void Star(ModelBuilder m)
    {
        var charge = Paint.Glowing(0x6AA4FF);
        using (m.Joint("star"))
        {
            m.Lathe(default, Gunmetal, 6, (0.1, -0.08), (0.2, 0), (0.14, 0.08));
            m.Blob((0, 0.06, 0), (0.1, 0.08, 0.1), charge);
            m.Around(3, _ =>
            {
                m.Plate(White, 0.05, (-0.12, 0, 0.1), (-0.14, 0, 0.42), (0.2, 0, 0.72), (0.1, 0, 0.12));
                m.Plate(charge, 0.03, (0.08, 0, 0.12), (0.2, 0, 0.72), (0.24, 0, 0.36));
            });
        }
        m.Loop("spin", 0.4, (pose, t) => pose.Turn("star", yaw: 360 * t));
    }

    public static void Boomerang(ModelBuilder m)
    {
        var edge = Paint.Glowing(0xE8F860, 1.1);
        m.Lathe((0, 0, 0.22), Gunmetal, 6, (0.1, -0.07), (0.16, 0), (0.1, 0.08));
        m.Blob((0, 0.07, 0.22), (0.07, 0.05, 0.07), edge);
        m.Mirror(() =>
        {
            m.Plate(White, 0.07, (0, 0, 0.38), (0.42, 0, 0.1), (0.68, 0, -0.36), (0, 0, 0.06));
            m.Tube(edge, 4, ((0, 0, 0.41), 0.04), ((0.44, 0, 0.12), 0.04), ((0.72, 0, -0.4), 0));
        });
    }

    public static void Knife(ModelBuilder m, bool evolved)
    {
        var (steel, light) = evolved ? (Paint.Glowing(0xFFD870, 0.7), AmberGlow) : (White, RedGlow);
        // Stays in force until the method returns, so it scales whatever follows: the tip at 0.7
        // comes out at 0.91, or at 1.19 when evolved.
        using var size = m.At(default, scale: evolved ? 1.7 : 1.3);
        m.Hull(steel, 6, (-0.1, 0, 0.08, 0.03), (0.18, 0, 0.15, 0.05), (0.7, 0, 0, 0));
        m.Rod((0, 0, -0.08), (0, 0, 0.4), 0.06, 0.02, light, sides: 4);
        m.Rod((0, 0, -0.42), (0, 0, -0.1), 0.04, 0.05, Carbon);
        m.Blob((0, 0, -0.45), (0.07, 0.07, 0.07), light);
        m.AroundBarrel(evolved ? 4 : 2, _ => m.Plate(Gunmetal, 0.04, (0.03, 0, -0.04), (0.26, 0, -0.24), (0.03, 0, -0.17)));
    }
}
