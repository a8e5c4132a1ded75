namespace Vorhaven.Engine;

// A change of activity first settles the flags of the whole subtree and only then runs hooks, each component comparing
// what it is with what it should be. That is why a hook may activate, deactivate or destroy anything.
public sealed partial class SceneObject
{
    // Used as a stack, since hooks nest: spawning from a pool allocates nothing.
    static readonly List<Component> touched = [];

    bool isLive, isDying;

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the world, switched on, and under parents that all are.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDestroyed { get; private set; }
    internal bool IsPersistent { get; private set; }

    /// <summary>
    /// Counts deactivations: a routine started in an earlier one is dead, and a pooled object that is released and taken again
    /// within one frame shows its new life only by this count.
    /// </summary>
    public int Activation { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        RefreshActivity(isLive);
        Parent?.ChildrenChanged();
    }

    /// <summary>Brings a detached tree into the world, keeping its local placement: all creation hooks run, then all enable hooks.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is not null) SetParent(parent, keepWorld: false);
        else if (!isLive)
        {
            roots.Add(this);
            RefreshActivity(live: true);
        }
        return this;
    }

    /// <summary>Spawns switched off, with the creation hooks run but no enable hook: what a pool needs.</summary>
    public SceneObject SpawnIdle(SceneObject? parent = null)
    {
        ActiveSelf = false;
        Spawn(parent);
        foreach (var component in GetAllInChildren<Component>()) component.Create(evenIfInactive: true);
        return this;
    }

    /// <summary>Makes this a root that outlives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Destroys this object and all under it at the frame's end. Until then it exists and works.</summary>
    public void Destroy() => Graveyard.Add(this);

    /// <summary>Runs the disable hooks of the whole subtree, then its destruction hooks, and takes it out of the world.</summary>
    public void DestroyNow()
    {
        if (isDying) return;
        isDying = true;
        RefreshActivity(isLive);
        foreach (var component in GetAllInChildren<Component>(includeInactive: true)) component.Finish();
        Unlink();
        Parent = null;
        MarkDestroyed();
    }

    void MarkDestroyed()
    {
        IsDestroyed = isDying = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    void RefreshActivity(bool live)
    {
        int start = touched.Count;
        Settle(live);
        int end = touched.Count;
        for (int i = start; i < end; i++) touched[i].Create();
        for (int i = start; i < end; i++) touched[i].Reconcile();
        touched.RemoveRange(start, end - start);
    }

    void Settle(bool live)
    {
        bool active = live && ActiveSelf && !isDying && (Parent?.IsActive ?? true);
        if (active == IsActive && live == isLive) return;
        if (active != IsActive) touched.AddRange(components);
        if (IsActive && !active) Activation++;
        (IsActive, isLive) = (active, live);
        foreach (var child in children) child.Settle(live);
    }
}
