/*
 * Registers the equipment hub as a screen and builds it. Build makes one WBP_Equipment script, and
 * the builders fill that script's fields through out arguments and inline assignments while the
 * tree is being put together. The tab column and debug buttons come first, then the five
 * EquipmentScreens panels, which start inactive beside them in the same box. The finished box is
 * bound to the script as its panel, so clicks and tab state are handled there and not in this
 * class.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The hub's equipment page: the column of tabs, with the five screens waiting behind it.</summary>
public sealed class EquipmentPage : IContentPack
{
    /// <summary>
    /// Feeds both the caption and the amount, so the two cannot drift apart. The N0 format groups
    /// digits by the current culture, for example "+100,000".
    /// </summary>
    private const int DebugGold = 100_000;

    private static readonly Picture TabHighlight = new(8, 96, [new PictureLayer("M0 0H8V96H0Z", Theme.Accent)]);

    public void Register() => RegisterScreen(WBP_Equipment.Path, Build);

    private static SceneObject Build()
    {
        // Has to exist before the tabs and buttons, because their out arguments write straight
        // into its fields.
        var hub = new WBP_Equipment();
        var tabs = Column(16,
            TabButton("PowerArmorSystem", "PowerArmor", Symbols.Armour, out hub.SuitBtn),
            TabButton("WeaponSystem", "MainWeapon", Symbols.Rifle, out hub.MainWeaponBtn, translated: false),
            TabButton("BitSystem", "Bits", Symbols.Drone, out hub.BitBtn),
            TabButton("AirdropSystem", "Airdrop", Symbols.Airdrop, out hub.AirdropBtn),
            TabButton("MechaSystem", "Mecha", Symbols.Mecha, out hub.MechaBtn)).Focus();
        var debug = Row(16,
            TextButton(null).Literal("LV MAX").WhenClicked(hub.LvMax).PointerOnly().Named("LvMax").As(out hub.LvMaxBtn),
            TextButton(null).Literal($"+{DebugGold:N0}").WhenClicked(() => hub.AddGold(DebugGold)).PointerOnly().Named("AddGold")
                .As(out hub.AddGoldBtn));

        // The assignments inside the arguments give the hub and the panel the same script
        // instance, which lets the hub reach a screen that starts inactive.
        return Box(
                Fade(Theme.Night.WithAlpha(0.8f), Alignment.Left).Width(900).Dock(Alignment.Left),
                Column(32, tabs, debug).Pad(Theme.Margin, 0).Width(680).Pin(Alignment.Left).Alpha(0)
                    .Named("VB_Buttons").As(out hub.VB_Buttons),
                EquipmentScreens.Armors(hub.WBP_PowerArmor = new()),
                EquipmentScreens.Weapons(hub.WBP_Weapon = new()),
                EquipmentScreens.Bits(hub.WBP_Bit = new()),
                EquipmentScreens.Airdrops(hub.WBP_Airdrop = new()),
                EquipmentScreens.Mechas(hub.WBP_Mecha = new()))
            .AsPanel(null, hub);
    }

    /// <param name="translated">Off for a label that the page writes itself.</param>
    private static SceneObject TabButton(string system, string name, Symbol symbol, out EquipTabBtn tab, bool translated = true)
    {
        // Created before the row, whose Out calls store the label, lock, hover image and button in
        // this object's fields.
        tab = new EquipTabBtn
        {
            System = system,
            DisplayID = name,
            FontColorNormal = Theme.Text,
            FontColorHovered = Theme.Accent,
            FontColorSelected = Color.White,
            FontColorDisabled = Theme.Faint,
            BackgroundNormal = TabHighlight,
            Dot = new WBP_Dot { UseKey = false },
        };
        return Row(24,
                Art(stretch: true).Width(6).Dock(Alignment.Left, new Insets(0, 16)).Floating().Out(out tab.HoverImg),
                Icon(symbol.Badge(Theme.Accent), 76),
                Heading().FontSize(32).OneLine().With(translated ? new I18NText() : null).Flex().Out(out tab.BtnTxt),
                Icon(Symbols.Lock, 32).Tint(Theme.Muted).Out(out tab.LockImg),
                Icon(Symbols.ChevronRight, 24).Tint(Theme.Faint),
                NewDot().With(tab.Dot))
            .Pad(24, 0).Height(104).Clickable(cut: 16).Alpha().Out(out tab.btn).With(tab).Named(system);
    }
}
