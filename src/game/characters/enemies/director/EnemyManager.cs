/*
 * Holds the strength bonuses of the battle's enemies and scales table rows with them. Initialize
 * publishes the instance and creates the attribute set; BeginPlay then has InitAttributeBonus work
 * out the bonuses from area, challenges, difficulty and player count and store them through
 * gameplay effects. The bonus getters read the set back, and CalEnemyData multiplies a copy of a
 * row by the results. Deinitialize empties the shared pools.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Characters;

/// <summary>How strong this battle's enemies are and how many of them live.</summary>
public partial class EnemyManager : AActor, IAbilitySystemInterface
{
    private const float SlowestPace = 0.2f, FastestPace = 2;

    private static EnemyManager? latest;

    public UEnemiesStrengthSet EnemiesStrengthSet = null!;
    public EnemyTotal EnemyTotal = null!;
    public URVOManager RVOManager = null!;
    public bool bActive = true;
    public bool bTimeOut;

    /// <summary>The rows of this cycle that have not started yet; null until the schedule begins.</summary>
    public List<FEnemySpawnData>? SessionList;

    /// <summary>
    /// The static outlives any one manager, so a process reset has to clear it.
    /// </summary>
    static EnemyManager() => ProcessState.OnReset(() => latest = null);

    public static EnemyManager? Instance => latest.OrNone();

    public AbilitySystemComponent abilitySystemComponent { get => field ??= Get<AbilitySystemComponent>()!; set; }

    public override void Initialize()
    {
        base.Initialize();
        latest = this;
        EnemyTotal = CreateDefaultSubobject<EnemyTotal>("EnemyTotal");
        RVOManager = CreateDefaultSubobject<URVOManager>("RVOManager");
        EnemiesStrengthSet = CreateDefaultSubobject<UEnemiesStrengthSet>("EnemiesStrengthSet");
    }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        // Must run before the callback, so that whatever waits for it finds the bonuses in place.
        InitAttributeBonus();
        callback?.Invoke();
    });

    public override void Deinitialize()
    {
        base.Deinitialize();
        EnemyPool.clear();
        BulletPool.clear();
        CharacterPool.clear();
        ItemPool.clear();
        VfxPool.clear();
        WeaponPool.clear();
    }

    public virtual AbilitySystemComponent GetAbilitySystemComponent() => abilitySystemComponent;

    public int GetAllAmount() => EnemyTotal.GetAllAmount();

    public int GetAmount(string ID) => EnemyTotal.GetAmount(ID);

    /// <summary>
    /// A common factor for health, spawning and pace; attack, experience and damage scale are
    /// worked out without it.
    /// </summary>
    public float GetPheromone() => Strength(EnemiesStrengthSet.Pheromone);

    public float GetHealthBonus() => Strength(EnemiesStrengthSet.HealthBonus) * GetPheromone();

    public float GetSpawnBonus() => Strength(EnemiesStrengthSet.SpawnBonus) * GetPheromone();

    /// <summary>
    /// Clamped after the pheromone has been multiplied in: 1.5 × 1.6 = 2.4 becomes 2.
    /// </summary>
    public float GetMoveSpeedBonus() => Math.Clamp(Strength(EnemiesStrengthSet.MoveSpeedBonus) * GetPheromone(), SlowestPace, FastestPace);

    public void InitAttributeBonus()
    {
        var map = UMapManager.Instance;
        var (areaHealth, areaAttack) = map.GetCurrentAreaID() switch
        {
            "Desert" => (1.4f, 1),
            "FrozenSoil" => (1.4f, 1.2f),
            _ => (1f, 1f),
        };
        var difficulty = map.DifficultData;
        int players = UVHTempSaveSystem.Instance.PlayerAmount;
        var data = VHGameData.Get();

        // Challenges add to the area's share before difficulty and players multiply it: Desert, a
        // challenge of 0.3, a difficulty of 2 and two players give (1.4 + 0.3) × 2 × 2 = 6.8.
        Set(data.SetEnemyHealthBonusGE, (areaHealth + Challenge("EnemyHealthBonus")) * difficulty.HealthBonus * players);
        // Here the map time's bonus is added to the difficulty's before multiplying, and the
        // number of players plays no part.
        Set(data.SetEnemyAttackBonusGE,
            (areaAttack + Challenge("EnemyAttackBonus")) * (difficulty.AttackBonus + map.MapTimeData.EnemyDamageBonus));
        Set(data.SetEnemySpawnBonusGE, (1 + Challenge("EnemySpawnBonus")) * difficulty.SpawnBonus);
        Set(data.SetEnemyMoveSpeedBonusGE, (1 + Challenge("EnemyMoveSpeedBonus")) * difficulty.MoveSpeedBonus);
        Set(data.SetEnemyExpBonusGE, players);
        Set(data.SetEnemyDamageReceivedGE, 1);

        // A challenge that is not in the list counts as 0 and so leaves the area's share, or the
        // plain 1, unchanged.
        float Challenge(string id) => map.GetChallengeList().TryGetValue(id, out float value) ? value : 0;

        void Set(GameplayEffectSO effect, float value) => UBPFL_GAS.ApplyGEToSelf(this, effect, value);
    }

    /// <summary>A scaled copy of a table row, for an enemy that stands for <paramref name="Amount"/> of its kind.</summary>
    public FEnemyData CalEnemyData(FEnemyData RawData, float Level, int Amount) => new(RawData)
    {
        Health = RawData.Health * GetHealthBonus() * Level * Amount,
        AttackPower = RawData.AttackPower * Strength(EnemiesStrengthSet.AttackBonus),
        MoveSpeed = RawData.MoveSpeed * GetMoveSpeedBonus(),
        Exp = RawData.Exp * Strength(EnemiesStrengthSet.ExpBonus) * Amount,
        // Mends the chip and the supply that raise the damage enemies take, which would otherwise do nothing.
        DamageScale = RawData.DamageScale * Strength(EnemiesStrengthSet.DamageReceivedBonus),
    };

    /// <summary>
    /// Read afresh at each call, so an effect applied during the battle reaches the enemies scaled
    /// after it; those already spawned keep the numbers they were given.
    /// </summary>
    private float Strength(AttributeSO attribute) => EnemiesStrengthSet.GetValue(attribute);
}
