using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>Shows an object while a condition holds.</summary>
public sealed class ActiveBinding : BindingBool, IActiveBind
{
    /// <summary>The object to switch, when it is not the binding's own.</summary>
    public SceneObject? target;

    public override void OnChange() => (target ?? SceneObject).SetActive(IsCheck());

    public override void RegBinding(bool bReg) => this.RegisterActive(Roots(), bReg);

    public void OnContentEnable()
    {
        Bind();

        // Without a context yet, an object under a hidden parent is left on, so that it binds when that parent shows.
        if (!isBind && SceneObject.Parent is { IsActive: false })
            SceneObject.SetActive(true);
        else
            OnChange();
    }

    public void OnContentDisable() => Unbind();

    public override string ToString() => "Active=" + base.ToString();

    protected override void OnDisabled()
    {
    }
}

/// <summary>Shows an object while an expression holds. While a path is unresolved, the object stays as it is.</summary>
public sealed class ActiveExpressionBindings : ExpressionBinding, IActiveBind
{
    public SceneObject? target;

    public override void OnChange()
    {
        if (AllBound)
            (target ?? SceneObject).SetActive(exp.DoExpBool(values));
    }

    public override void RegBinding(bool bReg) => this.RegisterActive(Roots(), bReg);

    public void OnContentEnable()
    {
        Bind();
        OnChange();
    }

    public void OnContentDisable() => Unbind();

    public override string ToString() => "Active=" + Expression;

    protected override void OnDisabled()
    {
    }
}

file static class ActiveRegistration
{
    // Never unregistered: a hidden object can only be reached again through its root.
    public static void RegisterActive(this IActiveBind binding, IEnumerable<ContextRootInterface> roots, bool register)
    {
        if (!register)
            return;

        foreach (var root in roots)
            root.Bindings.AddActiveBinding(binding);
    }
}
