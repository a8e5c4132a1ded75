/*
 * Feeds made-up presses, stick positions and pointer events into the input code and checks who
 * hears them. DeviceFeed stands for the devices, and frames must run after each change before the
 * result shows. The on-screen stick gets its pointer events directly, and the focus groups are
 * followed through UiEvents.Selected. The constructor adds the timers before any test builds its
 * objects.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public sealed class InputTests : WorldTest
{
    readonly List<string> heard = [];

    public InputTests() => SceneObject.Create("timers").Add<TimerManager>();

    [Fact]
    public void OnePressActsOnlyOnTheScreenThatWasOnTopAndEscapeFallsBackToStart()
    {
        var input = SceneObject.Create("input").Add<InputManager>();
        var dialog = SceneObject.Create("dialog");
        var below = SceneObject.Create("screen").Add(new CanvasGroup { Interactable = false });
        // The handler closes its own dialog and opens the screen below during the press. That same
        // press must not then act on the screen, which is bound to the same button.
        input.Bind(EIconStyle.B, _ =>
        {
            heard.Add("dialog");
            dialog.SetActive(false);
            below.Interactable = true;
        }, dialog);
        input.Bind(EIconStyle.B, _ => heard.Add("screen"), below.SceneObject);
        input.Bind(EIconStyle.Start, _ => heard.Add("start"));

        DeviceFeed.Tap(PadButton.B);
        Step(3);
        DeviceFeed.Tap(Key.Escape);
        Step(3);
        // Escape counts as B as long as a screen takes it, as the second tap shows. Now the dialog
        // is closed and the screen is not interactable, so it falls through to Start.
        below.Interactable = false;
        DeviceFeed.Tap(Key.Escape);
        Step(3);
        Assert.Equal(["dialog", "screen", "start"], heard);
    }

    [Fact]
    public void ASwitchFollowsTheLastDeviceUnlessItWasDisabledBeforeItCouldRegister()
    {
        InputSwitch Switch() => SceneObject.Create("switch").Add(new InputSwitch { newInput = SceneObject.Create("glyph") });
        // Both switches exist before there is an InputManager and have to wait for one. The second
        // is disabled during that wait and must not register afterwards.
        InputSwitch live = Switch(), disabled = Switch();
        disabled.Enabled = false;
        SceneObject.Create("input").Add<InputManager>();
        Step(4);

        DeviceFeed.Tap(PadButton.X);
        Step(2);
        Assert.Equal((true, false), (live.newInput!.IsActive, disabled.newInput!.IsActive));
        DeviceFeed.Tap(MouseButton.Left);
        Step(2);
        Assert.False(live.newInput.IsActive);
    }

    [Fact]
    public void KeysMoveAtFullSpeedOnDiagonalsAndAReleasedAimIsReportedOnce()
    {
        SceneObject.Create("sticks").Add<JoyTouches>();
        var move = Vector3.Zero;
        UInputAction.IA_Move.onEvent += (direction, _) => move = direction;
        UInputAction.IA_Aim.onEvent += (_, down) => heard.Add(down ? "aim" : "rest");

        DeviceFeed.Set(Key.W, true);
        DeviceFeed.Set(Key.D, true);
        DeviceFeed.RightStick = Vector2.UnitX;
        Step(2);
        DeviceFeed.RightStick = default;
        Step(5);
        // W and D together give a direction of length 1 at 45 degrees, not the 1.41 of the plain
        // sum.
        Assert.Equal((1, 45), (MathF.Round(move.Length(), 3), MathF.Round(Rotations.YawOf(move))));
        // The aim is reported in each of the two frames it is held, but in the five frames after
        // the release "rest" comes only once.
        Assert.Equal(["aim", "aim", "rest"], heard);
    }

    [Fact]
    public void ADraggedStickStopsAtItsRimAndLetsGo()
    {
        static LayoutRect Disc() => new SceneObject("disc").With(new Image()).Add(new LayoutRect { AnchorMax = default, Width = 200, Height = 200 });
        LayoutRect knob = Disc(), plate = Disc();
        var stick = new JoystickController { joystickRT = knob, backgroundRT = plate };
        new SceneObject("canvas").With(new CanvasRoot(), stick).With(plate.SceneObject, knob.SceneObject).Spawn();
        var centre = Screen.Size / 2;
        Step();

        stick.OnPointerDown(new PointerEvent(centre));
        // The plate is 200 across, so a drag of 500 goes far beyond its rim and the axis stops at
        // 1.
        stick.OnDrag(new PointerEvent(centre + new Vector2(0, 500)));
        Assert.Equal((0f, 1f), (stick.axisX.value, stick.axisY.value));
        stick.OnPointerUp(new PointerEvent(centre + new Vector2(0, 500)));
        // Time has to pass after the release before the axis and the knob are read at rest.
        Run(2);
        Assert.Equal((0f, Vector2.Zero), (stick.axisY.value, knob.AnchoredPosition));
    }

    [Fact]
    public void ClosingAFocusGroupHandsTheSelectionBack()
    {
        static InputFocus Group() => new SceneObject("group")
            .With(Enumerable.Range(0, 3).Select(i => new SceneObject($"entry {i}").With(new Button())))
            .Spawn().Add(new InputFocus { focusSelect = true });
        var first = Group();
        Step(3);
        // Entry 1 is switched off before the focus is sent to it, so the selection goes on to
        // entry 2. That is the entry the second group must hand back when it is destroyed.
        first.SceneObject.Children[1].SetActive(false);
        first.RestoreFocus(1);

        var second = Group();
        Step(3);
        Assert.True(second.InControl());
        second.SceneObject.DestroyNow();
        Assert.Same(first.SceneObject.Children[2], UiEvents.Selected);

        // A dialog opened from a button outside every group gives the selection back to that button.
        var outside = new SceneObject("outside").With(new Button()).Spawn();
        UiEvents.Selected = outside;
        var third = Group();
        Step(3);
        Assert.True(third.InControl());
        third.SceneObject.DestroyNow();
        Assert.Same(outside, UiEvents.Selected);
    }
}
