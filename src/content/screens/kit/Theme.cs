/*
 * Holds the shared colours and lengths that the kit, the skins and the screens read, so one edit
 * here reaches each place that names the value. The lengths are compile-time constants, which lets
 * Kit methods use them as default parameter values. The colours are made at run time, so such
 * methods take a nullable colour and fall back to one of these.
 */
using Vorhaven.Engine;

namespace Vorhaven.Content.Screens;

/// <summary>The colours and measures of every screen. Lengths are canvas units, on a grid of 8.</summary>
public static class Theme
{
    public const float Margin = 64;
    public const float ControlHeight = 56;
    public const float PlateCut = 20;
    public const float ControlCut = 12;

    public static readonly Color Accent = Color.Hex(0x70D2FF);
    public static readonly Color Text = Color.Hex(0xEAF4FC);
    public static readonly Color Muted = Color.Hex(0x9DB2C8);
    public static readonly Color Faint = Color.Hex(0x5C7189);
    /// <summary>
    /// Mostly see-through, so a rule or border picks up the colour beneath it; callers that need
    /// another strength go through WithAlpha.
    /// </summary>
    public static readonly Color Line = Color.Hex(0x70B4E6, 0.26f);
    public static readonly Color Night = Color.Hex(0x050A14);
    public static readonly Color Plate = Color.Hex(0x0F1D33, 0.92f);
    public static readonly Color Well = Color.Hex(0x030812, 0.6f);

    public static readonly Color Danger = Color.Hex(0xFF5A52);
    public static readonly Color Warning = Color.Hex(0xFF9A3D);
    public static readonly Color Money = Color.Hex(0xFFC247);
    public static readonly Color Crystal = Color.Hex(0xC08BFF);
    public static readonly Color Experience = Color.Hex(0x6BEA8B);

    public static readonly Color Fire = Color.Hex(0xFF7A3C);
    public static readonly Color Ice = Color.Hex(0xA5ECFF);
    public static readonly Color Shock = Color.Hex(0xFFE75E);
    public static readonly Color Energy = Color.Hex(0xFF7BD5);
    public static readonly Color Steel = Color.Hex(0xB9C9DA);
}
