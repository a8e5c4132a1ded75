using Vorhaven.Content.Models;
using Vorhaven.Engine;
using static Vorhaven.Content.Models.Paints;

namespace Vorhaven.Content.Frontend;

/// <summary>The hangar, its door and the mecha's bay. The hero stands at the origin, and the cameras look along +z.</summary>
public sealed class HangarModels : IContentPack
{
    public const string Hall = "Models/Sets/Hangar", Bay = "Models/Sets/MechaBay";
    public const string LeftLeaf = "Models/Sets/DoorLeft", RightLeaf = "Models/Sets/DoorRight";
    public const float BackWall = 9, DoorX = 3.6f, DaisHeight = 0.24f;

    private const double Height = 9, DoorHalf = 3.2, DoorTop = 5.4;

    public static readonly Vector3 BitStand = new(-6.2f, 0, 3.6f), AirdropPad = new(11.5f, 0, 3.8f), MechaPad = new(DoorX, 0, 13.6f);

    private static readonly Paint Deck = 0x2B3547, Wall = 0x2F3C54, Dark = 0x151B27;
    private static readonly Paint Strip = Paint.Glowing(0x4FD4FF, 1.1), Warm = Paint.Glowing(0xFFB02E, 1.1);
    private static readonly Paint Screen = Paint.Glowing(0x14507A, 0.7);

    public void Register()
    {
        Add(Hall, BuildHall);
        Add(Bay, BuildBay);
        Add(RightLeaf, Leaf);
        Add(LeftLeaf, m =>
        {
            using (m.Stretch((-1, 1, 1)))
                Leaf(m);
        });
    }

    private static void Add(string path, Action<ModelBuilder> build) => Assets.Register(path, () => ModelBuilder.Make(build), keep: true);

    private static void BuildHall(ModelBuilder m)
    {
        Floor(m, -18, 22, -7, BackWall);
        Dais(m, default, 1.25, Strip);
        m.Around(24, _ => m.Box((0, 0, 1.95), (0.3, 0.02, 0.07), Steel));
        Dais(m, AirdropPad, 1.4, Warm);
        Pedestal(m);
        for (double z = 2.6; z < BackWall - 0.5; z += 1.1)
        {
            m.Box((DoorX - 2.6, 0, z), (0.12, 0.03, 0.55), Warm);
            m.Box((DoorX + 2.6, 0, z), (0.12, 0.03, 0.55), Warm);
        }

        using (m.At((0, 0, BackWall)))
        {
            for (double x = DoorX - DoorHalf - 3.2; x > -20; x -= 4.4)
                WindowBay(m, x);
            for (double x = DoorX + DoorHalf + 3.2; x < 24; x += 4.4)
                WallBay(m, x, Strip);
            using (m.At((DoorX, 0, 0)))
                DoorFrame(m);
        }

        Console(m, (-2.6, 0, 6.6), 8);
        Console(m, (-9.2, 0, 6.4), -14);
        Console(m, (-11, 0, 5.8), -28);
        Crates(m, (8, 0, 7), 12);
        Crates(m, (14.6, 0, 6.6), -20);
        Crates(m, (17.4, 0, 5), 30);
        Tanks(m, (11.4, 0, 7.9));
    }

    private static void BuildBay(ModelBuilder m)
    {
        const double Depth = 9;
        Floor(m, DoorX - 4, DoorX + 4, BackWall, BackWall + Depth);
        Dais(m, MechaPad, 2.3, Warm);
        using var centred = m.At((DoorX, 0, BackWall + Depth));
        m.Mirror(() =>
        {
            WallBay(m, 2, Warm);
            m.Box((4, Height / 2, -3.9), (0.3, Height, 7.8), Wall);
            m.Box((3.84, 2.15, -3.9), (0.04, 0.05, 7), Warm);
            Tanks(m, (2.7, 0, -1));

            // The gantry that the mecha is serviced from.
            m.Box((2.9, 2.6, -2.6), (0.34, 5.2, 0.34), Hazard, bevel: 0.05);
            m.Box((1.45, 5.05, -2.6), (2.9, 0.34, 0.4), Hazard, bevel: 0.05);
            m.Rod((2.9, 4, -2.6), (1.9, 5, -2.6), 0.07, 0.07, Gunmetal);
            m.Box((0.9, 4.84, -2.7), (0.7, 0.08, 0.3), IceGlow);
            m.Tube(Carbon, 5, ((2.9, 3.6, -2.6), 0.05), ((2.3, 2.5, -2.6), 0.05), ((1.6, 2.9, -2.6), 0.05), ((1.4, 4.9, -2.6), 0.05));
        });
    }

