/*
 * Spawns a black hole as a bullet and sets it up in the Throw callback from the skill attributes.
 * If the spawn call returns something and the hero has the passive's tag, EnterDarkness hides him
 * and strengthens his equipment. A timer of its own brings him back, apart from the base's end
 * timer.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public sealed class GA_Skill_SmallBlackHoleSO : GA_SkillBaseSO<GA_Skill_SmallBlackHole>
{
    public GameplayEffectSO? GE_Darkness;
}

/// <summary>Throws a small black hole. With the right passive the hero slips into the dark while it lasts.</summary>
public sealed class GA_Skill_SmallBlackHole : GA_SkillBase
{
    private const float DarknessBonus = 0.3f, PushRadius = 2.56f;

    /// <summary>
    /// The fixed part of the shot; Throw fills in damage, area and duration and hands over this
    /// same record at each use.
    /// </summary>
    private readonly FWeaponData Data = new()
    {
        Accuracy = 100,
        Speed = 800,
        Amount = 1,
        ProjectileInterval = 0.3f,
        Pierce = 999,
        Knockback = 2,
    };

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        if (BulletPool.SpawnAsync("Bullet", "BP_SmallBlackHole", Throw) is not null && Hero.HasTag("State.EscapeIntoDarkness"))
            EnterDarkness();
    }

    private void Throw(ABulletBase hole)
    {
        // Level 5 and strength 10 give 12.
        Data.BaseDamage = Level * Strength * 0.2f + 2;
        Data.Area = Range;
        Data.Duration = Duration;
        hole.Data_ = Data;
        hole.owner = hole.instigator = Hero;
        hole.TeleportTo(Location + Vector3.UnitY * ChestHeight, Hero.SceneObject.Rotation);
    }

    private void EnterDarkness()
    {
        Hero.IntoDark(true);
        ApplyToCarried("Equipment", ((GA_Skill_SmallBlackHoleSO)Asset).GE_Darkness, Duration, DarknessBonus);
        TimerManager.Delay(Duration, () =>
        {
            Hero.IntoDark(false);
            // The push starts from where the hero is when the darkness ends.
            UBPFL_GAS.RangePush(Location, PushRadius);
            PlayShock(0.5f);
        });
    }
}
