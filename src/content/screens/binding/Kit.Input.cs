using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// The words that carry the player's actions into nodes.
public static partial class Kit
{
    private const float GlyphSize = 34;

    /// <summary>A click of its button writes the node.</summary>
    public static SceneObject OnClick(this SceneObject target, string path, string value = "")
    {
        target.Part<Button>().SceneObject.Bound(new EventBinding { Path = path, param = value });
        return target;
    }

    /// <summary>An event writes the node, with the <see cref="PointerEvent"/> if it has one.</summary>
    public static SceneObject On(this SceneObject target, TriggerKind kind, string path) =>
        target.Bound(new EventBinding { Path = path, Type = E_EventType.EventTrigger, TriggerType = kind });

    public static SceneObject OnHover(this SceneObject target, string enterPath, string exitPath) =>
        target.On(TriggerKind.PointerEnter, enterPath).On(TriggerKind.PointerExit, exitPath);

    /// <summary>A tab is on while the node holds its index, and writes that index when chosen.</summary>
    public static SceneObject Chooses(this SceneObject tab, string path, int index) =>
        tab.Bound(new ToggleBinding { Path = path, CheckValue = index });

    /// <summary>As <see cref="Chooses"/>, for a tab in a list row and with that row's index. The path starts with a slash.</summary>
    public static SceneObject ChoosesRow(this SceneObject tab, string path) =>
        tab.Bound(new ToggleBinding { Path = path, CheckType = BoolCheckType.ContextIndex });

    /// <summary>Tabs with these translation keys, in step with an index.</summary>
    public static SceneObject TabsFor(string path, params string[] keys) => Tabs([.. keys.Select((key, i) => Tab(key).Chooses(path, i))]);

    /// <summary>With a gamepad, moving onto it clicks it. Only for rows whose click merely shows them.</summary>
    public static SceneObject ClicksOnSelect(this SceneObject target) => target.With(new AutoClick { onlyInGamepad = true });

    /// <summary>A gamepad button presses it and shows its glyph on it, or the cap of the key that stands in for it.</summary>
    /// <param name="keyCap">Shows the cap of Back or of a tab key too, on a screen where nothing else tells of it.</param>
    public static SceneObject OnPad(this SceneObject control, EIconStyle button, bool glyph = true, bool keyCap = false)
    {
        SceneObject? shown = null;
        if (glyph)
            AddGlyph(control, button, out shown, keyCap);
        return control.With(new UIGamepadButton { icon = button, go = shown });
    }

    /// <summary>Only shows the glyph, for a control whose screen binds the button itself.</summary>
    /// <param name="key">The key that the screen binds for it, where it is not the one that stands in for the button.</param>
    public static SceneObject PadHint(this SceneObject control, EIconStyle button, Key? key = null)
    {
        AddGlyph(control, button, out var shown, key: key);
        return control.With(Node("PadHint", new UIGamepadButton { icon = button, go = shown }).Floating());
    }

    /// <summary>Shows the glyph of A on its corner while a gamepad has it selected.</summary>
    public static SceneObject SubmitHint(this SceneObject control)
    {
        var glyph = PadGlyph(EIconStyle.A).Floating().Pin(Alignment.BottomRight, -12, -12);
        return control.With(glyph).With(new ButtonA { GamepadSelected = glyph });
    }

    /// <summary>The glyph of a gamepad button while a gamepad is in use; otherwise the cap of its key, or nothing if it has none.</summary>
    /// <param name="key">The key, where it is not the one that stands in for the button on every screen.</param>
    public static SceneObject Glyph(EIconStyle button, Key? key = null)
    {
        var (cap, pad) = ((key ?? DesktopKeys.ScreenKey(button)) is { } shown ? Cap(DesktopKeys.Cap(shown)) : Box(), PadGlyph(button));
        return Row(0, cap, pad).Centered().With(new InputSwitch { oldInput = cap, newInput = pad }).Named("Glyph");
    }

    /// <summary>
    /// Tabs between the glyphs of the shoulder buttons, whose keys (Q and E) and clicks step round the tabs that a node
    /// chooses between. The tabs hold the focus group, so the arrows walk them.
    /// </summary>
    public static SceneObject TabBar(SceneObject tabs, TNumber index)
    {
        int count = tabs.GetAllInChildren<Toggle>(includeInactive: true).Count;
        return Row(16, Key(EIconStyle.LB, -1), tabs.Focus(), Key(EIconStyle.RB, 1)).Centered();

        SceneObject Key(EIconStyle button, int step) =>
            GlyphButton(button).WhenClicked(() =>
            {
                index.Value = (index.ValueInt + step + count) % count;
                // The focus goes along to the chosen tab, or the one that it left would look selected beside it.
                if (UiEvents.Selected?.IsWithin(tabs) == true)
                    UiEvents.Selected = tabs.GetAllInChildren<Toggle>(includeInactive: true)[index.ValueInt].SceneObject;
            }).OnPad(button, glyph: false);
    }

    /// <summary>A quiet button that shows its glyph or key, for footers and the ends of tab rows. It is never selected.</summary>
    public static SceneObject GlyphButton(EIconStyle button, string? key = null) =>
        Row(12, Glyph(button), key == null ? null : Small(key).OneLine()).Pad(12, 0).Centered().Height(48).MinSize(56)
            .Clickable(skin: Skin.Ghost).PointerOnly().Named(button.ToString());

    /// <summary>A letter's cap keeps its width in a crowded row, where the words around it wrap or shrink instead.</summary>
    private static SceneObject Cap(string text) => text.Length == 1 ? KeyHint(text).Width(GlyphSize) : KeyHint(text);

    private static SceneObject PadGlyph(EIconStyle button) => Icon(Icons.Pad(button.ToString()), GlyphSize).Named("Pad").Inactive();

    /// <summary>
    /// Leads a row's content; on anything else it sits on the corner. Without a gamepad the triggers, X, Y and Select show the caps
    /// of their keys; Back and the tab keys are the same on every screen and are not repeated on each control.
    /// </summary>
    /// <param name="shownWithPad">What the gamepad's switch is to show and hide, when the glyph does not switch itself.</param>
    private static void AddGlyph(
        SceneObject control, EIconStyle button, out SceneObject? shownWithPad, bool keyCap = false, Key? key = null)
    {
        bool capped = keyCap || key != null || button is EIconStyle.LT or EIconStyle.RT or EIconStyle.X or EIconStyle.Y or EIconStyle.Select;
        var glyph = capped ? Glyph(button, key) : PadGlyph(button);
        shownWithPad = capped ? null : glyph;
        control.With(glyph);
        if (control.Get<Stack>() is { Vertical: false })
            glyph.SiblingIndex = 0;
        else
            glyph.Floating().Pin(Alignment.BottomRight, -12, -12);
    }
}
