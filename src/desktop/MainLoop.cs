using System.Diagnostics;
using Vorhaven.Engine;

namespace Vorhaven.Desktop;

/// <summary>Plays the game in a window on the real clock, until it quits or the window is closed.</summary>
public static class MainLoop
{
    // Sleeping overshoots, so the last stretch of a frame is spent yielding.
    const double SleepMargin = 0.002;

    public static void Run()
    {
        using var window = new GameWindow(synchronised: true, followsMode: true);
        using var sessionEnd = SessionEnd.Listen(window);
        using var speakers = AudioDevice.Open();
        var devices = new DevicePoller();
        double frameStart = SystemClock.Monotonic;
        string shown = "";
        while (!Application.IsQuitting && !window.CloseRequested)
        {
            double previous = frameStart;
            frameStart = SystemClock.Monotonic;
            Application.SetFocus(window.HasFocus);
            devices.Poll();
            GameLoop.Step((float)(frameStart - previous));
            window.Draw();
            if (Scenes.Current != shown)
                LogShown(shown = Scenes.Current);
            // A paused battle lets the display sleep, as any idle program would.
            if (Screen.KeepAwake && Time.Scale > 0)
                ScreenSaver.Postpone(frameStart);
            else
                ScreenSaver.Allow();
            if (Application.TargetFrameRate > 0) WaitUntil(frameStart + 1.0 / Application.TargetFrameRate);
        }
        ScreenSaver.Allow();
        Application.ShutDown();
    }

    // How long the start takes, as a player waits for it: from the process's creation, which includes the runtime's own start.
    static void LogShown(string scene)
    {
        double seconds = (SystemClock.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Log.Info($"The scene {scene} is on screen {seconds:F2} s after the program started.");
    }

    static void WaitUntil(double due)
    {
        while (due - SystemClock.Monotonic is > 0 and var left) Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, left - SleepMargin)));
    }
}
