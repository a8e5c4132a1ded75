namespace Vorhaven.Game.Abilities;

/// <summary>
/// Scales gains of mecha energy by the bonus and drains by the efficiency. It adds to the magnitude it is given,
/// so it belongs in instant effects only.
/// </summary>
public sealed class MechaEnergyCalculation : ExecCalculation
{
    private AttributeSO? EnergyBonusSO, EnergyEfficiencySO;

    protected override void BindAttributes()
    {
        EnergyBonusSO = AttributesLibrary.GetAttribute("MechaSet.EnergyBonus");
        EnergyEfficiencySO = AttributesLibrary.GetAttribute("MechaSet.EnergyEfficiency");
    }

    protected override bool TryCalculate(
        GameplayEffectSpec spec, AbilitySystemComponent source, AbilitySystemComponent target, ref float magnitude)
    {
        float amount = spec.EffectDefDetails.Modifiers is [.., var last] ? last.Value : 0;
        var attributes = target.AttributeSystem;
        magnitude += amount > 0 ? amount * attributes.GetCurrentValue(EnergyBonusSO) : amount / attributes.GetCurrentValue(EnergyEfficiencySO);
        return true;
    }
}
