/*
 * Draws the guns as procedural models on a common frame. An entry of All pairs an id with a length
 * and a drawing method; Build takes the last two, adds the grip and the markers, moves the origin
 * up to the bore and then runs the method. Drawing methods therefore treat the z axis as the
 * barrel line and must not add Bore themselves. They combine shapes of their own with shared
 * helpers such as Receiver, Stock and Barrel, which rely on the same origin.
 */
using Vorhaven.Engine.Rendering;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Models;

/// <summary>The main weapons. Each has its grip at the origin, points along +z, and marks "muzzle" and "hand_l".</summary>
internal static class Guns
{
    /// <summary>The height of the bore above the grip.</summary>
    private const double Bore = 0.11;

    /// <summary>
    /// Length is the distance along z from the grip to the muzzle marker. It is not measured from
    /// the drawing, so it has to be changed together with the numbers in the method: Rifle's 0.86
    /// is also where its Barrel ends.
    /// </summary>
    public static readonly (string Id, double Length, Action<ModelBuilder> Draw)[] All = [
        ("Rifle", 0.86, Rifle),
        ("ScatteringGun", 0.72, ScatteringGun),
        ("Shotgun", 0.74, Shotgun),
        ("SubmachineGun", 0.56, SubmachineGun),
        ("PenetratingGun", 1.2, PenetratingGun),
        ("BeamGun", 0.76, BeamGun),
        ("LaserGun", 0.9, LaserGun),
        ("BlastBurner", 0.76, BlastBurner),
        ("FlameLauncher", 0.9, FlameLauncher),
        ("IceLauncher", 0.86, IceLauncher),
        ("BurstGun", 0.8, BurstGun),
        ("BeamRifle", 1.08, BeamRifle),
        ("RocketLauncher", 0.95, RocketLauncher),
        ("ElectricOrb", 0.72, ElectricOrb),
        ("MissileLauncher", 0.68, MissileLauncher),
        ("CrescentWave", 0.72, CrescentWave),
        ("BlackHoleGenerator", 0.78, BlackHoleGenerator),
        ("PlasmaCannon", 0.92, PlasmaCannon),
    ];

    public static Model Build(double length, Action<ModelBuilder> draw) => ModelBuilder.Make(m =>
    {
        using (m.At((0, -0.01, 0), pitch: 15))
            m.Box(default, (0.055, 0.17, 0.075), Carbon, bevel: 0.012);
        // Set before the origin moves, so it is measured from the grip; the muzzle marker comes
        // after the move and lands at height 0.11.
        m.Marker("hand_l", (-0.02, 0, 0.24));
        using var bore = m.At((0, Bore, 0));
        m.Marker("muzzle", (0, 0, length));
        draw(m);
    });

    private static void Rifle(ModelBuilder m)
    {
        Receiver(m, White, CyanGlow, 0.52);
        Stock(m, Gunmetal);
        Barrel(m, 0.5, 0.86, 0.028);
        m.Box((0, 0.085, 0.16), (0.05, 0.045, 0.26), Blue, bevel: 0.012);
        m.Box((0, -0.14, 0.14), (0.055, 0.17, 0.09), Gunmetal, bevel: 0.012);
    }

    private static void ScatteringGun(ModelBuilder m)
    {
        Receiver(m, White, AmberGlow, 0.4);
        Stock(m, Gunmetal);
        m.Plate(Blue, 0.1, (-0.05, 0, 0.3), (0.05, 0, 0.3), (0.17, 0, 0.56), (-0.17, 0, 0.56));
        // Turns the barrels by -20, 0 and 20 degrees about z 0.22. The middle one ends at 0.22 +
        // 0.5 = 0.72, the length given in All.
        for (var i = -1; i <= 1; i++)
        {
            using (m.At((0, 0, 0.22), yaw: i * 20))
                Barrel(m, 0.2, 0.5, 0.028);
        }
    }

    private static void Shotgun(ModelBuilder m)
    {
        Receiver(m, Gunmetal, FireGlow, 0.32, width: 0.15);
        Stock(m, 0xB5642E);
        m.Box((0, -0.06, 0.42), (0.16, 0.08, 0.24), 0xB5642E, bevel: 0.025);
        // The barrels lie at x 0.045 and -0.045 with radius 0.042, so they almost touch, and their
        // wider muzzle collars merge.
        m.Mirror(() =>
        {
            using (m.At((0.045, 0.015, 0)))
                Barrel(m, 0.3, 0.74, 0.042);
        });
        for (var i = 0; i < 3; i++)
            m.Rod((0.09, -0.04, 0.02 + i * 0.06), (0.09, 0.06, 0.02 + i * 0.06), 0.022, 0.022, 0xD8403A);
    }

