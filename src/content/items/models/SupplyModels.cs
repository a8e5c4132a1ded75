/*
 * Draws the supply crate, the beacon, the missile and the warhead as still shapes, without joints
 * or clips. CrateLamps and BeaconLamps use the same coordinates as Crate and Beacon, so each pair
 * fits together when placed at one origin. A housing that is moved or resized therefore needs the
 * same change in its lamps.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Items;

/// <summary>What the ship in orbit sends down. Lamps are white models of their own, which take each airdrop's colour.</summary>
internal static class SupplyModels
{
    private static readonly Paint Lamp = Paint.Glowing(0xFFFFFF, 1.3);

    public static void Crate(ModelBuilder m)
    {
        m.Box((0, 0.6, 0), (1.15, 1, 1.15), White, bevel: 0.1);
        m.Box((0, 0.1, 0), (1.3, 0.2, 1.3), Carbon, bevel: 0.06);
        m.Lathe((0, 1.08, 0), Gunmetal, 8, (0.52, 0), (0.44, 0.14));
        m.Around(4, _ =>
        {
            m.Box((0.54, 0.62, 0.54), (0.26, 1.12, 0.26), Gunmetal, bevel: 0.06);
            m.Box((0, 0.62, 0.57), (0.56, 0.5, 0.05), Carbon);
            m.Plate(Hazard, 0.06, (0.58, 0.75, 0.58), (0.82, 1.1, 0.82), (0.82, 1.5, 0.82), (0.55, 1.18, 0.55));
        });
    }

    public static void CrateLamps(ModelBuilder m)
    {
        // The crate's cap ends at 1.08 + 0.14 = 1.22, so a lamp that starts at 1.2 is sunk 0.02
        // into it and leaves no gap.
        m.Lathe((0, 1.2, 0), Lamp, 8, (0.3, 0), (0.22, 0.1));
        m.Around(4, _ =>
        {
            // The dark panel on the crate reaches z 0.595 and the lamps reach 0.62, so they stand
            // just in front of it.
            m.Box((0, 0.72, 0.6), (0.42, 0.12, 0.04), Lamp);
            m.Box((0, 0.52, 0.6), (0.42, 0.12, 0.04), Lamp);
        });
    }

    public static void Beacon(ModelBuilder m)
    {
        m.Lathe(default, Gunmetal, 8, (0.05, 0), (0.36, 0.4), (0.36, 0.55));
        m.Lathe(default, White, 8, (0.38, 0.55), (0.4, 0.9), (0.24, 1.05));
        // The mast starts at 1.4 while the white body ends at 1.05. The lamp in BeaconLamps fills
        // the gap, and the three rods below bridge it.
        m.Lathe(default, Carbon, 8, (0.28, 1.4), (0.18, 1.55), (0.03, 1.6), (0.02, 2.2));
        m.Around(3, _ =>
        {
            m.Plate(Hazard, 0.07, (0, 0.9, 0.35), (0, 0.5, 0.35), (0, 0.25, 0.85), (0, 0.6, 0.8));
            m.Rod((0, 1, 0.24), (0, 1.42, 0.24), 0.035, 0.035, Carbon, sides: 4);
        });
    }

    public static void BeaconLamps(ModelBuilder m)
    {
        m.Lathe(default, Lamp, 8, (0.2, 1.05), (0.2, 1.4));
        m.Blob((0, 2.2, 0), (0.08, 0.08, 0.08), Lamp);
        // The boxes cap the outer edges of the beacon's three fins, which lie at z 0.8 to 0.85, so
        // the count here must match the fins.
        m.Around(3, _ => m.Box((0, 0.45, 0.86), (0.12, 0.3, 0.08), Lamp));
    }

    /// <summary>Points down, with its tip at the origin, as does the warhead.</summary>
    public static void Missile(ModelBuilder m)
    {
        m.Lathe(default, 0xD8403A, 8, (0, 0), (0.13, 0.15), (0.19, 0.4));
        // Starts at radius 0.19 and height 0.4, where the red nose ends, so the two colours meet
        // without a step.
        m.Lathe(default, White, 8, (0.19, 0.4), (0.19, 1.1), (0.12, 1.35));
        m.Around(4, _ => m.Plate(Gunmetal, 0.04, (0, 0.9, 0.16), (0, 1.2, 0.42), (0, 1.45, 0.42), (0, 1.3, 0.1)));
    }

    public static void Warhead(ModelBuilder m)
    {
        m.Lathe(default, Gunmetal, 10, (0, 0), (0.42, 0.2), (0.68, 0.7), (0.7, 1.3), (0.5, 1.9), (0.2, 2.4));
        m.Ring((0, 0.85, 0), 0.68, 0.1, 0.24, Hazard, sides: 10);
        m.Ring((0, 1.2, 0), 0.69, 0.08, 0.08, RedGlow, sides: 10);
        // The body ends at 2.4, below this ring's centre. The four fins, which reach height 2.78
        // and radius 0.62, are what joins the ring to it.
        m.Ring((0, 2.6, 0), 0.6, 0.06, 0.36, Hazard, sides: 8);
        m.Around(4, _ => m.Plate(Steel, 0.05, (0, 1.8, 0.45), (0, 2.4, 0.62), (0, 2.78, 0.62), (0, 2.4, 0.1)));
    }
}
