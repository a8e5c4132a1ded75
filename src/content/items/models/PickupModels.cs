/*
 * Draws the collectables into a ModelBuilder, one method for each model. The larger ones hand
 * their shapes to Hovering, which lifts them, binds them to a "body" joint and adds the looping
 * "hover" clip. Gem and Splinter draw straight into the builder and have neither joint nor clip.
 * Shapes inside a Hovering callback are laid out around the origin, so a negative height there
 * means below the item's middle, not below the ground.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Items;

/// <summary>What the hero collects. All of it floats clear of the ground and glows in its currency's colour.</summary>
internal static class PickupModels
{
    /// <summary>
    /// WildModels.Crystal paints its shards with this too, so a change here also recolours the
    /// crystals that grow on the map.
    /// </summary>
    public static readonly Paint Amethyst = Paint.Mottled(Paint.Glowing(0x9A58F0, 0.55), 0.25);
    private static readonly Paint Emerald = Paint.Mottled(Paint.Glowing(0x3CE860, 0.8), 0.3);

    /// <summary>Eight triangles and no animation, for there are thousands.</summary>
    public static void Gem(ModelBuilder m)
    {
        // The lower tip hangs 0.28 under the centre, so a lift of 0.32 leaves it about 0.05 above
        // the ground once tilted.
        using var tilt = m.At((0, 0.32, 0), yaw: 20, roll: 18);
        // Four sides in two bands, each closing to a point, make the eight triangles; one more
        // profile point would add another band.
        m.Lathe(default, Emerald, 4, (0, -0.28), (0.18, 0), (0, 0.28));
    }

    public static void Splinter(ModelBuilder m)
    {
        using var tilt = m.At(default, roll: -25);
        // The with expression makes a changed copy, so the shared Amethyst keeps its own glow.
        m.Lathe(default, Amethyst with { Glow = 1 }, 5, (0, -0.26), (0.15, -0.08), (0.15, 0.1), (0, 0.3));
    }

    public static void CrystalHoard(ModelBuilder m) => Hovering(m, 0.75, () =>
    {
        m.Lathe(default, Amethyst, 6, (0, -0.5), (0.3, -0.15), (0.3, 0.2), (0, 0.62));
        m.Around(3, _ => m.Shard((0, -0.25, 0.15), (0, 0.28, 0.58), 0.14, VioletGlow));
    });

    public static void UpgradeOrb(ModelBuilder m) => Hovering(m, 0.85, () =>
    {
        m.Blob(default, (0.26, 0.26, 0.26), GreenGlow, sides: 8, rings: 4);
        using (m.At(default, roll: 25))
            m.Ring(default, 0.48, 0.09, 0.07, White);
        // Two four-sided points stacked over the orb. The lower one runs from 0.36 to 0.62, so its
        // tip just enters the upper one, which starts at 0.6.
        foreach (double y in (double[])[0.36, 0.6])
            m.Lathe((0, y, 0), Emerald, 4, (0.26, 0), (0, 0.26));
    });

    public static void EnergyCell(ModelBuilder m) => Hovering(m, 0.75, () =>
    {
        using var tilt = m.At(default, roll: 20);
        m.Lathe(default, CyanGlow, 8, (0.2, -0.3), (0.2, 0.3));
        m.Lathe(default, White, 8, (0.2, -0.48), (0.3, -0.42), (0.3, -0.26));
        m.Lathe(default, Hazard, 8, (0.3, 0.26), (0.3, 0.42), (0.12, 0.46), (0.12, 0.56));
        m.Around(4, _ => m.Box((0, 0, 0.25), (0.09, 0.56, 0.06), Gunmetal));
    });

    public static void SuperCore(ModelBuilder m) => Hovering(m, 1.15, () =>
    {
        m.Blob(default, (0.36, 0.36, 0.36), Paint.Glowing(0xFFC040, 2), sides: 8, rings: 4);
        m.Around(4, _ =>
        {
            m.Tube(Carbon, 4, ((0, -0.62, 0.1), 0.07), ((0, -0.36, 0.5), 0.12), ((0, 0.36, 0.5), 0.12), ((0, 0.62, 0.1), 0.07));
            m.Box((0, 0, 0.6), (0.16, 0.42, 0.08), Hazard, bevel: 0.03);
        });
        m.Lathe(default, White, 8, (0.22, 0.56), (0.18, 0.7), (0, 0.76));
        m.Lathe(default, White, 8, (0, -0.8), (0.22, -0.56));
        using (m.At(default, pitch: 22))
            m.Ring(default, 0.92, 0.06, 0.04, AmberGlow, sides: 16);
    });

    public static void SuperCrystal(ModelBuilder m) => Hovering(m, 1.3, () =>
    {
        m.Lathe(default, Amethyst with { Glow = 0.9f }, 6, (0, -1), (0.52, -0.2), (0.46, 0.45), (0, 1.05));
        // The centres alternate between -0.15 and 0.05. As five is odd, the first and last shards
        // are neighbours at the same height.
        m.Around(5, i => m.Lathe((0, 0.2 * (i % 2) - 0.15, 0.95), VioletGlow, 4, (0, -0.28), (0.12, 0), (0, 0.3)));
    });

    private static void Hovering(ModelBuilder m, double height, Action draw)
    {
        // The joint sets only the pivot and the At moves the drawing, so both take the same height
        // to put the pivot at the item's own middle.
        using (m.Joint("body", (0, height, 0)))
        using (m.At((0, height, 0)))
            draw();
        // One full turn and two whole waves fit in the loop, so its end meets its start without a
        // jump.
        m.Loop("hover", 3, (pose, t) =>
        {
            pose.Turn("body", yaw: 360 * t);
            pose.Move("body", y: 0.08 * Pose.Wave(2 * t));
        });
    }
}
