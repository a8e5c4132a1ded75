using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Progression;

namespace Vorhaven.Tests.Progression;

/// <summary>The title screen just after start-up: scene services and the game instance, and no game loaded.</summary>
public abstract class ProgressionTest : GameTest
{
    private const string EmptyScene = "ProgressionTestScene";

    static ProgressionTest() => Scenes.Register(EmptyScene, () => []);

    protected ProgressionTest() => Boot();

    protected static UCommonSaveSystem Saves => UCommonSaveSystem.Instance;

    protected static UVHInventory Wallet => UVHInventory.Instance;

    protected static UVHPlayerStatsSubSystem Stats => UVHPlayerStatsSubSystem.Instance;

    protected static int Money => Wallet.GetAmount("Money");

    /// <summary>Starts the program again over the same store, as after a crash.</summary>
    protected static void Restart()
    {
        ProcessState.Reset();
        Boot();
    }

    /// <summary>Loads a scene without services, which ends every timer.</summary>
    protected static void LeaveScene() => Scenes.Load(EmptyScene);

    protected static void LoseFocus()
    {
        Application.SetFocus(false);
        Application.SetFocus(true);
    }

    protected static string Fixture(string name)
    {
        using var reader = new StreamReader(typeof(ProgressionTest).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().TrimEnd();
    }

    /// <summary>A stored game that can be told from others by its money.</summary>
    protected static string Game(int money, float playTime = 0) =>
        SaveFormat.Encode(new UVHSaveGame { PlayTime = playTime, Items = new() { ["Money"] = money } });

    protected static bool StoreHolds(string text) => Store.Keys.Any(key => Store.GetString(key) == text);

    private static void Boot()
    {
        SceneServices.Build().Spawn();
        SceneObject.Create("GameInstance").Add<VHGameInstance>();
        Step();
    }
}
