/*
 * Builds the battle shop: a row of goods from the node "List", a button that refreshes them for a
 * price, and the time machine's plate below. Prices are compared with the player's crystals in
 * binding expressions, which colour a good's price and enable the refresh. Clicks write nodes such
 * as "RefreshBtn", and the panel object given to AsScreen also receives the row's focus and the
 * lettered sign.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The battle shop: three goods side by side, and the time machine below them.</summary>
public sealed class ShopScreen : IContentPack
{
    /// <summary>
    /// The body is as wide as three cards and two gaps, 3 * 380 + 2 * 32 = 1204, so the time
    /// machine's plate lines up with the goods.
    /// </summary>
    private const float CardWidth = 380, CardHeight = 460, Gap = 32, PriceHeight = 64;
    /// <summary>
    /// Starts with a slash because a good's paths count from its own list entry, while the purse
    /// belongs to the whole shop.
    /// </summary>
    private const string Purse = "/WBP_BattleShop.res.CrystalG";

    public void Register() => RegisterScreen(WBP_BattleShop.Path, Build);

    /// <summary>
    /// The added 12 in the row's height is the gap between card and price in Good. Refresh stays
    /// enabled when the crystals exactly equal the price.
    /// </summary>
    private static SceneObject Build() =>
        ScreenFrame("ST_Display,BattleShop.Name", backdrop: 1,
            back: BackButton().OnClick("ReturnBtn").OnPad(EIconStyle.B),
            header: Row(24, Logotype().As(out var logotype), Crystals("res", 30).Pad(24, 0).Height(56).InWell()),
            body: Box(
                Column(Gap,
                    Row(Gap).Centered().Height(CardHeight + PriceHeight + 12).Rows("List", Good).Focus().Out(out InputFocus focus),
                    Row(0, TextButton("ST_Battle,Refresh", icon: Symbols.Refresh).With(Crystals("price", 24)).OnClick("RefreshBtn")
                        .EnabledWhen("v0 >= v1", "res.CrystalG", "price.CrystalG").OnPad(EIconStyle.X)).Centered(),
                    TimeMachine()).Width(3 * CardWidth + 2 * Gap).Pin(Alignment.Center).Appears()))
        .AsScreen(nameof(WBP_BattleShop), new WBP_BattleShop { inputFocus = focus, TittleTextImg = logotype });

    /// <summary>The shop's sign, which is lettered in Chinese.</summary>
    private static SceneObject Logotype() =>
        Row(12, Icon(Symbols.Cart, 36).Tint(Theme.Crystal), Heading().Literal("战术补给").Tint(Theme.Crystal));

    /// <summary>
    /// The price exists twice with opposite conditions, so one of them shows: with 50 crystals, a
    /// price of 50 is plain and 51 is in the danger colour. The box around the card carries the
    /// dimming because "IsBought" belongs to the good, not to its "Upgrade". A bought good swaps
    /// the price for the sold-out text.
    /// </summary>
    private static SceneObject Good() =>
        Column(12,
            Box(UpgradeCard(CardWidth, CardHeight).In("Upgrade")).Size(CardWidth, CardHeight).DimIf("IsBought"),
            Box(
                Row(10,
                    Icon(Icons.Crystal, 36),
                    Number(30).Bind("InvetoryData.CrystalG", "{0:N0}").ShowWhen("v0 <= v1", "InvetoryData.CrystalG", Purse),
                    Number(30).Tint(Theme.Danger).Bind("InvetoryData.CrystalG", "{0:N0}")
                        .ShowWhen("v0 > v1", "InvetoryData.CrystalG", Purse))
                    .Centered().HideIf("IsBought"),
                Heading("ST_Shop,SoldOut").Tint(Theme.Muted).Centered().ShowIf("IsBought")).Height(PriceHeight).InWell())
        .Width(CardWidth);

    /// <summary>
    /// "TimeMachine_Unlocked" serves as the plate's opacity and as the lock's test: at 1 the plate
    /// is opaque without a lock, and any lower value fades it and shows the lock.
    /// </summary>
    private static SceneObject TimeMachine() =>
        Row(24,
            Icon("Icon/Buff/T_TimeMachine", 80),
            Column(4, Heading("ST_Display,TimeMachine.Name"), Small("ST_Shop,TimeMachine.Desc").FontSize(22)).Flex(),
            Icon(Symbols.Lock, 32).Tint(Theme.Muted).ShowWhen("v0 < 1", "TimeMachine_Unlocked"),
            TextButton("ST_Shop,Buy", Skin.Buy).OnClick("BuyTimeMachine").OnPad(EIconStyle.Y),
            Crystals("TimeMachine_price", 30))
        .Pad(32, 20).OnPlate().BindAlpha("TimeMachine_Unlocked");

    /// <summary>
    /// Takes the parent of the amount, so "price" reads "price.CrystalG".
    /// </summary>
    private static SceneObject Crystals(string path, float size) =>
        Row(8, Icon(Icons.Crystal, size + 6), Number(size).Bind(path + ".CrystalG", "{0:N0}"));
}
