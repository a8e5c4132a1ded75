/*
 * Checks how the game language is chosen at the start, how a key becomes text, and how a system
 * locale name finds its row in the language list. The choice and lookup cases set the store, the
 * system language or the override tables before they ask I18N.instance, so that it answers from
 * them. The locale cases need no I18N and call SystemLocale.Find directly with the names from the
 * configuration.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.UI;

public class LanguageTests : GameTest
{
    /// <summary>
    /// A stored member name wins over the system language, so "JP" beats "en". A stored value that
    /// is not an exact name, such as "en" or "1", gives CN and not the system language. Without a
    /// stored value the locale decides: region and encoding are tolerated, "C" counts as English,
    /// and an unsupported language such as "es" gives CN.
    /// </summary>
    [Theory]
    [InlineData(null, "de", LanguageCode.DE)]
    [InlineData(null, "es", LanguageCode.CN)]
    [InlineData("JP", "en", LanguageCode.JP)]
    [InlineData("en", "en", LanguageCode.CN)]
    [InlineData("1", "en", LanguageCode.CN)]
    [InlineData(null, "de_DE.UTF-8", LanguageCode.DE)]
    [InlineData(null, "fr-CA", LanguageCode.FR)]
    [InlineData(null, "pl_PL", LanguageCode.PL)]
    [InlineData(null, "zh-Hans-CN", LanguageCode.CN)]
    [InlineData(null, "C", LanguageCode.EN)]
    [InlineData(null, "ja_JP.UTF-8", LanguageCode.JP)]
    [InlineData(null, "zh_TW.UTF-8", LanguageCode.KG)]
    [InlineData(null, "zh-Hant-HK", LanguageCode.KG)]
    [InlineData(null, "pt_BR.UTF-8", LanguageCode.PT)]
    [InlineData(null, "ko-KR", LanguageCode.KO)]
    [InlineData(null, "ru_RU.UTF-8", LanguageCode.RU)]
    [InlineData(null, "tr-TR", LanguageCode.TR)]
    [InlineData(null, "sv_SE.UTF-8", LanguageCode.CN)]
    public void TheStoredChoiceComesBeforeTheSystemLanguage(string? stored, string system, LanguageCode expected)
    {
        Application.SystemLanguage = system;
        // For null no entry is written, which is the case of a first start.
        if (stored != null)
            Store.SetString(I18N.GAME_LANG, stored);

        Assert.Equal(expected, I18N.instance.gameLang);
        // The result is written back as the member's name, even when it was derived: a stored "1"
        // becomes "CN".
        Assert.Equal(expected.ToString(), Store.GetString(I18N.GAME_LANG));
    }

    /// <summary>
    /// With English active, "own" has an EN text in the first table, so its backslash and n become
    /// a line break and {0} becomes 7. "context" has only a CN text there, so the lookup goes on to
    /// the second table, which matches by msgctxt or by msgid and returns the text unchanged. An
    /// empty key gives an empty text, and an unknown one a message naming it.
    /// </summary>
    [Theory]
    [InlineData("own", "a\n7")]
    [InlineData("context", @"b\n{0}")]
    [InlineData("source", @"b\n{0}")]
    [InlineData("", "")]
    [InlineData("nowhere", "Translation missing for nowhere")]
    public void OnlyTheGamesOwnTableTakesLineBreaksAndParameters(string key, string expected)
    {
        Assets.OverrideText("Config/Language2", """[{"ID": "own", "EN": "a\\n{0}"}, {"ID": "context", "CN": "c"}]""");
        Assets.OverrideText("Config/EN", """[{"msgctxt": "context", "msgid": "source", "msgstr": "b\\n{0}"}]""");

        Assert.Equal(expected, I18N.instance.getValue(key, 7));
    }

    // A language's texts are read from the column named as its member, which the compiler does not hold to the table's row.
    [Fact]
    public void EveryLanguageReadsItsOwnColumn()
    {
        var codes = Enum.GetValues<LanguageCode>();
        // The row is built from the enum, with "EN": "In EN" and so on, so a new member is covered
        // without editing the test.
        string columns = string.Join(", ", codes.Select(code => $"\"{code}\": \"In {code}\""));
        Assets.OverrideText("Config/Language2", $"[{{\"ID\": \"own\", {columns}}}]");

        Assert.All(codes, code =>
        {
            I18N.instance.setLanguage(code);
            Assert.Equal($"In {code}", I18N.instance.getValue("own"));
        });
    }

    // The panel's rows: en, zh-CN, zh-TW, pt, de, fr, ja, ko, ru, pl, tr.
    [Theory]
    [InlineData("en_US.UTF-8", "en")]
    [InlineData("en-GB", "en")]
    [InlineData("zh_CN.UTF-8", "zh-CN")]
    [InlineData("zh-Hans", "zh-CN")]
    [InlineData("zh-Hans-CN", "zh-CN")]
    [InlineData("zh-SG", "zh-CN")]
    [InlineData("zh", "zh-CN")]
    [InlineData("zh_TW.Big5", "zh-TW")]
    [InlineData("zh-Hant-TW", "zh-TW")]
    [InlineData("zh-HK", "zh-TW")]
    [InlineData("zh_MO", "zh-TW")]
    [InlineData("pt_BR", "pt")]
    [InlineData("pt-PT", "pt")]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("de-AT", "de")]
    [InlineData("fr_FR@euro", "fr")]
    [InlineData("ja-JP", "ja")]
    [InlineData("ko_KR.eucKR", "ko")]
    [InlineData("ru_RU.KOI8-R", "ru")]
    [InlineData("pl", "pl")]
    [InlineData("tr_TR.ISO-8859-9", "tr")]
    [InlineData("C", "en")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("sv_SE.UTF-8", null)]
    [InlineData("es-419", null)]
    [InlineData("_", null)]
    [InlineData("1234", null)]
    public void TheSystemsLanguageFindsItsRow(string? system, string? expected)
    {
        // Taken from the configured list rather than typed here, since Find returns a position in
        // exactly this list.
        var names = ConfigManager.Instance.LanguageList.list.Select(row => row.Name).ToList();

        // A negative result means that no row fits, which the assertion turns into null. For
        // Chinese the script or region picks the row: "zh-HK" finds zh-TW, while "zh" and "zh-SG"
        // find zh-CN.
        int row = SystemLocale.Find(system, names);

        Assert.Equal(expected, row < 0 ? null : names[row]);
    }

    [Fact]
    public void EveryRowFindsItself()
    {
        var names = ConfigManager.Instance.LanguageList.list.Select(row => row.Name).ToList();

        // The count also keeps the next check from passing on an empty list.
        Assert.Equal(11, names.Count);
        Assert.All(names, name => Assert.Equal(names.IndexOf(name), SystemLocale.Find(name, names)));
    }
}
