using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.DevTools;

/// <summary>What the debug centre and the cheats share. They exist in every scene, so a command may find nothing to act on.</summary>
public static class DebugActions
{
    private const int ExtraEnemies = 64;

    public static void WithGame(Action command)
    {
        if (UCommonSaveSystem.Instance.GameLoaded())
            command();
        else
            Log.Info("This command needs a loaded game.");
    }

    public static void WithHero(Action<BP_HeroBase> command)
    {
        if (!BattleMode.IsGameEnded() && BPFL_Player.GetPlayer1() is { Weapon: not null } hero)
            command(hero);
        else
            Log.Info("This command needs a running battle.");
    }

    public static void ApplyEffect(AActor? target, string effect, float magnitude) =>
        UBPFL_GAS.ApplyGEToSelf(target, UBPFL_Asset.LoadGEClass(effect), magnitude);

    /// <summary>Has the running wave spawners bring about 64 enemies between them.</summary>
    public static void SpawnExtraWaves()
    {
        var sessions = BP_EnemyManager.Instance?.SceneObject.GetAllInChildren<EnemySpawnSession>() ?? [];
        foreach (var session in sessions.Where(session => session.Data.SpawnAmount > 0))
        {
            for (int waves = ExtraEnemies / session.Data.SpawnAmount / sessions.Count; waves > 0; waves--)
                session.SpawnOneTime();
        }
    }
}
