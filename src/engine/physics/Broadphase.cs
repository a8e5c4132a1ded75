namespace Vorhaven.Engine.Physics;

/// <summary>Finds the colliders near a place. Those that moved are filed anew only when somebody next asks.</summary>
internal static class Broadphase
{
    static readonly LayerGrid[] grids = [.. Enumerable.Range(0, Layers.Count).Select(_ => new LayerGrid())];
    static readonly List<Collider> moved = [], found = [];
    const int FetchAhead = 4;

    // The grids empty themselves as the world is destroyed.
    static Broadphase() => ProcessState.OnReset(() =>
    {
        FileMoved();
        found.Clear();
    });

    public static void Refile(Collider collider)
    {
        if (collider.AwaitsFiling) return;
        collider.AwaitsFiling = true;
        moved.Add(collider);
    }

    public static void FileMoved()
    {
        for (int i = 0; i < moved.Count; i++)
        {
            // What filing reads of a collider lies in it and in its object, which is told to load ahead in two steps.
            if (i + 2 * FetchAhead < moved.Count) CacheHint.Fetch(moved[i + 2 * FetchAhead]);
            if (i + FetchAhead < moved.Count) CacheHint.Fetch(moved[i + FetchAhead].SceneObject);
            var collider = moved[i];
            collider.AwaitsFiling = false;
            if (collider.IsRunning) grids[collider.SceneObject.Layer].File(collider);
        }
        moved.Clear();
    }

    /// <summary>The colliders whose bounds overlap these. The list is reused: run no game code while walking it.</summary>
    public static List<Collider> Near(in Bounds bounds, LayerMask layers)
    {
        found.Clear();
        var gathering = new Gathering(found);
        Visit(bounds, layers, ref gathering);
        return found;
    }

    /// <summary>As <see cref="Near"/>, offering each to the visitor instead, until it asks to stop.</summary>
    /// <returns>False when the visitor stopped the search.</returns>
    public static bool Visit<TVisitor>(in Bounds bounds, LayerMask layers, ref TVisitor visitor) where TVisitor : struct, IColliderVisitor
    {
        FileMoved();
        for (int layer = 0; layer < grids.Length; layer++)
            if (layers.Contains(layer) && !grids[layer].Visit(bounds, ref visitor))
                return false;
        return true;
    }

    readonly struct Gathering(List<Collider> into) : IColliderVisitor
    {
        public bool Goes(Collider collider)
        {
            into.Add(collider);
            return true;
        }
    }
}
