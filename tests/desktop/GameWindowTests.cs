/*
 * Takes a real GameWindow from 640 by 360 to full screen and back, comparing what Raylib reports
 * with what Screen holds. It needs a display to open the window on.
 */
using Raylib_cs;
using Vorhaven.Desktop;
using Vorhaven.Engine;

namespace Vorhaven.Tests;

public class GameWindowTests : WorldTest
{
    [Fact]
    public void Full_screen_covers_the_display_and_the_window_comes_back_at_its_own_size()
    {
        using var window = new GameWindow(640, 360, followsMode: true);
        window.Draw();
        Screen.SetResolution(1280, 720);
        DrawUntil(window, () => Raylib.IsWindowFullscreen() && Screen.Width >= 1280);
        Assert.True(Screen.Monitor.Width >= 1280);

        Screen.FullScreen = false;
        DrawUntil(window, () => !Raylib.IsWindowFullscreen() && (Screen.Width, Screen.Height) == (640, 360));
    }

    private static void DrawUntil(GameWindow window, Func<bool> condition)
    {
        // Gives the change up to 120 frames to take effect. The condition is asked again after the
        // loop, so a change in the last frame still counts.
        for (int frame = 0; frame < 120 && !condition(); frame++)
            window.Draw();
        Assert.True(condition(), $"The window is {Screen.Width} by {Screen.Height}, full screen: {Raylib.IsWindowFullscreen()}.");
    }
}
