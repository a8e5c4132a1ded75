using System.Text.RegularExpressions;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Every text that a row or the code names exists in Chinese and English, and translations keep their placeholders.</summary>
public sealed partial class TextCheck : IContentCheck
{
    private static readonly string[] RequiredLanguages = ["CN", "EN"];
    private static readonly string[] TextColumns = ["Name", "Desc", "Title", "Text", "Content", "Tips"];

    private readonly Dictionary<string, ConfigManager> languages = [];

    public void Run(CheckReport report)
    {
        foreach (string code in Enum.GetNames<LanguageCode>())
        {
            languages[code] = new ConfigManager();
            languages[code].LoadLanguagePO(code);
        }

        foreach (var row in TableFiles.Rows())
            report.Examine(row.Subject, () => CheckRow(report, row));

        // A literal may be only the start of a key that is completed at run time.
        foreach (var (assembly, literal) in CodeLiterals.All().Where(found => ContextKey().IsMatch(found.Literal)))
        {
            if (!languages["EN"].LanguagePO.dic.Keys.Any(key => key.StartsWith(literal, StringComparison.Ordinal)))
                report.Examine(assembly, () => CheckKey(report, "the key", literal));
        }
    }

    /// <summary>Names of people, languages and loadouts are shown as they are written.</summary>
    private static bool IsLiteral(TableRow row) => row.Record is FCastListCommon or FChipConfig || row.Resource == "Config/LanguageList";

    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^ST_\w+,[^{]+$")]
    private static partial Regex ContextKey();

    private void CheckRow(CheckReport report, TableRow row)
    {
        if (row.Record is FLanguagePO entry)
        {
            CheckTranslation(report, entry);
            return;
        }

        foreach (string column in IsLiteral(row) ? [] : TextColumns)
        {
            if (row.Record.GetType().GetField(column)?.GetValue(row.Record) is string key && !Util.IsNone(key))
                CheckKey(report, column, key);
        }
    }

    private void CheckTranslation(CheckReport report, FLanguagePO entry)
    {
        report.Expect(entry.msgid.Length > 0 && entry.msgstr.Length > 0, "msgid or msgstr is empty");
        CheckKey(report, "the key", entry.msgctxt);
        if (Find("EN", entry.msgctxt) is { } english)
        {
            var (own, expected) = (PlaceholdersOf(entry.msgstr), PlaceholdersOf(english.msgstr));
            report.Expect(own == expected, $"has the placeholders \"{own}\" where English has \"{expected}\"");
        }
    }

    private void CheckKey(CheckReport report, string role, string key)
    {
        var missing = RequiredLanguages.Where(code => Find(code, key) is null).ToList();
        report.Expect(missing.Count == 0, $"{role} \"{key}\" has no {string.Join(" or ", missing)} text");
    }

    private FLanguagePO? Find(string code, string key) => languages[code].LanguagePO.Find(key) ?? languages[code].LanguagePO_ID.Find(key);
}
