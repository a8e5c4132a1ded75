using System.Diagnostics;
using Vorhaven.Content;
using Vorhaven.Content.Scenes;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Canvas;

/// <summary>Clicks whose press and release come within one frame, as a touchpad's tap makes, sent through the X server.</summary>
public class QuickClickWindowTests : WorldTest
{
    private const int Clicks = 4;

    public QuickClickWindowTests()
    {
        GameContent.Install();
        SceneServices.Build().Spawn();
    }

    [Theory]
    [InlineData(30)]
    [InlineData(10)]
    public void EveryClickWithinOneFrameActs(int framesPerSecond)
    {
        using var window = new GameWindow(1280, 720);
        var devices = new DevicePoller();
        int confirmed = 0;

        for (int click = 1; click <= Clicks; click++)
        {
            BPFL_Widget.PopConfirmPanel("", hasCancel: true, onLoad: panel => panel.EventConfirm = () => confirmed++);
            Frames(window, devices, framesPerSecond, () => UIManager.Top?.SceneObject.Get<CanvasGroup>() is { Alpha: >= 1 });
            var confirm = UIManager.Top!.SceneObject.Search("Confirm")!.Rect().ScreenBounds.Center;
            var corner = Raylib_cs.Raylib.GetWindowPosition();

            // Between two frames, so that the window's next poll finds the press and the release together.
            Xdotool.Run($"mousemove {corner.X + (int)confirm.X} {corner.Y + (int)(Screen.Height - confirm.Y)} click 1");
            Frames(window, devices, framesPerSecond, () => UIManager.Top is null);

            Assert.Equal(click, confirmed);
        }
    }

    /// <summary>On the real clock at the given rate, as the game's own loop runs, until the condition holds.</summary>
    private static void Frames(GameWindow window, DevicePoller devices, int framesPerSecond, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        for (int frame = 1; !until(); frame++)
        {
            Assert.True(frame < 3 * framesPerSecond, "The click did nothing within 3 s.");
            devices.Poll();
            GameLoop.Step(1f / framesPerSecond);
            window.Draw();
            var due = TimeSpan.FromSeconds((double)frame / framesPerSecond);
            if (due > clock.Elapsed)
                Thread.Sleep(due - clock.Elapsed);
        }
    }
}
