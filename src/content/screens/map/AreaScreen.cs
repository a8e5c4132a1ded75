/*
 * Describes the area panel as a tree of objects bound by name to the values of its script. Build
 * stacks an opaque backdrop, the chart with its route, and a front sheet with the markers, top
 * bar, rank missions and briefing. AreaIdx picks the marker page and Switcher picks the level or
 * endless briefing. In sets the scope for the relative names inside a briefing, while paths that
 * begin with a slash start from the screen itself.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Screens;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The area panel: the chart at the left, and the briefing of the chosen level or endless run at the right.</summary>
public sealed class AreaScreen : IContentPack
{
    /// <summary>
    /// Written from the screen's root because it is used inside the LocationInfo scope, where a
    /// relative name would be looked up under that scope.
    /// </summary>
    private const string TimeMode = "/WBP_AreaPanel.LocationInfo.TimeMode";

    /// <summary>
    /// Hands over the method, not a finished tree, so the screen is built when the registry calls
    /// it.
    /// </summary>
    public void Register() => RegisterScreen(WBP_AreaPanel.Path, Build);

    private static SceneObject Build()
    {
        // Created before the tree, since the paging keys take its methods as handlers and the
        // briefings store their buttons and selector in its fields.
        var script = new WBP_AreaPanel();
        // Long area names fill this row in some languages: it gives way in its gaps and the completion bar, not in the key glyphs.
        var top = Row(16,
            BackButton().PointerOnly().OnClick("ReturnBtn"),
            Node("PadBack", new Button { Navigation = NavigationMode.None }).Floating().Size(0, 0).OnClick("ReturnBtn_Joy")
                .OnPad(EIconStyle.B, glyph: false),
            // A long area name shrinks before the paging keys do.
            Title().BindKey("Title").Flex(),
            // Shown only where they lead somewhere: with a single zone open they would do nothing.
            Row(0,
                GlyphButton(EIconStyle.LB).WhenClicked(script.OnInputLeft),
                Small("ST_Launch,DropZone").OneLine(),
                GlyphButton(EIconStyle.RB).WhenClicked(script.OnInputRight)).ShowIf("ZonesToStep"),
            MapKit.Completion("Percentage").Width(280)).Inside("Back", back => back.PadHint(EIconStyle.B));

        // Later children lie over earlier ones. HideSelf acts on the front sheet alone, so the
        // chart and route stay in view. Marker pages follow the order of Biome.All, which makes
        // the page index equal to the area index; the two briefings likewise depend on their
        // order, level first and endless second.
        return Box(
                Backdrop(1),
                MapKit.Sheet(Art().Bind("ChartImg"), Art().Bind("PathImg")),
                MapKit.Sheet(
                        Pages("AreaIdx", [.. Enumerable.Range(0, Biome.All.Length).Select(AreaMarkers.Build)]),
                        top.Size(1186, 64).Pin(Alignment.TopLeft, Theme.Margin, 36),
                        RankMissions().Width(780).Pin(Alignment.BottomLeft, Theme.Margin, 40),
                        Pages("Switcher", Level(script), Endless(script)).Width(560)
                            .Dock(Alignment.Right, new Insets(Theme.Margin, 40)))
                    .DimIf("HideSelf", 0))
            .AsScreen("WBP_AreaPanel", script);
    }

    /// <summary>
    /// Tint has to follow InWell, because it recolours the panel that InWell adds: the ground
    /// becomes the denser plate colour in place of the well. Desc and Alpha are read from the
    /// mission that each row shows.
    /// </summary>
    private static SceneObject RankMissions() =>
        Column(6,
                Header("ST_Missions,RankMissions"),
                Column(2).Rows("LocationInfo.MissionList", () =>
                    Row(12, Icon(Symbols.Diamond, 12).Tint(Theme.Accent), Body().FontSize(20).OneLine().Bind("Desc").Flex())
                        .BindAlpha("Alpha")))
            .Pad(20, 14).InWell().Tint(Theme.Plate).ShowIf("LocationInfo.ShowMission");

    /// <summary>
    /// Alpha comes before the two Compute calls because they drive the canvas group it provides.
    /// Both take the chosen time mode as v0: at 0 the challenges are usable and fully opaque, at 1
    /// they ignore input and drop to 0.35. The spacer takes up the spare height and so keeps the
    /// start button at the bottom.
    /// </summary>
    private static SceneObject Level(WBP_AreaPanel script) =>
        Plate(
                Title().FontSize(36).Bind("Name"),
                Header("ST_Map,Objective"),
                Row(12,
                    Icon(Symbols.Flag.Tinted(Theme.Accent), 36),
                    Body().BindKey("Desc").Flex(),
                    Icon(Symbols.Star.Tinted(Theme.Money), 36).ShowIf("MainMissionTag"),
                    Icon(Symbols.Stopwatch.Tinted(Theme.Accent), 36).ShowIf("MainMissionTag2")).Height(56),
                Header("ST_Map,Mode"),
                Column(8, Mode(0), Mode(1)).With(new ToggleGroup()),
                Header("ST_Map,Challenges"),
                Column(12, Column(8).Rows("ChallengeList", Challenge).Named("Challenges"), Bonus().Bind("ChallengeBonusTxtNum")).Alpha()
                    .Compute<CanvasGroup>(nameof(CanvasGroup.Interactable), "v0 == 0", TimeMode)
                    .Compute<CanvasGroup>(nameof(CanvasGroup.Alpha), "v0 == 0 ? 1.0 : 0.35", TimeMode),
                Spacer(),
                Start("/WBP_AreaPanel.StartBtn").As(out script.startBtn1))
            .In("LocationInfo");

    /// <summary>
    /// Mode 0 reads its texts from LocationInfo.TimeInfo0 and mode 1 from LocationInfo.TimeInfo1.
    /// The toggle joins the ToggleGroup that Level puts on the column around both, so the two
    /// exclude each other, and choosing one ties its number to the shared time mode.
    /// </summary>
    private static SceneObject Mode(int mode) =>
        Box(Row(16,
                    mode == 0 ? Icon(size: 52).PictureBy("TimeIndex", MapKit.Lights) : Icon(Symbols.Stopwatch.Tinted(Theme.Accent), 52),
                    Column(2, Heading().FontSize(24).OneLine().BindKey("TimeName"), Small().OneLine().BindKey("TimeDesc")).Flex(),
                    Column(2,
                        Number(24).Align(Alignment.Right).Bind("TimeLimit"),
                        Bonus().FontSize(18).Tint(mode == 0 ? Theme.Money : Theme.Warning).Bind("TimeBonusStr")).Width(170))
                .Pad(16, 0).In($"TimeInfo{mode}"))
            .Height(88).Clickable(new Toggle { JoinsGroupAbove = true }).Chooses(TimeMode, mode).Named($"Mode{mode}");

    /// <summary>
    /// Its names are relative, so it serves both as the row template of the level's challenge list
    /// and, under the Challenge0 scope, as the single challenge of an endless run.
    /// </summary>
    private static SceneObject Challenge() =>
        Checkbox().Bind("Checked").Height(64).Pad(14, 0).InWell(Theme.Line.WithAlpha(0.12f))
            .Inside("Text", text => text.FontSize(20).Bind("Text").Height(60).Flex())
            .With(Icon(Symbols.Medal.Tinted(Theme.Money), 32).ShowIf("Finished"));

    /// <summary>
    /// Its names resolve under EndlessInfo, apart from the help and start buttons, whose paths
    /// begin at the screen.
    /// </summary>
    private static SceneObject Endless(WBP_AreaPanel script) =>
        Plate(
                Title().FontSize(36).Bind("Name"),
                Small().FontSize(22).Align(Alignment.TopLeft).BindKey("Desc").Height(84),
                Header("ST_Map,Records"),
                Column(4,
                    Record("Time", Symbols.Clock), Record("Score", Symbols.Star), Record("Kill", Symbols.Skull),
                    Record("Level", Symbols.Upgrade), Record("Collect", Symbols.Coins)),
                Header("ST_Map,Pheromones"),
                Row(12,
                    Selector("Pheromone", ["1"], translated: false).Out(out script.PheromoneSelecter).Flex(),
                    Glyph(EIconStyle.Y),
                    IconButton(Symbols.Question).PointerOnly().OnClick("/WBP_AreaPanel.PhTip").Named("Help")),
                Bonus().Bind("BonusStr"),
                Header("ST_Map,Challenges"),
                Challenge().In("Challenge0").Named("Challenge"),
                Spacer(),
                Start("/WBP_AreaPanel.StartEndlessBtn").As(out script.startBtn2))
            .In("EndlessInfo");

    /// <summary>
    /// One name yields both the caption key and the value: "Time" gives ST_Map,BestTime and
    /// HighTime, so a new record needs both. The format rounds to a whole number and groups its
    /// digits, as in 12,345.
    /// </summary>
    private static SceneObject Record(string name, Symbol icon) =>
        Stat(Body($"ST_Map,Best{name}").OneLine(), Number(26).Bind($"High{name}", "{0:N0}"), Icon(icon, 26).Tint(Theme.Accent));

    /// <summary>
    /// Left unbound for the caller, which may also override the size and colour afterwards, as Mode
    /// does.
    /// </summary>
    private static SceneObject Bonus() => Body().FontSize(22).Bold().OneLine().Align(Alignment.Right).Tint(Theme.Money);

    private static SceneObject Start(string path) =>
        TextButton("ST_Map,Prepare", Skin.Primary, Symbols.Play).Height(72).FontSize(26).OnClick(path).Named("Start");
}
