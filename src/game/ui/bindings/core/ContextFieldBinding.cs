using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>A root that is itself bound: its own path starts at the next root above it.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "Both names belong to the bindings' model: context is the roots' field, Context their contract.")]
public abstract class BoundContextRoot : BindingSingle, ContextRootInterface
{
    protected TObject? context;

    protected BoundContextRoot() => SkipsOwnRoot = true;

    /// <summary>Follows from the bound node, so writing it does nothing.</summary>
    public TObject? Context
    {
        get => context;
        set { }
    }

    public SceneObject? UI_Object { get; set; }

    public CBindingList Bindings { get; } = new();

    public void Init() => UI_Object ??= (ParentRoot ?? GetRoot())?.UI_Object ?? SceneObject;

    public void ResetBind()
    {
        if (!IsRunning)
            return;

        Bindings.OnContentEnable();
        Bindings.ReBind();
        SceneObject.Send(ContextFieldBinding.ReBindMessage);
    }

    public override void OnChange() => ResetBind();

    protected override void SetUp() => Init();
}

/// <summary>A root whose context is the node at its path or, for a reference, the node that it points at.</summary>
public sealed class ContextFieldBinding : BoundContextRoot
{
    /// <summary>Sent to the other components of the object after the context may have changed.</summary>
    public const string ReBindMessage = "ReBind";

    public override void OnChange()
    {
        context = Node as TTable ?? Node?.RawValue as TObject;
        ResetBind();
    }

    public override string ToString() => Path;
}

/// <summary>A root for a row of a configuration table. No table offers contexts, so its own stays empty.</summary>
public sealed class ContextConfigDataBinding : BoundContextRoot
{
    public string config_name = "";

    public override string ToString() => config_name;
}
