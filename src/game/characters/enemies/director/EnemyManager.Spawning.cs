/*
 * Chooses a place for each enemy and takes the enemy from a pool. The entries that take an ID look
 * up its row, scale it through CalEnemyData and end in SpawnEnemyByEnemyData, which passes on the
 * place and the numbers; an unknown ID spawns nothing. CalSpawnLocation measures from
 * CachePlayerLocation, which SpawnEnemies refreshes and SpawnEnemy does not.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

// Where enemies appear, and how they leave their pools.
public partial class EnemyManager
{
    private const string Folder = "Character/Enemies";
    private const float CircleRadius = 30;
    private const float BurrowNear = 5.12f, BurrowFar = 10.24f, RingFar = 15.36f;
    private const float TopEdgeAbove = 0.7f;
    private const float GroundReach = 1_000_000;

    /// <summary>Where the hero stood at the last <see cref="SpawnEnemies"/>.</summary>
    public Vector3 CachePlayerLocation;

    private Action<AActor>? place;
    private Vector3 spawnPoint;

    public void SpawnEnemies(int SpawnAmount, string ID, float Level, int Amount)
    {
        CachePlayerLocation = BPFL_Player.GetPlayer1()?.GetActorLocation() ?? default;
        // Scaled once, so the whole batch shares one object and a change to it would reach all of
        // them.
        if (ScaledRow(ID, Level, Amount) is not { } data)
            return;

        for (int i = 0; i < SpawnAmount; i++)
            SpawnEnemyByEnemyData(data, Level, Amount, CalSpawnLocation(data.EAppearType));
    }

    public AActor? SpawnEnemy(string ID, float Level, int Amount) =>
        ScaledRow(ID, Level, Amount) is { } data ? SpawnEnemyByEnemyData(data, Level, Amount, CalSpawnLocation(data.EAppearType)) : null;

    public AActor? SpawnEnemyInLocation(string ID, float Level, int Amount, Vector3 Location) =>
        ScaledRow(ID, Level, Amount) is { } data ? SpawnEnemyByEnemyData(data, Level, Amount, Location) : null;

    /// <summary>The data is taken as it stands, unscaled.</summary>
    public AActor? SpawnEnemyByEnemyData(FEnemyData EnemyData, float Level, int Amount, Vector3 Location)
    {
        // Handed over through a field, so that one cached delegate serves every spawn. It reads
        // the point when it runs, which must be before the next spawn overwrites it.
        spawnPoint = Location;
        place ??= enemy => enemy.SetActorLocation(spawnPoint);
        if (EnemyData.EType == EEnemyType.Normal)
        {
            var simple = (VHSimpleEnemy?)EnemyPool.SpawnAsync(Folder, EnemyData.ID, place);
            simple?.Init(EnemyData, Level, Amount);
            return simple;
        }

        var character = (MyEnemyCharacter?)CharacterPool.SpawnAsync(Folder, EnemyData.Class, place);
        character?.Init(EnemyData, Level, Amount);
        return character;
    }

    public Vector3 CalSpawnLocation(EAppearType AppearType)
    {
        float angle = Rng.Range(0f, 360f);
        // Ground gives a ring close to the hero, Around the screen edge or a wide circle. An edge
        // point that meets no floor falls back to a ring of 10.24 to 15.36; other pairs yield the
        // origin.
        return (AppearType, VHGameData.Get().EnemySpawnMode) switch
        {
            (EAppearType.Ground, _) => AroundHero(Rng.Range(BurrowNear, BurrowFar), angle),
            (EAppearType.Around, EEnemySpawnMode.Edge) => AtScreenEdge() ?? AroundHero(Rng.Range(BurrowFar, RingFar), angle),
            (EAppearType.Around, EEnemySpawnMode.Circle) => AroundHero(CircleRadius, angle),
            _ => Vector3.Zero,
        };
    }

    private static Vector3? AtScreenEdge()
    {
        // Side 0 is favoured: with even rolls it gets 30% outright and a quarter of the other 70%,
        // 47.5% in all, against 17.5% for each other side.
        int side = Rng.Value > TopEdgeAbove ? 0 : Rng.Range(0, 4);
        var ground = Vector3.Zero;
        return UBPFL_Tools.ScreenToFloorLocation(null, UBPFL_Random.RandomPointScreenEdge(null, 0, side), GroundReach, ref ground)
            ? ground.Flat()
            : null;
    }

    private Vector3 AroundHero(float radius, float angle) => BPFL_Location.GetCircleLocation(CachePlayerLocation.Flat(), radius, angle);

    private FEnemyData? ScaledRow(string id, float level, int amount) =>
        ConfigManager.Instance.EnemiesTable.Find(id) is { } row ? CalEnemyData(row, level, amount) : null;
}
