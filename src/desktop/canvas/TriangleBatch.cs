using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>A point in window pixels, y up, with a straight-alpha colour.</summary>
internal readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey);

/// <summary>
/// Collects 2D triangles and draws them in one call for each run of the same texture and clip. A fan's corners are stored once
/// and its triangles point at them, for a software renderer works out every corner that it is given. Nothing is drawn until
/// <see cref="Draw"/>, so that the processor can collect a frame's triangles while the card still draws what lies beneath them.
/// </summary>
internal sealed unsafe class TriangleBatch
{
    private const int InitialCorners = 16384;

    // A run's indices count from the first corner of its part: each part holds as many corners as 16-bit indices reach.
    private const int PartCorners = 1 << 16;

    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 placeAndUv;
        layout(location = 1) in vec4 color;
        layout(location = 2) in float greyAmount;
        uniform vec2 window;
        out vec2 uv;
        out vec4 tint;
        out float grey;
        void main() {
            uv = placeAndUv.zw;
            tint = vec4(color.rgb * color.a, color.a);
            grey = greyAmount;
            gl_Position = vec4(placeAndUv.xy / window * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in float grey;
        uniform sampler2D texture0;
        out vec4 result;
        void main() {
            vec4 color = texture(texture0, uv) * tint;
            result = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.24, 0.47, 0.09))), grey), color.a);
        }
        """;

    private readonly List<Run> runs = [];
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly int windowLocation;
    private CanvasVertex[] vertices = new CanvasVertex[InitialCorners];
    private ushort[] indices = new ushort[3 * InitialCorners];
    private uint buffer, indexBuffer;
    private int count, indexCount, partStart, runStart, width, height, vertexBytes, indexBytes;

    public TriangleBatch()
    {
        windowLocation = Raylib.GetShaderLocation(shader, "window");
        Rlgl.EnableVertexArray(array);
        (vertexBytes, indexBytes) = (vertices.Length * sizeof(CanvasVertex), indices.Length * sizeof(ushort));
        buffer = Rlgl.LoadVertexBuffer(null, vertexBytes, true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indexBytes, true);
        Rlgl.DisableVertexArray();
    }

    public int DrawCalls { get; private set; }

    public uint Texture
    {
        get;
        set
        {
            if (value != field)
                EndRun();
            field = value;
        }
    }

    /// <summary>The window pixels that the triangles from now on are kept to, if any.</summary>
    public (int X, int Y, int Width, int Height)? Clip
    {
        get;
        set
        {
            if (value != field)
                EndRun();
            field = value;
        }
    }

    /// <summary>Forgets the last frame's triangles. The size is the window's, which the triangles' corners are given in.</summary>
    public void Begin(int windowWidth, int windowHeight)
    {
        (width, height) = (windowWidth, windowHeight);
        runs.Clear();
        (count, indexCount, partStart, runStart) = (0, 0, 0, 0);
        Clip = null;
    }

    /// <summary>Draws every triangle since <see cref="Begin"/> over the window, and leaves Raylib's state as it found it.</summary>
    public void Draw()
    {
        EndRun();
        DrawCalls = 0;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.SetShaderValue(shader, windowLocation, new Vector2(width, height), ShaderUniformDataType.Vec2);
        if (runs.Count > 0)
            DrawRuns();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void AddFan(ReadOnlySpan<CanvasVertex> fan)
    {
        if (fan.Length < 3 || Unseen(fan))
            return;
        var first = Reserve(fan, 3 * (fan.Length - 2));
        for (var i = 2; i < fan.Length; i++)
        {
            indices[indexCount++] = (ushort)first;
            indices[indexCount++] = (ushort)(first + i - 1);
            indices[indexCount++] = (ushort)(first + i);
        }
    }

    /// <summary>Triangles that share corners: three indices into <paramref name="corners"/> each.</summary>
    public void AddTriangles(ReadOnlySpan<CanvasVertex> corners, ReadOnlySpan<ushort> triangles)
    {
        if (triangles.Length < 3 || Unseen(corners))
            return;
        var first = Reserve(corners, triangles.Length);
        foreach (var corner in triangles)
            indices[indexCount++] = (ushort)(first + corner);
    }

    // Corners that are all transparent leave the window as it was, yet the card would still fill their triangles, pixel by
    // pixel: a panel that is only there to be pointed at, or one that has faded out.
    private static bool Unseen(ReadOnlySpan<CanvasVertex> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Color.W > 0)
                return false;
        }
        return true;
    }

    /// <summary>Stores the corners, in a new part if its indices could not reach them, and answers the first one's index.</summary>
    private int Reserve(ReadOnlySpan<CanvasVertex> corners, int indexTotal)
    {
        if (count + corners.Length - partStart > PartCorners)
        {
            EndRun();
            partStart = count;
        }
        if (count + corners.Length > vertices.Length)
            Array.Resize(ref vertices, Math.Max(2 * vertices.Length, count + corners.Length));
        if (indexCount + indexTotal > indices.Length)
            Array.Resize(ref indices, Math.Max(2 * indices.Length, indexCount + indexTotal));
        corners.CopyTo(vertices.AsSpan(count));
        count += corners.Length;
        return count - corners.Length - partStart;
    }

    private void EndRun()
    {
        if (indexCount > runStart)
            runs.Add(new Run(runStart, indexCount - runStart, partStart, Texture, Clip));
        runStart = indexCount;
    }

    private void DrawRuns()
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(array);
        Upload();
        int? part = null;
        (int X, int Y, int Width, int Height)? clip = null;
        Rlgl.DisableScissorTest();
        foreach (var run in runs)
        {
            if (run.Part != part)
                Gpu.Attributes(0, [4, 4, 1], sizeof(CanvasVertex), (part = run.Part).Value * sizeof(CanvasVertex));
            if (run.Clip != clip)
            {
                clip = run.Clip;
                if (clip is { } box)
                {
                    Rlgl.EnableScissorTest();
                    Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
                }
                else
                {
                    Rlgl.DisableScissorTest();
                }
            }
            Rlgl.EnableTexture(run.Texture);
            Rlgl.DrawVertexArrayElements(run.First, run.Count, null);
            DrawCalls++;
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    // The buffers grow with the arrays, and are never given back: a frame as busy as one before is likely. Call it with the
    // vertex array bound, which keeps the index buffer.
    private void Upload()
    {
        if (vertices.Length * sizeof(CanvasVertex) > vertexBytes)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            vertexBytes = vertices.Length * sizeof(CanvasVertex);
            buffer = Rlgl.LoadVertexBuffer(null, vertexBytes, true);
        }
        if (indices.Length * sizeof(ushort) > indexBytes)
        {
            Rlgl.UnloadVertexBuffer(indexBuffer);
            indexBytes = indices.Length * sizeof(ushort);
            indexBuffer = Rlgl.LoadVertexBufferElement(null, indexBytes, true);
        }
        fixed (CanvasVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(CanvasVertex), 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indexCount * sizeof(ushort), 0);
    }

    /// <summary>Indices <see cref="First"/> on, into the corners from <see cref="Part"/> on, with one texture and clip.</summary>
    private readonly record struct Run(int First, int Count, int Part, uint Texture, (int X, int Y, int Width, int Height)? Clip);
}
