/*
 * Builds the texts that describe a goal from the translated template of its target type. Both
 * descriptions go through Describe and differ in the function that fills a placeholder, which
 * either inserts plain text or colours it. Tags are turned into area, level and light names where
 * they have that shape.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

public partial class UAchievementItem
{
    /// <summary>
    /// A target of 0.5 shown as a percentage gives "50%". The current culture decides the digit
    /// grouping of large numbers.
    /// </summary>
    public string GetTargetValueString() => Target?.ShowPercent == true ? $"{Data.TargetValue * 100:N0}%" : $"{Data.TargetValue:N0}";

    public string GetMissionDesc() => Describe(GetTargetValueString(), Util.FormatNamed);

    public string GetMissionDescHasColor()
    {
        string color = UBPFL_Tools.LinearColorToString(VHGameData.Get().UIMainColor);

        string template = I18N.instance.getValue(Target?.Desc ?? "");
        // A rank target shows the rank's name instead of its number, and gets no added blanks.
        string value = Data.TargetType == "MercenaryRank"
            ? UBPFL_Text.GetRankNameByRank((int)Data.TargetValue)
            : Spaced(template, GetTargetValueString());
        return Describe(value, (text, key, word) => UBPFL_Tools.FormatColor(text, key, word, color, true));
    }

    // Chinese and Japanese have no blanks between words, so the highlighted number gets its own on each side, but not at the
    // text's start or end, nor beside a mark that takes none, as in "50%" or "：1".
    private static string Spaced(string template, string value)
    {
        const string Placeholder = "{TargetValue}";
        int at = template.IndexOf(Placeholder, StringComparison.Ordinal);
        // A blank on either side of the placeholder marks a template that does its own spacing, so
        // the value stays as it is. The same goes for a template without the placeholder.
        if (at < 0 || template.Contains(" " + Placeholder) || template.Contains(Placeholder + " "))
            return value;
        int after = at + Placeholder.Length;
        bool spaceBefore = at > 0 && !TakesNoBlankAfter(template[at - 1]);
        bool spaceAfter = after < template.Length && !TakesNoBlankBefore(template[after]);
        return (spaceBefore ? " " : "") + value + (spaceAfter ? " " : "");
    }

    private static bool TakesNoBlankAfter(char mark) => "：:（(「『【".Contains(mark);

    private static bool TakesNoBlankBefore(char mark) => "%％、。，,：:）)」』】！？!?".Contains(mark);

    public string GetMissionTips() =>
        Target is { } target && !Util.IsNone(target.Tips) ? UBPFL_Tools.FormatText(I18N.instance.getValue(target.Tips), true) : "";

    private string Describe(string value, Func<string, string, string, string> fill)
    {
        if (Target is not { } target)
        {
            Log.Warning($"Data.TargetType:{Data.TargetType}");
            return "";
        }

        string text = fill(I18N.instance.getValue(target.Desc), "TargetValue", value);
        // Tag and equipment names are looked up only when the template asks for them, and they
        // pass through the same filler, so they are coloured like the number.
        if (text.Contains("{TargetTags}"))
            text = fill(text, "TargetTags", TagText());
        if (text.Contains("{EquipmentName}"))
            text = fill(text, "EquipmentName", UBPFL_Tools.GetDisplayName(Data.EquipmentID, true, "All"));
        return text;
    }

    private string TagText()
    {
        var tags = Data.TargetTags;
        // The branches below expect the order that UMapManager.MakeTags uses: area, level, light.
        // Tags that do not start with an area are simply listed by name.
        if (tags.Count == 0 || !UMapManager.Areas.Contains(tags[0]))
            return UBPFL_Tools.GetDisplayNameByIDList(tags, " ", true);
        if (tags.Count == 1)
            return UBPFL_Text.GetDisplayName(tags[0], false);
        if (!int.TryParse(tags[1], out int level))
            return UBPFL_Tools.GetDisplayNameByIDList(tags, " ", true);

        // "Jungle", "4", "Night" becomes the level's name followed by the display name of "Night".
        string name = UBPFL_Text.GetLevelName(tags[0], level, true);
        return tags.Count > 2 ? $"{name} {UBPFL_Text.GetDisplayName(tags[2], false)}" : name;
    }
}
