/*
 * Builds the models of the large enemies, each from paints, scale, body height, gait and a
 * callback that draws the body. Creature.Make runs that callback on a fresh Creature for each
 * level of detail, so it has to draw everything on the c it is given and keep nothing between
 * runs. Points are unscaled, with the ground at y 0 and the front towards +z. The scales, 2 to
 * 2.9, lie above the horde limit of 1.5, which selects Creature's fuller shapes. Elites call Make
 * directly, while bosses go through Boss, which adds their skills.
 */
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Models;

/// <summary>The four elites and the four bosses, which tower over the horde.</summary>
internal static class GreatEnemies
{
    /// <summary>An elite stag beetle, half of it jaws.</summary>
    public static Model Luca() => Creature.Make(Hide.Of(0x8A2420, 0xF0A848, 0x3C1A1A, 0xFFB030), 2.1, 0.48, new Gait(0.8, Swing: 20, Waddle: 3), c =>
    {
        // The glowing core lies under the two cases drawn next: it tops out at 0.5 + 0.25 = 0.75,
        // and they reach about 0.8, so its light shows only where they part.
        c.Segment((0, 0.5, -0.3), (0.28, 0.25, 0.5), c.Hide.Glow);
        c.Kit.Mirror(() =>
        {
            using (c.Kit.At((0.19, 0.54, -0.3), yaw: -5, roll: -20))
                c.Segment(default, (0.21, 0.27, 0.54), c.Hide.Shell);
            c.Horn((0.22, 0.62, 0.2), (0.46, 0.78, 0.16), (0.54, 0.92, -0.1), 0.08);
        });
        c.Segment((0, 0.54, 0.2), (0.36, 0.25, 0.24), c.Hide.Shell);
        c.Head((0, 0.56, 0.5), 0.22, jaws: 0.72);
        // The default fan of 45 degrees points the three pairs ahead, straight out and back. The
        // front foot lands at x 0.22 + 0.54 * cos 45 = 0.60 and, likewise, z 0.60.
        c.Legs(3, (0.22, 0.42, 0.22), -0.36, reach: 0.54, knee: 0.62, thickness: 0.05);
    });

    /// <summary>An elite tarantula that carries its brood.</summary>
    public static Model Thera() => Creature.Make(Hide.Of(0x6A2248, 0xF08A50, 0x341626, 0xFF4A78), 2, 0.52, new Gait(0.85, Swing: 16, Sway: 1, Bob: 0.03), c =>
    {
        c.Segment((0, 0.52, 0.14), (0.26, 0.18, 0.3), c.Hide.Shell);
        c.Head((0, 0.54, 0.46), 0.19, jaws: 0.3);
        c.Abdomen((0, 0.56, -0.08), () =>
        {
            c.Segment((0, 0.74, -0.48), (0.4, 0.36, 0.48), c.Hide.Shell);
            c.Spines(4, (0, 1.04, -0.24), (0, 0.98, -0.76), (0, 0.24, -0.14), 0.06);
            c.Kit.Mirror(() =>
            {
                c.Sac((0.2, 1, -0.34), 0.11);
                c.Sac((0.31, 0.86, -0.54), 0.1);
                c.Sac((0.15, 0.98, -0.66), 0.085);
            });
        });
        // The hips crowd under the front body, from z 0.3 to -0.02, clear of the swaying abdomen.
        // The wide fan still spreads the feet from about z 1.08 to -0.80, so that they stand under
        // the whole length.
        c.Legs(4, (0.18, 0.5, 0.3), -0.02, reach: 0.92, knee: 0.95, thickness: 0.05, fan: 58);
    });

    /// <summary>An elite reaper: a tall mantis with a cloak of wings.</summary>
    public static Model Falx() => Creature.Make(Hide.Of(0xB8402A, 0xF4E4C8, 0x4A1E1C, 0xFFD040), 2.1, 0.6, new Gait(0.9, Bob: 0.04, Sway: 5), c =>
    {
        // Called outside Chain, Link opens no joint, so this trunk stays stiff. The upper piece
        // starts at y 0.86, below the lower one's end at 0.9, to leave no gap.
        c.Link((0, 0.54, -0.1), (0, 0.9, 0.06), 0.13, c.Hide.Limb);
        c.Link((0, 0.86, 0.04), (0, 1.24, 0.2), 0.19, c.Hide.Shell);
        c.Sac((0, 1.04, 0.25), 0.08);
        c.Head((0, 1.36, 0.3), 0.16, jaws: 0.16, () => c.Kit.Mirror(() => c.Horn((0.07, 0.08, -0.02), (0.2, 0.24, -0.12), (0.18, 0.36, -0.36), 0.04)));
        c.Scythes((0.15, 1.12, 0.14), (0.48, 1.24, 0.46), (0.3, 0.46, 1.1), 0.048);
        c.Abdomen((0, 0.6, -0.06), () =>
        {
            c.Segment((0, 0.64, -0.5), (0.2, 0.18, 0.5), c.Hide.Limb, c.Hide.Glow);
            // Drawn as plain plates inside the abdomen's joint, the cloak sways with it; Wings
            // would give it a joint of its own.
            c.Kit.Mirror(() => c.Kit.Plate(c.Hide.Shell, 0.03, (0.05, 0.96, -0.04), (0.4, 0.84, -0.4), (0.46, 0.8, -0.98), (0.12, 0.92, -0.52)));
        });
        c.Legs(2, (0.09, 0.58, 0), -0.16, reach: 0.72, knee: 0.84, thickness: 0.05, fan: 38);
    });

