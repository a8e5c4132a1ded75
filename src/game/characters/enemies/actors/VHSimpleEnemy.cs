/*
 * Runs a horde enemy that has no death state or death effect to wait for. Initialize creates its
 * components and ties the crowd agent's arrival to an attack and empty health to
 * HandleOutOfHealth; Init fills those components with data and so must come after it.
 * HandleOutOfHealth works out the killer and calls Die, which ends the life in the same call.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>One of the horde: walks at the hero, bites on arrival, and is back in its pool the moment it dies.</summary>
public class VHSimpleEnemy : Enemy
{
    public UHealthSet HealthSet = null!;
    public UVHEnemyComponent EnemyComponent = null!;
    public URVOAgent RVOAgent = null!;
    public UAC_ItemSpawner ItemSpawner = null!;

    // Bound afresh in every life, but made only once.
    private FOnRVOArrivedDelegate? attack;
    private HealthEventHandler? outOfHealth;

    public override void Initialize()
    {
        base.Initialize();
        HealthSet = CreateDefaultSubobject<UHealthSet>("HealthSet");
        EnemyComponent = CreateDefaultSubobject<UVHEnemyComponent>("EnemyComponent");
        ItemSpawner = CreateDefaultSubobject<UAC_ItemSpawner>("ItemSpawner");
        CreateDefaultSubobject<UKnockBackComponent>("KnockBackComponent");
        RVOAgent = CreateDefaultSubobject<URVOAgent>("RVOAgent");
        CreateDefaultSubobject<ULocationCorrection>("LocationCorrection");
        // The stored delegate stays bound to the EnemyComponent of the first life, so later lives
        // must keep that same component.
        RVOAgent.OnArrived += attack ??= EnemyComponent.Attack;
        HealthSet.OnOutOfHealth += outOfHealth ??= HandleOutOfHealth;
    }

    public override UVHEnemyComponent GetEnemyComponent() => EnemyComponent;

    public void Init(FEnemyData EnemyData, float NewLevel, int NewAmount)
    {
        EnemyComponent.Init(EnemyData, NewLevel, NewAmount);
        ItemSpawner.ItemClass = UAC_ItemSpawner.Experience;
    }

    public void Die(string KillerID)
    {
        // The component handles the death before Release, after which the enemy may be handed out
        // again.
        EnemyComponent.Die(KillerID);
        Release();
    }

    public void HandleOutOfHealth(AActor? DamageInstigator, AActor? DamageCauser, GameplayEffectSpec DamageEffectSpec, float DamageMagnitude) =>
        Die(UVHEnemyComponent.KillerOf(DamageCauser));
}
