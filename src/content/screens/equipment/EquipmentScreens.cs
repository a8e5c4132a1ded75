/*
 * Builds the armour, weapon, bit, airdrop and mecha screens of the equipment hub. Each method
 * composes a details plate from the shared pieces, passes it to Frame with a title and a row
 * builder, and has Frame store the list's focus in the script it was given. Waiting then binds
 * that script to the panel and leaves it inactive. What is shown comes from the scripts through
 * binding paths, so the methods run once per build and do not refresh anything themselves.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Screens;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.EquipmentPieces;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The five screens of the equipment page. Each starts inactive.</summary>
internal static class EquipmentScreens
{
    /// <summary>
    /// Each prefix is completed by a row's ID in ItemPicture, so it has to end exactly where the ID
    /// begins.
    /// </summary>
    private const string ArmorIcons = "Home/PowerArmor/Icon/T_", WeaponIcons = "Icon/Weapons/T_";
    private const string BitIcons = "Icon/Bits/T_", AirdropIcons = "Icon/Airdrop/T_";

    /// <summary>
    /// Each name is used three ways: to look up the caption, as the member bound under "Info.", and
    /// as the end of an icon path. A new entry needs all three, and the array's order is the order
    /// on screen.
    /// </summary>
    private static readonly string[] ArmorStats =
        ["Health", "Armor", "MoveSpeed", "ShootingMoveSpeed", "Vision", "PickupRange", "Growth", "Kesh"];

    public static SceneObject Armors(WBP_PowerArmor script)
    {
        // The percent sign for Growth and Kesh stands outside the format item, so it is appended
        // without multiplying: 12.5 reads "12.5%", not "1250%".
        var details = Plate(
            Nameplate(ItemPicture(ArmorIcons, 96, 96)),
            Header("ST_Gear,Stats"),
            Column(16).With(ArmorStats.Select(stat => Stat(
                Body(UBPFL_Tools.GetAttributeName(stat)).OneLine(),
                Number(24).Bind("Info." + stat, stat is "Growth" or "Kesh" ? "{0:0.##}%" : "{0:0.##}"),
                Icon($"Home/Icon/T_{stat}", 28)))),
            Spacer(),
            Skills(("MainSkill", null), ("Skill1", "Lock1"), ("Skill2", "Lock2")),
            EquipButtons());
        // Rows are passed as a function so that the list can build as many as it needs, each with
        // its own picture object.
        return Frame(Name("PowerArmor"), () => CollectionRow(icon: ItemPicture(ArmorIcons)), details, out script.inputFocus, turns: true)
            .Waiting(script);
    }

    public static SceneObject Weapons(WBP_Weapon script)
    {
        var details = Plate(
            Nameplate(ItemPicture(WeaponIcons, 160, 80)),
            Description("Info.Desc").Flex(),
            Header("ST_Gear,Stats"),
            Stats(),
            Space(0),
            EquipButtons());
        return Frame(Name("MainWeapon"), () => CollectionRow(icon: ItemPicture(WeaponIcons, 104, 52)), details, out script.inputFocus)
            .Waiting(script);
    }

    public static SceneObject Bits(WBP_Bit script)
    {
        // Bits have their own button row instead of EquipButtons. The top-rank sign needs IsMax
        // true and UnOwnedVisible false, so a bit at its maximum that is not owned shows only the
        // way to unlock it.
        var details = Plate(
            Nameplate(ItemPicture(BitIcons, 96, 96)),
            Description("Info.DescTxt").Flex(),
            Column(8, Header("ST_Gear,MergedFrom"), Row(8, Source(1), Icon(Symbols.Plus, 22).Tint(Theme.Crystal), Source(2)))
                .ShowIf("Info.ShowMerge"),
            Header("ST_Gear,Stats"),
            Stats(),
            Space(0),
            Column(12,
                SelectedCost().ShowIf("Btn.PriceVisible"),
                Row(12,
                    PowerUpButton(),
                    Command("UnOwned", "ST_Gear,HowToUnlock", Skin.Plain, "Btn.UnOwnedButton", EIconStyle.X).ShowIf("Btn.UnOwnedVisible"),
                    TopRank().ShowWhen("v0 && !v1", "Btn.IsMax", "Btn.UnOwnedVisible"))));
        return Frame(Name("Bits"), BitRow, details, out script.inputFocus).Waiting(script);

        // The number completes the member names: Source(1) binds Info.Img1 and Info.Name1.
        static SceneObject Source(int number) =>
            Row(8, Icon(size: 52).Bind($"Info.Img{number}"),
                Small().Tint(Theme.Text).BindKey($"Info.Name{number}").Height(52).Flex()).Flex();

        // The stripe at the row's left edge floats outside the layout. The first two of its four
        // tints are clear, so it can be seen only for the last two.
        static SceneObject BitRow() => CollectionRow(equippable: false, ItemPicture(BitIcons)).With(
            Fill(Color.Clear).TintBy("color", Color.Clear, Color.Clear, Theme.Crystal.WithAlpha(0.6f), Theme.Crystal)
                .Width(4).Dock(Alignment.Left, new Insets(6, 16)).Floating());
    }

    public static SceneObject Airdrops(WBP_Airdrop script)
    {
        // The two status signs read the same flag in opposite senses, so one of them is shown at
        // any time.
        var details = Plate(
            Nameplate(ItemPicture(AirdropIcons, 96, 96), ranked: false),
            Divider(),
            Description("Info.DescTxt").MinSize(0, 128),
            SelectedCost().ShowIf("Btn.PriceVisible"),
            Row(12,
                PowerUpButton(),
                Status("ST_Gear,NotOwned", Symbols.Lock, Theme.Muted).ShowIf("Btn.UnOwnedVisible"),
                Status("ST_Gear,InStock", Symbols.Check, Theme.Experience).HideIf("Btn.UnOwnedVisible")));
        return Frame(Name("Airdrop"), () => CollectionRow(equippable: false, ItemPicture(AirdropIcons)),
            Column(0, details), out script.inputFocus)
            .Waiting(script);
    }

    public static SceneObject Mechas(WBP_Mecha script)
    {
        // Shared by the nameplate and the rows, because a mecha's picture does not depend on its
        // ID.
        var badge = Symbols.Mecha.Badge(Theme.Accent);
        var details = Plate(
            Nameplate(Icon(badge, 96)),
            Description("Info.Desc").Flex(),
            Header("ST_Gear,Stats"),
            Stats(),
            Skills(("MainSkill", null), ("Skill1", "Lock1"), ("Skill2", "Lock2"), ("Skill3", "Lock3")),
            EquipButtons());
        return Frame(Name("Mecha"), () => CollectionRow(icon: Icon(badge, 56)), details, out script.inputFocus, turns: true)
            .Waiting(script);
    }

    /// <summary>
    /// The ids passed here are the DisplayID values of the hub's tabs, and the two sets should stay
    /// in step.
    /// </summary>
    private static string Name(string id) => UBPFL_Tools.GetDisplayNameByID(id);

    /// <summary>
    /// The panel is named after the script's runtime type, such as "WBP_Weapon", so renaming a
    /// script class also renames its node.
    /// </summary>
    private static SceneObject Waiting(this SceneObject frame, UINode script) => frame.AsPanel(script.GetType().Name, script).Inactive();
}
