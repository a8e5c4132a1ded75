/*
 * Owns an OpenGL framebuffer and the texture behind it, a colour picture or, when no format is
 * given, a depth map. The sized Begin rebuilds both when the size differs and then binds them. The
 * plain Begin binds again at the size last set, so a sized call has to come first. A rebuild can
 * give Texture a new name, so read it after Begin.
 */
using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>A picture to draw into and then read from. Without a colour format it is a depth map.</summary>
internal sealed unsafe class RenderTarget(PixelFormat? format, bool hasDepth = false)
{
    public const PixelFormat HighRange = PixelFormat.UncompressedR16G16B16A16;

    private uint framebuffer;

    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Makes this the target. A change of size loses the picture.</summary>
    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Width and Height start at 0 and the request is at least 1 by 1, so the first call
        // creates the framebuffer.
        if (width != Width || height != Height)
            Create(width, height);
        Begin();
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>
    /// Samples blend neighbouring texels, and one past an edge repeats that edge instead of
    /// wrapping round to the opposite side.
    /// </summary>
    public static void Smooth(uint texture)
    {
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    private void Create(int width, int height)
    {
        if (framebuffer != 0)
        {
            // Unloading a framebuffer takes its depth attachment with it.
            Rlgl.UnloadFramebuffer(framebuffer);
            // Without a format, Texture was itself the depth attachment and is already gone; only
            // a colour texture is left to free.
            if (format != null)
                Rlgl.UnloadTexture(Texture);
        }
        (Width, Height) = (width, height);
        framebuffer = Rlgl.LoadFramebuffer();
        if (format is { } colors)
        {
            Texture = Rlgl.LoadTexture(null, width, height, colors, 1);
            Smooth(Texture);
            Attach(Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        }
        else
        {
            Texture = Rlgl.LoadTextureDepth(width, height, false);
            Attach(Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D);
        }
        // A renderbuffer cannot be sampled, which suits depth that only sorts the drawing. Its
        // name is not kept, as it goes with the framebuffer.
        if (hasDepth)
            Attach(Rlgl.LoadTextureDepth(width, height, true), FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
    }

    private void Attach(uint id, FramebufferAttachType place, FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(framebuffer, id, place, kind, 0);
}
