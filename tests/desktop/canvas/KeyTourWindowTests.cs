using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Canvas;

/// <summary>A player with only a keyboard, in the real window: every key goes through the X server, as a player's would.</summary>
public class KeyTourWindowTests : WorldTest
{
    // Drawing every frame of the tour would take minutes on a software renderer; the window takes its events in every frame.
    private const int DrawnEvery = 15;

    public KeyTourWindowTests() => GameContent.Install();

    [Fact]
    public void EveryScreenIsReachedAndLeftByKeysAlone()
    {
        using var window = new GameWindow(640, 360);
        var devices = new DevicePoller();
        // The pointer is kept off the window, where it can neither hover nor select.
        Xdotool.Run("mousemove 1919 1079");
        int frame = 0;
        var tour = new KeyTour(
            press: key => Xdotool.Run($"key {XName(key)}"),
            frame: () =>
            {
                if (frame % DrawnEvery == 0)
                    window.Draw();
                else
                    window.PollEvents();
                devices.Poll();
                GameLoop.Step(FrameSeconds);
                frame++;
            });

        tour.Walk();

        Assert.Empty(tour.Faults);
        Assert.Equal("MainUI", UIManager.Top?.SceneObject.Name);
    }

    // Letters by their small keysyms, which need no Shift.
    private static string XName(Key key) => key switch
    {
        Key.Enter => "Return",
        <= Key.Z => key.ToString().ToLowerInvariant(),
        _ => key.ToString(),
    };
}
