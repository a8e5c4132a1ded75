/*
 * Tests the hero's active skill and dash: what they do, how long effects last and how freezing,
 * passives and steady fire bear on them. Begin picks the armour, which decides the skill, and
 * Press(Key.Q) uses it as a player would. Time then runs through Field, and the result is read
 * from attributes, speed, position or the shared OverloadCD value that carries the cooldown.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.UI;
using Vorhaven.Tests.Characters;

namespace Vorhaven.Tests.Combat;

public sealed class SkillTests : HeroTest
{
    [Theory]
    [InlineData(47, false)]
    [InlineData(49, true)]
    public void The_mecha_charge_calls_the_mecha_above_sixty_energy_and_then_cools_down_longer(float energy, bool comes)
    {
        Begin("Armor4", mechaRank: 0);
        // Both energies lie below sixty, so the mecha has to come through what the skill itself
        // adds: enough from 49, too little from 47.
        Field.Set("MechaSet.EnergyBonus", 1).Set("MechaSet.Energy", energy);

        Press(Key.Q);

        Assert.Equal(comes, SceneObject.AllInWorld<BP_MechaBase>().Count > 0);
        Assert.Equal(30, Data.Event.OverloadCD.Float.ValueFloat);
    }

    [Fact]
    public void A_supplied_shield_shocks_on_contact_until_it_bursts_and_no_longer()
    {
        Begin();
        Field.Invulnerable();
        var enemy = Dummy(0, 1.4f);

        UBPFL_GAS.ApplyGAOnce(Hero, GA.Load("HeroSkill/GA_ElecticShield_Supply"), 0);
        Field.Run(0.5f);
        Assert.True(IsHurt(enemy));

        // By now the shield has burst; the same enemy must lose nothing more in the second that
        // follows.
        Field.Run(10);
        float health = Playtest.Battlefield.HealthOf(enemy);
        Field.Run(1);
        Assert.Equal(health, Playtest.Battlefield.HealthOf(enemy));
    }

    [Fact]
    public void A_frozen_hero_can_neither_dash_nor_use_his_skill()
    {
        Begin();
        UBPFL_GAS.ApplyGEToSelf(Hero, GE.Load("Buff/GE_Freeze"));

        Hero.Dash();
        Hero.UseSkill();

        Assert.False(Hero.DashHandle!.IsActive || Hero.SkillHandle!.IsActive);
    }

    [Fact]
    public void The_end_of_a_gesture_does_not_free_a_hero_who_was_frozen_during_it()
    {
        Begin("Armor3");
        Press(Key.Q);
        // The freeze lasts one second and starts during the gesture. With W held, the hero must
        // still stand at 0.9 seconds and be walking by 1.2.
        UBPFL_GAS.ApplyGEToSelf(Hero, GE.Load("Buff/GE_Freeze").SetDuration(1));
        DeviceFeed.Set(Key.W, true);
        Field.Run(0.9f);
        Assert.Equal(0, HeroAt.Z);
        Field.RunUntil(() => HeroAt.Z > 0, 0.3f);
    }

    [Theory]
    [InlineData("Armor8", "ThunderOverload", "WeaponSet.Cooldown", 1 / 1.5f)]
    [InlineData("Armor6", "EscapeIntoDarkness", "WeaponSet.DamageBonus", 1.3f)]
    public void A_passive_makes_its_skill_strengthen_the_gun_while_it_lasts(string armor, string passive, string stat, float factor)
    {
        Begin(armor);
        Hero.GiveAbilityAndActivateOnce(GA.Load("HeroPassiveSkills/GA_" + passive), 0);
        var (gun, attribute) = (Hero.Weapon!.AttributeSet, AttributesLibrary.GetAttribute(stat));
        float before = gun.GetValue(attribute);

        Press(Key.Q);
        Assert.Equal(before * factor, gun.GetValue(attribute), 0.001f);
        // Just past the skill's duration, so the gun must be back at its old value.
        Field.Run(Field.Get("SkillSet.Duration") + 0.2f);
        Assert.Equal((before, false), (gun.GetValue(attribute), Hero.bInDark));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_escape_that_ends_among_enemies_is_ready_again_at_once_with_the_recharge(bool recharge)
    {
        Begin("Armor11");
        Field.Invulnerable();
        if (recharge)
            Hero.GiveAbilityAndActivateOnce(GA.Load("HeroPassiveSkills/GA_Recharge"), 0);
        Rng.Seed(1);

        Press(Key.Q);
        // Ten steps of 0.63 make 6.3, about one full turn, so the enemies ring the hero at 2
        // units. They are placed after the key press, around where he is then.
        for (int i = 0; i < 10; i++)
            Dummy(HeroAt.X + MathF.Cos(i * 0.63f) * 2, HeroAt.Z + MathF.Sin(i * 0.63f) * 2);
        Field.RunUntil(() => !Hero.SkillHandle!.IsActive, 2);

        Assert.Equal(recharge ? 0.05f : Field.Get("SkillSet.CoolDown"), Data.Event.OverloadCD.Float.ValueFloat, 0.001f);
        // A tenth of a second outlasts the shortened cooldown of 0.05 but not the full one.
        Field.Run(0.1f);
        Assert.Equal(recharge, Hero.SkillHandle!.CanActiveAbility());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shields_speed_counts_once_and_ends_for_a_hero_who_keeps_firing(bool firesFirst)
    {
        Begin("Armor8");
        DeviceFeed.Set(MouseButton.Left, firesFirst);
        float plain = Field.Run(0.5f).Get("MovementSet.ShootingMoveSpeed") / 100;

        Press(Key.Q);
        DeviceFeed.Set(MouseButton.Left, true);
        // Strength must apply once, whether the hero fired before the skill or began during it;
        // counted twice, the speed would be plain times its square.
        Assert.Equal(plain * Field.Get("SkillSet.Strength"), Field.Run(0.5f).Hero.AC_MoveCtrl_.Speed, 0.01f);
        Assert.Equal(plain, Field.Run(Field.Get("SkillSet.Duration")).Hero.AC_MoveCtrl_.Speed, 0.01f);
    }
}
