using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Content.Pictures;

namespace Vorhaven.Content.Screens;

public static partial class Kit
{
    private const float ScrollBarRoom = 20;

    // Lets the glow of a selected row show inside the clip.
    private const float ScrollBleed = 8;

    public static SceneObject ValueSlider(float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var knob = new Panel { Cut = 6, Shade = ControlShade };
        var (fill, handle) = (BarFill(Theme.Accent, 0), Node("Handle", knob).Size(20, 32));
        var slider = new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Fill = fill.Rect(), Handle = handle.Rect() };
        var track = Box(fill, handle).InWell(cut: 0).Inset(new Insets(10, 0)).Height(8).Named("Track");
        return Box(track).Height(40).MinSize(240).With(slider, new SkinnedControl(Skin.Primary, knob)).Named("Slider");
    }

    /// <summary>
    /// A progress bar: a <see cref="Slider"/> from 0 to 1 that takes no input. Its coloured part is the child "Fill".
    /// </summary>
    public static SceneObject Bar(Color? color = null, float height = 16, float value = 0)
    {
        var fill = BarFill(color ?? Theme.Accent, height / 3 - 1);
        var slider = new Slider { Interactable = false, Enabled = false, Navigation = NavigationMode.None, Fill = fill.Rect(), Value = value };
        return Box(Box(fill).Inset(height >= 12 ? 3 : 1).Named("Track")).InWell(cut: height / 3).Height(height).With(slider)
            .Named("Bar");
    }

    /// <summary>A row of slanted marks, the first ones lit: levels and ranks.</summary>
    public static SceneObject Pips(int count, int lit = 0, Color? color = null) =>
        Row(5, [.. Enumerable.Range(0, count).Select(i => Pip(i < lit ? color ?? Theme.Accent : Theme.Line))]).Named("Pips");

    public static SceneObject Pip(Color color) => Art(Symbols.Pip, stretch: true).Size(22, 10).Tint(color).Named("Pip");

    /// <summary>Scrolls a column or grid up and down. Give the view a size or a flex.</summary>
    public static SceneObject Scroll(SceneObject content)
    {
        content.Dock(Alignment.Top);
        if (content.Get<Arranger>() is { } layout && layout.Padding == default)
            layout.Padding = ScrollBleed;
        var handle = Node("Handle", new Panel { Color = Theme.Accent.WithAlpha(0.8f) });
        var bar = new ScrollBar { Handle = handle.Rect(), Target = handle.Get<Panel>() };
        var track = Box(Fill(Theme.Line.WithAlpha(0.14f)).With(handle).Width(4)).With(bar).Width(16).Dock(Alignment.Right)
            .Named("ScrollBar");
        var viewport = Box(content).Clipped().Inset(new Insets(-ScrollBleed, -ScrollBleed, ScrollBarRoom - ScrollBleed, -ScrollBleed));
        return Box(viewport.Named("Viewport"), track.Floating()).With(new ScrollView { Content = content.Rect(), Bar = bar })
            .Named("Scroll");
    }

    /// <summary>A recycling list whose template "Item" is built by <paramref name="row"/>. Give it a size or a flex.</summary>
    public static SceneObject RecycledRows(float rowHeight, float gap, Func<SceneObject> row) => Scroll(Box().Named("Content"))
        .With(new RecyclingList { RowHeight = rowHeight, Gap = gap, Padding = ScrollBleed, Templates = { ["Item"] = row } })
            .Named("List");

    /// <summary>A dropdown. The options are shown as they stand.</summary>
    public static SceneObject Choice(params string[] options)
    {
        var dropdown = new Dropdown
        {
            Options = options,
            BuildOption = text =>
                Row(0, Body().Literal(text).OneLine()).Pad(16, 0).Height(48).Skinned(new Button(), Skin.Ghost, inked: true, cut: 8),
            BuildList = rows =>
                Box(Scroll(Column(2, rows)).Inset(new Insets(12, 12, 4, 12))).InWell(Theme.Accent).Tint(Theme.Night)
                    .MaxSize(float.MaxValue, 424),
        };
        var face = Row(12, Body().OneLine().Flex().Out(out Label caption), Icon(Symbols.ChevronDown, 22));
        dropdown.Caption = caption;
        return face.Pad(20, 0).Height(Theme.ControlHeight).MinSize(280).Skinned(dropdown, Skin.Plain, inked: true).Named("Dropdown");
    }

    public static SceneObject TextField(string? placeholderKey = null, int characterLimit = 0)
    {
        var caret = Fill(Theme.Accent).Size(2, 28).Pin(Alignment.Left).Named("Caret");
        var text = Body().OneLine().With(caret).Out(out Label label);
        (label.Markup, label.MinScale) = (false, 1);
        var placeholder = Body(placeholderKey).OneLine().Tint(Theme.Faint).Named("Placeholder");
        var input = new InputField { Label = label, Caret = caret.Get<Image>(), Placeholder = placeholder, CharacterLimit = characterLimit };
        var skin = Skin.Card with { Normal = Skin.Card.Normal with { Fill = Theme.Well } };
        return Box(Box(placeholder, text.Inset(new Insets(0, 0, 4, 0))).Clipped().Inset(new Insets(20, 4)).Floating())
            .Height(Theme.ControlHeight).MinSize(320).Skinned(input, skin, inked: false).Named("InputField");
    }

    /// <summary>A line of a settings page: the name at the left, its control at the right.</summary>
    public static SceneObject Setting(string? key, SceneObject control) =>
        Row(24, Body(key).Flex(), control).Pad(24, 0).Height(72).InWell(Theme.Line.WithAlpha(0.12f)).Named("Setting");

    private static SceneObject BarFill(Color color, float cut) =>
        Node("Fill", new Panel { Color = color, Shade = ControlShade, Cut = cut });
}
