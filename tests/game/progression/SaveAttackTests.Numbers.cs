using System.Globalization;
using System.Text.RegularExpressions;
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Tests.Progression;

/// <summary>Numbers that are no number, endless or absurd, in a hand-edited settings record, statistics record or save.</summary>
public sealed partial class SaveAttackTests
{
    private const string SettingsKey = @"Local\VHGameSetting0";

    /// <summary>
    /// Each numeric setting as the record holds it, and what the game takes it for as it starts: a volume that is no number
    /// or endless is the first start's, one out of range is brought into it, and every level of the mix stays a number no
    /// louder than the sound as it was made. A level stored as it is, the readers keep to their range themselves. Saved again,
    /// the record holds what the game took.
    /// </summary>
    [Theory]
    [InlineData("Volume", "INF", "1")]
    [InlineData("Volume", "-INF", "1")]
    [InlineData("Volume", "NaN", "1")]
    [InlineData("Volume", "1E+30", "1")]
    [InlineData("Volume", "-0.5", "0.001")]
    [InlineData("MusicVolume", "INF", "1")]
    [InlineData("MusicVolume", "NaN", "1")]
    [InlineData("MusicVolume", "3.5", "1")]
    [InlineData("SfxVolume", "INF", "1")]
    [InlineData("SfxVolume", "NaN", "1")]
    [InlineData("SfxVolume", "0.25", "0.25")]
    [InlineData("bBloodMode", "-2147483648", "-2147483648")]
    [InlineData("iResolution", "2147483647", "2147483647")]
    [InlineData("iFrameRate", "-1", "-1")]
    [InlineData("GlobalQuality", "99", "99")]
    [InlineData("TextureQuality", "-5", "-5")]
    [InlineData("ShadowQuality", "2147483647", "2147483647")]
    [InlineData("EffectQuality", "-1", "-1")]
    [InlineData("AntiAliasingQuality", "7", "7")]
    public void A_setting_that_is_no_number_or_out_of_range_reads_as_one_in_range(string setting, string stored, string taken)
    {
        string record = SaveFormat.Decompress(SaveFormat.Encode(new UVHSaveSetting()));
        string edited = Regex.Replace(record, $"<{setting}>[^<]*</{setting}>", $"<{setting}>{stored}</{setting}>");
        Assert.NotEqual(record, edited);
        Store.SetString(SettingsKey, SaveFormat.Compress(edited));
        Store.Flush();
        Store.Close();

        StartAsThePlayerDoes();
        Assert.Equal(taken, SettingValue(setting));
        var data = VHGameData.Get();
        Assert.All([data.MainSoundClass!, data.MusicClass!, data.SfxClass!], group => Assert.InRange(group.Gain, 0, 1));
        Assert.DoesNotContain(logged, entry => entry.IsError);

        UVHGameSetting.Instance.Save();
        StartOver();
        UVHGameSetting.Instance.Load();
        Assert.Equal(taken, SettingValue(setting));
    }

    /// <summary>
    /// A number of the saved game or its statistics that is no number reads as 0, one endless or beyond a float as the largest
    /// float: the game with 5 loads, and what it saves next holds numbers, the play time among them.
    /// </summary>
    [Theory]
    [InlineData("play time", float.NaN)]
    [InlineData("play time", float.PositiveInfinity)]
    [InlineData("play time", float.NegativeInfinity)]
    [InlineData("map progress", float.NaN)]
    [InlineData("an achievement's progress", float.PositiveInfinity)]
    [InlineData("a mission's progress", float.NaN)]
    [InlineData("the statistic of the play time", float.NaN)]
    [InlineData("the statistic of the play time", 1e300)]
    [InlineData("a statistic's maximum", float.NegativeInfinity)]
    public void A_stored_number_that_is_no_number_reads_as_one(string number, double value)
    {
        SaveGameWith(5);
        if (number.StartsWith("the statistic", StringComparison.Ordinal) || number.StartsWith("a statistic", StringComparison.Ordinal))
        {
            var stats = UVHPlayerStatsSubSystem.Instance;
            if (number == "a statistic's maximum")
                stats.SetProgress("KillEnemy", 1, (float)value);
            else
                stats.SetValue(PlayerStatKeys.TotalPlayTime, value);
            stats.Save();
        }
        else
        {
            var game = SaveFormat.Decode<UVHSaveGame>(Store.GetString(Main));
            switch (number)
            {
                case "play time":
                    game.PlayTime = (float)value;
                    break;
                case "map progress":
                    game.MapSave.MapProgress = (float)value;
                    break;
                case "an achievement's progress":
                    game.AchievementSave.AchievementList["KillEnemy"] = (float)value;
                    break;
                case "a mission's progress":
                    game.ChallengeMissionSave.MissionList["KillEnemy"] = (float)value;
                    break;
                default:
                    throw NoSuchRow(number);
            }
            Store.SetString(Main, SaveFormat.Encode(game));
            Store.SetString(Backup, SaveFormat.Encode(game));
        }
        Store.Flush();

        StartOver();
        Assert.Equal(5, Loaded());
        Assert.True(Saves.Save(false));
        var saved = SaveFormat.Decode<UVHSaveGame>(Store.GetString(Main));
        Assert.InRange(saved.PlayTime, 0, float.MaxValue);
        Assert.True(float.IsFinite(saved.MapSave.MapProgress));
        Assert.All(saved.AchievementSave.AchievementList.Values.Concat(saved.ChallengeMissionSave.MissionList.Values),
            progress => Assert.True(float.IsFinite(progress)));
        Assert.All(UVHPlayerStatsSubSystem.Instance.SaveGame!.SaveData.Values,
            stat => Assert.True(float.IsFinite((float)stat.Value) && float.IsFinite(stat.AltValue)));
    }

    private static string SettingValue(string setting) =>
        Convert.ToString(typeof(UVHSaveSetting).GetField(setting)!.GetValue(UVHGameSetting.Instance.SaveSetting), CultureInfo.InvariantCulture)!;
}
