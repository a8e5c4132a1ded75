/*
 * Draws crystals, ore, egg clutches and plants, largely by repeating a small shape around the
 * upright axis and varying it by index. SmallEggs and BigEggs are both Clutch at different sizes,
 * and they alone here have a joint and a clip. Fungus and Egg draw in whatever frame the caller
 * has opened, so JunglePlant and Clutch reuse them for smaller, tilted copies. Blossom tops the
 * other two plants.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Items;

/// <summary>What grows on the planet: crystals, ore, eggs and plants.</summary>
internal static class WildModels
{
    private static readonly Paint Rock = Paint.Mottled(0x4C4858, 0.18);
    private static readonly Paint Flesh = Paint.Mottled(0x6E2A34, 0.18);
    private static readonly Paint Chitin = Paint.Mottled(0x38222C);
    private static readonly Paint Yolk = Paint.Mottled(Paint.Glowing(0xF08A38, 0.35), 0.14);

    public static void Crystal(ModelBuilder m)
    {
        m.Blob((0, 0.05, 0), (0.85, 0.38, 0.85), Rock, sides: 7, rough: 0.2);
        m.Shard((0, 0.1, 0), (0.12, 2.1, 0.05), 0.36, PickupModels.Amethyst, sides: 6);
        // The tips stand at 1, 1.22, 1.44, 1 and 1.22, and the shade climbs from 0.8 to 1.2, so no
        // two of the five shards look the same.
        m.Around(5, i => m.Shard((0, 0.1, 0.25), (0, 1 + 0.22 * (i % 3), 0.85), 0.22, PickupModels.Amethyst.Shade(0.8 + 0.1 * i)));
        // Seven small shards share no factor with the five large ones, so the two rings do not
        // fall into step.
        m.Around(7, i => m.Shard((0.2, 0, 0.75), (0.3, 0.35 + 0.15 * (i % 2), 1.08), 0.09, VioletGlow, sides: 4));
    }

    public static void Lode(ModelBuilder m)
    {
        var ore = Paint.Mottled(Paint.Glowing(0xFFB02E, 0.7), 0.25);
        m.Blob((0, 0.5, 0), (1.1, 1.1, 1), Rock, sides: 7, rough: 0.22);
        m.Around(4, i => m.Blob((0.2, 0.15, 1), (0.55, 0.4 + 0.12 * i, 0.5), Rock.Shade(0.85), rough: 0.25));
        m.Around(7, i =>
        {
            // The pitch cycles through 22, 46 and 70 degrees, which spreads the ore from near the
            // top of the rock down its sides. The box is centred 1.02 out from the frame's origin,
            // about the rock's own radius, so it stays partly buried.
            using var vein = m.At((0, 0.45, 0), pitch: 22 + 24 * (i % 3));
            m.Box((0, 1.02, 0), (0.32, 0.62, 0.3), ore, bevel: 0.05, taper: 0.75);
        });
        m.Around(5, _ => m.Blob((0.9, 0.08, 1.3), (0.17, 0.14, 0.15), ore, sides: 4, rings: 2, rough: 0.3));
    }

    public static void SmallEggs(ModelBuilder m) => Clutch(m, scale: 0.62, sideEggs: 3);

    public static void BigEggs(ModelBuilder m) => Clutch(m, scale: 1.15, sideEggs: 5);

    public static void JunglePlant(ModelBuilder m)
    {
        Fungus(m);
        m.Around(3, i =>
        {
            // The copies have scales 0.4, 0.48 and 0.56. A fungus is drawn up from the origin, so
            // it shrinks towards its foot and stays on the ground while leaning outward.
            using var small = m.At((0.2, 0, 0.6), pitch: 18, scale: 0.4 + 0.08 * i);
            Fungus(m);
        });
    }

    public static void DesertPlant(ModelBuilder m)
    {
        var skin = Paint.Mottled(0x3E9C7C, 0.15);
        m.Lathe(default, skin, 9, (0.3, 0), (0.52, 0.35), (0.48, 0.85), (0.2, 1.15));
        // The spikes alternate between heights 0.35 and 0.75. Their roots at 0.45 lie inside the
        // skin, whose radius is about 0.5 there, so no gap shows.
        m.Around(9, i => m.Spike((0, 0.35 + 0.4 * (i % 2), 0.45), (0, 0.5 + 0.4 * (i % 2), 0.78), 0.04, 0xF2E6C0, sides: 3));
        m.Around(3, _ => m.Blob((0.2, 0.22, 0.75), (0.26, 0.3, 0.26), skin.Shade(0.85)));
        Blossom(m, 1.12, Paint.Glowing(0xFF6AB8, 0.8));
    }

    public static void HardyPlant(ModelBuilder m)
    {
        var leaf = Paint.Mottled(0x2E7C94, 0.15);
        m.Around(7, _ => m.Plate(leaf, 0.04, (0, 0.05, 0.05), (0.24, 0.4, 0.55), (0, 0.42, 1.1), (-0.24, 0.4, 0.55)));
        m.Tube(leaf, 5, ((0, 0, 0), 0.13), ((0.08, 0.6, 0), 0.08), ((0, 1.2, 0), 0.1));
        Blossom(m, 1.2, Paint.Glowing(0x6AF0E0, 0.8));
    }

    /// <summary>
    /// Takes in y the height where the plant ends. HardyPlant passes 1.2, the end of its stem;
    /// DesertPlant passes 1.12, slightly under its top at 1.15, so that the petals grow out of the
    /// skin.
    /// </summary>
    private static void Blossom(ModelBuilder m, double y, Paint petal)
    {
        m.Around(6, _ => m.Plate(petal, 0.03, (0, y, 0), (0.18, y + 0.2, 0.32), (0, y + 0.3, 0.62), (-0.18, y + 0.2, 0.32)));
        m.Blob((0, y + 0.2, 0), (0.16, 0.2, 0.16), Paint.Glowing(0xFFF0A0));
    }

    private static void Fungus(ModelBuilder m)
    {
        m.Lathe(default, 0xD8E4D0, 7, (0.28, 0), (0.15, 0.35), (0.17, 1.05));
        m.Lathe(default, Paint.Mottled(Paint.Glowing(0x20B8B0, 0.4)), 10, (0.15, 1), (0.78, 0.92), (0.7, 1.16), (0.4, 1.4), (0, 1.48));
        // The spots alternate between radius 0.53 at height 1.3 and radius 0.33 at height 1.4,
        // both close to the cap's profile. If the cap is reshaped, they must move with it or they
        // will float or sink.
        m.Around(6, i =>
            m.Blob((0, 1.3 + 0.1 * (i % 2), 0.53 - 0.2 * (i % 2)), (0.1, 0.05, 0.1), Paint.Glowing(0xD8FFE8), sides: 5, rings: 1));
    }

    private static void Clutch(ModelBuilder m, double scale, int sideEggs)
    {
        // This frame scales the whole clutch, so the numbers inside hold for both sizes.
        using (m.At(default, scale: scale))
        {
            m.Blob(default, (1.55, 0.42, 1.55), Flesh, sides: 9, rough: 0.15);
            m.Around(7, i =>
                m.Tube(Flesh.Shade(0.8), 4, ((0, 0.2, 1.1), 0.22), ((0.25, 0.1, 1.8), 0.13), ((0.2 * (i % 3), 0, 2.4), 0.02)));
            // Only the middle egg is bound to the joint, so the side eggs stay still while it
            // throbs.
            using (m.Joint("egg"))
                Egg(m);
            m.Around(sideEggs, i =>
            {
                // The side eggs alternate between scales 0.42 and 0.49 and tilt outward.
                using var side = m.At((0, 0.05, 1.1), pitch: 20, scale: 0.42 + 0.07 * (i % 2));
                Egg(m);
            });
        }
        // The size follows one whole wave, so the loop closes.
        m.Loop("throb", 1.6, (pose, t) => pose.Scale("egg", 1 + 0.04 * Pose.Wave(t)));
    }

    private static void Egg(ModelBuilder m)
    {
        m.Lathe(default, Yolk, 8, (0.45, 0.1), (0.84, 0.7), (0.8, 1.4), (0.48, 2), (0.16, 2.22));
        m.Blob((0, 2.2, 0), (0.22, 0.12, 0.22), FireGlow);
        m.Around(4, _ =>
            m.Tube(Chitin, 3, ((0, 0.1, 0.62), 0.24), ((0, 0.72, 0.86), 0.2), ((0, 1.45, 0.8), 0.14), ((0, 2.1, 0.4), 0.02)));
    }
}
