using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>An enemy that is a character: it can have abilities and outlasts its death for as long as that is shown.</summary>
public class MyEnemyCharacter : AVHCharacterBase, IEnemyInterface
{
    public UVHEnemyComponent EnemyComponent = null!;
    public UAC_ItemSpawner ItemSpawner = null!;
    public UHealthSet HealthSet = null!;
    public URVOAgent RVOAgent = null!;

    public override void Initialize()
    {
        base.Initialize();
        HealthSet = CreateDefaultSubobject<UHealthSet>("HealthSet");
        EnemyComponent = CreateDefaultSubobject<UVHEnemyComponent>("EnemyComponent");
        ItemSpawner = CreateDefaultSubobject<UAC_ItemSpawner>("ItemSpawner");
        RVOAgent = CreateDefaultSubobject<URVOAgent>("RVOAgent");
        RVOAgent.OnArrived += EnemyComponent.Attack;
        CreateDefaultSubobject<UKnockBackComponent>("KnockBackComponent");
    }

    public override void BeginPlay(Action? callback)
    {
        InitializeAttributes();
        AddStartupEffects();
        GivePassiveAbilities();
        base.BeginPlay(callback);
    }

    public void Init(FEnemyData NewData, float NewLevel, int NewAmount)
    {
        EnemyComponent.Init(NewData, NewLevel, NewAmount);
        HealthSet.OnOutOfHealth += HandleOutOfHealth;
        OnInited();
    }

    public virtual UVHEnemyComponent GetEnemyComponent() => EnemyComponent;

    public virtual void OnInited() { }

    public virtual Vector3 GetVelocity() => RVOAgent.GetVelocity();

    public virtual void HandleOutOfHealth(AActor? DamageInstigator, AActor? DamageCauser, GameplayEffectSpec DamageEffectSpec, float DamageMagnitude)
    {
        string killer = UVHEnemyComponent.KillerOf(DamageCauser);
        EnemyComponent.Die(killer);
        Die(killer);
    }
}

/// <summary>A target that is placed in a level by hand. It has no table row and belongs to no pool.</summary>
public class BP_Wood : MyEnemyCharacter
{
    protected override void OnCreate() => Initialize();
}
