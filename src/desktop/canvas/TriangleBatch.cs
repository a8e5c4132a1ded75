using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>A point in window pixels, y up, with a straight-alpha colour.</summary>
internal readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey);

/// <summary>
/// Collects 2D triangles and draws them in one call for each run of the same texture and clip. A fan's corners are stored once
/// and its triangles point at them, for a software renderer works out every corner that it is given.
/// </summary>
internal sealed unsafe class TriangleBatch
{
    private const int Capacity = 16384;
    private const int IndexCapacity = 3 * Capacity;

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

    private readonly CanvasVertex[] vertices = new CanvasVertex[Capacity];
    private readonly ushort[] indices = new ushort[IndexCapacity];
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer, indexBuffer;
    private readonly int windowLocation;
    private int count, indexCount;

    public TriangleBatch()
    {
        windowLocation = Raylib.GetShaderLocation(shader, "window");
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(CanvasVertex), true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, IndexCapacity * sizeof(ushort), true);
        ReadOnlySpan<int> floats = [4, 4, 1];
        for (var i = 0; i < floats.Length; i++)
        {
            Rlgl.SetVertexAttribute((uint)i, floats[i], Rlgl.FLOAT, false, sizeof(CanvasVertex), i * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)i);
        }
        Rlgl.DisableVertexArray();
    }

    public int DrawCalls { get; private set; }

    public uint Texture
    {
        get;
        set
        {
            if (value != field)
                Flush();
            field = value;
        }
    }

    public void Begin(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Raylib.SetShaderValue(shader, windowLocation, new Vector2(width, height), ShaderUniformDataType.Vec2);
        DrawCalls = 0;
    }

    public void End()
    {
        Flush();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void AddFan(ReadOnlySpan<CanvasVertex> fan)
    {
        if (fan.Length < 3)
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
        if (triangles.Length < 3)
            return;
        var first = Reserve(corners, triangles.Length);
        foreach (var corner in triangles)
            indices[indexCount++] = (ushort)(first + corner);
    }

    /// <summary>Stores the corners, after a flush if they or their indices would not fit, and answers the first one's index.</summary>
    private int Reserve(ReadOnlySpan<CanvasVertex> corners, int indexTotal)
    {
        if (count + corners.Length > Capacity || indexCount + indexTotal > IndexCapacity)
            Flush();
        var first = count;
        corners.CopyTo(vertices.AsSpan(count));
        count += corners.Length;
        return first;
    }

    public void Flush()
    {
        if (count == 0)
            return;
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Texture);
        Rlgl.EnableVertexArray(array);
        fixed (CanvasVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(CanvasVertex), 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indexCount * sizeof(ushort), 0);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        (count, indexCount) = (0, 0);
        DrawCalls++;
    }
}