    private static void SubmachineGun(ModelBuilder m)
    {
        Receiver(m, Gunmetal, CyanGlow, 0.38);
        Barrel(m, 0.36, 0.56, 0.036);
        m.Rod((-0.06, -0.14, 0.15), (0.06, -0.14, 0.15), 0.11, 0.11, White, sides: 8);
        m.Box((0, 0.08, 0.14), (0.08, 0.04, 0.36), White, bevel: 0.014);
        m.Mirror(() => m.Rod((0.04, 0, -0.1), (0.04, -0.03, -0.3), 0.014, 0.014, Steel, sides: 4));
    }

    private static void PenetratingGun(ModelBuilder m)
    {
        Receiver(m, Steel, CyanGlow, 0.46);
        Stock(m, Carbon);
        // Seen through the slot between the two rails, whose inner faces are 0.0305 from the axis
        // against this rod's radius of 0.018.
        m.Rod((0, 0, 0.4), (0, 0, 1.12), 0.018, 0.018, CyanGlow, sides: 4);
        m.Mirror(() => m.Box((0.048, 0, 0.82), (0.035, 0.075, 0.76), White, bevel: 0.012));
        Scope(m, CyanGlow);
    }

    private static void BeamGun(ModelBuilder m)
    {
        m.Hull([Blue, White], 6, (-0.2, 0, 0.05, 0.06), (-0.05, 0, 0.1, 0.1), (0.3, 0, 0.09, 0.09), (0.46, 0, 0.04, 0.04));
        m.Rod((0, 0, 0.4), (0, 0, 0.76), 0.026, 0.026, CyanGlow);
        Coils(m, Steel, 0.5, 0.08, 3, 0.09, shrink: 0.018);
        m.Plate(Blue, 0.02, (0, 0.08, 0.24), (0, 0.2, -0.1), (0, 0.08, -0.05));
    }

    private static void LaserGun(ModelBuilder m)
    {
        Receiver(m, White, RedGlow, 0.62, width: 0.13);
        Stock(m, White);
        m.Rod((0, 0.085, 0.1), (0, 0.085, 0.52), 0.035, 0.035, RedGlow);
        m.Shard((0, 0, 0.6), (0, 0, 0.9), 0.045, RedGlow, sides: 4, widest: 0.4);
        m.AroundBarrel(3, _ => m.Plate(Gunmetal, 0.03, (0, 0.05, 0.54), (0, 0.13, 0.64), (0, 0.07, 0.88)));
    }

    private static void BlastBurner(ModelBuilder m)
    {
        Receiver(m, 0xB8402E, FireGlow, 0.44, width: 0.16);
        // The half-width grows from 0.06 to 0.18 while the height hardly changes, which makes a
        // flat mouth for the glowing box to stand in.
        m.Hull([Gunmetal, Carbon], 4, (0.42, 0, 0.06, 0.05), (0.64, 0, 0.17, 0.06), (0.74, 0, 0.18, 0.05));
        m.Box((0, 0, 0.745), (0.31, 0.05, 0.03), FireGlow);
        m.Mirror(() => Tank(m, (0.12, 0.02, -0.12), 0.36, 0.06, Steel));
    }

    private static void FlameLauncher(ModelBuilder m)
    {
        Receiver(m, Gunmetal, FireGlow, 0.36);
        Tank(m, (0, 0.14, -0.14), 0.44, 0.09, 0xE05A24);
        m.Hull([Steel, Carbon, Carbon], 8, (0.34, 0, 0.035, 0.035), (0.6, 0, 0.035, 0.035), (0.64, 0, 0.075, 0.075), (0.86, 0, 0.09, 0.09));
        Coils(m, FireGlow, 0.7, 0.08, 3, 0.092);
        // The hose leaves the tank at its front end, -0.14 + 0.44 = 0.3, bends out to the side and
        // runs into the bell.
        m.Tube(Hazard, 4, ((0, 0.14, 0.3), 0.02), ((0.08, 0.12, 0.46), 0.02), ((0.03, 0.02, 0.62), 0.02));
    }

    private static void IceLauncher(ModelBuilder m)
    {
        Receiver(m, 0xCFE8F7, IceGlow, 0.5, width: 0.14);
        Tank(m, (0, 0.13, -0.1), 0.36, 0.075, 0x4A78C8);
        m.Rod((0, 0, 0.48), (0, 0, 0.62), 0.07, 0.1, 0x4A78C8);
        m.Shard((0, 0, 0.6), (0, 0, 0.9), 0.05, IceGlow, widest: 0.4);
        m.AroundBarrel(5, _ => m.Shard((0, 0.06, 0.58), (0, 0.16, 0.8), 0.03, IceGlow, sides: 4));
    }

