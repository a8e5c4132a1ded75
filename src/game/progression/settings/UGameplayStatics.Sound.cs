using Vorhaven.Engine.Audio;

namespace Vorhaven.Game.Progression;

public static partial class UGameplayStatics
{
    /// <summary>Sets a mixer group's level from a linear volume.</summary>
    public static void SetSoundMixClassOverride(AudioGroup InSoundClass, float Volume) =>
        InSoundClass.Decibels = 20 * MathF.Log10(Volume);

    /// <summary>There is only one mix and it is always in force, so nothing needs switching.</summary>
    public static void PushSoundMixModifier(AudioMixer InSoundMixModifier) { }
}
