/*
 * Registers the shared effects under the paths by which they are looked up. Where a calculation
 * decides the amount, the entry names it through Amount.Named and a constant of Computations.
 * Several entries make the same change and differ only in name, such as GE_AddHealth and
 * GE_AddHealthWithOutGC, so an edit to one does not reach the other.
 */
namespace Vorhaven.Content.Abilities;

/// <summary>Damage, healing, rewards and the other one-off changes that many things share.</summary>
public sealed class CommonEffects : IContentPack
{
    public void Register()
    {
        GE.Instant("Common/GE_Damage").Adds(Attr.Health.Damage, Amount.Named(Computations.Damage))
            .Unless(Tags.State.DamageImmune, Tags.State.Dead);
        // Sets health itself to zero without DamageExecCalculation. State.DamageImmune is not
        // listed, so a short immunity to damage does not exclude this effect. The forced variant
        // below drops the first of the two tags.
        GE.Instant("GE_ImmediateDeath").Sets(Attr.Health.Value, 0).Unless(Tags.State.ImmediateDeathImmune, Tags.State.Dead);
        GE.Instant("GE_ImmediateDeathForce").Sets(Attr.Health.Value, 0).Unless(Tags.State.Dead);
        GE.Instant("Common/GE_AddHealth").Adds(Attr.Health.Value).Unless(Tags.State.Dead);
        GE.Instant("Common/GE_AddHealthWithOutGC").Adds(Attr.Health.Value).Unless(Tags.State.Dead);

        GE.Instant("Common/GE_AddExp").Adds(Attr.Level.Exp, Amount.Named(Computations.Experience));
        GE.Instant("Common/GE_AddGold").Adds(Attr.Collect.Gold, Amount.Named(Computations.Gold));
        GE.Instant("Common/GE_AddLevel").Adds(Attr.Level.Value);
        GE.Instant("GE_AddUpgradeAmount").Adds(Attr.Level.UpgradeAmount);
        GE.Instant("Common/GE_LevelUpFinish").Adds(Attr.Level.UpgradeAmount);
        GE.Instant("Common/GE_UpgradeSkip").Adds(Attr.Upgrade.SkipAmount);
        GE.Instant("Common/GE_UpgradeExclude").Adds(Attr.Upgrade.ExcludeAmount);
        GE.Instant("Common/GE_UpgradeRefresh").Adds(Attr.Upgrade.RefreshAmount);

        GE.Instant("Common/GE_Might").Multiplies(Attr.Weapon.DamageBonus);
        GE.Instant("Common/GE_CriticalRate").Adds(Attr.Critical.CriticalRate);
        GE.Instant("Common/GE_CriticalDamage").Adds(Attr.Critical.CriticalDamage);
        // Unlike its neighbours, this is registered as a state with a tag, Buff.Pierce, beside its
        // change to Weapon.Pierce.
        GE.State("Common/GE_PierceBuff", Tags.Buff.Pierce).Adds(Attr.Weapon.Pierce);
        GE.Instant("GE_AddHeat").Adds(Attr.Overheat.HeatValue);
        GE.Setter("Common/GE_NoCD", Attr.Skill.CoolDown);

        // One Amount serves the three energy effects, so that their changes go through
        // MechaEnergyCalculation alike. GE_SetMechaEnergy names no computation.
        var energy = Amount.Named(Computations.MechaEnergy);
        GE.Instant("Mecha/GE_AddMechaEnergy").Adds(Attr.Mecha.Energy, energy);
        GE.Instant("Mecha/GE_MechaEnergyRegen").Adds(Attr.Mecha.Energy, energy);
        GE.Instant("Mecha/GE_MechaMode").Adds(Attr.Mecha.Energy, energy);
        GE.Setter("Mecha/GE_SetMechaEnergy", Attr.Mecha.Energy);
    }
}
