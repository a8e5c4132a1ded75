using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>The C library's heap, from which the graphics driver allocates.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int KeptBytes = 32 << 20;

    /// <summary>
    /// A software renderer allocates and frees for every instance that it draws. Left alone, glibc hands that memory back to the
    /// system each time, which can double the cost of a frame. Does nothing with another C library.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint export))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, KeptBytes);
    }
}
