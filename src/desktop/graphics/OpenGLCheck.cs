/*
 * Tries to make a throwaway OpenGL 3.3 core context and reports whether one came back. Linux asks
 * through GLX on the display connection that is already open; Windows needs an unshown window and
 * an old-style context before it can ask. Each path releases the contexts it made, and any other
 * system counts as able without a trial. The result is kept, so the trial runs once and its
 * outcome holds for the rest of the process.
 */
using System.Runtime.InteropServices;

namespace Vorhaven.Desktop;

/// <summary>
/// Finds out whether the display makes the OpenGL 3.3 core context that the window library asks for. Without one, that
/// library dies inside its own start instead of failing, so the game asks first, with a context of its own that it throws away.
/// macOS has offered such contexts on every version that runs the game.
/// </summary>
internal static partial class OpenGLCheck
{
    private const string GL = "libGL.so.1";
    /// <summary>
    /// GLX and WGL share these numbers, so both attribute lists are built from them: pairs of name
    /// and value, ended by a zero.
    /// </summary>
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <summary>
    /// Null until first asked. A false is kept as well, so a failed trial is not repeated.
    /// </summary>
    private static bool? answer;

    /// <summary>Asks once, and only where <see cref="Display.IsAvailable"/>.</summary>
    public static bool Offers33 => answer ??= OperatingSystem.IsLinux() ? Linux() : !OperatingSystem.IsWindows() || Windows();

    private static unsafe bool Linux()
    {
        nint display = Display.Connection;
        // Loading the library by hand first turns a missing one into a plain false; the first
        // imported call would throw instead.
        if (display == 0 || !NativeLibrary.TryLoad(GL, out _))
            return false;
        // A window that can be drawn on in colour, twice buffered.
        int* wanted = stackalloc int[] { 0x8012, 1, 0x8010, 1, 0x8011, 1, 5, 1, 0 };
        nint configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, out int count);
        if (configs == 0 || count == 0)
            return false;
        // The function belongs to an extension, so it is looked up by name while running. A null
        // pointer skips the trial and leaves the answer false.
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        bool made = false;
        if (create != null)
        {
            // A display that cannot make the context says so as an X error, which would otherwise end the process.
            var previous = XSetErrorHandler(&IgnoreError);
            int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            // Uses the first of the configurations found, shares nothing with another context and
            // asks for direct rendering.
            nint context = create(display, *(nint*)configs, 0, 1, attributes);
            // X errors arrive later than the call that caused them. Waiting for the server here
            // brings them in while the ignoring handler is still set; the handler counts for the
            // whole process, so the previous one goes back right after.
            _ = XSync(display, 0);
            _ = XSetErrorHandler(previous);
            made = context != 0;
            if (made)
                glXDestroyContext(display, context);
        }
        // Xlib allocated the array of configurations, so Xlib frees it, and only once the first
        // entry has been used.
        _ = XFree(configs);
        return made;
    }

    /// <summary>
    /// Xlib calls this through a bare function pointer, which needs an unmanaged entry point. The
    /// error itself is dropped, since the null context already tells of the failure.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    // Windows gives the newer contexts only through a call that an old-style context must be current to find.
    private static unsafe bool Windows()
    {
        // STATIC is a class that Windows registers itself, so none has to be registered here.
        // Without the visible style the window never appears.
        nint window = CreateWindowExW(0, "STATIC", "", 0, 0, 0, 1, 1, 0, 0, 0, 0);
        if (window == 0)
            return false;
        nint device = GetDC(window);
        try
        {
            var format = new PixelFormat { Size = (ushort)sizeof(PixelFormat), Version = 1, Flags = 0x4 | 0x20 | 0x1, ColorBits = 32, DepthBits = 24 };
            // The device needs a pixel format before any context can be made for it. Windows picks
            // the nearest to the one described, and zero means that it found none.
            int chosen = ChoosePixelFormat(device, &format);
            if (chosen == 0 || !SetPixelFormat(device, chosen, &format))
                return false;
            nint old = wglCreateContext(device);
            if (old == 0)
                return false;
            nint context = 0;
            if (wglMakeCurrent(device, old))
            {
                var create = (delegate* unmanaged[Stdcall]<nint, nint, int*, nint>)wglGetProcAddress("wglCreateContextAttribsARB");
                int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
                if (create != null)
                    context = create(device, 0, attributes);
                // Leaves the thread without a current context before both are deleted. One that
                // was current earlier is not put back, so the check belongs before the game makes
                // its own.
                _ = wglMakeCurrent(0, 0);
            }
            if (context != 0)
                _ = wglDeleteContext(context);
            _ = wglDeleteContext(old);
            return context != 0;
        }
        finally
        {
            // Runs on the early returns too, and gives the device back while its window still
            // exists.
            _ = ReleaseDC(window, device);
            _ = DestroyWindow(window);
        }
    }

    /// <summary>
    /// Windows reads this by position, so the order and widths of the fields must stay: 40 bytes,
    /// the number that Size reports. Fields that are not set go in as zero.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PixelFormat
    {
        public ushort Size, Version;
        public uint Flags;
        public byte PixelType, ColorBits, RedBits, RedShift, GreenBits, GreenShift, BlueBits, BlueShift, AlphaBits, AlphaShift;
        public byte AccumBits, AccumRedBits, AccumGreenBits, AccumBlueBits, AccumAlphaBits, DepthBits, StencilBits, AuxBuffers;
        public byte LayerType, Reserved;
        public uint LayerMask, VisibleMask, DamageMask;
    }

    [LibraryImport(GL)]
    private static unsafe partial nint glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(GL, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(GL)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    /// <summary>
    /// Answers the handler that was set before, which the caller needs to restore it.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    private static unsafe partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    /// <summary>
    /// A discard of zero keeps the events waiting in the queue for whoever reads them next.
    /// </summary>
    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("user32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateWindowExW(uint style, string type, string name, uint windowStyle, int x, int y, int width, int height,
        nint parent, nint menu, nint instance, nint parameter);

    /// <summary>
    /// A Win32 BOOL is four bytes wide, unlike a C# bool, so the conversion is spelled out.
    /// </summary>
    [LibraryImport("user32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool DestroyWindow(nint window);

    [LibraryImport("user32")]
    private static partial nint GetDC(nint window);

    [LibraryImport("user32")]
    private static partial int ReleaseDC(nint window, nint device);

    [LibraryImport("gdi32")]
    private static unsafe partial int ChoosePixelFormat(nint device, PixelFormat* format);

    [LibraryImport("gdi32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool SetPixelFormat(nint device, int format, PixelFormat* description);

    [LibraryImport("opengl32")]
    private static partial nint wglCreateContext(nint device);

    [LibraryImport("opengl32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool wglMakeCurrent(nint device, nint context);

    [LibraryImport("opengl32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool wglDeleteContext(nint context);

    [LibraryImport("opengl32", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint wglGetProcAddress(string name);
}
