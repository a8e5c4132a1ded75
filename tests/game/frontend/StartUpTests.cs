/*
 * Drives the game through its first screens, from the logos over title, language panel and menu to
 * the intro film, the style choice and the first battle, using simulated mouse, keys and gamepad.
 * The tests boot with helpers inherited from FrontendTest, advance the game clock with Run, Step
 * or RunUntil, then read the top panel, the bound Data values and the saves. An input acts on
 * whichever screen is on top at that moment, so the order of inputs and the waits between them
 * carry meaning. The nested NetworkWatch counts network activity for the one test that expects
 * none.
 */
using System.Diagnostics.Tracing;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Frontend;

public sealed class StartUpTests : FrontendTest
{
    /// <summary>
    /// A negative keyAt means that no key is pressed, so three logos of 3 s give 9. A key ends only
    /// the logo then showing: at 1 s the total is 1 + 3 + 3 = 7, at 2.5 s it is 2.5 + 6 = 8.5.
    /// </summary>
    [Theory]
    [InlineData(-1, 9)]
    [InlineData(1, 7)]
    [InlineData(2.5, 8.5)]
    public void EachLogoTakesThreeSecondsUnlessAKeySkipsIt(float keyAt, float titleAt)
    {
        Scenes.Load(SceneChain.Logo);
        if (keyAt > 0)
            Wait.Seconds(keyAt).Then(() => DeviceFeed.Tap(Key.X));

        RunUntil(() => Scenes.Current == SceneChain.Title);

        // The lower bound has no tolerance, so a title that comes early fails as surely as a late
        // one.
        Assert.InRange(Time.Now, titleAt, titleAt + 0.15);
    }

    [Fact]
    public void AFreshInstallReachesItsFirstBattleByMouseWithoutTouchingTheNetwork()
    {
        // The watch has to exist before the boot, or attempts made during start-up would go
        // uncounted.
        using var network = new NetworkWatch();
        BootToMenu();
        // The name login and the error log are triggered on purpose, so that the closing count of
        // zero covers them too.
        NetManager.Instance!.authName("name", "number", _ => { });
        Log.Error("Worth a report");
        ExpectError("Worth a report");
        Assert.Null(UIManager.Top!.SceneObject.Search("Logout", activeOnly: true));

        Click("NewGame");
        RunUntil(() => UIManager.Top is WBP_IntroMovie);
        Step(2);
        Click("Skip");
        Assert.Equal((6, 5), (Data.BattleStyle.ChipList0.Count, Data.BattleStyle.ChipList1.Count));
        // Style1 is clicked directly after Style2, and the battle must still begin without
        // AutoAim; the gamepad test ends with that chip equipped.
        Click("Style2");
        Click("Style1");
        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1.1f);

