/*
 * Builds the models of the small, numerous enemies, each as a callback that Creature.Make runs
 * once for each level of detail. The scales, 0.9 to 1.2, stay below the limit of 1.5 in Creature;
 * a kind raised above it would switch to the costlier shapes of the large ones. At the coarsest
 * level Creature itself leaves out jaws, some spines and some legs, so the callbacks don't test
 * the level. What they draw straight through Kit bypasses those savings, which is why such calls
 * pass small side counts themselves.
 */
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Models;

/// <summary>The kinds that come by the hundred: four found everywhere and a tougher one for each area.</summary>
internal static class HordeEnemies
{
    /// <summary>A quick red ant.</summary>
    public static Model Ento() => Creature.Make(Hide.Of(0xC4482A, 0xF0C08A, 0x7A2A1E, 0xFFA030), 0.9, 0.36, new Gait(0.36, Swing: 28), c =>
    {
        c.Segment((0, 0.36, 0.04), (0.13, 0.12, 0.22), c.Hide.Shell);
        c.Head((0, 0.42, 0.36), 0.17, jaws: 0.24, () => c.Kit.Mirror(() => c.Kit.Spike((0.05, 0.1, 0.05), (0.24, 0.3, 0.3), 0.025, c.Hide.Limb, 3)));
        c.Abdomen((0, 0.38, -0.14), () => c.Segment((0, 0.44, -0.42), (0.22, 0.2, 0.32), c.Hide.Shell, c.Hide.Glow));
        c.Legs(3, (0.09, 0.34, 0.13), -0.06, reach: 0.5, knee: 0.5, thickness: 0.045);
    });

    /// <summary>A small thorny body that bounces on four stilts.</summary>
    public static Model Arack() => Creature.Make(Hide.Of(0xD98A2B, 0x4A2418, 0xA85A22, 0xFF4A2A), 0.95, 0.62, new Gait(0.5, Swing: 22, Bob: 0.05, Waddle: 6), c =>
    {
        c.Segment((0, 0.64, -0.04), (0.24, 0.18, 0.3), c.Hide.Shell);
        c.Sac((0, 0.8, -0.02), 0.12);
        c.Head((0, 0.56, 0.28), 0.14, jaws: 0.2);
        c.Abdomen((0, 0.66, -0.2), () => c.Horn((0, 0.66, -0.22), (0, 0.8, -0.48), (0, 1.08, -0.52), 0.1));
        // The coarsest level keeps only the first spine of the two on each side, so the front one,
        // at z 0.06, is the one that lasts.
        c.Kit.Mirror(() => c.Spines(2, (0.14, 0.72, 0.06), (0.14, 0.72, -0.14), (0.14, 0.2, -0.08), 0.055));
        c.Legs(2, (0.15, 0.62, 0.1), -0.14, reach: 0.74, knee: 1.05, thickness: 0.06, fan: 42);
    });

    /// <summary>Eight legs under a swollen, marked abdomen.</summary>
    public static Model Spider() => Creature.Make(Hide.Of(0x8E2A4E, 0xE8B8A0, 0x5E2238, 0xFF5A6E), 1, 0.34, new Gait(0.46, Swing: 18, Sway: 1), c =>
    {
        c.Segment((0, 0.32, 0.12), (0.19, 0.13, 0.22), c.Hide.Shell);
        c.Head((0, 0.33, 0.36), 0.14, jaws: 0.18);
        c.Abdomen((0, 0.36, -0.04), () =>
        {
            c.Kit.Blob((0, 0.5, -0.34), (0.34, 0.3, 0.38), c.Hide.Shell, sides: 7);
            // The mark is sunk into the abdomen: it reaches y 0.83 where the abdomen ends at about
            // 0.8, so just a thin strip shows along the top.
            c.Kit.Blob((0, 0.76, -0.34), (0.09, 0.07, 0.26), c.Hide.Glow, sides: 4, rings: 1);
            c.Kit.Mirror(() => c.Sac((0.2, 0.69, -0.36), 0.075));
        });
        // With four pairs the coarsest level draws numbers 0, 2 and 3 and skips 1, whose joint is
        // still made.
        c.Legs(4, (0.13, 0.32, 0.24), 0, reach: 0.66, knee: 0.6, thickness: 0.045, fan: 56);
    });

    /// <summary>A broad beetle that glows between its wing cases.</summary>
    public static Model Cras() => Creature.Make(Hide.Of(0x9A4A24, 0xE0A860, 0x4E281C, 0xFF8A1E), 1.1, 0.34, new Gait(0.6, Waddle: 5, Pace: 2), c =>
    {
        c.Segment((0, 0.36, -0.16), (0.3, 0.24, 0.46), c.Hide.Glow);
        c.Kit.Mirror(() =>
        {
            // Drawn about the origin of a turned frame, the case tilts around its own middle and
            // not around the body's.
            using (c.Kit.At((0.22, 0.4, -0.16), yaw: -6, roll: -18))
                c.Segment(default, (0.23, 0.27, 0.5), c.Hide.Shell);
            c.Spines(2, (0.32, 0.54, 0), (0.32, 0.54, -0.3), (0.16, 0.16, -0.1), 0.07);
        });
        c.Kit.Hull(c.Hide.Plate, 5, (0.44, 0.36, 0.2, 0.14), (0.16, 0.4, 0.42, 0.28));
        c.Head((0, 0.3, 0.52), 0.17, jaws: 0.26);
        c.Legs(3, (0.28, 0.26, 0.22), -0.34, reach: 0.38, knee: 0.36, thickness: 0.06);
    });

