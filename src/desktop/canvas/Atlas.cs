/*
 * Packs many small bitmaps into a few large textures, so that shapes drawn in a row seldom switch
 * texture. Add finds a shelf with room, uploads the pixels there and returns the region to draw
 * from. Space is given back only by Clear, which unloads every page, so a caller that caches
 * regions must drop them at the same time.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vorhaven.Desktop;

/// <summary>A place in an atlas page. Corner and size are in pixels; the texture coordinates run from its top left corner.</summary>
internal readonly record struct AtlasRegion(uint Texture, Vector2 Uv, Vector2 Size, Vector2 Corner = default)
{
    public Vector2 UvAt(Vector2 pixel) => Uv + pixel / Atlas.PageSize;
}

/// <summary>Textures filled on shelves, on first use. Every page has a white spot, so plain shapes never change the texture.</summary>
internal sealed unsafe class Atlas
{
    public const int PageSize = 2048;
    /// <summary>
    /// 2048 - 4 - 16 = 2028. That height rounds up to 2032 and still fits the 2044 rows under the
    /// white spot. Add does not check, so callers must clamp.
    /// </summary>
    public const int LargestEntry = PageSize - WhiteSize - 2 * ShelfStep;

    private const int WhiteSize = 4;
    private const int ShelfStep = 8;

    /// <summary>
    /// The middle of the spot, so that linear filtering blends white with white only.
    /// </summary>
    public static readonly Vector2 WhiteUv = new(WhiteSize / 2f / PageSize);

    private readonly List<Page> pages = [];

    public int PageCount => pages.Count;
    public uint FirstTexture => (pages.Count > 0 ? pages[0] : NewPage()).Texture;

    public AtlasRegion Add(SKBitmap bitmap)
    {
        // Rounds up to a multiple of 8, 13 to 16 for example, so that bitmaps of nearly the same
        // height share a shelf.
        var height = (bitmap.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var (page, shelf) = FindShelf(bitmap.Width, height);
        var region = new AtlasRegion(page.Texture, new Vector2(shelf.Used, shelf.Top) / PageSize,
            new Vector2(bitmap.Width, bitmap.Height));
        Rlgl.UpdateTexture(page.Texture, shelf.Used, shelf.Top, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8,
            (void*)bitmap.GetPixels());
        shelf.Used += bitmap.Width;
        return region;
    }

    public void Clear()
    {
        foreach (var page in pages)
            Rlgl.UnloadTexture(page.Texture);
        pages.Clear();
    }

    private (Page, Shelf) FindShelf(int width, int height)
    {
        foreach (var page in pages)
        {
            // The rounded height must match exactly; a low bitmap never takes up a taller shelf.
            if (page.Shelves.Find(shelf => shelf.Height == height && shelf.Used + width <= PageSize) is { } open)
                return (page, open);
        }
        var roomy = pages.Find(page => page.Used + height <= PageSize) ?? NewPage();
        roomy.Shelves.Add(new Shelf(roomy.Used, height));
        roomy.Used += height;
        return (roomy, roomy.Shelves[^1]);
    }

    private Page NewPage()
    {
        var texture = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        var white = stackalloc uint[WhiteSize * WhiteSize];
        new Span<uint>(white, WhiteSize * WhiteSize).Fill(uint.MaxValue);
        Rlgl.UpdateTexture(texture, 0, 0, WhiteSize, WhiteSize, PixelFormat.UncompressedR8G8B8A8, white);
        pages.Add(new Page(texture));
        return pages[^1];
    }

    private sealed class Page(uint texture)
    {
        public uint Texture => texture;
        public List<Shelf> Shelves { get; } = [];
        /// <summary>
        /// Shelves start below the white spot, which would otherwise be overwritten.
        /// </summary>
        public int Used { get; set; } = WhiteSize;
    }

    private sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Used { get; set; }
    }
}
