/*
 * Hits everything around the bit twice in one pulse, first with damage and then with the asset's
 * effect, and plays the sound once. Both queries share one buffer, so neither may rely on what the
 * other left there.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

public sealed class GA_DamageFieldAttackSO : VHGameplayAbilitySO<GA_DamageFieldAttack>
{
    /// <summary>What the field puts on everything that it hits.</summary>
    public GameplayEffectSO? GECalss;
}

/// <summary>One pulse of the damage field.</summary>
public sealed class GA_DamageFieldAttack : BitAttack<BP_DamageField>
{
    private const float EffectMagnitude = 0.5f, CueVolume = 0.5f;

    private readonly Collider[] results = new Collider[300];

    public override void Attack()
    {
        var centre = Bit.GetActorLocation();
        // Area is in hundredths, so 250 gives a radius of 2.5.
        float radius = Area / 100;
        // The cast needs an ability that was made from its own asset type.
        var effect = ((GA_DamageFieldAttackSO)Asset).GECalss;
        UBPFL_GAS.AreaDamage(Bit, centre, radius, 0, Bit.GetFinalDamage(), results);
        UBPFL_GAS.AreaGEByType(Bit, centre, radius, effect, EffectMagnitude, results, UBPFL_GAS.layerAttack);
        SoundManager.PlaySound(Bit.Pulse_Cue, centre, CueVolume, pitch: 1);
    }
}
