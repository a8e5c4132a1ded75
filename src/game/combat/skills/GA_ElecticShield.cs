using Vorhaven.Engine.Physics;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_ElecticShieldSO : VHGameplayAbilitySO<GA_ElecticShield>
{
    public bool IsSupplyItem;

    /// <summary>The category of what the Thunder Overload passive speeds up.</summary>
    public string Tag = "Equipment";
    public GameplayEffectSO? GE_ThunderOverload;
}

/// <summary>A field that speeds the hero up, burns what he touches and bursts when it ends.</summary>
public sealed class GA_ElecticShield : SkillAbility
{
    private const float SupplySeconds = 10, SupplySpeed = 2, SupplyRange = 196;
    private const float ContactSeconds = 0.2f, ContactRadius = 1.28f, BurstDamageFactor = 4, ThunderOverload = 1.5f;

    private readonly Collider[] results = new Collider[300];

    // Runs until the closing burst, also when the ability was activated once and is long over: mends a shield given by a
    // skill or a supply, which would lose its contact damage at once.
    private FTimerHandle? timer;

    private GA_ElecticShieldSO Shield => (GA_ElecticShieldSO)Asset;

    private float Damage => Shield.IsSupplyItem ? MinutesSurvived * 15 + 20 : Strength * Level * 5 + 5;

    private static int MinutesSurvived => (int)((AGameModeBase.Instance as BattleMode)?.GetSurviveTime() ?? 0) / 60;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        float seconds = Shield.IsSupplyItem ? SupplySeconds : Duration;
        Apply(Effect("Items/GE_ItemElecticShield")?.SetDuration(seconds), Shield.IsSupplyItem ? SupplySpeed : Strength);
        TimerManager.ClearTimer(ref timer);
        var contact = timer = TimerManager.SetTimer(() => Hurt(ContactRadius, Damage), ContactSeconds, true);
        Hero.Electic(true);
        TimerManager.Delay(seconds, () => Burst(contact));
        if (Hero.HasTag("State.ThunderOverload"))
            ApplyToCarried(Shield.Tag, Shield.GE_ThunderOverload, seconds, ThunderOverload);
    }

    private void Burst(FTimerHandle? contact)
    {
        // A second shield, picked up meanwhile, has taken the field over.
        if (contact == timer)
        {
            TimerManager.ClearTimer(ref timer);
            Hero.Electic(false);
        }

        float radius = 2 * (Shield.IsSupplyItem ? SupplyRange : Range) / 100;
        Hurt(radius, Damage * BurstDamageFactor);
        UBPFL_GAS.RangePush(Location, radius);
        VfxPool.SpawnAsync("Effects/Heros", "NS_MeshLaser", effect => effect.SetActorLocation(Location));
        EndAbility();
    }

    private void Hurt(float radius, float damage) => UBPFL_GAS.AreaDamage(Hero, Location, radius, DamageToHero: 0, damage, results);
}
