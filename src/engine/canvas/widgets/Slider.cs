namespace Vorhaven.Engine.Canvas;

/// <summary>A number in a range, dragged from left to right. When not interactable it serves as a progress bar.</summary>
public class Slider : Selectable, IDragListener
{
    private const float StepsAcross = 10;

    private float value;

    /// <summary>Raised on every real change, also one made by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched over the filled share of its parent.</summary>
    public LayoutRect? Fill { get; set; }

    /// <summary>Moved along its parent.</summary>
    public LayoutRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public float Fraction => Max > Min ? Math.Clamp((value - Min) / (Max - Min), 0, 1) : 0;

    public void SetSilently(float newValue)
    {
        value = float.IsNaN(newValue) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, MathF.Max(Min, Max));
        Fill?.AnchorMax = new Vector2(Fraction, 1);
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = Min + (Max - Min) * ((Handle ?? Fill)?.ParentRect ?? Rect).ScreenToFraction(pointer.Position).X;
    }

    public override void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Up or MoveDirection.Down || !IsInteractable)
            base.OnMove(direction);
        else
            Value += (direction == MoveDirection.Right ? 1 : -1) * (WholeNumbers ? 1 : (Max - Min) / StepsAcross);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetSilently(value);
    }
}
