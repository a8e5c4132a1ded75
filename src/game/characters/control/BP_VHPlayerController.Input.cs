/*
 * Connects the input actions to the driven character while control is on. Enabling the controller
 * or ResumeCtrl subscribes; disabling it or StopCtrl unsubscribes. Movement and aim go to the
 * current MoveCtrl and firing to StartFiring and TryStopFire, while dash, skill and interaction go
 * to Hero even when another character is driven.
 */
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Characters;

public partial class BP_VHPlayerController
{
    protected override void OnEnabled() => Subscribe();

    protected override void OnDisabled() => Unsubscribe();

    private void Subscribe()
    {
        // Both OnEnabled and ResumeCtrl come here; without this a second call would attach the
        // handlers twice, and one press would toggle automatic fire on and off again.
        Unsubscribe();
        UInputAction.IA_Fire.onEvent += OnFire;
        UInputAction.IA_Move.onEvent += OnMove;
        UInputAction.IA_Aim.onEvent += OnAim;
        UInputAction.IA_ToggleAutoFire.onEvent += OnToggleAutoFire;
        UInputAction.IA_Dash.onEvent += OnDash;
        UInputAction.IA_Skill.onEvent += OnSkill;
        UInputAction.IA_Interactive.onEvent += OnInteractive;
    }

    private void Unsubscribe()
    {
        UInputAction.IA_Fire.onEvent -= OnFire;
        UInputAction.IA_Move.onEvent -= OnMove;
        UInputAction.IA_Aim.onEvent -= OnAim;
        UInputAction.IA_ToggleAutoFire.onEvent -= OnToggleAutoFire;
        UInputAction.IA_Dash.onEvent -= OnDash;
        UInputAction.IA_Skill.onEvent -= OnSkill;
        UInputAction.IA_Interactive.onEvent -= OnInteractive;
    }

    private void OnFire(bool on)
    {
        if (on)
            StartFiring();
        else
            TryStopFire();
    }

    private void OnMove(Vector3 dir, bool isDown) => MoveCtrl?.Move(dir);

    private void OnAim(Vector3 dir, bool isDown)
    {
        if (MoveCtrl is null)
            return;
        // The chip's slow turn is for the chip alone.
        if (isDown)
            MoveCtrl.AutoAim = false;
        MoveCtrl.SetLocation(dir);
        MoveCtrl.Rotation(dir, out _, out _);
        UpdateCameraLocation(UVHGameSetting.Instance.GetCameraShift() ? dir * MaxCameraOffset : Vector3.Zero);
        AutoAim?.bActive = !isDown;
        OnFire(isDown);
    }

    private void OnToggleAutoFire(bool on)
    {
        if (AutoAim is null)
        {
            // Flipped first because TryStopFire does nothing while firing with bInAutoFire set.
            bInAutoFire = !bInAutoFire;
            OnFire(bInAutoFire);
            return;
        }

        AutoAim.bAutoFire = !AutoAim.bAutoFire;
        // Switching on needs no call: the next active tick of AC_AutoAim fires if it has a target.
        if (!AutoAim.bAutoFire)
            TryStopFire();
    }

    private void OnDash(bool on) => Hero.Dash();

    private void OnSkill(bool on) => Hero.UseSkill();

    private void OnInteractive(object? item) => (item as BP_InteractiveItemBase)?.Interactive(Hero);
}
