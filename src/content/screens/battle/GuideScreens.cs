/*
 * Builds the battle guide and the merge table, two look-up screens that share the framed layout
 * and the Back button. The guide is fixed in code: a tab index in the node "TabIdx" picks one of
 * three pages, and each page is a grid of Topic plates. The merge table is driven by data:
 * "MergeList" yields one row per merge, and each row shows three slots that read from "Bit0",
 * "Bit1" and "Bit2".
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>What the player can look up during a battle: the guide and the merge table.</summary>
public sealed class GuideScreens : IContentPack
{
    public void Register()
    {
        RegisterScreen(BattleScreens.Guide, Guide);
        RegisterScreen(BattleScreens.MergeTable, MergeTable);
    }

    /// <summary>
    /// Tabs and pages meet only through the index, so the keys and the Page calls must stay in the
    /// same order: the second key writes 1, and Pages then shows the second page. TabBar gets the
    /// node itself because it steps the value, wrapping round: from tab 0, a step left gives (0 - 1
    /// + 3) % 3 = 2. A new tab needs a key and a page at the same position.
    /// </summary>
    private static SceneObject Guide() =>
        ScreenFrame("ST_Guide,Title", backdrop: 1, back: Back(),
            header: TabBar(TabsFor("TabIdx", "ST_Guide,Controls", "ST_Guide,Mission", "ST_Guide,Gear"), Data.WBP_Intro_All.TabIdx),
            body: Pages("TabIdx",
                Page(
                    Topic(Symbols.Move, Theme.Accent, Heading("ST_Guide,Move"), Body().Bind("Base_Txt1"), "W", "A", "S", "D", "Space"),
                    Topic(Symbols.Mouse, Theme.Fire, Heading("ST_Guide,Fire"), Body().Bind("Base_Txt2")),
                    Topic(Symbols.Crosshair, Theme.Experience, Heading("ST_Guide,AutoAim"), Body().Bind("Base_Txt3")),
                    Topic(Symbols.Bolt, Theme.Shock, Heading("ST_System,Skill"), Body().Bind("Skill_Txt1"), "Q")),
                Page(
                    Topic(Symbols.Flag, Theme.Money, Heading("ST_Guide,Objective"), Body("ST_Guide,Objective.Text"), "E"),
                    Topic(Symbols.Growth, Theme.Experience, Heading("ST_Guide,Upgrades"), Body("ST_Guide,Upgrades.Text")),
                    Topic(Symbols.Dropship, Theme.Accent, Heading("ST_Guide,Extraction"), Body("ST_Guide,Extraction.Text")),
                    Topic(Symbols.HornedSkull, Theme.Danger, Heading("ST_Guide,Challenges"), Body().Bind("Map_Txt3"))),
                Page(
                    Topic(Symbols.Airdrop, Theme.Money, Heading("ST_System,Airdrop"), Body().Bind("Airdrop_Txt1")),
                    Topic(Symbols.Chip, Theme.Accent, Heading("ST_System,Chip"), Body().Bind("Chip_Txt1")),
                    Topic(Symbols.Thermometer, Theme.Fire, Heading("ST_Guide,Heat"), Body().Bind("Chip_Txt2")),
                    Topic(Symbols.Radar, Theme.Experience, Heading("ST_System,RadarSystem"), Body().Bind("Radar_Txt1")))))
        .AsScreen(nameof(WBP_Intro_All), new WBP_Intro_All());

    /// <summary>
    /// Two columns turn four topics into two rows of 400 with a gap of 24, 824 in all; a fifth
    /// would open a third row.
    /// </summary>
    private static SceneObject Page(params SceneObject[] topics) => Grid(columns: 2, cellHeight: 400, gap: 24, topics).Centered();

    /// <summary>
    /// Font sizes and the title's colour are set here, so callers pass plain texts that may be
    /// translated or bound. The trailing strings are the letters on the key caps, not translation
    /// keys; with none, the row of caps is left out.
    /// </summary>
    private static SceneObject Topic(Symbol sign, Color hue, SceneObject title, SceneObject text, params string[] keys) =>
        Row(40,
            Icon(sign.Badge(hue, BadgeShape.Hexagon), 200),
            Column(16,
                title.FontSize(36).Tint(hue),
                text.FontSize(27),
                keys.Length == 0 ? null : Row(8, [.. keys.Select(key => KeyHint(key))])).Flex()).Pad(48, 32).OnPlate(hue);

    private static SceneObject MergeTable() =>
        ScreenFrame("ST_Battle,MergeTable", backdrop: 1, back: Back(),
            body: Scroll(Grid(columns: 2, cellHeight: 384, gap: 24).Rows("MergeList", Merge).Focus()),
            footer: Small("ST_Battle,MergeHint").FontSize(24).Centered())
        .AsScreen(nameof(WBP_MergeTable), new WBP_MergeTable());

    // Each merge can be selected, so that the arrows scroll the table for a player without a mouse or a wheel.
    private static SceneObject Merge() =>
        Row(16,
            Slot("Bit0"), Icon(Symbols.Plus, 32).Tint(Theme.Muted), Slot("Bit1"), Icon(Symbols.ArrowRight, 40).Tint(Theme.Money),
                Slot("Bit2"),
            Icon(Symbols.Check, 40).Tint(Theme.Experience).Pin(Alignment.TopRight, 16, 16).Floating().ShowIf("hasMergedImg"))
            .Pad(24).Centered().Clickable(new Selectable()).BindAlpha("alpha");

    /// <summary>
    /// In(path) makes "ShowBack", "Icon" and "Name" count from the given bit, so one layout serves
    /// all three slots. The fixed heights keep icons and names level across a merge when a name
    /// wraps.
    /// </summary>
    private static SceneObject Slot(string path) =>
        Column(8,
            Highlight().ShowIf("ShowBack"),
            Box(Icon(size: 160).Bind("Icon")).Height(176),
            Body().FontSize(25).Centered().Bind("Name").Height(64)).Pad(12, 20).Width(220).In(path);

    /// <summary>
    /// Both screens close through a node "ReturnBtn" in their own data. OnPad also binds gamepad B
    /// to the button, so the screens need no handling of B for it.
    /// </summary>
    private static SceneObject Back() => BackButton().OnClick("ReturnBtn").OnPad(EIconStyle.B);
}
