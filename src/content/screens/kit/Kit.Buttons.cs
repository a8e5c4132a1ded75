using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Content.Pictures;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// A control's selectable is on the object answered. Where a screen needs a subclass there, it passes one as `control`.
public static partial class Kit
{
    /// <summary>Its label is the child "Text", its symbol "Icon".</summary>
    public static SceneObject TextButton(string? key, Skin? skin = null, Picture? icon = null, Selectable? control = null) =>
        Row(12, icon == null ? null : Icon(icon, 28), ControlText(key)).Pad(28, 0).Centered().Height(Theme.ControlHeight).MinSize(200)
            .Skinned(control ?? new Button(), skin ?? Skin.Plain, inked: true).Named("Button");

    public static SceneObject IconButton(Picture icon, float size = Theme.ControlHeight, Skin? skin = null,
        Selectable? control = null) =>
        Box(Icon(icon, size / 2)).Size(size, size).Skinned(control ?? new Button(), skin ?? Skin.Plain, inked: true).Named("Button");

    public static SceneObject BackButton() => IconButton(Symbols.ChevronLeft).Width(72).Named("Back");

    /// <summary>An entry of a main menu: large, left-aligned, and bare until pointed at.</summary>
    public static SceneObject MenuButton(string? key, Picture? icon = null, Selectable? control = null) =>
        TextButton(key, Skin.Ghost with { Normal = Skin.Ghost.Normal with { Ink = Theme.Text } }, icon, control)
            .Height(72).Align(Alignment.Left).Set<Stack>(row => row.Gap = 20)
            .Set<Label>(label => (label.FontSize, label.Alignment) = (30, Alignment.Left))
            .Set<Panel>(plate => (plate.Shade, plate.ShadeSideways) = (Color.White.WithAlpha(0.15f), true));

    /// <summary>Makes any box, row or column a clickable card. With a toggle as its control it also shows being on.</summary>
    public static SceneObject Clickable(this SceneObject target, Selectable? control = null, Skin? skin = null,
        float cut = Theme.ControlCut) =>
        target.Skinned(control ?? new Button(), skin ?? Skin.Card, inked: false, cut);

    /// <summary>A row of tabs, of which one is on.</summary>
    public static SceneObject Tabs(params SceneObject?[] tabs) =>
        Row(4, tabs).Pad(4).InWell(cut: 14).With(new ToggleGroup()).Named("Tabs");

    /// <summary>A toggle that joins the nearest toggle group above it.</summary>
    public static SceneObject Tab(string? key, Picture? icon = null, bool on = false, Toggle? control = null)
    {
        control ??= new Toggle();
        (control.JoinsGroupAbove, control.IsOn) = (true, on);
        return TextButton(key, Skin.Ghost, icon, control).Height(48).MinSize(160).Named("Tab");
    }

    public static SceneObject Checkbox(string? key = null, Toggle? control = null)
    {
        control ??= new Toggle();
        control.Mark = Icon(Symbols.Check, 24).Tint(Theme.Accent).Named("Mark");
        var plate = new Panel { Cut = 7 };
        return Row(16, Box(control.Mark).With(plate).Size(36, 36), Body(key)).MinSize(0, 48)
            .With(control, new SkinnedControl(Skin.Plain, plate), new ButtonSFX()).Named("Checkbox");
    }

    /// <summary>An on/off switch.</summary>
    public static SceneObject Switch(Toggle? control = null)
    {
        control ??= new Toggle();
        var knob = new Panel { Cut = 7, Shade = ControlShade, GlowWidth = 8 };
        return Box(Node("Knob", knob).Size(38, 28)).Size(92, 40).Skinned(control, Skin.Card, inked: false, cut: 10)
            .With(new SwitchKnob(control, knob, travel: 42)).Named("Switch");
    }

    /// <summary>A key cap, or with <see cref="Icons.Pad"/> a gamepad button, beside what it does.</summary>
    public static SceneObject KeyHint(string cap, string? key = null) => Row(10,
        Row(0, Small().Literal(cap).Bold().FontSize(17).Tint(Theme.Text)).Pad(9, 0).Centered().Height(32).MinSize(32)
            .InWell(Theme.Muted, 5),
        key == null ? null : Small(key)).Named("Hint");

    public static SceneObject WhenClicked(this SceneObject target, Action action) =>
        target.Set<Button>(button => button.Clicked += action);

    public static SceneObject Disabled(this SceneObject target) => target.Set<Selectable>(control => control.Interactable = false);

    /// <summary>For the pointer only, as on the battle HUD: arrows and sticks never select it.</summary>
    public static SceneObject PointerOnly(this SceneObject target) =>
        target.Set<Selectable>(control => control.Navigation = NavigationMode.None);

    private static SceneObject ControlText(string? key) => Words(key, new Label
    {
        FontSize = 22, Font = FontWeight.Bold, Uppercase = true, LetterSpacing = 0.06f, LineSpacing = 1.1f, Alignment = Alignment.Center,
    }).Tint(Color.White);

    private static SceneObject Skinned(this SceneObject target, Selectable control, Skin skin, bool inked, float cut = Theme.ControlCut)
    {
        var plate = new Panel { Cut = cut, Shade = ControlShade };
        var look = new SkinnedControl(skin, plate);
        if (inked)
            look.Inks.AddRange(target.GetAllInChildren<Graphic>());
        return target.With(plate, control, look, new ButtonSFX());
    }
}
