/*
 * Flies missiles that blow up on contact, either steered by a search component or straight ahead.
 * BeginPlay calls StartGuidance, and Tick hands each frame to Fly while there is a body to move.
 * The search reports through UpdateTarget, which sets the Target that Fly turns towards. A trigger
 * goes through OnHit to OnDestroyedEvent for the damage, then to Release. Subclasses change the
 * flight in StartGuidance and Fly, and add a visible blast in OnDestroyedEvent.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Homes on the nearest enemy and explodes on contact. One whose time runs out just disappears.</summary>
public class BP_BulletMissileBase : ABulletBase, ITriggerListener
{
    /// <summary>In hundredths of a unit.</summary>
    internal const float SearchRange = 1000;

    internal const string SmallExplosion = "GameplayCue.Explosion.MiniMissile";

    public AC_SearchEnemy? AC_SearchEnemy_;
    public float MaxSpeed = 12;

    /// <summary>Degrees of turn for each unit flown.</summary>
    public float RotSpeed = 30;

    public float Acc = 500;
    public float speed;

    private readonly Collider[] results = new Collider[30];

    /// <summary>A target that has been released is forgotten.</summary>
    public AActor? Target { get => field = Shots.IfPresent(field); set; }

    protected override float LaunchSpeed => 1;

    public override void Initialize()
    {
        base.Initialize();
        // Target and speed are set during flight, so both are reset here, or a reused missile
        // would start with its last target and at its last speed.
        Target = null;
        speed = LaunchSpeed;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        StartGuidance();
    }

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        if (ProjectileMovement is { } body)
            Fly(body, DeltaTime);
    }

    public void UpdateTarget(AActor? target) => Target = target;

    public void OnTriggerEnter(Collider other)
    {
        var (point, normal) = ContactWith(other);
        OnHit(point, normal);
    }

    public override void OnHit(Vector3 point, Vector3 normal)
    {
        // The explosion is placed by the missile's own location, so it has to come before the
        // release.
        OnDestroyedEvent();
        Release();
    }

    /// <summary>The explosion.</summary>
    public virtual void OnDestroyedEvent() => HurtArea(Shots.SourceOf(owner), results);

    /// <summary>Gives a missile a search that remembers nothing of its last flight.</summary>
    internal static AC_SearchEnemy StartSearch(ABulletBase missile, Action<AActor> found)
    {
        var search = missile.CreateDefaultSubobject<AC_SearchEnemy>("AC_SearchEnemy");
        search.TargetActor = null;
        search.EventUpdateTarget = found;
        search.SearchRange = SearchRange;
        search.bNeedInScreen = false;
        search.bActive = true;
        return search;
    }

    protected virtual void StartGuidance()
    {
        AC_SearchEnemy_ = StartSearch(this, UpdateTarget);
        AC_SearchEnemy_.bUpdateByOtherTargetCloser = true;
    }

    protected virtual void Fly(Body body, float seconds)
    {
        // From a speed of 1, a frame of 0.02 seconds adds 500 * 0.02 = 10 and gives 11; the next
        // would give 21 and is held at 12.
        speed = MathF.Min(speed + Acc * seconds, MaxSpeed);
        // The turn grows with the distance flown, so the curve is as tight at any speed: at speed
        // 12, a frame of 0.02 seconds covers 0.24 units and allows 7.2 degrees.
        if (Target is { } target)
            AC_TraceMovement.TurnTowards(SceneObject, target.GetActorLocation(), RotSpeed * seconds * speed);
        body.Velocity = SceneObject.Forward * speed;
    }
}

public class BP_BulletMissile : BP_BulletMissileBase
{
    private const float HighestVisibleBlast = 10;

    public override void OnDestroyedEvent()
    {
        base.OnDestroyedEvent();
        // At a height of 10 or more the damage is still dealt, but no explosion is shown.
        if (GetActorLocation().Y < HighestVisibleBlast)
            PlayExplosion(SmallExplosion, GetActorLocation(), Data_.Area / EffectUnit);
    }
}

/// <summary>Flies straight, ever faster.</summary>
public class BP_BulletRocket : BP_BulletMissileBase
{
    private const float BlastUnit = 150;

    public float SpeedScale = 4;

    protected override float LaunchSpeed => SpeedScale;

    public override void OnDestroyedEvent()
    {
        base.OnDestroyedEvent();
        PlayExplosion("GameplayCue.Explosion.Rocket", GetActorLocation(), Data_.Area / BlastUnit, magnitude: 1);
    }

    /// <summary>
    /// Leaves out the base call, so a rocket starts no search. With the default scale of 4 the
    /// speed limit is 16.
    /// </summary>
    protected override void StartGuidance() => ProjectileMovement?.MaxSpeed = SpeedScale * SpeedScale;

    /// <summary>
    /// Scales the velocity that the body already has, so the direction stays and a body at rest
    /// would not start. At scale 4, a frame of 0.02 seconds adds 8 percent; speed, Acc and RotSpeed
    /// play no part.
    /// </summary>
    protected override void Fly(Body body, float seconds) => body.Velocity *= 1 + SpeedScale * seconds;
}
