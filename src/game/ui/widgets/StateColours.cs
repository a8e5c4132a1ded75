using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Colours a label by the visual state of the <see cref="ButtonEx"/> or <see cref="ToggleEx"/> on its object.</summary>
public sealed class CButtonStateEx : Component
{
    public Label? text;

    /// <summary>For a label on a plate that itself takes the state's colour.</summary>
    public bool reverseCol;

    public Selectable? btn;

    public void DoStateTransition(VisualState state, bool instant, bool isOn)
    {
        if (text == null || btn == null)
            return;

        text.Color = btn.Colors[(isOn, reverseCol, state) switch
        {
            (true, false, _) => VisualState.Selected,
            (false, false, _) => state,
            (true, true, _) or (_, true, VisualState.Highlighted or VisualState.Pressed) => VisualState.Normal,
            _ => VisualState.Pressed,
        }];
    }
}

public sealed class ButtonEx : Button
{
    private CButtonStateEx? ex;

    protected override void OnCreate()
    {
        ex = Get<CButtonStateEx>();
        ex?.btn = this;
    }

    protected override void OnStateChanged(VisualState state, bool instant)
    {
        base.OnStateChanged(state, instant);
        ex?.DoStateTransition(state, instant: false, isOn: false);
    }
}

public sealed class ToggleEx : Toggle
{
    private CButtonStateEx? ex;

    protected override void OnCreate()
    {
        ex = Get<CButtonStateEx>();
        ex?.btn = this;
        ValueChanged += on => OnStateChanged(on ? VisualState.Selected : VisualState.Normal, instant: false);
    }

    protected override void OnStateChanged(VisualState state, bool instant)
    {
        base.OnStateChanged(state, instant);
        ex?.DoStateTransition(state, instant: false, IsOn);
    }
}

/// <summary>A button that gives its label the colour of its state.</summary>
public sealed class ImageBtn : Button
{
    public Label? text;

    /// <summary>Swaps the normal and the selected colour.</summary>
    public bool reverseCol;

    protected override void OnStateChanged(VisualState state, bool instant)
    {
        base.OnStateChanged(state, instant);
        text?.Color = Colors[state switch
        {
            VisualState.Normal when reverseCol => VisualState.Selected,
            VisualState.Selected when reverseCol => VisualState.Normal,
            _ => state,
        }];
    }
}
