/*
 * Damages actors as a bullet passes through them. OnTriggerEnter skips colliders without an actor
 * and hands the rest to Touch, which the ice bullet extends with a freeze after the damage.
 * Neither class releases the bullet on a hit, so it flies on.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Hurts everything that it passes, once.</summary>
public class BP_Bullet_Fire : ABulletBase, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.GetCached<AActor>() is { } target)
            Touch(target, other);
    }

    protected virtual void Touch(AActor target, Collider other) => HurtTarget(target, other);
}

/// <summary>Also freezes what it passes for a moment.</summary>
public class BP_Bullet_Ice : BP_Bullet_Fire
{
    private const float FreezeSeconds = 0.4f;

    public GameplayEffectSO? GE_Freeze;

    protected override void Touch(AActor target, Collider other)
    {
        base.Touch(target, other);
        UBPFL_GAS.ApplyGEToSelf(target, GE_Freeze?.SetDuration(FreezeSeconds), FreezeSeconds);
    }
}
