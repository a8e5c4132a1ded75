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

    // How often a key is sent that the window never had because it had lost the focus.
    private const int Tries = 3;

    private readonly GameWindow window;
    private readonly DevicePoller devices = new();
    private int frame;
    private string windowID = "";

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
        // By this process, not by the title: a window of an earlier test's program may still be closing. The pointer is kept
        // off the window, where it can neither hover nor select.
        windowID = Xdotool.Ask($"search --sync --all --pid {Environment.ProcessId} --name ^Vorhaven$").Split('\n')[0];
        Xdotool.Run("mousemove 1919 1079");
        var tour = new KeyTour(Press, Frame);

        tour.Walk();

        Assert.Empty(tour.Faults);
        Assert.Equal("MainUI", UIManager.Top?.SceneObject.Name);
    }

    /// <summary>In the order of the game's own loop: the devices are read as the window's last poll left them.</summary>
    /// <remarks>
    /// A poll empties the window's queue of presses first, and the window lets go of every key when it loses the focus; so
    /// with a poll between the one that saw a key and the reading, a press that the window had could be lost.
    /// </remarks>
    private void Frame()
    {
        devices.Poll();
        GameLoop.Step(FrameSeconds);
        if (++frame % DrawnEvery == 0)
            window.Draw();
        else
            window.PollEvents();
    }

    /// <summary>Down, one frame, and up: each waits for the window to have it, however busy the machine is.</summary>
    /// <remarks>
    /// Other programs on the display can take the focus, as a new window does, and then a key goes elsewhere. So the window is
    /// given the focus again before each key, and a key that it never had while it lost the focus is pressed again. A key that
    /// the window had is never pressed twice: what the game makes of it is the tour's to judge.
    /// </remarks>
    private void Press(Key key)
    {
        var native = Enum.Parse<KeyboardKey>(key.ToString());
        for (int tries = 1; ; tries++)
        {
            if (!window.HasFocus)
                Xdotool.Run($"windowfocus --sync {windowID}");
            Xdotool.Run($"keydown {XName(key)}");
            if (Awaited(() => Raylib.IsKeyDown(native)))
                break;
            Xdotool.Run($"keyup {XName(key)}");
            Assert.True(tries < Tries && !window.HasFocus, $"The window never had {key} down.");
        }

        Frame();
        Xdotool.Run($"keyup {XName(key)}");
        Assert.True(Awaited(() => !Raylib.IsKeyDown(native)), $"The window never had {key} up.");
    }

    private bool Awaited(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); window.PollEvents())
        {
            if (clock.Elapsed > KeyTravel)
                return false;
            Thread.Sleep(1);
        }
        return true;
    }

    // Letters by their small keysyms, which need no Shift.
    private static string XName(Key key) => key switch
    {
        Key.Enter => "Return",
        <= Key.Z => key.ToString().ToLowerInvariant(),
        _ => key.ToString(),
    };
}
