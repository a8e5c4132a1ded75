/*
 * Draws the shield's generator and bubble, a hologram projector and a guard drone. The generator
 * turns its plates around a core that stays still, and the bubble turns as a whole; the other two
 * have no animation. Repeated parts are drawn once and copied around the upright axis, or around z
 * for the drone.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Bits;

/// <summary>The shield and the devices that project holograms.</summary>
internal static class ShieldModels
{
    public static void Generator(ModelBuilder m)
    {
        m.Blob(default, (0.15, 0.2, 0.15), CyanGlow, sides: 6);
        using (m.Joint("plates"))
        {
            // Three plates leave gaps through which the core shows. They keep at least 0.24 from
            // the axis, clear of the core's radius of 0.15.
            m.Around(3, _ =>
            {
                m.Plate(White, 0.05, (-0.2, 0.2, 0.24), (0.2, 0.2, 0.24), (0.2, -0.06, 0.32), (0, -0.3, 0.39), (-0.2, -0.06, 0.32));
                m.Blob((0, 0, 0.33), (0.07, 0.1, 0.04), Blue);
            });
        }

        m.Loop("spin", 3, (pose, t) => pose.Turn("plates", yaw: 360 * t));
    }

    /// <summary>A faceted bubble around the hero.</summary>
    public static void Sphere(ModelBuilder m)
    {
        // Blob sizes are radii, so the bubble is 2.2 wide and 2.4 high around its origin.
        using (m.Joint("bubble"))
            m.Blob(default, (1.1, 1.2, 1.1), Paint.Mottled(0xFFFFFF, 0.25), sides: 12, rings: 6);
        m.Loop("spin", 9, (pose, t) => pose.Turn("bubble", yaw: 360 * t));
    }

    public static void Projector(ModelBuilder m)
    {
        var light = Paint.Glowing(0x48A8FF);
        m.Lathe(default, White, 8, (0.12, -0.12), (0.34, -0.03), (0.34, 0.03), (0.24, 0.09));
        // The lens starts at height 0.09, where the housing ends, and is narrower than its rim.
        m.Lathe(default, light, 8, (0.19, 0.09), (0.12, 0.16), (0, 0.18));
        m.Around(4, _ =>
        {
            m.Box((0, 0, 0.4), (0.12, 0.09, 0.2), Gunmetal, bevel: 0.02);
            m.Spike((0, 0.04, 0.44), (0, 0.3, 0.36), 0.04, light);
        });
    }

    public static void GuardDrone(ModelBuilder m)
    {
        var light = Paint.Glowing(0x60FFE0);
        m.Hull([Gunmetal, White, Carbon], 6, (-0.26, 0, 0.04, 0.04), (-0.1, 0, 0.16, 0.16), (0.1, 0, 0.16, 0.16), (0.18, 0, 0.1, 0.1));
        m.Blob((0, 0, 0.18), (0.08, 0.08, 0.06), light);
        m.AroundBarrel(3, _ =>
        {
            m.Plate(White, 0.03, (0, 0.14, 0.1), (0, 0.36, -0.08), (0, 0.34, -0.24), (0, 0.12, -0.12));
            m.Rod((0, 0.36, -0.26), (0, 0.37, -0.04), 0.03, 0.03, light, sides: 4);
        });
    }
}
