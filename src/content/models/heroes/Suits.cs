/*
 * Describes the eleven armours as factories that return a Suit with its paints, bulk and drawing
 * callbacks. The callbacks run later, when HeroFrame has moved the origin to head, shoulder or
 * back, so their points are local, with -z pointing away from the back. Shoulder shapes are drawn
 * for the right side only and flipped by HeroFrame, whereas packs must call Mirror themselves for
 * paired parts. The helpers at the end hold the shapes that several armours share, and close their
 * own tilt and scale before they return.
 */
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Models;

/// <summary>The eleven armours. They are seen from above, so shoulders and back carry each one's outline.</summary>
internal static class Suits
{
    /// <summary>"Armor1" first.</summary>
    public static readonly Func<Suit>[] All = [Trooper, Prospector, Frost, Pilot, Bulwark, Void, Racer, Storm, Reactor, Hive, Shadow];

    /// <summary>
    /// The paints go in as plate, trim and light, the order in which the helpers use them.
    /// </summary>
    private static Suit Trooper() => new(White, Blue, CyanGlow)
    {
        Helmet = Helmets.Visored,
        Pauldron = (m, suit) => Slab(m, suit, 1),
        Pack = (m, suit) =>
        {
            Case(m, suit, Gunmetal);
            m.Mirror(() => Thruster(m, suit, (0.16, -0.02, -0.18)));
        },
    };

    private static Suit Prospector() => new(White, Hazard, CyanGlow)
    {
        Bulk = 1.08,
        Helmet = (m, suit) =>
        {
            // The copy changes the plate for this one call, so the shell turns Hazard while the
            // rest of the armour stays White.
            Helmets.Domed(m, suit with { Plate = Hazard });
            m.Rod((0, 0.15, 0.05), (0, 0.16, 0.17), 0.045, 0.055, Paint.Glowing(0xFFF2C8));
        },
        Pauldron = (m, suit) => Dome(m, suit, 1),
        Pack = (m, suit) =>
        {
            Case(m, suit, Hazard);
            m.Mirror(() =>
            {
                // The pipe bends up over the shoulder and ends at 0.56, inside the lit box whose
                // centre is at 0.6.
                m.Tube(Gunmetal, 4, ((0, 0.1, -0.2), 0.09), ((0.2, 0.16, -0.2), 0.09), ((0.28, 0.34, -0.2), 0.09), ((0.24, 0.56, -0.2), 0.09));
                m.Box((0.235, 0.6, -0.2), (0.15, 0.1, 0.15), suit.Light, bevel: 0.02);
            });
        },
    };

    private static Suit Frost() => new(0xCFE8F7, 0x4A78C8, IceGlow)
    {
        Helmet = (m, suit) =>
        {
            Helmets.Beaked(m, suit);
            m.Shard((0, 0.1, 0.05), (0, 0.34, -0.08), 0.04, suit.Light, sides: 4);
        },
        Pauldron = (m, suit) =>
        {
            Dome(m, suit, 0.95);
            // The crystals are drawn after Dome has closed its tilt, so they keep their own lean
            // and full size.
            m.Shard((0.08, 0.08, 0), (0.3, 0.4, -0.04), 0.06, suit.Light);
            m.Shard((0.14, 0.02, -0.04), (0.42, 0.15, -0.12), 0.045, suit.Light);
        },
        Pack = (m, suit) => m.Mirror(() =>
        {
            m.Lathe((0.12, -0.25, -0.12), suit.Trim, 8, (0.06, 0), (0.12, 0.06), (0.12, 0.46), (0.05, 0.56));
            // The lit band has a radius of 0.128 against the tank's 0.12. That slight excess keeps
            // the two surfaces from coinciding; the band also lies within the tank's straight
            // part.
            m.Lathe((0.12, -0.05, -0.12), suit.Light, 8, (0.128, 0), (0.128, 0.12));
        }),
    };

