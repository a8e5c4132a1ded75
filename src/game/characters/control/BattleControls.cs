using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>
/// The mouse and the battle keys, fed into the channels and HUD nodes that the touch controls use.
/// It also switches the sticks beside it off while the battle takes no input.
/// </summary>
public sealed class BattleControls : Component
{
    /// <summary>The cursor points at things this far above the ground: about the middle of an enemy's body.</summary>
    public const float AimHeight = 0.5f;

    private BP_HeroBase hero = null!;
    private JoyTouches sticks = null!;
    private bool wasOpen, mouseAims;

    // Before the actors, so that a shot leaves in the frame of its click.
    protected override int FrameOrder => -10;

    private bool IsOpen => !GameManager.Paused && (!hero.HUD.Exists() || CanvasGroup.Allows(hero.HUD.SceneObject));

    protected override void OnCreate()
    {
        hero = SceneObject.Require<BP_HeroBase>();
        sticks = SceneObject.Require<JoyTouches>();
    }

    protected override void OnFrame()
    {
        bool open = IsOpen;
        if (open != wasOpen)
        {
            // Keys count from the next frame: the press that closed a screen must not also dash.
            sticks.Enabled = wasOpen = open;
            if (!open)
                LetGo();
        }
        else if (open)
        {
            AimWithMouse();
            PressButtons();
        }
    }

    private static void PressButtons()
    {
        var buttons = Data.WBP_EquipmentInfo.P1;
        if (DesktopKeys.Dash.WasPressed)
            buttons.Dash.Click.SetValue(true);
        if (DesktopKeys.Skill.WasPressed)
            buttons.Overlord.Click.SetValue(true);
        if (DesktopKeys.Use.WasPressed)
            buttons.Action.SetValue(true);
        // Without control the switch would flip unheard, and show the opposite of what the gun does from then on.
        if (DesktopKeys.AutoFire.WasPressed && Data.MainHUD.ShowControl.ValueBool)
            Data.MainHUD.AutoFire.SetValue(!Data.MainHUD.AutoFire.ValueBool);
        if (DesktopKeys.SpeedUp.WasPressed && Data.MainHUD.ShowControl.ValueBool && Data.MainHUD.CanSpeedUp.ValueBool)
            Data.MainHUD.SpeedUp.DoEvent();
    }

    private void LetGo()
    {
        UInputAction.IA_Move.Invoke(Vector3.Zero, false);
        RestAim();
    }

    private void RestAim()
    {
        mouseAims = false;
        UInputAction.IA_Aim.Invoke(Vector3.Zero, false);
    }

    private void AimWithMouse()
    {
        bool held = Devices.IsDown(DesktopKeys.Fire) && !UiEvents.PressBeganOnWidget;
        // A cursor that only hovers would stop the auto-aim chip's fire in every frame.
        if (!InputManager.GamepadModeActive && (held || !hero.HasTag("Chips.Tag.AutoAim")))
        {
            mouseAims = true;
            UInputAction.IA_Aim.Invoke(DirectionToCursor(), held);
        }
        else if (mouseAims)
        {
            RestAim();
        }
    }

    private Vector3 DirectionToCursor()
    {
        if (Camera.Main?.ScreenRay(Devices.PointerPosition) is not { Direction.Y: < 0 } ray)
            return SceneObject.Forward;
        var point = ray.PointAt((AimHeight - ray.Origin.Y) / ray.Direction.Y);
        return (point - SceneObject.Position).Flat().Normalized();
    }
}
