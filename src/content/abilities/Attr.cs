/*
 * Declares the attribute objects that effects and computations refer to, grouped in nested classes
 * that stand for sets. BuildLibrary walks those classes by reflection and hands the same objects
 * to an AttributesLibrary, so a declaration here is enough to bring an attribute into the library.
 * The string given to the constructor is the attribute's name, while the field name serves callers
 * in code. Cooldowns are made by Rate, which gives them their own calculator for the current
 * value.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>
/// Every attribute, by set: <c>Attr.Weapon.Area</c> is "WeaponSet.Area". The attribute that is named like its set is
/// <c>Value</c> here. Sets never share an attribute, even where the names agree.
/// </summary>
public static class Attr
{
    /// <summary>
    /// GetNestedTypes and GetFields return public members only, so a public nested class becomes a
    /// set and its public fields become the attributes. Class Weapon gives "WeaponSet", and
    /// Health.Value enters "HealthSet" under the name "Health". The cast requires that a public
    /// field in a set holds an AttributeSO: a constant of another type there would throw when the
    /// library is built. Reflection promises no field order, so nothing may rely on the position of
    /// an attribute in its set.
    /// </summary>
    public static AttributesLibrary BuildLibrary() => new([.. typeof(Attr).GetNestedTypes().Select(set =>
        new SAttrSet(set.Name + "Set", [.. set.GetFields().Select(field => (AttributeSO)field.GetValue(null)!)]))]);

    // No sum of timed or lasting reductions takes a cooldown to zero.
    private static AttributeSO Rate(string name) => new(name) { CurrentValueCalculator = new RateAttributeValueCalculator() };

    public static class Health
    {
        public static readonly AttributeSO Value = new("Health");
        public static readonly AttributeSO MaxHealth = new("MaxHealth");
        /// <summary>
        /// The computation HealthRegenRateBased reads this rate and has State.Dead as its ignore
        /// tag; GE_ToxicZone adds to the rate.
        /// </summary>
        public static readonly AttributeSO HealthRegenRate = new("HealthRegenRate");
        public static readonly AttributeSO Armor = new("Armor");
        public static readonly AttributeSO DamageScale = new("DamageScale");
        public static readonly AttributeSO ShieldStack = new("ShieldStack");
        public static readonly AttributeSO RevivalAmount = new("RevivalAmount");
        /// <summary>
        /// GE_Damage adds the result of DamageExecCalculation here and not to Value, whereas the
        /// immediate-death effects set Value itself to zero.
        /// </summary>
        public static readonly AttributeSO Damage = new("Damage");
        public static readonly AttributeSO Healing = new("Healing");
    }

    public static class Level
    {
        public static readonly AttributeSO Exp = new("Exp");
        public static readonly AttributeSO UpgradeAmount = new("UpgradeAmount");
        public static readonly AttributeSO Value = new("Level");
    }

    public static class Movement
    {
        public static readonly AttributeSO MoveSpeed = new("MoveSpeed");
        /// <summary>
        /// GEState_Shooting sets MoveSpeed from this attribute, so the two must be in the same
        /// unit.
        /// </summary>
        public static readonly AttributeSO ShootingMoveSpeed = new("ShootingMoveSpeed");
    }

    public static class Collect
    {
        public static readonly AttributeSO PickupRange = new("PickupRange");
        public static readonly AttributeSO Growth = new("Growth");
        public static readonly AttributeSO Kesh = new("Kesh");
        public static readonly AttributeSO Vision = new("Vision");
        public static readonly AttributeSO Money = new("Money");
        public static readonly AttributeSO Gold = new("Gold");
    }

    public static class Skill
    {
        public static readonly AttributeSO Strength = new("Strength");
        public static readonly AttributeSO Range = new("Range");
        /// <summary>
        /// Made by Rate like the cooldowns of Airdrop and Weapon, but spelled "CoolDown" and not
        /// "Cooldown", both in the field and in the name.
        /// </summary>
        public static readonly AttributeSO CoolDown = Rate("CoolDown");
        public static readonly AttributeSO Duration = new("Duration");
    }

    public static class Upgrade
    {
        public static readonly AttributeSO ItemAmount = new("ItemAmount");
        public static readonly AttributeSO RefreshAmount = new("RefreshAmount");
        public static readonly AttributeSO SkipAmount = new("SkipAmount");
        public static readonly AttributeSO ExcludeAmount = new("ExcludeAmount");
    }

    public static class Airdrop
    {
        public static readonly AttributeSO Cooldown = Rate("Cooldown");
        public static readonly AttributeSO BatchCap = new("BatchCap");
        public static readonly AttributeSO SpawnAmount = new("SpawnAmount");
    }

    public static class Mecha
    {
        /// <summary>
        /// A separate object from Movement.MoveSpeed despite the equal name: an effect that is
        /// given one of them does not refer to the other.
        /// </summary>
        public static readonly AttributeSO MoveSpeed = new("MoveSpeed");
        public static readonly AttributeSO ShootingMoveSpeed = new("ShootingMoveSpeed");
        public static readonly AttributeSO Energy = new("Energy");
        public static readonly AttributeSO EnergyBonus = new("EnergyBonus");
        public static readonly AttributeSO EnergyEfficiency = new("EnergyEfficiency");
        public static readonly AttributeSO BaseDamage = new("BaseDamage");
        public static readonly AttributeSO KeshBonus = new("KeshBonus");
    }

    public static class Weapon
    {
        public static readonly AttributeSO BaseDamage = new("BaseDamage");
        public static readonly AttributeSO DamageBonus = new("DamageBonus");
        public static readonly AttributeSO BossDamageBonus = new("BossDamageBonus");
        public static readonly AttributeSO PeakOutputBonus = new("PeakOutputBonus");
        public static readonly AttributeSO Area = new("Area");
        public static readonly AttributeSO Speed = new("Speed");
        public static readonly AttributeSO Accuracy = new("Accuracy");
        public static readonly AttributeSO Amount = new("Amount");
        public static readonly AttributeSO Duration = new("Duration");
        public static readonly AttributeSO Cooldown = Rate("Cooldown");
        public static readonly AttributeSO ProjectileInterval = new("ProjectileInterval");
        public static readonly AttributeSO Pierce = new("Pierce");
        public static readonly AttributeSO Bounce = new("Bounce");
        public static readonly AttributeSO Knockback = new("Knockback");
    }

    public static class Critical
    {
        public static readonly AttributeSO CriticalRate = new("CriticalRate");
        public static readonly AttributeSO CriticalDamage = new("CriticalDamage");
    }

    public static class Overheat
    {
        public static readonly AttributeSO HeatValue = new("HeatValue");
        public static readonly AttributeSO MaxHeatValue = new("MaxHeatValue");
        public static readonly AttributeSO HeatAdd = new("HeatAdd");
        public static readonly AttributeSO Recovery = new("Recovery");
    }

    public static class EnemiesStrength
    {
        /// <summary>
        /// GE_SetEnemyHealthBonus sets this and GE_BBB multiplies it by 1.5, so from 1, with no new
        /// setting in between, two applications give 2.25.
        /// </summary>
        public static readonly AttributeSO HealthBonus = new("HealthBonus");
        public static readonly AttributeSO AttackBonus = new("AttackBonus");
        public static readonly AttributeSO SpawnBonus = new("SpawnBonus");
        public static readonly AttributeSO MoveSpeedBonus = new("MoveSpeedBonus");
        public static readonly AttributeSO ExpBonus = new("ExpBonus");
        public static readonly AttributeSO DamageReceivedBonus = new("DamageReceivedBonus");
        public static readonly AttributeSO Pheromone = new("Pheromone");
    }
}
