using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorhaven.Desktop;

/// <summary>A mesh's vertices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;

    public GpuMesh(Mesh mesh)
    {
        VertexCount = mesh.Vertices.Length;
        var corners = new Corner[VertexCount];
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var color = new Vector4(LinearLight.From(vertex.Color), vertex.Color.A);
            corners[i] = new Corner(new Vector4(vertex.Position, vertex.Joint), new Vector4(vertex.Normal, vertex.Glow), color);
        }
        Rlgl.EnableVertexArray(array);
        fixed (Corner* first = corners)
            buffer = Rlgl.LoadVertexBuffer(first, corners.Length * sizeof(Corner), false);
        Gpu.Attributes(0, [4, 4, 4], sizeof(Corner));
        Rlgl.DisableVertexArray();
    }

    public int VertexCount { get; }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
    }

    private readonly record struct Corner(Vector4 PositionAndJoint, Vector4 NormalAndGlow, Vector4 Color);
}
