using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public partial class UVHGameSetting
{
    /// <summary>-60 dB, which counts as off.</summary>
    public const float VolumeFloor = 0.001f;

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

    private void SetGroupVolume(ref float setting, AudioGroup group, float value)
    {
        value = value > VolumeFloor ? value : VolumeFloor;
        UGameplayStatics.SetSoundMixClassOverride(group, value);
        Change(ref setting, value);
    }
}
