/*
 * Applies a timed effect to what the hero carries of one category and shows a cue and a trail
 * meanwhile. OnAbilityActive starts everything and leaves the ending to Finish, which a timer
 * calls after the same number of seconds. The heat effect goes onto the gun only when HeatedWeapon
 * yields one.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Combat;

public sealed class GA_OverloadSO : VHGameplayAbilitySO<GA_Overload>
{
    /// <summary>The category of what is overloaded.</summary>
    public string Tag = "Equipment";
    public bool IsSupplyItem;
}

/// <summary>Makes the hero's equipment fire faster. With the Peak Output chip his gun runs at full heat without jamming.</summary>
public sealed class GA_Overload : SkillAbility
{
    private const string Cue = "GameplayCue.Hero.Overload";
    private const float SupplySeconds = 5, FullHeat = 200;

    private GA_OverloadSO Overload => (GA_OverloadSO)Asset;

    /// <summary>
    /// Evaluated at each access, so the start and Finish each ask for the chip and the gun of their
    /// own moment.
    /// </summary>
    private MainWeaponBase? HeatedWeapon =>
        Overload.Tag is "Weapon" or "Equipment" && UChipSystem.Instance.IsEquipped("PeakOutput") ? Hero.Weapon : null;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        float seconds = Overload.IsSupplyItem ? SupplySeconds : Duration;
        ApplyToCarried(Overload.Tag, Effect("GE_OverloadEffect"), seconds, Overload.IsSupplyItem ? Magnitude : Strength);
        if (HeatedWeapon is { } weapon)
        {
            UBPFL_GAS.ApplyGEMagnitudeToSelf(weapon, Effect("GE_AddHeat"), FullHeat);
            weapon.CancelOverheat();
        }

        // Clears a cue left from an earlier activation before playing the new one.
        GameplayCueManager.RemoveGameplayCueOnActor(Hero, VHGameplayTags.GetTag(Cue));
        // PlayCue sends this number in the cue's Normal: 5 seconds send 4.
        PlayCue(Cue, seconds - 1);
        Hero.Trail(true);
        TimerManager.Delay(seconds, Finish);
    }

    private void Finish()
    {
        GameplayCueManager.RemoveGameplayCueOnActor(Hero, VHGameplayTags.GetTag(Cue));
        Hero.Trail(false);
        if (HeatedWeapon is { } weapon)
        {
            UBPFL_GAS.ApplyGEMagnitudeToSelf(weapon, Effect("GE_AddHeat"), -1);
            weapon.OHS.OverloadEnd();
        }

        EndAbility();
    }
}
