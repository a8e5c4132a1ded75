namespace Vorhaven.Game.UI;

/// <summary>
/// Finds the row of a language table that the system's language names. Each system spells it its own way: "de_DE.UTF-8" or "C"
/// on Linux, "de-DE" on Windows, "zh-Hans-CN" on macOS. The language decides; the script or the region counts only where the
/// table has more than one row for the language, as it has for Chinese.
/// </summary>
public static class SystemLocale
{
    // Chinese is written in traditional characters in these regions, and in simplified ones everywhere else.
    private static readonly string[] TraditionalChinese = ["TW", "HK", "MO"];

    /// <summary>The index of the row in <paramref name="names"/> that fits <paramref name="system"/> best, or -1 for none.</summary>
    public static int Find(string? system, IReadOnlyList<string> names)
    {
        var wanted = Parse(system);
        if (wanted.Language == "")
            return -1;
        int first = -1, sameScript = -1;
        for (int row = 0; row < names.Count; row++)
        {
            var offered = Parse(names[row]);
            if (offered.Language != wanted.Language)
                continue;
            if (offered.Region == wanted.Region && offered.Script == wanted.Script)
                return row;
            if (first < 0)
                first = row;
            if (sameScript < 0 && offered.Script == wanted.Script)
                sameScript = row;
        }
        return sameScript >= 0 ? sameScript : first;
    }

    /// <summary>Language in lower case, script with the script that the region implies, region in upper case; "" for none.</summary>
    private static (string Language, string Script, string Region) Parse(string? name)
    {
        // A POSIX locale carries its character set and a modifier after the name: "sr_RS.UTF-8@latin".
        string tag = (name ?? "").Split('.', '@')[0].Trim();
        if (tag is "C" or "POSIX")
            return ("en", "", "");
        string[] parts = tag.Split('-', '_');
        string language = parts[0].ToLowerInvariant(), script = "", region = "";
        if (!language.All(char.IsAsciiLetterLower) || language.Length is < 2 or > 3)
            return ("", "", "");
        foreach (string part in parts.Skip(1))
        {
            if (part.Length == 4 && script == "" && region == "")
                script = char.ToUpperInvariant(part[0]) + part[1..].ToLowerInvariant();
            else if ((part.Length == 2 || part.Length == 3 && part.All(char.IsAsciiDigit)) && region == "")
                region = part.ToUpperInvariant();
        }
        if (language == "zh" && script == "")
            script = TraditionalChinese.Contains(region) ? "Hant" : "Hans";
        return (language, script, region);
    }
}
