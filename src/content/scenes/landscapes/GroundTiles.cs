using Vorhaven.Content.Models;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Scenes;

/// <summary>An area's ground as square tiles that join up without a seam and repeat after <see cref="Period"/> units.</summary>
internal sealed class GroundTiles
{
    public const int TileSize = 16;
    public const int TilesAcross = 8;
    public const int Period = TileSize * TilesAcross;

    private const float Jitter = 0.22f;
    private const float SoilRange = 0.68f;
    private const float FacetMottle = 0.022f;
    private const int CoarseStep = 4;

    private readonly Land land;
    private readonly float[] soilLimits;
    private readonly float[] patternLimits;

    public GroundTiles(Land land)
    {
        this.land = land;
        soilLimits = [.. Enumerable.Range(1, land.Soils.Length - 1).Select(i => SoilRange * (2f * i / land.Soils.Length - 1))];
        patternLimits = [.. land.Markings.SelectMany(marking => new[] { marking.From, marking.To }).Distinct()];

        // On all cores, since a battle waits for it in the dark.
        var places = from z in Enumerable.Range(0, TilesAcross) from x in Enumerable.Range(0, TilesAcross) select (X: x, Z: z);
        Tiles = [.. places.AsParallel().AsOrdered()
            .Select(tile => (new Model(Soil(tile.X, tile.Z, 1), coarser: [Soil(tile.X, tile.Z, CoarseStep)]), Strewn(tile.X, tile.Z)))];
    }

    /// <summary>
    /// Row by row, each from its own corner. The soil has a coarser level of detail for the cheapest quality, of facets four times
    /// as wide. What is strewn on it casts shadows, so it is a mesh of its own, thinned out at that quality.
    /// </summary>
    public IReadOnlyList<(Model Soil, Mesh Strewn)> Tiles { get; }

    /// <summary>Noise that repeats with the ground; <paramref name="size"/> is a power of two, the units to a hill.</summary>
    public static float Hills(Vector2 at, int size, int seed) => Noise.Smooth(at / size, Period / size, seed);

    private static float Height(Vector2 at) =>
        0.25f * Hills(at, 16, 1) + 0.5f * Hills(at, 8, 2) + 0.35f * Hills(at, 4, 3) + 0.12f * Hills(at, 2, 4);

    private int SoilAt(float height) => soilLimits.Count(limit => height >= limit);

    /// <summary>Facets <paramref name="step"/> units wide. Border corners are the same at every step, so tiles join whatever their levels.</summary>
    private Mesh Soil(int tileX, int tileZ, int step)
    {
        var origin = new Vector2(tileX, tileZ) * TileSize;
        var across = TileSize / step;
        var corners = new Corner[across + 1, across + 1];
        for (var x = 0; x <= across; x++)
        {
            for (var z = 0; z <= across; z++)
            {
                var (column, row) = ((tileX * TileSize + x * step) % Period, (tileZ * TileSize + z * step) % Period);
                var local = new Vector2(x, z) * step + Jitter * new Vector2(Noise.Signed(column, row, 5), Noise.Signed(column, row, 6));
                corners[x, z] = new Corner(local, Height(origin + local), land.Pattern(origin + local));
            }
        }

        var vertices = new List<Vertex>();
        for (var x = 0; x < across; x++)
        {
            for (var z = 0; z < across; z++)
            {
                Corner a = corners[x, z], b = corners[x, z + 1], c = corners[x + 1, z + 1], d = corners[x + 1, z];
                var leansRight = Noise.Signed(x, z, tileX + tileZ) > 0;
                Facet(vertices, leansRight ? [a, b, c] : [a, b, d]);
                Facet(vertices, leansRight ? [a, c, d] : [b, c, d]);
            }
        }

        return new Mesh([.. vertices]);
    }

    /// <summary>Cuts a triangle along the borders of soils and markings, so that patches have outlines of their own.</summary>
    private void Facet(List<Vertex> vertices, List<Corner> triangle)
    {
        Vector3 Raised(int i) => new(triangle[i].At.X, triangle[i].Height * land.Relief, triangle[i].At.Y);
        var normal = Vector3.Normalize(Vector3.Cross(Raised(1) - Raised(0), Raised(2) - Raised(0)));
        var shade = 1 + FacetMottle * Noise.Signed(vertices.Count, 0);

        foreach (var band in Cut(triangle, soilLimits, corner => corner.Height))
        {
            foreach (var piece in Cut(band, patternLimits, corner => corner.Pattern))
            {
                var paint = land.Soils[SoilAt(piece.Average(corner => corner.Height))].Shade(shade);
                var pattern = piece.Average(corner => corner.Pattern);
                foreach (var (from, to, repaint) in land.Markings)
                    paint = pattern >= from && pattern < to ? repaint(paint) : paint;

                for (var i = 2; i < piece.Count; i++)
                {
                    foreach (var corner in (ReadOnlySpan<Corner>)[piece[0], piece[i - 1], piece[i]])
                        vertices.Add(new Vertex(new Vector3(corner.At.X, 0, corner.At.Y), normal, paint.Color, paint.Glow));
                }
            }
        }
    }

    private static IEnumerable<List<Corner>> Cut(List<Corner> polygon, float[] limits, Func<Corner, float> value)
    {
        foreach (var limit in limits)
        {
            List<Corner> below = [], above = [];
            for (var i = 0; i < polygon.Count; i++)
            {
                var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                (value(here) < limit ? below : above).Add(here);
                if (value(here) < limit == value(next) < limit)
                    continue;
                var crossing = here.Towards(next, (limit - value(here)) / (value(next) - value(here)));
                below.Add(crossing);
                above.Add(crossing);
            }

            if (below.Count > 0)
                yield return below;
            polygon = above;
        }

        if (polygon.Count > 0)
            yield return polygon;
    }

    /// <summary>The stones and plants of a tile; three pieces in four of a thinned scatter, such as grass, are spare.</summary>
    private Mesh Strewn(int tileX, int tileZ) => ModelBuilder.Make(m =>
    {
        var random = new Random(tileZ * TilesAcross + tileX);
        foreach (var scatter in land.Scatter)
        {
            var placed = 0;
            for (var tries = (int)(scatter.Tries + random.NextDouble()); tries > 0; tries--)
            {
                var local = new Vector2(random.NextSingle(), random.NextSingle()) * TileSize;
                var soil = SoilAt(Height(new Vector2(tileX, tileZ) * TileSize + local));
                if (soil < scatter.FirstSoil || soil > scatter.LastSoil)
                    continue;
                using (m.Spare(scatter.Thinned && placed++ % 4 != 0))
                using (m.At((local.X, 0, local.Y), yaw: random.Between(0, 360), scale: random.Between(0.7, 1.3)))
                    scatter.Sketch(m, random);
            }
        }
    }).Mesh;

    private readonly record struct Corner(Vector2 At, float Height, float Pattern)
    {
        public Corner Towards(Corner other, float share) =>
            new(Vector2.Lerp(At, other.At, share), float.Lerp(Height, other.Height, share), float.Lerp(Pattern, other.Pattern, share));
    }
}
