using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>A corner of a quad. What <see cref="Extra"/> means is up to the shader.</summary>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Vector4 Color, Vector4 Extra);

/// <summary>Any number of quads, drawn in one call in the order in which they were added.</summary>
internal sealed class QuadBatch
{
    private readonly StreamBuffer<QuadCorner> corners = new();
    private readonly uint array = Rlgl.LoadVertexArray();

    public bool IsEmpty => corners.Count == 0;

    /// <summary>The corners go round the quad.</summary>
    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        var six = corners.Append(6);
        six[0] = six[3] = a;
        six[1] = b;
        six[2] = six[4] = c;
        six[5] = d;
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
        Gpu.Attributes(0, [3, 2, 4, 4], corners.Stride);
        Gpu.Draw(corners.Count);
        corners.Clear();
    }
}
