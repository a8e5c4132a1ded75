/*
 * Maps a gamepad button to its picture, using the icon set of the shared GamepadIcon object.
 */
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.Framework;

/// <summary>A gamepad button, for glyphs and for binding screen actions.</summary>
public enum EIconStyle { A, B, X, Y, LB, RB, LT, RT, Start, Select, Move }

public class TIconStyle
{
    public Picture? A, B, X, Y, LB, RB, LT, RT;
}

/// <summary>The glyphs of the gamepad's buttons.</summary>
public class GamepadIcon
{
    public TIconStyle? switchStyle;

    public static GamepadIcon? Get() => BPFL_GameData2.GetGamepadIcon();

    /// <summary>
    /// Gives null for Start, Select and Move, which have no picture in the set, and for every
    /// button while the object or its set is missing. Callers must cope with having no glyph.
    /// </summary>
    public static Picture? GetIcon(EIconStyle style) => Get()?.switchStyle is not { } icons ? null : style switch
    {
        EIconStyle.A => icons.A,
        EIconStyle.B => icons.B,
        EIconStyle.X => icons.X,
        EIconStyle.Y => icons.Y,
        EIconStyle.LB => icons.LB,
        EIconStyle.RB => icons.RB,
        EIconStyle.LT => icons.LT,
        EIconStyle.RT => icons.RT,
        _ => null,
    };
}
