using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Combat;

public delegate void FOnOverheatDelegate();

/// <summary>A weapon from the player's collection, which heats up.</summary>
public class MainWeaponBase : AWeaponBase
{
    // What a trace does without, and the share of damage that it gains for each point of it.
    public bool bNoAmount, bNoPierce, bNoBounce;
    public float AmountToDamageRate, PierceToDamageRate, BounceToDamageRate;

    public bool bInitAttr;
    public AbilitySpec? GA_Overheating_;
    public UOverheatSet OHS = null!;

    /// <summary>One handler, which is the hero's.</summary>
    public FOnOverheatDelegate? OnOverheat;

    public override void Initialize()
    {
        bInitAttr = false;
        base.Initialize();
        OHS = CreateDefaultSubobject<UOverheatSet>("OverheatSet");
        OHS.InitAttr(OHS.HeatValue, 0);
        CategoryTag.Tags.Add("Weapon");
        CategoryTag.Tags.Add("MainWeapon");
    }

    public override void BeginPlay(Action? callback)
    {
        OHS.OnOverheat += HandleOverheat;
        OHS.OnCooldownFinish += HandleOverheatFinish;
        GA_Overheating_ = abilitySystemComponent.AbilitySystem.GiveAbility(VHGameData.Get().GA_Overheating);
        if (MyTable.Find(WeaponID) is { } row)
        {
            DefaultData = row;
            OHS.InitAttr(OHS.HeatAdd, row.HeatAdd);
            OHS.InitAttr(OHS.Recovery, row.HeatRecovery);
            OHS.InitAttr(OHS.MaxHeatValue, row.HeatCapacity);
        }
        base.BeginPlay(callback);
    }

    public override void Deinitialize()
    {
        // An instance that was never handed out has no sets.
        OHS?.OnOverheat -= HandleOverheat;
        OHS?.OnCooldownFinish -= HandleOverheatFinish;
        OnOverheat = null;
        base.Deinitialize();
    }

    public override void InitAttribute()
    {
        bInitAttr = true;
        InitAttribute(UWeaponSystem.Instance.GetWeapon(WeaponID).GetCurrentData());
    }

    public float GetHeatAdd() => OHS.GetValue(OHS.HeatAdd);

    public void HandleOverheat()
    {
        if (abilitySystemComponent.TagSystem.HasTag(VHGameplayTags.Instance.State_Weapon_Overloading))
            return;
        abilitySystemComponent.AbilitySystem.TryActiveAbility(GA_Overheating_);
        OnOverheat?.Invoke();
    }

    /// <summary>The overheating ability ends by itself.</summary>
    public void HandleOverheatFinish() { }

    public void CancelOverheat() => GA_Overheating_?.EndAbility();
}
