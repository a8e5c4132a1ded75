/*
 * Gathers the visible enemies once, in the constructor, and draws that snapshot as often as Draw
 * is called. The constructor groups them by mesh and writes their world matrices into one shared
 * buffer, of which each batch remembers its slice. Draw uploads the buffer, issues one instanced
 * draw per batch and swaps the window's buffers. Enemies that move later need a new instance.
 */
using Raylib_cs;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Camera = Vorhaven.Engine.Rendering.Camera;
using MeshRenderer = Vorhaven.Engine.Rendering.MeshRenderer;

namespace Vorhaven.Playtest;

/// <summary>
/// The yardstick for the renderer: the meshes of the enemies that are in view, where they stand now, instanced straight into the
/// window with no pose, no light and nothing else.
/// </summary>
internal sealed class BareDrawing : IDisposable
{
    /// <summary>
    /// The vector stands left of the matrix, so each of placement's three columns is dotted with
    /// the position to give x, y and z. The columns take locations 3 to 5, which Draw fills with
    /// three groups of four floats.
    /// </summary>
    private const string Shader = """
        #ifdef VERTEX
        layout(location = 0) in vec4 position;
        layout(location = 2) in vec4 color;
        layout(location = 3) in mat3x4 placement;
        uniform mat4 viewProjection;
        flat out vec4 paint;
        void main()
        {
            paint = color;
            gl_Position = vec4(vec4(position.xyz, 1.0) * placement, 1.0) * viewProjection;
        }
        #else
        flat in vec4 paint;
        out vec4 result;
        void main()
        {
            result = paint;
        }
        #endif
        """;

    private readonly ShaderProgram shader = new(nameof(BareDrawing), Shader, Shader, []);
    private readonly SceneView view = new();
    private readonly StreamBuffer<Placement> placements = new();
    private readonly List<(GpuMesh Mesh, int First, int Count)> batches = [];

    public BareDrawing()
    {
        view.Update(Camera.Main!);
        var inView = Battlefield.Enemies()
            .Select(enemy => enemy.SceneObject.GetInChildren<MeshRenderer>()!)
            .Where(body => view.Sees(body.ShownMesh!.Bounds, body.SceneObject.WorldMatrix, Vector3.Zero));
        foreach (var kind in inView.GroupBy(body => body.ShownMesh!))
        {
            // Added before its placements, so the count so far is where the batch starts: 30 of
            // one mesh and 20 of the next give starts of 0 and 30.
            batches.Add((new GpuMesh(kind.Key), placements.Count, kind.Count()));
            foreach (var body in kind)
                placements.Append(1)[0] = new Placement(body.SceneObject.WorldMatrix);
        }
    }

    public void Draw()
    {
        Gpu.DrawToWindow(Screen.Width, Screen.Height);
        Gpu.Use(Blending.None, DepthUse.TestAndWrite, cull: true);
        Rlgl.ClearScreenBuffers();
        placements.Upload();
        shader.Use().Set("viewProjection", view.ViewProjection);
        foreach (var (mesh, first, count) in batches)
        {
            mesh.Bind();
            // Attribute pointers refer to the buffer bound when they are set, so this must come
            // before them.
            Rlgl.EnableVertexBuffer(placements.Id);
            Gpu.Attributes(3, [4, 4, 4], placements.Stride, first * placements.Stride, perInstance: true);
            mesh.Draw(count);
        }
        Gpu.Restore();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose() => batches.ForEach(batch => batch.Mesh.Dispose());
}
