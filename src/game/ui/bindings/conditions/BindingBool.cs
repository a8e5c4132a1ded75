/*
 * Tests a bound node's value against a condition set on the binding, and can also write a value
 * that meets or fails it. IsCheck reads through Holds and then applies Invert; SetCheck undoes
 * Invert and picks a value to suit the check. ActiveBinding, for one, passes the answer of IsCheck
 * to SetActive. A new check type needs its case in Holds, and one in SetCheck if it is to be
 * written.
 */
namespace Vorhaven.Game.UI;

public enum BoolCheckType { Bool, Equal, Greater, Less, Empty, String, HasEvent, ContextIndex }

/// <summary>A binding that tests its node against a fixed condition. A boolean value answers for itself, whatever the check.</summary>
public abstract class BindingBool : BindingSingle
{
    public BoolCheckType CheckType = BoolCheckType.Equal;
    /// <summary>
    /// Serves the Equal, Greater and Less checks, while CheckString serves String alone.
    /// </summary>
    public double CheckValue;
    public string CheckString = "";
    public bool Invert;

    /// <summary>The row that the index check compares with, when it is not the binding's own root.</summary>
    public ContextRootIndex? ContextRootIndex;

    /// <summary>
    /// Null when neither root is a row. The index check then fails before Invert is applied, and
    /// SetCheck writes nothing for it.
    /// </summary>
    private int? RowIndex => (ContextRootIndex ?? ParentRoot as ContextRootIndex)?.Index;

    /// <summary>False for a path that did not resolve, even when inverted.</summary>
    public bool IsCheck() => Node is { } node && Holds(node) != Invert;

    /// <summary>Writes a value for which the check answers <paramref name="isCheck"/>.</summary>
    public void SetCheck(bool isCheck)
    {
        // The answer wanted from the bare check: with Invert set, SetCheck(true) has to write a
        // value that fails it.
        bool want = isCheck != Invert;
        // A node that holds a boolean gets one back whatever the check type, to match how Holds
        // reads it.
        switch (Node?.Value is bool ? BoolCheckType.Bool : CheckType)
        {
            case BoolCheckType.Bool:
                SetValue(want);
                break;
            case BoolCheckType.Equal:
                SetValue(want ? CheckValue : 0);
                break;
            case BoolCheckType.Greater:
                // The comparison is strict, so for "greater than 5" a yes writes 6 and a no writes
                // 5 itself. Less mirrors this with 4 and 5.
                SetValue(want ? CheckValue + 1 : CheckValue);
                break;
            case BoolCheckType.Less:
                SetValue(want ? CheckValue - 1 : CheckValue);
                break;
            case BoolCheckType.Empty:
                SetValue(want ? null : "true");
                break;
            case BoolCheckType.String:
                SetValue(want ? CheckString : "");
                break;
            case BoolCheckType.ContextIndex when RowIndex is { } index:
                SetValue(want ? index : 0);
                break;
        }
    }

    public override string ToString()
    {
        // Check types without an operand to print give null here, and so an empty text.
        string? test = CheckType switch
        {
            BoolCheckType.Equal => $"=={CheckValue}",
            BoolCheckType.Greater => $">{CheckValue}",
            BoolCheckType.Less => $"<{CheckValue}",
            BoolCheckType.String => $"=={CheckString}",
            _ => null,
        };
        return test == null ? "" : $"{(Invert ? "!" : "")}({DebugLabel}{test})";
    }

    private bool Holds(TObject node)
    {
        object? value = node.Value;
        // A boolean value skips the switch. For the numeric checks null converts to 0, so an unset
        // node equals 0 and is less than 1. The index check drops the fraction, so 2.7 matches row
        // 2.
        return value as bool? ?? CheckType switch
        {
            BoolCheckType.Bool => value != null && (bool)value,
            BoolCheckType.Equal => Convert.ToDouble(value) == CheckValue,
            BoolCheckType.Greater => Convert.ToDouble(value) > CheckValue,
            BoolCheckType.Less => Convert.ToDouble(value) < CheckValue,
            BoolCheckType.Empty => value is null or "" or 0 or 0f or 0d,
            BoolCheckType.String => (value?.ToString() ?? "") == CheckString,
            BoolCheckType.HasEvent => node.HasEvent(),
            BoolCheckType.ContextIndex => (int)Convert.ToDouble(value) == RowIndex,
            _ => false,
        };
    }
}
