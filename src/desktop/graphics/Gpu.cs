using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vorhaven.Desktop;

internal enum Blending
{
    None,
    Premultiplied,
}

internal enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

/// <summary>The few pieces of OpenGL state and drawing that the renderer needs, and the count of its draw calls.</summary>
internal static partial class Gpu
{
    private const int FloatType = 0x1406;
    private const int FrontFaces = 0, BackFaces = 1;
    private const string LinuxGL = "libGL.so.1", WindowsGL = "opengl32", MacGL = "/System/Library/Frameworks/OpenGL.framework/OpenGL";

    private static uint emptyArray;

    public static int DrawCalls { get; set; }

    public static void Open()
    {
        emptyArray = Rlgl.LoadVertexArray();
    }

    public static void Use(Blending blending, DepthUse depth, bool cull = false)
    {
        Switch(blending != Blending.None, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(depth != DepthUse.None, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depth == DepthUse.TestAndWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(cull, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // Our faces wind clockwise, which OpenGL takes for their backs.
        Rlgl.SetCullFace(FrontFaces);
    }

    /// <summary>Leaves the state as Raylib's own drawing expects it.</summary>
    public static void Restore()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(BackFaces);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public static void DrawToWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Runs the current shader, made by <see cref="ShaderProgram.FullScreen"/>, over the whole target.</summary>
    public static void Fill()
    {
        Rlgl.EnableVertexArray(emptyArray);
        Draw(6);
    }

    public static unsafe void Draw(int vertices, int instances = 1, bool indexed = false)
    {
        if (indexed)
            Rlgl.DrawVertexArrayElementsInstanced(0, vertices, null, instances);
        else
            Rlgl.DrawVertexArrayInstanced(0, vertices, instances);
        DrawCalls++;
    }

    /// <summary>Points consecutive attributes of the given float counts at the bound buffer.</summary>
    public static void Attributes(uint first, ReadOnlySpan<int> sizes, int stride, int offset = 0, bool perInstance = false)
    {
        foreach (var size in sizes)
        {
            Rlgl.SetVertexAttribute(first, size, FloatType, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(first, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(first++);
            offset += size * sizeof(float);
        }
    }

    /// <summary>Hands what was asked so far to the card, which starts on it while the processor goes on.</summary>
    public static void Flush() => OnThisSystem(WindowsFlush, MacFlush, LinuxFlush);

    /// <summary>Waits until the card has done all that was asked of it.</summary>
    public static void Finish() => OnThisSystem(WindowsFinish, MacFinish, LinuxFinish);

    // Each system keeps OpenGL in a library of its own name.
    private static void OnThisSystem(Action windows, Action mac, Action linux) =>
        (OperatingSystem.IsWindows() ? windows : OperatingSystem.IsMacOS() ? mac : linux)();

    [LibraryImport(LinuxGL, EntryPoint = "glFlush")]
    private static partial void LinuxFlush();

    [LibraryImport(WindowsGL, EntryPoint = "glFlush")]
    private static partial void WindowsFlush();

    [LibraryImport(MacGL, EntryPoint = "glFlush")]
    private static partial void MacFlush();

    [LibraryImport(LinuxGL, EntryPoint = "glFinish")]
    private static partial void LinuxFinish();

    [LibraryImport(WindowsGL, EntryPoint = "glFinish")]
    private static partial void WindowsFinish();

    [LibraryImport(MacGL, EntryPoint = "glFinish")]
    private static partial void MacFinish();

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
