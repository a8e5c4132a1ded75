using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Combat;

/// <summary>Hurts what is inside it at an interval, and drags enemies in from as far as its knock-back says.</summary>
public abstract class GravityBullet : ABulletBase
{
    private const float ReachPerKnockback = 5.12f, PullPerUnit = 0.5f;

    protected readonly Collider[] results = new Collider[300];

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Repeat(Data_.ProjectileInterval, () =>
        {
            Crush();
            Pull();
        });
    }

    protected virtual void Crush() => HurtArea(source: null, results);

    private void Pull()
    {
        var centre = GetActorLocation();
        float reach = Data_.Knockback * ReachPerKnockback;
        foreach (var collider in results.AsSpan(0, UBPFL_GAS.AreaCollect(centre, reach, results, UBPFL_GAS.layerAttack)))
        {
            float distance = (collider.SceneObject.Position - centre).Flat().Length();
            collider.GetCached<IEnemyInterface>()?.GetEnemyComponent()?.KnockBackLocation(centre, (distance - reach) * PullPerUnit);
        }
    }
}

public class BP_BulletBlackHole : GravityBullet
{
    public required SceneObject NS_Explosion_BlackHole;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        NS_Explosion_BlackHole.Scaled(Data_.Area / EffectUnit);
    }
}

/// <summary>The black hole of a skill: it slows to a drift, leaves what it holds weakened, and collapses in a blast.</summary>
public class BP_SmallBlackHole : GravityBullet
{
    private const float DriftSpeed = 100, SplitMagnitude = 0.3f, CollapseReach = 2, CollapseDamage = 6;

    public AudioClip? DSGNRise_Ball, EXPLDsgn_Implode_09_Cue;
    public GameplayEffectSO? GE_Split;

    /// <summary>From 0 at its launch speed to 1 at its drift, over the seconds of its life.</summary>
    public required Curve SpeedChange;

    private float time_;

    public override void Initialize()
    {
        base.Initialize();
        time_ = 0;
        ProjectileMovement?.MaxSpeed = float.PositiveInfinity;
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        SceneObject.GetInChildren<QualityParticle>()?.Play();
    }

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        time_ += DeltaTime;
        ProjectileMovement?.MaxSpeed = Maths.Lerp(Data_.Speed, DriftSpeed, SpeedChange.Evaluate(time_)) / 100;
    }

    public override void OnDestroyEvent()
    {
        try
        {
            var centre = GetActorLocation();
            UBPFL_GAS.AreaDamage(null, centre, Radius * CollapseReach, 0, Data_.BaseDamage * CollapseDamage, results);
            VfxPool.SpawnAsync("Effects/Bullet", "NS_BlackHoleExplosion", blast => blast.SetActorLocation(centre));
            SoundManager.PlaySound(EXPLDsgn_Implode_09_Cue, centre, 1, 1);
        }
        catch (Exception)
        {
            // The hole must be released however its collapse went.
        }
    }

    protected override void Crush()
    {
        SoundManager.PlaySound(DSGNRise_Ball, GetActorLocation(), 1, 1);
        base.Crush();
        UBPFL_GAS.AreaGEByType(null, GetActorLocation(), Radius, GE_Split, SplitMagnitude, results, UBPFL_GAS.layerAttack);
    }
}
