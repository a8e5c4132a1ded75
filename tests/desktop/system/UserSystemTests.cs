/*
 * Hands UserSystem.PosixLocale made-up variables through a lookup function, so the real
 * environment plays no part. The rows fix the order LC_ALL, LC_MESSAGES, LANG, pass over empty
 * values, and let LANGUAGE count only where the locale is not C.
 */
using Vorhaven.Desktop;

namespace Vorhaven.Tests.Desktop;

public sealed class UserSystemTests
{
    [Theory]
    [InlineData("", "C")]
    [InlineData("LANG=de_DE.UTF-8", "de_DE.UTF-8")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=pt_BR", "pt_BR")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=pt_BR LC_ALL=fr_FR", "fr_FR")]
    [InlineData("LANG= LC_ALL= LC_MESSAGES=zh_TW.UTF-8", "zh_TW.UTF-8")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=ja_JP:en", "ja_JP")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=ja_JP:en", "C.UTF-8")]
    [InlineData("LANGUAGE=ja_JP", "C")]
    public void The_Linux_locale_is_read_as_the_systems_own_programs_read_it(string variables, string expected)
    {
        // "LANG=" gives an empty value, while a variable not named gives null.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(expected, UserSystem.PosixLocale(set.GetValueOrDefault));
    }
}
