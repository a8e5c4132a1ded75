/*
 * Keeps a body moving level at a constant pace while a timer drops fires behind it. The base class
 * supplies the first direction and the life time; Tick rescales the velocity each frame, so speed
 * sets the pace and LaunchSpeed gives only a direction. LeaveTrack and OnDestroyEvent both go
 * through Ignite, which picks the fire by IsEvolved. OnCollision only deals damage and uses up
 * neither bounces nor pierces.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A wheel of fire that bounces about the picture and leaves a burning track.</summary>
public class BP_BulletFlameSpin : ABulletBase, ICollisionListener
{
    private const float TrackSeconds = 0.4f, DegreesPerSecond = 600;

    public required SceneObject Sphere;
    public AC_BoundaryBounce? AC_BoundaryBounce_;
    public float speed = 5;

    /// <summary>Leaves the burning track. Cleared when the fireball goes back to its pool.</summary>
    public FTimerHandle? FTimer;

    protected override float LaunchSpeed => 1;

    private bool IsEvolved => owner is ABitBase { bEvolved: true };

    public override void Initialize()
    {
        base.Initialize();
        AC_BoundaryBounce_ = CreateDefaultSubobject<AC_BoundaryBounce>("AC_BoundaryBounce");
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        TimerManager.ClearTimer(ref FTimer);
        FTimer = TimerManager.SetTimer(LeaveTrack, TrackSeconds, true);
        var material = SceneObject.GetInChildren<MeshRenderer>()?.OwnMaterial;
        // Both cases are set, since a reused wheel would otherwise keep the keyword of its last
        // flight.
        if (IsEvolved)
            material?.EnableKeyword(ValueNames.EvolvedKeyword);
        else
            material?.DisableKeyword(ValueNames.EvolvedKeyword);
    }

    public override void Deinitialize()
    {
        TimerManager.ClearTimer(ref FTimer);
        base.Deinitialize();
    }

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        Sphere.Turn(DegreesPerSecond * DeltaTime, 0, 0);
        // A body at rest has no direction to normalise, so the wheel's forward takes its place.
        if (ProjectileMovement is { } body)
            body.Velocity = (body.Velocity == Vector3.Zero ? SceneObject.Forward : body.Velocity).Flat().Normalized() * speed;
    }

    public void OnCollision(CastHit hit)
    {
        if (hit.Collider.GetCached<IAbilitySystemInterface>() is AActor target && owner is AWeaponBase bit)
            UBPFL_GAS.ApplyDamage(bit, target, bit.GetWeaponData().BaseDamage, SceneObject, hit.Collider);
    }

    public override void OnDestroyEvent() => Ignite(Radius, Data_.BaseDamage, Data_.Duration * 0.5f);

    /// <summary>
    /// With a Duration of 4 a fire burns 1.2 seconds, so about three overlap at one every 0.4
    /// seconds. An Area of 200 gives a radius of 1, and a base damage of 10 becomes 5, or 15 when
    /// evolved.
    /// </summary>
    private void LeaveTrack() => Ignite(Radius * 0.5f, Data_.BaseDamage * (IsEvolved ? 1.5f : 0.5f), Data_.Duration * 0.3f);

    private void Ignite(float radius, float damage, float seconds) => VfxPool.SpawnAsync(
        "Bits",
        IsEvolved ? "BP_FireAreaEvo" : "BP_FireArea",
        area => ((BP_FireArea)area).Kindle(owner, GetActorLocation(), scale: 1, radius, damage, seconds));
}
