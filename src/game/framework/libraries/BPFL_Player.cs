using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Framework;

public static class BPFL_GameMode
{
    public static bool IsInBattle() => AGameModeBase.Instance is MyBattleModeBase;
}

/// <summary>The heroes of the current battle and their team totals. Outside a battle there are none, and the totals are 0.</summary>
public static class BPFL_Player
{
    public static IReadOnlyList<BP_HeroBase> GetPlayerControllers() =>
        AGameModeBase.Instance is MyBattleModeBase battle ? battle.Players : Array.Empty<BP_HeroBase>();

    public static BP_HeroBase? GetPlayerByIndex(int index)
    {
        var heroes = GetPlayerControllers();
        return index >= 0 && index < heroes.Count ? heroes[index] : null;
    }

    public static BP_HeroBase? GetPlayer1() => GetPlayerByIndex(0);

    /// <summary>Always the first hero.</summary>
    public static BP_HeroBase? NearPlayer(AActor? Actor) => GetPlayer1();

    public static int GetPlayerAmount() => UVHTempSaveSystem.Instance.PlayerAmount;

    /// <summary>What has been collected and not yet spent in the battle shop.</summary>
    public static int PlayerAllGold() => (int)Sum(static hero =>
        (SetOf<UCollectSet>(hero) is { } set ? set.GetValue(set.Gold) : 0) - hero.BattleShop.ConsumedGold);

    /// <summary>The same as <see cref="PlayerAllGold"/>: the Gold attribute counts crystals.</summary>
    public static int PlayerAllCrystal() => PlayerAllGold();

    public static int PlayerAllMoney() => (int)Sum(static hero => hero.AC_MoneyBag_.Money);

    public static int PlayerAverageLevel()
    {
        float levels = Sum(static hero => SetOf<ULevelSet>(hero) is { } set ? set.GetValue(set.Level) : 0);
        return (int)(levels / Math.Max(1, GetPlayerControllers().Count));
    }

    private static T? SetOf<T>(BP_HeroBase hero) where T : UActorComponent => hero.GetPlayerState()?.GetActorComponent<T>();

    private static float Sum(Func<BP_HeroBase, float> amount)
    {
        var heroes = GetPlayerControllers();
        float total = 0;
        for (int i = 0; i < heroes.Count; i++)
            total += amount(heroes[i]);
        return total;
    }
}