    private static Suit Pilot() => new(White, 0xE8762C, CyanGlow)
    {
        Bulk = 0.95,
        Helmet = Helmets.Domed,
        Pauldron = (m, suit) => Slab(m, suit, 0.8),
        Pack = (m, suit) =>
        {
            Case(m, suit, suit.Trim);
            m.Mirror(() =>
            {
                // Both joints of the grabber arm are named once, so upper arm, forearm and the two
                // claws still meet if they move.
                Point3 elbow = (0.46, 0.42, -0.24), wrist = (0.42, 0.56, 0.14);
                m.Rod((0.15, 0.1, -0.15), elbow, 0.05, 0.04, Steel);
                m.Blob(elbow, (0.07, 0.07, 0.07), Gunmetal, rings: 2);
                m.Rod(elbow, wrist, 0.06, 0.05, suit.Trim);
                m.Spike(wrist, wrist + (0.05, -0.03, 0.18), 0.04, Steel);
                m.Spike(wrist, wrist + (-0.07, -0.03, 0.17), 0.04, Steel);
            });
        },
    };

    private static Suit Bulwark() => new(0xB9C6D4, 0x24508F, CyanGlow)
    {
        Bulk = 1.28,
        Helmet = Helmets.Slitted,
        Pauldron = (m, suit) =>
        {
            Slab(m, suit, 1.45);
            // The shield hangs upright beside the shoulder, because Slab's tilt and its scale of
            // 1.45 have ended by now.
            m.Box((0.33, -0.1, 0), (0.07, 0.46, 0.36), suit.Trim, bevel: 0.03, taper: 1.2);
        },
        Pack = (m, suit) =>
        {
            m.Box((0, 0.05, -0.1), (0.52, 0.56, 0.24), suit.Trim, bevel: 0.06);
            m.Rod((0, 0.08, -0.2), (0, 0.08, -0.27), 0.17, 0.14, Steel, sides: 8);
            // Narrower than the steel ring but 0.015 longer, so the light shows at its centre.
            m.Rod((0, 0.08, -0.2), (0, 0.08, -0.285), 0.1, 0.1, suit.Light, sides: 8);
            m.Box((0, 0.335, -0.1), (0.3, 0.02, 0.06), suit.Light);
        },
    };

    private static Suit Void() => new(0xC9CBE8, 0x45358C, Paint.Glowing(0x8F9CFF))
    {
        Helmet = Helmets.Domed,
        Pauldron = (m, suit) =>
        {
            Dome(m, suit, 0.9);
            m.Tube(suit.Trim, 4, ((0.1, 0.05, 0), 0.1), ((0.3, 0.12, 0), 0.06), ((0.38, 0.32, 0), 0));
        },
        Pack = (m, suit) =>
        {
            Case(m, suit, suit.Trim);
            // Opened after the case, so only the two rings and the dark core tilt, about one
            // centre.
            using var halo = m.At((0, 0.36, -0.24), pitch: 62);
            m.Ring(default, 0.42, 0.07, 0.05, suit.Trim, sides: 14);
            m.Ring(default, 0.37, 0.035, 0.06, suit.Light, sides: 14);
            m.Blob(default, (0.11, 0.11, 0.11), 0x0C0A18);
        },
    };

    private static Suit Racer() => new(White, 0xD8403A, CyanGlow)
    {
        Bulk = 0.9,
        Helmet = (m, suit) =>
        {
            Helmets.Beaked(m, suit);
            m.Plate(suit.Trim, 0.035, (0, 0.12, 0.1), (0, 0.27, -0.26), (0, 0.08, -0.14));
        },
        Pauldron = (m, suit) => Swept(m, suit),
        Pack = (m, suit) => m.Mirror(() =>
        {
            // The tilt covers the engine alone; the fin below is placed in the pack's own space.
            // Five rings give four painted bands, the last of them a flame of light that narrows
            // to a point.
            using (m.At((0.17, 0.14, -0.05), pitch: -25))
                m.Hull([suit.Trim, White, Carbon, suit.Light], 8, (0.05, 0, 0.08, 0.08), (-0.1, 0, 0.13, 0.13), (-0.36, 0, 0.12, 0.12),
                    (-0.44, 0, 0.09, 0.09), (-0.62, 0, 0, 0));
            m.Plate(suit.Trim, 0.03, (0.26, 0.1, -0.12), (0.62, 0.1, -0.5), (0.26, 0.02, -0.36));
        }),
    };

