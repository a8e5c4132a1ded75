namespace Vorhaven.Engine.Audio;

/// <summary>Where placed sounds are heard from. The one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> running = [];

    /// <summary>Without one, sounds are heard from the main camera.</summary>
    public static AudioListener? Current => running.Count > 0 ? running[^1] : null;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
