/*
 * Runs the monkey, soak and kill commands with small arguments and reads the figures they report.
 * Play runs a command within the test's process, while one test starts the driver as a process of
 * its own. VerdictAfter steps the game for a StuckWatch, to show what counts as stuck and what
 * does not. The save test swaps in a failing StoreFile.BetweenSteps, which is static and has to be
 * put back.
 */
using System.Diagnostics;
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Endurance;

/// <summary>Short runs of the driver's endurance commands, which fail by logging an error.</summary>
public sealed class EnduranceTests : GameTest
{
    [Fact]
    public void AMonkeyGetsIntoBattlesAndOutOfEverything()
    {
        var result = Play(new MonkeyCommand(), "--minutes", "12");
        Assert.Equal(0, result["stuck"]);
        // Without this, a monkey that never left the menus would pass with nothing stuck.
        Assert.NotEqual(0, result["battles"]);
    }

    [Fact]
    public void APauseThatNobodyEndsCountsAsStuck()
    {
        Battlefield.Start().Quiet();
        var watch = new StuckWatch();
        // The same watch first sees 20 seconds of normal play without complaint, so the later
        // verdict comes from the pause.
        Assert.Null(VerdictAfter(watch, 20));
        GameManager.Paused = true;
        Assert.Contains("time stands still", VerdictAfter(watch, 20));
    }

    /// <summary>As the monkey fights one with the cheats' health, clicking everything on the screens that the level-ups open.</summary>
    [Fact]
    public void AnEndlessBattleThatGoesOnIsNotStuck()
    {
        var field = Battlefield.Start("Jungle", UMapManager.EndlessLevel).Quiet().Invulnerable();
        var watch = new StuckWatch();
        Assert.Null(VerdictAfter(watch, 1000));
        Assert.False(field.Mode.bIsGameEnded);
    }

    /// <summary>
    /// Steps a tenth of a second at a time, so 20 seconds are 200 steps, and asks the watch after
    /// each. It returns at the first verdict, or null when none came; the watch keeps its state
    /// from one call to the next.
    /// </summary>
    private static string? VerdictAfter(StuckWatch watch, int seconds)
    {
        string? verdict = null;
        for (int step = 0; step < seconds * 10 && verdict is null; step++)
        {
            GameLoop.Step(0.1f);
            verdict = watch.Verdict(trying: true);
        }
        return verdict;
    }

    [Fact]
    public void TripsBetweenHomeAndBattleLeaveNothingBehind() => Assert.Contains("bindings", Play(new SoakCommand(), "--trips", "6").Keys);

    /// <summary>
    /// At least one save must have been made, or the kills would have proved nothing.
    /// </summary>
    [Fact]
    public void AProcessKilledWhileItSavesLosesAtMostThatSave() => Assert.NotEqual(0, Play(new KillCommand(), "--times", "3")["saves"]);

    [Fact]
    public void KillingLeavesNoTemporaryFoldersBehind()
    {
        // In a process of its own, so that nothing else running makes its temporary folders in the same place.
        var temporary = Directory.CreateTempSubdirectory();
        var start = new ProcessStartInfo("dotnet", [typeof(KillCommand).Assembly.Location, "kill", "--times", "2"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Unix reads the temporary folder from TMPDIR and Windows from TMP or TEMP, so all three
        // are set.
        foreach (string variable in (string[])["TMPDIR", "TMP", "TEMP"])
            start.Environment[variable] = temporary.FullName;
        using (var driver = Process.Start(start)!)
        {
            string output = driver.StandardOutput.ReadToEnd() + driver.StandardError.ReadToEnd();
            driver.WaitForExit();
            // The driver's output serves as the failure message, so its own words appear in the
            // test report.
            Assert.True(driver.ExitCode == 0, output);
        }

        // The listing is taken before the folder is deleted and judged afterwards, so the folder
        // goes even when the test fails.
        string[] left = Directory.GetFileSystemEntries(temporary.FullName);
        temporary.Delete(recursive: true);
        Assert.Empty(left);
    }

    [Fact]
    public void AScreenStillClosesAfterASecondCopyHasComeAndGone()
    {
        var field = Battlefield.Start().Quiet();
        UIManager.OpenUI(BattleScreens.MergeTable);
        UIManager.OpenUI(BattleScreens.MergeTable);
        // Each of the two copies needs its own click on the return button, and the HUD must be on
        // top after the second.
        for (int copy = 0; copy < 2; copy++)
        {
            field.Run(0.5f);
            UserInput.Click(UserInput.WidgetOf("ReturnBtn"));
        }

        field.Run(0.5f);
        Assert.IsType<WBP_MainHUD>(UIManager.Top);
    }

    [Fact]
    public void ThePlayerIsToldWhenTheGameCannotBeSaved()
    {
        var folder = Directory.CreateTempSubdirectory();
        Store.Open(folder.FullName);
        GameStart.Begin();
        Step(2);
        // As a disk that is full, which even the superuser cannot write.
        StoreFile.BetweenSteps = () => throw new IOException("No space left on device");
        Career.NewGame();
        // The hook is cleared before the store closes, since it would otherwise throw in later
        // saves too.
        StoreFile.BetweenSteps = null;
        Store.Close();
        folder.Delete(recursive: true);

        ExpectError("could not be saved");
        Assert.Equal(I18N.instance.getValue("ST_Save,Failed"), Toast.Text);
    }

    private static Result Play(ICommand command, params string[] arguments)
    {
        var result = new Result();
        command.Run(new Options(arguments, command.Usage), result);
        return result;
    }
}
