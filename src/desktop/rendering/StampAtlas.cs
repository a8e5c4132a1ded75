using Vorhaven.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorhaven.Desktop;

/// <summary>One texture with every <see cref="Stamp"/>, painted in the background and uploaded when first needed.</summary>
internal sealed unsafe class StampAtlas
{
    private const int Columns = 8, Rows = 4, FullCellSize = 256;

    // Each stamp is painted on beyond its edge, so that filtering never picks up its neighbour.
    private const float Overscan = 1.08f;

    private readonly Task<byte[]> painting = Task.Run(Paint);
    private uint texture;
    private int cellSize;

    public uint Texture
    {
        get
        {
            var wanted = FullCellSize >> Math.Clamp(RenderQuality.TextureReduction, 0, 2);
            if (wanted != cellSize)
                Upload(wanted);
            return texture;
        }
    }

    /// <summary>The stamp's lower left and upper right texture point.</summary>
    public static Vector4 Cell(Stamp stamp)
    {
        const float half = 0.5f / Overscan;
        var (x, y) = ((int)stamp % Columns + 0.5f, (int)stamp / Columns + 0.5f);
        return new Vector4(x - half, y - half, x + half, y + half) / new Vector4(Columns, Rows, Columns, Rows);
    }

    private static byte[] Paint()
    {
        var pixels = new byte[FullCellSize * Columns * FullCellSize * Rows * 2];
        Parallel.ForEach(Enum.GetValues<Stamp>(), stamp => PaintCell(stamp, pixels));
        return pixels;
    }

    /// <summary>Averages each square of four pixels, of two bytes each.</summary>
    private static byte[] Halve(byte[] pixels, int width)
    {
        var half = new byte[pixels.Length / 4];
        for (var i = 0; i < half.Length; i++)
        {
            var from = i / width * width * 4 + i % width / 2 * 4 + i % 2;
            half[i] = (byte)((pixels[from] + pixels[from + 2] + pixels[from + width * 2] + pixels[from + width * 2 + 2] + 2) / 4);
        }
        return half;
    }

    /// <summary>
    /// A picture of two bytes a pixel followed by each smaller level down to one pixel, as a texture takes them in one upload,
    /// and how many levels that is.
    /// </summary>
    internal static (byte[] Pixels, int Levels) WithSmallerLevels(byte[] picture, int width, int height)
    {
        List<byte[]> levels = [picture];
        for (var (w, h) = (width, height); w > 1 || h > 1; (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1)))
            levels.Add(Smaller(levels[^1], w, h));
        var all = new byte[levels.Sum(level => level.Length)];
        var at = 0;
        foreach (var level in levels)
        {
            level.CopyTo(all, at);
            at += level.Length;
        }
        return (all, levels.Count);
    }

    /// <summary>
    /// The next level: each texel rounds the mean of two texels across, then of two such means down, which gives the very
    /// texels that the software renderer makes when it is asked for the levels.
    /// </summary>
    private static byte[] Smaller(byte[] level, int width, int height)
    {
        var smallerWidth = Math.Max(width / 2, 1);
        var smaller = new byte[smallerWidth * Math.Max(height / 2, 1) * 2];
        for (var i = 0; i < smaller.Length; i++)
        {
            var (x, y, channel) = (i / 2 % smallerWidth * 2, i / 2 / smallerWidth * 2, i % 2);
            var top = (At(x, y) + At(x + 1, y) + 1) >> 1;
            var bottom = (At(x, y + 1) + At(x + 1, y + 1) + 1) >> 1;
            smaller[i] = (byte)((top + bottom + 1) >> 1);

            int At(int column, int row) => level[(Math.Min(row, height - 1) * width + Math.Min(column, width - 1)) * 2 + channel];
        }
        return smaller;
    }

    private void Upload(int size)
    {
        const Raylib_cs.PixelFormat format = Raylib_cs.PixelFormat.UncompressedGrayAlpha;
        cellSize = size;
        var (width, height) = (size * Columns, size * Rows);
        var pixels = painting.Result;
        for (var painted = FullCellSize; painted > size; painted /= 2)
            pixels = Halve(pixels, painted * Columns);

        // The smaller levels are not left to the driver: the software renderer draws them, and from then on every draw that
        // samples the texture first waits until all that the frame has drawn so far is done.
        var (withLevels, levels) = WithSmallerLevels(pixels, width, height);
        Rlgl.UnloadTexture(texture);
        fixed (byte* first = withLevels)
            texture = Rlgl.LoadTexture(first, width, height, format, levels);
        RenderTarget.Smooth(texture);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }

    private static void PaintCell(Stamp stamp, byte[] pixels)
    {
        for (var y = 0; y < FullCellSize; y++)
        {
            var at = (((int)stamp / Columns * FullCellSize + y) * Columns + (int)stamp % Columns) * FullCellSize * 2;
            for (var x = 0; x < FullCellSize; x++)
            {
                var point = (new Vector2(x + 0.5f, y + 0.5f) / FullCellSize * 2 - Vector2.One) * Overscan;
                var (cover, tone) = StampShapes.At(stamp, point);
                pixels[at++] = (byte)(Math.Clamp(tone / 2, 0, 1) * 255);
                pixels[at++] = (byte)(MathF.Sqrt(Math.Clamp(cover, 0, 1)) * 255);
            }
        }
    }
}
