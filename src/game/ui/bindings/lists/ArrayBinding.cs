using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>Keeps one item object for each element of a list. Every refresh builds them all anew.</summary>
public sealed class ArrayBinding : ListBinding
{
    /// <summary>The item template. Without one, each element holds its own template as its value.</summary>
    public Template? Data;

    /// <summary>Where the items go, when not under the binding's own object.</summary>
    public SceneObject? itemParent;

    /// <summary>Puts the items in from <see cref="slibingIdx"/> on, instead of after all other children.</summary>
    public bool useSibling;

    public int slibingIdx;

    private readonly List<SceneObject?> saveGos = [];

    /// <summary>The item of each element, or null for an element without a template.</summary>
    public IReadOnlyList<SceneObject?> Items => saveGos;

    public override void OnChange()
    {
        RemoveAll();
        for (int i = 0; i < bindArray?.Count; i++)
            CreateData(bindArray.Get(i), i);
    }

    public override void OnAdd(TObject v, int idx) => CreateData(v, idx);

    public override void OnRemove(int idx)
    {
        if (idx < 0)
            RemoveAll();
        else
            RemoveData(idx);
    }

    public SceneObject? CreateData(TObject obj, int idx)
    {
        var item = (Data ?? obj.RawValue as Template)?.Build();
        saveGos.Add(item);
        if (item == null)
            return null;

        // The context is given before the item is spawned, so that its bindings find it when they are enabled.
        if (item.Get<ContextRootInterface>() is { Context: null } root)
        {
            root.Context = obj;
            root.UI_Object = ParentRoot?.UI_Object;
            (root as ContextRoot)?.ContextName = idx.ToString();
            (root as ContextRootIndex)?.Index = idx;
        }

        item.Spawn(itemParent ?? SceneObject);
        if (useSibling)
            item.SiblingIndex = idx + slibingIdx;
        return item;
    }

    public void RemoveData(int idx)
    {
        if (idx < 0 || idx >= saveGos.Count)
            return;

        var item = saveGos[idx];
        saveGos.RemoveAt(idx);
        if (!item.Exists())
            return;

        // Its own click may be what rebuilds the list, so it lives out the frame, but no longer counts among the children.
        item.SetActive(false);
        item.SetParent(null);
        item.Destroy();
    }

    public void RemoveAll()
    {
        while (saveGos.Count > 0)
            RemoveData(saveGos.Count - 1);
    }

    public override string ToString() => $"Collection={DebugLabel}/{Data?.Name ?? "None"}";
}
