/*
 * Builds player-facing text from configuration rows and from identifiers, which come bare or as
 * "Type.ID". Descriptions go through Placeholders.Fill, which hands each word it recognises back
 * to GetDisplayName; that method looks the name up, translates it and can have WithTypeLabel put
 * the type in front. Magnitudes become signed text through Percent and Sign, and rank names are
 * read through RankRow.
 */
using static Vorhaven.Game.Framework.ENameKind;

namespace Vorhaven.Game.Framework;

/// <summary>Turns identifiers, ranks and magnitudes into the texts that the player reads.</summary>
public static class UBPFL_Text
{
    private const int HighestNamedRank = 64;

    /// <summary>
    /// These words go to GetDisplayName even when the tables of SkillKinds lack them; a word found
    /// in neither place keeps its braces.
    /// </summary>
    private static readonly string[] SkillWords =
        ["BossData", "RadarSystem", "PowerArmor", "Weapon", "MainWeapon", "Bits", "CrystalG", "Airdrop"];

    private static readonly string[] DescWords = ["BossData", "RadarSystem"];
    private static readonly ENameKind[] SkillKinds = [Bit, ENameKind.Attribute];
    private static readonly ENameKind[] DescKinds = [Display, Bit, Weapon, ENameKind.Attribute];

    public static string GetPassiveSkillDesc(string SkillID)
    {
        var skill = ConfigManager.Instance.PassiveSkillDataTable[SkillID];
        // FormatI18N translates before it replaces, so Fill works on the translated text with the
        // value already in place.
        string text = Util.FormatI18N(skill.Desc, "{Value}", FormatMagnitudeToText(skill.EMagnitudeType, skill.Magnitude));
        return Placeholders.Fill(text, SkillWords, SkillKinds, static word => GetDisplayName(word, false));
    }

    /// <summary>A signed change such as "+15%" or "-2.5".</summary>
    public static string FormatMagnitudeToText(EMagnitudeType Type, float Magnitude) => Type switch
    {
        EMagnitudeType.Multiply => Percent(Magnitude - 1),
        EMagnitudeType.Divide => Percent(1 / Magnitude - 1),
        EMagnitudeType.AddPercent => Percent(Magnitude),
        _ => $"{Sign(Magnitude)}{Magnitude:0.##;-0.##;0}",
    };

    /// <summary>The translated name of a bare or full identifier, or the empty text when no table has it.</summary>
    public static string GetDisplayName(string ID, bool bShowType = false)
    {
        string[] parts = ID.Split('.');
        string name = "";
        // A bare ID is searched under "All". A dotted one tries its own type first, then the ID
        // alone; "A.B.C" is looked up as "A.B".
        if (parts.Length == 1)
            VHGameData.GetName("All", ID, ref name);
        else if (!VHGameData.GetName(parts[0], parts[1], ref name))
            VHGameData.GetDisplayName(parts[1], ref name);

        name = Util.Translate(name);
        return bShowType ? WithTypeLabel(parts.Length == 1 ? VHGameData.FindType(ID) : parts[0], name) : name;
    }

    public static string FormatDesc(string Text, bool bShowType = false) =>
        Placeholders.Fill(Text, DescWords, DescKinds, word => GetDisplayName(word, bShowType));

    public static string GetDescTemplate(string ID) => ConfigManager.Instance.DescTemplateTable.Find(ID)?.Desc ?? ID;

    /// <summary>
    /// ("None", "Rifle") gives "Rifle" and ("Weapon", "") gives "Weapon"; the dot appears only
    /// between two real parts.
    /// </summary>
    public static string MakeFullID(string Type, string ID) => Util.IsNone(Type) ? ID : Util.IsNone(ID) ? Type : $"{Type}.{ID}";

    public static string GetTypeFromFullID(string FullID) => FullID.IndexOf('.') is >= 0 and var dot ? FullID[..dot] : FullID;

    /// <summary>
    /// Without a dot LastIndexOf gives -1, so the slice starts at 0 and keeps everything; "A.B.C"
    /// gives "C".
    /// </summary>
    public static string GetIDFromFullID(string FullID) => FullID[(FullID.LastIndexOf('.') + 1)..];

    /// <summary>The level's name, or its index when the area or the level has no row.</summary>
    public static string GetLevelName(string AreaID, int LevelIndex, bool ShowAreaName)
    {
        string index = LevelIndex.ToString();
        if (ConfigManager.Instance.MapAreaData.Find(AreaID)?.tLevelTable.Find(index) is not { } level)
            return index;
        string name = Util.Translate(level.Name);
        return ShowAreaName ? $"{GetDisplayName(AreaID, false)} {name}" : name;
    }

    /// <summary>The width of a text, in which a Han character counts double.</summary>
    public static int GetCustomStringLength(ref string InputString) => InputString.Sum(c => c is >= '\u4E00' and <= '\u9FFF' ? 2 : 1);

    public static string GetRankNameByRank(int Rank) => Util.Translate(RankRow(Rank)?.Name ?? "");

    public static string GetRankRomanByRank(int Rank) => RankRow(Rank)?.Roman ?? "";

    internal static string WithTypeLabel(string type, string name) =>
        NameTables.FindName(Display, type) is { Length: > 0 } label ? $"{Util.Translate(label)}: {name}" : name;

    /// <summary>
    /// Ranks above the limit share its row, so 70 reads row "64"; low ranks are not clamped.
    /// </summary>
    private static FMercenaryRankData? RankRow(int rank) =>
        ConfigManager.Instance.MercenaryRankTable.Find(Math.Min(rank, HighestNamedRank).ToString());

    /// <summary>
    /// Multiplying by 1.15 arrives here as a change of 0.15 and reads "+15%"; a negative integer
    /// prints its own minus.
    /// </summary>
    private static string Percent(float change) => $"{Sign(change)}{(int)MathF.Round(change * 100)}%";

    private static string Sign(float value) => value >= 0 ? "+" : "";
}
