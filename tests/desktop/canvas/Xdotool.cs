using System.Diagnostics;

namespace Vorhaven.Tests.Canvas;

/// <summary>Real pointer and key events for the window under test, sent through the X server.</summary>
public static class Xdotool
{
    /// <summary>On the display of the tests, or on the one named.</summary>
    public static void Run(string arguments, string? display = null)
    {
        using var xdotool = Process.Start(On(new ProcessStartInfo("xdotool", arguments), display))!;
        xdotool.WaitForExit();
    }

    /// <summary>Runs a command and answers what it prints, such as the windows that a search finds; fails after a while.</summary>
    public static string Ask(string arguments, int seconds = 30, string? display = null)
    {
        using var xdotool = Process.Start(On(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }, display))!;
        var answer = xdotool.StandardOutput.ReadToEndAsync();
        if (!xdotool.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            xdotool.Kill();
            Assert.Fail($"xdotool {arguments} had no answer in {seconds} s.");
        }
        return answer.Result.Trim();
    }

    private static ProcessStartInfo On(ProcessStartInfo start, string? display)
    {
        if (display != null)
            start.Environment["DISPLAY"] = display;
        return start;
    }
}
