using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

/// <summary>An enemy's drop that turns into a prize. The longer the battle has lasted, the likelier it is only crystals.</summary>
public abstract class PrizeSpawner : ItemBase
{
    private const int SecondEndlessMode = -2;

    protected static float BetterPrizeRate => UMapManager.Instance.GetCurrentLevelIndex() == SecondEndlessMode ? 1 : TimeMinite() switch
    {
        < 15 => 1,
        < 20 => 0.75f,
        < 40 => 0.5f,
        _ => 0.25f,
    };

    public static float TimeMinite() => MyGameState.time / 60;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        SpawnPrize();
        Release();
    }

    protected abstract void SpawnPrize();

    protected ItemBase? SpawnHere(string template, int cap = int.MaxValue) => SceneItems.CountOf(template) < cap
        ? ItemPool.SpawnAsync(SceneItems.Folder, template, prize => prize.SetActorLocation(UBPFL_Tools.GetFloorLocation(this)))
        : null;
}

/// <summary>An elite's drop.</summary>
public class BP_BigItemSpawner : PrizeSpawner
{
    public static float LevelUpRate() => BetterPrizeRate;

    protected override void SpawnPrize()
    {
        if (Rng.Value <= LevelUpRate())
            SpawnHere(nameof(BP_ExpLevelUp), cap: 50);
        else
            SpawnHere(nameof(BP_BigCrystalG), cap: 20);
    }
}

/// <summary>A boss's drop.</summary>
public class BP_SuperItemSpawner : PrizeSpawner
{
    public static float SuperCoreReate() => BetterPrizeRate;

    public static float SuperCrystalGAmount() => TimeMinite() switch
    {
        < 20 => 1000,
        < 30 => 1500,
        _ => 2000,
    };

    protected override void SpawnPrize()
    {
        if (Rng.Value <= SuperCoreReate())
            SpawnHere(nameof(BP_SuperCore));
        else if (SpawnHere(nameof(BP_SuperCrystalG), cap: 20) is BP_SuperCrystalG crystal)
            crystal.Magnitude = SuperCrystalGAmount();
    }
}
