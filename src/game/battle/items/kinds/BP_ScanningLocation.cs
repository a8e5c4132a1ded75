/*
 * Adds a scanner to the timed work site: its pulses run on a looping timer beside the ring's
 * progress. StartLoading shows the scanner and starts the timer; OutOfRange and Deinitialize stop
 * both the timer and the current pulse.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A site where a scanner is set up and pulses for as long as the hero guards it.</summary>
public class BP_ScanningLocation : WorkSite
{
    private const float PulsePeriod = 3, PulseDelay = 0.5f;

    public SceneObject StaticMesh = null!;
    public AudioClip? BABY_FOOTSTEPS_6_Cue, Item_Pickup_30_Cue;
    public FTimerHandle? ScanTimerHandle;
    public BP_RadialScanComponent _BP_RadialScanComponent = null!;

    public override void Deinitialize()
    {
        // Covers an item removed while the hero is still inside, when OutOfRange has not run.
        base.Deinitialize();
        StopScanning();
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        StaticMesh.SetActive(false);
        ShowSceneItemTip(ESceneItemType.MissionTarget);
    }

    public override void StartLoading()
    {
        base.StartLoading();
        // Coming back to the ring runs this method again; the check keeps the set-up sound from
        // repeating.
        if (!StaticMesh.ActiveSelf)
        {
            StaticMesh.SetActive(true);
            SoundManager.PlaySound(BABY_FOOTSTEPS_6_Cue, GetActorLocation(), 1, 1);
        }
        // The old timer goes first, or a second loop would pulse beside it.
        TimerManager.ClearTimer(ref ScanTimerHandle);
        // Pulses come 3.5, 6.5 and 9.5 seconds after loading starts, and so on.
        ScanTimerHandle = TimerManager.SetTimer(Pulse, PulsePeriod, InbLoop: true, InFirstDelay: PulsePeriod + PulseDelay);
    }

    public override void OutOfRange()
    {
        base.OutOfRange();
        StopScanning();
    }

    public override void InteractiveFinish()
    {
        base.InteractiveFinish();
        Blasts.Show(this, "MiniMissile");
        Release();
    }

    private void Pulse()
    {
        _BP_RadialScanComponent.SpawnRadialScanEffect();
        SoundManager.PlaySound(Item_Pickup_30_Cue, GetActorLocation(), 1, 1);
    }

    private void StopScanning()
    {
        TimerManager.ClearTimer(ref ScanTimerHandle);
        _BP_RadialScanComponent.Stop();
    }
}
