/*
 * Leaves the flight to AC_TraceMovement_, which is why the body's own launch speed is zero. A
 * contact sets TurnSpeed to 0, so the missile can no longer follow its target, and Deinitialize
 * sets off the final explosion; an evolved missile also explodes on contact. As missiles are
 * reused, Initialize restores the turning and the plain look, and BeginPlay puts the evolved look
 * on top.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Combat;

/// <summary>Locks on to one enemy, drills straight on from its first contact, and explodes when it ends.</summary>
public class BP_BulletPiercingMissile : BP_BulletRifle
{
    private const float EvolvedRadius = 0.62f, EvolvedScale = 1.4f;

    private static readonly Color PlainTrail = new(2, 0.4f, 0), EvolvedTrail = new(2, 1.2f, 0.1f);
    private static readonly Color EvolvedHooks = new(0.33f, 0.2f, 0), EvolvedCone = new(2, 1.2f, 0.2f);

    public required SphereCollider Collision_;
    public required SceneObject Scene_;
    public required Renderer NS_Elec, SM_MissileHook, SM_MissileHook1;
    public required ParticleEmitter SM_ShottyMuzzleCone;
    public AC_TraceMovement AC_TraceMovement_ = null!;
    public AC_SearchEnemy? AC_SearchEnemy_;

    private readonly Collider[] results = new Collider[30];
    private (float Radius, Color Cone) plain;

    protected override float LaunchSpeed => 0;

    private bool IsEvolved => owner is BP_BitItemBase { bEvolutioned: true };

    public override void Initialize()
    {
        base.Initialize();
        AC_TraceMovement_ = CreateDefaultSubobject<AC_TraceMovement>("AC_TraceMovement");
        AC_TraceMovement_.Speed = 1200;
        AC_TraceMovement_.TurnSpeed = 240;
        // The first target found is kept, so later finds do not pull the missile away from it.
        AC_SearchEnemy_ = BP_BulletMissileBase.StartSearch(this, target => AC_TraceMovement_.Target ??= target);
        Dress(plain.Radius, scale: 1, PlainTrail, Color.Black, plain.Cone);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // Replaces the 1200 from Initialize, since the launch data may arrive only after the
        // spawn.
        AC_TraceMovement_.Speed = Data_.Speed;
        if (IsEvolved)
            Dress(EvolvedRadius, EvolvedScale, EvolvedTrail, EvolvedHooks, EvolvedCone);
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (IsEvolved)
            Explosion();
        AC_TraceMovement_.TurnSpeed = 0;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // A destroyed missile ends without a blast; only a release sets one off.
        if (!bDestroyed)
            Explosion();
    }

    public void Explosion()
    {
        HurtArea(Shots.SourceOf(owner), results);
        // Damage and effect use different units: an Area of 256 hurts within 2.56 units and scales
        // the effect to 2.
        PlayExplosion(BP_BulletMissileBase.SmallExplosion, GetActorLocation(), Data_.Area / EffectUnit);
    }

    /// <summary>
    /// Must run before the first Dress, which overwrites both values. Read any later, they could be
    /// those of an evolved flight.
    /// </summary>
    protected override void OnCreate() => plain = (Collision_.Radius, SM_ShottyMuzzleCone.Color);

    private void Dress(float radius, float scale, Color trail, Color hooks, Color cone)
    {
        Collision_.Radius = radius;
        Scene_.Scaled(scale);
        NS_Elec.OwnMaterial.SetColor(ValueNames.BaseColor, trail);
        SM_MissileHook.Values.SetColor(ValueNames.Emission, hooks);
        SM_MissileHook1.Values.SetColor(ValueNames.Emission, hooks);
        SM_ShottyMuzzleCone.Color = cone;
    }
}
