/*
 * Registers three models for the film and builds each from simple solids in code. The registered
 * functions hand a builder method to ModelBuilder.Make, and that method adds its parts one after
 * another. At, Joint, Around and Mirror set the frame in which the parts inside them are placed,
 * so a part's numbers are local to the block around it. The colony and the clutch also have a
 * loop, which finds its joints by name.
 */
using Vorhaven.Content.Models;
using Vorhaven.Engine;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Frontend;

/// <summary>The models that only the opening film shows.</summary>
public sealed class FilmProps : IContentPack
{
    /// <summary>
    /// Scenes must load the models by these same paths.
    /// </summary>
    public const string Colony = "Models/Sets/Colony", Carrier = "Models/Sets/Carrier", Clutch = "Models/Sets/Clutch";

    public void Register()
    {
        Assets.Register(Colony, () => ModelBuilder.Make(BuildColony), keep: true);
        Assets.Register(Carrier, () => ModelBuilder.Make(BuildCarrier), keep: true);
        Assets.Register(Clutch, () => ModelBuilder.Make(BuildClutch), keep: true);
    }

    private static void BuildColony(ModelBuilder m)
    {
        Dome(m, (-7, 0, 2), 4.2);
        Dome(m, (-13, 0, -3), 2.6);
        Dome(m, (9, 0, 5), 3.2);
        m.Rod((-13, 0.8, -3), (-7, 0.8, 2), 0.8, 0.8, Steel);
        m.Rod((-7, 0.6, 2), (9, 0.6, 5), 0.5, 0.5, Gunmetal);
        // i / 4 is a whole-number division: crates 0 to 3 rest on the ground and the last two are
        // one unit higher. Crate 4 stands at (6.3, 1.5, -4).
        for (int i = 0; i < 6; i++)
            m.Box((4 + i % 3 * 2.3, 0.5 + i / 4, -4 - i % 2 * 1.2), (2, 1, 1), i % 2 == 0 ? Hazard : Blue, bevel: 0.08);

        // One leg and its braces, repeated at four quarter turns, make the whole tower.
        m.Around(4, _ =>
        {
            m.Rod((2.2, 0, 2.2), (0.7, 10, 0.7), 0.22, 0.14, Hazard, sides: 4);
            for (int level = 0; level < 4; level++)
            {
                // The leg leans in from 2.2 to 0.7 over a height of 10, so 0.375 for each level of
                // 2.5. The top level runs from 1.075 to 0.7 and meets the leg's end.
                double low = 2.2 - level * 0.375, high = low - 0.375;
                m.Rod((low, level * 2.5, low), (-high, level * 2.5 + 2.5, high), 0.08, 0.08, Steel, sides: 4);
            }
        });
        m.Box((0, 10.4, 0), (2.4, 1.1, 2.4), White, bevel: 0.2);
        m.Box((0, 10.4, 0), (2.46, 0.25, 1.6), CyanGlow);
        m.Shard((0, 11, 0), (0, 13, 0), 0.12, RedGlow);
        m.Ring((0, 0.15, 0), 1.5, 0.8, 0.3, VioletGlow);
        using (m.Joint("drill"))
        {
            m.Rod((0, 3, 0), (0, 10, 0), 0.3, 0.3, Gunmetal);
            m.Lathe(default, Paint.Mottled(Steel, 0.3), 5, (0.1, 0), (0.95, 2.4), (0.4, 3.2));
        }
        // A full turn per loop ends where it began, so the repeat shows no jump.
        m.Loop("drilling", 0.8, (pose, t) => pose.Turn("drill", yaw: 360 * t));
    }

