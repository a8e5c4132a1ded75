/*
 * Registers the setters for starting values, one path for one attribute except where both move
 * speeds are set together. The entries name only their target and no value, which has to come from
 * whoever applies the effect. The last two paths stand outside the "DefaultAttribute/" folder, so
 * a lookup must not add it for them.
 */
namespace Vorhaven.Content.Abilities;

/// <summary>The effects that write an actor's starting values from its table row.</summary>
public sealed class DefaultAttributeEffects : IContentPack
{
    public void Register()
    {
        GE.Setter("DefaultAttribute/GE_SetMaxHealth", Attr.Health.MaxHealth);
        GE.Setter("DefaultAttribute/GE_SetArmor", Attr.Health.Armor);
        GE.Setter("DefaultAttribute/GE_SetDamageScale", Attr.Health.DamageScale);
        GE.Setter("DefaultAttribute/GE_SetMoveSpeed", Attr.Movement.MoveSpeed);
        GE.Setter("DefaultAttribute/GE_SetShootingMoveSpeed", Attr.Movement.ShootingMoveSpeed);
        GE.Setter("DefaultAttribute/GE_SetPickupRange", Attr.Collect.PickupRange);
        GE.Setter("DefaultAttribute/GE_SetVision", Attr.Collect.Vision);
        GE.Setter("DefaultAttribute/GE_SetGrowth", Attr.Collect.Growth);
        GE.Setter("DefaultAttribute/GE_SetKesh", Attr.Collect.Kesh);
        GE.Setter("DefaultAttribute/GE_SetSkillStrength", Attr.Skill.Strength);
        GE.Setter("DefaultAttribute/GE_SetSkillRange", Attr.Skill.Range);
        GE.Setter("DefaultAttribute/GE_SetSkillDuration", Attr.Skill.Duration);
        // The current value of this attribute runs through the calculator that Attr.Rate attaches.
        GE.Setter("DefaultAttribute/GE_SetSkillCooldown", Attr.Skill.CoolDown);
        GE.Setter("GE_SetMoveSpeedAndShootingMoveSpeed", Attr.Movement.MoveSpeed, Attr.Movement.ShootingMoveSpeed);
        // This is the base damage of the Weapon set; the attribute of the same name in Mecha is
        // another object.
        GE.Setter("GE_SetBaseDamage", Attr.Weapon.BaseDamage);
    }
}
