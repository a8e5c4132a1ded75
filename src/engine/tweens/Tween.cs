namespace Vorhaven.Engine;

/// <summary>
/// A value moving over time. It plays from the moment it is made, in game time and eased out-quad unless told otherwise;
/// tweens step in the order of their making. One whose setter throws is logged and killed.
/// </summary>
public class Tween
{
    static readonly List<Tween> playing = [];

    readonly Action<float>? apply;
    Action? begin, completed;
    SceneObject? owner;
    Ease ease = Ease.OutQuad;
    float elapsed;
    bool unscaled;

    static Tween() => ProcessState.OnReset(playing.Clear);

    private protected Tween(float seconds, Action<float>? apply)
    {
        (Duration, this.apply) = (seconds, apply);
        playing.Add(this);
    }

    /// <summary>Without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; } = true;

    internal static int Count => playing.Count;
    internal float Remaining => Duration - elapsed;

    /// <summary>Hands <paramref name="apply"/> the eased progress, 0..1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => new(seconds, apply);

    public static Tween To(float from, float to, float seconds, Action<float> set) => new(seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, to, seconds, set, Vector2.Lerp);

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) => To(() => from, to, seconds, set, Vector3.Lerp);

    public static Tween To(Color from, Color to, float seconds, Action<Color> set) => To(() => from, to, seconds, set, Color.Lerp);

    public static Tween To(Quaternion from, Quaternion to, float seconds, Action<Quaternion> set) =>
        To(() => from, to, seconds, set, Quaternion.Slerp);

    /// <summary>Reads its starting value only when it begins to move: after its delay, or at its turn in a sequence.</summary>
    public static Tween To(Func<float> get, float to, float seconds, Action<float> set) => To(get, to, seconds, set, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, float, float, Action{float})"/>
    public static Tween To<T>(Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend)
    {
        var from = to;
        return new Tween(seconds, t => set(blend(from, to, t))) { begin = () => from = get() };
    }

    public static void KillAll(bool complete = false)
    {
        foreach (var tween in playing.ToArray()) tween.Kill(complete);
    }

    /// <summary>Kills the tweens <see cref="OwnedBy"/> an object.</summary>
    public static void KillOwnedBy(SceneObject owner, bool complete = false)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
            if (playing[i].owner == owner)
                playing[i].Kill(complete);
    }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    /// <summary>Plays in real time, so also while paused.</summary>
    public Tween Unscaled(bool realTime = true)
    {
        unscaled = realTime;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>The tween is killed when that object is destroyed.</summary>
    public Tween OwnedBy(SceneObject sceneObject)
    {
        owner = sceneObject;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops for good. With <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying) Advance(float.PositiveInfinity);
        IsPlaying = false;
    }

    /// <summary>Awaiting a tween goes on when it completes; never, when it is killed before.</summary>
    public Job GetAwaiter()
    {
        var job = new Job();
        if (IsPlaying) completed += job.Complete;
        else job.Complete();
        return job;
    }

    internal static void StepAll()
    {
        for (int i = 0, count = playing.Count; i < count && i < playing.Count; i++)
        {
            var tween = playing[i];
            float delta = tween.unscaled ? Time.UnscaledDelta : Time.Delta;
            if (delta > 0 || tween.Duration <= 0) tween.Advance(delta);
        }
        playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    /// <summary>From now on a sequence steps this tween.</summary>
    internal void Adopt() => playing.Remove(this);

    internal void Advance(float seconds)
    {
        if (owner is { IsDestroyed: true }) IsPlaying = false;
        if (!IsPlaying || (elapsed += seconds) < 0) return;
        try
        {
            begin?.Invoke();
            begin = null;
            bool over = Remaining <= 1e-6f;
            Show(over);
            if (!over || !IsPlaying) return;
            IsPlaying = false;
            completed?.Invoke();
        }
        catch (Exception exception)
        {
            IsPlaying = false;
            Log.Exception(exception, "A tween failed");
        }
    }

    private protected virtual void Show(bool over)
    {
        apply!(ease.At(over || Duration <= 0 ? 1 : elapsed / Duration));
    }

    private protected float Elapsed => elapsed;
}
