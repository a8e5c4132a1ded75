namespace Vorhaven.Game.Framework;

/// <summary>Catalogue row of a main weapon or a bit.</summary>
public sealed class FWeaponInfo : IStringID
{
    public string ID = "";

    /// <summary>A translation key.</summary>
    public string Name = "";

    /// <summary>A translation key.</summary>
    public string Desc = "";

    /// <summary>Left out of its equipment page until the player owns it, and a bit out of the merge table.</summary>
    public bool bHidden;

    /// <summary>Its page shows shots a second (1 ÷ cooldown) instead of the cooldown in seconds.</summary>
    public bool bDisplayFireRate;

    /// <summary>Its page names its area a distance.</summary>
    public bool bDisplayDistance;

    public string SkinID = "";

    /// <summary>The IDs of the bits that merge into this one, and leave the hero when it comes.</summary>
    public List<string> MergeList = [];

    public FPrice Price = new();

    /// <summary>The template that the weapon is made from.</summary>
    public string Class = "";

    public string GetID() => ID;
}

/// <summary>Stats of a weapon or a bit. Distances and speeds are in hundredths of a world unit.</summary>
public sealed class FWeaponData : IStringID
{
    public string ID = "";

    /// <summary>Health that one hit takes, before bonuses, critical hits and the target's armour.</summary>
    public float BaseDamage;

    /// <summary>
    /// The reach or radius of what the weapon makes (a blast, a search, a field), in hundredths of a world unit; 0 for none.
    /// </summary>
    public float Area;

    /// <summary>0 to 100. At 100 shots fly straight; below it they stray up to (100 − Accuracy) × 0.3° to either side.</summary>
    public float Accuracy;

    /// <summary>A projectile's speed, in hundredths of a world unit a second; 0 for a weapon that hits at once.</summary>
    public float Speed;

    /// <summary>Projectiles, beams or items at each shot; a whole number, the fraction is dropped.</summary>
    public float Amount;

    /// <summary>Seconds that a projectile, field or effect lasts; 0 for none.</summary>
    public float Duration;

    /// <summary>Seconds from one shot, or one cycle of a bit, to the next.</summary>
    public float Cooldown;

    /// <summary>Seconds between the projectiles of one shot, 0 to fire them together; some bullets read it as their own pulse.</summary>
    public float ProjectileInterval;

    /// <summary>How many enemies a projectile passes through before it stops; a whole number.</summary>
    public float Pierce;

    /// <summary>How many times a projectile turns to another enemy after a hit; a whole number.</summary>
    public float Bounce;

    /// <summary>
    /// How hard a hit pushes the enemy away, without a unit: the push grows with it, less the enemy's resistance; 0 for none.
    /// </summary>
    public float Knockback;

    /// <summary>Heat that one shot of a main weapon adds; the weapon overheats at <see cref="HeatCapacity"/>.</summary>
    public float HeatAdd;

    /// <summary>Heat that a main weapon loses each second while it is not between two shots.</summary>
    public float HeatRecovery;

    /// <summary>The heat at which a main weapon overheats and stops firing until it has cooled down to 0.</summary>
    public float HeatCapacity;

    public FWeaponData() { }

    public FWeaponData(FWeaponData other)
    {
        ID = other.ID;
        BaseDamage = other.BaseDamage;
        Area = other.Area;
        Accuracy = other.Accuracy;
        Speed = other.Speed;
        Amount = other.Amount;
        Duration = other.Duration;
        Cooldown = other.Cooldown;
        ProjectileInterval = other.ProjectileInterval;
        Pierce = other.Pierce;
        Bounce = other.Bounce;
        Knockback = other.Knockback;
        HeatAdd = other.HeatAdd;
        HeatRecovery = other.HeatRecovery;
        HeatCapacity = other.HeatCapacity;
    }

    public string GetID() => ID;
}
