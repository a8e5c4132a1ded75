using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A projectile of the hero's side: its life time, one hit, the bounce and the pierce count.</summary>
public class ABulletBase : PoolObject<ABulletBase>
{
    /// <summary>The size at which an effect has a scale of 1, in hundredths of a unit.</summary>
    protected const float EffectUnit = 128;

    /// <summary>Shared by all bullets of one launch.</summary>
    public FWeaponData Data_ = new();

    public bool bResetRemainingDurationInBounce = true;
    public float PierceCount;

    /// <summary>A negative count never runs out.</summary>
    public float BounceCount;

    public float RemainingDuration = 1;

    private FTimerHandle? timer;
    private bool hasTouched;

    /// <summary>The one on the same object, unless the template names another. A bullet without one moves itself.</summary>
    public Body? ProjectileMovement { get => field ??= Get<Body>(); set; }

    /// <summary>In world units.</summary>
    protected float Radius => Data_.Area / 100;

    /// <summary>In units a second.</summary>
    protected virtual float LaunchSpeed => Data_.Speed / 100;

    // A contact may come before the first frame.
    public override void Initialize()
    {
        base.Initialize();
        hasTouched = false;
        Arm();
    }

    // Some shooters hand over the data only after the spawn. What an early contact has spent stays spent.
    public override void BeginPlay(Action? callback)
    {
        if (!hasTouched)
            Arm();
        base.BeginPlay(callback);
    }

    [SuppressMessage("Naming", "CA1725", Justification = "The bullets' steps call their time DeltaTime, as every override below does; only the actor's own hook calls it delta.")]
    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        RemainingDuration -= DeltaTime;
        if (RemainingDuration <= 0)
            End();
    }

    public override void Deinitialize()
    {
        TimerManager.ClearTimer(ref timer);
        base.Deinitialize();
    }

    /// <summary>The bullet has ended by itself and is about to be released.</summary>
    public virtual void OnDestroyEvent() { }

    public virtual void OnHit(Vector3 point, Vector3 normal) => OnBounce(point, normal);

    public void HurtTarget(AActor? TargetActor, Collider? other)
    {
        if (!owner.Exists())
        {
            Log.Error("ABulletBase.HurtTarget GetOwner()为空");
            return;
        }
        UBPFL_GAS.ApplyDamage(Shots.SourceOf(owner) ?? owner.instigator, TargetActor, Data_.BaseDamage, SceneObject, other);
        Shots.KnockBack(TargetActor, Data_.Knockback);
    }

    /// <summary>Reflects the bullet, or ends it when no bounce is left.</summary>
    public void OnBounce(Vector3 point, Vector3 normal)
    {
        if (BounceCount == 0)
        {
            End();
            return;
        }
        hasTouched = true;
        BounceCount--;
        if (bResetRemainingDurationInBounce)
            ResetRemainingDuration();
        var reflected = Vector3.Reflect(SceneObject.Forward, normal);
        TeleportTo(point + reflected, Rotations.Looking(reflected));
        ProjectileMovement?.Velocity = reflected * (Data_.Speed / 100);
    }

    public void OnPierce()
    {
        hasTouched = true;
        if (PierceCount > 0)
            PierceCount--;
    }

    public void ResetRemainingDuration() => RemainingDuration = Data_.Duration;

    public void ChangeToHitMode() { }

    /// <summary>Runs <paramref name="pulse"/> at an interval until the bullet is released. A bullet has one such timer.</summary>
    protected void Repeat(float seconds, Action pulse)
    {
        TimerManager.ClearTimer(ref timer);
        timer = TimerManager.SetTimer(pulse, seconds, true);
    }

    /// <summary>Where the bullet meets a collider, at the bullet's height, and the level direction out of it.</summary>
    protected (Vector3 Point, Vector3 Normal) ContactWith(Collider other)
    {
        var position = SceneObject.Position;
        var point = other.ClosestPointOnBounds(position - 2 * SceneObject.Forward).WithY(position.Y);
        return (point, (point - other.SceneObject.Position).Flat().Normalized());
    }

    /// <summary>Hurts enemies and items within the bullet's area. Without a source nobody is credited.</summary>
    protected void HurtArea(AActor? source, Collider[] results) =>
        UBPFL_GAS.AreaDamage(source, SceneObject.Position, Radius, 0, Data_.BaseDamage, results);

    protected void PlayExplosion(string cue, Vector3 location, float scale, float magnitude = 0) =>
        GameplayCueManager.ExecuteGameplayCueOnActor(
            this, VHGameplayTags.GetTag(cue), new() { Location = location, Normal = new Vector3(scale), RawMagnitude = magnitude });

    private void Arm()
    {
        ProjectileMovement?.Velocity = SceneObject.Forward * LaunchSpeed;
        ResetRemainingDuration();
        PierceCount = Data_.Pierce;
        BounceCount = Data_.Bounce;
    }

    private void End()
    {
        if (!IsSpawned)
            return;
        OnDestroyEvent();
        Release();
    }
}
