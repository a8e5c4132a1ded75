namespace Vorhaven.Game.UI;

/// <summary>A command or event channel: every write notifies, and the value written is the argument.</summary>
public sealed class TAny : TObject;

/// <summary>A number that notifies when it changes, or when it changes its numeric type.</summary>
public sealed class TNumber : TObject
{
    public override void SetValue(object? value)
    {
        value = Unwrap(value);
        if (value is string text)
        {
            double parsed = double.Parse(text);
            if (RawValue is not double held || held != parsed)
                StoreAndNotify(parsed);
            return;
        }

        bool unchanged = value switch
        {
            int number => RawValue is int held && held == number,
            float number => RawValue is float held && held == number,
            _ => ReferenceEquals(value, RawValue),
        };
        if (!unchanged)
            StoreAndNotify(value);
    }
}

/// <summary>A text that notifies when it changes. Other values are stored as their text.</summary>
public sealed class TString : TObject
{
    public override void SetValue(object? value)
    {
        string? text = Unwrap(value)?.ToString();
        if (text != RawValue as string)
            StoreAndNotify(text);
    }
}

/// <summary>A flag that notifies when it changes, and on its first write.</summary>
public sealed class TBool : TObject
{
    private static readonly object True = true, False = false;

    public override void SetValue(object? value)
    {
        bool flag = Unwrap(value) switch
        {
            null => false,
            bool given => given,
            string text => bool.Parse(text),
            int number => number != 0,
            float number => number != 0,
            double number => number != 0,
            _ => true,
        };
        if (RawValue is not bool held || held != flag)
            StoreAndNotify(flag ? True : False);
    }
}

/// <summary>Points at another node. Writing null to <see cref="Value"/> is ignored: clear it with <c>SetValue(null)</c>.</summary>
public sealed class TRef<T> : TObject where T : TObject
{
    public T? Target => RawValue as T;

    /// <summary>Reads the value of the node pointed at, which for a list element is its index.</summary>
    public override object? Value
    {
        get => Target?.Value;
        set
        {
            if (value is TObject)
                SetValue(value);
        }
    }

    public override void SetValue(object? value)
    {
        if (value is null or T)
            StoreAndNotify(value);
    }
}
