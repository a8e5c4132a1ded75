using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Effects;

/// <summary>Gives an effect a sound of its own, where the game plays none for it.</summary>
public static class EffectSound
{
    /// <summary>Plays once, each time its object is switched on.</summary>
    public static AudioSource Playing(string clip) =>
        new() { Clip = SoundLibrary.Clip(clip), Group = Assets.Require<VHGameData>(GameDataContent.Path).SfxClass, PlayOnEnable = true };
}
