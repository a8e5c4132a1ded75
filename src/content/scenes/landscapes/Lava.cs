/*
 * Defines a volcanic area as one static Land, with sketches for basalt columns, a vent and a burnt
 * tree. The glowing cracks in the ground are no meshes of their own: GroundTiles cuts them out of
 * the soil along the pattern's values. Magma is shared by those cracks, the vent's streams and the
 * tree's embers.
 */
using Vorhaven.Content.Models;
using static Vorhaven.Content.Scenes.GroundTiles;

namespace Vorhaven.Content.Scenes;

/// <summary>Basalt with glowing cracks. They are thin and dull, so that nobody takes them for a warning or a leg.</summary>
internal static class Lava
{
    private static readonly Paint Basalt = 0x585662;
    private static readonly Paint Magma = Paint.Glowing(0x8E3A10, 0.45);

    /// <summary>
    /// Cracks follow the lines where the pattern passes through zero, with a scorched strip on both
    /// sides. Their width depends on the slope: where the pattern changes by 0.1 a unit, the crack
    /// is 0.14 units wide and each strip 0.53.
    /// </summary>
    public static readonly Land Land = new("Lava")
    {
        Soils = [0x302E35, 0x39363D, 0x423F46, 0x4B474D, 0x555054],
        Pattern = at => Hills(at, 16, 41) + 0.35f * Hills(at, 4, 42) + 0.12f * Hills(at, 2, 43),
        Markings = [
            (-0.06f, -0.007f, rock => rock.Mix(0x4A2418, 0.5)),
            (-0.007f, 0.007f, _ => Magma),
            (0.007f, 0.06f, rock => rock.Mix(0x4A2418, 0.5)),
        ],
        Relief = 1.8f,
        Scatter = [
            new(Nature.Pebbles(Basalt), 26, Thinned: true),
            new(Nature.Stone(Basalt), 4),
            new(Nature.Cracks(0x1E1C22, 0.06), 7, FirstSoil: 2),
            new(Nature.Cracks(Magma with { Glow = 0.45f }, 0.04), 4, LastSoil: 1),
            new((m, random) => Columns(m, random, 0.3), 2.5, FirstSoil: 3),
            new((m, random) => Nature.Crystals(m, random, 0x2A2634, 2, 0.45), 2),
        ],
        Obstacles = [(m, random) => Columns(m, random, 0.95), (m, random) => Columns(m, random, 0.65), Vent, BurntTree],
        Haze = 0x4A2C28,
        Sunset = new(27, -72, Sun: 0xFFDCBC, 1.6f, Sky: 0x8A94C0, Rim: 0xFFB48C, Fog: 0x6A4A58),
        Motes = (Paint.Glowing(0xFF9A40, 2), new Vector3(0.5f, 0.8f, 0.2f), 16),
    };

    private static void Columns(ModelBuilder m, Random random, double height)
    {
        void Column(Point3 at, double top)
        {
            var paint = Basalt.Shade(random.Between(0.9, 1.25));
            // The last 0.03 is a bevel, so top must exceed that. The lowest column, 0.3 * 0.2 =
            // 0.06, still does.
            m.Lathe(at, paint, 6, (0.185, 0), (0.18, top - 0.03), (0.15, top));
        }

        Column(default, height);
        m.Around(6, _ => Column((0.33, 0, 0), height * random.Between(0.2, 0.8)));
    }

    private static void Vent(ModelBuilder m, Random random)
    {
        // The profile turns inward at 0.54 and drops to 0.44, which hollows out the crater.
        m.Lathe(default, Paint.Mottled(Basalt, 0.14), 8, (0.56, 0), (0.38, 0.2), (0.26, 0.52), (0.19, 0.54), (0.15, 0.44));
        // At height 0.47 the crater wall is about 0.16 from the axis, so a radius of 0.17 closes
        // the glow against it.
        m.Lathe(default, Paints.FireGlow, 8, (0.17, 0.47), (0, 0.5));
        m.Around(3, _ =>
        {
            var drift = random.Between(-0.06, 0.06);
            // The points keep close to the cone, whose radius at height 0.22 is about 0.37.
            // Opposite signs of drift make the stream wind.
            m.Tube(Magma, 3, ((0, 0.52, 0.21), 0.035), ((drift, 0.22, 0.365), 0.03), ((-drift, 0.02, 0.54), 0));
            m.Blob((0.3, 0.05, 0.38), (0.13, 0.12, 0.11), Basalt, sides: 5, rings: 2, rough: 0.2);
        });
    }

    private static void BurntTree(ModelBuilder m, Random random)
    {
        Nature.DeadTree(m, random, Paint.Mottled(0x4A444A));
        // The embers lie just inside the trunk's radius, 0.21 against 0.23 at the foot, and their
        // thickness makes them break through the bark. They need the trunk's shape in DeadTree to
        // stay as it is.
        m.Around(3, _ => m.Tube(Magma, 3, ((0.12, 0.02, 0.17), 0.03), ((0.08, 0.25, 0.1), 0.025), ((0.02, 0.55, 0.09), 0)));
    }
}
