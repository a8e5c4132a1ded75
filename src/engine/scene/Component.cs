namespace Vorhaven.Engine;

/// <summary>
/// Behaviour or data on a <see cref="Engine.SceneObject"/>. Only the hooks that a class overrides cost anything.
/// An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    bool enabled = true;
    RestKind frameRest, lateRest;
    int routineGeneration;

    // Where a counting rest and its clocks wait while this component is in no walk: see FrameHooks.
    internal RestsAside? RestsAside;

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
    /// it as soon as the hook would do something again. The same as <see cref="RestIn(HookWalk)"/> and <see cref="Wake"/>.
    /// </summary>
    public bool RestsInFrame
    {
        get => frameRest == RestKind.Resting;
        protected internal set
        {
            if (value) RestIn(HookWalk.Frame);
            else Wake(HookWalk.Frame);
        }
    }

    /// <summary>
    /// Has a walk pass over this component's hook, in its place, until <see cref="Wake"/>: for as long as the hook would do
    /// nothing. It holds while the component is disabled and again once it is enabled.
    /// </summary>
    protected internal void RestIn(HookWalk walk) => SetRest(walk, new HookRest { Kind = RestKind.Resting });

    /// <summary>
    /// Has a walk pass over this component's hook while the hook would do nothing but add each frame's <see cref="Time.Delta"/>
    /// to one or two clocks of its own, <paramref name="first"/> and <paramref name="second"/>. The walk adds it for it, with the
    /// same arithmetic, and visits the hook in the frame in which a clock would reach or pass its due value, without that
    /// frame's addition: then the hook takes its clocks back with <see cref="TakeClocks"/> and goes on as it always did. Until
    /// then the clocks are read with <see cref="ReadClocks"/>.
    /// </summary>
    protected internal void RestIn(HookWalk walk, float first, float firstDue, float second = 0, float secondDue = float.PositiveInfinity) =>
        SetRest(walk, new HookRest { Kind = RestKind.Counting, First = first, FirstDue = firstDue, Second = second, SecondDue = secondDue });

    /// <summary>
    /// Has the frame's walk call <paramref name="standIn"/> in this component's place, without a visit to this component, until
    /// it is cleared with null: for as long as <see cref="OnFrame"/> would do exactly what the stand-in's
    /// <see cref="IFrameStandIn.RunFrame"/> does. Whoever sets it must clear it as soon as that stops being true. It holds only
    /// while the component is in the walk: leaving the walk, or a rest set after it, drops it, after which the hook is visited
    /// again. When the frame is measured by system, the stand-in's time counts as the component's.
    /// </summary>
    protected internal void StandInFrame(IFrameStandIn? standIn)
    {
        if (FrameKey >= 0) FrameHooks.RestOf(this, HookWalk.Frame).StandIn = standIn;
    }

    /// <summary>Ends a rest at once. The clocks of a counting rest are lost: take them first.</summary>
    protected internal void Wake(HookWalk walk) => SetRest(walk, HookRest.Awake);

    /// <summary>
    /// Has the walk visit the hook in its next pass, for one who does not know whether or how it rests: a plain rest ends, and a
    /// counting one comes due, as if a clock had, keeping its clocks for the hook to take back.
    /// </summary>
    protected internal void RouseIn(HookWalk walk)
    {
        switch (RestKindIn(walk))
        {
            case RestKind.Resting:
                Wake(walk);
                break;
            case RestKind.Counting:
                ref var rest = ref FrameHooks.RestOf(this, walk);
                rest.Kind = RestKind.Due;
                break;
        }
    }

    /// <summary>Ends a counting rest and hands back its clocks as they stand; false, and nothing written, if there was none.</summary>
    protected internal bool TakeClocks(HookWalk walk, ref float first, ref float second)
    {
        if (!ReadClocks(walk, ref first, ref second)) return false;
        Wake(walk);
        return true;
    }

    /// <summary>
    /// The frames that a counting rest has passed since it began or since they were last taken, oldest first: for a hook that
    /// must do later, in order, what it would have done in each. The rest goes on. Frames passed before the component left the
    /// walk are its to take until it joins again: take them in <see cref="OnDisabled"/>.
    /// </summary>
    protected internal PassedFrames TakePassed(HookWalk walk)
    {
        if (RestKindIn(walk) != RestKind.Counting) return default;
        ref var rest = ref FrameHooks.RestOf(this, walk);
        var passed = new PassedFrames(walk, rest.FirstPass, rest.Passes);
        rest.Passes = 0;
        return passed;
    }

    /// <summary>The clocks of a counting rest as they stand; false, and nothing written, if there is none.</summary>
    protected internal bool ReadClocks(HookWalk walk, ref float first, ref float second)
    {
        if (RestKindIn(walk) != RestKind.Counting) return false;
        ref readonly var rest = ref FrameHooks.RestOf(this, walk);
        (first, second) = (rest.First, rest.Second);
        return true;
    }

    // What this component last asked of a walk. The walk itself only turns a counting rest due, which still holds the clocks.
    internal RestKind RestKindIn(HookWalk walk) => walk == HookWalk.Frame ? frameRest : lateRest;

    void SetRest(HookWalk walk, in HookRest rest)
    {
        if (rest.Kind is RestKind.Awake or RestKind.Resting && rest.Kind == RestKindIn(walk)) return;
        FrameHooks.SetRest(this, walk, rest);
        if (walk == HookWalk.Frame) frameRest = rest.Kind;
        else lateRest = rest.Kind;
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

/// <summary>The two walks over the components' hooks in a frame: the frame hooks, and the late hooks after physics and animation.</summary>
public enum HookWalk
{
    Frame,
    Late,
}

/// <summary>The lengths of the frames that a counting rest passed, oldest first: see <see cref="Component.TakePassed"/>.</summary>
public readonly struct PassedFrames
{
    readonly HookWalk walk;
    readonly int first;

    internal PassedFrames(HookWalk walk, int first, int count) => (this.walk, this.first, Count) = (walk, first, count);

    public int Count { get; }

    /// <summary>The <see cref="Time.Delta"/> of a frame passed.</summary>
    public float this[int index] => FrameHooks.DeltaOf(walk, first + index);
}
