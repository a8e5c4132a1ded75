namespace Vorhaven.Engine;

/// <summary>
/// A named node of the scene graph: a place in the world, children and components.
/// One made with <c>new</c> is detached: no hook runs in it until it is spawned or put under a live parent.
/// </summary>
public sealed partial class SceneObject
{
    static readonly List<SceneObject> roots = [];

    readonly List<SceneObject> children = [];
    int layer;

    // The number of children, kept beside the placement: moving a crowd's leaves asks it of each, and then needs no trip to
    // the list.
    int childCount;

    /// <summary>Made on the main thread alone, as the world is kept: see <see cref="MainThread.Claim"/>.</summary>
    public SceneObject(string name)
    {
        MainThread.Check("A scene object");
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>The template that this object is the root of; instantiating it again makes a copy.</summary>
    public Template? Source { get; internal set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => childCount;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live objects without a parent, oldest first.</summary>
    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>One of <see cref="Layers"/>. Children have their own.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            for (int i = 0; i < components.Count; i++) components[i].LayerChanged();
        }
    }

    public int SiblingIndex
    {
        get => (Parent?.children ?? roots).IndexOf(this);
        set
        {
            var siblings = Parent?.children ?? roots;
            if (!siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.ChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Makes a live, empty object at its parent's origin.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>The first active object of that name anywhere in the world. Walks the whole graph.</summary>
    public static SceneObject? FindInWorld(string name)
    {
        foreach (var root in roots)
            if (root.Search(name, activeOnly: true) is { } found)
                return found;
        return null;
    }

    /// <summary>The descendant at a path such as "Arm/Hand", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (head.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>This object or the first descendant of that name, at any depth.</summary>
    public SceneObject? Search(string name, bool activeOnly = false)
    {
        if (activeOnly && !IsActive) return null;
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Search(name, activeOnly) is { } found)
                return found;
        return null;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. A live parent brings a detached object to life.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true }) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be put under itself.");
        if (isLive && parent is { isLive: false }) throw new InvalidOperationException($"{Path} cannot leave the world.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
            parent.childCount++;
        }
        else if (isLive) roots.Add(this);

        if (keepWorld)
        {
            SetPlacement(position, rotation);
            LocalScale = parent is null ? scale : SafeDivide(scale, parent.WorldScale);
        }
        Invalidate();
        for (int i = 0; i < components.Count; i++) components[i].ParentChanged();
        parent?.ChildrenChanged();
        RefreshActivity(isLive || parent is { isLive: true });
    }

    public override string ToString() => Path;

    void Unlink()
    {
        var siblings = Parent?.children ?? roots;
        int index = Parent is not null || isLive ? siblings.LastIndexOf(this) : -1;
        if (index < 0) return;
        siblings.RemoveAt(index);
        if (Parent is null) return;
        Parent.childCount--;
        Parent.ChildrenChanged();
    }

    void ChildrenChanged()
    {
        for (int i = 0; i < components.Count; i++) components[i].ChildrenChanged();
    }
}
