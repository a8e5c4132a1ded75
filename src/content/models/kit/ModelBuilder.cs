using System.Runtime.InteropServices;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Models;

/// <summary>
/// The mesh kit: collects shapes, joints and clips into a <see cref="Model"/>. Models stand on y = 0 and face +z.
/// Angles are degrees: a positive pitch tips the nose down, a positive yaw turns right, a positive roll lifts the right side.
/// </summary>
public sealed partial class ModelBuilder
{
    /// <summary>The coarsest level of detail that <see cref="Detail"/> may ask for, drawn where a model is a dozen pixels tall.</summary>
    public const int Coarsest = 3;

    private readonly List<Vertex> vertices = [];
    private readonly List<bool> spareTriangles = [];
    private readonly List<Joint> joints = [new("root", -1, Vector3.Zero)];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private int joint;
    private string side = "";
    private bool spare;

    /// <summary>Builds a model in one expression.</summary>
    public static Model Make(Action<ModelBuilder> build)
    {
        var builder = new ModelBuilder();
        build(builder);
        return builder.Build();
    }

    /// <summary>
    /// Builds a prop with a coarser level for the cheapest quality alone (see <see cref="Model.CoarserOnlyWhenCheapest"/>): no bevels
    /// and fewer sides, but every part and glow. <paramref name="build"/> runs once for each level, so it must draw the same each time.
    /// A model that the coarser level would not make smaller gets none.
    /// </summary>
    public static Model MakeProp(Action<ModelBuilder> build)
    {
        var (full, coarser) = (new ModelBuilder(), new ModelBuilder { Detail = 1 });
        build(full);
        build(coarser);
        var coarse = coarser.BuildMesh();
        return full.Build(coarse.TriangleCount < full.vertices.Count / 3 ? [coarse] : null, coarserOnlyWhenCheapest: true);
    }

    /// <summary>
    /// How coarse the shapes come out: 0 is the full model, and each level up has fewer sides and rings (see the shapes); from
    /// <see cref="Thinned"/> on it leaves out what is thinner than <see cref="ThinnestPart"/>, and the coarsest what is thinner
    /// than twice that. The joints stay the same, so one skeleton moves every level: a part that a level leaves out still makes
    /// its joint.
    /// </summary>
    public int Detail { get; init; }

    public Model Build(IReadOnlyList<Mesh>? coarser = null, bool coarserOnlyWhenCheapest = false) =>
        new(BuildMesh(), new Skeleton(joints), [.. states], coarser) { CoarserOnlyWhenCheapest = coarserOnlyWhenCheapest };

