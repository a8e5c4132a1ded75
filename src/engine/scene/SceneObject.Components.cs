namespace Vorhaven.Engine;

// Searches match by class or interface, and go depth first in sibling order.
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        // The hover test passes over subtrees that it has seen without a catcher.
        if (component is Canvas.IPointerListener)
            Canvas.LayoutRect.CatchersChanged();
        if (component.Hooks.HasFlag(Hooks.Moved)) WatchMoves(component);
        component.Create();
        component.Reconcile();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match)
                return match;
        return null;
    }

    /// <summary>For a component that the template must have: its absence is a fault in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>(bool includeInactive = true) where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
            if ((includeInactive || node.IsActive) && node.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Searches this object, then its descendants; those switched off only when asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
            if (component is T match)
                into.Add(match);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(into, includeInactive);
    }

    /// <summary>Every component of a kind in the world. Walks the whole graph.</summary>
    public static List<T> AllInWorld<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in roots)
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Offers a message to every component of this object. Nobody need answer.</summary>
    public void Send(string message, object? argument = null)
    {
        for (int i = 0; i < components.Count; i++) components[i].Receive(message, argument);
    }

    /// <summary>Sends to this object and to all descendants that are switched on.</summary>
    public void Broadcast(string message, object? argument = null)
    {
        Send(message, argument);
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                children[i].Broadcast(message, argument);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (moveWatcher == component)
        {
            moveWatcher = moreMoveWatchers.Length > 0 ? moreMoveWatchers[0] : null;
            moreMoveWatchers = moreMoveWatchers.Length > 0 ? moreMoveWatchers[1..] : moreMoveWatchers;
        }
        else
            moreMoveWatchers = Array.FindAll(moreMoveWatchers, watcher => watcher != component);
    }

    // In the order in which they were added.
    void WatchMoves(Component component)
    {
        if (moveWatcher is null)
            moveWatcher = component;
        else
            moreMoveWatchers = [.. moreMoveWatchers, component];
    }
}
