using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Characters;

namespace Vorhaven.Game.Abilities;

public sealed class GA_ShockSO : VHGameplayAbilitySO<GA_Shock>;

/// <summary>A shock wave around the owner that pushes and, by its level, hurts.</summary>
public sealed class GA_Shock : VHGameplayAbility
{
    private const float Radius = 5.12f;
    private const float DamagePerLevel = 20;

    private readonly Collider[] results = new Collider[300];

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        var position = GetActor().GetActorLocation();
        UBPFL_GAS.RangePush(position, Radius);
        GameplayCueManager.ExecuteGameplayCueOnActor(GetActor(), "GameplayCue.Shock", FGameplayCueParameters.UnitScale);
        UBPFL_GAS.AreaDamage(GetActor(), position, Radius, DamageToHero: 0, Magnitude * DamagePerLevel, results);
        EndAbility();
    }
}

public sealed class GA_BePushSO : VHGameplayAbilitySO<GA_BePush>;

/// <summary>What a shock wave does to an enemy.</summary>
public sealed class GA_BePush : VHGameplayAbility
{
    private const float Strength = 7;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        (GetActor() as IEnemyInterface)?.GetEnemyComponent()?.KnockBack(Strength);
        EndAbility();
    }
}

public sealed class GA_BeHitBackSO : VHGameplayAbilitySO<GA_BeHitBack>;

/// <summary>Reports a knock-back on an enemy that has no component to carry it out.</summary>
public sealed class GA_BeHitBack : VHGameplayAbility
{
    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        Log.Error(nameof(GA_BeHitBack));
    }
}
