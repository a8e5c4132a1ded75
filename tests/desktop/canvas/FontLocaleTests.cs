using System.Diagnostics;
using System.Text.Json;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Canvas;

/// <summary>
/// The fonts as a player in another language finds them. The system names its fonts in the user's language and answers a
/// family that it lacks with another one that it thinks near, so each case starts a process of its own with that locale.
/// </summary>
public sealed class FontLocaleTests : WorldTest
{
    private const string Japanese = "Noto Sans CJK JP", Traditional = "Noto Sans CJK TC", Simplified = "Noto Sans CJK SC";
    private const string Korean = "Noto Sans CJK KR";

    // "Yu Gothic" and "Microsoft JhengHei" are missing here, and a Chinese system answers them with its simplified face.
    [Theory]
    [InlineData("zh_CN.UTF-8")]
    [InlineData("zh_TW.UTF-8")]
    [InlineData("ja_JP.UTF-8")]
    [InlineData("en_US.UTF-8")]
    public void EachLanguageIsDrawnInItsOwnFaceWhateverTheSystemsLanguage(string locale)
    {
        var faces = Faces(locale);

        Assert.Equal(
            [("en", "Inter"), ("zh-CN", Simplified), ("zh-TW", Traditional), ("ja", Japanese), ("ko", Korean), ("ru", "Inter")],
            ((string[])["en", "zh-CN", "zh-TW", "ja", "ko", "ru"]).Select(tag => (tag, faces.GetProperty(tag).GetProperty("own").GetString())));
        Assert.All(faces.EnumerateObject().Where(entry => entry.Value.ValueKind == JsonValueKind.Object), entry =>
        {
            Assert.Equal("Inter", entry.Value.GetProperty("latin").GetString());
            Assert.True(entry.Value.GetProperty("drawn").GetBoolean(), $"{entry.Name} has a letter that no face draws.");
        });
    }

    // A system with one Chinese font, which a Chinese locale names "文泉驿微米黑" and a Taiwanese one "文泉驛微米黑": each is the
    // same family, found by name for every language that writes Han, with nothing left for the system to choose.
    [Theory]
    [InlineData("zh_CN.UTF-8", "文泉驿微米黑")]
    [InlineData("zh_TW.UTF-8", "文泉驛微米黑")]
    public void AFamilyIsFoundByTheNameThatTheSystemDoesNotShow(string locale, string shown)
    {
        string config = Path.Combine(Folder.FullName, "fonts.conf");
        File.WriteAllText(config, $"""
            <?xml version="1.0"?>
            <fontconfig>
              <dir>/usr/share/fonts/opentype/inter</dir>
              <dir>/usr/share/fonts/truetype/wqy</dir>
              <cachedir>{Folder.FullName}/cache</cachedir>
            </fontconfig>
            """);

        var faces = Faces(locale, config);

        foreach (string tag in (string[])["zh-CN", "zh-TW", "ja", "ko"])
            Assert.Equal(shown, faces.GetProperty(tag).GetProperty("own").GetString());
        var told = faces.GetProperty("told").EnumerateArray().Select(line => line.GetString()).ToList();
        Assert.Contains($"Text is set in Inter, then {shown} for ja.", told);
        Assert.DoesNotContain(told, line => line!.Contains("system's choice"));
    }

    private DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("vorhaven-fonts-");

    public override void Dispose()
    {
        Folder.Delete(recursive: true);
        base.Dispose();
    }

    private static JsonElement Faces(string locale, string? fontConfig = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FontsCommand).Assembly.Location, "fonts", "--weight", "Display"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string variable in (string[])["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LC_CTYPE"])
            start.Environment.Remove(variable);
        start.Environment["LANG"] = locale;
        if (fontConfig != null)
            start.Environment["FONTCONFIG_FILE"] = fontConfig;
        using var playtest = Process.Start(start)!;
        string said = playtest.StandardOutput.ReadToEnd(), complaints = playtest.StandardError.ReadToEnd();
        Assert.True(playtest.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.True(playtest.ExitCode == 0, complaints);
        return JsonDocument.Parse(said.TrimEnd().Split('\n')[^1]).RootElement;
    }
}
