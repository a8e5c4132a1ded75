using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;

namespace Vorhaven.Game.Characters;

/// <summary>A launcher on a mecha. The damage of its row is a multiple of the mecha's own.</summary>
public class BP_MechaWeaponBase : AWeaponBase
{
    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Delay(1, ScaleDamage);
    }

    private void ScaleDamage()
    {
        if (instigator is not BP_MechaBase mecha)
            return;
        float damage = AttributeSet.GetValue(AttributeSet.BaseDamage) * mecha.GetWeaponDamage();
        UBPFL_GAS.ApplyGEMagnitudeToSelf(this, GASTool.GetGameplayEffect("GE_SetBaseDamage"), damage);
    }
}