        Assert.False(UChipSystem.Instance.IsEquipped(UChipSystem.AutoAim));
        Assert.Equal(("Local", "en", false), (Saves.UserID, Settings.SaveSetting.Culture, Saves.SaveGame!.bIsCheater));
        Assert.Equal(0, network.Attempts);
    }

    /// <summary>
    /// The system names come both as language_REGION.encoding and as hyphenated tags. Swedish
    /// matches nothing on the list: the title stays at CN, while the panel offers English and
    /// stores "en".
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", LanguageCode.DE, "Deutsch", "de")]
    [InlineData("zh-Hant-HK", LanguageCode.KG, "繁體中文", "kg")]
    [InlineData("pt_BR.UTF-8", LanguageCode.PT, "Português", "pt")]
    [InlineData("ja_JP.UTF-8", LanguageCode.JP, "日本語", "ja")]
    [InlineData("sv_SE.UTF-8", LanguageCode.CN, "English", "en")]
    public void TheFirstRunOffersTheSystemsLanguage(string system, LanguageCode title, string offered, string stored)
    {
        Boot(systemLanguage: system);
        Assert.Equal(title, I18N.instance.gameLang);

        Click("Start");
        Run(1);
        Assert.IsType<WBP_LanguagePanel>(UIManager.Top);
        // The panel's value is an index into the language list, so it is looked up there to
        // compare the name that the player reads.
        Assert.Equal(offered, ConfigManager.Instance.LanguageList.list[Data.LanguagePanel.lang.ValueInt].Desc);
        Click("Confirm");

        Assert.Equal(stored, Settings.SaveSetting.Culture);
    }

    [Fact]
    public void AGamepadAloneGetsThroughEveryScreenToTheFirstBattle()
    {
        Boot();
        Press(PadButton.X);
        Run(1);
        Press(PadButton.Up, PadButton.Right, PadButton.Down, PadButton.A);
        Assert.Equal(LanguageCode.CN, I18N.instance.gameLang);

        Press(PadButton.Down, PadButton.A);
        Assert.IsType<WBP_GameSetting_NeedConfirm>(UIManager.Top);
        // The first three presses move to a setting and alter it, and the rest leave the screen
        // again. Afterwards the frame rate must be stored as 0 with no change left waiting to be
        // applied.
        Press(PadButton.RB, PadButton.Down, PadButton.Left, PadButton.B, PadButton.A, PadButton.B);
        Assert.Equal((0, false), (Settings.SaveSetting.iFrameRate, Settings.NeedApply));

        Run(0.5f);
        Press(PadButton.Down, PadButton.A);
        Assert.IsType<WBP_ThankList>(UIManager.Top);
        Press(PadButton.B);
        Run(0.5f);
        // Two Ups undo the two Downs that led to the settings and the thanks list, which brings
        // the focus back to the new game entry.
        Press(PadButton.Up, PadButton.Up, PadButton.A);
        RunUntil(() => UIManager.Top is WBP_IntroMovie);
        Press(PadButton.B, PadButton.A);
        RunUntil(() => Scenes.Current == SceneChain.Battle, withinSeconds: 1.1f);

        Assert.True(UChipSystem.Instance.IsEquipped(UChipSystem.AutoAim));
    }

    /// <summary>
    /// The second line's time is measured from the moment the film opens and differs by culture:
    /// 10.4 s for "en" and 9 s for "kg", each within 0.05 s. The film's text is recognised by its
    /// last digit.
    /// </summary>
    [Theory]
    [InlineData("en", 10.4f)]
    [InlineData("kg", 9)]
    public void TheFilmFollowsItsLanguagesTimesAndEndsByItself(string culture, float secondLineAt)
    {
        BootToMenu();
        Settings.SetCulture(culture);
        Click("NewGame");
        RunUntil(() => UIManager.Top is WBP_IntroMovie);
        double start = Time.Now;

        RunUntil(() => Data.IntroMovie.ContentTxt.ValueString.EndsWith('2'), withinSeconds: 11);
        Assert.InRange(Time.Now - start, secondLineAt - 0.05, secondLineAt + 0.05);

        // 220 steps of 0.25 s make 55 s without any input, so the style panel can only appear
        // because the film ended by itself, with its eighth line still in the text.
        Step(220, seconds: 0.25f);
        Assert.IsType<WBP_BattleStyle>(UIManager.Top);
        Assert.EndsWith("8", Data.IntroMovie.ContentTxt.ValueString);
    }

    [Fact]
    public void ARefusedFirstBattleLeavesBothStylesOnOffer()
    {
        BootToMenu();
        Saves.NewGame();
        // A fresh rank save is put in place after the new game is made, and the panel is opened
        // directly instead of through the film. Under this arrangement the click on Style1 is
        // refused.
        UMercenaryRankSystem.Instance.Init(new FMercenaryRankSave());
        UIManager.OpenUI(WBP_BattleStyle.Path);
        Step(2);

        Click("Style1");

        var screen = Assert.IsType<WBP_BattleStyle>(UIManager.Top);
        // A refusal must clear the selection and leave the other style fully opaque, so that the
        // player can choose again.
        Assert.Equal((false, 1f), (screen.selected, screen.BattleStyleItem_1.Alpha));
        ExpectError("not open");
    }

    /// <summary>
    /// A development build brings both actors but no mark, while cheat mode brings the cheat actor
    /// and the mark. The version text keeps its trailing space when there is no mark.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, " ")]
    [InlineData("{'cheatMode': true}", 0, 1, " Cheating")]
    [InlineData("{'developmentBuild': true}", 1, 1, " ")]
    public void DeveloperActorsAndTheCheatersMarkComeWithTheirModes(string deployment, int centres, int cheats, string versionEnd)
    {
        BootToMenu(deployment);
        Assert.Equal((centres, cheats), (SceneObject.AllInWorld<BP_DebugCenter>().Count, SceneObject.AllInWorld<BP_CheatActor>().Count));
        Assert.Equal($"Ver {VHGameData.Get().Version}{versionEnd}", SceneObject.AllInWorld<WBP_VersionText>().Single().text.Text);
        Assert.InRange(FPSScript.fps, 59, 61);

        Click("NewGame");
        Run(0.6f);

        Assert.Equal(cheats > 0, Saves.SaveGame!.bIsCheater);
        // The flag is read back from the stored save as well, since setting it in memory alone
        // would be lost at the next load.
        Assert.Equal(cheats > 0, Saves.LoadNewestSaveGame(0)!.bIsCheater);
    }

    /// <summary>Counts the HTTP requests, name lookups and connections that the process begins.</summary>
    private sealed class NetworkWatch : EventListener
    {
        /// <summary>
        /// Events can be raised on other threads than the test's, so this is raised with
        /// Interlocked.
        /// </summary>
        private int attempts;

        public int Attempts => attempts;

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.NameResolution" or "System.Net.Sockets")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Only beginnings are counted, so an attempt that fails counts as well. One request
            // may add up to more than one, through its lookup and its connection, which does not
            // matter to a test that expects zero.
            if (written.EventName is "RequestStart" or "ResolutionStart" or "ConnectStart")
                Interlocked.Increment(ref attempts);
        }
    }
}
