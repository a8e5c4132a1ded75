/*
 * Registers and builds the widgets that follow things in the world: the hero's head display as a
 * screen, the others as pooled templates fetched by path. Each builder creates its script first,
 * lets the out arguments fill in the images and texts that the script will drive, and attaches the
 * script to the finished tree. Elite and boss bars come from one builder with different colours
 * and sizes. Vertical offsets are set on the script or on a HUDBind, while sizes within a widget
 * are in canvas units.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The bars and labels that float over the hero, the mecha, great enemies and scene items.</summary>
public sealed class FollowingWidgets : IContentPack
{
    /// <summary>The height of the name over a scene item, in canvas units.</summary>
    internal const float ItemLabelHeight = 46;

    private const float HeroBarWidth = 112, HeatDial = 168;

    public void Register()
    {
        RegisterScreen("HUD/WBP_HeadWidget", Hero);
        // These paths are the keys under which the pool knows the templates, so code that asks for
        // a widget must use the same text.
        Pooled.Template("UI/HUD/WBP_MechaWidget", Mecha).Preset();
        Pooled.Template("UI/HUD/WBP_HeadWidgetElite", () => GreatEnemy(Symbols.Skull, Theme.Warning, width: 150, height: 3.2f)).Preset();
        Pooled.Template("UI/HUD/WBP_HeadWidgetBoss", () => GreatEnemy(Symbols.HornedSkull, Theme.Danger, width: 280, height: 4.2f)).Preset();
        Pooled.Template("UI/HUD/WBP_InteractiveTips", ItemLabel).Preset();
    }

    private static SceneObject Hero()
    {
        // The pop-up text is handed over as a template, so the script can make copies of it while
        // the hero's widget itself is built once.
        var widget = new WBP_HeadWidget { PopText = new Template("PopText", PopText) };
        // The energy gauge and the damage buff start inactive and have to be switched on by the
        // script. The buff floats beside the bars, so showing it does not change their layout.
        var bars = Column(0,
            HudPieces.HealthGauge(Theme.Experience, HeroBarWidth, 14, parts: 4, out widget.Health),
            HudPieces.Gauge(Theme.Accent, HeroBarWidth, 8, out widget.CDBar),
            HudPieces.Gauge(Theme.Energy, HeroBarWidth, 8, out widget.EngerBar).Inactive(),
            Row(2, Icon(Symbols.Sword, 18).Tint(Theme.Warning), Number(18).Tint(Theme.Warning).Outlined().Out(out widget.DamageBuffText))
                .Pin(Alignment.TopLeft, HeroBarWidth + 6, -4).Floating().Inactive().As(out widget.WBP_DamageBuff));
        // Both arcs follow the same path, but the dark one is 11 wide and the coloured one 6,
        // which leaves a rim of 2.5 on either side. The coloured one starts at a fill of 0.
        var heat = Box(
            Art(HeatArc(Theme.Night.WithAlpha(0.75f), 11)),
            Art(HeatArc(Ink.Vertical(Theme.Danger, Theme.Shock, 20, HeatDial - 20), 6)).Out(out widget.HeatBar));
        (widget.HeatBar.Fill, widget.HeatBar.FillAmount) = (FillMode.Clockwise, 0);

        // The root has no size, so its children are placed around the single point that HUDBind
        // moves.
        return Box(
                heat.Size(HeatDial, HeatDial).Pin(Alignment.Center, y: -76).Inactive(),
                bars.Pin(Alignment.Bottom, y: 4),
                Node("PopArea").Size(0, 0).Pin(Alignment.Center, y: 56).As(out widget.PopArea))
            .Size(0, 0).With(new HUDBind { offset = new Vector3(0, 2.5f, 0) }).AsOverlay(null, widget);
    }

    private static Picture HeatArc(Ink ink, float width)
    {
        // HeatStart and HeatSpan are fractions of a full turn, hence the factor of 360. Taking
        // them from the widget's class keeps the drawn arc in line with the script. The radius is
        // 84 - 14 = 70, and half the stroke of 11 still ends inside the picture, at 75.5.
        const float centre = HeatDial / 2, from = WBP_HeadWidget.HeatStart * 360;
        string arc = Paths.Arc(centre, centre, centre - 14, from, from + WBP_HeadWidget.HeatSpan * 360);
        return new Picture(HeatDial, HeatDial, [new PictureLayer(arc, ink) { StrokeWidth = width }]);
    }

    private static SceneObject PopText()
    {
        // The rise lasts 1.1 seconds. The fade waits 0.7 and runs for 0.4, so it ends at the same
        // moment and then destroys the object. A shorter fade or delay would cut the rise off.
        var (rise, fade) = (UiTween.Slide(default, new Vector2(0, 72)), UiTween.Fade(1, 0));
        (rise.Duration, rise.PlayOnEnable) = (1.1f, true);
        (fade.Delay, fade.Duration, fade.PlayOnEnable, fade.DestroysObject) = (0.7f, 0.4f, true, true);
        return Box(Number(22).Tint(Theme.Money).Centered().Outlined()).Size(320, 32).Alpha().With(rise, fade);
    }

    private static SceneObject Mecha()
    {
        var widget = new WBP_MechaWidget { offset = new Vector3(0, 5.8f, 0) };
        return Column(2,
                Row(6, Icon(Symbols.Bolt, 20).Tint(Theme.Energy), Number(20).Outlined().Out(out widget.EnergyTxt)).Centered(),
                HudPieces.HealthGauge(Theme.Energy, 190, 16, parts: 5, out widget.EnergyBar))
            .Pin(Alignment.Bottom).With(widget);
    }

    private static SceneObject GreatEnemy(Symbol sign, Color color, float width, float height)
    {
        // The height parameter is the offset above the enemy, not the thickness of the bar. The
        // bar derives from the width: 280 gives a height of 18.75 and 10 parts, 150 gives about
        // 14.7 and, with the fraction dropped, 5 parts.
        var widget = new WBP_HeadWidgetBoss { offset = new Vector3(0, height, 0) };
        return Column(2,
                Row(6, Icon(sign.Tinted(color), 28), Number(19).Outlined().Out(out widget.LevelTxt)).Centered(),
                HudPieces.HealthGauge(color, width, 10 + width / 32, parts: (int)(width / 28), out widget.Health))
            .Pin(Alignment.Bottom).With(widget);
    }

    private static SceneObject ItemLabel()
    {
        var tips = new WBP_InteractiveTips { InteractiveImgColor = Theme.Money, InteractiveTextColor = Theme.Money };
        // The same Panel object is given to the script and placed in the "Frame" node below, so
        // what the script does to its image shows in the line under the name.
        var frame = new Panel { Color = Color.White, Shade = Color.White.WithAlpha(0.6f) };
        tips.image = frame;
        var label = Row(10,
            HudPieces.KeyOrPad(DesktopKeys.Use).As(out tips.Interactive),
            Heading().FontSize(21).OneLine().With(new Game.UI.I18NText()).Out(out tips.NameTxt),
            Node("Frame", frame).Height(2).Dock(Alignment.Bottom, new Insets(0, 0, 8, 0)).Floating());
        // The script sits on the outer box and receives the inner label as its Panel, so it can
        // hide the label without switching itself off.
        return Box(label.Pad(14, 0).Height(ItemLabelHeight).OnGlass(cut: 8).Alpha().As(out tips.Panel)).Pin(Alignment.Center).With(tips);
    }
}
