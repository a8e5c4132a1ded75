using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>A button that also fires once it has been held for a while of game time.</summary>
public sealed class ButtonLongClick : Button
{
    public float fPressedTime = 0.2f;

    /// <summary>Fires a second time when a long press is released.</summary>
    public bool bUpEvent;

    private bool bIsStart;
    private double fLastTime;
    private PointerEvent? lastEventData;

    public event Action<PointerEvent>? onLongClick;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        (fLastTime, bIsStart, lastEventData) = (Time.Now, true, pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!bIsStart && bUpEvent)
            onLongClick?.Invoke(pointer);
        bIsStart = false;
    }

    // A press at game time 0 never counts as long: the clock had not yet begun when it was made.
    protected override void OnFrame()
    {
        if (!IsPressed || !bIsStart || fLastTime <= 0 || Time.Now - fLastTime < fPressedTime)
            return;

        bIsStart = false;
        onLongClick?.Invoke(lastEventData!);
    }
}

/// <summary>Makes the button on its object step a slider.</summary>
public sealed class SliderButtonEx : Component
{
    public float delta;
    public Slider? slider;

    public void DoAction() => slider?.Value += delta;

    protected override void OnCreate() => Get<Button>()?.Clicked += DoAction;
}