    private static void Floor(ModelBuilder m, double left, double right, double near, double far)
    {
        const double Tile = 2;
        m.Box(((left + right) / 2, -0.16, (near + far) / 2), (right - left, 0.2, far - near), Dark);
        for (double x = left; x < right; x += Tile)
        {
            for (double z = near; z < far; z += Tile)
            {
                var paint = Deck.Shade(1 + 0.09 * Noise.Signed((int)x, (int)z));
                m.Box((x + Tile / 2, -0.05, z + Tile / 2), (Tile - 0.04, 0.1, Tile - 0.04), paint, bevel: 0.02);
            }
        }
    }

    private static void Dais(ModelBuilder m, Point3 at, double radius, Paint glow)
    {
        using var place = m.At(at);
        m.Lathe(default, Carbon, 12, (radius + 0.34, 0), (radius + 0.24, 0.1));
        m.Lathe(default, glow, 12, (radius + 0.02, 0.1), (radius + 0.02, 0.14));
        m.Lathe(default, Gunmetal, 12, (radius + 0.1, 0.14), (radius, DaisHeight));
        m.Ring((0, DaisHeight, 0), radius * 0.8, 0.03, 0.01, glow, sides: 48);
        m.Ring((0, DaisHeight, 0), radius * 0.6, 0.16, 0.006, Carbon, sides: 48);
        m.Around(6, _ => m.Box((0, 0.09, radius + 0.2), (0.34, 0.18, 0.36), Steel, bevel: 0.04, taper: 0.8));
    }

    private static void Pedestal(ModelBuilder m)
    {
        Dais(m, BitStand, 0.95, Strip);
        using var place = m.At(BitStand);
        m.Lathe(default, Gunmetal, 8, (0.5, 0.2), (0.3, 0.4), (0.3, 0.55), (0.58, 0.72), (0.58, 0.78));
        m.Ring((0, 0.79, 0), 0.42, 0.06, 0.02, CyanGlow, sides: 24);
        m.Around(4, _ => m.Box((0, 0.78, 0.56), (0.16, 0.2, 0.1), White, bevel: 0.03));
    }

    private static void Rib(ModelBuilder m, double x, Paint glow)
    {
        m.Box((x, Height / 2, -0.2), (0.5, Height, 0.9), Gunmetal, bevel: 0.1);
        m.Box((x, 0.6, -0.45), (0.8, 1.2, 1.4), Carbon, bevel: 0.1, taper: 0.7);
        m.Box((x, 3.2, -0.66), (0.06, 2.8, 0.04), glow);
    }

    private static void WindowBay(ModelBuilder m, double x)
    {
        Rib(m, x - 2.2, Strip);
        m.Box((x, 0.4, 0), (4.4, 0.8, 0.6), Wall, bevel: 0.08);
        m.Box((x, 0.62, -0.31), (3.2, 0.04, 0.02), Strip);
        m.Box((x, 7.4, 0), (4.4, 3.2, 0.6), Wall, bevel: 0.08);
        m.Rod((x - 2.2, 1.2, -0.4), (x + 2.2, 1.2, -0.4), 0.035, 0.035, Steel);
        using var centred = m.At((x, 0, 0));
        m.Mirror(() =>
        {
            m.Plate(Wall, 0.5, (2.2, 0.8, 0), (1.4, 0.8, 0), (2.2, 1.6, 0));
            m.Plate(Wall, 0.5, (2.2, 5.8, 0), (1, 5.8, 0), (2.2, 4.6, 0));
        });
    }

    private static void WallBay(ModelBuilder m, double x, Paint glow)
    {
        Rib(m, x + 2.2, glow);
        m.Box((x, Height / 2, 0.2), (4.4, Height, 0.3), Dark);
        for (int level = 0; level < 4; level++)
        {
            m.Box((x - 0.98, 1.1 + level * 2.1, 0), (1.9, 2, 0.2), Wall, bevel: 0.06);
            m.Box((x + 0.98, 1.1 + level * 2.1, 0), (1.9, 2, 0.2), Wall.Shade(0.88), bevel: 0.06);
        }
        for (int slat = 0; slat < 5; slat++)
            m.Box((x - 0.98, 2.7 + slat * 0.2, -0.12), (1.3, 0.08, 0.06), Dark);
        m.Box((x, 2.15, -0.05), (3.6, 0.05, 0.1), glow);
        m.Rod((x - 2.2, 4.5, -0.3), (x + 2.2, 4.5, -0.3), 0.13, 0.13, Steel, sides: 8);
        m.Rod((x - 2.2, 4.85, -0.3), (x + 2.2, 4.85, -0.3), 0.08, 0.08, Blue, sides: 8);
    }

