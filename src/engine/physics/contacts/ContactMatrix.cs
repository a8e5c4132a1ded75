namespace Vorhaven.Engine.Physics;

/// <summary>Which layers block each other and raise contacts. Queries take their own masks and ignore this.</summary>
public static class ContactMatrix
{
    static readonly LayerMask[] rows = new LayerMask[Layers.Count];

    static ContactMatrix()
    {
        RestoreDefaults();
        ProcessState.OnReset(RestoreDefaults);
    }

    public static LayerMask LayersTouching(int layer) => rows[layer];

    /// <summary>Counts for both layers, from the next step or move.</summary>
    public static void Set(int layer, int other, bool touch)
    {
        rows[layer] = touch ? rows[layer] | LayerMask.Of(other) : rows[layer] & ~LayerMask.Of(other);
        rows[other] = touch ? rows[other] | LayerMask.Of(layer) : rows[other] & ~LayerMask.Of(layer);
    }

    // Shots skim the ground, so they do not touch it: one that should sets Collider.Touches.
    // Enemies keep clear of each other and of items as a crowd, and the mecha wades through them.
    static void RestoreDefaults()
    {
        Array.Clear(rows);
        Allow(Layers.Default, Layers.Default, Layers.Player, Layers.Enemy, Layers.Item, Layers.Block, Layers.Ground, Layers.Mecha);
        Allow(Layers.Player, Layers.Enemy, Layers.Item, Layers.Block, Layers.Ground, Layers.Pickups, Layers.EnemyBullet);
        Allow(Layers.Enemy, Layers.Block, Layers.Ground);
        Allow(Layers.PlayerBullet, Layers.Enemy, Layers.Item, Layers.Block);
        Allow(Layers.EnemyBullet, Layers.Block);
        Allow(Layers.Mecha, Layers.Item, Layers.Block, Layers.Ground);
    }

    static void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others) Set(layer, other, touch: true);
    }
}
