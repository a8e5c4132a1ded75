using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vorhaven.Engine;

namespace Vorhaven.Desktop;

/// <summary>
/// The presses and releases of the mouse's buttons in the order that the window had them. Raylib keeps only where a button
/// stands once a frame's events are read, so a click whose press and release come within one frame, as a touchpad's tap or
/// a quick finger makes, would never be seen. These are heard from the window library's own events, beside Raylib: through
/// its callback where the library's symbols can be found (Linux), through the window's procedure on Windows.
/// </summary>
internal static unsafe partial class MouseButtonEvents
{
    // Far more than a frame ever holds; beyond it, the buttons' state at the frame still stands.
    private const int Capacity = 64;

    private static readonly (int Button, bool Down)[] queue = new (int, bool)[Capacity];
    private static int count, taken;
    private static Action? detach;

    /// <summary>Starts hearing the events of a newly opened window. Without a way to hear them, the frame's state is all.</summary>
    public static void Attach(nint window)
    {
        Detach();
        detach = OperatingSystem.IsWindows() ? WindowProcedure.Attach(window) : GlfwCallback.Attach(window);
        if (detach == null)
            Log.Info("The mouse's buttons are read once a frame: a click shorter than a frame may be missed.");
    }

    public static void Detach()
    {
        detach?.Invoke();
        detach = null;
        count = taken = 0;
    }

    /// <summary>The next event since the last frame, oldest first. 0 is the left button, 1 the right, 2 the middle.</summary>
    public static bool TryTake(out int button, out bool down)
    {
        if (taken == count)
        {
            count = taken = 0;
            (button, down) = (0, false);
            return false;
        }
        (button, down) = queue[taken++];
        return true;
    }

    // Called from within the window's event poll, on the main thread.
    private static void Heard(int button, bool down)
    {
        if (count < Capacity)
            queue[count++] = (button, down);
    }

    /// <summary>
    /// Raylib's window library is built into its own binary and exports none of its functions, but the binary keeps its symbol
    /// table: the library's setter is found by its offset from a function that Raylib does export.
    /// </summary>
    private static class GlfwCallback
    {
        private const string Exported = "PollInputEvents", AlsoExported = "InitWindow", Setter = "glfwSetMouseButtonCallback";
        private const string RaylibsOwn = "MouseButtonCallback";

        private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibs;

        public static Action? Attach(nint window)
        {
            if (!OperatingSystem.IsLinux() || window == 0 || Find() is not var (setter, own))
                return null;
            var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setter;
            nint previous = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
            // Anything but Raylib's own callback means that the symbols were misread: leave the window as it was.
            if (previous != own)
            {
                set(window, previous);
                return null;
            }
            raylibs = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)own;
            return () => set(window, own);
        }

        private static (nint Setter, nint Own)? Find()
        {
            try
            {
                if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library) ||
                    !NativeLibrary.TryGetExport(library, Exported, out var exported) ||
                    !NativeLibrary.TryGetExport(library, AlsoExported, out var alsoExported) || MappedFile(exported) is not { } file)
                    return null;
                var offsets = ElfSymbols.Find(file, Exported, AlsoExported, Setter, RaylibsOwn);
                if (offsets is not [var known, var alsoKnown, var setter, var own])
                    return null;
                // A second export where the table puts it shows that the table is that of the binary in memory.
                nint loaded = exported - (nint)known;
                return loaded + (nint)alsoKnown == alsoExported ? (loaded + (nint)setter, loaded + (nint)own) : null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or ArgumentException or IndexOutOfRangeException)
            {
                Log.Info($"The window library's symbols could not be read: {error.Message}");
                return null;
            }
        }

        /// <summary>The file that holds an address of this process, from the kernel's list of its mappings.</summary>
        private static string? MappedFile(nint address)
        {
            foreach (string line in File.ReadLines("/proc/self/maps"))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                var range = fields[0].Split('-');
                if (fields.Length == 6 && (ulong)address >= Convert.ToUInt64(range[0], 16) &&
                    (ulong)address < Convert.ToUInt64(range[1], 16))
                    return fields[5].Trim();
            }
            return null;
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        private static void OnButton(nint window, int button, int action, int modifiers)
        {
            Heard(button, action != 0);
            raylibs(window, button, action, modifiers);
        }
    }

    /// <summary>Hears the window's button messages before the window library does, which passes them on to Raylib.</summary>
    private static partial class WindowProcedure
    {
        private const int WindowProcedureSlot = -4;
        private const uint LeftDown = 0x0201, LeftUp = 0x0202, RightDown = 0x0204, RightUp = 0x0205, MiddleDown = 0x0207, MiddleUp = 0x0208;

        private static nint previous;

        public static Action? Attach(nint window)
        {
            previous = SetWindowLongPtrW(window, WindowProcedureSlot,
                (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&Procedure);
            if (previous == 0)
                return null;
            return () => SetWindowLongPtrW(window, WindowProcedureSlot, previous);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
        private static nint Procedure(nint window, uint message, nint wParam, nint lParam)
        {
            switch (message)
            {
                case LeftDown or LeftUp: Heard(0, message == LeftDown); break;
                case RightDown or RightUp: Heard(1, message == RightDown); break;
                case MiddleDown or MiddleUp: Heard(2, message == MiddleDown); break;
            }
            return CallWindowProcW(previous, window, message, wParam, lParam);
        }

        [LibraryImport("user32.dll")]
        private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

        [LibraryImport("user32.dll")]
        private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
    }
}
