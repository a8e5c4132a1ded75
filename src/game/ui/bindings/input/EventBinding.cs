using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Game.UI;

public enum E_EventType
{
    ButtonClick = 0,
    ButtonLongClick = 1,
    ToggleValueChanged = 10,
    SliderValueChanged = 20,
    ScrollbarValueChanged = 30,
    DropdownValueChanged = 40,
    InputFieldEndEdit = 50,
    ScrollRectValueChanged = 60,
    EventTrigger = 100,
}

/// <summary>Writes an event of the widget on its object into a node: a click as <see cref="param"/>, any other as its value.</summary>
public sealed class EventBinding : BindingSingle
{
    public E_EventType Type;
    public TriggerKind TriggerType;
    public string param = "";

    private TriggerEntry? trigger_entry;

    public void DoAction() => SetValue(param);

    public void DoAction<T>(T v) => SetValue(v);

    public override string ToString() => $"{Type}={DebugLabel}";

    protected override void SetUp()
    {
        switch (Type)
        {
            case E_EventType.ButtonClick when Get<Button>() is { } button:
                button.Clicked += DoAction;
                break;
            case E_EventType.ButtonClick:
                Log.Error($"Not find button : {SceneObject.Name}  {this}");
                break;
            case E_EventType.ButtonLongClick:
                Get<ButtonLongClick>()?.onLongClick += DoAction;
                break;
            case E_EventType.ToggleValueChanged:
                Get<Toggle>()?.ValueChanged += DoAction;
                break;
            case E_EventType.SliderValueChanged:
                Get<Slider>()?.ValueChanged += DoAction;
                break;
            case E_EventType.ScrollbarValueChanged:
                Get<ScrollBar>()?.ValueChanged += DoAction;
                break;
            case E_EventType.DropdownValueChanged:
                Get<Dropdown>()?.ValueChanged += DoAction;
                break;
            case E_EventType.InputFieldEndEdit:
                Get<InputField>()?.EditEnded += DoAction;
                break;
            case E_EventType.ScrollRectValueChanged:
                Get<ScrollView>()?.Scrolled += DoAction;
                break;
            case E_EventType.EventTrigger:
                trigger_entry = new TriggerEntry(TriggerType, OnTriggered);
                SceneObject.GetOrAdd<EventTrigger>().Entries.Add(trigger_entry);
                break;
        }
    }

    // Removing a handler that was never added does nothing, so the type need not be asked.
    protected override void TearDown()
    {
        Get<Button>()?.Clicked -= DoAction;
        Get<ButtonLongClick>()?.onLongClick -= DoAction;
        Get<Toggle>()?.ValueChanged -= DoAction;
        Get<Slider>()?.ValueChanged -= DoAction;
        Get<ScrollBar>()?.ValueChanged -= DoAction;
        Get<Dropdown>()?.ValueChanged -= DoAction;
        Get<InputField>()?.EditEnded -= DoAction;
        Get<ScrollView>()?.Scrolled -= DoAction;
        if (trigger_entry != null)
            Get<EventTrigger>()?.Entries.Remove(trigger_entry);
        trigger_entry = null;
    }

    private void OnTriggered(PointerEvent? pointer)
    {
        // The trigger takes the drag away from a scroll view around it, which must still scroll.
        if (pointer != null && SceneObject.GetInParent<ScrollView>() is { } view)
        {
            if (TriggerType == TriggerKind.BeginDrag)
                view.OnBeginDrag(pointer);
            else if (TriggerType == TriggerKind.Drag)
                view.OnDrag(pointer);
            else if (TriggerType == TriggerKind.EndDrag)
                view.OnEndDrag(pointer);
        }

        DoAction(pointer);
    }
}
