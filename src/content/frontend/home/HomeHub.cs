using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>The hub's frame. Its four pages fill the window and keep clear of the bar along the top.</summary>
public sealed class HomeHub : IContentPack
{
    public const float BarHeight = 120;

    private const float BarTop = 40;

    /// <summary>Each name is also the key of the tab's red dot.</summary>
    private static readonly (string Name, Symbol Icon)[] PageTabs =
        [("Map", Symbols.Map), ("Equipment", Symbols.Armour), ("Chip", Symbols.Chip), ("Mission", Symbols.Medal)];

    public void Register() => RegisterScreen(WBP_HomeUI.Path, Build);

    private static SceneObject Build()
    {
        var hub = new WBP_HomeUI();
        var pages = Pages("TabIndex", WorldMap.Build(), Page("Home/Equipment/WBP_Equipment"), Page("Home/Chip/WBP_Chip"),
            MissionsPage.Build());
        hub.WBP_Chip = pages.GetInChildren<WBP_Chip>(includeInactive: true);
        return Box(
                Box(
                        pages.Inactive().As(out hub.Pages),
                        Fade(Theme.Night.WithAlpha(0.85f), Alignment.Top).Height(BarHeight + 40).Dock(Alignment.Top),
                        RankBadge().Size(340, 72).Pin(Alignment.TopLeft, Theme.Margin, BarTop - 8),
                        TabBar().Pin(Alignment.Top, -130, -60).As(out hub.TabList),
                        Purse(hub).Pin(Alignment.TopRight, Theme.Margin, BarTop))
                    .Alpha().Out(out hub.BeneathStore),
                HomePanels.Store().Inactive().As(out hub.Store))
            .AsScreen("HomeUI", hub);
    }

    private static SceneObject Page(string path) => UIManager.LoadUI(path)?.Build() ?? Box();

    private static SceneObject TabBar() =>
        Row(4,
            GlyphButton(EIconStyle.LB).OnClick("LB").OnPad(EIconStyle.LB, glyph: false),
            Tabs([.. PageTabs.Select((tab, index) =>
                Tab($"ST_Hub,{tab.Name}", tab.Icon).Pad(14, 0).MinSize(130).FontSize(20).OneLine().PointerOnly()
                .Chooses("TabIndex", index).With(MapKit.DotOf(tab.Name)).Named($"{tab.Name}Tab"))]),
            GlyphButton(EIconStyle.RB).OnClick("RB").OnPad(EIconStyle.RB, glyph: false));

    private static SceneObject RankBadge() =>
        Row(16,
                Icon(size: 64).Bind("RankIcon"),
                Column(0,
                    Caption("ST_Missions,Rank").FontSize(15),
                    Heading().OneLine().Bind("RankNameTxt"),
                    Small().FontSize(15).Bind("PlayerName", "#{0}").ShowWhen("v0 != \"\" && v0 != \"0\"", "PlayerName")).Flex())
            .AsPanel("WBP_RankInfoSmall", new WBP_RankInfoSmall());

    private static SceneObject Purse(WBP_HomeUI hub) =>
        Row(8,
            Wallet().Pad(14, 0).Height(Theme.ControlHeight).MaxSize(330),
            Glyph(EIconStyle.Select),
            IconButton(Symbols.Cart, skin: Skin.Outlined(Theme.Crystal)).PointerOnly().WhenClicked(() => hub.ShowStore(true))
                .OnPad(EIconStyle.Select, glyph: false)
                .Named("Store"),
            IconButton(Symbols.Gear).PointerOnly().OnClick("Setting").Named("Settings"),
            IconButton(Symbols.Menu).PointerOnly().OnClick("Menu").PadHint(EIconStyle.Start).Named("Menu"));
}
