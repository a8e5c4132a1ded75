using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

public enum NumberCheckType { Equal, Greater, Less }

/// <summary>Sends its node's value, as a case index, to the case components of its object. A flag is 0 or 1.</summary>
public sealed class SwitchBinding : BindingSingle
{
    public override void OnChange()
    {
        if (Node != null)
            SceneObject.Send(CaseBase.SwitchMessage, Node.ValueInt);
    }

    public override string ToString() => "Switch=" + DebugLabel;
}

/// <summary>Sends the index of the first condition that holds, or the number of conditions when none does.</summary>
public sealed class SwitchConditionBindings : BindingMultiple
{
    public TCondition[] Conditions = [];

    public static bool IsCheck(double v1, double v2, NumberCheckType CheckType, bool Invert) => Invert != CheckType switch
    {
        NumberCheckType.Equal => v1 == v2,
        NumberCheckType.Greater => v1 > v2,
        NumberCheckType.Less => v1 < v2,
        _ => false,
    };

    public override void OnChange()
    {
        if (values.Length == 0 || Conditions.Length == 0)
            return;

        int index = 0;
        while (index < Conditions.Length && !Holds(Conditions[index]))
            index++;
        SceneObject.Send(CaseBase.SwitchMessage, index);
    }

    public override string ToString() => "Switch=" + DebugLabel;

    private TObject? NodeAt(int index) => index >= 0 && index < values.Length ? values[index] : null;

    private bool Holds(TCondition condition)
    {
        double? operand = condition.CheckValue;
        if (!condition.IsConst)
            operand = NodeAt((int)condition.CheckValue) is { } other ? (double)other : null;

        return NodeAt(condition.Value)?.Value is { } tested && operand != null
            && IsCheck(Convert.ToDouble(tested), operand.Value, condition.CheckType, condition.Invert);
    }

    /// <param name="Value">The index of the bound node to test.</param>
    /// <param name="CheckValue">The number to compare with or, without <paramref name="IsConst"/>, the index of a bound node.</param>
    public readonly record struct TCondition(
        int Value, NumberCheckType CheckType, double CheckValue, bool IsConst = true, bool Invert = false);
}

/// <summary>Shows the one child of a panel whose index is the node's value.</summary>
public sealed class PageBinding : BindingSingle
{
    /// <summary>The parent of the pages, when it is not the binding's own object.</summary>
    public SceneObject? pagePanel;

    public override void OnChange()
    {
        if (Node == null)
            return;

        var pages = (pagePanel ?? SceneObject).Children;
        for (int i = 0; i < pages.Count; i++)
            pages[i].SetActive(i == Node.ValueInt);
    }

    public override string ToString() => "Page=";
}
