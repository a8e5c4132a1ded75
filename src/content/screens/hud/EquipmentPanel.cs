/*
 * Builds the bottom strip of the HUD around one WBP_EquipmentInfo script. The left corner stacks
 * the airdrop status, the bit grid and the weapon and armour slots, while the right corner holds
 * the skill buttons, their key hints and the action button. Build passes the skill scripts and the
 * hints' canvas groups into the panel's fields, and the remaining content arrives through binding
 * paths. The tooltip belongs to the same panel and reads the BitInfo that the panel exposes.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The bottom of the HUD: what the hero carries on the left, what he can do on the right.</summary>
internal static class EquipmentPanel
{
    /// <summary>
    /// Positions and widths below are worked out from these sizes, so a change here moves
    /// neighbouring parts together.
    /// </summary>
    private const float Edge = HudPieces.Edge, Slot = 68, Gap = 8;
    /// <summary>
    /// Sets the width of the whole left block: the grid measures 6 * (68 + 8) - 8 = 448. The weapon
    /// takes five columns, 5 * 76 - 8 = 372, and with a gap of 8 and the armour's 68 that is 448
    /// again.
    /// </summary>
    private const int BitColumns = 6;
    private const float DashSize = 96, SkillSize = 128, SkillGap = 16, HintHeight = 36;

    public static SceneObject Build()
    {
        var panel = new WBP_EquipmentInfo();
        // The buttons stand 32 - 4 + 36 = 64 above the bottom. The hints start at 24 and are 36
        // high, which leaves 4 between them. Both hint rows occupy the same place, and their
        // canvas groups go to the panel so that it can fade one in favour of the other.
        var controls = Box(
            Row(SkillGap,
                    SkillButton("Dash", DashSize, out panel.WBP_SkillDash),
                    Box(SkillButton("Overlord", SkillSize, out panel.WBP_SkillIcon)).OnHover("SkillPointerEnter", "SkillPointerExit"))
                .Align(Alignment.BottomRight).Pin(Alignment.BottomRight, Edge, Edge - 4 + HintHeight),
            Hints(HudPieces.KeyCap).Set<CanvasGroup>(group => panel.RightSimpleTouch = group),
            Hints(HudPieces.PadCap).Set<CanvasGroup>(group => panel.Left = group),
            ActionButton().Pin(Alignment.BottomRight, Edge, 220));

        return Box(
                Column(Gap, Airdrop(), Row(0, Bits()), Row(Gap, Weapon(), Armour())).Pin(Alignment.BottomLeft, Edge, Edge),
                controls.BindAlpha("/MainHUD.ShowControl"),
                Tooltip())
            .AsPanel("WBP_EquipmentInfo.P1", panel);
    }

    private static SceneObject Weapon() =>
        Row(12,
                Icon(Symbols.Rifle.Tinted(Theme.Accent), 52),
                Column(0,
                    Caption().FontSize(14).Tint(Theme.Muted).BindKey("TxtMainWeapon"),
                    Heading().FontSize(23).OneLine().Bind("WeaponNameTxt")).Flex(),
                Number(22).Tint(Theme.Accent).Bind("Rank"))
            .Pad(14, 0).Size((BitColumns - 1) * (Slot + Gap) - Gap, Slot).OnGlass().OnHover("WeaponPointerEnter", "WeaponPointerExit")
            .Named("Weapon");

    private static SceneObject Armour() =>
        Box(Icon(size: Slot - 8).Bind("ImageSuit"), Level("SuitLevel")).Size(Slot, Slot).OnGlass()
            .OnHover("SuitPointerEnter", "SuitPointerExit").Named("Armour");

    /// <summary>
    /// An empty slot shows the faint plus and a filled one the bit. Both conditions test the same
    /// Icon text in opposite senses, so a cell keeps its place in the grid either way. The dark
    /// fill over the picture follows Percent.
    /// </summary>
    private static SceneObject Bits() =>
        Grid(BitColumns, Slot, Gap).Width(BitColumns * (Slot + Gap) - Gap).Rows("Bits", () =>
            Box(
                    Box(Icon(Symbols.Plus, 20).Tint(Theme.Line)).InWell(Theme.Line.WithAlpha(0.18f)).HideIfText("Icon").Alpha(0.6f),
                    Box(
                        Art().Bind("Icon"),
                        Fill(Theme.Night.WithAlpha(0.62f)).Inset(5).BindFill("Percent", FillMode.Anticlockwise),
                        Level("Level")).OnHover("PointerEnter", "PointerExit").ShowIfText("Icon"))
                .Named("Bit"));

    /// <summary>
    /// One path gives both the number and the condition for showing it, so a value that ShowIf
    /// takes as false hides the whole badge.
    /// </summary>
    private static SceneObject Level(string path) =>
        Row(0, Number(17).Bind(path)).Pad(6, 0).Centered().Height(22).MinSize(22)
            .With(new Panel { Color = Theme.Night, Cut = 5, BorderColor = Theme.Accent.WithAlpha(0.7f) })
            .Pin(Alignment.BottomRight, -2, -2).ShowIf(path);

    /// <summary>
    /// The waiting line and the finished line have separate flags. Only the waiting line passes a
    /// time, and the finished one leaves that argument null.
    /// </summary>
    private static SceneObject Airdrop() =>
        Column(0,
            Status(Theme.Muted, Small().Tint(Theme.Text).Bind("AirdropTxt"), Number(20).Tint(Theme.Accent).Bind("AirdropTimeTxt").Outlined())
                .ShowIf("AirdropShow1"),
            Status(Theme.Accent, Small().Bold().Tint(Theme.Accent).Bind("AirdropFinishTxt")).Pulses(dimmest: 0.6f).ShowIf("AirdropShow2"));

    private static SceneObject Status(Color color, SceneObject text, SceneObject? time = null) =>
        Row(8, Icon(Symbols.Airdrop, 26).Tint(color), text.OneLine().Outlined(), time).Height(32);

    // The dim icon is the ground over which the bright one sweeps in as the cooldown runs out.
    private static SceneObject SkillButton(string path, float size, out WBP_SkillIcon script) =>
        Box(
                Art().Inset(6).Bind("Icon").Tint(Color.Hex(0x566270)).Set<Image>(image => image.Grey = true),
                Art().Inset(6).Bind("Icon").BindFill("CD", FillMode.Clockwise).DimIf("InCD", 0.6f),
                Highlight(cut: 16).HideIf("InCD"),
                Number(size * 0.36f).Centered().Outlined().Bind("CDTxt").ShowIf("InCD"))
            .Size(size, size).Clickable(cut: 16).PointerOnly().OnClick("Click").In(path)
            .With(script = new WBP_SkillIcon()).Named(path);

    /// <summary>
    /// The columns repeat the widths and the gap of the skill buttons, which centres each hint
    /// under its own button.
    /// </summary>
    private static SceneObject Hints(Func<BattleKey, SceneObject> hint) =>
        Row(SkillGap,
                Row(0, hint(DesktopKeys.Dash)).Centered().Width(DashSize),
                Row(0, hint(DesktopKeys.Skill)).Centered().Width(SkillSize))
            .Height(HintHeight).Pin(Alignment.BottomRight, Edge, Edge - 8).Alpha();

    /// <summary>
    /// As wide as both skill buttons with their gap, 96 + 16 + 128 = 240. The text in ShowAction
    /// only decides whether it appears, since the caption is fixed.
    /// </summary>
    private static SceneObject ActionButton() =>
        Row(14, HudPieces.KeyOrPad(DesktopKeys.Use), Caption("ST_HUD,Use").FontSize(22).Tint(Theme.Text))
            .Pad(20, 0).Centered().Size(DashSize + SkillGap + SkillSize, 60).Clickable(skin: Skin.Outlined(Theme.Money))
            .PointerOnly().OnClick("Action").Appears(fromY: -12).ShowIfText("ShowAction").Named("Action");

    /// <summary>
    /// BindProperty writes BitInfo.pos into the TooltipAnchor, which sets the pivot to the pixel's
    /// share of the window width. At x = 480 of 1920 the pivot is 0.25, so a quarter of the tooltip
    /// lies left of the point, and at the right edge all of it does. The empty path in the list
    /// binds the row's own value.
    /// </summary>
    private static SceneObject Tooltip() =>
        Column(8,
                Caption("ST_HUD,Upgrades").FontSize(15),
                Column(2).Rows("BitInfo.BitList", () => Small().Tint(Theme.Text).OneLine().Bind("")),
                Small("ST_HUD,NoUpgrades").HideIf("BitInfo.BitLength"))
            .Pad(20, 16).MinSize(240).MaxSize(520, 860).OnPlate().Tint(Theme.Plate.WithAlpha(1)).Pin(Alignment.BottomLeft, 0, 12).With(new TooltipAnchor())
            .BindProperty<TooltipAnchor>(nameof(TooltipAnchor.Pixel), "BitInfo.pos").ShowIf("BitInfo.Show").Named("Tooltip");
}
