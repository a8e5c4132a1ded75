using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>Ties a widget to nodes of the data tree: bound while enabled, and refreshed whenever one of them notifies.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Both names belong to the bindings' model: values is the slots that subclasses fill, Values their view.")]
public abstract class Binding : Component
{
    public List<BindPath> paths = [];

    /// <summary>The node of each path, or null where the path did not resolve.</summary>
    protected TObject?[] values = [];

    public ContextRootInterface? ParentRoot { get; set; }

    /// <summary>The paths start at the root above this object, even if the object carries one itself.</summary>
    public bool SkipsOwnRoot { get; set; }

    public IReadOnlyList<TObject?> Values => values;

    /// <summary>The context that holds the bound node, for a binding that walks its path itself and records it.</summary>
    public TTable? KeyParent { get; protected set; }

    public bool isBind { get; private set; }

    protected TObject? Node => values.Length > 0 ? values[0] : null;

    /// <summary>One step along a path. The last gives the node and its holder; any other moves <paramref name="parent"/> on.</summary>
    public static void ParseMember(bool isLast, string name, ref TObject? parent, out TObject? lastValue, out TObject? lastObj)
    {
        var member = parent?.Get(name);
        (lastValue, lastObj) = isLast ? (member, parent) : (null, null);
        if (!isLast)
            parent = member;
    }

    public virtual void PrepareValues()
    {
        if (!isBind && values.Length != paths.Count)
            values = new TObject?[paths.Count];
    }

    public virtual void Bind()
    {
        if (isBind)
            return;

        PrepareValues();
        for (int i = 0; i < paths.Count; i++)
            isBind |= BindOne(i);

        RegBinding(true);
    }

    /// <summary>Answers whether the path had a context to start at. A path that throws is logged and left out.</summary>
    private bool BindOne(int i)
    {
        try
        {
            var context = ContextOf(paths[i]);
            values[i] = context == null ? null : Resolve(context, paths[i]);
            if (values[i] is { } node)
                node._Event += OnChange;
            return context != null;
        }
        catch (Exception error)
        {
            Log.Exception(error, $"{SceneObject.Name}:{GetType().Name}");
            return false;
        }
    }

    public virtual void Unbind()
    {
        RegBinding(false);
        isBind = false;
        foreach (var node in values)
        {
            if (node != null)
                node._Event -= OnChange;
        }
    }

    public virtual void OnChange()
    {
    }

    public virtual void RegBinding(bool bReg)
    {
        foreach (var root in Roots())
        {
            if (bReg)
                root.Bindings.AddBinding(this);
            else
                root.Bindings.RemoveBinding(this);
        }
    }

    public ContextRootInterface? GetRoot() => (SkipsOwnRoot ? SceneObject.Parent : SceneObject)?.GetInParent<ContextRootInterface>();

    public void SetValue(object? value) => Node?.SetValue(value);

    public string GetBindStr(BindPath path) =>
        (path.ContextRoot ?? ParentRoot)?.Context is { } context ? $"[{context.GetType().Name}.{path}]" : $"[{path}]";

    public string[] GetBindStrs(IEnumerable<BindPath> bindPaths) => [.. bindPaths.Select(GetBindStr)];

    protected string DebugLabel => paths.Count > 0 ? GetBindStr(paths[0]) : "";

    protected override void OnEnabled()
    {
        Bind();
        SetUp();
        OnChange();
    }

    protected override void OnDisabled()
    {
        Unbind();
        TearDown();
    }

    // Nodes outlive every screen, so a handler left behind would keep the whole screen alive.
    protected override void OnDestroyed() => Unbind();

    /// <summary>Finds the widget and subscribes to it, after binding and before the first refresh.</summary>
    protected virtual void SetUp()
    {
    }

    protected virtual void TearDown()
    {
    }

    protected IEnumerable<ContextRootInterface> Roots()
    {
        foreach (var path in paths)
        {
            if (path.ContextRoot != null)
                yield return path.ContextRoot;
        }

        if (ParentRoot != null)
            yield return ParentRoot;
    }

    private TObject? ContextOf(BindPath path)
    {
        ParentRoot = path.ContextRoot ?? ParentRoot ?? GetRoot();
        if (path.FromTree)
            return Data.data;

        if (ParentRoot is { Context: null })
            ParentRoot.Init();
        return ParentRoot?.Context;
    }

    private TObject? Resolve(TObject context, BindPath path)
    {
        TObject? current = context, node = context;
        for (int i = 0; i < path.PList.Length; i++)
        {
            ParseMember(i == path.PList.Length - 1, path.PList[i], ref current, out node, out _);
            if (current == null)
            {
                Log.Error($"{SceneObject.Name}:{path.PList[i]}  Not Find!");
                break;
            }
        }

        return node;
    }
}

/// <summary>A binding of one node.</summary>
public abstract class BindingSingle : Binding
{
    public string Path
    {
        get => paths.Count > 0 ? paths[0].Path : "";
        init => paths = [value];
    }
}

/// <summary>A binding of any number of nodes.</summary>
public abstract class BindingMultiple : Binding
{
    public string[] Paths
    {
        get => [.. paths.Select(path => path.Path)];
        init => paths = [.. value.Select(path => (BindPath)path)];
    }
}
