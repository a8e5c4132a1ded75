using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>Scatters the items that a battle starts with, and keeps cells of mecha energy coming.</summary>
public class AC_SceneItemSpawner : TimedSpawner
{
    private const float PlainItemRadius = 2.56f;

    public float Duration = 90;
    public int MaxMechaAmount = 3;
    public bool firstSpawn = true;

    public static float ItemRadius(ItemBase? item) => item is BP_InteractiveItemBase usable ? usable.Radius / 100 : PlainItemRadius;

    public void Spawn(string folder, string template, int amount)
    {
        for (int i = 0; i < amount; i++)
            ItemPool.SpawnAsync(folder, template, item =>
                item.SetActorLocation(BPFL_Actor.CreateInteractiveItemLocation(ItemRadius(item))));
    }

    public void SpawnMechaEnergy() => Start(Duration);

    protected override void Fire()
    {
        if (SceneItems.CountOf(nameof(BP_MechaEnergy)) >= MaxMechaAmount)
            return;
        if (firstSpawn)
            SpawnCell();
        firstSpawn = false;
        SpawnCell();
    }

    private static void SpawnCell()
    {
        if (BP_EnemyManager.Instance is not { InFeverMode: true })
            SpawnOutOfSight(nameof(BP_MechaEnergy));
    }
}

/// <summary>What an <see cref="AC_TimerSpawner"/> spawns, how often and with what chance.</summary>
public struct FSpawnData
{
    public string cls;
    public float Delay;
    public bool bLoop;
    public float SpawnRate;
}

/// <summary>Spawns an item at fixed times, however many are out.</summary>
public class AC_TimerSpawner : TimedSpawner
{
    public FSpawnData Data;

    public override void BeginPlay(Action? callback)
    {
        Start(Data.Delay, Data.bLoop);
        base.BeginPlay(callback);
    }

    protected override void Fire()
    {
        if (Rng.Value < Data.SpawnRate)
            SpawnOutOfSight(Data.cls);
    }
}

/// <summary>Spawns an item whenever fewer than a number of them are out.</summary>
public class AC_AutoSpawner : TimedSpawner
{
    public float Duration = 30;
    public int MaxAmount = 3;
    public string ItemClass = "";

    public override void BeginPlay(Action? callback)
    {
        Start(Duration);
        base.BeginPlay(callback);
    }

    protected override void Fire()
    {
        if (SceneItems.CountOf(ItemClass) < MaxAmount)
            SpawnOutOfSight(ItemClass);
    }
}

/// <summary>Keeps a number of crystals on the field, drawing their sizes by weight.</summary>
public class AC_CrystalSpawner : TimedSpawner
{
    public float Duration = 10;
    public int MaxAmount = 6;
    public float[] weights = [4, 1];
    public string[] Items = ["BP_CrystalG", "BP_CrystalG_Big"];

    public override void BeginPlay(Action? callback)
    {
        Start(Duration);
        base.BeginPlay(callback);
    }

    public void SpawnOne()
    {
        if (UBPFL_Random.DrawOneActor(Items, weights) is { } template)
            SpawnOutOfSight(template);
    }

    protected override void Fire()
    {
        if (Items.Sum(SceneItems.CountOf) < MaxAmount)
            SpawnOne();
    }
}
