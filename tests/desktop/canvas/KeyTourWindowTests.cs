using System.Diagnostics;
using Raylib_cs;
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using Key = Vorhaven.Engine.Input.Key;

namespace Vorhaven.Tests.Canvas;

/// <summary>A player with only a keyboard, in the real window: every key goes through the X server, as a player's would.</summary>
public class KeyTourWindowTests : WorldTest
{
    // Drawing every frame of the tour would take minutes on a software renderer; the window takes its events in every frame.
    private const int DrawnEvery = 15;

    private static readonly TimeSpan KeyTravel = TimeSpan.FromSeconds(5);

    private readonly GameWindow window;
    private readonly DevicePoller devices = new();
    private int frame;

    public KeyTourWindowTests()
    {
        GameContent.Install();
        window = new GameWindow(640, 360);
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EveryScreenIsReachedAndLeftByKeysAlone()
    {
        window.Draw();
        // An earlier test's window may have taken the focus with it; the pointer is kept off the window, where it can neither
        // hover nor select.
        Xdotool.Run("search --name ^Vorhaven$ windowfocus --sync");
        Xdotool.Run("mousemove 1919 1079");
        var tour = new KeyTour(Press, Frame);

        tour.Walk();

        Assert.Empty(tour.Faults);
        Assert.Equal("MainUI", UIManager.Top?.SceneObject.Name);
    }

    private void Frame()
    {
        if (frame++ % DrawnEvery == 0)
            window.Draw();
        else
            window.PollEvents();
        devices.Poll();
        GameLoop.Step(FrameSeconds);
    }

    /// <summary>Down, one frame, and up: each waits for the window to have it, however busy the machine is.</summary>
    private void Press(Key key)
    {
        var native = Enum.Parse<KeyboardKey>(key.ToString());
        Xdotool.Run($"keydown {XName(key)}");
        Await(() => Raylib.IsKeyDown(native), $"{key} down");
        Frame();
        Xdotool.Run($"keyup {XName(key)}");
        Await(() => !Raylib.IsKeyDown(native), $"{key} up");
    }

    private void Await(Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < KeyTravel, $"The window never had {what}.");
            Thread.Sleep(1);
            window.PollEvents();
        }
    }

    // Letters by their small keysyms, which need no Shift.
    private static string XName(Key key) => key switch
    {
        Key.Enter => "Return",
        <= Key.Z => key.ToString().ToLowerInvariant(),
        _ => key.ToString(),
    };
}
