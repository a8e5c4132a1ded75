/*
 * Shows what happens to the hero. The decal cues build on GC_Common_FlashByDecal and differ in
 * what OnFlashed does once the flash is there: fade at once, fade after a delay, or fade and then
 * remove itself. GC_Hero_Hurt answers a hit and reaches the hurt flash by its tag through
 * GameplayCueManager, not by a direct call.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GC_Healing : GC_Common_FlashByDecal
{
    public AudioClip? Sound;

    protected override void OnFlashed(AActor actor, FlashData flash, FGameplayCueParameters parameters)
    {
        SoundManager.PlaySound(Sound, actor.GetActorLocation(), 0.75f, 1);
        Fade(flash);
    }
}

/// <summary>Blazes for <c>RawMagnitude</c> seconds, then fades.</summary>
public sealed class GC_Hero_GodMode : GC_Common_FlashByDecal
{
    protected override void OnFlashed(AActor actor, FlashData flash, FGameplayCueParameters parameters)
    {
        // Holds the peak until the timer fires: with a RawMagnitude of 5, Fade is first called
        // after five seconds.
        flash.decal.SetFloat(ValueNames.Intensity, PeakIntensity);
        TimerManager.Delay(parameters.RawMagnitude, () => Fade(flash));
    }
}

/// <summary>
/// Overrides nothing, so the base class alone decides how this flash runs.
/// </summary>
public sealed class GC_Hero_Overload : GC_Common_FlashByDecal;

/// <summary>A flash that fades and then removes itself.</summary>
public sealed class GC_HurtFlash : GC_Common_FlashByDecal
{
    /// <summary>
    /// GC_Hero_Hurt looks the flash up by this text, so it has to stay equal to the cue's tag.
    /// </summary>
    public const string Name = "GameplayCue.Hero.HurtFlash";

    protected override void OnFlashed(AActor actor, FlashData flash, FGameplayCueParameters parameters) =>
        Fade(flash).OnComplete(() => OnRemove(actor));
}

/// <summary>Shows nothing: each skill brings its own effects.</summary>
public sealed class GC_Hero_UseSkill : GameplayCue;

public sealed class GC_Hero_Death : GameplayCue
{
    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters) => Log.Info(nameof(GC_Hero_Death));
}

/// <summary>Shakes the camera, reddens the screen's edge and flashes the hero.</summary>
public sealed class GC_Hero_Hurt : GameplayCue
{
    public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters)
    {
        VirtualCamera.ins?.Shake(amp: 1, fre: 1, duration: 0.1f, fadeOut: 0.1f);
        Data.Event.PlayEffect.Vignette.SetValue(0);
        Data.Event.PlayEffect.LCA.SetValue(0);

        var flash = VHGameplayTags.GetTag(GC_HurtFlash.Name);
        // Takes away a flash that may still be fading from the last hit, so the next line starts a
        // new one.
        GameplayCueManager.RemoveGameplayCueOnActor(actor, flash);
        // The hit's own parameters are not passed on; the flash has unit scale however hard the
        // hit was.
        GameplayCueManager.ExecuteGameplayCueOnActor(actor, flash, FGameplayCueParameters.UnitScale);
    }
}
