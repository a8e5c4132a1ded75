/*
 * Numbers the physics layers and packs sets of them into the bits of one int, where layer n is bit
 * n.
 */
namespace Vorhaven.Engine;

/// <summary>The layers by which physics tells objects apart.</summary>
public static class Layers
{
    public const int Default = 0, Player = 1, Enemy = 2, Item = 3, Block = 4, Ground = 5, Pickups = 6;
    public const int PlayerBullet = 7, EnemyBullet = 8, Mecha = 9, Count = 10;

    /// <summary>
    /// The order must follow the constants, since FromName returns the index: "Player_Bullet"
    /// stands at 7, as PlayerBullet does.
    /// </summary>
    static readonly string[] names =
        ["Default", "Player", "Enemy", "Item", "Block", "Ground", "Pickups", "Player_Bullet", "Enemy_Bullet", "Mecha"];

    /// <summary>-1 for an unknown name.</summary>
    public static int FromName(string name) => Array.IndexOf(names, name);
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    /// <summary>
    /// With Count at 10 this is 1023, the lowest ten bits, so a layer beyond them needs a higher
    /// Count.
    /// </summary>
    public static LayerMask All => new((1 << Layers.Count) - 1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    /// <summary>
    /// Cut to All, so that the complement of None equals All and not -1.
    /// </summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits & All.Bits);
}