    private static void BurstGun(ModelBuilder m)
    {
        Receiver(m, 0x6F8A5A, AmberGlow, 0.36, width: 0.13);
        Stock(m, Carbon);
        // Six axes at 0.075 from the centre are also 0.075 apart, less than the rods' diameter of
        // 0.084, so neighbours merge into one drum.
        m.AroundBarrel(6, _ => m.Rod((0, 0.075, 0.2), (0, 0.075, 0.44), 0.042, 0.042, Steel));
        Barrel(m, 0.42, 0.8, 0.055);
        Coils(m, Hazard, 0.56, 0, 1, 0.068);
    }

    private static void BeamRifle(ModelBuilder m)
    {
        m.Hull([White, White, Blue], 4, (-0.3, -0.03, 0.03, 0.07), (0, 0, 0.06, 0.075), (0.5, 0, 0.05, 0.06), (0.72, 0, 0.025, 0.03));
        m.Rod((0, 0, 0.7), (0, 0, 1.08), 0.02, 0.014, GreenGlow);
        m.Mirror(() => m.Plate(White, 0.025, (0.04, 0, 0.4), (0.15, 0, 0.52), (0.045, 0, 1.02)));
        Scope(m, GreenGlow);
    }

    private static void RocketLauncher(ModelBuilder m)
    {
        // One paint for each stretch between two sections. The tube's axis lies 0.04 above the
        // bore line.
        m.Hull([Carbon, 0x6F8A5A, Hazard, Carbon], 8, (-0.42, 0.04, 0.13, 0.13), (-0.28, 0.04, 0.09, 0.09), (0.52, 0.04, 0.09, 0.09),
            (0.58, 0.04, 0.12, 0.12), (0.7, 0.04, 0.12, 0.12));
        m.Hull([White, 0xD8403A], 8, (0.7, 0.04, 0.07, 0.07), (0.79, 0.04, 0.095, 0.095), (0.97, 0.04, 0, 0));
        m.Box((-0.11, 0.12, 0.24), (0.08, 0.09, 0.12), Gunmetal, bevel: 0.015);
        m.Box((-0.11, 0.12, 0.24), (0.05, 0.05, 0.13), RedGlow);
    }

    private static void ElectricOrb(ModelBuilder m)
    {
        Receiver(m, Blue, IceGlow, 0.3);
        Stock(m, Gunmetal);
        m.Rod((0, 0, 0.3), (0, 0, 0.5), 0.04, 0.04, Carbon);
        Coils(m, 0xD9924A, 0.32, 0.055, 3, 0.085);
        m.Blob((0, 0, 0.64), (0.095, 0.095, 0.095), IceGlow);
        // Claws that bow out to 0.17 around the orb, whose radius is 0.095, and thin to nothing at
        // their tips.
        m.AroundBarrel(3, _ => m.Tube(Steel, 4, ((0, 0.04, 0.46), 0.03), ((0, 0.17, 0.6), 0.028), ((0, 0.09, 0.8), 0)));
    }

    private static void MissileLauncher(ModelBuilder m)
    {
        Receiver(m, Gunmetal, RedGlow, 0.2);
        m.Box((0, 0.06, 0.34), (0.28, 0.26, 0.46), White, bevel: 0.035);
        m.Box((0, 0.06, 0.24), (0.29, 0.27, 0.07), Blue, bevel: 0.03);
        // Raises the axis of repetition to the middle of the box; without it the four missiles
        // would circle the bore line. They start at the box's front face, 0.34 + 0.23 = 0.57.
        using var rack = m.At((0, 0.06, 0));
        m.AroundBarrel(4, _ => m.Spike((0.065, 0.065, 0.57), (0.065, 0.065, 0.71), 0.052, 0xD8403A, sides: 6));
    }

    private static void CrescentWave(ModelBuilder m)
    {
        Receiver(m, White, CyanGlow, 0.58);
        Stock(m, Blue);
        m.Mirror(() =>
        {
            m.Tube(Steel, 4, ((0, 0, 0.62), 0.055), ((0.2, 0, 0.56), 0.05), ((0.34, 0, 0.42), 0.035), ((0.4, 0, 0.24), 0));
            m.Tube(CyanGlow, 4, ((0, 0, 0.69), 0.03), ((0.23, 0, 0.62), 0.03), ((0.38, 0, 0.45), 0.02), ((0.42, 0, 0.26), 0));
        });
    }

