/*
 * Builds six enemy models, one static method for each. A method hands Creature.Make its hide
 * paints, two numbers, a gait and a callback that draws the body through c; five of them add a
 * second callback for a clip of their own, such as a throw or a charge. Points are in model space,
 * with y up and z towards the head, but inside a head's callback or an open Kit.At they count from
 * that new origin. No state is kept between calls, so order matters only within a callback, where
 * an At scope shifts what is drawn while it is open.
 */
using Vorhaven.Content.Enemies;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Models;

/// <summary>The kinds with a trick: they explode, shoot, burrow or breathe fire. What is dangerous about each one glows.</summary>
internal static class SpecialEnemies
{
    /// <summary>A walking bomb: one great sac in a cage of ribs.</summary>
    public static Model Tumo() => Creature.Make(Hide.Of(0x6E2C22, 0x3A1A16, 0x5A2A20, 0xFFB020), 1.1, 0.3, new Gait(0.4, Bob: 0.03, Waddle: 11), c =>
    {
        c.Segment((0, 0.28, 0.08), (0.2, 0.13, 0.3), c.Hide.Shell);
        c.Head((0, 0.28, 0.42), 0.14, jaws: 0.14);
        c.Abdomen((0, 0.34, -0.08), () =>
        {
            // Sac and ribs share this raised origin, since Around turns its copies about the local
            // upright axis. The scope ends with the callback, so the legs are in model space
            // again.
            using var sac = c.Kit.At((0, 0.66, -0.1));
            c.Kit.Blob(default, (0.4, 0.38, 0.4), Paint.Mottled(c.Hide.Glow with { Glow = 0.9f }, 0.15), sides: 7);
            // Five ribs stand 72 degrees apart. At mid-height a rib is 0.43 out, just beyond the
            // sac's 0.4, so it wraps the sac instead of sinking into it; the closing thickness of
            // 0 brings it to a point.
            c.Kit.Around(5, _ => c.Kit.Tube(c.Hide.Plate, 3, ((0, -0.36, 0.18), 0.06), ((0, -0.02, 0.43), 0.08), ((0, 0.3, 0.3), 0.06), ((0, 0.46, 0.06), 0)));
        });
        c.Legs(2, (0.14, 0.26, 0.18), -0.1, reach: 0.44, knee: 0.38, thickness: 0.06);
    });

    /// <summary>A flying ram with a lance for a nose and a charge in its belly.</summary>
    public static Model Dens() => Creature.Make(Hide.Of(0xA82A2A, 0xF0D0B0, 0x4A1C1C, 0xFF4020), 1.15, 0.85, new Gait(0.55, Bob: 0.07, Waddle: 5), c =>
    {
        c.Segment((0, 0.85, 0.08), (0.22, 0.2, 0.26), c.Hide.Shell);
        // The lance counts from the head's centre, so it lies level at flight height and moves
        // with the head.
        c.Head((0, 0.85, 0.36), 0.18, jaws: 0.14, () => c.Kit.Spike((0, 0, 0.08), (0, 0, 0.8), 0.11, c.Hide.Plate, 5));
        c.Wings((0.14, 0.98, 0.1), (0.78, 1.04, -0.3), 0.16, c.Hide.Shell.Shade(0.75));
        c.Abdomen((0, 0.85, -0.08), () =>
        {
            // This segment uses model space and must come before the axis scope below; drawn after
            // it, it would sit 0.85 too high.
            c.Segment((0, 0.85, -0.38), (0.27, 0.27, 0.36), c.Hide.Glow);
            // Raises the barrel's axis to flight height. Without it the three horns would circle a
            // line along the ground.
            using var axis = c.Kit.At((0, 0.85, 0));
            c.Kit.AroundBarrel(3, _ => c.Horn((0, 0.16, -0.08), (0, 0.32, -0.42), (0, 0.3, -0.86), 0.08));
        });
    }, c => c.AddCharge());

    /// <summary>A striped wasp that swings its sting forward to shoot.</summary>
    public static Model Vesp() => Creature.Make(Hide.Of(0xE0A020, 0x34201A, 0x4A2C1C, 0xFF5A20), 1.1, 1.05, new Gait(0.5, Swing: 6, Bob: 0.08), c =>
    {
        c.Segment((0, 1.08, 0.1), (0.17, 0.17, 0.24), c.Hide.Plate);
        c.Head((0, 1.1, 0.4), 0.17, jaws: 0.14);
        c.Wings((0.08, 1.22, 0.12), (0.92, 1.34, -0.02), 0.13, Paint.Glowing(0xF0C8A0, 0.25));
        c.Abdomen((0, 1.04, -0.08), () =>
        {
            // The tilt turns about the same point as the abdomen's own pivot, so the hull's first
            // ring stays at the waist while the sting droops.
            using var tilt = c.Kit.At((0, 1.04, -0.08), pitch: -28);
            var (yellow, black) = (c.Hide.Shell, c.Hide.Plate);
            // Six rings leave five bands, one paint for each. The last band runs from -0.6 to
            // -0.98 and shrinks to nothing, which makes the glowing sting; a further ring needs a
            // further paint.
            c.Kit.Hull([yellow, black, yellow, black, c.Hide.Glow], 6, (0, 0, 0.05, 0.05), (-0.2, 0, 0.21, 0.2), (-0.32, 0, 0.24, 0.23),
                (-0.48, 0, 0.21, 0.2), (-0.6, 0, 0.13, 0.13), (-0.98, 0, 0, 0));
        });
        c.Kit.Mirror(() => c.Spines(2, (0.1, 1, 0.2), (0.1, 1, 0.04), (0.16, -0.42, 0.06), 0.04));
        // The muzzle is placed outside the abdomen's callback, in model space. The throw added
        // below releases at 0.6 and both of its events carry 0.6 too, so the three must change
        // together.
        c.Kit.Marker("muzzle", (0, 0.8, 0.55));
    }, c => c.AddThrow(1.2, release: 0.6, swing: -115, new ClipEvent(0.6f, "AN_Spawn"), EnemyEffects.Cue(0.6f, "Enemy_Acid")));

