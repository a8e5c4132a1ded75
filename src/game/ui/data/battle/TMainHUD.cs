/*
 * Groups the HUD's nodes by kind, with untyped values, numbers and flags each created once, so
 * that bindings can hold them.
 */
namespace Vorhaven.Game.UI;

/// <summary>The battle HUD.</summary>
public sealed class TMainHUD : TTable
{
    public readonly TAny Exit = new(), AutoFire = new(), Pause = new(), AddLevel = new(), AddMaxHP = new();
    public readonly TAny CallAridrop = new(), SpeedUp = new();
    public readonly TNumber Money = new(), Gold = new(), Kill = new();
    public readonly TBool HUDDisplay = new(), ShowControl = new(), CanSpeedUp = new();
}
