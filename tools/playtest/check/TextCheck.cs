/*
 * Run loads one set of tables for each language first, because all later look-ups go to them. It
 * then goes over the table rows, comparing a translation with its English entry and taking the
 * text columns of other records as keys, and after that over the compiled methods, whose string
 * literals are sifted for keys. Keys from columns, from code and from the English entries meet in
 * CheckKey, which asks each loaded language for them. Findings go to the report that Run keeps for
 * its helpers.
 */
using System.Text.RegularExpressions;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// Every text that a row or the code names exists in every language, every text is used, and translations keep the placeholders
/// and tags of the English. A language without a single text has not been begun, and is left out.
/// </summary>
public sealed partial class TextCheck : IContentCheck
{
    private static readonly string[] TextColumns = ["Name", "Desc", "Title", "Text", "Content", "Tips"];
    private static readonly string[] Translators = [nameof(I18N.getValue), nameof(Util.FormatI18N), "Translate"];

    private readonly OrderedDictionary<LanguageCode, ConfigManager> languages = [];

    private CheckReport report = null!;

    public void Run(CheckReport report)
    {
        this.report = report;
        foreach (var code in Enum.GetValues<LanguageCode>())
        {
            var tables = new ConfigManager();
            tables.LoadLanguagePO(code.ToString());
            // Chinese and English stay in even when empty: BeginsAKey and CheckTranslation index
            // the English tables without asking whether they are there.
            if (code is LanguageCode.CN or LanguageCode.EN || tables.LanguagePO.dic.Count > 0)
                languages[code] = tables;
        }

        var uses = new KeyUses();
        foreach (var row in TableFiles.Rows())
        {
            report.Examine(row.Subject, () =>
            {
                if (row.Record is FLanguagePO entry)
                    CheckTranslation(entry, uses, isEnglish: row.Resource.StartsWith("Config/EN"));
                else if (!IsLiteral(row))
                    CheckColumns(row.Record);
            });
        }

        foreach (var method in CompiledCode.Methods)
        {
            foreach (string key in KeysIn(method))
                report.Examine(method.Class.Name, () => CheckKey("the key", key));
        }
    }

    /// <summary>Names of people, languages and loadouts are shown as they are written.</summary>
    private static bool IsLiteral(TableRow row) => row.Record is FCastListCommon or FChipConfig || row.Resource == "Config/LanguageList";

    /// <summary>
    /// A translation may reorder or repeat placeholders: "{0} of {1}, {0}" comes out as "{0}{1}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        Sorted(Placeholder().Matches(text).Select(match => match.Value).Distinct());

    /// <summary>
    /// Repeats count here, so a second "&lt;b&gt;" needs its match in the other language; only the
    /// order is free. "&lt;b&gt;x&lt;/b&gt;" gives "&lt;/b&gt;&lt;b&gt;".
    /// </summary>
    private static string TagsOf(string text) => Sorted(Tag().Matches(text).Select(match => match.Value));

    private static string Sorted(IEnumerable<string> marks) => string.Concat(marks.Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"</?[A-Za-z][^<>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Something must follow the comma: "ST_Menu,Start" matches, "ST_Menu," alone does not.
    /// </summary>
    [GeneratedRegex(@"^ST_\w+,.")]
    private static partial Regex ContextKey();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();

    /// <summary>Chinese literals are also log lines, so they count as keys only in a method that translates.</summary>
    private IEnumerable<string> KeysIn(CompiledMethod method)
    {
        bool translates = method.Calls.Any(call => Translators.Contains(call.Name));
        // A context literal that begins an English key, or is one in full, is passed over, since
        // the English rows have their own keys checked in each language. What remains is unknown
        // to English and goes on to CheckKey.
        return method.Literals.Where(literal => ContextKey().IsMatch(literal) ? !BeginsAKey(literal) : translates && Chinese().IsMatch(literal));
    }

    // A literal may be only the start of a key that is completed at run time.
    private bool BeginsAKey(string literal) =>
        languages[LanguageCode.EN].LanguagePO.dic.Keys.Any(key => key.StartsWith(literal, StringComparison.Ordinal));

    private void CheckColumns(object record)
    {
        foreach (string column in TextColumns)
        {
            // Records differ in their columns, so a missing field, a null or a value that is not a
            // string is skipped.
            if (record.GetType().GetField(column)?.GetValue(record) is string key && !Util.IsNone(key))
                CheckKey(column, key);
        }
    }

    private void CheckTranslation(FLanguagePO entry, KeyUses uses, bool isEnglish)
    {
        string key = entry.msgctxt;
        report.Expect(entry.msgid.Length > 0 && entry.msgstr.Length > 0, "msgid or msgstr is empty");
        if (isEnglish)
        {
            // This finds the languages that lack an English key; the last branch finds the
            // reverse, a key that English lacks.
            CheckKey("the key", key);
            report.Expect(uses.CanMake(key), "nothing uses the key");
        }
        else if (languages[LanguageCode.EN].LanguagePO.Find(key) is { } english)
        {
            ExpectSame("placeholders", PlaceholdersOf(entry.msgstr), PlaceholdersOf(english.msgstr));
            ExpectSame("tags", TagsOf(entry.msgstr), TagsOf(english.msgstr));
        }
        else
        {
            report.Fail("English has no such key");
        }
    }

    private void ExpectSame(string marks, string own, string english) =>
        report.Expect(own == english, $"has the {marks} \"{own}\" where English has \"{english}\"");

    private void CheckKey(string role, string key)
    {
        // A key counts as present if either of the language's two tables has it.
        var missing = languages.Keys.Where(code => !languages[code].LanguagePO.Contains(key) && !languages[code].LanguagePO_ID.Contains(key));
        report.Expect(!missing.Any(), $"{role} \"{key}\" has no {string.Join(" or ", missing)} text");
    }
}
