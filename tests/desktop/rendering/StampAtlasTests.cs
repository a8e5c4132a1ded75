/*
 * Compares the smaller levels of StampAtlas with the driver's, texel by texel, and checks its
 * rounding on tiny pictures. The first test reads the atlas back from the graphics card through
 * Level, hands the full-size level to the driver and lets that make its own. The second calls
 * WithSmallerLevels on plain bytes and opens no window.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vorhaven.Desktop;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Rendering;

public partial class StampAtlasTests : WorldTest
{
    /// <summary>
    /// OpenGL's own numbers, handed on to glGetTexImage. Two channels of one byte each are the 2
    /// bytes for each texel that Level allows for.
    /// </summary>
    private const int Texture2D = 0x0DE1, TwoChannels = 0x8227, Bytes = 0x1401;

    /// <summary>The atlas makes its smaller levels itself; they must be the ones that the driver would have made.</summary>
    [Fact]
    public unsafe void TheStampsSmallerLevelsAreTheTexelsThatTheDriverMakesAtEveryQuality()
    {
        // Opened first, because the texture calls need the OpenGL context that comes with it.
        using var window = new GameWindow(480, 270);
        var atlas = new StampAtlas();
        foreach (var reduction in (int[])[0, 1, 2])
        {
            RenderQuality.TextureReduction = reduction;
            // Read again after each change of the setting, and expected at the size that belongs
            // to it: 2048x1024, 1024x512, then 512x256.
            var ours = atlas.Texture;
            var (width, height) = (2048 >> reduction, 1024 >> reduction);
            var picture = Level(ours, 0, width, height);
            fixed (byte* first = picture)
            {
                // The driver starts from the atlas's own full-size level, so a difference can
                // arise only in the levels below it.
                var theDrivers = Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedGrayAlpha, 1);
                var levels = 0;
                Rlgl.GenTextureMipmaps(theDrivers, width, height, PixelFormat.UncompressedGrayAlpha, &levels);
                // A side stops at 1 while the other goes on halving: 2048x1024 reaches 2x1 at
                // level 10 and 1x1 at level 11.
                for (var (level, w, h) = (1, width / 2, height / 2); level < levels; (level, w, h) = (level + 1, Math.Max(w / 2, 1), Math.Max(h / 2, 1)))
                    Assert.True(Level(theDrivers, level, w, h).AsSpan().SequenceEqual(Level(ours, level, w, h)), $"level {level} of {width}x{height}");
                Rlgl.UnloadTexture(theDrivers);
            }
        }
    }

    /// <summary>Rounding half up, across first and then down, and a level one pixel high that only halves across.</summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 1, 2 }, 2, 2, new byte[] { 2 })]
    [InlineData(new byte[] { 0, 1, 1, 1 }, 2, 2, new byte[] { 1 })]
    [InlineData(new byte[] { 0, 1, 0, 0 }, 2, 2, new byte[] { 1 })]
    [InlineData(new byte[] { 0, 0, 0, 1 }, 2, 2, new byte[] { 1 })]
    [InlineData(new byte[] { 0, 3, 0, 0 }, 2, 2, new byte[] { 1 })]
    [InlineData(new byte[] { 2, 3, 3, 3 }, 2, 2, new byte[] { 3 })]
    [InlineData(new byte[] { 255, 254, 10, 0 }, 4, 1, new byte[] { 255, 5 })]
    [InlineData(new byte[] { 9, 9, 9, 9, 9, 9, 9, 9, 0, 1, 2, 3, 250, 251, 252, 253 }, 4, 4, new byte[] { 9, 9, 126, 128 })]
    public void ALevelRoundsTheMeanAcrossThenDown(byte[] first, int width, int height, byte[] second)
    {
        // The second byte of each pixel stays the same, so that a level that mixes the two bytes shows.
        const byte Cover = 200;
        // The order of rounding matters: 0, 1 over 0, 0 gives 1 and 0 across, then 1 down,
        // although the mean of the four is 0.25. In the 4x4 row, 0, 1 over 250, 251 gives 1 and
        // 251, then 126.
        var (pixels, levels) = StampAtlas.WithSmallerLevels([.. first.SelectMany(value => new[] { value, Cover })], width, height);

        Assert.Equal(1 + (int)Math.Log2(Math.Max(width, height)), levels);
        // The levels follow one another in the array, so the second begins after the first's
        // pixels at 2 bytes each.
        Assert.Equal(second.SelectMany(value => new[] { value, Cover }), pixels.Skip(first.Length * 2).Take(second.Length * 2));
    }

    /// <summary>
    /// The sizes must be those of the level: OpenGL writes the whole level to the pointer and knows
    /// nothing of the array's length.
    /// </summary>
    private static unsafe byte[] Level(uint texture, int level, int width, int height)
    {
        var pixels = new byte[width * height * 2];
        Rlgl.EnableTexture(texture);
        fixed (byte* first = pixels)
            GetTexImage(Texture2D, level, TwoChannels, Bytes, first);
        Rlgl.DisableTexture();
        return pixels;
    }

    /// <summary>
    /// Binds to the library by its Linux name, and acts on the texture that Level has just bound.
    /// </summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glGetTexImage")]
    private static unsafe partial void GetTexImage(int target, int level, int format, int type, byte* pixels);
}
