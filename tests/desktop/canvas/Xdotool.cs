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

    /// <summary>Runs a command and answers what it prints, such as the windows that a search finds; fails after a while.</summary>
    public static string Ask(string arguments, int seconds = 30)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var answer = xdotool.StandardOutput.ReadToEndAsync();
        if (!xdotool.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            xdotool.Kill();
            Assert.Fail($"xdotool {arguments} had no answer in {seconds} s.");
        }
        return answer.Result.Trim();
    }
}
