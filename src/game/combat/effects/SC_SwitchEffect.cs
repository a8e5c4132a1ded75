using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;

namespace Vorhaven.Game.Combat;

/// <summary>A lasting effect with its sound, which runs for as long as it keeps being opened.</summary>
public class SC_SwitchEffect : Component
{
    public bool bInOpen;
    public float AutoCloseTime = 0.2f;

    /// <summary>Emitters to switch besides the quality particles below this object.</summary>
    public List<ParticleEmitter> others = [];

    private readonly List<QualityParticle> NSC = [];
    private AudioSource? AC;
    private FTimerHandle? fTimer;

    public void Open()
    {
        if (!SceneObject.IsActive)
            return;
        TimerManager.ClearTimer(ref fTimer);
        fTimer = TimerManager.SetTimer(Close, AutoCloseTime, false);
        if (bInOpen)
            return;
        AC?.Play();
        NSC.ForEach(static particles => particles.Play());
        others.ForEach(static emitter => emitter.Play());
        bInOpen = true;
    }

    public void Close()
    {
        AC?.Stop();
        NSC.ForEach(static particles => particles.Stop());
        others.ForEach(static emitter => emitter.Stop());
        bInOpen = false;
    }

    protected override void OnFirstFrame()
    {
        AC = SceneObject.GetInChildren<AudioSource>();
        AC?.Group = VHGameData.Get().SfxClass;
        SceneObject.CollectInChildren(NSC);
        Close();
    }

    // The timer stands still in a pause, and would leave the sound looping behind a menu.
    protected override void OnFrame()
    {
        if (AC is null || !bInOpen || AC.IsPlaying != GameManager.Paused)
            return;
        if (GameManager.Paused)
            AC.Stop();
        else
            AC.Play();
    }

    protected override void OnDisabled()
    {
        TimerManager.ClearTimer(ref fTimer);
        Close();
    }
}
