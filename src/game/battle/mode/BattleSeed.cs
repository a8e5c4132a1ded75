using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

/// <summary>
/// Each battle draws from a seed of its own, written to the log as it begins with the level and the view that it is fought
/// in: the same seed, level and view give the same battle to the same moves, so that a battle a player reports can be
/// fought again.
/// </summary>
public static class BattleSeed
{
    static BattleSeed() => ProcessState.OnReset(() => Fixed = null);

    /// <summary>The seed that every battle takes instead of drawing one, to fight a battle again; null to draw.</summary>
    public static int? Fixed { get; set; }

    /// <summary>Call as the battle's scene is made, before any of it draws a number.</summary>
    public static void Begin(FBattleData battle)
    {
        int seed = Fixed ?? Rng.Range(0, int.MaxValue);
        Rng.Seed(seed);
        string challenges = battle.ChallengeOpenList.Contains(true)
            ? string.Join(",", battle.ChallengeOpenList.Index().Where(slot => slot.Item).Select(slot => slot.Index))
            : "none";
        Log.Info($"A battle begins: area {battle.AreaID}, level {battle.LevelIndex}, seed {seed}, view {Screen.Width}x{Screen.Height}; "
            + $"light {(EMapLight)battle.TimeIndex}, challenge slots {challenges}, time mode {battle.TimeMode}.");
    }
}
