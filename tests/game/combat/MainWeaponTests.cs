/*
 * Tests the hero's main weapons on the firing range. Start must come first in a test: it builds
 * the battlefield with the given equipment, switches off the hero's own controls and lets half a
 * second pass, after which the test drives Weapon itself through Open or Launch. Results are read
 * from the weapon's callbacks, its public state, or the health and place of an enemy.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Combat;

public sealed class MainWeaponTests : GameTest
{
    private Battlefield battle = null!;

    private BP_MainWeaponBase Weapon => battle.Hero.Weapon!;

    [Fact]
    public void TheRifleFiresFiveShotsASecond()
    {
        Start();
        int shots = 0;
        Weapon.OnLaunched = () => shots++;
        Weapon.Open();
        battle.Run(4);
        // Four seconds at five a second make 20 shots; the range leaves room for the start and end
        // of the run.
        Assert.InRange(shots, 18, 21);
    }

    [Fact]
    public void AnOverheatedGunRefusesToFireUntilItIsColdOrCancelled()
    {
        Start();
        int shots = 0, overheats = 0;
        Weapon.OnLaunched = () => shots++;
        Weapon.OnOverheat = () => overheats++;
        Weapon.Open();
        battle.Run(1);
        // A second of plain fire leaves no heat, so both overheats below come from the applied
        // effect.
        Assert.Equal(0, Weapon.OHS.GetValue(Weapon.OHS.HeatValue));

        Overheat();
        battle.Run(1.5f);
        Assert.Equal((0, 1), (shots, overheats));
        battle.RunUntil(() => shots > 0, 1.5f);

        Overheat();
        Assert.NotNull(Weapon.SceneObject.Search("NS_Steam_Overheating"));
        Weapon.CancelOverheat();
        battle.RunUntil(() => shots > 0, 0.3f);
        Assert.Null(Weapon.SceneObject.Search("NS_Steam_Overheating"));

        void Overheat()
        {
            // The count restarts after the heat is applied, so a shot counted later was fired by a
            // gun that had already been overheated.
            UBPFL_GAS.ApplyGEToSelf(Weapon, GASTool.GetGameplayEffect("GE_AddHeat"), 100);
            shots = 0;
        }
    }

    [Fact]
    public void TheBeamGunTurnsExtraShotsIntoDamageAndWidth()
    {
        Start("Weapon.BeamGun");
        var gun = (BP_MainWeaponBeamGun)Weapon;
        var enemy = Ahead(4);
        float health = Battlefield.HealthOf(enemy);
        gun.AttributeSet.InitAttr(gun.AttributeSet.Amount, 3);

        gun.Launch();

        // The amount of 3 gives one beam with two extra shots, each adding AmountToDamageRate of
        // the final damage.
        Assert.Equal(gun.GetFinalDamage() * (1 + 2 * gun.AmountToDamageRate), health - Battlefield.HealthOf(enemy), tolerance: 1f);
        Assert.Equal(1, gun.NS_Laser.Size.Max);
    }

    [Fact]
    public void TheLaserTakesTheHighestColourOfItsOwnersChips()
    {
        Start("Weapon.LaserGun");
        var gun = (BP_MainWeaponLaserGun)Weapon;
        // Both tags are present, so the result shows which colour outranks the other: green over
        // red.
        UBPFL_GAS.AddTag(battle.Hero, "Chips.Appearance.LaserGunRed");
        UBPFL_GAS.AddTag(battle.Hero, "Chips.Appearance.LaserGunGreen");
        gun.Launch();
        Assert.Equal((0, 1, 0), (gun.color_r, gun.color_g, gun.color_b));
    }

    [Fact]
    public void ABlackHoleDragsEnemiesAwayFromTheirPath()
    {
        Start("Weapon.BlackHoleGenerator");
        var enemy = battle.Place("Spider", Weapon.SceneObject.ToWorld(new(3, 0, 5)).Flat(), level: 100);
        enemy.GetActorComponent<URVOAgent>()!.Pause(false);
        Weapon.Launch();
        battle.Run(2.2f);
        // The enemy started 3 units to the side, so at most 2.7 means that it was drawn at least
        // 0.3 towards the middle line.
        Assert.InRange(Weapon.SceneObject.ToLocal(enemy.GetActorLocation()).X, -1, 2.7f);
    }

    private void Start(params string[] equipment)
    {
        battle = Battlefield.FiringRange(equipment);

        // The test holds the trigger.
        battle.Hero.Get<BattleControls>()!.Enabled = false;
        battle.Run(0.5f);
    }

    private AActor Ahead(float distance)
    {
        var enemy = battle.Place("Cras", Weapon.SceneObject.ToWorld(Vector3.UnitZ * distance).Flat(), level: 100);
        battle.Run(0.05f);
        return enemy;
    }
}
