/*
 * Draws the devices that send out rays. The satellite and the Vulcan keep their turning parts
 * under a joint that a loop spins by name, while the emitter and the mind stand still. The axis of
 * the spin follows the build: the satellite is stacked along y and turns by yaw, the Vulcan's
 * barrels lie along z and turn by roll.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>The devices behind the rays, which float at their origin and point along +z.</summary>
internal static class RayModels
{
    public static void Emitter(ModelBuilder m)
    {
        var light = Paint.Glowing(0xFF58C8);
        m.Hull([Carbon, White, Gunmetal], 6, (-0.4, 0, 0.05, 0.05), (-0.26, 0, 0.17, 0.15), (0, 0, 0.15, 0.13), (0.08, 0, 0.09, 0.09));
        m.Shard((0, 0, 0.06), (0, 0, 0.44), 0.08, light, sides: 6, widest: 0.4);
        m.Box((0, 0.15, -0.16), (0.06, 0.03, 0.2), light);
        // The prongs reach z = 0.56, past the crystal's tip at 0.44, and so frame it.
        m.Mirror(() => m.Plate(White, 0.07, (0.13, 0, -0.2), (0.3, 0, 0), (0.2, 0, 0.56), (0.15, 0, 0.04)));
    }

    public static void Satellite(ModelBuilder m)
    {
        using (m.Joint("body"))
        {
            m.Lathe(default, White, 6, (0.1, -0.16), (0.17, -0.08), (0.17, 0.16), (0.06, 0.26));
            m.Lathe(default, Steel, 8, (0.28, -0.32), (0.2, -0.2), (0.06, -0.15));
            m.Spike((0, -0.2, 0), (0, -0.55, 0), 0.08, IceGlow, sides: 6);
            m.Spike((0, 0.24, 0), (0, 0.55, 0), 0.03, RedGlow);
            m.Mirror(() =>
            {
                m.Rod((0.14, 0.04, 0), (0.8, 0.04, 0), 0.025, 0.025, Hazard, sides: 4);
                // The panels cover x from 0.26 to 0.5 and from 0.54 to 0.78, which leaves a gap of
                // 0.04 and keeps them on the rod that ends at 0.8. The cast is needed because a
                // bare list gives the loop no type.
                foreach (double x in (ReadOnlySpan<double>)[0.38, 0.66])
                    m.Box((x, 0.06, 0), (0.24, 0.025, 0.4), Paint.Glowing(0x2F6FD6, 0.6));
            });
        }

        m.Loop("spin", 8, (pose, t) => pose.Turn("body", yaw: 360 * t));
    }

    public static void Vulcan(ModelBuilder m)
    {
        m.Box((0, 0, -0.16), (0.28, 0.26, 0.42), White, bevel: 0.05);
        m.Rod((-0.17, -0.06, -0.2), (0.17, -0.06, -0.2), 0.16, 0.16, 0xD85A30, sides: 8);
        m.Box((0, 0.14, -0.16), (0.07, 0.03, 0.26), AmberGlow);
        using (m.Joint("barrels"))
        {
            m.AroundBarrel(5, _ => m.Rod((0, 0.08, 0.04), (0, 0.08, 0.62), 0.028, 0.028, Steel, sides: 4));
            // The clamp's radius of 0.125 encloses the barrels, which reach 0.108. It shares their
            // joint and turns with them.
            m.Rod((0, 0, 0.46), (0, 0, 0.52), 0.125, 0.125, Carbon, sides: 8);
        }

        m.Loop("spin", 0.35, (pose, t) => pose.Turn("barrels", roll: 360 * t));
    }

    /// <summary>A brain in a bowl.</summary>
    public static void Mind(ModelBuilder m)
    {
        var light = Paint.Mottled(Paint.Glowing(0xF060FF, 0.9), 0.3);
        m.Lathe(default, White, 8, (0, -0.34), (0.1, -0.2), (0.3, -0.08), (0.33, 0.02));
        // One half is centred at 0.12 with a half-width of 0.16, so the two overlap in the middle
        // and read as one brain.
        m.Mirror(() => m.Blob((0.12, 0.1, 0), (0.16, 0.2, 0.26), light, sides: 7, rings: 4, rough: 0.12));
        m.Around(3, _ =>
        {
            m.Tube(Gunmetal, 4, ((0, -0.08, 0.28), 0.05), ((0, 0.04, 0.46), 0.04), ((0, 0.3, 0.44), 0.02));
            m.Blob((0, 0.34, 0.44), (0.06, 0.06, 0.06), light);
        });
    }
}
