/*
 * Turns identifiers into name keys and finds which kind of table holds an identifier. The getters
 * for one kind go through Lookup to NameTables and then to Answer, which turns a null result into
 * false and an empty text. GetName picks at run time between a whole list of kinds and one kind
 * parsed from a string. FindType works from a second, shorter list, so an identifier can have a
 * name and still no type.
 */
using static Vorhaven.Game.Framework.ENameKind;

namespace Vorhaven.Game.Framework;

public partial class VHGameData
{
    private static readonly ENameKind[] NameOrder =
        [ENameKind.Attribute, Display, PowerArmor, Weapon, Bit, Chip, Airdrop, Mecha, Area, MapTime, SceneItem];

    /// <summary>
    /// Apart from leaving out three kinds of NameOrder, this list puts Airdrop before Chip, so the
    /// two can't be merged without changing the search order.
    /// </summary>
    private static readonly ENameKind[] TypeOrder = [ENameKind.Attribute, Display, PowerArmor, Weapon, Bit, Airdrop, Chip, SceneItem];

    /// <summary>The name key of an identifier in one kind of table, or in "All" but the tactical supplies.</summary>
    public static bool GetName(string Type, string ID, ref string Text)
    {
        if (Type == "All")
            return Answer(NameTables.FindName(NameOrder, ID), out Text);
        // Enum.Parse throws on an unknown name, so the check comes first and such a Type ends as
        // false with an empty text. The match is case-sensitive: "Weapon" is found and "weapon" is
        // not.
        bool known = Enum.IsDefined(typeof(ENameKind), Type);
        return Answer(known ? NameTables.FindName(Enum.Parse<ENameKind>(Type), ID) : null, out Text);
    }

    /// <summary>The kind of an identifier; empty for mechas, areas, times of day, tactical supplies and unknown ones.</summary>
    public static string FindType(string ID) => NameTables.FindKind(TypeOrder, ID)?.ToString() ?? "";

    public static bool GetAttributeName(string ID, ref string Text) => Lookup(ENameKind.Attribute, ID, out Text);

    public static bool GetDisplayName(string ID, ref string Text) => Lookup(Display, ID, out Text);

    public static bool GetPowerArmorName(string ID, ref string Text) => Lookup(PowerArmor, ID, out Text);

    public static bool GetWeaponName(string ID, ref string Text) => Lookup(Weapon, ID, out Text);

    public static bool GetBitName(string ID, ref string Text) => Lookup(Bit, ID, out Text);

    public static bool GetChipName(string ID, ref string Text) => Lookup(Chip, ID, out Text);

    public static bool GetAirdropName(string ID, ref string Text) => Lookup(Airdrop, ID, out Text);

    public static bool GetMechaName(string ID, ref string Text) => Lookup(Mecha, ID, out Text);

    public static bool GetAreaName(string ID, ref string Text) => Lookup(Area, ID, out Text);

    public static bool GetMapTimeName(string ID, ref string Text) => Lookup(MapTime, ID, out Text);

    public static bool GetSceneItemName(string ID, ref string Text) => Lookup(SceneItem, ID, out Text);

    public static bool GetBattleShopName(string ID, ref string Text) => Lookup(TacticalSupply, ID, out Text);

    private static bool Lookup(ENameKind kind, string id, out string text) => Answer(NameTables.FindName(kind, id), out text);

    private static bool Answer(string? name, out string text)
    {
        // A miss overwrites the caller's text too, so a default placed in the ref argument
        // beforehand doesn't survive.
        text = name ?? "";
        return name is not null;
    }
}
