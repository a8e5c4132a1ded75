/*
 * Registers the icons of attributes, card modules, buffs and bits. Attribute icons come from the
 * Attributes table, which is public so that other code can read the same pairs of key and sign,
 * and they are plain signs. The remaining icons are listed one by one in Register, since each sets
 * its sign on a badge with a colour of its own choice.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;

namespace Vorhaven.Content.Battle;

/// <summary>The pictures of the cards' modules, and the small signs beside attributes.</summary>
public sealed class UpgradeIcons : IContentPack
{
    /// <summary>
    /// Each key is completed to a path in Register, so it must be unique and spelled as the icon is
    /// requested. Signs may repeat: MaxHealth and Health share the heart, Kesh and Money the coins,
    /// Amount and ItemAmount the tiles. The keys cover the stats of UpgradeEffects, except that the
    /// four skill stats appear without their prefix; Duration and Cooldown therefore serve weapons
    /// and skills alike.
    /// </summary>
    public static readonly (string Key, Symbol Sign)[] Attributes =
    [
        ("Damage", Symbols.Sword), ("BossDamage", Symbols.HornedSkull), ("FireRate", Symbols.Gauge), ("Cooldown", Symbols.Stopwatch),
        ("Area", Symbols.Area), ("Speed", Symbols.Wing), ("Duration", Symbols.Hourglass), ("Amount", Symbols.Tiles),
        ("BulletAmount", Symbols.Bullets), ("Pierce", Symbols.Pierce), ("Bounce", Symbols.Ricochet), ("Knockback", Symbols.Knockback),
        ("Accuracy", Symbols.Crosshair), ("CriticalRate", Symbols.Target), ("CriticalDamage", Symbols.Critical),
        ("HeatCapacity", Symbols.Thermometer), ("HeatRecovery", Symbols.Snowflake), ("MaxHealth", Symbols.Heart),
        ("Armor", Symbols.Shield), ("HealthRegenRate", Symbols.Pulse), ("MoveSpeed", Symbols.Boot), ("PickupRange", Symbols.Magnet),
        ("Growth", Symbols.Growth), ("Kesh", Symbols.Coins), ("Strength", Symbols.Fist), ("Range", Symbols.Range),
        ("RevivalAmount", Symbols.Revive), ("ShootingMoveSpeed", Symbols.Dash), ("Vision", Symbols.Eye),
        ("Health", Symbols.Heart), ("Money", Symbols.Coins), ("CrystalG", Symbols.Crystal), ("ItemAmount", Symbols.Tiles),
    ];

    public void Register()
    {
        // A new row in the table is enough to register another attribute icon; nothing else here
        // needs to change.
        foreach (var (key, sign) in Attributes)
            Icons.Add("Icon/Attribute/T_" + key, sign);

        Icons.Add("Upgrade/T_Upgrade_Weapon", Symbols.Rifle.Badge(Theme.Fire));
        Icons.Add("Upgrade/T_Upgrade_PowerArmor", Symbols.Armour.Badge(Theme.Accent));
        Icons.Add("Upgrade/T_Upgrade_Growth", Symbols.Growth.Badge(Theme.Experience));
        Icons.Add("Upgrade/T_Upgrade_Kesh", Symbols.Coins.Badge(Theme.Money));
        Icons.Add("Upgrade/T_Upgrade_Skill", Symbols.Bolt.Badge(Theme.Shock));
        Icons.Add("Upgrade/T_Upgrade_Common", Symbols.Core.Badge(Theme.Energy));
        Icons.Add("Upgrade/T_Upgrade_Bit", Symbols.Bug.Badge(Theme.Danger));
        Icons.Add("Icon/Buff/T_TimeMachine", Symbols.Hourglass.Badge(Theme.Crystal));
        Icons.Add("Icon/Buff/T_Eenemy_Debuff", Symbols.Crate.Badge(Theme.Experience));
        // The two bit icons share the hexagon and differ in sign and colour; the badges above
        // leave the shape at its default.
        Icons.Add("Icon/Bits/T_Bits", Symbols.Drone.Badge(Theme.Accent, BadgeShape.Hexagon));
        Icons.Add("Icon/Bits/T_Unlocked", Symbols.Lock.Badge(Theme.Faint, BadgeShape.Hexagon));
    }
}
