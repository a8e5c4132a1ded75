/*
 * Polls keys and gamepad in Update and turns them into submits and moves for the selected object.
 * NoteSubmitTarget has to run before the Update that sees the press, since a submit goes out only
 * if the selection still equals the noted target. Between updates, the held direction and a
 * countdown decide when a move repeats.
 */
using Vorhaven.Engine.Input;

namespace Vorhaven.Engine.Canvas;

/// <summary>Turns arrows, d-pad and left stick into repeating moves, and Enter and the confirm button into submits.</summary>
internal sealed class NavigationInput
{
    private const float FirstRepeat = 0.4f;
    private const float LaterRepeats = 0.11f;
    private const float StickThreshold = 0.55f;

    private MoveDirection? held;
    private SceneObject? submitTarget;
    private float untilRepeat;

    /// <summary>A press submits only what could take it when the press began.</summary>
    public void NoteSubmitTarget() =>
        submitTarget = UiEvents.Selected is { } selected && CanvasGroup.Allows(selected) ? selected : null;

    public void Update()
    {
        var typing = UiEvents.IsTyping;
        // Enter with Alt held switches the window to full screen and back, and is not for the screens.
        bool enter = Devices.WasPressed(Key.Enter) && !Devices.IsDown(Key.Alt);
        bool submit = enter || Devices.WasPressed(PadButton.A);
        if (submit && UiEvents.Selected == submitTarget)
            UiEvents.Submit();

        var button = ButtonDirection();
        var direction = button ?? StickDirection();
        if (submit || direction != null)
            UiEvents.PointerActedLast = false;
        untilRepeat -= Time.UnscaledDelta;
        // A new direction moves at once, then after 0.4 seconds, then every 0.11, at most once per
        // update. While typing, the countdown and the held direction are still kept up, but
        // nothing moves.
        if (direction is { } way && !typing && (direction != held || untilRepeat <= 0))
        {
            untilRepeat = direction != held ? FirstRepeat : LaterRepeats;
            if (UiEvents.Selected is { } selected && CanvasGroup.Allows(selected))
                UiEvents.Move(way);
            else if (button != null)
                Selectable.First()?.Select();
        }
        held = direction;
    }

    private static MoveDirection? ButtonDirection() =>
        Held(Key.Left, PadButton.Left) ? MoveDirection.Left
        : Held(Key.Right, PadButton.Right) ? MoveDirection.Right
        : Held(Key.Up, PadButton.Up) ? MoveDirection.Up
        : Held(Key.Down, PadButton.Down) ? MoveDirection.Down
        : null;

    private static bool Held(Key key, PadButton button) =>
        Devices.IsDown(key) || Devices.WasPressed(key) || Devices.IsDown(button) || Devices.WasPressed(button);

    private static MoveDirection? StickDirection()
    {
        var stick = Devices.LeftStick;
        if (stick.Length() < StickThreshold)
            return null;
        // The longer axis wins and a tie goes to the vertical: (0.5, 0.5) has length 0.71, passes
        // the threshold and gives Up.
        if (MathF.Abs(stick.X) > MathF.Abs(stick.Y))
            return stick.X < 0 ? MoveDirection.Left : MoveDirection.Right;
        return stick.Y < 0 ? MoveDirection.Down : MoveDirection.Up;
    }
}
