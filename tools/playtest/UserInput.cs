using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>A player's ways of getting about the screens. Each goes through the devices and steps the game until it has landed.</summary>
public static class UserInput
{
    private const float FrameSeconds = 1f / 60;
    private const float LandingSeconds = 4 * FrameSeconds, DialogSeconds = 0.3f;

    /// <summary>What the top screen shows under these names, each inside the one before.</summary>
    public static SceneObject Widget(params string[] names) => names.Aggregate(
        UIManager.Top!.SceneObject,
        (parent, name) => parent.Search(name, activeOnly: true) ?? throw new InvalidOperationException($"{parent} shows no {name}."));

    /// <summary>The nth widget of the top screen that writes a node of that name.</summary>
    public static SceneObject WidgetOf(string node, int index = 0) =>
        UIManager.Top!.SceneObject.GetAllInChildren<EventBinding>().FindAll(binding => binding.Path == node).ElementAtOrDefault(index)
            ?.SceneObject ?? throw new InvalidOperationException($"Nothing on {UIManager.Top.SceneObject} writes {node}.");

    /// <summary>Whether a click on its middle would land on it.</summary>
    public static bool IsInReach(SceneObject widget) =>
        widget.Rect().ScreenBounds.Center is var point && Screen.SafeArea.Contains(point) && UiEvents.HitTest(point)?.IsWithin(widget) == true;

    /// <summary>A click that lands in the next frame, for those who step the game themselves.</summary>
    public static void Tap(SceneObject widget)
    {
        DeviceFeed.Pointer = widget.Rect().ScreenBounds.Center;
        DeviceFeed.Tap(MouseButton.Left);
    }

    public static void Click(params string[] names) => Click(Widget(names));

    public static void Click(SceneObject widget)
    {
        Tap(widget);
        Pause(LandingSeconds);
    }

    public static void Hover(SceneObject widget)
    {
        DeviceFeed.Pointer = widget.Rect().ScreenBounds.Center;
        Pause(LandingSeconds);
    }

    /// <summary>Clicks a dialog's button once the dialog has grown in.</summary>
    public static void Answer(string button)
    {
        Pause(DialogSeconds);
        Click(button);
    }

    public static void Press(Key key)
    {
        DeviceFeed.Tap(key);
        Pause(LandingSeconds);
    }

    public static void Press(params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            DeviceFeed.Tap(button);
            Pause(LandingSeconds);
        }
    }

    /// <summary>Turns the wheel one notch down over a list, and waits for the list to follow.</summary>
    public static void ScrollDown(SceneObject list)
    {
        DeviceFeed.Pointer = list.Rect().ScreenBounds.Center;
        DeviceFeed.Scroll(-1);
        Pause(0.4f);
    }

    public static void Pause(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            GameLoop.Step(FrameSeconds);
    }

    /// <exception cref="TimeoutException">The condition did not come to hold in time.</exception>
    public static void PauseUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s, on {Scenes.Current}/{UIManager.Top?.SceneObject.Name}.");
            GameLoop.Step(FrameSeconds);
        }
    }
}