    private static void DoorFrame(ModelBuilder m)
    {
        m.Box((0, (DoorTop + Height) / 2, 0), (2 * DoorHalf, Height - DoorTop, 1), Wall, bevel: 0.1);
        m.Box((0, DoorTop + 0.3, -0.52), (3, 0.1, 0.06), Warm);
        for (int stripe = -5; stripe <= 5; stripe++)
        {
            double x = stripe * 0.56;
            m.Patch(Hazard, (x - 0.25, 0.01, -0.7), (x + 0.03, 0.01, -0.7), (x + 0.3, 0.01, -0.3), (x + 0.02, 0.01, -0.3));
        }
        m.Mirror(() =>
        {
            m.Box((DoorHalf + 0.5, Height / 2, 0), (1, Height, 1.2), Gunmetal, bevel: 0.14);
            m.Plate(Gunmetal, 1, (DoorHalf, DoorTop, 0), (DoorHalf - 0.9, DoorTop, 0), (DoorHalf, DoorTop - 0.9, 0));
            m.Box((DoorHalf + 0.25, 2.6, -0.61), (0.07, 3.6, 0.04), Warm);
            m.Box((DoorHalf + 0.6, 0.5, -0.4), (1.1, 1, 1.2), Carbon, bevel: 0.1, taper: 0.8);
        });
    }

    /// <summary>The right leaf, as wide as it slides.</summary>
    private static void Leaf(ModelBuilder m)
    {
        m.Box((1, 1.7, 0), (2, 3.4, 0.2), Dark);
        m.Box((1.08, 0.62, -0.1), (1.7, 0.62, 0.1), Gunmetal, bevel: 0.04);
        m.Box((1.08, 1.72, -0.1), (1.7, 1.46, 0.1), Wall.Shade(1.2), bevel: 0.04);
        m.Box((1.08, 2.92, -0.1), (1.7, 0.82, 0.1), Gunmetal, bevel: 0.04);
        m.Box((0.1, 1.7, -0.1), (0.18, 3.4, 0.16), Gunmetal, bevel: 0.03);
        m.Plate(Carbon, 0.1, (0, 2.35, -0.2), (0.55, 2.03, -0.2), (0.55, 1.41, -0.2), (0, 1.09, -0.2));
        m.Tube(Warm, 4, ((0, 2.18, -0.26), 0.02), ((0.4, 1.95, -0.26), 0.02), ((0.4, 1.49, -0.26), 0.02), ((0, 1.26, -0.26), 0.02));
        for (double x = 0.22; x < 1.8; x += 0.3)
            m.Plate(Hazard, 0.02, (x, 0.04, -0.11), (x + 0.15, 0.04, -0.11), (x + 0.3, 0.26, -0.11), (x + 0.15, 0.26, -0.11));
    }

    private static void Console(ModelBuilder m, Point3 at, double yaw)
    {
        using var place = m.At(at, yaw: yaw);
        m.Box((0, 0.42, 0), (1.2, 0.84, 0.5), Carbon, bevel: 0.06);
        m.Box((0, 0.88, -0.12), (1.5, 0.1, 0.75), Gunmetal, bevel: 0.04);
        using var tilted = m.At((0, 1.3, 0.18), pitch: 14);
        m.Box(default, (1.4, 0.72, 0.06), Carbon, bevel: 0.02);
        m.Box((0, 0, -0.03), (1.3, 0.62, 0.02), Screen);
        for (int bar = 0; bar < 8; bar++)
        {
            double length = 0.28 + 0.18 * Noise.Signed(bar, (int)at.X);
            m.Box((-0.52 + bar * 0.15, -0.25 + length / 2, -0.045), (0.07, length, 0.01), Strip);
        }
    }

    private static void Crates(ModelBuilder m, Point3 at, double yaw)
    {
        using var place = m.At(at, yaw: yaw);
        (Point3, Paint)[] stack = [((-0.7, 0.45, 0), Blue.Shade(0.7)), ((0.7, 0.45, 0.1), Steel), ((-0.1, 1.35, 0.1), Gunmetal)];
        foreach (var (centre, paint) in stack)
        {
            m.Box(centre, (1.3, 0.86, 0.9), paint, bevel: 0.08);
            m.Box(centre + (0.4, 0, 0), (0.12, 0.9, 0.94), Carbon, bevel: 0.04);
            m.Box(centre + (-0.4, 0, 0), (0.12, 0.9, 0.94), Carbon, bevel: 0.04);
            m.Box(centre + (0, 0.15, -0.45), (0.3, 0.06, 0.02), Warm);
        }
    }

    private static void Tanks(ModelBuilder m, Point3 at)
    {
        for (int i = -1; i <= 1; i++)
        {
            var foot = at + (i * 0.72, 0, 0);
            m.Lathe(foot, Steel, 10, (0.32, 0), (0.32, 1.5), (0.2, 1.72), (0.07, 1.76), (0.07, 1.95));
            m.Ring(foot + (0, 1.2, 0), 0.32, 0.03, 0.16, Hazard, sides: 10);
        }
    }
}
