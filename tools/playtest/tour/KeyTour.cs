using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// A player without a mouse: from the logos to the title, through every screen and pop-up, and back to the title, by key presses
/// alone. Each stop must open with a control focused and let the arrows move the focus; Esc must lead back from each screen.
/// Only what play takes long to reach is arranged, as on the mouse's tour.
/// </summary>
/// <param name="press">Sends one press and release of a key to the game.</param>
/// <param name="frame">Steps the game by one frame, with whatever a window does around that.</param>
public sealed partial class KeyTour(Action<Key> press, Action frame)
{
    private const float FrameSeconds = 1f / 60;
    private const float SettleSeconds = 0.7f;
    private const float ArrivalSeconds = 6;

    /// <summary>Those that give way only to a choice: the root, the film's choice of a style, a battle's cards and its end.</summary>
    /// <summary>A gamepad's chooser between commands that have a key each at the keyboard.</summary>
    private static readonly string[] GamepadOnly = ["WBP_ChipCtrlMenu"];

    private static readonly string[] NoWayBack =
        ["Logo", "MainUI", "WBP_BattleStyle", "WBP_UpgradePanel", "WBP_SuperCore", "WBP_ResultPanel"];

    private static readonly (Key There, Key Back)[] Probes =
        [(Key.Down, Key.Up), (Key.Right, Key.Left), (Key.Up, Key.Down), (Key.Left, Key.Right)];

    private readonly HashSet<string> leftByEscape = [];
    private readonly HashSet<string> reached = [], onTop = [];
    private string here = "", onTopBefore = "";

    /// <summary>A headless tour whose keys go straight into the devices.</summary>
    public KeyTour() : this(DeviceFeed.Tap, () => GameLoop.Step(FrameSeconds))
    {
    }

    /// <summary>Raised with its name while a stop is on screen.</summary>
    public event Action<string>? Arrived;

    /// <summary>Raised after each key with the key and what is on top and focused then.</summary>
    public event Action<string>? Traced;

    public List<string> Faults { get; } = [];

    public int Stops { get; private set; }

    private static string Top => UIManager.Top?.SceneObject.Name ?? Scenes.Current ?? "";

    /// <summary>Presses the keys of a stop, waits for its screen and checks it.</summary>
    private void Go(Stop stop)
    {
        foreach (var key in stop.Keys)
            Press(key);
        stop.Arrange?.Invoke();
        string way = $"{stop.Name}: after {(stop.Keys.Length == 0 ? "no key" : string.Join(' ', stop.Keys))} from {here}";
        if (!Settle(() => Top == stop.Screen, ArrivalSeconds))
        {
            Faults.Add($"{way}, {Top} is on top.");
            // With the faults before it, which may say how the tour came to be elsewhere.
            throw new InvalidOperationException(string.Join('\n', Faults));
        }

        Frames(stop.Wait);
        if (UiEvents.Selected?.Get<Toggle>() is { IsOn: false, Group: { } tabs } && tabs.Toggles.Any(tab => tab.IsOn))
            Faults.Add($"{way}, the focus stays on {Describe(UiEvents.Selected)} beside the chosen tab.");
        if (stop.Keys.Contains(Key.Escape) && stop.Screen != onTopBefore)
            leftByEscape.Add(onTopBefore);
        onTopBefore = stop.Screen;
        if (stop.Shows?.Invoke() == false)
            Faults.Add($"{way}, the screen does not show it.");
        here = stop.Name;
        Stops++;
        reached.UnionWith(SceneObject.AllInWorld<UIBase>().Select(screen => screen.SceneObject.Name));
        onTop.Add(stop.Screen);
        Arrived?.Invoke(stop.Name);
        if (stop.Probe)
            Probe();
    }

    /// <summary>A focused control on the top screen, and an arrow that moves the focus where there is more than one.</summary>
    private void Probe()
    {
        var top = UIManager.Top!.SceneObject;
        var controls = Selectable.All
            .Where(each => each.Navigation != NavigationMode.None && each.IsInteractable && each.SceneObject.IsWithin(top)).ToList();
        Traced?.Invoke("   controls: " + string.Join(", ", controls.Select(each => Describe(each.SceneObject))));
        if (controls.Count == 0)
            return;
        if (UiEvents.Selected?.IsWithin(top) != true)
            Faults.Add($"{here} opens with nothing focused.");
        else if (controls.Count > 1 && !MovesTheFocus())
            Faults.Add($"No arrow moves the focus on {here}.");
    }

    /// <summary>Names each screen that the mouse's tour comes by and this one does not, and each that Esc never led back from.</summary>
    private void Conclude()
    {
        foreach (string screen in Tour.ReachableScreens().Where(screen => !reached.Contains(screen) && !GamepadOnly.Contains(screen)))
            Faults.Add($"The keys never reach {screen}.");
        foreach (string screen in onTop.Where(screen => !NoWayBack.Contains(screen) && !leftByEscape.Contains(screen)))
            Faults.Add($"Esc does not lead back from {screen}.");
    }

    /// <summary>Tries the arrows until one moves the focus, and takes it back with the opposite one.</summary>
    private bool MovesTheFocus()
    {
        var start = UiEvents.Selected;
        foreach (var (there, back) in Probes)
        {
            Press(there);
            if (UiEvents.Selected == start)
                continue;
            Press(back);
            if (UiEvents.Selected != start)
                Faults.Add($"On {here}, {back} takes the focus to {Describe(UiEvents.Selected)}, not back to {Describe(start)}.");
            return true;
        }
        return false;
    }

    private void Press(Key key)
    {
        string before = Top;
        press(key);
        Frames(4 * FrameSeconds);
        if (key == Key.Escape && Top != before)
            leftByEscape.Add(before);
        Traced?.Invoke($"{key,-6} {Top,-32} {Describe(UiEvents.Selected)}");
    }

    private static string Describe(SceneObject? selected)
    {
        if (selected == null)
            return "-";
        var names = new List<string>();
        for (var each = selected; each != null && each.Get<UIBase>() == null && names.Count < 4; each = each.Parent)
            names.Add(each.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private void Frames(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            frame();
    }

    private bool Settle(Func<bool> condition, float withinSeconds)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                return false;
            frame();
        }
        Frames(SettleSeconds);
        return condition();
    }

    /// <summary>A stop of the tour: the screen on top after the keys, by the name of its template.</summary>
    /// <param name="Probe">Whether to check its focus: not for a film or a screen that gives way by itself.</param>
    /// <param name="Wait">How long it takes to become ready, beyond the usual settling.</param>
    /// <param name="Shows">What else must hold there, such as the page that a tab key chose.</param>
    private sealed record Stop(
        string Name, string Screen, Key[] Keys, Action? Arrange = null, bool Probe = true, float Wait = 0, Func<bool>? Shows = null);
}
