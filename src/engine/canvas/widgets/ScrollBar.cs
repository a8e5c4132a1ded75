/*
 * Turns presses and drags on the track into a value and anchors the handle to match. A press fixes
 * the grip offset, then takes the same path as a drag into Value, which raises the event.
 * ScrollView feeds its position back through SetSilently, so following the content does not scroll
 * it again.
 */
namespace Vorhaven.Engine.Canvas;

/// <summary>A handle on a track. Its value runs from 0 at the left or bottom to 1 at the right or top.</summary>
public class ScrollBar : Selectable, IDragListener
{
    private float value;
    private float grabOffset;

    public ScrollBar() => Navigation = NavigationMode.None;

    public event Action<float>? ValueChanged;

    public bool Vertical { get; init; } = true;
    public LayoutRect? Handle { get; set; }

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.06f, 1);
            PlaceHandle();
        }
    } = 0.2f;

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

    /// <summary>
    /// The handle travels only the uncovered track: value 0.5 with size 0.2 spans 0.4 to 0.6.
    /// </summary>
    private float HandleStart => value * (1 - HandleSize);

    public void SetSilently(float newValue)
    {
        // NaN fails the comparison and so becomes 0.
        value = newValue > 0 ? MathF.Min(newValue, 1) : 0;
        PlaceHandle();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grabOffset = Along(pointer) - HandleStart;
        // A press off the handle centres it under the pointer, as far as the ends allow.
        if (grabOffset < 0 || grabOffset > HandleSize)
            grabOffset = HandleSize / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // At size 1 there is no travel, and the division would be by zero.
        if (IsInteractable && HandleSize < 1)
            Value = (Along(pointer) - grabOffset) / (1 - HandleSize);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlaceHandle();
    }

    private float Along(PointerEvent pointer) => (Handle?.ParentRect ?? Rect).ScreenToFraction(pointer.Position)[Vertical ? 1 : 0];

    private void PlaceHandle()
    {
        Handle?.AnchorMin = Vertical ? new Vector2(0, HandleStart) : new Vector2(HandleStart, 0);
        Handle?.AnchorMax = Vertical ? new Vector2(1, HandleStart + HandleSize) : new Vector2(HandleStart + HandleSize, 1);
    }
}
