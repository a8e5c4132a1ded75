/*
 * Prepares a character enemy for its life on the field, settles what it drops and starts its
 * death. Initialize creates the death effect and starts the controller; OnInited runs later, once
 * MyEnemyCharacter.Init has filled EnemyComponent, and so can read the table row to choose rank
 * and drop. OnDied marks the enemy dead and hands over to AC_DeathEffect, while Deinitialize stops
 * the controller and clears the abilities.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>A character enemy with animations, a controller, a drop of its own and a death to watch.</summary>
public class BP_EnemyASM : MyEnemyCharacter
{
    private const float FeverEliteDropRate = 0.25f, FeverBossDropRate = 0.2f, FeverBossDropAmount = 1000;

    public EDeathType DeathType;
    public AnimatorAgent? animator;
    public string ItemClass = UAC_ItemSpawner.Experience;
    public float SpawnDelay;
    public AC_DeathEffect AC_DeathEffect = null!;
    public AIController AI = new AIC_Enemy();

    private static bool InFever => BP_EnemyManager.Instance?.InFeverMode == true;

    public override void Initialize()
    {
        base.Initialize();
        AC_DeathEffect = CreateDefaultSubobject<AC_DeathEffect>("AC_DeathEffect");
        // Pawn comes first, because a controller such as AIC_EnemyUseTree reads it in OnBegin and
        // does nothing without it.
        AI.Pawn = this;
        AI.OnBegin();
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        AI.OnEnd();

        // One that is released alive must not bring a running skill or a cooldown into its next life.
        abilitySystemComponent.AbilitySystem.RemoveAllAbilities();
    }

    public override void OnInited()
    {
        base.OnInited();
        AC_DeathEffect.Type = DeathType;
        // The enemy's own drop goes in before the rank is examined: InitBoss replaces ItemClass
        // during fever, and the reverse order would undo that.
        ItemSpawner.ItemClass = ItemClass;
        ItemSpawner.SpawnDelay = SpawnDelay;
        if (EnemyComponent.EnemyData?.EType == EEnemyType.Boss)
            InitBoss();
        else if (EnemyComponent.EnemyData?.EType == EEnemyType.Elite)
            InitElite();
    }

    public override void OnDied(string KillerID)
    {
        base.OnDied(KillerID);
        Become("State/GEState_Dead");
        AC_DeathEffect.Play();
    }

    public float AttackPower() => EnemyComponent.EnemyData?.AttackPower ?? 0;

    public void InitElite()
    {
        Become("Identity/GEIdentity_Elite");
        if (InFever)
            ItemSpawner.ItemRate = FeverEliteDropRate;
    }

    /// <summary>
    /// Applies no identity effect, unlike InitElite; BP_EnemyBossBase applies its own.
    /// </summary>
    public void InitBoss()
    {
        if (!InFever)
            return;

        ItemSpawner.ItemRate = FeverBossDropRate;
        ItemSpawner.Amount = FeverBossDropAmount;
        ItemSpawner.ItemClass = UAC_ItemSpawner.SuperCrystal;
    }

    protected void Become(string effect) => UBPFL_GAS.ApplyGEToSelf(this, GASTool.GetGameplayEffect(effect));
}
