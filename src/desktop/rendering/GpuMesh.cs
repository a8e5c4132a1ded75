/*
 * Uploads a mesh's vertices once, on construction, and draws them instanced. The constructor welds
 * the mesh into indexed vertices where it may and otherwise uploads them as they are; whether an
 * index buffer exists then decides which kind of draw is made. MeshBatcher binds the mesh,
 * attaches its per-instance attributes from location 3 on to the bound vertex array, and only then
 * draws.
 */
using System.Runtime.InteropServices;
using Vorhaven.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorhaven.Desktop;

/// <summary>A mesh's vertices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private readonly uint? indexBuffer;
    /// <summary>
    /// Corners to draw, not vertices stored: two triangles count 6, even if welding leaves 4
    /// vertices.
    /// </summary>
    private readonly int cornerCount, thinnedCornerCount;

    /// <param name="looseFaces">Gives every face three vertices of its own, so that a shader can move it alone.</param>
    public GpuMesh(Mesh mesh, bool looseFaces = false)
    {
        (cornerCount, thinnedCornerCount) = (mesh.Vertices.Length, mesh.ThinnedTriangleCount * 3);
        // Welded faces share vertices, so loose faces must stay unwelded; so do meshes above the
        // limit, as indices have 16 bits.
        var welded = looseFaces || mesh.TriangleCount > WeldedMesh.MostTriangles ? null : new WeldedMesh(mesh);
        var vertices = welded is null ? mesh.Vertices : CollectionsMarshal.AsSpan(welded.Vertices);
        var corners = new Corner[vertices.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = vertices[i];
            var color = new Vector4(LinearLight.From(vertex.Color), vertex.Color.A);
            corners[i] = new Corner(new Vector4(vertex.Position, vertex.Joint), new Vector4(vertex.Normal, vertex.Glow), color);
        }
        // Bound before the buffers load, because the vertex array records the attribute layout and
        // the index buffer.
        Rlgl.EnableVertexArray(array);
        fixed (Corner* first = corners)
            buffer = Rlgl.LoadVertexBuffer(first, corners.Length * sizeof(Corner), false);
        Gpu.Attributes(0, [4, 4, 4], sizeof(Corner));
        if (welded is not null)
        {
            fixed (ushort* first = welded.Indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(first, cornerCount * sizeof(ushort), false);
        }
        Rlgl.DisableVertexArray();
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    /// <summary>Call <see cref="Bind"/> first.</summary>
    /// <param name="thinned">Only the mesh's first triangles, as many as it keeps when thinned out.</param>
    public void Draw(int instances, bool thinned = false) =>
        Gpu.Draw(thinned ? thinnedCornerCount : cornerCount, instances, indexed: indexBuffer is not null);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
        if (indexBuffer is { } indices)
            Rlgl.UnloadVertexBuffer(indices);
    }

    /// <summary>
    /// Field order and size must match the three four-float attributes set in the constructor: 48
    /// bytes a corner.
    /// </summary>
    private readonly record struct Corner(Vector4 PositionAndJoint, Vector4 NormalAndGlow, Vector4 Color);
}
