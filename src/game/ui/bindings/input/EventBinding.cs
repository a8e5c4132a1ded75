/*
 * Turns an event of a widget on the same object into a write to the bound node. SetUp passes Type
 * to SetEvent, which attaches one of the DoAction overloads to the matching widget, and TearDown
 * passes it to ReleaseEvent, which detaches the same handler. Pointer triggers go another way:
 * they add an entry to an EventTrigger and run through OnTriggered, which can first hand a drag to
 * a surrounding scroll view. The two switches must stay mirror images, or a handler stays attached
 * after tear-down.
 */
using System.Diagnostics.CodeAnalysis;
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
[SuppressMessage("Naming", "CA1708", Justification = "Both names belong to the screens' data model: templates set key, code reads Key.")]
public sealed class EventBinding : BindingSingle
{
    /// <summary>
    /// Must stay the same from SetUp to TearDown, because ReleaseEvent finds the widget to detach
    /// from by this value.
    /// </summary>
    public E_EventType Type;
    public TriggerKind TriggerType;
    public string param = "";
    public string key = "";

    /// <summary>
    /// Kept so that ReleaseEvent takes just this binding's entry out of a list that may hold
    /// others; null while none is attached.
    /// </summary>
    private TriggerEntry? trigger_entry;

    public string Key => key;

    public T? UI<T>() where T : class => Get<T>();

    public void DoAction() => SetValue(param);

    /// <summary>
    /// The delegate type of an event picks the overload: one without an argument gets the method
    /// above, and one with an argument gets this, with T inferred from it.
    /// </summary>
    public void DoAction<T>(T v) => SetValue(v);

    public override string ToString() => $"{Type}={DebugLabel}";

    public void SetEvent(E_EventType type, TriggerKind triggerType)
    {
        switch (type)
        {
            case E_EventType.ButtonClick when UI<Button>() is { } button:
                button.Clicked += DoAction;
                break;
            // Reached only when the guard above finds no button. The other widget kinds skip a
            // missing widget without a log line.
            case E_EventType.ButtonClick:
                Log.Error($"Not find button : {SceneObject.Name}  {this}");
                break;
            case E_EventType.ButtonLongClick:
                UI<ButtonLongClick>()?.onLongClick += DoAction;
                break;
            case E_EventType.ToggleValueChanged:
                UI<Toggle>()?.ValueChanged += DoAction;
                break;
            case E_EventType.SliderValueChanged:
                UI<Slider>()?.ValueChanged += DoAction;
                break;
            case E_EventType.ScrollbarValueChanged:
                UI<ScrollBar>()?.ValueChanged += DoAction;
                break;
            case E_EventType.DropdownValueChanged:
                UI<Dropdown>()?.ValueChanged += DoAction;
                break;
            case E_EventType.InputFieldEndEdit:
                UI<InputField>()?.EditEnded += DoAction;
                break;
            case E_EventType.ScrollRectValueChanged:
                UI<ScrollView>()?.Scrolled += DoAction;
                break;
            case E_EventType.EventTrigger:
                // The entry is made for the argument, but OnTriggered tests the field TriggerType,
                // so both must agree for a drag to be passed on.
                trigger_entry = new TriggerEntry(triggerType, OnTriggered);
                SceneObject.GetOrAdd<EventTrigger>().Entries.Add(trigger_entry);
                break;
        }
    }

    public void ReleaseEvent(E_EventType type)
    {
        switch (type)
        {
            case E_EventType.ButtonClick:
                // A delegate made anew from the same method and object equals the attached one, so
                // it is found and removed.
                UI<Button>()?.Clicked -= DoAction;
                break;
            case E_EventType.ButtonLongClick:
                UI<ButtonLongClick>()?.onLongClick -= DoAction;
                break;
            case E_EventType.ToggleValueChanged:
                UI<Toggle>()?.ValueChanged -= DoAction;
                break;
            case E_EventType.SliderValueChanged:
                UI<Slider>()?.ValueChanged -= DoAction;
                break;
            case E_EventType.ScrollbarValueChanged:
                UI<ScrollBar>()?.ValueChanged -= DoAction;
                break;
            case E_EventType.DropdownValueChanged:
                UI<Dropdown>()?.ValueChanged -= DoAction;
                break;
            case E_EventType.InputFieldEndEdit:
                UI<InputField>()?.EditEnded -= DoAction;
                break;
            case E_EventType.ScrollRectValueChanged:
                UI<ScrollView>()?.Scrolled -= DoAction;
                break;
            case E_EventType.EventTrigger when trigger_entry != null:
                UI<EventTrigger>()?.Entries.Remove(trigger_entry);
                trigger_entry = null;
                break;
        }
    }

    protected override void SetUp() => SetEvent(Type, TriggerType);

    protected override void TearDown() => ReleaseEvent(Type);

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

        // Runs for every trigger kind, with or without a scroll view, and writes the pointer
        // itself, even when it is null.
        DoAction(pointer);
    }
}
