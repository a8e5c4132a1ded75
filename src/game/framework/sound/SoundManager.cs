using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Framework;

/// <summary>Plays the short sounds, within a budget for each frame and the player's setting. A refusal is silent.</summary>
public static class SoundManager
{
    private const int SoundsPerFrame = 20;
    private const string PooledTemplate = "Sound";
    private const float LeastTimeScale = 0.01f;
    private const float FullVolumeDistance = 20, SilentDistance = 35;

    private static int soundMax = SoundsPerFrame;
    private static bool bInit;

    static SoundManager() => ProcessState.OnReset(() => (soundMax, bInit) = (SoundsPerFrame, false));

    private static Vector3 CameraPosition => Camera.Main?.SceneObject.Position ?? default;

    public static void ResetSoundMax() => soundMax = SoundsPerFrame;

    public static void Init()
    {
        if (bInit)
            return;
        bInit = true;
        AudioSystem.DeviceChanged += static () => UVHGameSetting.Instance.AudioChange();
    }

    public static void PlaySound(AudioClip? clip, Vector3 position, float volume, float pitch) => PlayPooled(clip, position, volume, pitch);

    /// <summary>For screens: heard at the camera, and needs no pool.</summary>
    public static void PlaySound(AudioClip? clip, float volume, float pitch)
    {
        if (Admit())
            PlayClipAtPoint(clip, CameraPosition, volume, pitch);
    }

    /// <summary>Plays at the camera and hands over the pooled object, unless nothing plays.</summary>
    public static void PlaySound(AudioClip? clip, Action<Sfx>? callback)
    {
        if (PlayPooled(clip, CameraPosition, 1, 1) is { } sfx)
            callback?.Invoke(sfx);
    }

    /// <summary>Silent for <paramref name="duration"/> seconds, then rises to full volume.</summary>
    public static void FadeIn(AudioClip? clip, Vector3 position, float duration, float fadeInDuration)
    {
        bool fades = fadeInDuration > 0;
        if (PlayPooled(clip, position, fades ? 0 : 1, 1) is { } sfx && fades)
            Fade(sfx, duration, to: 1, fadeInDuration);
    }

    /// <summary>At full volume for <paramref name="duration"/> seconds, then falls silent.</summary>
    public static void FadeOut(AudioClip? clip, Vector3 position, float duration, float fadeOutDuration)
    {
        if (PlayPooled(clip, position, 1, 1) is { } sfx)
            Fade(sfx, duration, to: 0, fadeOutDuration);
    }

    /// <summary>Outside budget and setting. Null without a clip or the pool.</summary>
    public static Sfx? PlayClipByPool(AudioClip? clip, Vector3 position, float volume, float pitch)
    {
        if (clip is null || SfxPool.Spawn(PooledTemplate, position) is not { } sfx)
            return null;
        Play(sfx.SceneObject.Require<AudioSource>(), clip, volume, pitch);
        sfx.lifeTimeAfterLanding = ScaledLength(clip);
        return sfx;
    }

    /// <summary>Outside budget and setting, on an object that destroys itself. Null without a clip.</summary>
    public static AudioSource? PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume, float pitch)
    {
        if (clip is null)
            return null;
        var speaker = SceneObject.Create("One shot audio").At(position);
        var source = speaker.Add(new AudioSource
        {
            SpatialBlend = 1,
            MinDistance = FullVolumeDistance,
            MaxDistance = SilentDistance,
            Group = VHGameData.Get().SfxClass,
        });
        Play(source, clip, volume, pitch);
        source.StartRoutine(DestroyAfter(speaker, ScaledLength(clip)));
        return source;
    }

    // A muted request spends its share of the budget too.
    private static bool Admit()
    {
        if (soundMax <= 0)
            return false;
        soundMax--;
        Init();
        return UVHGameSetting.Instance.GetFinalSfxEnable();
    }

    private static Sfx? PlayPooled(AudioClip? clip, Vector3 position, float volume, float pitch) =>
        Admit() ? PlayClipByPool(clip, position, volume, pitch) : null;

    private static void Play(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
    }

    // Clips play in real time, while lifetimes count game time.
    private static float ScaledLength(AudioClip clip) => clip.Length * MathF.Max(Time.Scale, LeastTimeScale);

    private static void Fade(Sfx sfx, float delay, float to, float seconds)
    {
        var source = sfx.SceneObject.Require<AudioSource>();
        int playing = source.PlayCount;
        if (delay > 0)
            TimerManager.Delay(delay, Begin);
        else
            Begin();

        void Begin() => Tween.To(1 - to, to, seconds, volume =>
        {
            // The pool may have handed the source to another sound since.
            if (source.Exists() && source.PlayCount == playing)
                source.Volume = volume;
        });
    }

    private static IEnumerator<Wait> DestroyAfter(SceneObject speaker, float seconds)
    {
        yield return Wait.Seconds(seconds);
        speaker.Destroy();
    }
}
