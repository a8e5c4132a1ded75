/*
 * Builds a painted planet and a ringed giant as meshes and hands out scene objects that draw them.
 * Register stores the builders by path and has to run before World or Giant, which reach the
 * meshes through Show. Sphere asks Continents or Clouds for one colour per facet and bakes it into
 * the vertices. Callers set size and place by scaling and moving the result.
 */
using Vorhaven.Content.Models;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Frontend;

/// <summary>Vorhaven seen from orbit, and the ringed giant that fills its sky. Both have a radius of 1.</summary>
public sealed class Globes : IContentPack
{
    private const string WorldPath = "Models/Sets/World", GiantPath = "Models/Sets/Giant", RingsPath = "Models/Sets/Rings";
    /// <summary>
    /// Rows from pole to pole. The columns are twice as many, so both steps are 180 / 72 = 2.5
    /// degrees.
    /// </summary>
    private const int Bands = 72;

    private static readonly Paint[] CloudBands = [0x3E6FA8, 0x5A9CC8, 0x8CCFE0, 0x4A80B8, 0x6AB0D0, 0x35589A, 0xB0E0E4];
    /// <summary>
    /// Points to the painted day side in the mesh's own space, so it turns with the globe. Its x
    /// and z reverse the SunDirection of Storyboard's Orbit, which lights the world there.
    /// </summary>
    private static readonly Vector3 GiantsDay = Vector3.Normalize(new Vector3(-0.85f, -0.15f, -0.4f));

    public static SceneObject World() => Show(WorldPath);

    public static SceneObject Giant() => Show(GiantPath).With(Show(RingsPath));

    public void Register()
    {
        Assets.Register(WorldPath, () => Sphere(Continents), keep: true);
        Assets.Register(GiantPath, () => Sphere(Clouds), keep: true);
        Assets.Register(RingsPath, () => ModelBuilder.Make(m =>
        {
            foreach (var (radius, width, shade) in ((double, double, double)[])[(1.36, 0.12, 0.7), (1.58, 0.24, 1), (1.8, 0.1, 0.8), (1.92, 0.03, 1)])
                m.Ring(default, radius, width, 0.002, Paint.Glowing(0xB8D8E8, 0.6).Shade(shade), sides: 96);
        }).Mesh, keep: true);
    }

    private static SceneObject Show(string path) =>
        new SceneObject("Globe").With(new MeshRenderer(Assets.Require<Mesh>(path)) { CastsShadow = false });

    /// <summary>
    /// Sums noise over three planes, so the pattern has no seam where a longitude would wrap. A
    /// call uses up three seeds, seed to seed + 2, so callers space theirs at least three apart.
    /// </summary>
    private static float Swirl(Vector3 at, float scale, int seed) =>
        (Noise.Smooth(new Vector2(at.X, at.Y) * scale, 64, seed) + Noise.Smooth(new Vector2(at.Z, at.X) * scale, 64, seed + 1)
            + Noise.Smooth(new Vector2(at.Y, at.Z) * scale, 64, seed + 2)) / 2;

    private static Paint Continents(Vector3 at)
    {
        float height = Swirl(at, 2.6f, 1) + 0.35f * Swirl(at, 8, 4);
        float heat = Swirl(at, 1.8f, 9) + 0.2f * Swirl(at, 9, 12);
        // Tested before the sea, so polar water freezes too. High ground freezes further from the
        // pole: height 0.5 needs |Y| above 0.78, height -0.5 above 0.90.
        if (MathF.Abs(at.Y) + 0.12f * height > 0.84f)
            return 0xDCEAF5;
        if (height < -0.05f)
            return height < -0.2f ? 0x143C6E : 0x1F6C96;
        // The glow follows the narrow lines where a finer noise passes through zero, which look
        // like cracks in the dark ground.
        if (heat > 0.42f)
            return MathF.Abs(Swirl(at, 12, 20)) < 0.08f ? Paints.FireGlow : 0x3A3238;
        return heat > 0.05f ? 0xB8965E : height > 0.4f ? 0x24583C : 0x3C8050;
    }

    // Its day and night are painted on, because the valley's low sun stands behind it.
    private static Paint Clouds(Vector3 at)
    {
        // The stripe number runs from 0 at the top to 36 at the bottom, past the seven colours,
        // hence the wrap. A stripe is 5 degrees, or two rows of facets.
        var band = CloudBands[Noise.Wrap((int)(MathF.Acos(at.Y) / MathF.PI * Bands / 2), CloudBands.Length)];
        float day = Math.Clamp(Vector3.Dot(at, GiantsDay) * 0.9f + 0.35f, 0.14f, 1);
        return Paint.Glowing(band.Shade(day), 0.7);
    }

    private static Mesh Sphere(Func<Vector3, Paint> paintAt)
    {
        var vertices = new List<Vertex>();
        for (int row = 0; row < Bands; row++)
        {
            for (int column = 0; column < 2 * Bands; column++)
            {
                Face(Point(row, column), Point(row + 1, column), Point(row + 1, column + 1));
                Face(Point(row, column), Point(row + 1, column + 1), Point(row, column + 1));
            }
        }
        return new Mesh([.. vertices]);

        void Face(Vector3 a, Vector3 b, Vector3 c)
        {
            // The sphere is centred on the origin, so the normalized sum of the corners points
            // outwards and serves as normal for all three, which keeps the facet flat.
            var middle = Vector3.Normalize(a + b + c);
            var paint = paintAt(middle);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                vertices.Add(new Vertex(corner, middle, paint.Color, paint.Glow));
        }

        // Every other row is shifted by half a step, which makes the facets even triangles.
        static Vector3 Point(int row, int column)
        {
            var (girth, y) = MathF.SinCos(MathF.PI * row / Bands);
            var (x, z) = MathF.SinCos(MathF.PI * (column - row / 2f) / Bands);
            return new Vector3(x * girth, y, z * girth);
        }
    }
}
