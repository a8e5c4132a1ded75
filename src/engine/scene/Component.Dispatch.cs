namespace Vorhaven.Engine;

// The engine's side of a component: which hook is due, and the guard around it.
public abstract partial class Component
{
    bool created, started, finished, destroyed;

    internal Hooks Hooks { get; }
    internal bool IsDestroyed => destroyed || SceneObject is { IsDestroyed: true };
    internal int RoutineGeneration => routineGeneration + SceneObject.Activation;

    // Kept for FrameHooks, so that leaving a list takes no search: the keys in the walks' groups, -1 outside them.
    internal int FrameKey = -1, LateKey = -1, EnabledInFrame;

    // Where it was in each walk before it last left it, so that it joins again in its place: see GappedSlots.
    internal SlotMark FrameMark, LateMark;

    internal bool IsArriving;

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null) throw new InvalidOperationException($"{this} is already attached.");
        SceneObject = owner;
    }

    internal void Create(bool evenIfInactive = false)
    {
        if (created || finished || !(evenIfInactive || SceneObject.IsActive)) return;
        created = true;
        Run(Hooks.Create);
    }

    internal void Reconcile()
    {
        bool shouldRun = created && enabled && !finished && SceneObject.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) FrameHooks.Join(this);
        else FrameHooks.Leave(this);
        Run(shouldRun ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void StartOnce()
    {
        if (started) return;
        started = true;
        Run(Hooks.FirstFrame);
    }

    internal void Finish()
    {
        if (finished) return;
        finished = true;
        Reconcile();
        if (created) Run(Hooks.Destroyed);
        StopAllRoutines();
        destroyed = true;
    }

    internal void ParentChanged() => OnParentChanged();

    internal void ChildrenChanged() => OnChildrenChanged();

    internal void LayerChanged()
    {
        if (IsRunning) OnLayerChanged();
    }

    internal void Moved()
    {
        if (IsRunning) OnMoved();
    }

    internal void Receive(string message, object? argument)
    {
        try
        {
            OnMessage(message, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this} failed on \"{message}\"");
        }
    }

    internal void Run(Hooks hook)
    {
        if ((Hooks & hook) == 0) return;
        try
        {
            switch (hook)
            {
                case Hooks.Frame: OnFrame(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.FirstFrame: OnFirstFrame(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
                case Hooks.FocusChanged: OnFocusChanged(Application.HasFocus); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{this} failed in On{hook}");
        }
    }
}