    private static void Dome(ModelBuilder m, Point3 at, double radius)
    {
        // All measures below are shares of the radius: the top at 0.98 is about 4.1 high for a
        // radius of 4.2.
        using var place = m.At(at, scale: radius);
        m.Lathe(default, Gunmetal, 12, (1.06, 0), (1.02, 0.22));
        m.Lathe(default, Paint.Mottled(White, 0.06), 12, (1, 0.32), (0.86, 0.62), (0.52, 0.88), (0, 0.98));
        // Fills the gap between the base, which ends at 0.22, and the shell, which starts at 0.32.
        m.Lathe(default, CyanGlow, 12, (0.97, 0.22), (0.97, 0.32));
        m.Around(12, _ => m.Box((0, 0.2, 1), (0.1, 0.4, 0.12), Steel));
        m.Rod((0.2, 0.9, 0), (0.2, 1.5, 0), 0.02, 0.008, Steel, sides: 4);
    }

    private static void BuildCarrier(ModelBuilder m)
    {
        // Five cross-sections from stern to bow leave four stretches between them, one for each
        // paint.
        m.Hull([Gunmetal, White, Steel, White], 6, (-9, 0, 1.6, 1.1), (-6.5, 0, 2.3, 1.5), (1, 0, 2.1, 1.3), (3, 0, 1.6, 1), (11, -0.3, 0.5, 0.3));
        m.Box((0, 1.9, -4.5), (1.6, 1.4, 3), Steel, bevel: 0.2, taper: 0.7);
        m.Box((0, 2.8, -4.2), (2.8, 0.5, 1.3), White, bevel: 0.15);
        m.Box((0, 2.8, -4), (2.5, 0.14, 1), CyanGlow);
        m.Rod((0.4, 3, -4.6), (0.4, 5, -4.6), 0.06, 0.02, Steel, sides: 4);
        // Only one side is written out; the wing, engine and bays are repeated on the other.
        m.Mirror(() =>
        {
            m.Plate(Blue, 0.25, (1.8, 0, -1), (4, -0.3, -5), (4, -0.3, -7.5), (1.8, 0, -7));
            using (m.At((4, -0.3, 0)))
                m.Hull([CyanGlow, Carbon, White, Gunmetal], 8, (-10.2, 0, 0.5, 0.5), (-10, 0, 0.75, 0.75), (-9, 0, 0.95, 0.95), (-4, 0, 0.9, 0.9), (-2.6, 0, 0.4, 0.4));
            for (int bay = 0; bay < 7; bay++)
            {
                m.Box((1.85, 0, -5.5 + bay), (0.5, 0.7, 0.7), Gunmetal, bevel: 0.08);
                m.Box((2.1, 0.1, -5.5 + bay), (0.06, 0.14, 0.45), AmberGlow);
            }
        });
    }

    private static void BuildClutch(ModelBuilder m)
    {
        const int eggs = 7;
        m.Around(eggs, i =>
        {
            // Distance and size vary by index: egg 5 lies 1.5 + 2 * 0.45 = 2.4 out at scale 1.05.
            // The base is made before the joint, so it stays still while the egg swells.
            using var place = m.At((0, 0, 1.5 + i % 3 * 0.45), pitch: 12, scale: 0.7 + i % 2 * 0.35);
            m.Blob(default, (0.6, 0.16, 0.6), Paint.Mottled(0x3A1E22), rough: 0.2);
            using var egg = m.Joint($"egg{i}");
            m.Blob((0, 0.5, 0), (0.36, 0.55, 0.36), Paint.Mottled(Paint.Glowing(0xF0601E, 0.9), 0.2), sides: 8, rings: 5);
            m.Around(5, _ => m.Tube(0x3A1E22, 4, ((0, 0, 0.3), 0.13), ((0, 0.5, 0.38), 0.08), ((0, 0.95, 0.2), 0)));
        });
        m.Loop("stirring", 1.3, (pose, t) =>
        {
            // Each egg is shifted by 0.37 of a cycle from the one before, so they don't swell
            // together.
            for (int i = 0; i < eggs; i++)
                pose.Scale($"egg{i}", 1 + 0.06 * Pose.Wave(t + i * 0.37));
        });
    }
}
