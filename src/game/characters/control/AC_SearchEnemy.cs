using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Finds the nearest thing worth shooting around its owner, ten times a second.</summary>
public class AC_SearchEnemy : UActorComponent
{
    private const float SearchSeconds = 0.1f;

    public bool bActive;

    /// <summary>In hundredths of a world unit.</summary>
    public float SearchRange;

    /// <summary>Without effect: the search always takes the nearest.</summary>
    public bool bUpdateByOtherTargetCloser;
    public bool bNeedInScreen = true;

    /// <summary>Called for each nearer candidate that is not the previous target, so maybe several times in one search.</summary>
    public Action<AActor>? EventUpdateTarget;
    public LayerMask layerMask;

    private const int MostResults = 300;

    // Made at the first search: every missile has this component, and some never use it.
    private Collider[]? results;
    private float[]? keys;

    // Scratch for the distances of a search that finds more than it may keep.
    private float[]? order;
    private float tick;
    private bool run;

    /// <summary>Null once the target has gone back to its pool.</summary>
    public AActor? TargetActor { get => field is { SceneObject.IsActive: true } ? field : null; set; }

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        CanTick = true;
        layerMask = UBPFL_GAS.layerAttack;
        ResetTarget();
    }

    public override void TickComponent(float DeltaTime)
    {
        if (!bActive || run)
            return;
        tick -= DeltaTime;
        if (tick > 0)
            return;
        tick = SearchSeconds;
        run = true;
        try
        {
            Search();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }

        run = false;
    }

    /// <summary>Forgets the target, and searches again at the next tick.</summary>
    public void ResetTarget()
    {
        TargetActor = null;
        tick = 0;
    }

    public bool TargetIsAlive() => TargetActor is not (null or AVHCharacterBase { bIsDied: true });

    public bool CanAttack(AActor actor) =>
        actor is IEnemyInterface ? actor is not AVHCharacterBase { bIsDied: true } : actor is BP_CrystalG or BP_GiantEggsBase;

    private void Search()
    {
        var previous = TargetActor;
        TargetActor = null;
        var origin = parent.GetActorLocation();
        float radius = SearchRange / 100;
        results ??= new Collider[MostResults];
        int count = Contenders(PhysicsWorld.OverlapSphereAsFound(origin, radius, layerMask), origin);
        if (count < 0)
            count = PhysicsWorld.OverlapSphere(origin, radius, results, layerMask);
        float nearest = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            if (results[i].GetCached<AActor>() is not { } actor)
                continue;
            var position = actor.GetActorLocation();
            float distance = Vector3.DistanceSquared(origin, position);
            if (distance >= nearest || !IsWorthShooting(actor, position))
                continue;
            nearest = distance;
            TargetActor = actor;
            if (actor != previous)
                EventUpdateTarget?.Invoke(actor);
        }
    }

    /// <summary>
    /// Puts into <see cref="results"/> the start of what <see cref="PhysicsWorld.OverlapSphere"/> would give, up to the last hit
    /// that the search can take: the loop above, over them, takes the same targets in the same order. That is all hits no
    /// further along the sorted order than the nearest one worth shooting, since after it none is nearer. Sorting those few
    /// instead of every hit in a crowd is the saving. Of more hits than results, the full search keeps only the nearest by
    /// that order, so only they compete. -1 where the order cannot be told apart from the full sort's: two of those few at
    /// the very same distance, or the last hit kept and the first left out, whose order only the full sort decides.
    /// </summary>
    private int Contenders(ReadOnlySpan<CastHit> found, Vector3 origin)
    {
        float kept = float.PositiveInfinity;
        if (found.Length > MostResults && !TryKeptBound(found, out kept))
            return -1;
        float nearest = float.MaxValue, last = float.NegativeInfinity;
        foreach (ref readonly var hit in found)
        {
            if (hit.Distance > kept || hit.Collider.GetCached<AActor>() is not { } actor)
                continue;
            var position = actor.GetActorLocation();
            float distance = Vector3.DistanceSquared(origin, position);
            if (distance > nearest || !IsWorthShooting(actor, position))
                continue;
            // Of equally near ones the full sort puts any first: the last of them bounds the few.
            last = distance < nearest ? hit.Distance : Math.Max(last, hit.Distance);
            nearest = distance;
        }

        keys ??= new float[MostResults];
        int count = 0;
        foreach (ref readonly var hit in found)
        {
            if (hit.Distance <= last)
                (keys[count], results![count++]) = (hit.Distance, hit.Collider);
        }
        keys.AsSpan(0, count).Sort(results.AsSpan(0, count));
        for (int i = 1; i < count; i++)
        {
            if (keys[i] == keys[i - 1])
                return -1;
        }
        return count;
    }

    /// <summary>The distance of the last hit that the full search keeps; false where a hit left out is as near.</summary>
    private bool TryKeptBound(ReadOnlySpan<CastHit> found, out float kept)
    {
        if (order is null || order.Length < found.Length)
            order = new float[Math.Max(found.Length, 2 * MostResults)];
        var distances = order.AsSpan(0, found.Length);
        for (int i = 0; i < found.Length; i++)
            distances[i] = found[i].Distance;
        distances.Sort();
        kept = distances[MostResults - 1];
        return distances[MostResults] != kept;
    }

    private bool IsWorthShooting(AActor actor, Vector3 position) =>
        CanAttack(actor) && (!bNeedInScreen || UBPFL_Tools.LocationInScreen(position));
}