    private static void BlackHoleGenerator(ModelBuilder m)
    {
        Receiver(m, 0x45358C, VioletGlow, 0.42, width: 0.15);
        Stock(m, Carbon);
        m.Blob((0, 0, 0.62), (0.1, 0.1, 0.1), 0x0C0A18, sides: 8, rings: 4);
        m.Ring((0, 0, 0.62), 0.15, 0.04, 0.02, VioletGlow);
        // A roll about z sets the second ring at right angles to the first, around the same
        // centre.
        using var upright = m.At((0, 0, 0.62), roll: 90);
        m.Ring(default, 0.2, 0.04, 0.06, Steel, sides: 10);
    }

    private static void PlasmaCannon(ModelBuilder m)
    {
        var plasma = Paint.Glowing(0xFF5FD0);
        m.Hull([Gunmetal, White], 8, (-0.28, 0.02, 0.07, 0.07), (-0.16, 0.02, 0.13, 0.13), (0.3, 0.02, 0.13, 0.13));
        using var chamber = m.At((0, 0.02, 0));
        m.Rod((0, 0, 0.3), (0, 0, 0.88), 0.085, 0.06, plasma, sides: 8);
        Coils(m, Carbon, 0.36, 0.11, 3, 0.115);
        m.AroundBarrel(4, _ => m.Box((0, 0.115, 0.76), (0.08, 0.04, 0.34), White, bevel: 0.014));
    }

    /// <summary>
    /// The back is fixed at -0.1 and only the front varies: Rifle's 0.52 gives a body 0.62 long,
    /// centred on 0.21. The front has to lie ahead of -0.1.
    /// </summary>
    private static void Receiver(ModelBuilder m, Paint paint, Paint light, double front, double width = 0.11)
    {
        const double back = -0.1;
        var middle = (front + back) / 2;
        m.Box((0, 0, middle), (width, 0.14, front - back), paint, bevel: 0.028);
        m.Box((0, -0.065, middle), (width * 0.7, 0.05, (front - back) * 0.9), Carbon);
        // Wider than the body by 0.012, so the light stands 0.006 out of each side instead of
        // being hidden inside.
        m.Box((0, 0.005, middle + 0.04), (width + 0.012, 0.028, (front - back) * 0.5), light);
    }

    /// <summary>
    /// Starts at -0.09, which is 0.01 inside the back of a Receiver, so the two join without a gap.
    /// </summary>
    private static void Stock(ModelBuilder m, Paint paint) =>
        m.Hull([paint, Carbon], 4, (-0.09, 0, 0.035, 0.045), (-0.27, -0.025, 0.035, 0.075), (-0.31, -0.025, 0.04, 0.08));

    /// <summary>
    /// The last 0.09 is a thicker collar that overlaps the rod by 0.01. The two ends must be more
    /// than 0.08 apart or no rod is left; from 0.5 to 0.86 the rod ends at 0.78.
    /// </summary>
    private static void Barrel(ModelBuilder m, double from, double to, double radius)
    {
        m.Rod((0, 0, from), (0, 0, to - 0.08), radius, radius, Steel);
        m.Rod((0, 0, to - 0.09), (0, 0, to), radius * 1.4, radius * 1.25, Carbon);
    }

    private static void Scope(ModelBuilder m, Paint lens)
    {
        m.Rod((0, 0.11, 0.02), (0, 0.11, 0.3), 0.035, 0.048, Carbon);
        // Longer than the housing by 0.01 at both ends but thinner, so only the two lens faces
        // show.
        m.Rod((0, 0.11, 0.01), (0, 0.11, 0.31), 0.025, 0.035, lens);
    }

    /// <summary>
    /// The given point is the centre of the rear end, not the middle of the tank. Each end tapers
    /// to half the radius over 0.05, so the length has to be above 0.1.
    /// </summary>
    private static void Tank(ModelBuilder m, Point3 at, double length, double radius, Paint paint) =>
        m.Tube(paint, 8, (at, radius * 0.5), (at + (0, 0, 0.05), radius), (at + (0, 0, length - 0.05), radius), (at + (0, 0, length), radius * 0.5));

    /// <summary>
    /// The gap runs from the start of one ring to the start of the next, and a ring is 0.03 long,
    /// so a gap of 0.03 or less closes them up. Each later ring is narrower by shrink: BeamGun gets
    /// 0.09, 0.072 and 0.054. The radius must outlast the count.
    /// </summary>
    private static void Coils(ModelBuilder m, Paint paint, double from, double gap, int count, double radius, double shrink = 0)
    {
        for (var i = 0; i < count; i++)
            m.Rod((0, 0, from + i * gap), (0, 0, from + i * gap + 0.03), radius - i * shrink, radius - i * shrink, paint, sides: 8);
    }
}
