/*
 * Registers the battle HUD and builds it as one tree of scene objects. Build creates the
 * WBP_MainHUD script first, since the out arguments fill its fields while the tree is put
 * together, and AsScreen then joins the two. The experience bar and the clock carry panel scripts
 * of their own. Strings given to Bind, ShowIf and OnClick tie the pieces to the game by name, so
 * both sides must be renamed together.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The battle HUD. Everything keeps to the edges and corners; the middle belongs to the fight.</summary>
public sealed class MainHud : IContentPack
{
    /// <summary>The clock's width at the top centre, in canvas units.</summary>
    internal const float ClockWidth = 400;

    /// <summary>
    /// BelowBar is the distance from the top that the pieces under the bar build on: the clock lies
    /// at 38, the pause button at 44, the counters at 48, the missions at 64. The alert's 132 does
    /// not follow it.
    /// </summary>
    private const float Edge = HudPieces.Edge, BarHeight = 14, BelowBar = 44;

    public void Register() => RegisterScreen("HUD/WBP_MainHUD", Build);

    private static SceneObject Build()
    {
        var hud = new WBP_MainHUD();
        // Later children lie above earlier ones, so the blood stays beneath the rest. The pause
        // button, messages and sticks are outside the inner box, so NeedsHudChip is not applied to
        // them.
        return Box(
                LowHealth().Inactive().As(out hud.BloodImg),
                Box(
                    Fade(Theme.Night.WithAlpha(0.5f), Alignment.Top).Height(HUDBind.TopBand).Dock(Alignment.Top),
                    LevelAndExp(),
                    MissionPanel.Build().Pin(Alignment.TopLeft, Edge, BelowBar + 20).Out(out hud.WBP_MissionTarget),
                    Clock().Pin(Alignment.Top, y: BelowBar - 6),
                    Counters(hud).Pin(Alignment.TopRight, Edge + 68, BelowBar + 4),
                    EquipmentPanel.Build(),
                    Box(Switches().BindAlpha("ShowControl").Pin(Alignment.BottomRight, Edge + 264, Edge - 8))).NeedsHudChip(),
                PauseButton().Pin(Alignment.TopRight, Edge, BelowBar),
                MessagePanels.Alert().Pin(Alignment.Top, y: 132),
                MessagePanels.Dialogue().Pin(Alignment.Bottom, y: Edge),
                Stick("Move"),
                Stick("Aim"))
            .With(new GamepadOnlyButtons(), new FadesWithBattle())
            .AsScreen("MainHUD", hud, blocksPointer: false);
    }

    private static SceneObject LowHealth()
    {
        var blood = Color.Hex(0xC8100A, 0.4f);
        return Box(
                Fade(blood, Alignment.Left).Width(220).Dock(Alignment.Left),
                Fade(blood, Alignment.Right).Width(220).Dock(Alignment.Right),
                Fade(blood, Alignment.Top).Height(140).Dock(Alignment.Top),
                Fade(blood, Alignment.Bottom).Height(140).Dock(Alignment.Bottom))
            .Pulses(seconds: 1.1f, dimmest: 0.5f).Named("BloodImg");
    }

    private static SceneObject LevelAndExp()
    {
        var bar = Bar(Theme.Experience, BarHeight).Out(out Slider slider).With(HudPieces.Notches(10).Inset(3)).Pin(Alignment.Left);
        // The bar's box starts at Edge + 120 and the badge is pinned 120 to the left of it, so the
        // badge begins at Edge and, being 112 wide, leaves a gap of 8.
        var badge = Row(0, Number(26).Literal("Lv.1").Out(out Label level)).Centered().Size(112, 40)
            .OnGlass(border: Theme.Experience.WithAlpha(0.7f)).Pin(Alignment.Left, -120);
        return Box(bar, badge.Floating()).Height(BarHeight).Dock(Alignment.Top, new Insets(Edge + 120, 22, Edge, 0))
            .AsPanel(null, new WBP_LevelAndExp { slider = slider, text = level, bar = bar.Rect() });
    }

    private static SceneObject Clock()
    {
        var panel = new WBP_SurvivorTimePanel();
        // Floating keeps this out of the column's height, which is 28 + 54 and 4 of padding at
        // either end: 90. From 38 the clock thus ends at 128, just above the alert at 132.
        var speedUp = Row(8,
            Icon(Symbols.Hourglass, 26).Tint(Theme.Money).As(out panel.TimeMachineIcon),
            Number(24).Tint(Theme.Money).Outlined().Out(out panel.TMTxt));
        return Column(0,
                Caption().FontSize(17).Centered().Outlined().Out(out panel.DescTxt).Height(28),
                Number(50).Centered().Outlined().Literal("00:00").Out(out panel.TimeTxt).Height(54),
                speedUp.Pin(Alignment.BottomLeft, 300, 12).Floating())
            .Width(ClockWidth).Pad(0, 4).SlidesIn().AsPanel(null, panel);
    }

    private static SceneObject Counters(WBP_MainHUD hud) =>
        Row(8,
            Counter(Symbols.Skull.Tinted(Theme.Steel), "Kill", out hud.KillAnim),
            Counter(Icons.Crystal, "Gold", out hud.G_Anim),
            Counter(Icons.Money, "Money", out hud.Money_Anim));

    /// <summary>
    /// The tween sits on the icon alone, so the number keeps still when it plays. The minimum width
    /// of 64 stops short numbers from narrowing the counter.
    /// </summary>
    private static SceneObject Counter(Picture icon, string path, out UiTween jump) =>
        Row(8, Icon(icon, 32).With(jump = UiTween.Scale(1.35f, 1)), Number(26).Align(Alignment.Right).Bind(path, "{0:N0}").MinSize(64))
            .Pad(14, 0).Height(48).OnGlass();

    private static SceneObject PauseButton() =>
        Hinted(IconButton(Symbols.Pause).PointerOnly().OnClick("Pause").Named("Pause"),
            HudPieces.KeyOrPad(KeyHint("Esc"), Icon(Icons.Pad("Start"), 36)));

    /// <summary>
    /// ShowIf is on the hinted pair, so the key hint goes with its button.
    /// </summary>
    private static SceneObject Switches() =>
        Row(16,
            Hinted(IconButton(Symbols.Hourglass, 64).PointerOnly().OnClick("SpeedUp").Named("SpeedUp"),
                HudPieces.KeyOrPad(DesktopKeys.SpeedUp)).ShowIf("CanSpeedUp"),
            Hinted(IconButton(Symbols.Crosshair, 64, control: new Toggle()).PointerOnly().Bind("AutoFire").Named("AutoFire"),
                HudPieces.KeyOrPad(DesktopKeys.AutoFire)));

    /// <summary>
    /// A key cap is 32 high and a pad icon 36; the fixed 36 gives either hint the same room.
    /// </summary>
    private static SceneObject Hinted(SceneObject button, SceneObject hint) => Column(4, button, hint.Height(36)).Align(Alignment.Top);

    // A desktop has no use for touch sticks, so they have neither a size nor a colour.
    private static SceneObject Stick(string name)
    {
        var (background, knob) = (Fill(Color.Clear), Fill(Color.Clear));
        return Box(background, knob).Size(0, 0).Alpha(0).Named(name)
            .With(new JoystickController { ControllerName = name, visible = false, backgroundRT = background.Rect(), joystickRT = knob.Rect() });
    }
}