    private static Suit Storm() => new(0x3F7FD0, White, Paint.Glowing(0x9FF4FF))
    {
        Bulk = 1.05,
        Helmet = (m, suit) =>
        {
            Helmets.Visored(m, suit);
            m.Mirror(() => m.Spike((0.16, 0, -0.02), (0.24, 0.28, -0.08), 0.03, White));
        },
        Pauldron = (m, suit) => Dome(m, suit, 1.15),
        Pack = (m, suit) =>
        {
            Case(m, suit, Gunmetal);
            m.Mirror(() =>
            {
                using var coil = m.At((0.17, 0.15, -0.16), pitch: -14, roll: -22);
                m.Rod(default, (0, 0.55, 0), 0.04, 0.03, Carbon);
                // The windings climb and shrink: height 0.16 and radius 0.12, then 0.27 and 0.10,
                // then 0.38 and 0.08. The glowing ball sits just past the rod's end at 0.55.
                for (var i = 0; i < 3; i++)
                    m.Lathe((0, 0.16 + i * 0.11, 0), 0xD9924A, 8, (0.12 - i * 0.02, 0), (0.12 - i * 0.02, 0.04));
                m.Blob((0, 0.58, 0), (0.085, 0.085, 0.085), suit.Light);
            });
        },
    };

    private static Suit Reactor() => new(0xDCE2D8, 0xD8C030, Paint.Glowing(0x7DFFD0))
    {
        Bulk = 1.2,
        Helmet = (m, suit) =>
        {
            Helmets.Slitted(m, suit);
            m.Mirror(() => m.Rod((0.08, -0.08, 0.1), (0.15, -0.12, 0.21), 0.055, 0.06, Gunmetal));
        },
        Pauldron = (m, suit) => Slab(m, suit, 1.2),
        Pack = (m, suit) =>
        {
            // The reactor is a stack: the base ends at -0.04, the glowing core fills -0.04 to 0.2,
            // and the cap runs from there to 0.46, where the lid lies. The core is the narrowest
            // at 0.2, so it looks set in.
            m.Lathe((0, -0.3, -0.2), Gunmetal, 8, (0.16, 0), (0.25, 0.08), (0.25, 0.26));
            m.Lathe((0, -0.04, -0.2), suit.Light, 8, (0.2, 0), (0.2, 0.24));
            m.Lathe((0, 0.2, -0.2), suit.Trim, 8, (0.26, 0), (0.26, 0.14), (0.17, 0.26));
            using var lid = m.At((0, 0.46, -0.2));
            m.Around(3, _ => m.Plate(Carbon, 0.02, (0, 0, 0.02), (0.08, 0, 0.14), (-0.08, 0, 0.14)));
            // The struts count from the lid's origin: a centre 0.38 below 0.46 and a length of 0.3
            // span -0.07 to 0.23, overlapping base and cap by 0.03 at either end of the core.
            m.Around(4, _ => m.Box((0.16, -0.38, 0.16), (0.05, 0.3, 0.05), Carbon));
        },
    };

    private static Suit Hive() => new(White, 0x1FA898, CyanGlow)
    {
        Bulk = 0.95,
        Helmet = (m, suit) =>
        {
            Helmets.Visored(m, suit);
            m.Mirror(() => m.Tube(Gunmetal, 3, ((0.06, 0.12, 0.06), 0.02), ((0.12, 0.3, 0.1), 0.015), ((0.17, 0.33, 0.24), 0.012)));
        },
        Pauldron = (m, suit) => Dome(m, suit, 0.9),
        Pack = (m, suit) =>
        {
            Case(m, suit, suit.Trim);
            m.Mirror(() =>
            {
                m.Rod((0.15, 0.15, -0.14), (0.42, 0.33, -0.3), 0.04, 0.03, Gunmetal);
                // Blades and ring share this tilted hub. A blade reaches from 0.005 to 0.195,
                // which keeps it inside the ring's 0.22.
                using var rotor = m.At((0.5, 0.36, -0.36), roll: 12);
                m.Ring(default, 0.22, 0.06, 0.08, suit.Trim, sides: 6);
                m.Around(3, _ => m.Box((0, 0, 0.1), (0.05, 0.02, 0.19), suit.Light));
            });
        },
    };

