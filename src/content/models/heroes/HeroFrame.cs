/*
 * Assembles the hero's model from a suit: one skeleton of nested joints, the common limbs and
 * torso, and the suit's own helmet, pauldrons and pack drawn at fixed places on it. Build runs
 * Body twice, once for the full model that also gets the clips and once for a coarser mesh. Points
 * are in model space even within joints; only At and Stretch change the space, and the suit's
 * parts are drawn inside those. Joint names are a contract with HeroClips, which turns them by
 * name.
 */
using Vorhaven.Engine.Rendering;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Models;

/// <summary>The body that all armours share. It rests in its firing stance, with the grip of the gun at "gun_bone".</summary>
internal static class HeroFrame
{
    /// <summary>
    /// Both hands rest on the gun: these points end the arms, and Grip also places "gun_bone".
    /// Moving one bends its forearm to suit.
    /// </summary>
    private static readonly Point3 Grip = (0.15, 1.17, 0.3);
    private static readonly Point3 ForeGrip = (0.13, 1.17, 0.54);

    /// <remarks>
    /// One coarser level, without bevels and with fewer sides, for where the hero is only a few pixels tall. It keeps every part
    /// and every glow: the player's own figure must stay whole, so it never gets the coarsest level that drops thin parts.
    /// </remarks>
    public static Model Build(Suit suit)
    {
        var full = new ModelBuilder();
        Body(full, suit);
        HeroClips.Add(full);
        var coarser = new ModelBuilder { Detail = 1 };
        // The same Body gives both levels the same joints, so the one set of clips can drive
        // either. Only the mesh is taken from this builder.
        Body(coarser, suit);
        return full.Build([coarser.BuildMesh()]);
    }

    private static void Body(ModelBuilder m, Suit suit)
    {
        // The scopes nest as the body does: whatever is drawn while a joint is open moves with it,
        // so the chest carries head and arms, while the legs hang on the hips alone.
        using (m.Joint("hips", (0, 0.92, 0)))
        {
            Hips(m, suit);
            m.Mirror(() => Leg(m, suit));
            using (m.Joint("chest", (0, 1.04, 0)))
            {
                Chest(m, suit);
                // The head turns about the neck at 1.56, but the helmet is drawn about the head's
                // middle at 1.7.
                using (m.Joint("head", (0, 1.56, 0.02)))
                using (m.At((0, 1.7, 0.04), scale: 1.08))
                    suit.Helmet(m, suit);
                Arm(m, suit, "R", shoulder: (0.36, 1.44, 0), elbow: (0.42, 1.14, -0.02), hand: Grip);
                Arm(m, suit, "L", shoulder: (-0.36, 1.44, 0.04), elbow: (-0.26, 1.14, 0.3), hand: ForeGrip);
            }
        }
    }

    private static void Hips(ModelBuilder m, Suit suit)
    {
        m.Box((0, 0.93, 0), (0.38 * suit.Bulk, 0.18, 0.27), Carbon, bevel: 0.04);
        m.Box((0, 1, 0), (0.43 * suit.Bulk, 0.07, 0.32), Gunmetal, bevel: 0.02);
        m.Box((0, 0.88, 0.13), (0.1, 0.2, 0.08), suit.Plate, bevel: 0.02, taper: 1.7);
        m.Box((0, 1, 0.165), (0.08, 0.04, 0.02), suit.Light);
        m.Mirror(() => m.Box((0.12, 0.96, -0.18), (0.13, 0.13, 0.08), suit.Trim, bevel: 0.02));
    }

