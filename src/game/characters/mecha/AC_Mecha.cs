/*
 * Feeds the hero's mecha energy ten times a second and calls the mecha when it is full. BeginPlay
 * gives him the calling ability and subscribes to the dropship and to his energy. TickComponent
 * applies the regeneration effect, and a change of energy comes back through onEnergy, which leads
 * to CallMecha at the maximum.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Characters;

/// <summary>Charges the hero's mecha energy, and calls the mecha when it is full.</summary>
public class AC_Mecha : UActorComponent
{
    /// <summary>
    /// A magnitude of 0.02 every 0.1 seconds comes to 0.2 a second.
    /// </summary>
    private const float RegenSeconds = 0.1f, RegenEnergy = 0.02f;
    private const string CallTag = "Ability.CallMecha";

    /// <summary>False while the dropship is on the ground.</summary>
    public bool CanCallMecha = true;

    private GameplayEffectSO? GE_MechaEnergyRegen;

    private BP_HeroBase Hero => (BP_HeroBase)parent;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        CanTick = true;
        TickDelay = RegenSeconds;
        if (!UMechaSystem.Instance.CanDriverMecha())
            return;

        GE_MechaEnergyRegen = UBPFL_Asset.LoadGEClass("Mecha/GE_MechaEnergyRegen");
        Hero.GiveAbility(UBPFL_Asset.LoadGAClass("Mecha/GA_CallMecha"), 0);
        // Bound under the class name; Deinitialize must use the same key to unbind.
        Data.Event.Dropship.Landing.BindEvent(nameof(AC_Mecha), () => CanCallMecha = false);
        Data.Event.Dropship.Flyaway.BindEvent(nameof(AC_Mecha), () => CanCallMecha = true);
        var set = Hero.PlayerState.MechaSet;
        set.GetPostAttributeChange(set.Energy).onEvent += onEnergy;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        Data.Event.Dropship.Landing.UnbindEvent(nameof(AC_Mecha));
        Data.Event.Dropship.Flyaway.UnbindEvent(nameof(AC_Mecha));
    }

    public override void TickComponent(float DeltaTime) => UBPFL_GAS.ApplyGEMagnitudeToSelf(parent, GE_MechaEnergyRegen, RegenEnergy);

    public void CallMecha()
    {
        var call = GASTool.GetAbilityByTag(Hero.abilitySystemComponent, VHGameplayTags.GetTag(CallTag));
        // The pattern fails for a missing ability as well as for a running one, so the call needs
        // an ability that was given and is idle.
        if (!CanCallMecha || call is not { IsActive: false })
            return;
        Hero.SendGameplayEvent(CallTag);
        // The event may be refused, so the hero stops firing only if the ability is now running.
        if (call.IsActive)
            Hero.StopAttacking();
    }

    private void onEnergy(AttributeSO attribute, AttributeValue oldValue, AttributeValue newValue)
    {
        // A report that leaves the value unchanged is ignored, even at the maximum.
        if (newValue.CurrentValue != oldValue.CurrentValue && newValue.CurrentValue >= UMechaSet.MaxEnergy)
            CallMecha();
    }
}
