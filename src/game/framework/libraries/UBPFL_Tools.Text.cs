using Vorhaven.Engine;
using static Vorhaven.Game.Framework.ENameKind;

namespace Vorhaven.Game.Framework;

public static partial class UBPFL_Tools
{
    private static readonly string[] TextWords = ["BossData", "RadarSystem", "PowerArmor"];
    private static readonly ENameKind[] TextKinds = [Display, Chip, PowerArmor, Airdrop, Bit, Weapon, ENameKind.Attribute];

    private static readonly Dictionary<string, ENameKind[]> SearchOrders = new()
    {
        ["All"] = [PowerArmor, Weapon, Bit, Chip, Airdrop, Mecha, ENameKind.Attribute, Area, MapTime, Display, SceneItem, TacticalSupply],
        ["Attribute"] = [ENameKind.Attribute],
        ["Equipment"] = [PowerArmor, Weapon, Bit, Chip, Airdrop],
        ["Map"] = [Area, MapTime],
        ["Other"] = [Display],
        ["Mecha"] = [Mecha],
    };

    /// <summary>The untranslated name key of an identifier, or the identifier itself.</summary>
    public static string GetDisplayNameByID(string ID, string SpecifyType = "All") =>
        NameTables.FindName(SearchOrders.GetValueOrDefault(SpecifyType), ID) ?? ID;

    /// <summary>The translated name. Each part of a dotted identifier is named by itself, as in "Weapon: Rifle".</summary>
    public static string GetDisplayName(string ID, bool bShowType = false, string SpecifyType = "All")
    {
        string[] parts = ID.Split('.');
        string name = string.Join(": ", parts.Select(part => Util.Translate(GetDisplayNameByID(part, SpecifyType))));
        return bShowType && parts.Length == 1 ? UBPFL_Text.WithTypeLabel(VHGameData.FindType(ID), name) : name;
    }

    /// <summary>The names with a blank at either end, ready to stand inside a sentence.</summary>
    public static string GetDisplayNameByIDList(IReadOnlyCollection<string> IDList, string Delimit, bool bShowType) =>
        IDList.Count == 0 ? "" : $" {string.Join(Delimit, IDList.Select(id => GetDisplayName(id, bShowType)))} ";

    public static string FormatText(string? Text, bool bShowType = false) =>
        Placeholders.Fill(Text ?? "", TextWords, TextKinds, word => GetDisplayName(word, bShowType));

    public static string FormatColor(string Text, string Key, string Value, string Color, bool IsBold) =>
        Util.FormatNamed(Text, Key, IsBold ? $"<color=#{Color}><B>{Value}</B></color>" : $"<color=#{Color}>{Value}</color>");

    public static string LinearColorToString(Color color) => color.ToHex()[..6];

    public static FPrice MakePrice(int Money, int CrystalG) => new(Money, CrystalG);

    public static string GetAttributeName(string Attribute) => GetDisplayNameByID(Attribute, "Attribute");

    /// <summary>A place for a breakpoint; it prints nothing.</summary>
    public static void PrintCallStack() { }
}
