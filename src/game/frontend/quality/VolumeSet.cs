using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Frontend;

/// <summary>Steers the post effects on its object: bloom by quality, and the short pulses of a battle.</summary>
public class VolumeSet : Component
{
    private const float PulseSeconds = 0.2f;

    // Short and with no hold at its peak: rockets and missiles may explode several times a second.
    private const float BlurSeconds = 0.25f;
    private const float VignettePeak = 0.5f, AberrationPeak = 1;
    private const float FullBloom = 1, CheapBloom = 0.1f;

    private PostEffects? vol;
    private float? vig_intensity, lca_intensity;
    private Tween? vignettePulse, aberrationPulse, blurPulse;

    static VolumeSet() => ProcessState.OnReset(() => ins = null);

    public static VolumeSet? ins { get => field.OrNone(); private set; }

    public static VolumeSet? Instacne => ins;

    public void UpdatePostVolume()
    {
        int level = UVHGameSetting.Instance.GetGraphicsQuality(UVHGameSetting.AntiAliasingQuality);
        vol?.Bloom?.Intensity = level == QualityManager.CheapestLevel ? CheapBloom : FullBloom;
    }

    public void PlayVignette()
    {
        if (vol?.Vignette is not { } vignette)
            return;

        vignettePulse?.Kill();
        vignettePulse = Pulse(vignette, VignettePeak, vig_intensity ??= vignette.Intensity);
    }

    public void PlayLCA()
    {
        if (vol?.ChromaticAberration is not { } aberration)
            return;

        aberrationPulse?.Kill();
        aberration.Active = true;
        aberrationPulse = Pulse(aberration, AberrationPeak, lca_intensity ??= aberration.Intensity)
            .OnComplete(() => aberration.Active = false);
    }

    /// <summary>A moment's blur outward from the centre, if the player has not switched screen blur off.</summary>
    public void PlayRadialBlur(float strength)
    {
        if (vol?.RadialBlur is not { } blur || strength <= 0 || !UVHGameSetting.Instance.GetScreenBlur())
            return;

        blurPulse?.Kill();
        blur.Active = true;
        blurPulse = Tween.To(strength, 0, BlurSeconds, intensity => blur.Intensity = intensity).OwnedBy(SceneObject)
            .OnComplete(() => blur.Active = false);
    }

    protected override void OnCreate()
    {
        ins = this;
        vol = Get<PostEffects>();
    }

    private Tween Pulse(PostEffect effect, float peak, float rest)
    {
        effect.Intensity = peak;
        return Tween.To(peak, rest, PulseSeconds, intensity => effect.Intensity = intensity).Delayed(PulseSeconds).OwnedBy(SceneObject);
    }
}
