using Vorhaven.Engine;

namespace Vorhaven.Content.Combat;

/// <summary>The colours by which guns differ, beyond those of <see cref="Effects.FxColors"/>.</summary>
internal static class GunColors
{
    public static readonly Color Buckshot = Color.Hex(0xFFE0A0);
    public static readonly Color Ricochet = Color.Hex(0xFFD820);
    public static readonly Color Photon = Color.Hex(0x40FFB0);
    public static readonly Color Rail = Color.Hex(0xA8E0FF);
    public static readonly Color Plasma = Color.Hex(0xFF5FD0);
    public static readonly Color Void = Color.Hex(0x9A60FF);
}
