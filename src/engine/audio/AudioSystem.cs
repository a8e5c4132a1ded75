namespace Vorhaven.Engine.Audio;

/// <summary>Advances the playing sources once a frame and passes them on to the device, when there is one.</summary>
public static class AudioSystem
{
    static readonly List<AudioSource> playing = [];

    static AudioSystem() => ProcessState.OnReset(() =>
    {
        playing.Clear();
        DeviceChanged = null;
        Output = null;
    });

    /// <summary>The sound goes somewhere else from now on, or nowhere.</summary>
    public static event Action? DeviceChanged;

    /// <summary>Set by the device; null leaves the game silent.</summary>
    public static AudioOutput? Output
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            DeviceChanged?.Invoke();
        }
    }

    internal static void Add(AudioSource source)
    {
        if (!source.IsListed) playing.Add(source);
        source.IsListed = true;
    }

    internal static void Advance(float realSeconds)
    {
        var listener = AudioListener.Current?.SceneObject ?? Rendering.Camera.Main?.SceneObject;
        foreach (var source in playing) source.Advance(realSeconds, Output, listener);
        playing.RemoveAll(static source => !(source.IsListed = source.IsPlaying));
    }
}
