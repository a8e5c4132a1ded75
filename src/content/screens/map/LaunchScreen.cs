/*
 * Builds the multiplayer launch screen and registers it together with three loadout icons.
 * Register hands Build over as a delegate. Build makes one editor object and passes it to
 * Overview, which together with ChipSelector stores the controls they create in that editor's
 * fields. The editor then serves both as the loadout panel's component and as a part of the
 * screen's component. The other helpers are layout that ties texts, pictures and clicks to string
 * paths, so a renamed path has to change on the data's side too.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The launch screen: the briefing over the area's chart, and the loadout beside it.</summary>
public sealed class LaunchScreen : IContentPack
{
    /// <summary>
    /// The loadout panel is given this path, and the config tabs read ConfigIndex through it with a
    /// leading slash, so both uses follow a change made here.
    /// </summary>
    private const string Loadout = "WBP_MultiplayerJoin.EquipmentConfig";

    public void Register()
    {
        RegisterScreen(WBP_MultiplayerJoin.Path, Build);
        Icons.Add("Home/Loadout/T_Mecha", Symbols.Mecha.Badge(Theme.Warning, BadgeShape.Hexagon));
        Icons.Add("Home/Loadout/T_NoMecha", Symbols.Ban.Badge(Theme.Steel, BadgeShape.Hexagon));
        Icons.Add("Home/Loadout/T_Locked", Symbols.Lock.Badge(Theme.Faint, BadgeShape.Hexagon));
    }

    private static SceneObject Build()
    {
        // Made afresh in each call, so two builds of the screen share no controls.
        var editor = new WBP_PlayerEquipmentConfig();
        // This has to run before the screen's component is created below. Overview sets
        // editor.PlayerStart through an out argument and StartButton copies it; built any later,
        // StartButton would receive a field that is still unset.
        var loadout = Pages("Switcher", Overview(editor), Choices("PowerArmorList"), Choices("WeaponList"), Choices("MechaList"),
            Chips());
        return Box(
                Veil(0.35f),
                Fade(Theme.Night, Alignment.Bottom).Height(620).Dock(Alignment.Bottom),
                MapKit.Sheet(
                    Row(24, BackButton().PointerOnly().OnClick("ReturnBtn").OnPad(EIconStyle.B), Title("ST_Launch,Title"))
                        .Height(64).Pin(Alignment.TopLeft, Theme.Margin, 36),
                    Briefing().Width(960).Pin(Alignment.BottomLeft, Theme.Margin, 40).Appears(),
                    loadout.AsPanel(Loadout, editor).Width(760).Dock(Alignment.Right, new Insets(Theme.Margin, 40))
                        .Appears(fromX: 48, fromY: 0)))
            .AsScreen("WBP_MultiplayerJoin",
                new WBP_MultiplayerJoin { StartButton = editor.PlayerStart, PlayerEquipmentConfig = editor });
    }

    /// <summary>
    /// The time of day and the "no time limit" fact test the same TimeShow value in opposite ways,
    /// so one stands in for the other. Mission and challenges depend on their own texts instead.
    /// </summary>
    private static SceneObject Briefing() =>
        Plate(
            Header("ST_Launch,DropZone"),
            Title().FontSize(48).Bind("AreaTxt"),
            Row(40,
                Fact(Icon(Symbols.Flag.Tinted(Theme.Accent), 40), Body().Bind("MissionTxt")).ShowIfText("MissionTxt"),
                Fact(Icon(size: 40).PictureBy("TimeIndex", MapKit.Lights), Body().BindKey("TimeNameTxt")).ShowIf("TimeShow"),
                Fact(Icon(Symbols.Infinite.Tinted(Theme.Crystal), 40), Body("ST_Launch,NoTimeLimit")).HideIf("TimeShow")),
            Fact(Icon(Symbols.Warning.Tinted(Theme.Warning), 40), Body().Bind("ChallengesTxt").Flex()).ShowIfText("ChallengesTxt"));

    private static SceneObject Fact(SceneObject icon, SceneObject text) => Row(12, icon, text);

    /// <summary>
    /// The slots, the chip selector and the launch button are handed to the editor's fields as they
    /// are built. The shoulder buttons call StepConfig on the editor directly with -1 and 1, while
    /// the other controls act through click paths.
    /// </summary>
    private static SceneObject Overview(WBP_PlayerEquipmentConfig editor) =>
        Plate(
            Row(4,
                GlyphButton(EIconStyle.LB).WhenClicked(() => editor.StepConfig(-1)),
                Tabs().Rows("ConfigList", () => Tab(null).MinSize(0).Pad(8, 0).Flex().OneLine().PointerOnly().Bind("IndexStr")
                    .ChoosesRow($"/{Loadout}.ConfigIndex"))
                    .Flex(),
                GlyphButton(EIconStyle.RB).WhenClicked(() => editor.StepConfig(1))),
            Slot("PowerArmor", "SelectPowerArmor").Out(out editor.SelectPowerArmor),
            Slot("MainWeapon", "SelectWeapon").Out(out editor.SelectWeapon),
            Slot("Mecha", "SelectMecha").Out(out editor.SelectMecha),
            ChipSelector(editor),
            Row(16,
                    Body(UBPFL_Tools.GetDisplayNameByID("BitAmountLimit")).Tint(Theme.Muted).OneLine().Flex(),
                    Selector("BitLimit", ["2", "3", "4", "5", "6", "7", "8", "∞"], translated: false))
                .ShowIf("ShowBitLimit").Named("BitLimit"),
            Spacer(),
            TextButton("ST_Launch,Launch", Skin.Primary, Symbols.Pod).Height(88).FontSize(32).OnClick("ReadyBtn").OnPad(EIconStyle.X)
                .Out(out editor.PlayerStart).DimIf("IsReady").Named("Launch"));

    /// <summary>
    /// The kind gives the caption's ID and the element's name, and the context is the prefix of the
    /// bound paths. Slot("Mecha", "SelectMecha"), for example, reads SelectMecha.Icon and
    /// SelectMecha.Name and clicks SelectMecha.Click.
    /// </summary>
    private static SceneObject Slot(string kind, string context) =>
        Row(24,
                Art().Size(208, 108).Bind(context + ".Icon"),
                Column(4, Caption(UBPFL_Tools.GetDisplayNameByID(kind)), Heading().FontSize(30).OneLine().Bind(context + ".Name"))
                    .Flex(),
                Icon(Symbols.Swap, 28).Tint(Theme.Muted))
            .Pad(24, 0).Height(136).Clickable().OnClick(context + ".Click").Named(kind);

    private static SceneObject ChipSelector(WBP_PlayerEquipmentConfig editor)
    {
        // The binding object is created and stored in the editor within this expression, so the
        // caption and the editor hold the same instance.
        var caption = Box(Heading().OneLine().Centered().Bind("SelectChip.IndexStr"))
            .Height(88).Bound(editor.SelectChipBind = new SelecterBinding { Path = "SelectChip.Index" });
        // A press on the row goes to SelectChip.PDown, its arrows to SelectChip.Select. Navigation
        // is vertical so that left and right are free for the Stepper. The arrows come first
        // because their out variables feed it.
        return Row(16,
                Box(Icon(Symbols.Chip.Badge(Theme.Accent), 80)).Width(208),
                Arrow(Symbols.ChevronLeft, -1, out var left).Named("Left"),
                caption.Flex(),
                Arrow(Symbols.ChevronRight, 1, out var right).Named("Right"))
            .Pad(24, 0).Height(112).Clickable(editor.SelectChip = new Button { Navigation = NavigationMode.Vertical })
            .OnClick("SelectChip.PDown").With(new Stepper(left, right)).Named("Chips");

        // The step is sent as text and also picks the limit to test, with v0 the index and v1 the
        // count. With 5 entries the left arrow works from index 1 to 4 and the right one from 0 to
        // 3; with none, both are disabled.
        static SceneObject Arrow(Symbol symbol, int step, out Button button) =>
            IconButton(symbol, 56, Skin.Ghost).PointerOnly().OnClick("SelectChip.Select", $"{step}")
                .EnabledWhen(step < 0 ? "v0 > 0" : "v0 < v1 - 1", "SelectChip.Index", "SelectChip.Count").Out(out button);
    }

    /// <summary>
    /// One layout serves armour, weapons and mechas: In(list) sets the context, so "List",
    /// "Equipment" and "Back" are looked up under the given name. Rows whose Activation is false
    /// are greyed, muted and tagged.
    /// </summary>
    private static SceneObject Choices(string list) =>
        Plate(
                PageTop(Title().FontSize(32).Bind("Equipment"), "Back"),
                RecycledList("List", 104, 8, () =>
                    Row(24,
                            Art().Size(176, 88).Bind("Icon").GreyIf("Activation", invert: true),
                            Heading().OneLine().Bind("Name").TintBy("Activation", Theme.Muted, Theme.Text).Flex(),
                            Tag("未激活", Theme.Muted).HideIf("Activation"),
                            Icon(Symbols.Check, 32).Tint(Theme.Experience).ShowIf("Selected"))
                        .Pad(24, 0).Clickable().MarkedIf("Selected").OnClick("Click")).Flex().Named(list))
            .In(list).Named(list);

    /// <summary>
    /// Unlike the choice pages this one has no context of its own, so its paths name SelectChip in
    /// full and its back button uses "ChipBack".
    /// </summary>
    private static SceneObject Chips() =>
        Plate(
            PageTop(Title().FontSize(32).Bind("SelectChip.IndexStr"), "ChipBack"),
            Scroll(Grid(2, 44, 6).Rows("ChipNameList", () =>
                Row(12, Icon(Symbols.Chip, 26).Tint(Theme.Accent), Body().FontSize(22).OneLine().Bind("").Flex()).Pad(12, 0)
                    .InWell())).Flex(),
            Row(0, TextButton("ST_Hub,Close").OnClick("SelectChip.PUp").Flex().Named("Close")).Focus());

    private static SceneObject PageTop(SceneObject title, string backPath) =>
        Row(20, BackButton().PointerOnly().OnClick(backPath).Named("Leave"), title.Flex());

    /// <summary>Makes left and right on a selected control press its two arrows.</summary>
    private sealed class Stepper(Button left, Button right) : Component, IMoveListener
    {
        /// <summary>
        /// Vertical moves are ignored here. A move to the left clicks the arrow built with step -1,
        /// so pad and pointer take the same path to SelectChip.Select.
        /// </summary>
        public void OnMove(MoveDirection direction)
        {
            if (direction is MoveDirection.Left or MoveDirection.Right)
                (direction == MoveDirection.Left ? left : right).Click();
        }
    }
}
