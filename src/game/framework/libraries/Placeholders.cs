using System.Text.RegularExpressions;

namespace Vorhaven.Game.Framework;

/// <summary>Fills "{Word}" in a text. It looks up the words that occur instead of trying every name of every table.</summary>
internal static partial class Placeholders
{
    public static string Fill(string text, string[] words, ENameKind[] kinds, Func<string, string> name)
    {
        if (!text.Contains('{'))
            return text;

        return Pattern().Replace(text, match =>
        {
            string word = match.Groups[1].Value;
            return words.Contains(word) || NameTables.FindName(kinds, word) is not null ? name(word) : match.Value;
        });
    }

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Pattern();
}
