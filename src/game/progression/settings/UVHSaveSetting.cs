namespace Vorhaven.Game.Progression;

/// <summary>The stored settings of this device. Quality levels run from 0, the best, to 2, the cheapest.</summary>
public class UVHSaveSetting
{
    public float Volume = 1;
    public float MusicVolume = 1;
    public float SfxVolume = 1;
    public bool bPowerUpShowTips = true;
    public bool bScreenShake = true;
    public bool bScreenBlur = true;
    public bool bHurtShake = true;

    /// <summary>0 normal, 1 other colours, 2 no blood.</summary>
    public int bBloodMode;

    public bool bShowLandingPodLocation = true;
    public bool bCameraShift = true;
    public bool bAutoPause = true;
    public bool bAutoStopFire;

    /// <summary>Null until the player has picked a language.</summary>
    public string? Culture;

    public bool bShowFPS;
    public int iResolution = 1;
    public int iFrameRate = 1;

    /// <summary>A level for all the kinds below, or 3 for custom.</summary>
    public int GlobalQuality;

    public int TextureQuality;
    public int ShadowQuality;
    public int EffectQuality;
    public int AntiAliasingQuality;
    public bool bChangeChipShowTips = true;
}
