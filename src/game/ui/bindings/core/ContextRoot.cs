using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>Gives the bindings of a subtree the context that their paths start at.</summary>
public interface ContextRootInterface
{
    TObject? Context { get; set; }

    /// <summary>The top object of the screen that this root belongs to.</summary>
    SceneObject? UI_Object { get; set; }

    CBindingList Bindings { get; }

    void Init();

    void ResetBind();
}

/// <summary>A root that switches its content's active bindings on in the frame after it is enabled, and off when disabled.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Both names belong to the bindings' model: context is the roots' field, Context their contract.")]
public abstract class ContextRootBase : Component, ContextRootInterface
{
    protected TObject? context;
    protected bool bInit;
    private bool bContentEnable;

    public TObject? Context
    {
        get => context;
        set
        {
            context = value;
            bInit = true;
            DoActiveBinding();
        }
    }

    public SceneObject? UI_Object { get; set; }

    public CBindingList Bindings { get; } = new();

    public virtual void Init()
    {
    }

    public void ResetBind()
    {
        if (!IsRunning || IsTemplateRow)
            return;

        Bindings.OnContentEnable();
        Bindings.ReBind();
    }

    /// <summary>A row that only stands for the others of its list, and so never binds.</summary>
    protected virtual bool IsTemplateRow => false;

    /// <summary>Switches the content on for a context that was just given.</summary>
    protected virtual void DoActiveBinding()
    {
        if (IsRunning)
            OnEnabled();
        else
            Bindings.OnContentEnable();
    }

    protected override void OnEnabled() => bContentEnable |= bInit;

    protected override void OnFrame()
    {
        if (!bContentEnable || IsTemplateRow)
            return;

        bContentEnable = false;
        Bindings.OnContentEnable();
        foreach (var binding in ActiveDescendants())
            ((IActiveBind)binding).OnContentEnable();
    }

    protected override void OnDisabled()
    {
        if (!bInit || IsTemplateRow)
            return;

        Bindings.OnContentDisable(SceneObject);
        foreach (var binding in ActiveDescendants())
        {
            if (binding.SceneObject != SceneObject)
                ((IActiveBind)binding).OnContentDisable();
        }
    }

    // A binding under a hidden parent can be bound without ever having been created, and then gets no hook of its own.
    protected override void OnDestroyed()
    {
        foreach (var binding in ActiveDescendants())
            binding.Unbind();
    }

    private List<Binding> ActiveDescendants() =>
        [.. SceneObject.GetAllInChildren<Binding>(includeInactive: true).Where(binding => binding is IActiveBind && binding.Enabled)];
}

/// <summary>A root whose context is named from the top of the data tree, such as "WBP_Weapon.Info".</summary>
public sealed class ContextRoot : ContextRootBase
{
    /// <summary>Empty for a root that waits to be given its context.</summary>
    public string ContextName = "";

    /// <summary>Resolves the name again whenever the root is enabled or told of a change.</summary>
    public bool ReBind;

    public static TTable? Resolve(string contextName)
    {
        TTable? table = Data.data;
        foreach (string name in contextName.Split('.'))
            table = table?.Get(name) as TTable;
        return table;
    }

    public override void Init()
    {
        if (bInit)
            return;

        UI_Object = SceneObject.Parent?.GetInParent<ContextRoot>()?.UI_Object ?? SceneObject;
        if (ContextName == "")
            return;

        context = Resolve(ContextName);
        bInit = true;
    }

    public void ReInit()
    {
        bInit = false;
        Init();
    }

    public void OnChange()
    {
        if (ReBind)
            ReInit();
        if (context != null)
            ResetBind();
    }

    public override string ToString() => ContextName;

    protected override void OnEnabled()
    {
        bInit &= !ReBind;
        Init();
        base.OnEnabled();
    }
}

/// <summary>The root of one row of a list, which gives it its element and index.</summary>
public sealed class ContextRootIndex : ContextRootBase
{
    public int Index;

    /// <summary>Marks a row that only stands for the others: it hides itself and never binds.</summary>
    public bool IsTemplate;

    protected override bool IsTemplateRow => IsTemplate;

    // Only enabling hides a template row: a context given while it runs leaves it as it is.
    protected override void DoActiveBinding()
    {
        if (!IsTemplate)
            base.DoActiveBinding();
    }

    protected override void OnEnabled()
    {
        if (IsTemplate)
            SceneObject.SetActive(false);
        else
            base.OnEnabled();
    }
}
