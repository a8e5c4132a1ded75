using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Combat;

/// <summary>Works at an interval from its activation until it is taken from the hero, however soon it is ended.</summary>
public abstract class PulsingAbility(float interval) : GA_PassiveSkillBase
{
    /// <summary>What counts as close to the hero, in world units.</summary>
    protected const float CloseRange = 4.5f;

    private FTimerHandle? timer;

    public override void OnAbilityRemoved(AbilitySpec spec)
    {
        base.OnAbilityRemoved(spec);
        TimerManager.ClearTimer(ref timer);
    }

    protected override void Start()
    {
        TimerManager.ClearTimer(ref timer);
        timer = TimerManager.SetTimer(Pulse, interval, InbLoop: true);
    }

    protected abstract void Pulse();
}

public sealed class GA_SuckBloodSO : VHGameplayAbilitySO<GA_SuckBlood>;

/// <summary>Heals the hero for each enemy close to him.</summary>
public sealed class GA_SuckBlood() : PulsingAbility(interval: 0.5f)
{
    private const float HealthPerEnemy = 0.2f;

    private readonly Collider[] results = new Collider[100];

    protected override void Pulse()
    {
        int count = UBPFL_GAS.AreaCollect(Hero.GetActorLocation(), CloseRange, results, UBPFL_GAS.layerAttack);
        if (count > 0 && !Hero.bIsDied)
            Apply("Common/GE_AddHealthWithOutGC", count * HealthPerEnemy);
    }
}

public sealed class GA_MeleeSO : VHGameplayAbilitySO<GA_Melee>;

/// <summary>Enemies close to the hero take more damage.</summary>
public sealed class GA_Melee() : PulsingAbility(interval: 0.4f)
{
    private readonly Collider[] results = new Collider[30];
    private GameplayEffectSO? buff;

    public override void InitAbility(AbilitySystemBehaviour owner, AbilitySO ability)
    {
        base.InitAbility(owner, ability);
        buff = UBPFL_Asset.LoadGEClass("Buff/GE_DamageScale");
    }

    protected override void Pulse() => UBPFL_GAS.AreaGEByType(
        Hero, Hero.GetActorLocation(), CloseRange, buff, UChipSystem.Instance.GetChipValue("Melee", true), results, UBPFL_GAS.layerAttack);
}

public sealed class GA_BackwaterSO : VHGameplayAbilitySO<GA_Backwater>;

/// <summary>The hero's weapons hit harder the more health he lacks.</summary>
public sealed class GA_Backwater() : PulsingAbility(interval: 0.2f)
{
    private const float BonusPerRank = 0.2f;

    protected override void Pulse()
    {
        // The mecha's explosion leaves the hero far above his maximum for a while.
        float lacking = MathF.Max(1 - Hero.PlayerState.GetHealth() / Hero.PlayerState.GetMaxHealth(), 0);
        float bonus = Magnitude * lacking * BonusPerRank;
        Strengthen(Hero.Weapon, bonus);
        var carried = Hero.SceneObject.Children;
        for (int i = 0; i < carried.Count; i++)
            Strengthen(carried[i].Get<AWeaponBase>(), bonus);
    }

    private static void Strengthen(AWeaponBase? weapon, float bonus)
    {
        UBPFL_GAS.RemoveGEByTag(weapon, "Buff.Backwater");
        UBPFL_GAS.ApplyGEToSelf(weapon, GASTool.GetGameplayEffect("Buff/GE_Backwater"), bonus);
    }
}