    /// <summary>A squat bombardier with a mortar for an abdomen.</summary>
    public static Model Igni() => Creature.Make(Hide.Of(0x7A3020, 0xD89858, 0x48221A, 0xFF7A18), 1.3, 0.32, new Gait(0.7, Waddle: 6, Pace: 2), c =>
    {
        c.Segment((0, 0.32, 0.08), (0.28, 0.17, 0.34), c.Hide.Shell);
        c.Head((0, 0.3, 0.46), 0.16, jaws: 0.18);
        c.Abdomen((0, 0.34, -0.14), () =>
        {
            using var mortar = c.Kit.At((0, 0.3, -0.32), pitch: 14);
            // Three lathes stack into one mortar: the shell ends at height 0.34, where the glowing
            // band starts, and that ends at 0.46, where the barrel starts. Moving one of these
            // heights alone opens a gap.
            c.Kit.Lathe(default, c.Hide.Shell, 7, (0.14, -0.12), (0.36, 0.12), (0.31, 0.34));
            c.Kit.Lathe(default, c.Hide.Glow, 7, (0.29, 0.34), (0.22, 0.46));
            c.Kit.Lathe(default, c.Hide.Plate, 7, (0.22, 0.46), (0.15, 0.66), (0.24, 0.84));
            // The shot peeps out of the barrel, its centre 0.02 above the rim at 0.84.
            c.Kit.Blob((0, 0.86, 0), (0.17, 0.14, 0.17), c.Hide.Glow, sides: 5, rings: 2);
        });
        c.Legs(3, (0.2, 0.28, 0.24), -0.16, reach: 0.48, knee: 0.44, thickness: 0.06);
    }, c => c.AddThrow(1.3, release: 0.66, swing: 38, EnemyEffects.Cue(0.66f, "Enemy_Spit")));

    /// <summary>A burrower with a drill for a snout and two digging claws.</summary>
    public static Model Karc() => Creature.Make(Hide.Of(0xB07A48, 0xF0DCC0, 0x5E3A26, 0xFF4A28), 1.25, 0.3, new Gait(0.45, Sway: 8, Waddle: 4), c =>
    {
        c.Plates(3, 0.24, -0.5, 0.32, width: 0.32, rise: 0.26);
        c.Kit.Spike((0, 0.32, -0.48), (0, 0.44, -0.86), 0.14, c.Hide.Glow);
        // The drill belongs to the head and counts from its centre, so head movements carry it
        // along.
        c.Head((0, 0.32, 0.34), 0.19, jaws: 0.1, () => c.Kit.Spike((0, 0.02, 0.1), (0, 0.06, 0.58), 0.12, c.Hide.Plate, 5));
        c.Pincers((0.18, 0.3, 0.14), (0.44, 0.34, 0.14), (0.46, 0.26, 0.3), 0.15);
        // The legs begin at z -0.08, behind the claws rooted at 0.14, which keeps the front free
        // for digging.
        c.Legs(2, (0.2, 0.26, -0.08), -0.32, reach: 0.4, knee: 0.4, thickness: 0.06, fan: 25);
    }, c => c.AddEmergence());

    /// <summary>A rearing worm with a hood, whose throat glows with its fire.</summary>
    public static Model Serp() => Creature.Make(Hide.Of(0xB02E24, 0xF0B070, 0x5A1E1A, 0xFFA020), 1.35, 0.26, new Gait(0.9, Ripple: 0.3, Bob: 0, Sway: 10), c =>
    {
        // Hood, throat and head hang on this joint, so they rear as one. It closes before the tail
        // is drawn, which therefore does not follow the neck.
        using (c.Kit.Joint("neck", (0, 0.26, 0.1)))
        {
            c.Link((0, 0.22, 0.08), (0, 0.62, 0.14), 0.21, c.Hide.Shell);
            c.Link((0, 0.62, 0.14), (0, 1, 0.2), 0.19, c.Hide.Shell);
            c.Sac((0, 0.72, 0.28), 0.15);
            c.Head((0, 1.06, 0.34), 0.2, jaws: 0.26, () =>
            {
                // As part of the head, the muzzle follows its aim; the point is an offset from the
                // head's centre.
                c.Kit.Marker("muzzle", (0, -0.08, 0.3));
                c.Kit.AroundBarrel(7, _ => c.Kit.Spike((0, 0.1, -0.1), (0, 0.5, -0.34), 0.1, c.Hide.Plate, 3));
            });
        }

        // Four points give three links, each starting where the one before ends.
        c.Chain([(0, 0.24, 0.1), (0, 0.23, -0.26), (0, 0.21, -0.6), (0, 0.18, -0.92)], (i, from, to) =>
        {
            var middle = from.Towards(to, 0.5);
            // The tail thins by 0.04 a link: 0.22 at i = 0, 0.18 at 1 and 0.14 at 2.
            c.Link(from, to, 0.22 - i * 0.04, c.Hide.Shell);
            // A single pair needs no spread, so the last z is that of the first.
            c.Legs(1, middle + (0.1, 0, 0), middle.Z, reach: 0.36, knee: 0.34, thickness: 0.05);
            // Spines lean further back down the tail, by 0.2, 0.35 and 0.5.
            c.Spines(1, middle + (0, 0.1, 0), default, (0, 0.2, -0.2 - 0.15 * i), 0.09, c.Hide.Glow);
        });
    }, c => c.AddFireBreath());
}
