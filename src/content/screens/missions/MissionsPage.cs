/*
 * Builds the hub's missions page and two announcement windows as trees of scene objects, whose
 * texts, pictures and visibility are bound by string paths to the script each tree is given. Build
 * returns the page as a panel, while Register files the builders of the two windows under their
 * scripts' paths. Both windows go through Announce, which adds the confirm button. The page and
 * the windows share helpers for rank badge, unlocks and prize, so a changed binding path there
 * affects both.
 */
using Vorhaven.Content.Frontend;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Screens;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The hub's page of rank missions and achievements, and its two pop-ups.</summary>
public sealed class MissionsPage : IContentPack
{
    private const string Context = "WBP_ChallengeMission";

    /// <summary>
    /// The order given to Pages has to match the numbers in PageTabs: missions are page 0 and
    /// achievements page 1.
    /// </summary>
    public static SceneObject Build() =>
        Box(
                Backdrop(),
                Split(32,
                        Plate(Rank(300), Spacer(), NextUnlocks().ShowIf("NextLevelTip.NextRank"), Spacer()).Width(520),
                        Column(20, PageTabs(), Pages("page", Missions(), Achievements()).Flex()).Flex())
                    .Inset(new Insets(Theme.Margin, HomeHub.BarHeight + 16, Theme.Margin, 40)))
            .AsPanel(Context, new WBP_ChallengeMission());

    public void Register()
    {
        // Promotion and Reward are passed as methods, not called, so each call of a builder makes
        // a new tree and script.
        RegisterScreen(WBP_Mission_Upgrade.Path, Promotion);
        RegisterScreen(WBP_AchievementReward.Path, Reward);
    }

    /// <summary>
    /// The tabs set "page" and the trophy count is shown by that same value, so it goes with page
    /// 1, the achievements.
    /// </summary>
    private static SceneObject PageTabs() =>
        Row(12,
            Glyph(EIconStyle.LT),
            Tabs(PageTab("RankMissions", Symbols.Clipboard, 0, "RankMission"),
                PageTab("Achievements", Symbols.Trophy, 1, "Achievement")),
            Glyph(EIconStyle.RT),
            Spacer(),
            Row(12, Icon(Symbols.Trophy.Tinted(Theme.Money), 40),
                Number(32).BindFormat("{0} / {1}", "AchievementPanel.Amount", "AchievementPanel.All"))
                .ShowIf("page"));

    private static SceneObject PageTab(string name, Symbol icon, int page, string dot) =>
        Tab($"ST_Missions,{name}", icon).MinSize(300).PointerOnly().Chooses("page", page).With(MapKit.DotOf(dot)).Named(name);

    // The first tier's badge has room for its numeral in the middle; the others wear theirs on a ribbon.
    private static SceneObject Rank(float size) =>
        Column(4,
                Box(Icon(size: size).Bind("Icon"),
                    Numeral("RankTxt_Rank", size * 0.2f).Pin(Alignment.Center, y: size * 0.08f).ShowIf("ShowLevel1TextIcon"),
                    Numeral("RankTxt_OtherRank", size * 0.1f).Pin(Alignment.Center, y: -size * 0.335f).HideIf("ShowLevel1TextIcon"))
                        .Height(size),
                Caption("ST_Missions,Rank").Centered(),
                Title().Centered().Bind("RankName").BindTint("Color"))
            .In("RankInfo");

    /// <summary>
    /// Sizes come as shares of the badge: Rank(300) asks for 60 and 30. Both paths are read within
    /// "RankInfo", where Rank puts its column.
    /// </summary>
    private static SceneObject Numeral(string path, float size) => Number(size).Centered().Bind(path).BindTint("Color");

    private static SceneObject NextUnlocks() =>
        Column(12, Divider(), Body().FontSize(22).Bind("NextLevelTip.UnlockTitle"), Unlocks(Symbols.Lock, Theme.Muted));

    /// <summary>
    /// The list path is fixed here, so the page's script and the promotion's both have to offer
    /// "NextLevelTip.List".
    /// </summary>
    private static SceneObject Unlocks(Symbol icon, Color color) =>
        Column(6).Rows("NextLevelTip.List", () =>
            Row(14, Icon(icon, 24).Tint(color), Body().FontSize(22).OneLine().Bind("").Flex()).Pad(16, 0).Height(48).InWell());

    /// <summary>
    /// The two children have opposite conditions on "FinishTextVisible", so just one shows; the
    /// bribe row goes away with the list.
    /// </summary>
    private static SceneObject Missions() =>
        Box(
            Column(16,
                    Column(16).Rows("MList", Mission).Flex(),
                    Row(24,
                            Body("ST_Missions,HowToRankUp").Tint(Theme.Muted).Flex(),
                            Price("BribeWidget.price", 32),
                            Row(0, TextButton("ST_Missions,Bribe", Skin.Buy, Symbols.MoneyBag).Height(64)
                                .OnClick("BribeWidget.BribeBtn").Named("Bribe"))
                                .Focus())
                        .Pad(24, 16).InWell())
                .HideIf("FinishTextVisible"),
            Column(24, Box(Icon(Symbols.Crown.Tinted(Theme.Money), 160)).Height(160), Title("ST_Missions,AllDone").Centered())
                .Pad(48).Centered().OnPlate(Theme.Money).ShowIf("FinishTextVisible"));