    /// <summary>An elite that is all armour, behind three horns.</summary>
    public static Model Goli() => Creature.Make(Hide.Of(0x6E4028, 0xE8C890, 0x38221A, 0xFF6A20), 2.2, 0.46, new Gait(0.95, Swing: 20, Waddle: 6, Bob: 0.025), c =>
    {
        c.Plates(3, 0.1, -0.66, 0.5, width: 0.48, rise: 0.38);
        c.Segment((0, 0.46, -0.62), (0.28, 0.22, 0.2), c.Hide.Limb);
        c.Segment((0, 0.6, 0.18), (0.46, 0.4, 0.28), c.Hide.Shell);
        c.Kit.Mirror(() =>
        {
            c.Horn((0.26, 0.78, 0.24), (0.44, 0.94, 0.58), (0.28, 0.96, 1), 0.1);
            c.Sac((0.15, 0.93, 0.14), 0.065);
        });
        // This horn hangs on the head's joint and is placed from the head's middle, whereas the
        // outer two above belong to the body and don't follow the head.
        c.Head((0, 0.4, 0.52), 0.2, jaws: 0.16, () => c.Horn((0, 0.04, 0.08), (0, 0.14, 0.46), (0, 0.56, 0.66), 0.11));
        c.Legs(3, (0.32, 0.36, 0.22), -0.42, reach: 0.4, knee: 0.52, thickness: 0.07);
    });

    /// <summary>The scorpion.</summary>
    public static Model Skor() => Boss(Hide.Of(0xA8301E, 0xF0B860, 0x401A16, 0xFF9420), 2.7, 0.4, new Gait(1, Swing: 16, Ripple: 0.3, Sway: 2.5), c =>
    {
        c.Plates(4, 0.36, -0.5, 0.42, width: 0.38, rise: 0.24);
        c.Kit.Mirror(() => c.Spines(3, (0.16, 0.56, 0.08), (0.16, 0.56, -0.34), (0.1, 0.16, -0.08), 0.045));
        c.Head((0, 0.42, 0.44), 0.2, jaws: 0.2);
        c.Pincers((0.18, 0.4, 0.3), (0.56, 0.5, 0.34), (0.58, 0.42, 0.6), 0.18);
        // Six points make five links, numbered 0 to 4. Each link's joint opens inside the one
        // before, so a bend near the root carries the rest of the tail along.
        c.Chain([(0, 0.44, -0.46), (0, 0.6, -0.76), (0, 0.92, -0.9), (0, 1.24, -0.8), (0, 1.42, -0.52), (0, 1.42, -0.26)], (i, from, to) =>
        {
            c.Link(from, to, 0.16 - i * 0.012, i < 4 ? c.Hide.Shell : c.Hide.Glow);
            // The first four links get side spikes and the glowing last one gets the sting, so
            // this limit has to follow the number of points in the path.
            if (i < 4)
                c.Kit.Mirror(() => c.Kit.Spike(from.Towards(to, 0.6), to + (0.26, 0, 0), 0.06, c.Hide.Plate));
            else
                c.Horn(to, to + (0, -0.05, 0.18), to + (0, -0.26, 0.34), 0.07);
        });
        c.Legs(4, (0.24, 0.36, 0.14), -0.36, reach: 0.62, knee: 0.6, thickness: 0.045, fan: 32);
    });

