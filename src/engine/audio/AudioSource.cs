namespace Vorhaven.Engine.Audio;

/// <summary>
/// Plays one clip at a time, in real time: it goes on while the game is paused, and stops when it is disabled.
/// Whether it is playing never depends on a device or on getting a voice.
/// </summary>
public sealed class AudioSource : Component
{
    // The camera looks at the field from afar, so nothing on it is ever hard to one side.
    const float MostPan = 0.7f;

    /// <summary>Setting another stops what is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public AudioGroup? Group { get; set; }

    /// <summary>0..1; a volume that is no number is silence.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long. One that is no number, or endless, plays at 1.</summary>
    public float Pitch { get; set => field = float.IsFinite(value) ? value : 1; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0 sounds the same everywhere; 1 comes from the object's place and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Up to this far from the listener it is at full volume; from there it fades evenly.</summary>
    public float MinDistance { get; set; } = 20;

    /// <summary>From this far it is silent.</summary>
    public float MaxDistance { get; set; } = 35;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Counts the calls of <see cref="Play"/>, so that a fade can tell whether the playing it belongs to is over.</summary>
    public int PlayCount { get; private set; }

    internal Voice? Voice { get; set; }
    internal bool IsListed { get; set; }

    bool JustStarted { get; set; }

    /// <summary>Starts the clip from its beginning. Does nothing without a clip, or if the source is idle at the frame's end.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null) return;
        IsPlaying = JustStarted = true;
        PlayCount++;
        AudioSystem.Add(this);
    }

    public void Stop() => End(cut: true);

    /// <summary>The left and right gain for a listener: volume, group, distance and side together.</summary>
    public Vector2 GainAt(SceneObject? listener)
    {
        float gain = Volume * (Group?.Gain ?? 1);
        if (listener is null || SpatialBlend <= 0) return new Vector2(gain);

        var offset = SceneObject.Position - listener.Position;
        float distance = offset.Length();
        float faded = distance >= MaxDistance ? 1 : Maths.InverseLerp(MinDistance, MaxDistance, distance);
        float pan = Vector3.Dot(offset.Normalized(), listener.Right) * MostPan * SpatialBlend;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * (gain * (1 - faded * SpatialBlend));
    }

    internal void Advance(float seconds, AudioOutput? output, SceneObject? listener)
    {
        if (!IsRunning) Stop();
        if (!IsPlaying || Clip is null) return;
        if (!JustStarted) Elapsed += seconds * MathF.Max(Pitch, 0);
        if (Loop) Elapsed %= Clip.Length;

        if (Elapsed >= Clip.Length) End(cut: false);
        else output?.Steer(this, Clip, GainAt(listener), JustStarted, Time.Unscaled);
        JustStarted = false;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    void End(bool cut)
    {
        if (Voice is not null) AudioSystem.Output?.LetGo(this, cut);
        Voice = null;
        IsPlaying = false;
        Elapsed = 0;
    }
}
