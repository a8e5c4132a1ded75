/*
 * Reads both sticks each frame and raises the move, aim and fire channels of UInputAction. A
 * touched on-screen stick wins over the matching input action. Move is sent every frame, while
 * fire and a resting aim are sent only when something changes.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Input;

namespace Vorhaven.Game.Framework;

/// <summary>Merges the on-screen sticks with the keys and the gamepad's sticks into the move, aim and fire channels. A missing stick is untouched.</summary>
public class JoyTouches : Component
{
    const float RestingAim = 0.01f;

    /// <summary>
    /// The last fire state sent, kept so that listeners get one call per press and one per release.
    /// </summary>
    static bool fire;

    readonly PlayerControls pCtrl = new();
    JoystickController? leftController, rightController;
    bool bRightEnd;

    static JoyTouches() => ProcessState.OnReset(() => fire = false);

    protected override void OnEnabled() => pCtrl.Enable();

    protected override void OnDisabled() => pCtrl.Disable();

    protected override void OnFrame()
    {
        // The lookup repeats each frame until a stick of that name has registered.
        leftController ??= JoystickController.GetController("Move");
        rightController ??= JoystickController.GetController("Aim");
        var (move, moveDown) = Read(leftController, pCtrl.GameScenes("LeftStick"));
        var (aim, aimDown) = Read(rightController, pCtrl.GameScenes("Rotate"));

        bool aimTouched = rightController is { IsTouchDown: true };
        if (aimTouched != fire) UInputAction.IA_Fire.Invoke(fire = aimTouched);
        UInputAction.IA_Move.Invoke(move, moveDown);

        // The first resting frame is still sent, so listeners learn that aiming stopped, and later
        // ones are silent. Lengths of 0.5, 0 and 0 give two calls.
        bool resting = aim.Length() <= RestingAim;
        if (!resting || !bRightEnd) UInputAction.IA_Aim.Invoke(aim.Limited(1), aimDown);
        bRightEnd = resting;
    }

    static (Vector3 Direction, bool Down) Read(JoystickController? stick, InputAction action) =>
        stick is { IsTouchDown: true } ? (new Vector3(stick.axisX.value, 0, stick.axisY.value), true)
        : (action.IsPressed ? action.Value.OnGround() : default, action.IsPressed);
}
