using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

/// <summary>Keeps a slider and a number in step. A slider that is not interactable when enabled only shows the number.</summary>
public sealed class SliderBinding : BindingSingle
{
    private Slider? ui;

    public override void OnChange()
    {
        if (Node != null)
            ui?.SetSilently(Node.ValueFloat);
    }

    public override string ToString() => "Slider.value=" + DebugLabel;

    protected override void SetUp()
    {
        ui = Get<Slider>();
        if (ui is { Interactable: true })
            ui.ValueChanged += WriteBack;
    }

    protected override void TearDown() => ui?.ValueChanged -= WriteBack;

    private void WriteBack(float value) => SetValue(value);
}

/// <summary>Keeps a scroll bar and a number in step.</summary>
public sealed class ScrollbarBinding : BindingSingle
{
    public override void OnChange()
    {
        if (Node != null)
            Get<ScrollBar>()?.SetSilently(Node.ValueFloat);
    }

    public override string ToString() => "Scrollbar.value=" + DebugLabel;

    protected override void SetUp() => Get<ScrollBar>()?.ValueChanged += WriteBack;

    protected override void TearDown() => Get<ScrollBar>()?.ValueChanged -= WriteBack;

    private void WriteBack(float value) => SetValue(value);
}

/// <summary>Shows a node in an input field, and writes the text back when an edit ends.</summary>
public sealed class InputFieldBinding : BindingSingle
{
    public override void OnChange() => Get<InputField>()?.Text = Node?.ValueString ?? "";

    public override string ToString() => "InputField.text=" + DebugLabel;

    protected override void SetUp() => Get<InputField>()?.EditEnded += SetValue;

    protected override void TearDown() => Get<InputField>()?.EditEnded -= SetValue;
}

/// <summary>Keeps a toggle and a condition in step. In a group, it only ever switches its toggle on.</summary>
public sealed class ToggleBinding : BindingBool
{
    private Toggle? ui;
    private bool isInput, bChange;

    public override void OnChange()
    {
        if (ui == null || (ui.Group != null && !IsCheck()))
            return;

        isInput = true;
        ui.IsOn = IsCheck();
        isInput = false;
    }

    public void Action(bool v)
    {
        if (!isInput && (v || ui?.Group == null))
            SetCheck(v);
    }

    public override string ToString() => "Toggle.isOn=" + base.ToString();

    // The first refresh waits a frame, until every toggle of a group has joined it.
    protected override void OnEnabled()
    {
        Bind();
        ui = Get<Toggle>();
        ui?.ValueChanged += Action;
        bChange = true;
    }

    protected override void TearDown() => ui?.ValueChanged -= Action;

    protected override void OnFrame()
    {
        if (!bChange)
            return;

        bChange = false;
        OnChange();
    }
}
