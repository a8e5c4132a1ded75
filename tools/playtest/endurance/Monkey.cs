/*
 * Simulates a player's input, one frame for each call of Step. Step renews the mood when its time
 * is up or the scene has changed, lets that mood feed the devices, now and then disturbs the
 * window or its focus, and only then advances the game loop, so that the frame sees the input.
 * Keys held down outlast the frame, but not the mood. The draws come from the Random handed in, so
 * one draw more or fewer changes all that follows for a seed.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>A player without a plan, on a machine that stutters. It goes through moods, since pure noise never gets far into anything.</summary>
public sealed class Monkey(Random random)
{
    private const double ActionsPerSecond = 5;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] BoundKeys =
        [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.Space, Key.Enter, Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly MouseButton[] MouseButtons = Enum.GetValues<MouseButton>();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    /// <summary>
    /// Repeats are weights: 30 comes up three times in seven, 144 once.
    /// </summary>
    private static readonly float[] FrameRates = [144, 60, 60, 30, 30, 30, 24];
    private static readonly (int Width, int Height)[] Windows =
        [(1920, 1080), (1280, 720), (320, 180), (3440, 1440), (1024, 768), (600, 1200), (3840, 2160)];

    private readonly Dictionary<string, int> clicks = [];
    private AGameModeBase? scene;
    private Mood mood;
    /// <summary>
    /// Zero at the start, so the first Step picks a mood, and with it a frame length, before either
    /// is used.
    /// </summary>
    private double moodEnds;
    private float frameSeconds;
    /// <summary>
    /// A pilot belongs to one battle; Fight makes a new one when the current battle is another.
    /// </summary>
    private (BattleMode Battle, Pilot Pilot)? flight;

    private enum Mood
    {
        /// <summary>Clicks what it has clicked least.</summary>
        Curious,

        /// <summary>Every device at once, several times a frame.</summary>
        Frantic,

        Gamepad,

        /// <summary>Fights as the bot does and clicks through what opens.</summary>
        Fighting,

        Idle,
    }

    /// <summary>Whatever can be left is likely to be, before long.</summary>
    public bool IsTryingEverything => mood == Mood.Curious || (mood == Mood.Fighting && UIManager.Top is not WBP_MainHUD);

    public void Step()
    {
        if (Time.Unscaled >= moodEnds || scene != AGameModeBase.Instance)
            ChangeMood();

        // The pilot flies on each frame, but only with the HUD on top. Under another screen a
        // fighting monkey falls through to Act, about five times a second at any frame rate: at 60
        // frames the chance is 5/60.
        if (mood == Mood.Fighting && UIManager.Top is WBP_MainHUD)
            Fight();
        else if (mood != Mood.Idle && Chance(ActionsPerSecond * frameSeconds))
            Act();

        if (Chance(frameSeconds / 20))
            Disturb();
        // One frame in a hundred has an odd length, from none at all to a two-second hang.
        GameLoop.Step(Chance(0.01) ? Pick([0, 0.0001f, 0.12f, 2]) : frameSeconds);
    }

    private bool Chance(double probability) => random.NextDouble() < probability;

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 AnyTilt() => Chance(0.4) ? default : new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;

    private void ChangeMood()
    {
        scene = AGameModeBase.Instance;
        mood = scene is BattleMode && Chance(0.5)
            ? Mood.Fighting
            : Pick([Mood.Curious, Mood.Curious, Mood.Curious, Mood.Frantic, Mood.Frantic, Mood.Gamepad, Mood.Idle]);
        // The upper bound is exclusive, so a fight lasts 2 to 199 seconds unless the scene changes
        // first.
        moodEnds = Time.Unscaled + random.Next(2, mood switch { Mood.Fighting => 200, Mood.Idle => 8, _ => 20 });
        frameSeconds = 1 / Pick(FrameRates);

        // UseKeyboard and UseMouse may leave keys and buttons down, which would otherwise carry on
        // into the next mood.
        Array.ForEach(Keys, key => DeviceFeed.Set(key, false));
        Array.ForEach(MouseButtons, button => DeviceFeed.Set(button, false));
        Array.ForEach(PadButtons, button => DeviceFeed.Set(button, false));
        DeviceFeed.LeftStick = DeviceFeed.RightStick = default;
    }

    private void Disturb()
    {
        if (Chance(0.5))
        {
            // Lost focus stays lost until a later disturbance flips it back; a change of mood does
            // not restore it.
            Application.SetFocus(!Application.HasFocus);
            return;
        }

        var (width, height) = Pick(Windows);
        Screen.Resize(width, height);
    }

    private void Fight()
    {
        if (BattleMode.IsGameEnded())
            return;
        if (flight?.Battle != BattleMode.Current)
            flight = (BattleMode.Current!, new Pilot(Battlefield.Join()));
        flight!.Value.Pilot.Fly();
        // The cheats, where they are on, lead to what ordinary play takes long to reach.
        if (Chance(frameSeconds / 3))
            DeviceFeed.Tap(Pick([Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit4, Key.Digit4, Key.Digit4, Key.Digit5, Key.Digit6]));
    }

    private void Act()
    {
        if (mood == Mood.Gamepad)
        {
            UseGamepad();
        }
        else if (mood == Mood.Frantic)
        {
            // With a 0.4 chance to go on, a burst averages 1/(1 - 0.4), or about 1.7 actions.
            do
                Pick<Action>([ClickWidget, UseKeyboard, UseKeyboard, UseMouse, UseGamepad])();
            while (Chance(0.4));
        }
        else if (Chance(0.04) || (mood == Mood.Fighting && UIManager.Top is WBP_PauseMenu))
        {
            DeviceFeed.Tap(Key.Escape);
        }
        else
        {
            ClickWidget();
        }
    }

    private void UseKeyboard()
    {
        var key = Pick(Chance(0.8) ? BoundKeys : Keys);
        if (Chance(0.7))
            DeviceFeed.Tap(key);
        else
            DeviceFeed.Set(key, !Devices.IsDown(key));
        DeviceFeed.Type(Pick(["a", "7", " ", "<b>", "{0}", "字", "😀"]));
    }

    private void UseMouse()
    {
        var button = Pick(MouseButtons);
        // The factor lets the pointer land up to a tenth beyond the far edges of the screen.
        DeviceFeed.Pointer = Anywhere() * 1.1f;
        DeviceFeed.Set(button, !Devices.IsDown(button));
        DeviceFeed.Scroll(random.Next(-5, 6));
    }

    private void UseGamepad()
    {
        DeviceFeed.GamepadNames = Chance(0.05) ? [] : ["Gamepad"];
        DeviceFeed.Tap(Chance(0.3) ? PadButton.A : Pick(PadButtons));
        (DeviceFeed.LeftStick, DeviceFeed.RightStick) = (AnyTilt(), AnyTilt());
    }

    private void ClickWidget()
    {
        var spots = Targets().ToList();
        // The logarithm draws an exponential time with mean 1, and Boredom stretches it; the
        // shortest wins, so a widget's odds are proportional to 1/Boredom. One never clicked (1)
        // beats one clicked three times (4) in four cases of five. Subtracting from 1 keeps zero
        // out of the logarithm. With no target the click goes anywhere.
        var (name, point) = spots.Count == 0 ? ("", Anywhere()) : spots.MinBy(spot => -Math.Log(1 - random.NextDouble()) * Boredom(spot.Name));
        clicks[name] = clicks.GetValueOrDefault(name) + 1;
        DeviceFeed.Pointer = point;
        // The button may still be down from UseMouse, and the tap should begin as a fresh press.
        DeviceFeed.Set(MouseButton.Left, false);
        for (int presses = Chance(0.1) ? 2 : 1; presses > 0; presses--)
            DeviceFeed.Tap(MouseButton.Left);
        if (Chance(0.05))
            DeviceFeed.Scroll(random.Next(-8, 5));
    }

    // The rows of a list share a name, so that a long list does not crowd out the button beside it.
    private double Boredom(string name) => 1 + Math.Min(clicks.GetValueOrDefault(name), 30);

    /// <summary>The widgets that a click would reach.</summary>
    private static IEnumerable<(string Name, Vector2 Point)> Targets() =>
        SceneObject.AllInWorld<Component>()
            .Where(part => part is Selectable { IsInteractable: true } or EventTrigger)
            .Select(part => part.SceneObject)
            .Where(UserInput.IsInReach)
            .Select(widget => (widget.Path, widget.Rect().ScreenBounds.Center))
            .Concat(ImmediateUi.Shown.Select(item => (item.Text, item.Bounds.Center)));
}
