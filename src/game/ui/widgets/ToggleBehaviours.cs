using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.UI;

/// <summary>Colours a graphic by whether the toggle on its object is on, and whether it is selected.</summary>
public sealed class ToggleColor : Component, ISelectionListener
{
    public Graphic? Selected;
    public Color SelectColor = Color.White, SelectOnColor = Color.White;
    public Color NormalColor = new(0.8f, 0.8f, 0.8f), NormalOnColor = Color.Black;

    private bool bSelect;
    private Toggle toggle = null!;

    public void OnSelect() => SetSelected(true);

    public void OnDeselect() => SetSelected(false);

    protected override void OnCreate()
    {
        toggle = SceneObject.Require<Toggle>();
        toggle.ValueChanged += Show;
        Show(toggle.IsOn);
    }

    private void SetSelected(bool selected)
    {
        bSelect = selected;
        Show(toggle.IsOn);
    }

    private void Show(bool on) => Selected?.Color = bSelect ? (on ? SelectOnColor : SelectColor) : (on ? NormalOnColor : NormalColor);
}

/// <summary>Thickens labels while the toggle on its object is on.</summary>
public sealed class ToggleFont : Component
{
    /// <summary>Left empty, every label below.</summary>
    public List<Label> Selected = [];

    public float Dilate, OnDilate = 0.5f;

    protected override void OnCreate()
    {
        if (Selected.Count == 0)
            Selected = SceneObject.GetAllInChildren<Label>(includeInactive: true);
        foreach (var label in Selected)
            label.Material = label.Material?.Copy() ?? new Material();

        var toggle = SceneObject.Require<Toggle>();
        toggle.ValueChanged += Show;
        Show(toggle.IsOn);
    }

    private void Show(bool on)
    {
        foreach (var label in Selected)
        {
            label.Material?.SetFloat(Label.DilateProperty, on ? OnDilate : Dilate);
            label.Rect.Invalidate();
        }
    }
}

/// <summary>Colours its label whenever a toggle changes.</summary>
public sealed class ToogleLabelColor : Component
{
    /// <summary>Left empty, the nearest toggle on or above this object.</summary>
    public Toggle? m_Toogle;

    public Color m_ColorNormal = Color.White, m_ColorSelected = Color.Black;

    public void Action(bool v) => Get<Label>()?.Color = v ? m_ColorSelected : m_ColorNormal;

    protected override void OnEnabled()
    {
        m_Toogle ??= SceneObject.GetInParent<Toggle>();
        m_Toogle?.ValueChanged += Action;
    }

    protected override void OnDisabled() => m_Toogle?.ValueChanged -= Action;
}

/// <summary>A toggle group that left and right moves step through.</summary>
public sealed class ToggleSelect : ToggleGroup, IMoveListener
{
    public void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Up or MoveDirection.Down)
            return;

        int next = Toggles.ToList().FindIndex(toggle => toggle.IsOn) + (direction == MoveDirection.Right ? 1 : -1);
        if (next >= 0 && next < Toggles.Count)
            Toggles[next].IsOn = true;
    }
}
