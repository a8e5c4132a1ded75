using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public partial class UVHGameSetting
{
    /// <summary>-60 dB, which counts as off.</summary>
    public const float VolumeFloor = 0.001f;

    /// <summary>0 dB, the sound as it was made: the sliders go no further, and three groups above it could overflow the mix.</summary>
    public const float VolumeCeiling = 1;

    public void ResetAudioSetting()
    {
        SetVolume(1);
        SetSfxVolume(1);
        SetMusicVolume(1);
    }

    public void AudioChange()
    {
        if (loaded)
            ApplyVolumes();
    }

    public void SetVolume(float NewValue) => SetGroupVolume(ref SaveSetting.Volume, VHGameData.Get().MainSoundClass, NewValue);

    public void SetMusicVolume(float NewValue) => SetGroupVolume(ref SaveSetting.MusicVolume, VHGameData.Get().MusicClass, NewValue);

    public void SetSfxVolume(float NewValue) => SetGroupVolume(ref SaveSetting.SfxVolume, VHGameData.Get().SfxClass, NewValue);

    public bool GetFinalSfxEnable() => SaveSetting.Volume > VolumeFloor && SaveSetting.SfxVolume > VolumeFloor;

    private void ApplyVolumes()
    {
        SetVolume(SaveSetting.Volume);
        SetMusicVolume(SaveSetting.MusicVolume);
        SetSfxVolume(SaveSetting.SfxVolume);
    }

    // A volume that is no number, or endless, as a hand-edited record may hold, is the first start's.
    private void SetGroupVolume(ref float setting, AudioGroup group, float value)
    {
        value = float.IsFinite(value) ? Math.Clamp(value, VolumeFloor, VolumeCeiling) : 1;
        UGameplayStatics.SetSoundMixClassOverride(group, value);
        Change(ref setting, value);
    }
}
