using Vorhaven.Engine;

namespace Vorhaven.Game.UI;

/// <summary>An observable node that holds one dynamically typed value. Handlers run inside the write that changes it.</summary>
public class TObject : IFormattable
{
    private Dictionary<string, Action?>? _DicEv;

    public event Action? _Event;

    /// <summary>The stored value, read and written without conversion or notification.</summary>
    public object? RawValue { get; set; }

    public virtual object? Value
    {
        get => RawValue;
        set => SetValue(value);
    }

    /// <summary>Fractions round to the nearest integer, halves to the even one.</summary>
    public int ValueInt => RawValue is int number ? number : Convert.ToInt32(RawValue);

    public float ValueFloat => RawValue is float number ? number : Convert.ToSingle(RawValue);

    public bool ValueBool => RawValue is bool flag ? flag : Convert.ToBoolean(RawValue);

    public string ValueString => RawValue?.ToString() ?? "";

    public static explicit operator double(TObject node) => Convert.ToDouble(node.RawValue);

    public static explicit operator float(TObject node) => node.ValueFloat;

    public static explicit operator int(TObject node) => node.ValueInt;

    public static explicit operator string(TObject node) => node.ValueString;

    /// <summary>Stores by the rule of the node's kind. A node given as the value stands for its own value.</summary>
    public virtual void SetValue(object? value) => StoreAndNotify(Unwrap(value));

    public virtual TObject? Get(string name) => null;

    /// <summary>Runs the handlers in order. One that throws is logged and ends the run; the writer carries on.</summary>
    public void DoEvent()
    {
        try
        {
            _Event?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            Log.Error(error.StackTrace ?? "");
        }
    }

    public void ClearEvent() => _Event = null;

    public bool HasEvent() => _Event != null;

    public int EventCount() => _Event?.GetInvocationList().Length ?? 0;

    /// <summary>A key holds one handler: binding again replaces it, and binding null removes it. A null key just appends.</summary>
    public void BindEvent(string? key, Action? func)
    {
        if (key != null)
        {
            _DicEv ??= [];
            var earlier = _DicEv.GetValueOrDefault(key);
            if (earlier == func)
                return;

            _Event -= earlier;
            _DicEv[key] = func;
        }

        _Event += func;
    }

    /// <summary>With a key, removes whatever is bound under it; <paramref name="func"/> only counts without one.</summary>
    public void UnbindEvent(string? key, Action? func = null)
    {
        if (key == null)
            _Event -= func;
        else if (_DicEv != null && _DicEv.Remove(key, out var bound))
            _Event -= bound;
    }

    public string ToString(string? format, IFormatProvider? formatProvider = null) =>
        !string.IsNullOrEmpty(format) && RawValue is IFormattable value ? value.ToString(format, null) : ValueString;

    internal Action? HandlerUnder(string key) => _DicEv?.GetValueOrDefault(key);

    /// <summary>Returns the node to its newly created state, keeping its identity.</summary>
    internal virtual void Reset()
    {
        RawValue = null;
        _Event = null;
        _DicEv = null;
    }

    protected static object? Unwrap(object? value) => value is TObject node ? node.Value : value;

    protected void StoreAndNotify(object? value)
    {
        RawValue = value;
        DoEvent();
    }
}
