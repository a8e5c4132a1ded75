/*
 * Builds the landing pod as one model, with a "hull" joint that carries the body, the hatch and
 * the dish, and four legs outside it with joints of their own. This lets the hull dip in OpenDoor
 * while the feet stay planted. LandingPod calls Hull, Hatch and Leg for the shapes and then adds
 * the clips. The clips reach the joints by name, so a joint renamed in one place must be renamed
 * in the other.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Items;

/// <summary>The landing pod. Its hatch faces the camera and folds down into a ramp.</summary>
internal static class PodModel
{
    private const int Legs = 4;
    /// <summary>
    /// Degrees of pitch, ten past a quarter turn, so the open hatch slopes down from its hinge.
    /// OpenDoor ends on this value and Default starts from it.
    /// </summary>
    private const double OpenHatch = -100;

    public static void LandingPod(ModelBuilder m)
    {
        using (m.Joint("hull"))
        {
            Hull(m);
            Hatch(m);
            using (m.Joint("dish", (0, 3.5, 0)))
            {
                m.Rod((0, 3.4, 0), (0, 4.15, 0), 0.06, 0.03, Carbon);
                m.Box((0, 3.8, 0.1), (0.7, 0.22, 0.07), Steel, bevel: 0.03);
                m.Blob((0, 4.18, 0), (0.08, 0.08, 0.08), AmberGlow);
            }
        }
        // Leg draws along positive z and Around repeats it every 90 degrees. The extra 45 puts the
        // legs on the diagonals, clear of the hatch at negative z.
        using (m.At(default, yaw: 45))
            m.Around(Legs, i => Leg(m, i));

        m.Loop("Idle", 4, (pose, t) => pose.Turn("dish", yaw: 360 * t));
        // Each leg grows from its joint at height 1.3, so at half scale the foot hangs at about
        // 0.65, and at full scale it reaches the ground.
        m.Hold("Landing", 0.3, (pose, t) =>
        {
            for (int i = 0; i < Legs; i++)
                pose.Scale("leg" + i, Pose.Keys(t, (0, 0.5), (1, 1)));
        });
        // The hull sinks and recovers by 0.7 of the clip, while the hatch stays shut until 0.35,
        // or 0.28 seconds, and then swings until the end.
        m.Hold("OpenDoor", 0.8, (pose, t) =>
        {
            pose.Move("hull", y: Pose.Keys(t, (0, 0), (0.25, -0.22), (0.7, 0)));
            pose.Turn("hatch", pitch: Pose.Keys(t, (0.35, 0), (1, OpenHatch)));
        });
        // The hatch waits until the hero has cleared it.
        m.Once("Default", 1.2, (pose, t) => pose.Turn("hatch", pitch: Pose.Keys(t, (0.5, OpenHatch), (1, 0))));
    }

    private static void Hull(ModelBuilder m)
    {
        // Eight sides make facets of 45 degrees, so half of that turns a flat face, not an edge,
        // towards the hatch.
        using var facetsForward = m.At(default, yaw: 22.5);
        m.Lathe(default, Carbon, 8, (0.7, 0.1), (1.3, 0.4), (1.3, 0.58));
        m.Lathe(default, White, 8, (1.22, 0.58), (1.22, 2.3), (1.12, 2.6));
        m.Lathe(default, CyanGlow, 8, (1.08, 2.6), (1.06, 2.7));
        m.Lathe(default, Blue, 8, (1.12, 2.7), (0.78, 3.15));
        m.Lathe(default, White, 8, (0.74, 3.15), (0.52, 3.4));
        m.Lathe(default, Gunmetal, 8, (0.36, 3.4), (0.28, 3.54));
    }

    private static void Hatch(ModelBuilder m)
    {
        m.Box((0, 1.45, -1.08), (1.06, 1.86, 0.2), Carbon, bevel: 0.06);
        m.Box((0, 1.45, -1.17), (0.7, 1.5, 0.04), Paint.Glowing(0x2A7CA8, 0.6));
        m.Mirror(() => m.Box((1.14, 1.7, 0), (0.1, 0.7, 0.5), Gunmetal, bevel: 0.04));
        // The joint stays open to the end of the method, so the shapes below swing with the hatch
        // and those above stay on the hull. Its height of 0.55 lies just under the panel's lower
        // edge at 0.57, which makes the hatch fold down from its foot.
        using var hatch = m.Joint("hatch", (0, 0.55, -1.24));
        m.Box((0, 1.45, -1.26), (0.92, 1.76, 0.12), Steel, bevel: 0.05);
        m.Box((0, 1.85, -1.32), (0.62, 0.46, 0.04), Paint.Glowing(0xB070FF, 0.9));
        m.Box((0, 1.42, -1.36), (0.62, 0.1, 0.16), Gunmetal);
        m.Box((0, 0.8, -1.32), (0.76, 0.16, 0.03), Hazard);
    }

    private static void Leg(ModelBuilder m, int index)
    {
        // Drawn before the leg's joint opens, so this plate keeps its size while the Landing clip
        // scales the leg.
        m.Plate(Blue, 0.12, (0, 1.7, 1.1), (0, 2.2, 1.6), (0, 3.1, 1.5), (0, 2.9, 0.85));
        using var leg = m.Joint("leg" + index, (0, 1.3, 1.1));
        m.Box((0, 1.3, 1.22), (0.44, 0.7, 0.36), Gunmetal, bevel: 0.08);
        m.Tube(Steel, 6, ((0, 1.3, 1.3), 0.16), ((0, 0.85, 1.75), 0.15), ((0, 0.12, 1.95), 0.1));
        m.Rod((0, 0.5, 1.2), (0, 0.4, 1.85), 0.06, 0.06, Hazard);
        m.Lathe((0, 0, 1.95), Gunmetal, 6, (0.36, 0), (0.22, 0.18));
    }
}
