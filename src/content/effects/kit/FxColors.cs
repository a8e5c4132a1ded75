/*
 * Holds the shared palette that effect builders fall back on when a caller passes no colour. The
 * fields are static readonly, not constants, so they cannot be default parameter values; that is
 * why builders take a nullable colour and resolve it with ??.
 */
using Vorhaven.Engine;

namespace Vorhaven.Content.Effects;

/// <summary>The colours of effects. Each has one meaning throughout the game.</summary>
public static class FxColors
{
    /// <summary>
    /// The fallback for neutral parts such as Halo, Sigil, Wave, Motes and Tail.
    /// </summary>
    public static readonly Color Hero = Color.Hex(0x50C8FF);
    public static readonly Color Gunfire = Color.Hex(0xFFB858);
    public static readonly Color Fire = Color.Hex(0xFF8C28);
    public static readonly Color Frost = Color.Hex(0x9CDCFF);
    public static readonly Color Electric = Color.Hex(0x6AA4FF);
    public static readonly Color Plasma = Color.Hex(0xD060FF);
    public static readonly Color Poison = Color.Hex(0xA4E030);
    public static readonly Color Healing = Color.Hex(0x58FF9C);
    public static readonly Color Danger = Color.Hex(0xFF3020);
    public static readonly Color Evolved = Color.Hex(0xFFC040);
    public static readonly Color Experience = Color.Hex(0x60FF70);
    public static readonly Color Money = Color.Hex(0xFFB020);
    public static readonly Color Crystal = Color.Hex(0xB070FF);
    /// <summary>
    /// Markings.Stain darkens this to 0.6 and sets its alpha to 0.8 when it gets no colour.
    /// </summary>
    public static readonly Color Blood = Color.Hex(0xB01E1A);
    /// <summary>
    /// SmokePuff replaces the alpha of this with 0.6.
    /// </summary>
    public static readonly Color Smoke = Color.Hex(0x6E6A68);
    public static readonly Color Dust = Color.Hex(0xA89A84);
    public static readonly Color Steam = Color.Hex(0xE8F0F8);
}
