namespace Vorhaven.Engine.Canvas;

/// <summary>Animates one value of its object, on real time unless told otherwise, so that it also plays in a pause.</summary>
public sealed class UiTween(Action<SceneObject, float> apply) : Component
{
    private float elapsed;
    private bool backwards;

    public event Action? Completed;

    public float Duration { get; set; } = 0.25f;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.OutCubic;
    public bool PlayOnEnable { get; set; }
    public bool Loops { get; set; }

    /// <summary>Runs there and back within each duration.</summary>
    public bool Returns { get; set; }

    public bool ScaledTime { get; set; }
    public bool DestroysObject { get; set; }
    public bool IsPlaying
    {
        get;
        private set
        {
            field = value;
            // Stopped, the hook has nothing to do: the frame passes over it until it plays again.
            RestsInFrame = !value;
        }
    }

    /// <summary>Fades the object's canvas group, which is added when missing.</summary>
    public static UiTween Fade(float from, float to) =>
        new((target, t) => target.GetOrAdd<CanvasGroup>().Alpha = float.Lerp(from, to, t));

    public static UiTween Scale(float from, float to) => new((target, t) => target.LocalScale = new Vector3(float.Lerp(from, to, t)));

    public static UiTween Slide(Vector2 from, Vector2 to) => new((target, t) => target.Rect().Shift = Vector2.Lerp(from, to, t));

    /// <summary>Restarts every tween on an object.</summary>
    public static void RestartAll(SceneObject target) => target.GetAll<UiTween>().ForEach(tween => tween.Restart());

    /// <summary>Reverses every tween on an object.</summary>
    public static void ReverseAll(SceneObject target) => target.GetAll<UiTween>().ForEach(tween => tween.Reverse());

    /// <summary>Plays from where it stands back to the start.</summary>
    public void Reverse() => (backwards, IsPlaying) = (true, true);

    /// <summary>Rewinds to the start and plays.</summary>
    public void Restart()
    {
        Rewind();
        IsPlaying = true;
    }

    /// <summary>Stops at the start.</summary>
    public void Rewind()
    {
        (elapsed, backwards, IsPlaying) = (0, false, false);
        Show(0);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Restart();
        RestsInFrame = !IsPlaying;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var delta = ScaledTime ? Time.Delta : Time.UnscaledDelta;
        if (backwards)
        {
            elapsed -= delta;
            IsPlaying = elapsed > Delay;
            Show(Maths.InverseLerp(Delay, Delay + Duration, elapsed));
            return;
        }

        elapsed += delta;
        if (elapsed < Delay)
            return;
        var progress = Duration > 0 ? (elapsed - Delay) / Duration : 1;
        Show(Loops ? progress % 1 : MathF.Min(progress, 1));
        if (Loops || progress < 1)
            return;
        IsPlaying = false;
        Completed?.Invoke();
        if (DestroysObject)
            SceneObject.Destroy();
    }

    private void Show(float progress) => apply(SceneObject, Ease.At(Returns ? 1 - MathF.Abs(1 - 2 * progress) : progress));
}
