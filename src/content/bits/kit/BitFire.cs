using Vorhaven.Content.Abilities;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Bits;

/// <summary>The fire abilities of the bits, and the effects that their cards and fields apply.</summary>
public sealed class BitFire : IContentPack
{
    /// <summary>The bit fires its own launchers.</summary>
    public const string Launchers = "GA_FireBase_BP";

    /// <summary>The bit's items fire theirs, one after the other.</summary>
    public const string Volley = "Bits/GA_BitFire";

    public const string Guards = "Bits/GA_HolographicGuardFire";
    public const string Field = "Bits/GA_DamageFieldAttack";
    public const string Blades = "Bits/GA_EAttack";
    public const string Boomerangs = "Bits/GA_EAttack1";
    public const string GroundSpikes = "Bits/GA_GroundSpikesAttack";
    public const string IceSpikes = "Bits/GA_IceSpikesAttack";
    public const string Ray = "Bits/GA_RayAttack";
    public const string Warriors = "Bits/GA_ProjectHolographicShooter";

    public void Register()
    {
        GA.Add<GA_BitFireSO>(Volley);
        GA.Add<GA_HolographicGuardFireSO>(Guards);
        GA.Add(Field, () => new GA_DamageFieldAttackSO { GECalss = GE.Load("Buff/GE_DamageScale") });
        GA.Add<GA_EAttackSO>(Blades);
        GA.Add<GA_EAttack1SO>(Boomerangs);
        GA.Add<GA_GroundSpikesAttackSO>(GroundSpikes);
        GA.Add<GA_IceSpikesAttackSO>(IceSpikes);
        GA.Add<GA_RayAttackSO>(Ray);
        GA.Add<GA_ProjectHolographicShooterSO>(Warriors);

        // On the base damage, since held factors on the damage bonus would add up with the aura's instead of multiplying.
        GE.State("Bits/GE_Evolution", Tags.State.Evolution).Multiplies(Attr.Weapon.BaseDamage);
        GE.Instant("Bits/GE_Boost").Adds(Attr.Weapon.BaseDamage);
        GE.State("Buff/GE_DamageBuff", Tags.Buff.DamageBuff).Adds(Attr.Weapon.DamageBonus);
        GE.Timed("Buff/GE_EnergyAura", seconds: 0.7f).Grants(Tags.Buff.EnergyAura).Multiplies(Attr.Weapon.DamageBonus);
        GE.Timed("Buff/GE_DamageScale", seconds: 0.7f).Adds(Attr.Health.DamageScale).Unless(Tags.State.Crystal, Tags.State.Dead);
    }
}
