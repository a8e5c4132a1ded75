namespace Vorhaven.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. One that moves is filed anew at once, while its object is still in the cache from the
/// move; one that moves during a search, or while others wait, waits for the next search.
/// </summary>
internal static class Broadphase
{
    static readonly LayerGrid[] grids = [.. Enumerable.Range(0, Layers.Count).Select(_ => new LayerGrid())];
    static readonly List<Collider> moved = [];

    // Searches under way: a grid must not change under a search's walk.
    static int searching;

    // The grids empty themselves as the world is destroyed.
    static Broadphase() => ProcessState.OnReset(FileMoved);

    /// <summary>
    /// Files a collider that moved or changed. The order of filing decides the order in which a grid offers its colliders, and
    /// so which of two at the same distance a search meets first; filing at once keeps it the order of the moves, since once
    /// one waits, all that move after it wait behind it.
    /// </summary>
    public static void Refile(Collider collider)
    {
        if (collider.AwaitsFiling) return;
        if (moved.Count == 0 && searching == 0)
        {
            grids[collider.SceneObject.Layer].File(collider);
            return;
        }
        collider.AwaitsFiling = true;
        moved.Add(collider);
    }

    public static void FileMoved()
    {
        foreach (var collider in moved)
        {
            collider.AwaitsFiling = false;
            if (collider.IsRunning) grids[collider.SceneObject.Layer].File(collider);
        }
        moved.Clear();
    }

    /// <summary>
    /// Files what waits, then counts the changes to these layers' filing so far: while the count stands, a search of them finds
    /// the same colliders, with the same shapes, in the same order.
    /// </summary>
    public static long ChangesIn(LayerMask layers)
    {
        FileMoved();
        long changes = 0;
        for (int layer = 0; layer < grids.Length; layer++)
            if (layers.Contains(layer))
                changes += grids[layer].Changes;
        return changes;
    }

    /// <summary>Offers the visitor, once each, the colliders whose bounds overlap these, until it asks to stop.</summary>
    /// <returns>False when the visitor stopped the search.</returns>
    public static bool Visit<TVisitor>(in Bounds bounds, LayerMask layers, ref TVisitor visitor) where TVisitor : struct, IColliderVisitor
    {
        FileMoved();
        searching++;
        try
        {
            for (int layer = 0; layer < grids.Length; layer++)
                if (layers.Contains(layer) && !grids[layer].Visit(bounds, ref visitor))
                    return false;
            return true;
        }
        finally
        {
            searching--;
        }
    }
}
