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

    // Made at the first search: every missile has this component, and some never use it.
    private Collider[]? results;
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
        results ??= new Collider[300];
        int count = PhysicsWorld.OverlapSphere(origin, SearchRange / 100, results, layerMask);
        float nearest = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            if (results[i].GetCached<AActor>() is not { } actor)
                continue;
            var position = actor.GetActorLocation();
            float distance = Vector3.DistanceSquared(origin, position);
            if (distance >= nearest || !CanAttack(actor) || (bNeedInScreen && !UBPFL_Tools.LocationInScreen(position)))
                continue;
            nearest = distance;
            TargetActor = actor;
            if (actor != previous)
                EventUpdateTarget?.Invoke(actor);
        }
    }
}
