using Vorhaven.Engine;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.UI;

public class LanguageTests : GameTest
{
    [Theory]
    [InlineData(null, "de", LanguageCode.DE)]
    [InlineData(null, "es", LanguageCode.CN)]
    [InlineData("JP", "en", LanguageCode.JP)]
    [InlineData("en", "en", LanguageCode.CN)]
    [InlineData("1", "en", LanguageCode.CN)]
    public void TheStoredChoiceComesBeforeTheSystemLanguage(string? stored, string system, LanguageCode expected)
    {
        Application.SystemLanguage = system;
        if (stored != null)
            Store.SetString(I18N.GAME_LANG, stored);

        Assert.Equal(expected, I18N.instance.gameLang);
        Assert.Equal(expected.ToString(), Store.GetString(I18N.GAME_LANG));
    }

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
}
