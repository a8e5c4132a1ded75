/*
 * Draws islands as a mesh of jittered triangles, shaded by a fixed sun. Draw lays down the sea,
 * then walks the grid from back to front: RowOfPoints surveys a row of points for height and
 * biome, DrawFacet paints the triangles between two rows, and DrawProp stands plants or rocks on
 * the points. All of it collects in two lists of layers, which Draw returns joined. Because these
 * lists are never cleared, an instance is meant for a single Draw.
 */
using Vorhaven.Content.Models;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <param name="Peaks">Each is a place and, as its z, a height.</param>
internal sealed record Island(Biome Biome, Vector2 Centre, Vector2 Reach, params Vector3[] Peaks);

/// <summary>Draws islands as a faceted relief seen from above and in front, on a picture as large as the canvas.</summary>
/// <param name="cell">The side of a facet.</param>
/// <param name="clearings">Places that are level land without props, for routes and markers.</param>
internal sealed class Relief(float cell, Island[] islands, Vector2[] clearings)
{
    /// <summary>
    /// A cell should divide both sides evenly, as 15 and 20 do; otherwise a strip at the right or
    /// bottom edge gets no facets.
    /// </summary>
    public static readonly Vector2 Size = new(1920, 1080);

    private const float CoastHeight = 22, SummitHeight = 130, Shallows = 0.2f;
    private const float PeakSpread = 1.15f, CraterShare = 0.8f;
    private const int NoisePeriod = 256;

    /// <summary>
    /// The sun stands to the left, towards the back and high, with z pointing up.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.6f, -0.25f, 0.75f));
    private static readonly Color Sea = Color.Hex(0x2C8FC4);

    private readonly List<PictureLayer> layers = [];
    /// <summary>
    /// Kept apart and put last, since facets painted later would otherwise cover the glow of the
    /// lava behind them.
    /// </summary>
    private readonly List<PictureLayer> glows = [];

    public IEnumerable<PictureLayer> Draw()
    {
        foreach (var island in islands)
            DrawSea(island);

        // Row by row from the back, so that what is nearer covers what is behind.
        var back = RowOfPoints(0);
        for (int row = 1; row <= Size.Y / cell; row++)
        {
            var front = RowOfPoints(row);
            for (int i = 0; i + 1 < front.Length; i++)
            {
                // Noise picks which diagonal splits the cell, so no regular pattern shows. Either
                // way the corners are passed in the same turning direction, which keeps the
                // normals pointing up; a swapped pair would put its facet in shade.
                bool falling = Noise.Signed(i, row, 7) > 0;
                DrawFacet(back[i], back[i + 1], falling ? front[i + 1] : front[i]);
                DrawFacet(falling ? back[i] : back[i + 1], front[i + 1], front[i]);
            }

            // Props of the back row follow the facets at their feet, and the next row's facets may
            // still cover them.
            foreach (var (column, point) in back.Index())
                DrawProp(point, column, row);
            back = front;
        }

        return layers.Concat(glows);
    }

    /// <summary>
    /// Each use has its own seed, as do the Signed calls. A shared seed would tie two patterns
    /// together, such as props and hills.
    /// </summary>
    private static float Wave(Vector2 at, float length, int seed) => Noise.Smooth(at / length, NoisePeriod, seed);

    /// <summary>
    /// Noise near zero forms thin winding bands, which serve as the river beds.
    /// </summary>
    private static bool IsRiver(Vector2 at) => MathF.Abs(Wave(at, 230, 11) + Wave(at, 80, 12) * 0.25f) < 0.075f;

    /// <summary>
    /// Points shift by up to 0.3 of a cell, so neighbours keep at least 0.4 between them along an
    /// axis and the triangles do not fold over.
    /// </summary>
    private Point[] RowOfPoints(int row) => [.. Enumerable.Range(0, (int)(Size.X / cell) + 1).Select(column => Survey(
        (new Vector2(column, row) + new Vector2(Noise.Signed(column, row, 1), Noise.Signed(column, row, 2)) * 0.3f) * cell))];

    private Point Survey(Vector2 at)
    {
        // Only the coastline uses the warped place. Peaks and clearings are measured from the true
        // one, so they stay where the charts put them.
        var warped = at + new Vector2(Wave(at, 150, 3) + Wave(at, 55, 4) / 2, Wave(at, 150, 5) + Wave(at, 55, 6) / 2) * 44;
        var island = islands.MaxBy(Inland)!;
        float clearing = clearings.Min(place => Vector2.Distance(place, at));
        // Raises land around a clearing wherever the coast runs: at a distance of 10 this gives
        // 0.2, and beyond 70 it no longer helps. Both islands and clearings need at least one
        // entry.
        float inland = MathF.Max(Inland(island), (70 - clearing) / 300);
        if (inland <= 0)
            return new Point(at, 0, inland, island.Biome, clearing, false);

        // Hills grow in from the coast and vanish within 30 of a clearing, with half strength at
        // 65 and full at 100. The peaks below are not flattened this way.
        float hills = MathF.Max(0, Wave(at, 130, 8) + 0.25f) * 46 * Maths.Clamp01(inland * 5) * Maths.Clamp01((clearing - 30) / 70);
        bool crater = false;
        foreach (var peak in island.Peaks)
        {
            // Falls from 1 at the summit to 0 at 1.15 times the height. The molten peak of 175 has
            // a crater where rise passes 0.74, about 52 around the centre, with its floor at 0.72
            // * 175 = 126.
            float rise = MathF.Max(0, 1 - Vector2.Distance(at, peak.AsVector2()) / (peak.Z * PeakSpread));
            bool hollow = island.Biome.Molten && rise > CraterShare - 0.06f;
            crater |= hollow;
            hills = MathF.Max(hills, peak.Z * (hollow ? CraterShare - 0.08f : rise * (1 + Wave(at, 30, 9) * 0.14f)));
        }

        // At most three steps: with a terrace of 30, hills of 50 become 60 and hills of 110 become
        // 90.
        if (island.Biome.Terrace > 0)
            hills = MathF.Min(3, MathF.Round(hills / island.Biome.Terrace)) * island.Biome.Terrace;
        return new Point(at, CoastHeight + hills + Wave(at, 34, 10) * 4, inland, island.Biome, clearing, crater);

        float Inland(Island each) => 1 - ((warped - each.Centre) / each.Reach).Length();
    }

