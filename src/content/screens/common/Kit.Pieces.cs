using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// The bound pieces that many screens share.
public static partial class Kit
{
    /// <summary>A text button that code drives through its <see cref="WBP_CommonBtn"/>.</summary>
    public static SceneObject CommonButton(string key, Skin? skin = null, Picture? icon = null) =>
        TextButton(key, skin, icon).Out(out Label label).Out(out Button button)
            .With(new WBP_CommonBtn { BtnTxt = label, BtnText = key, btn = button });

    /// <summary>The currencies that something costs, each red while the wallet holds too little of it.</summary>
    public static SceneObject Price(string path, float size = 28) =>
        Amounts(path, size, new WBP_PriceWidget { bHideMoneyZero = true, bHideGoldZero = true }).Named("Price");

    /// <summary>The currencies that something gives or costs, whatever the wallet holds.</summary>
    public static SceneObject Amounts(string path, float size = 28) =>
        Amounts(path, size, new WBP_ResourceWidget { bHideMoneyZero = true, bHideGoldZero = true });

    /// <summary>Both currencies in a recess, also at zero.</summary>
    public static SceneObject Wallet(string path = "/HomeUI.InvetoryData") =>
        Amounts(path, 26, new WBP_ResourceWidget()).Pad(20, 0).Height(48).InWell().Named("Wallet");

    /// <summary>Steps an index through options, which are translation keys unless <paramref name="translated"/> is off.</summary>
    public static SceneObject Selector(string path, string[]? options = null, bool translated = true)
    {
        var text = Body().OneLine().Centered().Flex().Height(Theme.ControlHeight).With(translated ? new I18NText() : null);
        text.Out(out Label label);
        label.Margin = new Insets(0, 0, 0, 10);
        return Row(4,
                Arrow(Symbols.ChevronLeft, out var left).Named("Left"),
                text,
                Arrow(Symbols.ChevronRight, out var right).Named("Right"))
            .Pad(4, 0).Height(Theme.ControlHeight).MinSize(360)
            .Clickable(new Selectable { Navigation = NavigationMode.Vertical })
            .Bound(new SelecterBinding { Path = path, options = options ?? [], left = left, right = right, text = label })
            .Named("Selector");

        static SceneObject Arrow(Picture symbol, out Button button) => IconButton(symbol, 48, Skin.Ghost).PointerOnly().Out(out button);
    }

    /// <summary>A row of marks, as many of them lit as the node says.</summary>
    public static SceneObject RankPips(string path, int count = 10, Color? color = null) =>
        Row(5).With(Enumerable.Range(0, count).Select(i => Pip(Theme.Line).With(Pip(color ?? Theme.Accent).ShowIf(path, above: i))));

    /// <summary>A list row of any of the five collections.</summary>
    /// <param name="equippable">Its element says whether it is the one equipped.</param>
    public static SceneObject CollectionRow(bool equippable = true, SceneObject? icon = null) =>
        Row(16,
            icon,
            Heading().FontSize(26).OneLine().Bind("NameTxt").TintBy("locked", Theme.Text, Theme.Muted).Flex(),
            equippable ? Icon(Symbols.Check, 28).Tint(Theme.Experience).ShowIf("Overlay_Equiped") : null,
            Icon(Symbols.Unlock, 26).Tint(Theme.Money).ShowIf("CanUnlock"),
            Icon(Symbols.Lock, 26).Tint(Theme.Faint).ShowWhen("v0 && !v1", "locked", "CanUnlock"),
            NewDot().ShowIf("dot"))
        .Pad(24, 0).Height(72).Clickable().MarkedIf("Selected").OnClick("Click").ClicksOnSelect();

    /// <summary>An attribute of a collection's item: its icon, name and value over a bar.</summary>
    public static SceneObject AttributeRow() =>
        Column(4,
            Stat(Body().OneLine().Bind("Title"), Number(24).Bind("Val"), Icon(size: 28).Bind("Icon")),
            Bar(height: 8).Bind("Progress"));

    private static SceneObject Amounts(string path, float size, WBP_ResourceWidget widget) =>
        Row(8,
            Icon(Icons.Money, size + 6).As(out widget.MoneyImage),
            Number(size).Bind(nameof(FPrice.Money), "{0:N0}").As(out widget.MoneyTxt),
            Space(0).As(out widget.Spacer),
            Icon(Icons.Crystal, size + 6).As(out widget.GoldImage),
            Number(size).Bind(nameof(FPrice.CrystalG), "{0:N0}").As(out widget.GoldTxt))
        .In(path).With(widget).Named("Amounts");
}
