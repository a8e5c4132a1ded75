/*
 * Plays one of several clips at a position, so that a cue such as GC_Death can hold a SoundCue
 * without knowing how the clip is chosen or how loud it is.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>A sound with variants.</summary>
public interface SoundCue
{
    void Play(Vector3 position, float volume);
}

public sealed class Explosion_Cue(params AudioClip[] clips) : SoundCue
{
    public void Play(Vector3 position, float volume)
    {
        if (clips.Length > 0)
            SoundManager.PlaySound(Rng.Pick(clips), position, volume, 1);
    }
}

/// <summary>Always loud, whatever volume is asked for.</summary>
public sealed class Boss_Death_Cue(params AudioClip[] clips) : SoundCue
{
    public void Play(Vector3 position, float volume) => SoundManager.PlaySound(Rng.Pick(clips), position, 0.75f, 1);
}

/// <summary>Always quiet, whatever volume is asked for. The variants are drawn by weight.</summary>
public sealed class Small_monster_Death_Cue(float[] weights, AudioClip[] clips) : SoundCue
{
    /// <summary>
    /// Summed once, so the weights must not change afterwards.
    /// </summary>
    private readonly float totalWeight = weights.Sum();

    /// <summary>
    /// The index comes from the weights, so there must be a clip for each weight.
    /// </summary>
    public void Play(Vector3 position, float volume) => SoundManager.PlaySound(clips[DrawIndex()], position, 0.3f, 1);

    private int DrawIndex()
    {
        // With weights 1 and 3 and a draw of 0.5, remaining starts at 2, falls to 1 and then to
        // -2, which picks index 1.
        float remaining = totalWeight * Rng.Value;
        for (int i = 0; i < weights.Length; i++)
        {
            remaining -= weights[i];
            if (remaining <= 0)
                return i;
        }
        // Reached when there are no weights, or when rounding leaves a tiny rest above zero.
        return 0;
    }
}
