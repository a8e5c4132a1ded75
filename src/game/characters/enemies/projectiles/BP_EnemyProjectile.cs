/*
 * Sets a projectile's velocity once, when play begins, from the way it faces at that moment; its
 * position and rotation must be right by then. The Vesp variant ends the flight at its first
 * contact: it applies damage, shows an optional effect and releases itself.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>Flies straight ahead.</summary>
public class BP_EnemyProjectile : Vfx
{
    public float Damage;
    public float InitialSpeed = 5;

    /// <summary>The enemy from which the damage comes.</summary>
    public AActor? actor;

    public Body rb => field ??= SceneObject.Require<Body>();

    public override void Initialize()
    {
        base.Initialize();
        rb.Velocity = Vector3.Zero;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        rb.Velocity = SceneObject.Forward * InitialSpeed;
    }
}

/// <summary>Hurts the first thing that it touches.</summary>
public class BP_Projectile_Vesp : BP_EnemyProjectile, ITriggerListener
{
    /// <summary>A template in "Effects/Enemies", or empty.</summary>
    public string HitEffectes = "";

    public void OnTriggerEnter(Collider other)
    {
        // A contact reported while the projectile is not spawned has no effect.
        if (!IsSpawned)
            return;

        // Without a source there is no damage, yet the effect and the release still follow.
        if (actor is not null && other.GetCached<AActor>() is { } target)
            UBPFL_GAS.ApplyDamage(actor, target, Damage, SceneObject, other);
        if (HitEffectes != "")
            VfxPool.SpawnAsync("Effects/Enemies", HitEffectes, effect => effect.SetActorLocation(GetActorLocation()));
        Release();
    }
}