    private static Suit Shadow() => new(0x66789A, White, CyanGlow)
    {
        Bulk = 0.9,
        Helmet = (m, suit) =>
        {
            Helmets.Beaked(m, suit);
            m.Mirror(() => m.Plate(White, 0.025, (0.12, 0.08, 0.04), (0.2, 0.3, -0.2), (0.13, 0.02, -0.1)));
        },
        Pauldron = (m, suit) => Swept(m, suit),
        Pack = (m, suit) =>
        {
            m.Box((0, 0.04, -0.05), (0.2, 0.34, 0.14), Carbon, bevel: 0.03);
            m.Mirror(() =>
            {
                for (var i = 0; i < 3; i++)
                {
                    // Three blades fan out on each side: their roots step down by 0.1, and their
                    // tips go from (0.72, 0.4) through (0.55, -0.02) to (0.38, -0.44), shorter in
                    // reach and lower each time.
                    Point3 root = (0.08, 0.18 - i * 0.1, -0.1), tip = (0.72 - i * 0.17, 0.4 - i * 0.42, -0.42 - i * 0.06);
                    // The corners go round the outline: root, one edge, tip, other edge. Swapping
                    // two would make the blade cross itself.
                    m.Plate(suit.Plate, 0.03, root, root.Towards(tip, 0.55) + (0.04, 0.04, 0.1), tip, root.Towards(tip, 0.5) + (-0.04, -0.04, -0.08));
                    // The factor 1.1 carries the glowing spike a tenth of the blade's length
                    // beyond its tip.
                    m.Spike(root.Towards(tip, 0.35), root.Towards(tip, 1.1), 0.035, suit.Light);
                }
            });
        },
    };

    private static void Slab(ModelBuilder m, Suit suit, double size)
    {
        // The size scales what is drawn here but not the offset of the slab from the shoulder, so
        // bigger slabs grow about the same centre.
        using var tilt = m.At((0.06, 0.06, 0), roll: -18, scale: size);
        m.Box(default, (0.29, 0.18, 0.33), suit.Plate, bevel: 0.05, taper: 0.85);
        m.Box((0.02, 0.075, 0), (0.12, 0.05, 0.27), suit.Trim, bevel: 0.016);
        m.Box((0.135, -0.03, 0), (0.02, 0.035, 0.17), suit.Light);
    }

    private static void Dome(ModelBuilder m, Suit suit, double size)
    {
        using var tilt = m.At((0.06, 0, 0), roll: -26, scale: size);
        // Rim, shell and lamp share one axis. The rim ends at 0 where the shell begins, and the
        // lamp starts at 0.15, below the shell's top at 0.16, so no gap shows.
        m.Lathe(default, suit.Trim, 8, (0.18, -0.06), (0.2, 0));
        m.Lathe(default, suit.Plate, 8, (0.185, 0), (0.155, 0.1), (0.08, 0.16));
        m.Lathe(default, suit.Light, 8, (0.05, 0.15), (0.04, 0.175));
    }

    private static void Swept(ModelBuilder m, Suit suit)
    {
        using var tilt = m.At((0.06, 0.06, 0), pitch: 12, yaw: -16, roll: -15);
        // Four rings from front to back give three bands. The trim colours the last one, which
        // sweeps back and up to a point.
        m.Hull([suit.Plate, suit.Plate, suit.Trim], 6, (0.19, -0.02, 0.06, 0.04), (0.08, 0, 0.15, 0.11), (-0.1, 0, 0.15, 0.11), (-0.36, 0.04, 0, 0));
    }

    private static void Case(ModelBuilder m, Suit suit, Paint paint)
    {
        m.Box((0, 0.02, -0.08), (0.38, 0.42, 0.2), paint, bevel: 0.045);
        // Centred on the back face of the case at z -0.18, so half of the strip's depth stands
        // out.
        m.Box((0, 0.06, -0.18), (0.07, 0.22, 0.025), suit.Light);
    }

    private static void Thruster(ModelBuilder m, Suit suit, Point3 at)
    {
        // The three pieces join end to end: the flame meets the nozzle at -0.2 and the upper lamp
        // meets the body at 0.3, so a change in one height must be made in both.
        m.Lathe(at, suit.Plate, 6, (0.07, -0.2), (0.095, -0.1), (0.095, 0.22), (0.06, 0.3));
        m.Lathe(at, suit.Light, 6, (0.02, -0.3), (0.06, -0.2));
        m.Lathe(at, suit.Light, 6, (0.045, 0.3), (0.04, 0.32));
    }
}