    /// <summary>The Jungle's mantis, upright, with raised blades.</summary>
    public static Model Mant() => Creature.Make(Hide.Of(0xC2A52E, 0xF4E2B0, 0x7E6420, 0xFF5A28), 1.1, 0.45, new Gait(0.55, Bob: 0.035, Sway: 6), c =>
    {
        c.Link((0, 0.42, -0.08), (0, 0.92, 0.2), 0.14, c.Hide.Shell);
        c.Head((0, 1.02, 0.28), 0.16, jaws: 0.14);
        c.Scythes((0.1, 0.8, 0.16), (0.3, 0.88, 0.48), (0.2, 0.4, 0.9), 0.045);
        c.Abdomen((0, 0.45, -0.05), () => c.Segment((0, 0.5, -0.44), (0.19, 0.16, 0.46), c.Hide.Shell, c.Hide.Glow));
        c.Legs(2, (0.08, 0.45, 0), -0.14, reach: 0.58, knee: 0.66, thickness: 0.05, fan: 35);
    });

    /// <summary>The Desert's round scarab with a shield and one great horn.</summary>
    public static Model Scarab() => Creature.Make(Hide.Of(0x5C2340, 0xF0B440, 0x3A1A28, 0xFF7030), 1.2, 0.36, new Gait(0.55, Waddle: 3, Sway: 6), c =>
    {
        c.Kit.Blob((0, 0.38, -0.16), (0.44, 0.32, 0.46), c.Hide.Shell, sides: 8);
        c.Kit.Mirror(() =>
        {
            c.Sac((0.22, 0.62, -0.24), 0.1);
            c.Kit.Spike((0.2, 0.5, 0.22), (0.52, 0.66, 0.42), 0.1, c.Hide.Plate, 3);
        });
        c.Kit.Hull(c.Hide.Plate, 6, (0.4, 0.36, 0.2, 0.14), (0.14, 0.44, 0.42, 0.32));
        c.Head((0, 0.3, 0.46), 0.17, jaws: 0.12, () => c.Horn((0, 0.05, 0.05), (0, 0.22, 0.38), (0, 0.66, 0.42), 0.12));
        c.Legs(3, (0.3, 0.26, 0.18), -0.34, reach: 0.36, knee: 0.36, thickness: 0.065);
    });

    /// <summary>The FrozenSoil's woodlouse, all plates, on rippling legs.</summary>
    public static Model Isop() => Creature.Make(Hide.Of(0x8A3A34, 0xF2D8C0, 0x4A2226, 0xFF6A3A), 1.15, 0.26, new Gait(0.42, Ripple: 0.25, Bob: 0, Sway: 4), c =>
    {
        // Each plate's narrow front tucks under the rim before it: the second starts at 0.78 of
        // its width, about 0.317, inside the first one's rear of about 0.325.
        c.Plates(5, 0.42, -0.56, 0.28, width: 0.44, rise: 0.34);
        c.Spines(3, (0, 0.54, 0.14), (0, 0.52, -0.3), (0, 0.26, -0.14), 0.09, c.Hide.Glow);
        c.Head((0, 0.24, 0.5), 0.18, jaws: 0.18, () => c.Kit.Mirror(() => c.Kit.Spike((0.1, 0.05, 0.05), (0.5, 0.14, 0.26), 0.04, c.Hide.Plate, 3)));
        c.Kit.Mirror(() => c.Kit.Spike((0.1, 0.26, -0.52), (0.24, 0.3, -0.9), 0.07, c.Hide.Plate, 3));
        c.Legs(4, (0.28, 0.2, 0.26), -0.4, reach: 0.32, knee: 0.26, thickness: 0.05, fan: 25);
    });

    /// <summary>The Lava's centipede, which snakes along with embers on its back.</summary>
    public static Model Pyro() => Creature.Make(Hide.Of(0xD8642A, 0xFFD890, 0x8A3420, 0xFFD040), 1.1, 0.24, new Gait(0.6, Ripple: 0.3, Bob: 0, Sway: 12), c =>
    {
        c.Head((0, 0.28, 0.6), 0.2, jaws: 0.32);
        c.Chain([(0, 0.26, 0.46), (0, 0.26, 0.14), (0, 0.25, -0.18), (0, 0.24, -0.5), (0, 0.24, -0.8)], (i, from, to) =>
        {
            var middle = from.Towards(to, 0.55);
            c.Link(from, to, 0.21 - i * 0.02, c.Hide.Shell);
            // With a count of 1 the row stays at its first point, so the last point is never used
            // and can be default.
            c.Spines(1, middle + (0, 0.12, 0), default, (0, 0.24, -0.14), 0.11, c.Hide.Glow);
            // A single pair sits halfway between the hip's z and backZ, so both are middle.Z to
            // keep it on its link. Its fan angle comes out as 0, straight to the side. Leg numbers
            // run on from call to call, which gives the links' legs separate joint names.
            c.Legs(1, middle + (0.12, -0.04, 0), middle.Z, reach: 0.36, knee: 0.34, thickness: 0.05);
            // Five points make links 0 to 3, so 3 is the tail's end and has to change with the
            // path.
            if (i == 3)
                c.Kit.Mirror(() => c.Kit.Spike(to + (0.05, 0, 0.04), to + (0.22, 0.14, -0.36), 0.06, c.Hide.Plate, 3));
        });
    });
}
