/*
 * Boots the game and works its debug tools through the screen, then checks what they leave in the
 * world. Choose clicks the badge and then an entry, and EnterTestScene builds on it to reach a
 * battle that a tool has set up. Most tests boot with the development setting, while one reads the
 * deployment file from the data folder to show that the tools are absent there. Tools are found by
 * the names of their scene objects.
 */
using Vorhaven.Content.DevTools;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Engine.Input;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.Battle;
using Vorhaven.Game.UI;
using Vorhaven.Playtest;
using Vorhaven.Tests.Frontend;

namespace Vorhaven.Tests.DevTools;

public sealed class DebugToolTests : FrontendTest
{
    private const string Development = "{'developmentBuild': true}";

    private static SceneObject Tool(string name) => SceneObject.FindInWorld(name)!;

    [Fact]
    public void AsShippedNoToolCanBeReached()
    {
        Boot(File.ReadAllText(Path.Combine(Assets.DataFolder, "deployment.json")));
        var field = Battlefield.Start().Quiet();
        float health = field.Health;
        // Both brackets and all ten digits are tried, which are the keys that open the menus and
        // trigger the cheats in other builds.
        foreach (var key in (Key[])[Key.RightBracket, Key.LeftBracket, .. Enumerable.Range(0, 10).Select(digit => Key.Digit0 + digit)])
            Press(key);

        Assert.Empty(ImmediateUi.Shown);
        Assert.Equal((health, 0, 0f), (field.Health, Battlefield.Enemies().Count, field.Get("MechaSet.Energy")));
        Assert.IsType<WBP_MainHUD>(UIManager.Top);
        // Inactive objects are searched too, so a tool that is present but hidden also fails.
        // FPSScript is the only type of its namespace that may exist.
        Assert.All(
            SceneObject.AllInWorld<Component>(includeInactive: true).Where(part => part.GetType().Namespace == typeof(FPSScript).Namespace),
            part => Assert.IsType<FPSScript>(part));
    }

    [Fact]
    public void TheBadgeStaysInViewAndWhereItWasLeft()
    {
        Boot(Development);
        Assert.Equal(new Rect(0, 0, 64, 64), Tool("Badge").Rect().ScreenBounds);
        Assert.Equal("60", Tool("Badge").GetInChildren<Label>()!.Text);

        // The point (30, 30) lies within the 64 by 64 badge, so the press takes hold of it.
        DeviceFeed.Pointer = new Vector2(30, 30);
        DeviceFeed.Set(MouseButton.Left, true);
        Step();
        DeviceFeed.Pointer = new Vector2(5000, 400);
        Step();
        // The second boot comes without the button having been released, so the place must have
        // been kept during the drag.
        Boot(Development);
        // The pointer went to 5000, beyond a screen 1920 wide, so the centre stops half a badge
        // from the edge, at 1888. The height follows the pointer to 400.
        Assert.Equal(new Vector2(1920 - 32, 400), Tool("Badge").Rect().ScreenBounds.Center);
    }

    [Fact]
    public void TheFrameGraphCoversNoTextOfTheHudInAnyLanguage()
    {
        Boot(Development);
        var hud = Battlefield.Start().Run(3).Hero.HUD!.SceneObject;
        var graph = Assert.Single(SceneObject.AllInWorld<FrameGraph>()).SceneObject.Parent!.Rect().ScreenBounds;
        // The radio line must be visible first, or the loop below would pass without having tested
        // its text.
        Assert.True(CanvasGroup.AlphaOf(SceneObject.AllInWorld<WBP_DialoguePanel>().Single().SceneObject) > 0, "No radio line is shown.");

        foreach (var language in Enum.GetValues<LanguageCode>())
        {
            I18N.instance.setLanguage(language);
            // Two frames let the labels take their new texts and sizes before their bounds are
            // read.
            Step(2);
            // Only text that can be seen counts: a label that is inactive, empty or fully
            // transparent may lie under the graph.
            var covered = hud.GetAllInChildren<Label>().Where(label =>
                label.SceneObject.IsActive && label.Text.Length > 0 && CanvasGroup.AlphaOf(label.SceneObject) > 0
                && label.SceneObject.Rect().ScreenBounds.Overlaps(graph)).ToList();
            Assert.True(!covered.Any(), $"In {language} the graph at {graph} covers \"{covered.FirstOrDefault()?.Text}\".");
        }
    }

