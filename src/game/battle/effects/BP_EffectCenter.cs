using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Plays the pulses of the whole picture when the hero is hit or something explodes.</summary>
public sealed class BP_EffectCenter : AActor
{
    private const string Key = nameof(BP_EffectCenter);

    private static TEvent.TPlayEffect Requests => Data.Event.PlayEffect;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        // The level, which brings the post-processing set, loads after the battle has begun.
        UpdatePostVolume();
        TimerManager.Delay(1, UpdatePostVolume);
        TimerManager.Delay(2, UpdatePostVolume);

        Requests.Vignette.BindEvent(Key, PlayVignette);
        Requests.LCA.BindEvent(Key, PlayLCA);
        Requests.RadialBlur.BindEvent(Key, PlayRadialBlur);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        Requests.Vignette.UnbindEvent(Key);
        Requests.LCA.UnbindEvent(Key);
        Requests.RadialBlur.UnbindEvent(Key);
    }

    public void UpdatePostVolume() => VolumeSet.Instacne?.UpdatePostVolume();

    public void PlayVignette() => VolumeSet.Instacne?.PlayVignette();

    public void PlayLCA() => VolumeSet.Instacne?.PlayLCA();

    /// <summary>Explosions ask for it with its strength; the player's "Screen blur" setting may refuse it.</summary>
    public void PlayRadialBlur() => VolumeSet.Instacne?.PlayRadialBlur(Requests.RadialBlur.ValueFloat);
}
