/*
 * Plays the effects of a launcher when a launch starts. The first frame hooks PlayOneTime to the
 * launcher on the parent, collects the particles below this object and turns everything off. Each
 * launch then plays the sound, the particles and an optional pooled effect, and sets timers that
 * stop the particles and hide the light.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Combat;

/// <summary>The flash, light and sound of each launch of the launcher on its parent object.</summary>
public class SC_LauncherEffect : Component
{
    private const float FlashSeconds = 0.2f, LightSeconds = 0.02f;

    public AudioClip? sound;
    public float soundVolume = 0.75f, soundPitch = 1;

    /// <summary>The folder and name of a pooled effect to show as well.</summary>
    public string VFX_Path = "", VFX = "";

    private readonly List<QualityParticle> CPS_list = [];
    private SceneObject? FireLight;
    private FTimerHandle? clearTimer;

    public void PlayOneTime()
    {
        PlaySound();
        PlayVFXs();
        // A new launch restarts the wait: with launches at 0 and 0.1 seconds, the particles are
        // stopped at 0.3, not at 0.2.
        TimerManager.ClearTimer(ref clearTimer);
        clearTimer = TimerManager.SetTimer(ClearVFXs, FlashSeconds, false);
        if (FireLight is null)
            return;
        FireLight.SetActive(true);
        TimerManager.Delay(LightSeconds, HideLight);
    }

    public void PlaySound()
    {
        if (sound is not null)
            SoundManager.PlaySound(sound, SceneObject.Position, soundVolume, soundPitch);
    }

    public void PlayVFXs()
    {
        foreach (var particles in CPS_list)
        {
            if (particles.SceneObject.IsActive)
                particles.Play();
        }
        if (VFX.Length > 0)
            VfxPool.SpawnAsync(VFX_Path, VFX, null)?.TeleportTo(SceneObject.Position, SceneObject.Rotation);
    }

    public void ClearVFXs()
    {
        foreach (var particles in CPS_list)
            particles.Stop();
    }

    public void PlayShake() { }

    protected override void OnFirstFrame()
    {
        // This assigns the delegate instead of adding to it, so it replaces a handler set earlier.
        SceneObject.Parent?.Get<USC_LauncherBase>()?.OnLaunchStart = PlayOneTime;
        // Inactive particles are collected too, since PlayVFXs checks at each launch which of them
        // are active.
        SceneObject.CollectInChildren(CPS_list, includeInactive: true);
        ClearVFXs();
        FireLight = SceneObject.Find("FireLight");
        HideLight();
    }

    private void HideLight() => FireLight?.SetActive(false);
}
