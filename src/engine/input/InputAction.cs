namespace Vorhaven.Engine.Input;

/// <summary>A named intent fed by several controls, of which the one pushed furthest counts.</summary>
public sealed class InputAction(string name)
{
    const float PressPoint = 0.25f;

    internal readonly List<Func<Vector2>> Controls = [];

    /// <summary>The action went from rest to pressed. A control already held when its set is enabled does not start it.</summary>
    public event Action<InputAction>? Started;

    public event Action<InputAction>? Released;

    /// <summary>A stick's direction, or (1, 0) for a button that is down.</summary>
    public Vector2 Value { get; private set; }

    public bool IsPressed => Value.Length() > PressPoint;

    internal void Read(bool notify)
    {
        bool wasPressed = IsPressed;
        Value = default;
        foreach (var control in Controls)
            if (control() is var value && value.LengthSquared() > Value.LengthSquared())
                Value = value;
        if (!notify || wasPressed == IsPressed) return;
        try
        {
            (IsPressed ? Started : Released)?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A handler of the input \"{name}\" failed");
        }
    }

    internal void Rest() => Value = default;
}
