/*
 * Covers how configuration is read: bad tables, defaults, enumeration names, repeated keys, linked
 * tables and language supplements. The table tests plant rows with Tables.Set before they first
 * touch ConfigManager, then look at the parsed rows or at the exception. The deployment test
 * overrides a text asset instead and reads it through Deployment.Read.
 */
using System.Text.Json;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class ConfigTests : WorldTest
{
    [Theory]
    [InlineData("Enemies", null, "is missing")]
    [InlineData("Enemies", "{'ID': 'A',", "is malformed")]
    [InlineData("Enemies", "{'ID': 'A', 'Health': 'much'}", "is malformed")]
    [InlineData("Enemies", "{'Health': 1}", "without a key")]
    [InlineData("ChipSystem", "{'ID': 'Twice'}, {'ID': 'Twice'}", "repeats the key \"Twice\"")]
    [InlineData("CastText", null, "is missing")]
    [InlineData("RU1", "{'msgid': 'x'}", "without a key")]
    public void ABadTableStopsTheStartAndIsNamed(string table, string? rows, string problem)
    {
        Tables.Set(table, rows);

        // Twice, since a failed load must not leave a half-filled holder behind.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            // Assert.Throws accepts this exact type only, so a bare JsonException from the parser
            // would fail the test even if its text were helpful.
            string message = Assert.Throws<ConfigException>(ConfigManager.ReadAll).Message;
            Assert.Contains($"\"Config/{table}\"", message);
            Assert.Contains(problem, message);
        }
    }

    [Fact]
    public void TablesAreReadAndWrittenByTheCompilersContextsAsBefore()
    {
        // Reflection is off in these runs, as in the game, so any call that forgets its context throws where a test reaches it.
        Assert.False(JsonSerializer.IsReflectionEnabledByDefault);
        Assert.NotEmpty(ConfigManager.ReadAll());
        // The second entry is built with no arguments and must still be written out in full, with
        // "None" and 0. The text is compared whole, so column order and spacing count too.
        Assert.Equal("""[{"EquipmentID":"Mecha_Titan","EquipmentRank":3},{"EquipmentID":"None","EquipmentRank":0}]""",
            UBPFL_CoverTool.ConverFCommonEquipmentDataListToStr([new("Mecha_Titan", 3), new()]));
        ExpectError("ConverFCommonEquipmentDataListToStr");
    }

    [Fact]
    public void ADeploymentFileThatNamesOneMemberKeepsTheOthersDefaults()
    {
        // Only the host is given, in camel case; the port 18200, the 15 seconds and the account
        // "Local" must come from the defaults of the type.
        Assets.OverrideText("deployment", """{ "publicHost": "example.org" }""");
        var deployment = Deployment.Read();
        Assert.Equal(("example.org", 18200, 15.0, "Local"),
            (deployment.PublicHost, deployment.ServerPort, deployment.ServerTimeoutSeconds, deployment.Account));
    }

    /// <summary>
    /// The column is called Type although the member is EType, so the last row sets nothing. Wrong
    /// case, a number in quotes and a leading blank also end at System without an exception.
    /// Enum.TryParse would accept "3" and " Survival", so it can't simply be put in place of the
    /// present reading.
    /// </summary>
    [Theory]
    [InlineData("'Type': 'Offensive'", EChipType.Offensive)]
    [InlineData("'Type': 'offensive'", EChipType.System)]
    [InlineData("'Type': '3'", EChipType.System)]
    [InlineData("'Type': ' Survival'", EChipType.System)]
    [InlineData("'EType': 3", EChipType.System)]
    public void AnEnumerationColumnTakesExactNamesOnly(string column, EChipType expected)
    {
        Tables.Set("ChipSystem", $"{{'ID': 'Probe', {column}}}");
        Assert.Equal(expected, ConfigManager.Instance.ChipTable["Probe"].EType);
    }

    [Fact]
    public void RowsKeepTheirDefaultsAndTheFirstOfAKeyWins()
    {
        // Both rows stay in the list, but the lookup by key gives the first, with Range 5. Weight
        // is absent and keeps its default of 1, and the unknown column is passed over.
        Tables.Set("Airdrop", "{'ID': 'K', 'Range': 5, 'Unknown': 1}, {'ID': 'K', 'Range': 6}");
        var table = ConfigManager.Instance.AirdropDataTable;
        Assert.Equal((2, 5f, 1f), (table.list.Count, table["K"].Range, table["K"].Weight));
    }

    [Fact]
    public void AreasReadTheirLevelsAndSuperCoresStayOutOfTheUpgrades()
    {
        Tables.Set("MapAreaData", "{'ID': 'Moon', 'LevelTable': 'MoonLevels'}");
        Tables.Set("MoonLevels", "{'ID': '-1', 'MissionType': 'None', 'ChallengeList': [{'Key': 'Dust', 'Bonus': 0.5}]}");
        Tables.Set("UpgradeSuit", "{'ID': 'TestSuit'}");
        Tables.Set("UpgradeSuperCore", "{'ID': 'TestCore'}");

        // The area row only names its level table, so the lookup goes from "Moon" to "MoonLevels"
        // and there to the key "-1". Its mission type "None" gives a null mission, and level 7,
        // which has no row, is named by its number.
        Assert.Equal(0.5f, BPFL_DataTable.GetLevelInfo("Moon", -1).ChallengeList.Single().Bonus);
        Assert.Null(BPFL_DataTable.GetLevelMission("Moon", -1));
        Assert.Equal("7", UBPFL_Text.GetLevelName("Moon", 7, true));
        // The combined table holds the very same row object as the suit table, so a change made
        // through one is seen through the other.
        Assert.Same(ConfigManager.Instance.DT_UpgradeSuit["TestSuit"], ConfigManager.Instance.DT_UpgradeAll["TestSuit"]);
        Assert.False(ConfigManager.Instance.DT_UpgradeAll.Contains("TestCore"));
    }

    [Fact]
    public void ASupplementOnlyFillsTheGapsOfALanguage()
    {
        Tables.Set("DE", "{'msgctxt': 'a', 'msgid': 'x', 'msgstr': 'first'}, {'msgctxt': 'b', 'msgid': 'x', 'msgstr': 'last'}");
        Tables.Set("DE1", "{'msgctxt': 'a', 'msgid': 'x', 'msgstr': 'ignored'}, {'msgctxt': 'c', 'msgid': 'y', 'msgstr': 'gap'}");
        var config = ConfigManager.Instance;
        config.LoadLanguagePO("DE");
        // Within DE the two indexes differ: by context, "a" finds its own row, while by msgid the
        // later row "b" takes "x". DE1 may replace neither of them, but its row "c" is new to both
        // indexes and so is found in each.
        FLanguagePO[] found = [config.LanguagePO["a"], config.LanguagePO_ID["x"], config.LanguagePO["c"], config.LanguagePO_ID["y"]];
        Assert.Equal(["first", "last", "gap", "gap"], found.Select(row => row.msgstr));
    }
}
