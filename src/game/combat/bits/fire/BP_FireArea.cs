using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Burning ground, which hurts what stands in it twice a second.</summary>
public class BP_FireArea : Vfx
{
    private const float PulseSeconds = 0.5f;

    public float Damage;

    /// <summary>In world units.</summary>
    public float Radius;

    /// <summary>Who is credited with the damage.</summary>
    public AActor? actor;

    public bool bEvolved;

    private readonly Collider[] results = new Collider[300];
    private float tick;

    /// <summary>Sets up an area that its pool is about to activate, on the ground below <paramref name="place"/>.</summary>
    public void Kindle(AActor? source, Vector3 place, float scale, float radius, float damage, float seconds)
    {
        SetActorLocation(place.Flat());
        SceneObject.LocalScale = new Vector3(scale);
        (actor, Radius, Damage, lifeTimeAfterLanding) = (source, radius, damage, seconds);
        bEvolved = source is ABitBase { bEvolved: true };
    }

    public override void Tick(float delta)
    {
        base.Tick(delta);
        tick -= delta;
        if (tick >= 0)
            return;
        tick = PulseSeconds;
        Attack();
    }

    public void Attack() => UBPFL_GAS.AreaDamage(actor, GetActorLocation(), Radius, 0, Damage, results);
}
