using System.Diagnostics;

namespace Vorhaven.Tests.Canvas;

/// <summary>Real pointer and key events for the window under test, sent through the X server.</summary>
public static class Xdotool
{
    public static void Run(string arguments)
    {
        using var xdotool = Process.Start("xdotool", arguments);
        xdotool.WaitForExit();
    }
}
