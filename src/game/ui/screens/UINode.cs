using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.UI;

/// <summary>A scripted element of a screen. It records what it listens to, so that all of it switches off and on together.</summary>
public class UINode : Component
{
    /// <summary>Whether the typed open pushes this screen. Overlays turn it off.</summary>
    public bool addChildList = true;

    private readonly List<EventKeyValue> eventList = [];
    private readonly List<EventInputValue> eventInputList = [];
    private readonly List<UINode> childList = [];

    public static Wait Delay(float Duration) => Wait.Milliseconds((int)(Duration * 1000));

    public void AddChildNode(UINode childNode)
    {
        childList.RemoveAll(child => !child.Exists());
        Util.AddUnique(childList, childNode);
    }

    /// <summary>Binds under the name of this element's object, which elements of the same name share.</summary>
    public void BindEvent(TObject obj, Action func) => BindEvent(obj, SceneObject.Name, func);

    /// <summary>An element has one handler for each node: binding the node again replaces it.</summary>
    public void BindEvent(TObject obj, string? key, Action func)
    {
        var entry = new EventKeyValue(obj, key, func);
        int index = eventList.FindIndex(other => other.obj == obj);
        if (index < 0)
        {
            eventList.Add(entry);
        }
        else
        {
            eventList[index].Unbind();
            eventList[index] = entry;
        }

        entry.Bind();
    }

    /// <summary>An element has one handler for each button. It is not called while a canvas group above it is switched off.</summary>
    public void BindInput(EIconStyle style, Action<InputAction> func)
    {
        if (eventInputList.Find(entry => entry.style == style) is { } earlier)
            UnBindInput(style, earlier.func);

        eventInputList.Add(new EventInputValue(style, func));
        InputManager.Instance?.Bind(style, func, SceneObject);
    }

    /// <summary>Leaves a handler alone that has replaced <paramref name="func"/> meanwhile.</summary>
    public void UnBindInput(EIconStyle style, Action<InputAction> func)
    {
        if (eventInputList.Remove(new EventInputValue(style, func)))
            InputManager.Instance?.UnBind(style, func);
    }

    /// <summary>Unbinds and forgets everything of this element, but nothing of those below it.</summary>
    public void ReleaseEvent()
    {
        UnbindAll();
        eventList.Clear();
        eventInputList.Clear();
    }

    public virtual void EnableEvent()
    {
        foreach (var entry in eventList)
            entry.Bind();
        foreach (var (style, func) in eventInputList)
            InputManager.Instance?.Bind(style, func, SceneObject);
        foreach (var child in childList.FindAll(child => child.IsRunning))
            child.EnableEvent();
    }

    public virtual void DisableEvent()
    {
        UnbindAll();
        foreach (var child in childList.FindAll(child => child.IsRunning))
            child.DisableEvent();
    }

    public virtual void OnLanguageChanged(LanguageCode newLang)
    {
    }

    protected override void OnCreate()
    {
        if (SceneObject.Parent is not { } parent)
            return;

        parent.GetInParent<UINode>()?.AddChildNode(this);

        // Creating the manager announces the first language, which must not reach an element that is not set up yet.
        _ = I18N.instance;
        I18N.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnEnabled() => EnableEvent();

    protected override void OnDisabled() => DisableEvent();

    protected override void OnDestroyed()
    {
        I18N.OnLanguageChanged -= OnLanguageChanged;
        ReleaseEvent();
    }

    private void UnbindAll()
    {
        foreach (var entry in eventList)
            entry.Unbind();
        foreach (var (style, func) in eventInputList)
            InputManager.Instance?.UnBind(style, func);
    }

    private sealed record EventInputValue(EIconStyle style, Action<InputAction> func);

    private sealed record EventKeyValue(TObject obj, string? key, Action func)
    {
        public void Bind()
        {
            if (key == null)
                obj._Event -= func;
            obj.BindEvent(key, func);
        }

        // A closed screen lives until the frame's end, by when a successor of the same name may have taken the key over.
        public void Unbind()
        {
            if (key == null || obj.HandlerUnder(key) == func)
                obj.UnbindEvent(key, func);
        }
    }
}
