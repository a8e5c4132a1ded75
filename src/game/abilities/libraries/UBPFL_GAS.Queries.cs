using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

// What lies around a point. The ball of a query always sits at height 1, and what it finds comes nearest first.
public static partial class UBPFL_GAS
{
    private const float QueryHeight = 1;

    public static readonly LayerMask layerEnemy = LayerMask.Of(Layers.Enemy);

    /// <summary>What the hero's attacks hit.</summary>
    public static readonly LayerMask layerAttack = LayerMask.Of(Layers.Enemy, Layers.Item);

    public static readonly LayerMask layerHero = LayerMask.Of(Layers.Player);

    /// <summary>Shared by the pushes.</summary>
    public static readonly SearchBuffer<Collider> rush_results = new(100);

    /// <summary>Fills the caller's buffer and returns the count. The mask is taken as it stands.</summary>
    public static int AreaCollect(Vector3 Start, float Radius, Collider[] results, LayerMask layerMask) =>
        PhysicsWorld.OverlapSphere(Start.WithY(QueryHeight), Radius, results, layerMask);

    /// <summary>Visits the actor of each collider found, until <paramref name="func"/> answers false.</summary>
    public static void AreaCollect(Vector3 Location, float Radius, Collider[] results, LayerMask layerMask, Func<AActor, bool> func) =>
        VisitActors(Location, Radius, results, layerMask, func);

    /// <summary>Visits each collider found, until <paramref name="func"/> answers false.</summary>
    public static void AreaCollectHit(
        Vector3 Location, float Radius, Collider[] results, LayerMask layerMask, Func<Collider, bool> func)
    {
        foreach (var collider in results.AsSpan(0, AreaCollect(Location, Radius, results, ResolveLayers(layerMask))))
        {
            if (!func(collider))
                return;
        }
    }

    /// <summary>The mask -1 stands for the enemies, and the empty one for all that attacks hit.</summary>
    public static LayerMask ResolveLayers(LayerMask layerMask) => layerMask.Bits switch
    {
        -1 => layerEnemy,
        0 => layerAttack,
        _ => layerMask,
    };

    /// <returns>False when <paramref name="func"/> ended the walk.</returns>
    internal static bool VisitActors(Vector3 location, float radius, Collider[] results, LayerMask layerMask, Func<AActor, bool> func)
    {
        foreach (var collider in results.AsSpan(0, AreaCollect(location, radius, results, ResolveLayers(layerMask))))
        {
            if (collider.GetCached<AActor>() is { } actor && !func(actor))
                return false;
        }
        return true;
    }
}
