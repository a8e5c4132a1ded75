using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Frontend;

/// <summary>What opens over the hub: its menu, the statistics and the store.</summary>
public sealed class HomePanels : IContentPack
{
    private static readonly (string ID, Symbol Sign, Color Color)[] Wares =
    [
        ("SecondWind", Symbols.Revive, Theme.Experience), ("LaserGunRed", Symbols.Beam, Theme.Danger),
        ("LaserGunYellow", Symbols.Beam, Theme.Shock), ("LaserGunGreen", Symbols.Beam, Theme.Experience),
        ("LaserGunPurple", Symbols.Beam, Theme.Crystal), ("LaserGunColorful", Symbols.Prism, Theme.Energy),
    ];

    public static SceneObject Store() =>
        Window(null, 1360,
                Row(24,
                    Icon(Symbols.Cart.Tinted(Theme.Crystal), 56),
                    Title("ST_Hub,Store").Flex(),
                    Wallet(),
                    IconButton(Symbols.Cross).PointerOnly().OnClick("Close").OnPad(EIconStyle.B).Named("Close")),
                Divider(),
                Grid(3, 300, 16).Rows("ItemList", Offer).Focus())
            .AsPanel("Store", new WBP_Store());

    public void Register()
    {
        RegisterScreen(WBP_HomeMenu.Path, Menu);
        RegisterScreen(WBP_PlayerStat.Path, Statistics);
        foreach (var (id, sign, color) in Wares)
            Icons.Add($"Home/Store/T_{id}", ChipArt.Draw(sign, color));
    }

    private static SceneObject Offer() =>
        Column(12,
                Box(Icon(size: 128).Bind("Icon")).Height(128),
                Heading().FontSize(24).Centered().Bind("Title").Flex(),
                Price("InvetoryData").Centered().Height(52).InWell().HideIf("Lock"),
                Row(10, Icon(Symbols.Check, 24).Tint(Theme.Experience), Caption("ST_Hub,Owned").Tint(Theme.Experience)).Centered()
                    .Height(52)
                    .ShowIf("Lock"))
            .Pad(20).Clickable(cut: 16).OnClick("Click");

    private static SceneObject Menu()
    {
        var script = new WBP_HomeMenu();
        return Window("ST_Hub,Menu", 600,
                Column(8,
                    Entry("ST_Battle,Resume", Symbols.Play, "Resume"),
                    Entry("ST_Title,Settings", Symbols.Gear, "Setting"),
                    Entry("ST_Hub,Guide", Symbols.Book, "Intro"),
                    Entry("ST_Hub,Upload", Symbols.Upload, "Upload").As(out script.UploadButton),
                    Entry("ST_Hub,ToTitle", Symbols.Exit, "Return")).Focus())
            .AsScreen("HomeMenu", script);

        static SceneObject Entry(string key, Symbol icon, string node) => MenuButton(key, icon).OnClick(node).Named(node);
    }

    private static SceneObject Statistics() =>
        Window(null, 880,
                Column(0,
                    Row(24,
                        Icon(Symbols.Chart.Tinted(Theme.Accent), 56),
                        Title("ST_Hub,Statistics").Flex(),
                        IconButton(Symbols.Cross).PointerOnly().OnClick("ReturnBtn").PadHint(EIconStyle.B).Named("Close")),
                    Column(0).Rows("List")))
            .AsScreen("WBP_PlayerStat", new WBP_PlayerStat
            {
                uiItem = RowTemplate("Statistic", () =>
                    Stat(Body().OneLine().Bind("Name"), Number(26).Bind("Text")).Pad(16, 0).Height(46)),
                uiGroup = RowTemplate("Group", () => Header(null).Bind("Name")),
                uiSpace = RowTemplate("Space", () => Space(0).BindProperty<LayoutRect>(nameof(LayoutRect.Size), "size")),
            });
}