    /// <summary>
    /// A finished mission shows through two separate bindings: "finished" dims the text and bar,
    /// and "alpha_fin" sets the tick's opacity. The script has to keep them in step.
    /// </summary>
    private static SceneObject Mission() =>
        Row(32,
                Icon(size: 112).PictureBy("is_kill", Symbols.Flag.Badge(Theme.Accent, BadgeShape.Hexagon),
                    Symbols.Skull.Badge(Theme.Danger, BadgeShape.Hexagon)),
                Column(8,
                    Row(24, Caption().Bind("Title"), Small().OneLine().Bind("TipTxt").BindAlpha("alpha_tip").Flex()),
                    Body().FontSize(30).OneLine().Bind("DescTxt"),
                    Progress(16, 24)).DimIf("finished", 0.55f).Flex(),
                Icon(Symbols.Check.Badge(Theme.Experience, BadgeShape.Round), 88).BindAlpha("alpha_fin"))
            .Pad(32, 0).Flex().OnPlate();

    /// <summary>
    /// The text's width is eight times its font size, 192 at 24 and 160 at 20, so the bars of a
    /// list end level whatever the text says.
    /// </summary>
    private static SceneObject Progress(float height, float fontSize) =>
        Row(16, Bar(Theme.Experience, height).Bind("progress").Flex(),
            Body().FontSize(fontSize).Tint(Theme.Muted).OneLine().Bind("ProTxt").Width(fontSize * 8));

    /// <summary>
    /// The last box shows the tag when "CanFinished" (v0) is set and "IsFinished" (v1) is not, the
    /// tick once "IsFinished" is set, and otherwise nothing; its fixed width keeps the columns
    /// aligned. The whole row takes the click, not just the tag.
    /// </summary>
    private static SceneObject Achievements() =>
        RecycledList("AchievementPanel.List", 108, 8, () =>
            Row(24,
                    Icon(size: 84).Bind("TypeIcon"),
                    Column(6, Body().OneLine().Bind("NameRichTxt"), Progress(12, 20)).DimIf("IsFinished", 0.55f).Flex(),
                    Prize(24).Width(270).DimIf("IsFinished", 0.55f),
                    Box(
                        Tag("ST_Missions,Claim", Theme.Money).FontSize(20).Height(48).Pulses(dimmest: 0.6f)
                            .ShowWhen("v0 && !v1", "CanFinished", "IsFinished"),
                        Icon(Symbols.Check, 36).Tint(Theme.Experience).ShowIf("IsFinished")).Width(140))
                .Pad(20, 0).Clickable().OnClick("Click"));

    private static SceneObject Prize(float size) =>
        Row(0,
                Amounts("InvetoryData", size).ShowIf("ResourceVisible"),
                Row(10, Icon(Symbols.Gift.Tinted(Theme.Accent), size + 6), Body().FontSize(size - 2).OneLine().Bind("EquipmentName"))
                    .HideIf("ResourceVisible"))
            .Centered();

    private static SceneObject Promotion()
    {
        // Needs a variable because the tree below stores its column in script.Unlocks while the
        // arguments are evaluated, before Announce runs.
        var script = new WBP_Mission_Upgrade();
        return Announce(script, "ST_Missions,Promoted",
            Rank(280),
            Column(12, Header("ST_Missions,Unlocked"), Unlocks(Symbols.Unlock, Theme.Money)).As(out script.Unlocks));
    }

    /// <summary>
    /// "CurAchievement" scopes the paths, so the names used in a list row work here too.
    /// </summary>
    private static SceneObject Reward() =>
        Announce(new WBP_AchievementReward(), "ST_Missions,Achieved",
            Column(24,
                Box(Icon(size: 192).Bind("TypeIcon")).Height(192),
                Body().FontSize(28).Centered().Bind("NameRichTxt"),
                Prize(36).Height(88).InWell()).In("CurAchievement"));

    private static SceneObject Announce(Announcement script, string titleKey, params SceneObject[] content)
    {
        // The script's button field is filled here, before AsScreen receives the script.
        var confirm = TextButton("ST_Dialog,Confirm", Skin.Primary).Width(280).Out(out script.button).Named("Confirm");
        return Window(titleKey, 720, [.. content, Row(0, confirm).Centered().Focus()])
            .Inside("Overlay", window => window.Appears()).AsScreen(Context, script);
    }
}
