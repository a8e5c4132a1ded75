using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <summary>
/// Eases a control's plate and inks to the coat of its state. It reads the selectable on its object, of whatever class.
/// </summary>
public sealed class SkinnedControl(Skin skin, Panel plate) : Component
{
    private const float EaseSeconds = 0.09f;

    private Selectable control = null!;
    private Coat from, target, shown;
    private float progress;

    public Skin Skin { get; set; } = skin;
    public List<Graphic> Inks { get; } = [];

    /// <summary>Wears the coat of a toggle that is on, for a button that stands for the current choice.</summary>
    public bool Marked { get; set; }

    protected override void OnEnabled()
    {
        control = SceneObject.Require<Selectable>();
        (target, progress) = (Wanted(), 1);
        Show(target);
    }

    protected override void OnLateFrame()
    {
        if (Wanted() is var wanted && wanted != target)
            (from, target, progress) = (shown, wanted, 0);
        if (progress >= 1)
            return;
        progress = MathF.Min(1, progress + Time.UnscaledDelta / EaseSeconds);
        Show(Coat.Lerp(from, target, progress));
    }

    private Coat Wanted()
    {
        var coat = control.State switch
        {
            VisualState.Highlighted => Skin.Hovered,
            VisualState.Pressed => Skin.Pressed,
            VisualState.Selected => Skin.Selected,
            // A screen that is merely covered by another keeps its colours.
            VisualState.Disabled when !control.Interactable => Skin.Disabled,
            _ => Skin.Normal,
        };
        if (!Marked && control is not Toggle { IsOn: true, Mark: null })
            return coat;
        return control.State == VisualState.Selected ? coat with { Fill = Skin.On.Fill, Ink = Skin.On.Ink } : Skin.On;
    }

    private void Show(Coat coat)
    {
        shown = coat;
        (plate.Color, plate.BorderColor, plate.GlowColor, plate.BorderWidth) = (coat.Fill, coat.Border, coat.Glow, coat.BorderWidth);
        foreach (var ink in Inks)
            ink.StateTint = coat.Ink;
    }
}

/// <summary>Slides and lights the knob of an on/off switch.</summary>
public sealed class SwitchKnob(Toggle toggle, Panel knob, float travel) : Component
{
    private const float SlideSeconds = 0.1f;

    private float position;

    protected override void OnEnabled() => Show(toggle.IsOn ? 1 : 0);

    protected override void OnLateFrame() => Show(position + (toggle.IsOn ? 1 : -1) * Time.UnscaledDelta / SlideSeconds);

    private void Show(float at)
    {
        position = Maths.Clamp01(at);
        knob.Rect.Shift = new Vector2((position - 0.5f) * travel, 0);
        knob.Color = Color.Lerp(Theme.Faint, Theme.Accent, position);
        knob.GlowColor = Theme.Accent.WithAlpha(0.3f * position);
    }
}
