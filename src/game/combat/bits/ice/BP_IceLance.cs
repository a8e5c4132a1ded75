/*
 * Casts a box along the lance's own X axis on each launch, then freezes and hurts the enemies it
 * meets. Launch takes area, duration and damage from the owning bit at that moment, so changed
 * stats count from the next shot. ShowStorm then stretches a pooled effect to the same reach,
 * which keeps the picture and the hit lane equally long.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Freezes and hurts all that stands in a lane to its right.</summary>
public class BP_IceLance : BP_BitItemBase
{
    private static readonly Vector3 PlainSweep = new(0.64f, 1, 0.64f), EvolvedSweep = new(1.28f, 1, 1.28f);

    public int StrengthLevel;
    public AudioClip? audioClip;
    public GameplayEffectSO? GE_Freeze;

    private readonly CastHit[] results = new CastHit[100];
    private readonly List<ParticleEmitter> emitters = [];

    public override void Initialize()
    {
        base.Initialize();
        // An effect that is already set is kept, so the asset is loaded only while the field is
        // empty.
        GE_Freeze ??= UBPFL_Asset.LoadGEClass("Buff/GE_Freeze");
        EvolvedLook.Shimmer(SceneObject, on: false);
    }

    public override void Launch(FWeaponData Data, float Delay)
    {
        // Only the direction follows the lance. The box itself keeps to the world axes, as the
        // cast gets an identity rotation.
        var lane = new Ray(GetActorLocation(), SceneObject.Rotation.Rotate(Vector3.UnitX));
        float reach = Bit.Stat(Bit.AttributeSet.Area) / 100;
        int count = PhysicsWorld.CastBoxAll(
            lane, bEvolutioned ? EvolvedSweep : PlainSweep, Quaternion.Identity, reach, BPFL_Battle.layerEnemyMask, results);
        foreach (var hit in results.AsSpan(0, count))
        {
            // Colliders without an enemy actor behind them are passed over, and the rest still get
            // their turn.
            if (hit.Collider.GetCached<IEnemyInterface>() is not AActor enemy)
                continue;

            UBPFL_GAS.ApplyGEToSelf(enemy, GE_Freeze?.SetDuration(Bit.Stat(Bit.AttributeSet.Duration)), 1);
            Hurt(hit.Collider, Bit.GetFinalDamage());
        }

        // The direction has a length of 1, so the plain storm starts half a unit ahead of the
        // lance.
        ShowStorm(bEvolutioned ? lane.Origin : lane.Origin + lane.Direction / 2, reach);
        SoundManager.FadeOut(audioClip, GetActorLocation(), duration: 2, fadeOutDuration: 1);
    }

    public override void OnEvolution() => EvolvedLook.Shimmer(SceneObject);

    // Its bands are as long as the lane, and all else flies that far in its life.
    private void ShowStorm(Vector3 start, float reach)
    {
        if (VfxPool.SpawnAsync("Effects/Bits", bEvolutioned ? "NS_IceLanceEvo" : "NS_IcelanceStorm", null) is not { } storm)
            return;

        storm.TeleportTo(start.Flat(), SceneObject.Rotation * Rotations.FromYaw(180));
        // The list is reused from shot to shot. Without this, emitters of earlier storms would be
        // changed too.
        emitters.Clear();
        storm.SceneObject.CollectInChildren(emitters);
        foreach (var emitter in emitters)
        {
            if (emitter.Form == ParticleForm.Beam)
                emitter.Length = reach;
            else
                emitter.Velocity = Vector3.UnitZ * reach / emitter.Life.Max;
        }
    }
}
