using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Desktop;

/// <summary>Draws the canvases over whatever is in the current frame buffer.</summary>
public sealed class CanvasRenderer : Painter
{
    private const int MostPages = 8;
    private const int LargestGlyph = 512;

    // Small text is rasterised at several offsets within a pixel, which keeps it both sharp and evenly spaced.
    private const int SmallText = 40;
    private const int Phases = 3;

    private static CanvasRenderer? instance;

    private readonly TriangleBatch batch = new();
    private readonly Atlas atlas = new();
    // By the language as well, which picks the shapes of the Han characters.
    private readonly Dictionary<(int Character, FontWeight Weight, float Size, int Phase, bool Outline, string Language), AtlasRegion>
        glyphs = [];
    private readonly Dictionary<(Picture Picture, int Width, int Height), AtlasRegion> pictures = [];

    /// <summary>The draw calls of the last frame.</summary>
    public static int DrawCalls => instance?.batch.DrawCalls ?? 0;

    /// <summary>
    /// Paints the canvases, for <see cref="Draw"/> to draw. It asks nothing of the card but the glyphs and pictures that are new,
    /// so it can run while the card draws the world. Needs the window. The size is the frame buffer's and must be the
    /// <see cref="Screen"/>'s. <paramref name="beneath"/> paints first, under every canvas.
    /// </summary>
    public static void Paint(int width, int height, Action<Painter>? beneath = null)
    {
        instance ??= new CanvasRenderer();
        if (Typography.Metrics != Fonts.Shared)
            Typography.Metrics = Fonts.Shared;
        instance.Begin(width, height);
        beneath?.Invoke(instance);
        CanvasRoot.PaintAll(instance);
    }

    /// <summary>Draws what <see cref="Paint"/> painted over whatever is in the current frame buffer.</summary>
    public static void Draw() => instance?.batch.Draw();

    /// <summary>Call when the window closes: its textures and buffers go with it.</summary>
    public static void Release() => instance = null;

    public override void Fan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors)
    {
        Span<CanvasVertex> fan = stackalloc CanvasVertex[points.Length];
        Flat(points, colors, fan);
        batch.AddFan(fan);
    }

    public override void Mesh(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, ReadOnlySpan<ushort> triangles)
    {
        Span<CanvasVertex> corners = stackalloc CanvasVertex[points.Length];
        Flat(points, colors, corners);
        batch.AddTriangles(corners, triangles);
    }

    public override void Picture(Picture? picture, Rect area, ReadOnlySpan<Vector2> fan, Color color, float slant = 0)
    {
        // A picture as large as the window is too costly to paint again at each step of a zoom.
        var scale = area.Width > Atlas.PageSize / 2f && !Transform.IsIdentity ? CanvasRoot.Scale : RasterScale();
        var region = picture == null ? default : RegionOf(picture, area.Size * scale);
        if (picture != null)
            batch.Texture = region.Texture;
        Span<CanvasVertex> vertices = stackalloc CanvasVertex[fan.Length];
        for (var i = 0; i < fan.Length; i++)
        {
            var point = area.Min + fan[i] * area.Size + new Vector2(slant * fan[i].Y, 0);
            var pixel = Vector2.One + new Vector2(fan[i].X, 1 - fan[i].Y) * (region.Size - new Vector2(2));
            var uv = picture == null ? Atlas.WhiteUv : region.UvAt(pixel);
            vertices[i] = new CanvasVertex(Vector2.Transform(point, Transform), uv, (color * Tint).ToVector(), Grey);
        }
        batch.AddFan(vertices);
    }

    public override void Glyph(int character, FontWeight weight, float size, Vector2 at, Color color, bool outline)
    {
        var wanted = size * RasterScale();
        var rasterSize = wanted < SmallText ? MathF.Round(wanted * 2) / 2 : MathF.Min(LargestGlyph, MathF.Round(wanted / 2) * 2);
        if (!(rasterSize >= 1))
            return;
        var pen = Vector2.Transform(at, Transform);
        var (phase, unit) = (0, size / rasterSize);
        var (right, down) = (new Vector2(Transform.M11, Transform.M12) * unit, -new Vector2(Transform.M21, Transform.M22) * unit);
        if (IsUpright && MathF.Abs(right.X - 1) < 0.03f && MathF.Abs(down.Y + 1) < 0.03f)
        {
            phase = rasterSize < SmallText ? (int)((pen.X - MathF.Floor(pen.X)) * Phases) : 0;
            (pen, right, down) = (new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)), Vector2.UnitX, -Vector2.UnitY);
        }

        var key = (character, weight, rasterSize, phase, outline, Typography.Language);
        if (!glyphs.TryGetValue(key, out var region))
        {
            using var bitmap = Rasteriser.Render(character, weight, rasterSize, (float)phase / Phases, outline, out var corner);
            glyphs[key] = region = atlas.Add(bitmap) with { Corner = corner };
        }
        batch.Texture = region.Texture;
        var ink = (color * Tint).ToVector();
        batch.AddFan([Vertex(default), Vertex(region.Size with { Y = 0 }), Vertex(region.Size), Vertex(region.Size with { X = 0 })]);

        CanvasVertex Vertex(Vector2 pixel) =>
            new(pen + right * (region.Corner.X + pixel.X) + down * (region.Corner.Y + pixel.Y), region.UvAt(pixel), ink, Grey);
    }

    protected override void OnClipChanged()
    {
        if (Clip is not { } clip)
        {
            batch.Clip = null;
            return;
        }
        var (low, high) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        batch.Clip = ((int)low.X, (int)low.Y, (int)(high.X - low.X), (int)(high.Y - low.Y));
    }

    private void Begin(int width, int height)
    {
        batch.Begin(width, height);
        if (atlas.PageCount > MostPages)
        {
            atlas.Clear();
            glyphs.Clear();
            pictures.Clear();
        }
        batch.Texture = atlas.FirstTexture;
    }

    /// <summary>Corners without a picture, in window pixels.</summary>
    private void Flat(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, Span<CanvasVertex> corners)
    {
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new CanvasVertex(Vector2.Transform(points[i], Transform), Atlas.WhiteUv, (colors[i] * Tint).ToVector(), Grey);
    }

    /// <summary>The canvas's own scale, in coarse steps away from it, so that a zoom animation does not fill the atlas.</summary>
    private float RasterScale()
    {
        if (Transform.IsIdentity)
            return 1;
        var zoom = MathF.Max(PixelScale / CanvasRoot.Scale, 0.25f);
        return zoom is > 0.7f and < 1.2f ? CanvasRoot.Scale : CanvasRoot.Scale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) * 2) / 2);
    }

    private AtlasRegion RegionOf(Picture picture, Vector2 pixels)
    {
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(Atlas.LargestEntry));
        var key = (picture, (int)size.X, (int)size.Y);
        if (pictures.TryGetValue(key, out var region))
            return region;
        using var bitmap = Rasteriser.Render(picture, key.Item2, key.Item3);
        return pictures[key] = atlas.Add(bitmap);
    }
}
