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

    /// <summary>Takes the prize from its pool, which it never makes: without one, or with the cap out, nothing comes.</summary>
    protected ItemBase? SpawnPooled(string template, int cap) =>
        ItemPool.GetPool(template) is { } pool && pool.ActiveCount < cap ? ItemPool.Spawn(template, PlaceHere) : null;

    /// <summary>Makes the prize's pool if need be.</summary>
    protected ItemBase? SpawnHere(string template) => ItemPool.SpawnAsync(SceneItems.Folder, template, PlaceHere);

    private void PlaceHere(ItemBase prize) => prize.SetActorLocation(UBPFL_Tools.GetFloorLocation(this));
}

/// <summary>An elite's drop.</summary>
public class BP_BigItemSpawner : PrizeSpawner
{
    public static float LevelUpRate() => BetterPrizeRate;

    protected override void SpawnPrize()
    {
        if (Rng.Value <= LevelUpRate())
            SpawnPooled(nameof(BP_ExpLevelUp), cap: 50);
        else
            SpawnPooled(nameof(BP_BigCrystalG), cap: 20);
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
        else if (SpawnPooled(nameof(BP_SuperCrystalG), cap: 20) is BP_SuperCrystalG crystal)
            crystal.Magnitude = SuperCrystalGAmount();
    }
}
