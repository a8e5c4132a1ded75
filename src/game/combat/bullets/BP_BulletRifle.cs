using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Ends or bounces on what it meets. With pierce left it flies on, and hurts in every step of an overlap.</summary>
public class BP_BulletRifle : ABulletBase, ITriggerListener
{
    public virtual void OnTriggerEnter(Collider other)
    {
        if (PierceCount > 0)
            return;
        var (point, normal) = ContactWith(other);
        HurtTarget(other.GetCached<AActor>(), other);
        OnHit(point, normal);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.GetCached<AActor>() is not { } target)
            return;
        HurtTarget(target, other);
        OnPierce();
    }
}

public class BP_Bullet_Scattering : BP_BulletRifle;

/// <summary>When it ends, it explodes at the last place that it hit.</summary>
public class BP_BulletBurst : BP_BulletRifle
{
    private readonly Collider[] results = new Collider[30];
    private Vector3 hitPos;
    private bool bHit;

    public override void Initialize()
    {
        base.Initialize();
        bHit = false;
    }

    public override void OnTriggerEnter(Collider other)
    {
        hitPos = other.ClosestPointOnBounds(SceneObject.Position - SceneObject.Forward);
        bHit = true;
        base.OnTriggerEnter(other);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        if (!bHit || bDestroyed || BattleMode.IsGameEnded())
            return;
        UBPFL_GAS.AreaDamage(null, hitPos, Radius, 0, Data_.BaseDamage, results);
        PlayExplosion("GameplayCue.Explosion.Burst", hitPos, scale: 1, magnitude: 1);
    }
}
