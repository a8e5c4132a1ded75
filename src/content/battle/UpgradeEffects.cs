/*
 * Declares the instant effects by which upgrades change base values for good. Upgrade registers a
 * recipe first and the chained call adds its change afterwards; this works because the asset is
 * built from that same recipe only when it is loaded. No change names an amount, so each takes the
 * magnitude that the caller passes.
 */
using Vorhaven.Content.Abilities;

namespace Vorhaven.Content.Battle;

/// <summary>One effect for each stat that a card can raise. The card's row gives the amount, and its tag says whose stat it is.</summary>
public sealed class UpgradeEffects : IContentPack
{
    public void Register()
    {
        // Multiplies and Divides expect a factor, not a percentage: 1.1 raises 100 to 110, and
        // applied twice it compounds to 121. Adds takes the plain difference.
        Upgrade("BossDamage").Multiplies(Attr.Weapon.BossDamageBonus);
        // Dividing makes a factor above 1 an improvement here too: 1.25 shortens 10 seconds to 8.
        Upgrade("Cooldown").Divides(Attr.Weapon.Cooldown);
        Upgrade("Area").Multiplies(Attr.Weapon.Area);
        Upgrade("Speed").Multiplies(Attr.Weapon.Speed);
        Upgrade("Duration").Multiplies(Attr.Weapon.Duration);
        Upgrade("Amount").Adds(Attr.Weapon.Amount);
        Upgrade("Pierce").Adds(Attr.Weapon.Pierce);
        Upgrade("Bounce").Adds(Attr.Weapon.Bounce);
        Upgrade("Knockback").Adds(Attr.Weapon.Knockback);
        Upgrade("Accuracy").Adds(Attr.Weapon.Accuracy);
        Upgrade("HeatCapacity").Multiplies(Attr.Overheat.MaxHeatValue);
        Upgrade("HeatRecovery").Multiplies(Attr.Overheat.Recovery);

        Upgrade("MaxHealth").Adds(Attr.Health.MaxHealth);
        Upgrade("Armor").Adds(Attr.Health.Armor);
        Upgrade("HealthRegenRate").Adds(Attr.Health.HealthRegenRate);
        Upgrade("RevivalAmount").Adds(Attr.Health.RevivalAmount);
        // Both speeds take the same factor from one application, so the ratio between them is
        // kept.
        Upgrade("MoveSpeed").Multiplies(Attr.Movement.MoveSpeed).Multiplies(Attr.Movement.ShootingMoveSpeed);
        Upgrade("PickupRange").Multiplies(Attr.Collect.PickupRange);
        Upgrade("Growth").Multiplies(Attr.Collect.Growth);
        Upgrade("Kesh").Multiplies(Attr.Collect.Kesh);
        Upgrade("Money").Adds(Attr.Collect.Money);
        Upgrade("ItemAmount").Adds(Attr.Upgrade.ItemAmount);

        // The prefix keeps these paths apart from the weapon's Duration and Cooldown above.
        Upgrade("SkillStrength").Multiplies(Attr.Skill.Strength);
        Upgrade("SkillRange").Multiplies(Attr.Skill.Range);
        Upgrade("SkillDuration").Multiplies(Attr.Skill.Duration);
        Upgrade("SkillCooldown").Divides(Attr.Skill.CoolDown);
    }

    /// <summary>
    /// The stat becomes part of the asset's path and name, so renaming it changes the key under
    /// which the effect is loaded. These effects are instant, so a recipe that also grants a tag or
    /// an ability throws when it is built.
    /// </summary>
    private static EffectRecipe Upgrade(string stat) => GE.Instant("Upgrade/GE_" + stat);
}
