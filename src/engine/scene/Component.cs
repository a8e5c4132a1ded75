namespace Vorhaven.Engine;

/// <summary>
/// Behaviour or data on a <see cref="Engine.SceneObject"/>. Only the hooks that a class overrides cost anything.
/// An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    bool enabled = true, restsInFrame;
    int routineGeneration;

    protected Component() => Hooks = HookScan.Of(GetType());

    /// <summary>The object that carries this component. Not set yet while the constructor runs.</summary>
    public SceneObject SceneObject { get; private set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null) Reconcile();
        }
    }

    /// <summary>Enabled on an active object: true from the enable hook until the disable hook.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Set while <see cref="OnFrame"/> would do nothing. The frame passes over a resting component in its place without visiting
    /// it, so that a crowd of idle members costs little, and one that wakes runs where it always did. Whoever sets it must clear
    /// it as soon as the hook would do something again.
    /// </summary>
    public bool RestsInFrame
    {
        get => restsInFrame;
        protected internal set
        {
            if (restsInFrame == value) return;
            restsInFrame = value;
            FrameHooks.Rest(this, value);
        }
    }

    /// <summary>Lower numbers get their frame hooks first; equal ones in the order in which they were enabled. Must not change.</summary>
    protected internal virtual int FrameOrder => 0;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>
    /// Runs <paramref name="steps"/> to its first wait at once. The routine dies when the object is deactivated,
    /// and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => routineGeneration++;

    /// <summary>Takes this component off its object at the frame's end.</summary>
    public void DestroyComponent() => Graveyard.Add(this);

    public void DestroyComponentNow()
    {
        Finish();
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    /// <summary>Once, when the object is first active, even if this component is disabled. The parent is already set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>: in the frame after the first enabling.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every frame from the one after enabling, also at time scale 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>As <see cref="OnFrame"/>, after physics and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, after the disable hook, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>Once, before anything is torn down.</summary>
    protected virtual void OnQuit() { }

    /// <summary>See <see cref="SceneObject.Send"/>.</summary>
    protected virtual void OnMessage(string message, object? argument) { }

    /// <summary>This component's own object was put under another parent. Also in a detached or inactive tree.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child came, went, changed its index or was switched. Also in a detached or inactive tree.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>While running: the object's <see cref="SceneObject.Layer"/> changed.</summary>
    protected virtual void OnLayerChanged() { }

    /// <summary>
    /// While running: the world placement changed. Not called again until the placement has been read,
    /// so note the fact here and read later.
    /// </summary>
    protected virtual void OnMoved() { }
}
