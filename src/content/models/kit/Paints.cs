/*
 * Holds ready-made colours as shared immutable values, plain ones converted from 0xRRGGBB numbers
 * and glowing ones made by Paint.Glowing, for shapes to take as their paint.
 */
namespace Vorhaven.Content.Models;

/// <summary>The paints that the hero's side shares: armours, weapons, bits, ships and supplies.</summary>
public static class Paints
{
    /// <summary>
    /// Red 0xE4 is 228, stored as 228 / 255, about 0.89; glow and mottle stay 0.
    /// </summary>
    public static readonly Paint White = 0xE4ECF2;
    public static readonly Paint Steel = 0x8D9BAB;
    public static readonly Paint Gunmetal = 0x475263;
    public static readonly Paint Carbon = 0x232A36;
    public static readonly Paint Blue = 0x2F8FD6;
    public static readonly Paint Hazard = 0xF2B632;

    /// <summary>
    /// Glow above 0 also keeps thin tubes that coarser levels would otherwise drop.
    /// </summary>
    public static readonly Paint CyanGlow = Paint.Glowing(0x4FD4FF);
    public static readonly Paint IceGlow = Paint.Glowing(0xA8ECFF, 1.1);
    public static readonly Paint AmberGlow = Paint.Glowing(0xFFB02E);
    public static readonly Paint FireGlow = Paint.Glowing(0xFF6A1E);
    public static readonly Paint RedGlow = Paint.Glowing(0xFF3B30);
    public static readonly Paint GreenGlow = Paint.Glowing(0x5CFF7A);
    public static readonly Paint VioletGlow = Paint.Glowing(0xB070FF);
}