    private void DrawSea(Island island)
    {
        var (centre, reach) = (island.Centre, island.Reach);
        layers.Add(new(Paths.Circle(0, 0, 100), Ink.Radial(Sea.WithAlpha(0.5f), Sea.WithAlpha(0), Vector2.Zero, 100))
        {
            // Scaling comes before the move, or the centre would be scaled too. The circle of 100
            // becomes 1.35 times the reach.
            Transform = Matrix3x2.CreateScale(reach * 0.0135f) * Matrix3x2.CreateTranslation(centre),
        });
    }

    private void DrawFacet(Point a, Point b, Point c)
    {
        Point[] corners = [a, b, c];
        float inland = corners.Max(corner => corner.Inland);
        if (inland <= 0)
        {
            // Shallows fade out with distance: opacity 0.5 at the coast, 0.125 at -0.1 and nothing
            // from -0.2 on.
            if (inland > -Shallows)
                layers.Add(new(Outline(corners, 1), Sea.WithAlpha(MathF.Pow(1 + inland / Shallows, 2) * 0.5f)));
            return;
        }

        // Taken from the most inland corner, since a corner at sea may belong to another island.
        var biome = corners.MaxBy(corner => corner.Inland).Biome;
        var middle = (a.At + b.At + c.At) / 3;
        float height = (a.Height + b.Height + c.Height) / 3 - CoastHeight;
        bool coast = corners.Any(corner => corner.Inland <= 0);
        // Coast facets stay cliffs, even where a river meets the sea. A crater needs two of the
        // three corners, and ordinary rivers keep to ground less than 20 above the coast.
        bool wet = !coast && (corners.Count(corner => corner.Crater) > 1 || (IsRiver(middle) && (biome.Molten || height < 20)));

        var normal = Vector3.Normalize(Vector3.Cross(b.Place - a.Place, c.Place - a.Place));
        float light = 0.42f + 0.72f * MathF.Max(0, Vector3.Dot(normal, ToSun));
        var color = wet ? biome.River : coast ? biome.Cliff : biome.GroundAt(height / SummitHeight + Wave(middle, 70,
            13) * 0.12f + 0.08f);
        bool burning = wet && biome.Molten;

        // Each is drawn a little too large, or the sea would show along the seams.
        string outline = Outline(corners, 1 + 1.8f / cell);
        layers.Add(new(outline, burning ? Color.Lerp(color, Theme.Shock, Wave(middle, 25, 14)) : color.Scaled(light)));
        if (burning)
            glows.Add(new(outline, color.WithAlpha(0.7f)) { Blur = cell * 0.8f });
    }

    private static string Outline(Point[] corners, float growth)
    {
        var middle = (corners[0].Shown + corners[1].Shown + corners[2].Shown) / 3;
        return $"M{string.Join('L', corners.Select(corner => Vector2.Lerp(middle, corner.Shown, growth)).Select(at => $"{at.X:0.#} {at.Y:0.#}"))}Z";
    }

    private void DrawProp(Point point, int column, int row)
    {
        var biome = point.Biome;
        float chance = biome.Growth * (1 + Wave(point.At, 110, 15) * 1.4f);
        // The height limit of 75 includes the coast's 22. Points that fail any test get no prop,
        // and the rest are decided by chance.
        if (point.Inland < 0.04f || point.Clearing < 44 || point.Height > 75 || IsRiver(point.At)
            || (Noise.Signed(column, row, 16) + 1) / 2 > chance)
            return;

        var prop = biome.Props[(int)((Noise.Signed(column, row, 17) + 1) * 1000) % biome.Props.Length];
        var place = Matrix3x2.CreateScale(cell / 20 * (1 + Noise.Signed(column, row,
            18) * 0.3f)) * Matrix3x2.CreateTranslation(point.Shown);
        layers.AddRange(prop.Select(layer => layer with { Transform = place }));
    }

    /// <param name="Inland">0 at the coast, 1 in the middle of an island, and negative at sea.</param>
    /// <param name="Clearing">The distance to the nearest clearing.</param>
    private readonly record struct Point(Vector2 At, float Height, float Inland, Biome Biome, float Clearing, bool Crater)
    {
        public Vector3 Place => new(At, Height);

        /// <summary>
        /// Height moves a point up the picture, with the coast's 22 taken off. Level land thus
        /// shows at its chart place, while points at sea drop by 22, which opens up the cliffs.
        /// </summary>
        public Vector2 Shown => At with { Y = At.Y - Height + CoastHeight };
    }
}
