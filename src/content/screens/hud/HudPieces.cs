using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The small parts that the HUD's panels share. They lie over the fight, so they are dark, thin and translucent.</summary>
internal static class HudPieces
{
    public const float Edge = 32;

    public static readonly Color Glass = Color.Hex(0x07111F, 0.72f);

    public static SceneObject OnGlass(this SceneObject target, float cut = 10, Color? border = null) =>
        target.InWell(border, cut).Set<Panel>(plate => plate.Color = Glass);

    /// <summary>A bar in a dark trough. The image that it hands out is the child that fills.</summary>
    public static SceneObject Gauge(Color color, float width, float height, out Image fill) =>
        Box(Fill(color).Inset(2).Out(out fill)).Size(width, height)
            .With(new Panel { Color = Theme.Night.WithAlpha(0.82f), Cut = 2, CutCorners = Corners.All }).Named("Gauge");

    /// <summary>A health gauge: lit from above, notched, and with a pale trace of what has just been lost.</summary>
    public static SceneObject HealthGauge(Color color, float width, float height, int parts, out Image fill)
    {
        var gauge = Gauge(color, width, height, out fill);
        var trace = Fill(Color.Hex(0xFFF2D8)).Inset(2).With(new GaugeTrace(fill));
        gauge.With(trace, Fade(Color.White.WithAlpha(0.3f), Alignment.Top).Inset(2), Notches(parts).Inset(2));
        trace.SiblingIndex = 0;
        return gauge;
    }

    public static SceneObject Notches(int parts) => Node("Notches", new Notches(parts) { Color = Theme.Night.WithAlpha(0.6f) });

    public static SceneObject KeyCap(BattleKey key) =>
        KeyHint(key.Key?.ToString() ?? "MMB").Inside("Row", cap => cap.Set<Panel>(plate => plate.Color = Glass));

    public static SceneObject PadCap(BattleKey key) => Icon(Icons.Pad(key.Pad.ToString()), 36);

    /// <summary>Its cap for a player at the keyboard, its glyph for one with a gamepad.</summary>
    public static SceneObject KeyOrPad(SceneObject cap, SceneObject glyph) =>
        Row(0, cap, glyph.Inactive()).Centered().With(new InputSwitch { oldInput = cap, newInput = glyph }).Named("Hint");

    public static SceneObject KeyOrPad(BattleKey key) => KeyOrPad(KeyCap(key), PadCap(key));

    /// <summary>Faded out rather than switched off, so that its scripts go on answering the keys.</summary>
    public static SceneObject NeedsHudChip(this SceneObject target) => target.BindAlpha("/MainHUD.HUDDisplay");

    /// <summary>The tweens with which a panel's script brings it in and takes it away.</summary>
    public static SceneObject SlidesIn(this SceneObject target) =>
        target.Alpha(0).With(UiTween.Fade(0, 1), UiTween.Slide(new Vector2(0, 24), default));
}
