using System.Collections.Concurrent;
using System.Diagnostics;
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

/// <summary>The real program from its first scene, driven by clicks and keys.</summary>
public abstract class FrontendTest : GameTest
{
    private readonly ConcurrentQueue<string> lines = new();

    protected FrontendTest() => Log.Written += Remember;

    protected static UCommonSaveSystem Saves => UCommonSaveSystem.Instance;

    protected static UVHGameSetting Settings => UVHGameSetting.Instance;

    protected static bool MenuIsShown => Data.MainUI.ShowMenuAnim.ValueBool;

    protected static string? DialogText => UIManager.Top is WBP_ConfirmPanel ? Data.Common.ConfirmPanel.Text1.ValueString : null;

    protected string Logged => string.Join('\n', lines);

    public override void Dispose()
    {
        Log.Written -= Remember;
        base.Dispose();
    }

    /// <summary>Starts the program, or starts it again over the same store, and waits until the title takes a press.</summary>
    protected static void Boot(string deployment = "{}", StoreSdk? sdk = null, string systemLanguage = "en")
    {
        ProcessState.Reset();
        Application.SystemLanguage = systemLanguage;
        Assets.OverrideText("deployment", deployment.Replace('\'', '"'));
        StoreSdk.Current = sdk ?? new StoreSdk();
        Scenes.Load(GameStart.FirstScene);
        while (Scenes.Current != SceneChain.Title)
            Press(Key.Space);
        Run(2);
    }

    protected static void BootToMenu(string deployment = "{}")
    {
        Boot(deployment);
        Click("Start");
        PassLanguagePanel();
    }

    protected static void PassLanguagePanel()
    {
        Run(1);
        if (UIManager.Top is WBP_LanguagePanel)
            Click("Confirm");
        Assert.True(MenuIsShown);
    }

    /// <summary>Leaves a game with this much play time in a slot, which becomes the current one.</summary>
    protected static void StoreGame(int slot, float milliseconds)
    {
        Saves.SelectGameSlot(slot);
        Saves.NewGame();
        Saves.SaveGame!.PlayTime = milliseconds;
        Saves.Save(false);
        Saves.SwitchUser(Saves.UserID);
    }

    /// <summary>Steps the game, barely moving its clock, while the network takes its real time.</summary>
    protected static void Pump(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 20, "The exchange never ended.");
            Thread.Sleep(2);
            Step(1, seconds: 1e-5f);
        }
    }

    private void Remember(LogEntry entry) => lines.Enqueue(entry.Message + entry.StackTrace);
}