    [Fact]
    public void TheToolsOutliveScenesAndAreMadeOnce()
    {
        Boot(Development);
        // The first tool is spawned a second time by hand, and the single instances below show
        // that no duplicate stays.
        DebugTools.IfSwitchedOn()[0].Spawn();
        Log.Warning("Seen in the console");
        Step();
        Assert.Single(SceneObject.AllInWorld<LogConsole>());
        Assert.Single(SceneObject.AllInWorld<DebugFPS>());

        Choose("Inspector");
        // The graph is there after a development boot, so this choice switches it off.
        Choose("Frame graph");
        DebugMenu.Click("Log");
        DebugMenu.Click("Services");
        Assert.Empty(SceneObject.AllInWorld<FrameGraph>());
        // The first argument of Subset is the larger set: the three texts must be among those
        // shown, and others may be there too.
        Assert.Subset(DebugMenu.Texts, new HashSet<string> { "[Warning] Seen in the console", "TimerManager", "Up" });
    }

    [Fact]
    public void ATestSceneEquipsItsHeroAndLeavesTheNextBattleAlone()
    {
        var field = EnterTestScene(TestScenes.Build).Run(5);
        Assert.Equal("Shotgun", field.Hero.UpgradeSystem.WeaponID);
        Assert.Equal(["CloseInGun", "HaloWheel"], field.Hero.UpgradeSystem.UnlockedBits);
        Assert.Equal(1000, field.Get("CollectSet.Gold"));
        Assert.InRange(field.Get("LevelSet.Level"), 2, 4);

        // An ordinary battle started afterwards must not inherit the test scene's hero or area.
        Assert.Null(Battlefield.Start("Desert").Mode.DebugInitData);
        Assert.Equal("Desert", UMapManager.Instance.GetCurrentAreaID());
    }

    [Fact]
    public void TheSpawnerBringsBatchesUntilItIsSwitchedOff()
    {
        var field = EnterTestScene(TestScenes.Enemy).Invulnerable();
        int spawned = 0;
        Game.UI.Data.DataEvent.Battle.SpawnEnemy.BindEvent(nameof(DebugToolTests), () => spawned++);
        field.Run(2.5f).Set("CollectSet.Growth", 0);
        // The count starts again here, so that batches from the first 2.5 seconds do not matter.
        spawned = 0;

        // The calls run from left to right and return running totals: 3 after one second, still 3
        // four seconds later, and 6 after one more.
        Assert.Equal([3, 3, 6], new List<int> { After(1), After(4), After(1) });
        SceneObject.AllInWorld<BP_DebugEnemySpawner>()[0].bActive = false;
        // Six seconds are longer than the gap between the two batches above, so an active spawner
        // would have raised the total.
        Assert.Equal(6, After(6));
        Assert.Contains(DebugMenu.Texts, text => text == "FPS: 60.00");

        int After(int seconds)
        {
            field.Run(seconds);
            return spawned;
        }
    }

    [Fact]
    public void AChallengeNamedWithoutAValueGetsNone()
    {
        Boot(Development);
        // Two names but one value: the name without a value is paired with 0 and not dropped.
        var start = new BP_DebugInitData { Level = { CListName = ["Health", "Damage"], CListValue = [0.2f] } };
        new SceneObject("Start").With(start).Spawn();

        Assert.Same(start, BP_DebugInitData.Instance);
        Assert.Equal([("Health", 0.2f), ("Damage", 0f)], start.Level.CList.Select(pair => (pair.Key, pair.Value)));
    }

    /// <summary>
    /// The first choice is made on the title, where it must be refused with a message and leave the
    /// scene as it is. Only once a game is loaded does the same choice lead into a battle, which
    /// Join then picks up.
    /// </summary>
    private Battlefield EnterTestScene(string scene)
    {
        Boot(Development);
        Choose($"Scene {scene}");
        Assert.Equal(SceneChain.Title, Scenes.Current);
        Assert.Contains("needs a loaded game", Logged);

        Career.NewGame();
        Saves.SaveGame!.bFirstGame = false;
        Choose($"Scene {scene}");
        return Battlefield.Join();
    }

    /// <summary>
    /// The entry is looked up only after the badge has been clicked, since Tool runs at that moment
    /// and not before.
    /// </summary>
    private static void Choose(string entry)
    {
        Click(Tool("Badge"));
        Click(Tool(entry));
    }
}
