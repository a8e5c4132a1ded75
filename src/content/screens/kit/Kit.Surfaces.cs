using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Content.Pictures;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

public static partial class Kit
{
    private static readonly Color PlateShade = new(0.55f, 0.58f, 0.66f);
    private static readonly Color ControlShade = new(0.74f, 0.78f, 0.84f);

    /// <summary>A picture or symbol in a square; without one it is left for a binding.</summary>
    public static SceneObject Icon(Picture? picture = null, float size = 48) =>
        Node("Icon", new Image { Picture = picture }).Size(size, size);

    /// <summary>The picture registered under "Textures/UI/" and this name.</summary>
    public static SceneObject Icon(string name, float size = 48) => Icon(Icons.Get(name), size);

    /// <summary>A picture that fills its place, keeping its shape unless stretched.</summary>
    public static SceneObject Art(Picture? picture = null, bool stretch = false) =>
        Node("Art", new Image { Picture = picture, KeepAspect = !stretch });

    /// <summary>A plain rectangle. Its image can be partly filled.</summary>
    public static SceneObject Fill(Color color) => Node("Fill", new Image { Solid = true, Color = color });

    /// <summary>A colour that fades out from one edge: behind text that lies over the 3D scene.</summary>
    public static SceneObject Fade(Color color, Alignment from) => Node("Fade", new EdgeFade(from) { Color = color });

    /// <summary>The standard panel: a padded column on a trimmed plate.</summary>
    public static SceneObject Plate(params SceneObject?[] children) => Column(16, children).Pad(32).OnPlate().Named("Plate");

    /// <summary>A plate under a caption and a rule.</summary>
    public static SceneObject Section(string? captionKey, params SceneObject?[] children) => Plate([Header(captionKey), .. children]);

    /// <summary>Puts the standard plate behind any box, row, column or grid.</summary>
    public static SceneObject OnPlate(this SceneObject target, Color? trim = null) => target.With(new TrimmedPanel
    {
        Color = Theme.Plate, Shade = PlateShade, Cut = Theme.PlateCut, BorderColor = Theme.Line, TrimColor = trim ?? Theme.Accent,
    });

    /// <summary>Puts a small dark recess behind it: icon slots, read-outs, HUD pieces.</summary>
    public static SceneObject InWell(this SceneObject target, Color? border = null, float cut = 10) =>
        target.With(new Panel { Color = Theme.Well, Cut = cut, BorderColor = border ?? Theme.Line });

    /// <summary>A glowing frame over its parent, for a screen to show on what is chosen.</summary>
    public static SceneObject Highlight(Color? color = null, float cut = Theme.ControlCut) => Node("Highlight", new Panel
    {
        Color = Color.Clear, Cut = cut, BorderWidth = 2, BorderColor = color ?? Theme.Accent,
        GlowColor = (color ?? Theme.Accent).WithAlpha(0.3f),
    }).Floating();

    /// <summary>Darkens its parent under a padlock.</summary>
    public static SceneObject LockedVeil(float iconSize = 36, float cut = Theme.ControlCut) =>
        Node("Lock", new Panel { Color = Theme.Night.WithAlpha(0.68f), Cut = cut })
            .With(Icon(Symbols.Lock, iconSize).Tint(Theme.Muted)).Floating();

    /// <summary>The mark of something new, on its parent's top right corner.</summary>
    public static SceneObject NewDot() => Node("Dot", new Panel
    {
        Color = Theme.Danger, Cut = 9, CutCorners = Corners.All, BorderColor = Color.White, GlowColor = Theme.Danger.WithAlpha(0.5f),
        GlowWidth = 8,
    }).Size(18, 18).Pin(Alignment.TopRight, -6, -6).Floating().With(new TweenZoom { Duration = 0.25f, ease = Ease.OutBack });

    /// <summary>A small coloured tag around a few words.</summary>
    public static SceneObject Tag(string? key, Color color) => Row(0, Caption(key).FontSize(16).Tint(color)).Pad(12, 4).Centered()
        .With(new Panel { Color = color.WithAlpha(0.16f), Cut = 6, BorderColor = color.WithAlpha(0.6f) }).Named("Tag");

