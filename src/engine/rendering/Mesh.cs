namespace Vorhaven.Engine.Rendering;

/// <summary>A corner of a flat-shaded triangle, in the model's space and rest pose.</summary>
/// <param name="Color">The surface colour as it is picked on screen (sRGB).</param>
/// <param name="Glow">0 for a lit surface; otherwise how many times its own colour the surface emits.</param>
/// <param name="Joint">The one joint that carries the vertex; 0, the root, in a model that does not move.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, int Joint = 0);

/// <summary>
/// An immutable list of triangles, three vertices each. A triangle a, b, c faces along Cross(b - a, c - a),
/// which in our left-handed space is clockwise as seen from outside.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;

    /// <summary>Takes over the array: the caller must not change it afterwards.</summary>
    /// <param name="thinnedTriangles">See <see cref="ThinnedTriangleCount"/>; all of them by default.</param>
    /// <param name="bothSides">See <see cref="BothSides"/>.</param>
    public Mesh(Vertex[] vertices, int? thinnedTriangles = null, bool bothSides = false)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs three vertices for each triangle.", nameof(vertices));
        if (thinnedTriangles < 0 || thinnedTriangles > vertices.Length / 3)
            throw new ArgumentOutOfRangeException(nameof(thinnedTriangles), "The thinned mesh is a part of the whole.");

        this.vertices = vertices;
        BothSides = bothSides;
        ThinnedTriangleCount = thinnedTriangles ?? vertices.Length / 3;
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;

    /// <summary>
    /// How many of the first triangles are drawn where <see cref="RenderQuality.DetailReduction"/> is at its most: a mesh of many
    /// small pieces, such as what is strewn on the ground, puts those it can do without last. Being a part of the same vertices,
    /// the thinned mesh costs no memory of its own.
    /// </summary>
    public int ThinnedTriangleCount { get; }

    /// <summary>
    /// Each face shows from behind too, lit as from the front: a flat part needs one face instead of two. For a mesh that is drawn
    /// a few pixels small, where the faces of a closed part that face away, hidden by the depth test, cost less than a flat
    /// part's second face.
    /// </summary>
    public bool BothSides { get; }

    /// <summary>The box around the rest pose. An animated pose may reach somewhat beyond it.</summary>
    public Bounds Bounds { get; }
}
