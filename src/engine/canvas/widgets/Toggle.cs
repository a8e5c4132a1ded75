namespace Vorhaven.Engine.Canvas;

public class Toggle : Selectable, IClickListener, ISubmitListener
{
    private bool isOn;

    /// <summary>Raised on every real change, also one made by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            if (SceneObject is { IsActive: true })
                value?.Add(this);
        }
    }

    /// <summary>Takes the nearest group above it when enabled, so that copies of an item template need no wiring.</summary>
    public bool JoinsGroupAbove { get; set; }

    public void SetSilently(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public virtual void OnSubmit()
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Group ??= JoinsGroupAbove ? SceneObject.GetInParent<ToggleGroup>() : null;
        Group?.Add(this);
        Mark?.SetActive(isOn);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Group?.Remove(this);
    }

    private void Set(bool value, bool notify)
    {
        if (value == isOn || (!value && Group?.KeepsOn(this) == true))
            return;
        isOn = value;
        Mark?.SetActive(value);
        if (value)
            Group?.SwitchOthersOff(this, notify);
        if (notify)
            ValueChanged?.Invoke(value);
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>The enabled members, in sibling order.</summary>
    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>Whether the one that is on may be switched off without another taking its place.</summary>
    public bool AllowNone { get; set; }

    internal void Add(Toggle toggle)
    {
        if (toggles.Contains(toggle))
            return;
        var later = toggles.FindIndex(other =>
            other.SceneObject.Parent == toggle.SceneObject.Parent && other.SceneObject.SiblingIndex > toggle.SceneObject.SiblingIndex);
        toggles.Insert(later < 0 ? toggles.Count : later, toggle);
        if (toggle.IsOn)
            SwitchOthersOff(toggle, notify: false);
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal bool KeepsOn(Toggle toggle) =>
        !AllowNone && toggles.Contains(toggle) && !toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOthersOff(Toggle chosen, bool notify)
    {
        foreach (var other in toggles.FindAll(toggle => toggle != chosen))
        {
            if (notify)
                other.IsOn = false;
            else
                other.SetSilently(false);
        }
    }
}
