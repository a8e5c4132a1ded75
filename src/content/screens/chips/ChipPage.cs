/*
 * Builds the chip page and its small menu, and registers both under the paths that their script
 * classes hold. Build creates the page script first and passes it to helpers, which store buttons,
 * lists and focus groups in its fields while they assemble the tree. After that the data tree
 * drives the widgets: relative paths start at the WBP_Chip context, at a list row or at the
 * selected chip, and paths with a leading slash start at the top. The tables of signs, colours and
 * names are shared by the categories, the rows and the details, and are indexed by chip type.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Screens;
using static Vorhaven.Content.Screens.EquipmentPieces;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The hub's chip page, and its menu for gamepads.</summary>
public sealed class ChipPage : IContentPack
{
    /// <summary>By the value of a chip's type.</summary>
    private static readonly (Symbol Sign, Color Color)[] Types =
    [
        (Symbols.Gear, Theme.Accent), (Symbols.Wrench, Theme.Money), (Symbols.Shield, Theme.Experience),
        (Symbols.Sword, Theme.Fire), (Symbols.Sparkle, Theme.Energy),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Types, which
    /// it reads. Entry i is the picture for the type whose value is i.
    /// </summary>
    private static readonly Picture[] TypeIcons = [.. Types.Select(type => ChipArt.Draw(type.Sign, type.Color))];
    /// <summary>
    /// GetValues sorts by value, so a name sits at its type's index as long as the enum runs from 0
    /// without gaps. Types has to keep the same order, or names and signs would part.
    /// </summary>
    private static readonly string[] TypeNames = [.. Enum.GetValues<EChipType>().Select(type => $"ST_ChipPage,{type}")];

    public void Register()
    {
        RegisterScreen(WBP_Chip.Path, Build);
        RegisterScreen(WBP_ChipCtrlMenu.Path, Menu);
    }

    /// <summary>
    /// The page object has to exist before the widgets, because the out arguments below write
    /// straight into its fields. The same object is attached at the end as the panel's script.
    /// </summary>
    private static SceneObject Build()
    {
        var page = new WBP_Chip();
        var list = RecycledList("ChipList", 80, 8, ChipRow).Out(out page.chipRows);
        // The rows are children of the scroll content, not of the list object, so the focus group
        // goes on the content. RecycledList does not link the group to its scroll view as
        // ScrollList does, hence the next line.
        page.chipRows.View.Content!.SceneObject.Focus().Out(out page.input_center);
        page.input_center.scrollRect = page.chipRows.View;

        // There is one tab for each element of ConfigList. A click writes the chosen row to
        // config_page; the tabs and the remove button take the pointer only, so the arrows stay
        // with the categories and the chips.
        var configs = Row(12,
            Glyph(EIconStyle.LT),
            Tabs().Rows("ConfigList", () => Tab(null, Symbols.Lock).MinSize(0).Pad(20, 0).OneLine().Flex().Bind("name")
                    .Inside("Icon", icon => icon.Size(22, 22).ShowIf("locked"))
                    .ChoosesRow("/WBP_Chip.config_page").EnabledIf("enable").PointerOnly())
                .Flex().Out(out page.config_group).Named("Configs"),
            Glyph(EIconStyle.RT));
        // Beside the capacity rather than after the pages, which need the whole row in the longer languages.
        var removeAll = TextButton("卸下全部芯片", Skin.Danger, Symbols.Trash).OnClick("RemoveAllBtn").PointerOnly()
            .PadHint(EIconStyle.Y).Named("RemoveAll");
        var chips = Split(24, list.Flex(), Details(page).Width(540)).Alpha().Out(out page.right_group);

        // A panel gets a named context and the script but no pointer blocker, unlike the menu
        // below, which is a screen of its own.
        return Box(
                Backdrop(),
                Split(32, Column(24, Categories(page), Spacer(), removeAll, Capacity()).Width(360),
                    Column(24, configs, chips.Flex()).Flex()).Pad(PageMargins))
            .AsPanel("WBP_Chip", page);
    }

    /// <summary>
    /// The position in this array is the category's number: 0 is all chips, 1 the equipped ones,
    /// and the entries of TypeTabs follow from 2, so its third entry is 4. ChooseCategory and
    /// LeftTabBarIdx use the same numbers, so a new entry in front would shift them. A type in
    /// TypeTabs also needs an entry in Types, or the lookup throws.
    /// </summary>
    private static SceneObject Categories(WBP_Chip page)
    {
        (string Key, Picture Icon, string? Dot)[] categories =
        [
            ("ST_ChipPage,All", Symbols.Tiles, "AllChip"),
            ("ST_Gear,Equipped", Symbols.Check, null),
            .. WBP_Chip.TypeTabs.Select(type =>
                (TypeNames[(int)type], Types[(int)type].Sign.Tinted(Types[(int)type].Color), $"{type}Chip")),
        ];
        return Column(8).With(categories.Select((category, index) =>
                Row(16,
                        Icon(category.Icon, 34),
                        Heading(category.Key).FontSize(26).OneLine().Flex(),
                        category.Dot == null ? null : NewDot().With(new WBP_Dot { Key = category.Dot }))
                    .Pad(24, 0).Height(72).Clickable().MarkedWhen($"v0 == {index}", "LeftTabBarIdx")
                    .WhenClicked(() => page.ChooseCategory(index)).Named($"Category{index}")))
            .Focus().Out(out page.input_left);
    }

    private static SceneObject Capacity() =>
        Plate(
            Row(12, Caption("ST_ChipPage,Capacity").Flex(), Number(34).Bind("Bar.StorgeTxt")),
            Bar(height: 20).Bind("Bar.ProgressBar").Inside("Fill", fill => fill.TintAbove("Bar.ProgressBar", 0.9, Theme.Warning)),
            TextButton("ST_ChipPage,Expand").Pad(12, 0).OnClick("Bar.BuyChip").PointerOnly().PadHint(EIconStyle.Y, DesktopKeys.AddChipCapacity)
                .With(NewDot().With(new WBP_Dot { Key = "ChipCapacity" })).ShowIf("Bar.BuyChipEnable").Named("BuyCapacity"));

    /// <summary>
    /// Its paths count from a ChipList element, except the selected ID, which belongs to the page.
    /// A locked chip is dimmed and shows the lock, one that is neither locked nor activated shows
    /// the open lock, and an activated, unlocked one shows neither.
    /// </summary>
    private static SceneObject ChipRow() =>
        Row(16,
                Icon(size: 60).PictureBy("Type", TypeIcons).DimIf("IsLocked", 0.4f),
                Column(6, Heading().FontSize(26).OneLine().BindKey("Name").TintBy("IsActivation", Theme.Muted, Theme.Text), Ranks()).Flex(),
                Tag("ST_Gear,Equipped", Theme.Experience).ShowIf("Equiped"),
                Icon(Symbols.Unlock, 26).Tint(Theme.Money).ShowWhen("!v0 && !v1", "IsLocked", "IsActivation"),
                Icon(Symbols.Lock, 26).Tint(Theme.Faint).ShowIf("IsLocked"),
                Size(),
                NewDot().ShowIf("IsNew"))
            .Pad(20, 0).Clickable().MarkedWhen("v0 == v1", "ID", "/WBP_Chip.selected_ID").OnClick("Click").ClicksOnSelect();

    /// <summary>
    /// One pip is made for each element of LvList, and each is tinted by its own element, so the
    /// list holds a flag per rank and not a count.
    /// </summary>
    private static SceneObject Ranks(float pipWidth = 22) =>
        Row(5).Height(10).Rows("LvList", () => Pip(Theme.Line).Size(pipWidth, 10).TintBy("", Theme.Line, Theme.Accent));

    private static SceneObject Size() =>
        Row(8, Icon(Symbols.Chip, 24).Tint(Theme.Muted), Number(24).Bind("CapTxt")).Centered().Size(88, 44).InWell();

    private static SceneObject Details(WBP_Chip page)
    {
        // The conditions count from selected_chip, while the commands and IsMaxRank use full paths
        // because they lie in the page's Info. An activated chip that is not equipped and has
        // reached the top rank shows Equip and the top rank mark; a chip that is not activated
        // shows Unlock, dimmed while locked. Equip never shows together with Remove or Unlock,
        // which share its pad button. The price stays outside the row, so its path still counts
        // from the page.
        var buttons = Column(12,
            Cost(Price("Info.price")).ShowIf("Info.ShowPrice"),
            Row(12,
                Command("Equip", "ST_Gear,Equip", Skin.Primary, "/WBP_Chip.Info.EquipButton", EIconStyle.X)
                    .ShowWhen("v0 && !v1", "IsActivation", "Equiped"),
                Command("UnEquip", "ST_ChipPage,Remove", Skin.Plain, "/WBP_Chip.Info.UnEquipButton", EIconStyle.X).ShowIf("Equiped"),
                Command("Unlock", "解锁", Skin.Buy, "/WBP_Chip.Info.UnlockButton", EIconStyle.X)
                    .DimIf("IsLocked", 0.5f).HideIf("IsActivation"),
                Command("PowerUp", "ST_Dialog,PowerUp", Skin.Buy, "/WBP_Chip.Info.PowerUpButton", null)
                    .ShowWhen("v0 && !v1", "IsActivation", "/WBP_Chip.Info.IsMaxRank"),
                TopRank().ShowWhen("v0 && v1", "IsActivation", "/WBP_Chip.Info.IsMaxRank")).In("selected_chip"));
        // Name, type, ranks and size come from the selected chip, while icon, description and
        // attribute come from Info. The flexible description takes up the height left when the
        // attribute box is hidden.
        return Plate(
            Box(Icon(size: 184).Bind("Info.ChipIcon")).Height(192),
            Column(16,
                Heading().FontSize(34).OneLine().Centered().BindKey("Name"),
                // The pips have a line of their own: with many ranks they would squeeze a long type name.
                Row(16, Caption().TextBy("Type", TypeNames).TintBy("Type", [.. Types.Select(type => type.Color)]), Spacer(), Size()),
                Ranks())
                .In("selected_chip"),
            Divider(),
            Description("Info.Desc").FontSize(24).Flex(),
            Column(0, Body().FontSize(22).Bind("Info.Attribute")).Pad(20, 12).InWell().ShowIfText("Info.Attribute"),
            buttons.As(out page.ButtonArea));
    }

    /// <summary>
    /// Its button paths count from the menu's own context, so RemoveAllBtn here is a different node
    /// from the one on the page.
    /// </summary>
    private static SceneObject Menu() =>
        Window("ST_Display,ChipSystem.Name", 640,
                Column(16,
                    TextButton("ST_ChipPage,Expand", icon: Symbols.Plus).OnClick("BuyBtn").Named("Buy"),
                    TextButton("卸下全部芯片", Skin.Danger, Symbols.Trash).OnClick("RemoveAllBtn").Named("RemoveAll"),
                    TextButton("ST_Gear,Close").OnClick("CloseBtn").PadHint(EIconStyle.B).Named("Close")).Focus())
            .AsScreen("WBP_ChipCtrlMenu", new WBP_ChipCtrlMenu());
}
