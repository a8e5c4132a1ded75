/*
 * Carries one attack through a chain in which each step starts the next: Attack, Raise, Sweep,
 * Lower. The tweens only move the body. While bInSweeping is set, OnLateFrame casts a ray from the
 * body to the ground and fits the beam, the impact and the damage strip to the hit. The strip
 * hurts what enters it, and the Blast timer adds explosions at the hit point after evolution.
 * isBusy keeps a second chain from starting while one waits or sweeps.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Rises, points at the ground and draws its beam away from the hero. Evolved, the beam's end explodes as it goes.</summary>
public class BP_SweepRayItem : BP_BitItemBase
{
    // In hundredths of a world unit.
    private const float AlertRange = 2000;

    private const float RetrySeconds = 0.2f, RaiseSeconds = 0.4f, SweepSeconds = 1, ChargeSeconds = 0.8f, LowerSeconds = 0.2f;
    private const float SteepestPitch = 80, FlattestPitch = 10, LongestBeam = 100;
    private const float BlastInterval = 0.1f, BlastRadius = 1.28f;
    private static readonly Vector3 NewLocation = new(0, 4, 0);

    /// <summary>Only one emitter's explosions are heard.</summary>
    public bool bPlayerSound;

    public required SceneObject pSweepRayCharge, pSweepRayImpact, NS_SweepRayLaser;
    public required ParticleEmitter SweepRay;
    public Color PlainBeam, EvolvedBeam;

    /// <summary>The strip of ground under the beam. It reaches one unit ahead at a scale of 1.</summary>
    public required CapsuleColliderBind cube;

    /// <summary>What rises and tilts.</summary>
    public required SceneObject scene;

    private readonly Collider[] results = new Collider[300];
    private FTimerHandle? timer;
    private Tween? motion;
    private bool isBusy;

    public bool bInSweeping { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        cube.TriggerEntered = other => Hurt(other, Bit.GetFinalDamage());
        SweepRay.Color = PlainBeam;
        EvolvedLook.Shimmer(scene, on: false);
        // A release in the middle of an attack leaves the flag set and the body raised, so the
        // flag, the pose and the visible parts are all put back here before the next use.
        isBusy = false;
        Pose(raised: 0, pitch: 0);
        SetSweeping(false);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // Runs for the item's whole life and not just during a sweep. Blast itself returns early
        // when there is nothing to do.
        timer = TimerManager.SetTimer(Blast, BlastInterval, InbLoop: true);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // Otherwise the tween could go on posing a released item, and its completion would start
        // the next step.
        motion?.Kill();
        TimerManager.ClearTimer(ref timer);
    }

    /// <summary>Sweeps once, as soon as an enemy is near. Ignored while an earlier attack waits or runs.</summary>
    public void Attack()
    {
        if (isBusy)
            return;

        isBusy = true;
        Raise();
    }

    public override void OnEvolution()
    {
        // Evolution can come in mid-sweep, and SetSweeping would not hide the plain impact until
        // it is next called.
        pSweepRayImpact.SetActive(false);
        SweepRay.Color = EvolvedBeam;
        EvolvedLook.Shimmer(scene);
    }

    protected override void OnLateFrame()
    {
        // If the ray finds no ground within 100 units, beam, impact and strip keep their last
        // values.
        if (!bInSweeping || !FindGround(out var hit))
            return;

        SweepRay.Length = hit.Distance;
        pSweepRayImpact.Position = hit.Point + Vector3.UnitY * 0.1f;
        // The strip lies flat, so height is left out. With the item on the ground, its body 4 up
        // and the hit 3 ahead, the beam is 5 long and the strip 3.
        cube.SceneObject.Scaled(1, 1, (hit.Point - GetActorLocation()).Flat().Length());
    }

    private void Raise()
    {
        // The alert range comes to 20 world units. Until an enemy is that near, this asks again
        // every 0.2 seconds, with isBusy still set.
        if (!BPFL_Battle.HasEnemyInRange(GetActorLocation(), AlertRange))
        {
            Delay(RetrySeconds, Raise);
            return;
        }

        pSweepRayCharge.SetActive(true);
        motion = Tween.Progress(RaiseSeconds, share => Pose(share, SteepestPitch * share)).Eased(Ease.OutSine).OnComplete(Sweep);
    }

    private void Sweep()
    {
        // The strip of the last sweep still has its full length.
        cube.SceneObject.Scaled(1);
        SetSweeping(true);
        // SetSweeping has just switched the charge on with the rest. It goes out after 0.8
        // seconds, while the beam lasts the full second.
        Delay(ChargeSeconds, () => pSweepRayCharge.SetActive(false));
        // Flattening the pitch is what drives the beam outwards. With the body 4 units above level
        // ground, 80 degrees lands about 0.7 ahead and 10 degrees about 22.7.
        motion = Tween.To(SteepestPitch, FlattestPitch, SweepSeconds, pitch => Pose(1, pitch)).Eased(Ease.OutSine).OnComplete(Lower);
    }

    private void Lower()
    {
        SetSweeping(false);
        isBusy = false;
        motion = Tween.To(NewLocation, Vector3.Zero, LowerSeconds, place => scene.At(place)).Eased(Ease.InOutSine);
    }

    private void Pose(float raised, float pitch) => scene.At(NewLocation * raised).Turned(pitch: pitch);

    private void SetSweeping(bool sweeping)
    {
        bInSweeping = sweeping;
        cube.SceneObject.SetActive(sweeping);
        NS_SweepRayLaser.SetActive(sweeping);
        pSweepRayCharge.SetActive(sweeping);
        // The evolved beam shows explosions at its end instead of the steady impact.
        pSweepRayImpact.SetActive(sweeping && !bEvolutioned);
    }

    private bool FindGround(out CastHit hit) =>
        PhysicsWorld.CastRay(new Ray(scene.Position, scene.Forward), LongestBeam, LayerMask.Of(Layers.Ground), out hit);

    private void Blast()
    {
        if (!bInSweeping || !bEvolutioned || !FindGround(out var hit))
            return;

        // Credited to the bit and not to this item, with the bit's damage as it is at this moment.
        UBPFL_GAS.AreaDamage(Bit, hit.Point, BlastRadius, DamageToHero: 0, Bit.GetFinalDamage(), results);
        string cue = bPlayerSound ? "GameplayCue.Explosion.Ray" : "GameplayCue.Explosion.Ray.NoSound";
        GameplayCueManager.ExecuteGameplayCueOnActor(Bit, cue, FGameplayCueParameters.UnitScale with { Location = hit.Point });
    }
}
