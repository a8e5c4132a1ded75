using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>Writes its node's value into a member of any component.</summary>
public class PropertyBinding : BindingSingle
{
    public Component? Target;
    public string PropertyPath = "";

    public MemberPath Member => field ??= new MemberPath(Target, PropertyPath, convertsIntegers: this is PropertyInputBinding);

    public override void OnChange()
    {
        if (Node != null)
            Member.Write(Node.Value);
    }

    public override string ToString() => $"{PropertyPath}={DebugLabel}";
}

/// <summary>Keeps a member of a component and a node in step both ways, by reading the member every frame.</summary>
public sealed class PropertyInputBinding : PropertyBinding
{
    private bool isInput;

    public override void OnChange()
    {
        if (!isInput && Node != null && Member.Write(Node.Value) is { } failure)
            Log.Info(failure);
    }

    protected override void OnFrame()
    {
        isInput = true;
        SetValue(Member.Read());
        isInput = false;
    }
}

/// <summary>Writes the result of an expression into a member of any component.</summary>
public sealed class PropertyExpressionBindings : ExpressionBinding
{
    public Component? Target;
    public string PropertyPath = "";

    public MemberPath Member => field ??= new MemberPath(Target, PropertyPath);

    public override void OnChange()
    {
        if (Node != null)
            Member.Write(exp.DoExp<object>(values));
    }
}

/// <summary>Where a case component sends its value instead of applying it itself.</summary>
public class ActionBase : Component
{
    public virtual void DoValue(object? val)
    {
    }
}

/// <summary>Writes the value that it is given into a member of any component.</summary>
public sealed class ActionProperty : ActionBase
{
    public Component? Target;
    public string PropertyPath = "";

    public MemberPath Member => field ??= new MemberPath(Target, PropertyPath);

    public override void DoValue(object? val) => Member.Write(val);
}
