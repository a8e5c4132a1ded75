/*
 * Drives the settings and the player statistics through their singletons and reads back what they
 * report and what reached the engine and the saves. The settings tests change a value, then
 * cancel, save or restart, and look at which value survives. The statistics tests start a new game
 * before they count or time anything.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Progression;

public class SettingsAndStatisticsTests : ProgressionTest
{
    private static UVHGameSetting Settings => UVHGameSetting.Instance;

    [Fact]
    public void Cancel_goes_back_to_the_first_start_or_to_the_last_save()
    {
        Settings.Load();
        Settings.SetGraphicsQuality(0, 1);
        Settings.SetVolume(0);
        Assert.Equal((true, false, 1), (Settings.NeedApply, Settings.GetFinalSfxEnable(), Settings.GetGraphicsQuality(2)));
        Settings.Cancel();
        Assert.Equal((false, true), (Settings.NeedApply, Settings.GetFinalSfxEnable()));
        Assert.Equal([3, 0, 2, 0, 0, 2], Enumerable.Range(0, 6).Select(Settings.GetGraphicsQuality));

        // Only the first frame rate is saved, so 60 belongs to choice 0 and the unsaved choice 2
        // is gone after the restart. The unknown culture comes back as "en", and a music volume of
        // 0.1 is 20 * log10(0.1) = -20 decibels.
        Settings.SetFrameRate(0);
        Settings.SetCulture("xx");
        Settings.SetMusicVolume(0.1f);
        Settings.Save();
        Settings.SetFrameRate(2);
        Restart();
        Settings.Load();
        Assert.Equal((60, "en"), (Application.TargetFrameRate, Settings.SaveSetting.Culture));
        Assert.Equal(-20, VHGameData.Get().MusicClass!.Decibels, 0.01f);
    }

    /// <summary>
    /// Heights over 1080 shrink with the aspect ratio kept: 3440 x 1440 becomes 3440 * 1080 / 1440
    /// = 2580 wide. A portrait monitor has its sides swapped, and 720 lines are not scaled up.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 0, 1920, 1080, 1)]
    [InlineData(1280, 720, 1, 1280, 720, 0.6f)]
    [InlineData(1080, 1920, 2, 1920, 1080, 0.4f)]
    [InlineData(3440, 1440, 0, 2580, 1080, 1)]
    public void The_resolution_goes_full_screen_with_at_most_1080_lines(
        int monitorWidth, int monitorHeight, int level, int width, int height, float renderScale)
    {
        Screen.Monitor = (monitorWidth, monitorHeight);
        Settings.SetResolution(level);
        Assert.Equal((true, (width, height), renderScale), (Screen.FullScreen, Screen.FullScreenSize, RenderQuality.RenderScale));

        // The largest display seen so far still counts.
        Screen.Monitor = (640, 360);
        // Without this reset the check below could pass on the full screen left by the first call.
        Screen.FullScreen = false;
        Settings.SetResolution(level);
        Assert.Equal((true, (width, height)), (Screen.FullScreen, Screen.FullScreenSize));
    }

    [Fact]
    public void Events_feed_counters_and_records()
    {
        Assert.Equal((0, false, ""), (Stats.GetAltValue("A"), Stats.EndTimer("A"), Stats.GetValueText("A")));
        Saves.NewGame();
        SceneObject.Create("Mode").Add<AActor>().CreateDefaultSubobject<AC_PlayerStatEventForwarder>("Forwarder");
        Step();
        foreach (int value in (int[])[500, 12_345_178, 400])
        {
            UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.KillEnemy, value);
            UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Result.Score, value);
        }

        // The counter adds up, 500 + 12,345,178 + 400, while the record keeps the largest value
        // although a smaller one comes last. The record's text has seven significant digits.
        Assert.Equal((12_346_078, "1.234518E+07"), (Stats.GetValue("KillEnemy"), Stats.GetValueText("HighScore")));
    }

    [Fact]
    public void A_timer_ends_also_after_its_statistics_were_deleted()
    {
        Saves.NewGame();
        Assert.True(Stats.StartTimer("TotalPlayTime"));
        Stats.Delete(0);
        Assert.Null(Stats.SaveGame);

        Assert.True(Stats.EndTimer("TotalPlayTime"));
        Assert.False(Stats.IsTimerActive("TotalPlayTime"));
        Assert.False(Stats.EndTimer("TotalPlayTime"));
    }

    [Fact]
    public void Play_time_ignores_a_change_of_the_clock()
    {
        Saves.NewGame();
        Stats.SetValue("TotalPlayTime", 3_721_500);
        Stats.StartTimer("TotalPlayTime");
        Run(2);
        SystemClock.UseManual(SystemClock.Now.AddHours(5));
        Saves.AutoSave();

        // 3,721,500 ms is 1 h 2 min 1.5 s; the two seconds played make it 3.5 s, shown without the
        // fraction. Five hours on the clock add nothing.
        Assert.Equal("1:2:3", Stats.GetValueText("TotalPlayTime"));
        Assert.Equal(3_723_500, Saves.LoadNewestSaveGame(0)!.PlayTime, 5f);
    }
}
