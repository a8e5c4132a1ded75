using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>A corner of a quad. What <see cref="Extra"/> means is up to the shader.</summary>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Vector4 Color, Vector4 Extra);

/// <summary>
/// Any number of quads, drawn in the order in which they were added. Each corner is stored once and the two triangles point at
/// it, for a software renderer works out every corner that it is given.
/// </summary>
internal sealed unsafe class QuadBatch
{
    // As many as 16-bit indices reach; more are drawn in further calls.
    private const int QuadsPerDraw = 65536 / 4;

    private readonly StreamBuffer<QuadCorner> corners = new();
    private readonly uint array = Rlgl.LoadVertexArray();

    public QuadBatch()
    {
        var indices = new ushort[QuadsPerDraw * 6];
        for (var quad = 0; quad < QuadsPerDraw; quad++)
        {
            var first = (ushort)(quad * 4);
            var six = indices.AsSpan(quad * 6, 6);
            (six[0], six[1], six[2]) = (first, (ushort)(first + 1), (ushort)(first + 2));
            (six[3], six[4], six[5]) = (first, (ushort)(first + 2), (ushort)(first + 3));
        }
        // The vertex array keeps the index buffer bound, as it never changes; both live as long as the window, whose end frees
        // them, so the buffer's name is not kept.
        Rlgl.EnableVertexArray(array);
        fixed (ushort* first = indices)
            _ = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public bool IsEmpty => corners.Count == 0;

    /// <summary>The corners go round the quad.</summary>
    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        var four = corners.Append(4);
        (four[0], four[1], four[2], four[3]) = (a, b, c, d);
    }

    /// <summary>Adds a parallelogram; <paramref name="uv"/> holds its lower left and its upper right texture point.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Vector4 uv, Vector4 color, Vector4 extra) => Add(
        new QuadCorner(centre - right - up, new Vector2(uv.X, uv.Y), color, extra),
        new QuadCorner(centre - right + up, new Vector2(uv.X, uv.W), color, extra),
        new QuadCorner(centre + right + up, new Vector2(uv.Z, uv.W), color, extra),
        new QuadCorner(centre + right - up, new Vector2(uv.Z, uv.Y), color, extra));

    /// <summary>Draws the quads with the current shader and forgets them.</summary>
    public void Flush()
    {
        if (IsEmpty)
            return;
        corners.Upload();
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(corners.Id);
        var quads = corners.Count / 4;
        for (var first = 0; first < quads; first += QuadsPerDraw)
        {
            Gpu.Attributes(0, [3, 2, 4, 4], corners.Stride, offset: first * 4 * corners.Stride);
            Gpu.Draw(Math.Min(quads - first, QuadsPerDraw) * 6, indexed: true);
        }
        corners.Clear();
    }
}
