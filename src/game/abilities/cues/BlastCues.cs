/*
 * Shows blasts from the parameters of a cue. The shock wave takes its place from the actor and is
 * skipped when there is none, while the explosion ignores the actor and uses the given location.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

/// <summary>A shock wave around the actor; <c>Normal</c> is its scale.</summary>
public sealed class GC_Shock : GameplayCue
{
    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        if (actor.Exists())
            VfxPool.Spawn("PS_RangePush", actor.GetActorLocation(), Quaternion.Identity, Parameters.Normal);
    }
}

/// <summary>An explosion at <c>Location</c>; <c>Normal</c> is its scale.</summary>
public sealed class GC_ExplosionBase : GameplayCue
{
    public Explosion_Cue? Sound;

    /// <summary>The template in "Effects/Explosion".</summary>
    public string System = "NS_Explosion_C4_2";
    public Vector3 Offset = new(0, 0.5f, 0);
    public string Shake = "BoomShake";
    public float Falloff = 1.4f;
    public float RadialBlur = 0.5f;

    private FrameBudget blasts = new(12), sounds = new(2);

    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        // Tested first, so a refused blast also brings no sound, shake or blur and leaves the
        // sound budget alone.
        if (!blasts.TrySpend())
            return;
        // A refused sound silences this blast but does not stop it.
        if (sounds.TrySpend())
            Sound?.Play(Parameters.Location, 0.3f);
        // Only placing and scaling depend on getting an effect; shake and blur follow even when
        // none is returned.
        if (VfxPool.SpawnAsync("Effects/Explosion", System, null) is { } blast)
        {
            blast.SetActorLocation(Parameters.Location + Offset);
            blast.SceneObject.LocalScale = Parameters.Normal;
        }
        VirtualCamera.ins?.Shake(amp: 0.5f, fre: 0.5f, duration: 0.05f, fadeOut: 0.05f);
        Data.Event.PlayEffect.RadialBlur.SetValue(RadialBlur);
    }
}
