/*
 * Draws the containers, equipment and fallen figures that lie on the map. The shapes stand still
 * except in Radar and Scanner, which each have one joint and one looping clip. Chest and ChestLid
 * are separate models, and ChestHinge says where the lid belongs on the chest. The fallen figures
 * share UpperBody, which the caller tips into place, and Limb, whose points are given in the
 * model's own space. When a torso's tilt changes, the roots of its arms must be moved by hand to
 * match.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Items;

/// <summary>What earlier expeditions left behind.</summary>
internal static class SalvageModels
{
    /// <summary>Where the lid turns on the chest.</summary>
    public static readonly Vector3 ChestHinge = new(0, 0.66f, -0.46f);

    // The chest is grey, for its material gives it the colour of its contents.
    private static readonly Paint Casing = 0xC8C8C8, Banding = 0x4A4A4A, Seam = Paint.Glowing(0xFFFFFF, 1.2);
    private static readonly Paint Worn = Paint.Mottled(0xA8AEA8), Drab = Paint.Mottled(0xB8622E);

    public static void Chest(ModelBuilder m)
    {
        // The top of this box is at 0.35 + 0.31 = 0.66 and its back at -0.46, the same numbers as
        // ChestHinge. If the box changes size, the hinge has to follow.
        m.Box((0, 0.35, 0), (1.5, 0.62, 0.92), Casing, bevel: 0.08);
        // The dark panel's top reaches 0.67, which is 0.01 above the casing, so it shows when the
        // lid is up instead of being covered by the casing's top face.
        m.Box((0, 0.64, 0), (1.26, 0.06, 0.7), Banding.Shade(0.5));
        // The seam is 0.02 wider and deeper than the casing, so a thin glowing line stands out on
        // each side.
        m.Box((0, 0.53, 0), (1.52, 0.05, 0.94), Seam);
        m.Box((0, 0.46, 0.47), (0.28, 0.3, 0.1), Banding, bevel: 0.04);
        m.Mirror(() =>
        {
            m.Box((0.5, 0.33, 0), (0.2, 0.66, 1.02), Banding, bevel: 0.05);
            m.Box((0.8, 0.36, 0), (0.1, 0.08, 0.4), Banding);
        });
    }

    public static void ChestLid(ModelBuilder m)
    {
        // The lid is drawn with its hinge at the origin and extends along positive z, from -0.02
        // to 0.94. Turning the whole object therefore opens it about its back edge, with no joint
        // needed.
        m.Box((0, 0.15, 0.46), (1.54, 0.3, 0.96), Casing, bevel: 0.09, taper: 0.88);
        m.Lathe((0, 0.29, 0.46), Seam, 4, (0.26, 0), (0.2, 0.05));
        m.Mirror(() => m.Box((0.5, 0.17, 0.46), (0.2, 0.36, 1.04), Banding, bevel: 0.06, taper: 0.9));
    }

    public static void Cargo(ModelBuilder m)
    {
        using (m.At((0, 0.42, 0), pitch: 6, roll: 10))
        {
            m.Box(default, (1.15, 1, 1.7), Drab.Shade(1.25), bevel: 0.1);
            // Three bands lie across the crate's length. The middle one is the literal 0, so the
            // exact comparison holds, and it gets a narrow white band while the ends get wide grey
            // ones.
            foreach (double z in (double[])[-0.74, 0, 0.74])
                m.Box((0, 0, z), (1.24, 1.08, z == 0 ? 0.16 : 0.28), z == 0 ? White : Gunmetal, bevel: 0.09);
            m.Box((0, 0.52, 0.35), (0.5, 0.05, 0.26), CyanGlow);
            m.Rod((0.4, 0.5, -0.74), (0.45, 1.3, -0.8), 0.03, 0.02, Carbon, sides: 4);
            m.Blob((0.45, 1.32, -0.8), (0.08, 0.08, 0.08), AmberGlow);
        }
        using (m.At((-1, 0.22, 0.3), yaw: 35))
            m.Box(default, (0.5, 0.44, 0.6), Steel, bevel: 0.06);
        m.Rod((0.85, 0.18, -0.6), (1.15, 0.18, 0.05), 0.19, 0.19, Hazard, sides: 8);
    }

    public static void Radar(ModelBuilder m)
    {
        m.Lathe(default, Gunmetal, 8, (1.2, 0), (1.1, 0.3), (0.8, 0.36));
        m.Box((0, 0.8, 0), (1.2, 0.95, 1.2), Worn, bevel: 0.1, taper: 0.75);
        m.Around(4, _ =>
        {
            m.Box((0, 0.85, 0.54), (0.5, 0.24, 0.08), AmberGlow);
            m.Rod((0.4, 0.9, 0.4), (1.05, 0, 1.05), 0.1, 0.14, Hazard, sides: 4);
        });
        m.Lathe((0, 1.25, 0), Carbon, 8, (0.32, 0), (0.2, 0.2), (0.18, 1));
        // The joint opens before the 38 degree tilt, so the sweep turns the dish about the upright
        // axis while it keeps its lean.
        using (m.Joint("dish", (0, 2.2, 0)))
        using (m.At((0, 2.2, 0), pitch: 38))
        {
            // The profile runs out along the underside, round the rim at 1.25 and back along the
            // inside to its first point. The closed outline gives the dish thickness, so it has a
            // surface on both faces.
            m.Lathe(default, White, 12, (0.15, -0.08), (0.8, 0.1), (1.25, 0.44), (1.18, 0.46), (0.75, 0.2), (0.15, 0.1), (0.15, -0.08));
            m.Lathe(default, Blue, 12, (0.34, -0.1), (0.34, 0.17));
            m.Around(3, _ => m.Rod((0, 0.34, 1), (0, 1.05, 0), 0.03, 0.03, Gunmetal, sides: 4));
            m.Blob((0, 1.08, 0), (0.12, 0.12, 0.12), CyanGlow);
        }
        m.Loop("sweep", 9, (pose, t) => pose.Turn("dish", yaw: 360 * t));
    }

    public static void Scanner(ModelBuilder m)
    {
        m.Around(3, _ =>
        {
            m.Tube(Gunmetal, 4, ((0, 0.9, 0.15), 0.09), ((0, 0.7, 0.7), 0.08), ((0, 0, 1), 0.06));
            m.Lathe((0, 0, 1), Hazard, 6, (0.2, 0), (0.12, 0.12));
        });
        m.Lathe(default, White, 8, (0.08, 0.1), (0.3, 0.6), (0.36, 1.2), (0.2, 1.45));
        m.Ring((0, 1, 0), 0.36, 0.06, 0.14, CyanGlow, sides: 8);
        // Just the mast, its two vanes and the tip light belong to this joint, so they spin above
        // a tripod and housing that stay still.
        using (m.Joint("vanes", (0, 1.45, 0)))
        {
            m.Rod((0, 1.4, 0), (0, 2.3, 0), 0.06, 0.03, Carbon);
            m.Around(2, _ => m.Box((0, 1.75, 0.36), (0.08, 0.4, 0.5), Blue, bevel: 0.03));
            m.Blob((0, 2.3, 0), (0.1, 0.1, 0.1), CyanGlow);
        }
        m.Loop("scan", 1.5, (pose, t) => pose.Turn("vanes", yaw: 360 * t));
    }

    public static void FallenProne(ModelBuilder m)
    {
        // A pitch of -88 lays the upright torso almost flat along negative z, so shoulders drawn
        // at height 0.66 end up near z -0.66. That is why the arms below start at z -0.6 while the
        // legs start at z 0.
        using (m.At((0, 0.26, 0), pitch: -88))
            UpperBody(m);
        Limb(m, (0.18, 0.2, 0), (0.3, 0.42, 0.5), (0.36, 0.14, 0.95));
        Limb(m, (-0.18, 0.2, 0), (-0.36, 0.16, 0.5), (-0.55, 0.16, 0.95));
        Limb(m, (0.48, 0.2, -0.6), (0.85, 0.14, -0.65), (1.05, 0.1, -1));
        Limb(m, (-0.48, 0.2, -0.6), (-0.68, 0.14, -0.25), (-0.8, 0.1, 0.1));
    }

    public static void FallenSeated(ModelBuilder m)
    {
        // The rock stands behind the figure, and the torso leans back 18 degrees towards it.
        m.Blob((0, 0.3, -0.75), (0.75, 0.75, 0.5), Paint.Mottled(0x55525A, 0.15), sides: 7, rough: 0.2);
        using (m.At((0, 0.18, 0), pitch: -18, roll: 12))
            UpperBody(m);
        Limb(m, (0.18, 0.18, 0.05), (0.32, 0.5, 0.5), (0.36, 0.14, 0.85));
        Limb(m, (-0.18, 0.18, 0.05), (-0.34, 0.16, 0.55), (-0.5, 0.16, 1));
        // The torso's roll raises one shoulder and lowers the other, hence arm roots at heights
        // 0.8 and 0.62.
        Limb(m, (0.36, 0.8, -0.18), (0.56, 0.45, 0), (0.42, 0.5, 0.4));
        Limb(m, (-0.58, 0.62, -0.18), (-0.72, 0.25, -0.05), (-0.88, 0.1, 0.3));
    }

    /// <summary>
    /// Draws the torso and head upright with the hips near the origin, so that a caller can tip the
    /// whole by wrapping the call in At.
    /// </summary>
    private static void UpperBody(ModelBuilder m)
    {
        m.Box((0, 0.1, 0), (0.48, 0.3, 0.34), Carbon, bevel: 0.07);
        m.Box((0, 0.48, 0), (0.58, 0.52, 0.44), Worn, bevel: 0.1, taper: 1.2);
        m.Box((0, 0.52, 0.24), (0.2, 0.12, 0.05), Paint.Glowing(0xFF3B30, 0.8));
        m.Mirror(() => m.Box((0.46, 0.66, 0), (0.32, 0.26, 0.4), Drab, bevel: 0.08));
        // This frame lasts to the end of the method, so the visor turns along with the head.
        using var head = m.At((0, 0.94, 0.03), pitch: 15, yaw: 30);
        m.Box(default, (0.36, 0.36, 0.38), Worn, bevel: 0.1);
        m.Box((0, 0.02, 0.18), (0.28, 0.12, 0.06), 0x16303C);
    }

    /// <summary>
    /// Serves for arms and legs alike. The second rod starts at radius 0.15, wider than the 0.11
    /// where the first one ends, so it covers the seam at the bend; the blob closes the far end.
    /// </summary>
    private static void Limb(ModelBuilder m, Point3 root, Point3 joint, Point3 end)
    {
        m.Rod(root, joint, 0.14, 0.11, Gunmetal);
        m.Rod(joint, end, 0.15, 0.12, Worn);
        m.Blob(end, (0.14, 0.16, 0.16), Drab, sides: 5, rings: 2);
    }
}