    public static SceneObject Divider() => Fill(Theme.Line).Height(1).Named("Divider");

    /// <summary>A caption with a rule running on from it.</summary>
    public static SceneObject Header(string? key) =>
        Row(12, Node("Tick", new Image { Solid = true, Color = Theme.Accent }).Size(4, 18), Caption(key), Divider().Flex())
            .Named("Header");

    /// <summary>A name at the left and its value at the right.</summary>
    public static SceneObject Stat(SceneObject name, SceneObject value, SceneObject? icon = null) =>
        Row(12, icon, name.Tint(Theme.Muted).Flex(), value.Named("Value")).MinSize(0, 36).Named("Stat");

    /// <summary>Dims what lies beneath and keeps the pointer from it.</summary>
    public static SceneObject Veil(float alpha = 0.72f) =>
        Node("Veil", new Image { Solid = true, Color = Theme.Night.WithAlpha(alpha), CatchesPointer = true }).Floating();

    /// <summary>The ground of a full screen; below 1 the 3D scene shows through.</summary>
    public static SceneObject Backdrop(float alpha = 0.94f) =>
        Node("Backdrop", new GridBackdrop { Color = Theme.Night.WithAlpha(alpha), CatchesPointer = true }).Floating();

    /// <summary>
    /// A whole screen: the back button, title and <paramref name="header"/> along the top, the body, and the
    /// <paramref name="footer"/> along the bottom. A backdrop of 0 leaves the 3D scene in view.
    /// </summary>
    public static SceneObject ScreenFrame(
        string? titleKey, SceneObject body, SceneObject? back = null, SceneObject? header = null, SceneObject? footer = null,
        float backdrop = 0.94f)
    {
        var top = Row(24, back, Title(titleKey).Named("Title"), Spacer(), header).Height(64).Named("TopBar");
        var rule = Box(Divider(), Node("Tick", new ShapeImage { Solid = true, Color = Theme.Accent, offset = 4 }).Size(160, 4)
            .Pin(Alignment.Left));
        return Box(
            backdrop > 0 ? Backdrop(backdrop) : Fade(Theme.Night.WithAlpha(0.9f), Alignment.Top).Height(240).Dock(Alignment.Top),
            Column(20, top, rule.Height(4).Named("Rule"), body.Flex(), footer).Pad(new Insets(Theme.Margin, 36, Theme.Margin, 40))
                .Named("Frame"));
    }

    /// <summary>A window over a veil, as tall as its content. The window is the child "Overlay".</summary>
    public static SceneObject Window(string? titleKey, float width, params SceneObject?[] children)
    {
        SceneObject?[] head = titleKey == null ? [] : [Title(titleKey).FontSize(34).Centered().Named("Title"), Divider()];
        var window = Column(24, [.. head, .. children]).Pad(48, 40).OnPlate().Set<Panel>(plate =>
            (plate.Color, plate.GlowColor, plate.GlowWidth, plate.CatchesPointer) =
                (Theme.Plate.WithAlpha(0.98f), Theme.Accent.WithAlpha(0.1f), 40, true));
        return Box(Veil(), window.Width(width).MaxSize(width, 1000).Pin(Alignment.Center).Named("Overlay"));
    }

    /// <summary>Fades in, sliding from an offset, each time it is shown. It drives the object's canvas group.</summary>
    public static SceneObject Appears(this SceneObject target, float fromX = 0, float fromY = -24, float delay = 0)
    {
        UiTween[] tweens = [UiTween.Fade(0, 1), UiTween.Slide(new Vector2(fromX, fromY), default)];
        foreach (var tween in tweens)
            (tween.PlayOnEnable, tween.Delay) = (true, delay);
        return target.Alpha().With(tweens);
    }

    /// <summary>Breathes for as long as it is shown.</summary>
    public static SceneObject Pulses(this SceneObject target, float seconds = 1.4f, float dimmest = 0.4f)
    {
        var tween = UiTween.Fade(1, dimmest);
        (tween.PlayOnEnable, tween.Loops, tween.Returns, tween.Duration, tween.Ease) = (true, true, true, seconds, Ease.InOutSine);
        return target.Alpha().With(tween);
    }
}