    /// <summary>
    /// The shapes so far, without the skeleton and states: a coarser level of a model that is built in full elsewhere. Spare
    /// shapes come after all others, each vertex as it was drawn. The coarsest level's faces show from both sides (see
    /// <see cref="Blade"/>).
    /// </summary>
    public Mesh BuildMesh()
    {
        var bothSides = Detail >= Coarsest;
        if (!spareTriangles.Contains(true))
            return new([.. vertices], bothSides: bothSides);

        // Straight into the one array that the mesh keeps: a ground's tiles are built at once, and each is a large object.
        var (ordered, next) = (new Vertex[vertices.Count], 0);
        foreach (var spared in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < spareTriangles.Count; i++)
            {
                if (spareTriangles[i] == spared)
                    CollectionsMarshal.AsSpan(vertices).Slice(i * 3, 3).CopyTo(ordered.AsSpan(next++ * 3));
            }
        }
        return new(ordered, spareTriangles.Count(spared => !spared), bothSides);
    }

    /// <summary>
    /// Until the scope ends, shapes are spare, if <paramref name="spare"/>: a thinned mesh leaves them out (see
    /// <see cref="Mesh.ThinnedTriangleCount"/>), such as every second blade of grass.
    /// </summary>
    public Scope Spare(bool spare = true)
    {
        var scope = new Scope(this);
        this.spare |= spare;
        return scope;
    }

    /// <summary>Until the scope ends, shapes are scaled, turned and moved like this.</summary>
    public Scope At(Point3 position, double pitch = 0, double yaw = 0, double roll = 0, double scale = 1)
    {
        var scope = new Scope(this);
        var turn = Matrix4x4.CreateFromQuaternion(Pose.Euler(pitch, yaw, roll));
        placement = Matrix4x4.CreateScale((float)scale) * turn * Matrix4x4.CreateTranslation(position) * placement;
        return scope;
    }

    /// <summary>Until the scope ends, shapes are stretched along the axes.</summary>
    public Scope Stretch(Point3 factors)
    {
        var scope = new Scope(this);
        placement = Matrix4x4.CreateScale(factors) * placement;
        return scope;
    }

    /// <summary>
    /// Until the scope ends, shapes belong to this joint, which is added as a child of the current one unless it exists.
    /// Coordinates stay as they are. Inside <see cref="Mirror"/> the name gains "R" or "L".
    /// </summary>
    public Scope Joint(string name, Point3 pivot = default)
    {
        var scope = new Scope(this);
        var index = IndexOfJoint(name + side);
        if (index < 0)
        {
            index = joints.Count;
            joints.Add(new Joint(name + side, joint, Vector3.Transform(pivot, placement)));
        }

        joint = index;
        return scope;
    }

    /// <summary>Names a place, such as a muzzle, as a joint without shapes.</summary>
    public void Marker(string name, Point3 position) => Joint(name, position).Dispose();

    /// <summary>Builds the right side (+x) as written and the left side as its mirror image.</summary>
    public void Mirror(Action build)
    {
        using var scope = new Scope(this);
        side = "R";
        build();
        side = "L";
        placement = Matrix4x4.CreateScale(-1, 1, 1) * placement;
        build();
    }

    /// <summary>Builds copies evenly turned about the y axis; each is given its number.</summary>
    public void Around(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, yaw: 360.0 * i / count))
                build(i);
        }
    }

    /// <summary>Builds copies evenly turned about the z axis, as the barrels or fins of something that points forward.</summary>
    public void AroundBarrel(int count, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, roll: 360.0 * i / count))
                build(i);
        }
    }

    /// <summary>A flat convex face that is seen from above only: a patch or a marking on the ground.</summary>
    public void Patch(Paint paint, params ReadOnlySpan<Point3> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (Place(corners[0]), Place(corners[i - 1]), Place(corners[i]));
            Triangle(a, b, c, paint, flip: Vector3.Cross(b - a, c - a).Y < 0);
        }
    }

    /// <summary>
    /// The solid through rings of equally many points, which every other shape is made of. A ring may shrink to one place.
    /// Either winding will do. <paramref name="paints"/> holds one paint for each band between rings; the last one repeats.
    /// </summary>
    /// <param name="open">A side, from each ring's point of that number to the next, left open all along: only for a mesh whose
    /// faces show from both sides (<see cref="Mesh.BothSides"/>), through which the faces across show their backs.</param>
    public void Loft(IReadOnlyList<Vector3[]> rings, ReadOnlySpan<Paint> paints, bool capped = true, int open = -1)
    {
        var faces = new List<(Vector3 A, Vector3 B, Vector3 C, int Band, bool IsCap)>();
        var placed = rings.Select(ring => Array.ConvertAll(ring, Place)).ToArray();
        var sides = placed[0].Length;
        for (var band = 0; band < placed.Length - 1; band++)
        {
            for (var i = 0; i < sides; i++)
            {
                if (i == open)
                    continue;
                var next = (i + 1) % sides;
                faces.Add((placed[band][i], placed[band][next], placed[band + 1][next], band, false));
                faces.Add((placed[band][i], placed[band + 1][next], placed[band + 1][i], band, false));
            }
        }

        for (var i = 2; i < sides; i++)
        {
            faces.Add((placed[0][0], placed[0][i], placed[0][i - 1], 0, true));
            faces.Add((placed[^1][0], placed[^1][i - 1], placed[^1][i], placed.Length - 2, true));
        }

        // A solid whose faces point inwards has a negative volume. Summed from a point inside, it tells also where an open side or
        // an end left open would make the sum from any corner nothing.
        var origin = placed.Aggregate(Vector3.Zero, (sum, ring) => ring.Aggregate(sum, Vector3.Add)) / (placed.Length * sides);
        var insideOut = faces.Sum(face => Vector3.Dot(face.A - origin, Vector3.Cross(face.B - origin, face.C - origin))) < 0;
        foreach (var face in faces.Where(face => capped || !face.IsCap))
            Triangle(face.A, face.B, face.C, paints[Math.Min(face.Band, paints.Length - 1)], insideOut);
    }

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, placement);

    private int IndexOfJoint(string name) => joints.FindIndex(candidate => candidate.Name == name);

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint, bool flip)
    {
        if (flip)
            (b, c) = (c, b);
        var cross = Vector3.Cross(b - a, c - a);
        if (cross.LengthSquared() < 1e-13f)
            return;

        var normal = Vector3.Normalize(cross);
        var color = paint.Shade(1 + paint.Mottle * Noise.Signed(vertices.Count, 7)).Color;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            vertices.Add(new Vertex(corner, normal, color, paint.Glow, joint));
        spareTriangles.Add(spare);
    }

    /// <summary>Puts the builder's placement, joint and spareness back when it is disposed.</summary>
    public readonly struct Scope(ModelBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, int, string, bool) saved = (builder.placement, builder.joint, builder.side, builder.spare);

        public void Dispose() => (builder.placement, builder.joint, builder.side, builder.spare) = saved;
    }
}
