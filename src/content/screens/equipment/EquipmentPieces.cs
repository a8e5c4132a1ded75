/*
 * Supplies the shared building blocks from which the equipment screens are assembled. Frame lays
 * out a page as list, stage and details, while the other helpers make the parts that go into the
 * details. Nothing here holds state: the pieces name binding paths such as "selected", "Info." and
 * "Btn.", and the script that owns the panel has to provide those members. A renamed member on
 * that side therefore needs the matching string changed here.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The frame, rows and buttons that the five equipment screens are made of.</summary>
internal static class EquipmentPieces
{
    /// <summary>The margins of a page of the hub, whose bar lies along the top.</summary>
    public static readonly Insets PageMargins = new(Theme.Margin, 136, Theme.Margin, 48);

    /// <summary>The list at the left and the details at the right leave the middle to the model.</summary>
    public static SceneObject Frame(string titleKey, Func<SceneObject> row, SceneObject details, out InputFocus focus, bool turns = false)
    {
        // The focus handed out is the one ScrollList creates for its rows. Callers store it in
        // their script's inputFocus.
        var list = Column(24,
            Row(20, BackButton().OnClick("ReturnBtn").OnPad(EIconStyle.B).PointerOnly(), Title(titleKey).Outlined().Flex()),
            ScrollList("list", gap: 8, row).Flex().Out(out focus));
        var hint = Row(12, Icon(Symbols.Refresh, 22).Tint(Theme.Muted), Small("ST_Gear,DragToTurn")).Pad(16, 8).InWell();
        // Only a turning page gets the drag trigger and its hint. The others still get an empty
        // box, since the stage's flexible width is what keeps the list and the details at opposite
        // sides.
        var stage = turns ? Box(hint.Pin(Alignment.Bottom)).On(TriggerKind.Drag, "Drag") : Box();
        return Split(32,
            list.Width(480).Appears(fromX: -48, fromY: 0, delay: 0.1f),
            stage.Flex().Named("Stage"),
            details.Width(540).Appears(fromX: 48, fromY: 0, delay: 0.1f)).Pad(PageMargins);
    }

    /// <summary>The picture whose name is the row's identifier after a prefix.</summary>
    public static SceneObject ItemPicture(string prefix, float width = 56, float height = 56) =>
        Art().Size(width, height).Bound(new PrefixedPicture(prefix) { Path = "ID" });

    /// <summary>
    /// The picture must already have a width, because the box around it copies that width and falls
    /// back to 0 without one. A 160 by 80 weapon picture thus gets a box of 160 by 96.
    /// </summary>
    public static SceneObject Nameplate(SceneObject picture, bool ranked = true) =>
        Row(20,
            Box(picture).Size(picture.Rect().Width ?? 0, 96).In("selected"),
            Column(12,
                Box(Heading().FontSize(34).OneLine().Bind("NameTxt")).Height(44).In("selected"),
                ranked ? RankPips("Info.Rank") : null).Flex());

    public static SceneObject Description(string path) => Body().FontSize(22).Tint(Theme.Muted).Align(Alignment.TopLeft).Bind(path);

    public static SceneObject Stats() => Column(8).Rows("Info.list", AttributeRow);

    /// <summary>A button that shows skill icons, each with the flag that locks it, and opens their pop-up.</summary>
    /// <remarks>Four icons (the mecha's) are drawn smaller and closer, so that the caption keeps its size in every language.</remarks>
    public static SceneObject Skills(params (string Icon, string? Lock)[] skills)
    {
        // Three icons take 3 * 68 + 2 * 12 = 228 units and four take 4 * 58 + 3 * 8 = 256. At the
        // larger size four would need 308.
        var (size, gap) = skills.Length > 3 ? (58, 8) : (68, 12);
        // Names are given without their "Info." prefix, which is added here. A null lock means no
        // veil is built, as for the main skill.
        return Row(gap)
            .With(skills.Select(skill => Box(
                Icon(size: size).Bind("Info." + skill.Icon),
                skill.Lock == null ? null : LockedVeil(26, 8).ShowIf("Info." + skill.Lock)).Size(size, size)))
            .With(Caption("ST_Gear,Skills").Align(Alignment.Right).Flex(), Glyph(EIconStyle.RT))
            .Pad(12, 0).Height(92).Clickable().OnClick("Info.SkillIntroButton").Named("Skills")
            .With(new UIGamepadButton { icon = EIconStyle.RT });
    }

    public static SceneObject Cost(SceneObject price) =>
        Row(12, Small("ST_Dialog,Cost").Flex(), price).Pad(20, 0).Height(Theme.ControlHeight).InWell();

    /// <summary>
    /// The fixed 340 by 40 box gives the price an area of its own inside the selected row's scope,
    /// where "price" is looked up.
    /// </summary>
    public static SceneObject SelectedCost() => Cost(Box(Price("price").Pin(Alignment.Right)).Size(340, 40).In("selected"));

    public static SceneObject Status(string key, Symbol symbol, Color color) =>
        Row(12, Icon(symbol, 26).Tint(color), Caption(key).FontSize(20).Tint(color)).Pad(12, 0).Centered()
            .Height(Theme.ControlHeight).MinSize(200).InWell(color.WithAlpha(0.4f)).Flex();

    /// <summary>
    /// The name labels the node and the path is what a click calls. A null pad leaves the button
    /// without a gamepad shortcut.
    /// </summary>
    public static SceneObject Command(string name, string key, Skin skin, string path, EIconStyle? pad)
    {
        var button = TextButton(key, skin).Pad(16, 0).OnClick(path).Flex().Named(name);
        return pad is { } style ? button.OnPad(style) : button;
    }

    public static SceneObject PowerUpButton() =>
        Command("PowerUp", "ST_Dialog,PowerUp", Skin.Buy, "Btn.PowerUpButton", EIconStyle.X).ShowIf("Btn.PowerUpVisible");

    public static SceneObject TopRank() => Status("ST_Gear,MaxRank", Symbols.Star, Theme.Money);

    /// <summary>
    /// Unlock and PowerUp share the X button, so the flags behind them decide which one a player
    /// meets there. Unlock also takes its alpha from a separate path, which can dim it while it
    /// stays shown.
    /// </summary>
    public static SceneObject EquipButtons() => Column(12,
        SelectedCost().HideIf("Btn.IsMax"),
        Row(12,
            Command("Equip", "ST_Gear,Equip", Skin.Primary, "Btn.EquipButton", EIconStyle.Y).ShowIf("Btn.EquipVisible"),
            Status("ST_Gear,Equipped", Symbols.Check, Theme.Experience).ShowIf("Btn.EquipedVisible"),
            Command("Unlock", "解锁", Skin.Buy, "Btn.UnlockButton", EIconStyle.X).BindAlpha("Btn.UnlockAlpha")
                .ShowIf("Btn.UnlockVisible"),
            PowerUpButton(),
            TopRank().ShowIf("Btn.IsMax")));

    private sealed class PrefixedPicture(string prefix) : ImageBinding
    {
        /// <summary>
        /// The bound ID is appended to the prefix, so "Icon/Bits/T_" with an ID of "A" asks for
        /// "Icon/Bits/T_A.PNG". IDs and picture file names must therefore match.
        /// </summary>
        protected override Picture? PictureOf(object value) => Assets.Load<Picture>(ImageNameBinding.ResourcePath($"{prefix}{value}.PNG"));
    }
}
