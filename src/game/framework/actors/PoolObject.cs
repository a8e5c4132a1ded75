namespace Vorhaven.Game.Framework;

/// <summary>An actor that its pool initialises on every spawn. It begins play in its next frame and keeps its components.</summary>
public abstract class PoolObject<T> : AActor where T : PoolObject<T>
{
    protected Action<T>? deactivateAction;

    /// <summary>True from the moment the object is handed out until it is released.</summary>
    public bool IsSpawned => deactivateAction is not null;

    public override void Initialize()
    {
        base.Initialize();
        bNeedBegin = true;
        // Beginning is the frame's to do.
        Unstand();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        bNeedBegin = false;
    }

    public override TComponent CreateDefaultSubobject<TComponent>(string name)
    {
        var component = GetActorComponent<TComponent>();
        if (component is null)
            component = AddSubobject<TComponent>(name);
        else
            component.Initialize(reInit: true);

        if (!bNeedBegin)
            component.BeginPlay(null);
        return component;
    }

    public void SetDeactivateAction(Action<T>? deactivateAction) => this.deactivateAction = deactivateAction;

    /// <summary>Returns the object to its pool. Further calls, also from within its own tear-down, do nothing.</summary>
    public virtual void Release()
    {
        var deactivate = deactivateAction;
        deactivateAction = null;
        deactivate?.Invoke((T)this);
    }

    protected override void OnCreate() { }

    protected override void OnFirstFrame() { }

    protected override void OnFrame()
    {
        if (bNeedBegin)
        {
            bNeedBegin = false;
            BeginPlay(null);
        }
        base.OnFrame();
    }
}
