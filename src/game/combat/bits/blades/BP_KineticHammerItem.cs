/*
 * Keeps a bouncing body at a constant pace and turns its contacts into damage. Tick rewrites the
 * velocity from whatever direction the last bounce left, so a collision can change the heading but
 * not the speed. That speed comes from outside through UpdateSpeed, which also resets the trail's
 * rate. A contact runs through OnCollision to Hurt and, for an evolved hammer off cooldown, on to
 * Explode.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A hammer that never slows down. Evolved, it explodes on what it strikes.</summary>
public class BP_KineticHammerItem : BP_BitItemBase, ICollisionListener
{
    private const float SpinSpeed = 360, SecondsBetweenBlasts = 0.2f;

    // The area at which the blast's cue has a scale of 1.
    private const float BlastUnit = 140;

    public required SceneObject Mesh;

    /// <summary>The trail.</summary>
    public required ChangeStyle ChangeStyle;

    public required Body Rigidbody;

    /// <summary>In hundredths of a world unit.</summary>
    public float ExplosionArea = 128;

    /// <summary>In world units a second.</summary>
    public float speed;

    private readonly Collider[] results = new Collider[30];
    private AC_CoolDown AC_CoolDown = null!;
    private float rotateZ;

    public override void Initialize()
    {
        base.Initialize();
        AC_CoolDown = CreateDefaultSubobject<AC_CoolDown>("AC_CoolDown");
        CreateDefaultSubobject<AC_BoundaryBounce>("AC_BoundaryBounce");
        // Takes the launch direction from the spawn rotation, so it has to come before the next
        // line wipes that rotation.
        Rigidbody.Velocity = SceneObject.Forward;
        SceneObject.Rotation = Quaternion.Identity;
        ChangeStyle.OnSetLodAction = UpdatePar;
        ChangeStyle.OnChangeStyle(0);
        EvolvedLook.Shimmer(Mesh, on: false);
    }

    public override void Tick(float delta)
    {
        // A body at rest has no direction of its own, so the mesh's last facing stands in.
        // Flattening drops any climb or fall that a bounce added.
        var heading = (Rigidbody.Velocity == Vector3.Zero ? Mesh.Forward : Rigidbody.Velocity).Flat().Normalized();
        Rigidbody.Velocity = heading * speed;
        if (heading == Vector3.Zero)
            return;

        // At 360 degrees a second, a frame of 0.02 seconds adds 7.2 degrees; wrapping keeps the
        // angle from growing without limit.
        rotateZ = Maths.Repeat(rotateZ + SpinSpeed * delta, 360);
        ChangeStyle.SceneObject.Rotation = Rotations.Looking(heading);
        Mesh.Rotation = Rotations.Looking(heading) * Rotations.Around(Vector3.UnitZ, rotateZ);
    }

    /// <param name="value">In hundredths of a world unit a second.</param>
    public void UpdateSpeed(float value)
    {
        speed = value / 100;
        Rigidbody.Velocity = Rigidbody.Velocity.Normalized() * speed;
        UpdatePar();
    }

    public void UpdatePar() => ChangeStyle.GetParticleSystem(0)?.Rate = 2 * speed;

    public void OnCollision(CastHit hit)
    {
        if (hit.Collider.GetCached<IAbilitySystemInterface>() is not null)
            Hurt(hit.Collider, Bit.GetFinalDamage());
        // Evolution is tested first, so a plain hammer never reaches the cooldown. A contact that
        // hurts nobody, such as a wall, can still set off a blast.
        if (!bEvolutioned || !AC_CoolDown.Do())
            return;

        // The countdown uses its seconds up.
        AC_CoolDown.Duration = SecondsBetweenBlasts;
        Explode();
    }

    public override void OnEvolution()
    {
        EvolvedLook.Shimmer(Mesh);
        ChangeStyle.OnChangeStyle(1);
    }

    private void Explode()
    {
        // Normal carries the cue's scale here, not a direction: an area of 128 gives 128 / 140,
        // about 0.91.
        var blast = new FGameplayCueParameters { Location = GetActorLocation(), Normal = new Vector3(ExplosionArea / BlastUnit) };
        GameplayCueManager.ExecuteGameplayCueOnActor(this, BP_BulletMissileBase.SmallExplosion, blast);
        UBPFL_GAS.AreaDamage(Bit, GetActorLocation(), ExplosionArea / 100, DamageToHero: 0, Bit.GetFinalDamage(), results);
    }
}
