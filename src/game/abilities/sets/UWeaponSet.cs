/*
 * Keeps a weapon's numbers as attributes, so that they can be modified between its data and its
 * shots. InitByData writes the base values from the data, and CreateData reads the current values
 * back into a new FWeaponData for each shot. Both need the fields that the first Initialize binds.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>The numbers of a weapon or bit.</summary>
public class UWeaponSet : UAttributeSetBase
{
    public AttributeSO BaseDamage = null!, DamageBonus = null!, BossDamageBonus = null!, PeakOutputBonus = null!;
    public AttributeSO Area = null!, Speed = null!, Accuracy = null!, Amount = null!, Duration = null!;
    public AttributeSO Cooldown = null!, ProjectileInterval = null!, Pierce = null!, Bounce = null!, Knockback = null!;

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        // Comes after the base call, which binds these fields. The bonuses start at 1 because
        // CreateData multiplies by them, and 0 would wipe out the damage.
        InitAttrs(1, BaseDamage, Amount, Cooldown, DamageBonus, BossDamageBonus, PeakOutputBonus);
    }

    public void InitByData(FWeaponData data)
    {
        InitAttr(BaseDamage, data.BaseDamage);
        InitAttr(Area, data.Area);
        InitAttr(Speed, data.Speed);
        InitAttr(Accuracy, data.Accuracy);
        InitAttr(Amount, data.Amount);
        InitAttr(Duration, data.Duration);
        InitAttr(Cooldown, data.Cooldown);
        InitAttr(Pierce, data.Pierce);
        InitAttr(Bounce, data.Bounce);
        InitAttr(ProjectileInterval, data.ProjectileInterval);
        InitAttr(Knockback, data.Knockback);
        // Back to the neutral factor. With a base damage of 20, a DamageBonus raised to 1.5 and
        // PeakOutputBonus still 1, a shot carries 30.
        InitAttrs(1, DamageBonus, BossDamageBonus, PeakOutputBonus);
    }

    /// <summary>The current values as one shot takes them along. The boss bonus is applied at the hit.</summary>
    public FWeaponData CreateData() => new()
    {
        BaseDamage = GetValue(BaseDamage) * GetValue(DamageBonus) * GetValue(PeakOutputBonus),
        Area = GetValue(Area),
        Speed = GetValue(Speed),
        Accuracy = GetValue(Accuracy),
        Amount = GetValue(Amount),
        Duration = GetValue(Duration),
        Cooldown = GetValue(Cooldown),
        ProjectileInterval = GetValue(ProjectileInterval),
        Pierce = GetValue(Pierce),
        Bounce = GetValue(Bounce),
        Knockback = GetValue(Knockback),
    };
}

/// <summary>The chance of a critical hit (1 is always) and its damage factor.</summary>
public class UCriticalSet : UAttributeSetBase
{
    public AttributeSO CriticalRate = null!, CriticalDamage = null!;
}