    private static void Leg(ModelBuilder m, Suit suit)
    {
        var bulk = suit.Bulk;
        Point3 hip = (0.14, 0.9, 0), knee = (0.19, 0.52, 0.07), ankle = (0.21, 0.13, -0.02);
        // The clips call these joints "thighR" and "thighL"; the side is left out here because the
        // leg is drawn once, inside Mirror. Thigh, shin and foot stay open to the end of the
        // method, so each becomes the child of the one before.
        using var thigh = m.Joint("thigh", hip);
        m.Rod(hip, knee, 0.1 * bulk, 0.08, Carbon);
        m.Rod(hip.Towards(knee, 0.15) + (0.015, 0, 0.015), hip.Towards(knee, 0.82), 0.135 * bulk, 0.11 * bulk, suit.Plate);
        // The plate moves out with the bulk to stay on the thigh's surface: x is 0.27 at bulk 1
        // and 0.298 at 1.28.
        using (m.At((0.17 + 0.1 * bulk, 0.85, 0), roll: 14))
            m.Box(default, (0.05, 0.24, 0.2), suit.Trim, bevel: 0.018);

        using var shin = m.Joint("shin", knee);
        m.Blob(knee + (0, 0, 0.06), (0.09 * bulk, 0.1, 0.08), suit.Trim, rings: 2);
        m.Tube(suit.Plate, 6, (knee.Towards(ankle, 0.12), 0.095 * bulk), (knee.Towards(ankle, 0.4), 0.13 * bulk), (ankle, 0.105 * bulk));
        m.Box((0.2, 0.34, -0.11 * bulk), (0.06, 0.12, 0.04), suit.Light);

        using var foot = m.Joint("foot", ankle);
        m.Box((0.21, 0.03, 0.04), (0.21 * bulk, 0.06, 0.38), Carbon, bevel: 0.015);
        m.Box((0.21, 0.105, 0.04), (0.2 * bulk, 0.1, 0.35), Gunmetal, bevel: 0.03, taper: 0.8);
        m.Box((0.21, 0.11, 0.16), (0.17 * bulk, 0.09, 0.13), suit.Plate, bevel: 0.025, taper: 0.8);
    }

    private static void Chest(ModelBuilder m, Suit suit)
    {
        var depth = 0.3 * suit.Bulk;
        m.Box((0, 1.12, 0), (0.3, 0.2, 0.23), Carbon, bevel: 0.04, taper: 1.15);
        m.Box((0, 1.12, 0.11), (0.17, 0.13, 0.06), Steel, bevel: 0.015, taper: 1.2);
        m.Box((0, 1.36, 0), (0.43, 0.38, depth), suit.Plate, bevel: 0.06, taper: 1.36);
        m.Mirror(() => m.Box((0.14, 1.42, depth * 0.6), (0.19, 0.15, 0.08), suit.Trim, bevel: 0.025, taper: 1.15));
        m.Rod((0, 1.31, 0.1), (0, 1.31, depth * 0.6 + 0.03), 0.085, 0.075, Gunmetal);
        // The lamp is narrower than its collar but 0.015 longer, so it shows in the middle of it.
        m.Rod((0, 1.31, 0.1), (0, 1.31, depth * 0.6 + 0.045), 0.05, 0.05, suit.Light);
        m.Lathe((0, 1.53, 0.01), Gunmetal, 8, (0.19, 0), (0.16, 0.07));
        // Puts the pack's origin just behind the back at whatever depth the suit has: z is -0.18
        // at bulk 1 and -0.23 at 1.28.
        using (m.At((0, 1.36, -depth * 0.6)))
            suit.Pack(m, suit);
    }

    private static void Arm(ModelBuilder m, Suit suit, string side, Point3 shoulder, Point3 elbow, Point3 hand)
    {
        // Drawn before the arm's joint opens, so the pauldron stays with the chest when the arm
        // swings. The sign of x flips the right-hand shape for the left; a shoulder at x 0 would
        // flatten it.
        using (m.At(shoulder))
        using (m.Stretch((Math.Sign(shoulder.X), 1, 1)))
            suit.Pauldron(m, suit);

        using var arm = m.Joint("arm" + side, shoulder);
        m.Rod(shoulder, elbow, 0.085 * suit.Bulk, 0.07 * suit.Bulk, Carbon);
        m.Rod(shoulder.Towards(elbow, 0.35), shoulder.Towards(elbow, 0.75), 0.1 * suit.Bulk, 0.09 * suit.Bulk, Steel);

        using var forearm = m.Joint("forearm" + side, elbow);
        m.Blob(elbow, (0.09, 0.09, 0.09), Gunmetal, rings: 2);
        m.Rod(elbow.Towards(hand, 0.12), elbow.Towards(hand, 0.72), 0.11 * suit.Bulk, 0.085 * suit.Bulk, suit.Plate);
        // The lit cuff starts at 0.72 of the forearm, exactly where the plate ends.
        m.Rod(elbow.Towards(hand, 0.72), elbow.Towards(hand, 0.79), 0.075, 0.075, suit.Light);

        using var palm = m.Joint("hand" + side, hand);
        m.Blob(elbow.Towards(hand, 0.94), (0.08, 0.075, 0.08), Carbon, rings: 2);
        // The gun hangs on the right hand's joint, so there is one marker and it follows that arm.
        if (side == "R")
            m.Marker("gun_bone", hand);
    }
}
