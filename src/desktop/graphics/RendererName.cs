using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>What OpenGL says it draws with, in the window's context: the first thing to know of a report of a drawing fault.</summary>
internal static unsafe class RendererName
{
    private const int Vendor = 0x1F00, Renderer = 0x1F01, Version = 0x1F02;

    private static string Library => OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Call on the thread whose context is current.</summary>
    public static string Describe()
    {
        if (!NativeLibrary.TryLoad(Library, out nint library) || !NativeLibrary.TryGetExport(library, "glGetString", out nint export))
            return "an OpenGL that does not say its name";
        var get = (delegate* unmanaged<int, byte*>)export;
        return $"{Text(get, Renderer)} of {Text(get, Vendor)}, OpenGL {Text(get, Version)}";
    }

    private static string Text(delegate* unmanaged<int, byte*> get, int name) => Marshal.PtrToStringUTF8((nint)get(name)) ?? "?";
}