    /// <summary>The crab, wider than it is long, with vents on its shell.</summary>
    public static Model Carc() => Boss(Hide.Of(0xB04826, 0xF4DCB8, 0x58261C, 0xFF3A2A), 2.6, 0.56, new Gait(1.1, Swing: 15, Ripple: 0.25, Waddle: 4), c =>
    {
        c.Kit.Blob((0, 0.5, -0.08), (0.5, 0.2, 0.4), c.Hide.Limb, sides: 8);
        c.Kit.Blob((0, 0.66, -0.08), (0.7, 0.26, 0.52), c.Hide.Shell, sides: 10, rings: 4, rough: 0.06);
        c.Kit.Mirror(() =>
        {
            c.Spines(3, (0.5, 0.68, 0.18), (0.56, 0.68, -0.3), (0.36, 0.12, 0.02), 0.09);
            foreach (var (at, size) in ((Point3, double)[])[((0.17, 0.84, -0.24), 1.2), ((0.38, 0.8, -0.04), 0.8), ((0.13, 0.86, 0.1), 0.65)])
            {
                // The roll grows with the distance from the middle, so the vents lean with the
                // curve of the shell: at x 0.38 it is -17.1 degrees, at 0.13 only -5.85.
                using var vent = c.Kit.At(at, roll: -at.X * 45, scale: size);
                c.Kit.Lathe(default, c.Hide.Plate, 6, (0.14, -0.04), (0.08, 0.18));
                c.Sac((0, 0.18, 0), 0.058);
            }
        });
        c.Head((0, 0.58, 0.42), 0.19, jaws: 0.18);
        c.Pincers((0.36, 0.52, 0.2), (0.76, 0.56, 0.3), (0.66, 0.48, 0.52), 0.25);
        c.Legs(3, (0.42, 0.48, 0), -0.32, reach: 0.68, knee: 0.76, thickness: 0.06, fan: 28);
    });

    /// <summary>The strider, high on its legs under a crown of ice.</summary>
    public static Model Fulg() => Boss(Hide.Of(0x6A2A52, 0xE8D8E8, 0x30182E, 0x9AD8FF), 2.6, 0.9, new Gait(1.3, Swing: 16, Bob: 0.035, Waddle: 3), c =>
    {
        c.Segment((0, 0.9, 0.08), (0.32, 0.24, 0.4), c.Hide.Shell);
        c.Head((0, 0.92, 0.52), 0.2, jaws: 0.34, () => c.Horn((0, 0.1, 0), (0, 0.34, 0.16), (0, 0.56, 0.06), 0.07));
        c.Scythes((0.18, 0.84, 0.3), (0.38, 0.8, 0.62), (0.24, 0.3, 0.95), 0.035);
        c.Abdomen((0, 0.94, -0.12), () =>
        {
            c.Segment((0, 1, -0.44), (0.36, 0.28, 0.44), c.Hide.Shell, c.Hide.Plate);
            // The with expression changes a copy, so the eyes keep the unaltered Hide.Glow.
            var ice = Paint.Mottled(c.Hide.Glow with { Glow = 0.6f }, 0.2);
            using var crown = c.Kit.At((0, 1.12, -0.34), pitch: -18);
            c.Kit.Shard(default, (0, 0.8, 0), 0.13, ice);
            // The outer shards alternate between heights of 0.42 and 0.56. An even count keeps
            // that up all the way round; an odd one would put two low shards side by side.
            c.Kit.Around(6, i => c.Kit.Shard((0, 0, 0.1), (0, 0.42 + 0.14 * (i % 2), 0.44), 0.085, ice));
        });
        c.Legs(3, (0.22, 0.86, 0.24), -0.14, reach: 1, knee: 1.3, thickness: 0.052, fan: 50);
    }, icy: true);

    /// <summary>The colossus: a hill of plates with fire in its seams.</summary>
    public static Model OnysBoss() => Boss(Hide.Of(0x4E3038, 0xD89850, 0x2C1A1E, 0xFF5A18), 2.9, 0.42, new Gait(0.9, Swing: 20, Ripple: 0.2, Sway: 2), c =>
    {
        c.Plates(6, 0.6, -0.86, 0.46, width: 0.62, rise: 0.52);
        c.Spines(4, (0, 0.86, 0.24), (0, 0.84, -0.52), (0, 0.42, -0.18), 0.1);
        c.Kit.Mirror(() =>
        {
            c.Spines(4, (0.36, 0.74, 0.2), (0.36, 0.72, -0.52), (0.28, 0.24, -0.14), 0.075);
            c.Horn((0.14, 0.44, -0.82), (0.3, 0.52, -1.08), (0.2, 0.7, -1.3), 0.08);
        });
        c.Sac((0, 0.46, -0.86), 0.17);
        c.Head((0, 0.4, 0.72), 0.28, jaws: 0.5, () => c.Kit.Mirror(() => c.Horn((0.14, 0.14, -0.06), (0.42, 0.34, 0), (0.48, 0.56, 0.26), 0.08)));
        c.Legs(5, (0.42, 0.3, 0.38), -0.62, reach: 0.42, knee: 0.44, thickness: 0.055, fan: 30);
    });

    /// <summary>
    /// Make calls the skills callback once, on the full level and after the walk and death are
    /// added. The one flag picks both names, so a boss can't mix the ice of one with the quake of
    /// the other.
    /// </summary>
    private static Model Boss(Hide hide, double scale, double height, Gait gait, Action<Creature> body, bool icy = false) =>
        Creature.Make(hide, scale, height, gait, body, c => c.AddBossSkills(icy ? "IceRing" : "Shockwave", icy ? "NS_Boss_Frost" : "NS_Boss_Quake"));
}
