/*
 * Registers the effects and abilities behind the chips, each under a path. Register runs three
 * independent steps: features are effects that stand for a tag, stats are effects that change an
 * attribute, and abilities come with a few effects filed under other folders than Chips. The steps
 * only add entries and apply nothing to a hero.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Heroes;

/// <summary>What the chips beyond the base set do. Those that raise an ordinary stat use the effects of the upgrade cards.</summary>
public sealed class ChipContent : IContentPack
{
    public void Register()
    {
        RegisterFeatures();
        RegisterStats();
        RegisterAbilities();
    }

    private static void RegisterFeatures()
    {
        TagSO[] features =
        [
            Tags.Chips.Tag.AutomaticallyUseProps, Tags.Chips.Tag.AutoUpgrade, Tags.Chips.Tag.AutoUseDash, Tags.Chips.Tag.AutoUseSkill,
            Tags.Chips.Tag.BossData, Tags.Chips.Tag.ShootingStablize,
            Tags.Chips.Appearance.LaserGunRed, Tags.Chips.Appearance.LaserGunYellow, Tags.Chips.Appearance.LaserGunGreen,
            Tags.Chips.Appearance.LaserGunPurple, Tags.Chips.Appearance.LaserGunColorful,
        ];
        // The path takes the last part of the tag's name, so a tag A.B.Dash gives Chips/GE_Dash.
        // Both groups of tags share the folder, so their last parts have to differ.
        foreach (var tag in features)
            GE.State("Chips/GE_" + tag.Name.Split('.')[^1], tag);
    }

    private static void RegisterStats()
    {
        GE.Instant("Chips/Auxiliary/GE_AirdropBatchCap").Adds(Attr.Airdrop.BatchCap);
        // Divides where its neighbours add, so a larger amount means a shorter wait: 60 divided by
        // 1.25 leaves 48.
        GE.Instant("Chips/Auxiliary/GE_AirdropCooldown").Divides(Attr.Airdrop.Cooldown);
        GE.Instant("Chips/Auxiliary/GE_Reroll").Adds(Attr.Upgrade.RefreshAmount);
        GE.Instant("Chips/Survival/GE_NanoRepair").Adds(Attr.Health.HealthRegenRate);
        GE.Instant("Chips/Survival/GE_RevivalAmount").Adds(Attr.Health.RevivalAmount);
        GE.Instant("Chips/Offensive/GE_PeakOutput").Multiplies(Attr.Weapon.PeakOutputBonus);
        // These two last instead of applying once, because their bonus comes and goes with a tag:
        // full health for the first, standing still for the second.
        GE.Lasting("Chips/Offensive/GE_Composure").Multiplies(Attr.Weapon.DamageBonus, Amount.While(Tags.State.FullHealth));
        GE.Lasting("Chips/Offensive/GE_Entrench").Multiplies(Attr.Weapon.DamageBonus, Amount.WhileNot(Tags.State.Moving));
    }

    private static void RegisterAbilities()
    {
        GA.Add<GA_BackwaterSO>("Chips/GA_Backwater");
        GA.Add<GA_HoldFastSO>("Chips/GA_HoldFast");
        // Also bound to an ability tag, unlike the others in this list.
        GA.Add<GA_LifeTransformationSO>("Chips/GA_LifeTransformation").On(Tags.Ability.LifeTransformation);
        GA.Add<GA_MechaChargeSO>("Chips/GA_MechaCharge");
        GA.Add<GA_MechaStartEnergySO>("Chips/GA_MechaStartEnergy");
        GA.Add<GA_MeleeSO>("Chips/GA_Melee");
        GA.Add<GA_PheromoneSO>("Chips/GA_Pheromone");
        GA.Add<GA_StartSuperCoreSO>("Chips/GA_StartSuperCore");
        GA.Add<GA_StartUpSO>("Chips/GA_StartUp");

        // Carries the tag and the damage bonus in one effect, so the two begin and end together.
        // The shield below ends by itself after 5 seconds.
        GE.State("Buff/GE_Backwater", Tags.Buff.Backwater).Adds(Attr.Weapon.DamageBonus);
        GE.Timed("Items/GE_ItemIsolationShield", seconds: 5).Grants(Tags.State.DamageImmune);
        GE.Instant("Mecha/GE_AddMechaEnergyBonus").Adds(Attr.Mecha.EnergyBonus);
        GE.Instant("EnemiesStrength/GE_AddPheromone").Adds(Attr.EnemiesStrength.Pheromone);
    }
}
