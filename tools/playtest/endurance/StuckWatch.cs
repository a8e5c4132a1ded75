using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// Tells when the player can get no further. The first rules name states that a sound game only passes through; the last two
/// catch the rest, by how long a screen or a scene outlasts clicks on everything in it. A running battle is never stuck.
/// </summary>
public sealed class StuckWatch
{
    private const double PassingSeconds = 15;
    private const double TriesForScreen = 180, TriesForScene = 900;

    private readonly Dictionary<string, double> lasted = [];
    private AGameModeBase? scene;

    /// <summary>The scene and the screen that takes input.</summary>
    public static string Place => $"{Scenes.Current}/{UIManager.Top?.SceneObject.Name}";

    private static bool IsOnBaseScreen => UIManager.Top is MainUI or WBP_HomeUI or WBP_MainHUD;

    /// <summary>Call once a frame. Null while all is well.</summary>
    /// <param name="trying">The player is clicking everything, and Escape too.</param>
    public string? Verdict(bool trying)
    {
        if (scene != AGameModeBase.Instance)
            lasted.Clear();
        scene = AGameModeBase.Instance;

        var top = UIManager.Top;
        bool nothingOpen = top is null or WBP_MainHUD;
        float tried = trying ? Time.UnscaledDelta : 0;
        return Passing("the picture stays black", Camera.Main is { Blackness: >= 1 })
            ?? Passing("no screen takes input", top is not { IsInteractive: true, SceneObject.IsActive: true })
            ?? Passing("time stands still with nothing to answer", nothingOpen && GameManager.Paused)
            ?? Passing("screens are held back by one that has gone", nothingOpen && UIManager.Instance is { bOpenBlock: true })
            ?? Passing("the battle is over and shows no result", nothingOpen && BattleMode.Current is { bIsGameEnded: true })
            ?? Passing("the hero is dead and the battle goes on", nothingOpen && BPFL_Player.GetPlayer1() is { bIsDied: true })
            ?? Passing("the hero is nowhere", BPFL_Player.GetPlayer1() is { } hero && !float.IsFinite(hero.GetActorLocation().Length()))
            ?? Lasts("the screens do not close", !IsOnBaseScreen, tried, TriesForScreen)
            // An endless battle goes on for as long as the hero lives, and one with the cheats' health may outlast a whole run.
            ?? Lasts("the scene does not end", BattleMode.Current is not { bIsGameEnded: false }, tried, TriesForScene);
    }

    private string? Passing(string state, bool holds) => Lasts(state, holds, Time.UnscaledDelta, PassingSeconds);

    private string? Lasts(string state, bool holds, double seconds, double limit) =>
        (lasted[state] = holds ? lasted.GetValueOrDefault(state) + seconds : 0) > limit ? state : null;
}
