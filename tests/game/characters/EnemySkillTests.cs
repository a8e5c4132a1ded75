/*
 * Stages single enemies against a hero who holds his fire, and checks the timing of their attacks.
 * The tests put an enemy down with the inherited Face, run the battle for a measured time and then
 * read health, tags, positions or pooled effects. Several run times bracket the moment at which a
 * skill strikes, so a change to a skill's timing can call for new numbers here. Two tests kill the
 * enemy in mid-skill, to show that a wind-up already under way comes to nothing.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Characters;

public class EnemySkillTests : EnemyTest
{
    [Theory]
    [InlineData("Carc", 0), InlineData("Carc", 1), InlineData("Skor", 0), InlineData("Skor", 1), InlineData("Fulg", 0), InlineData("Fulg", 1)]
    [InlineData("OnysBoss", 0), InlineData("OnysBoss", 1), InlineData("OnysBoss", 2)]
    public void A_boss_skill_warns_first_hurts_who_stays_and_spares_who_leaves(string id, int skill)
    {
        foreach (bool leaves in (bool[])[false, true])
        {
            Field.MoveHero(Vector3.Zero).Quiet().Run(1.1f);
            var boss = Face<BP_EnemyBossBase>(id, 5);
            Assert.True(boss.UseSkill(skill));
            float health = Field.Health;

            // The blow has to fall between 0.9 and 1.7 seconds after UseSkill: here the warning is
            // up and health is untouched, and 0.8 seconds later it is settled.
            Run(0.9f);
            Assert.True(boss.WarningBox!.IsSpawned);
            Assert.Equal(health, Field.Health);

            if (leaves)
                Field.MoveHero(new Vector3(5, 0, 0));
            Run(0.8f);
            // A hero who stays must have lost health. The comparison is >= so that health regained
            // meanwhile still counts as spared.
            Assert.Equal(leaves, Field.Health >= health);
        }
    }

    [Fact]
    public void The_frost_blast_freezes_the_hero_for_a_second()
    {
        Face<BP_EnemyBossBase>("Fulg", 5).UseSkill(0);

        Run(1.4f);
        Assert.True(UBPFL_GAS.HasTag(Field.Hero, "Buff.Freeze"));
        Assert.Single(Field.Hero.SkinRenderer!.Overlays, VHGameData.Get().MI_Overlay_Freeze);

        Run(1);
        Assert.DoesNotContain(VHGameData.Get().MI_Overlay_Freeze, Field.Hero.SkinRenderer.Overlays);
    }

    [Fact]
    public void An_enemy_that_stands_at_its_range_turns_after_the_hero_and_keeps_shooting()
    {
        var wasp = Face<BP_EnemyBaseSpawner>("Vesp", 9);
        RunUntilHurt(withinSeconds: 4);
        Assert.InRange(wasp.GetActorLocation().Z, 7, 8);

        // The wasp has come in from 9 to between 7 and 8 units and looks towards the origin. This
        // puts the hero behind it and nearer than where it stopped, so it must turn to hurt him.
        Field.MoveHero(wasp.GetActorLocation() + new Vector3(0, 0, 6));

        RunUntilHurt(withinSeconds: 6);
    }

    [Fact]
    public void A_charge_that_ends_during_its_wind_up_never_sets_off()
    {
        var charger = Face<BP_EnemyDens>("Dens", 7);
        RunUntil(() => charger.skillSpecs[0].IsActive, withinSeconds: 1);
        Kill(charger);
        var place = charger.GetActorLocation();

        Run(1.2f);

        Assert.Equal(place, charger.GetActorLocation());
        Assert.Equal(0, Active("NS_FlyBomb_Charge"));
    }

    [Theory]
    [InlineData("Igni", "BP_Fireball"), InlineData("Serp", "BP_EnemyProjectile_Fire"), InlineData("Vesp", "BP_Projectile_Vesp")]
    public void An_enemy_killed_as_it_takes_aim_does_not_shoot(string id, string shot)
    {
        var enemy = Face<BP_EnemyASMHasSkill>(id, 4.5f);
        RunUntil(() => enemy.skillSpecs[0].IsActive, withinSeconds: 1);
        Kill(enemy);

        Run(0.75f);

        // Active also gives 0 when there is no pool of that name, so the name in the data must
        // match the pool's for this to prove anything.
        Assert.Equal(0, Active(shot));
    }

    [Fact]
    public void A_fireball_lands_on_its_warning_after_a_second_and_a_half_and_hurts_enemies_too()
    {
        Face<BP_EnemyASMHasSkill>("Igni", 8);
        RunUntil(() => Active("BP_Fireball") == 1, withinSeconds: 1);
        Field.MoveHero(new Vector3(5, 0, 0)).Run(1.4f);
        Assert.Equal(0, Assert.Single(SceneObject.AllInWorld<BP_WarningCircle>()).GetActorLocation().Length(), 0.01f);
        // Put down 1.4 seconds into the flight, one unit from the circle's centre, so that the
        // landing within the next 0.2 seconds is what kills it.
        var bystander = Field.Place("Arack", new Vector3(-1, 0, 0));

        Run(0.2f);

        Assert.False(Of(bystander).bIsAlive);
    }

    [Theory]
    [InlineData("Ento"), InlineData("Vesp"), InlineData("Serp"), InlineData("Carc")]
    public void An_enemy_that_is_frozen_over_and_over_stands_still_until_the_last_thaw_and_then_fights_on(string id)
    {
        var enemy = Face<AActor>(id, 5);
        Run(0.2f);
        var place = enemy.GetActorLocation();
        for (int i = 0; i < 6; i++)
        {
            UBPFL_GAS.ApplyGEToSelf(enemy, GASTool.GetGameplayEffect("Buff/GE_Freeze")!.SetDuration(0.4f));
            // Looks after each of the 15 frames, so a single unfrozen frame between two of the six
            // freezes fails the test.
            for (int frame = 0; frame < 15; frame++)
            {
                Step();
                Assert.True(Of(enemy).bFreeze);
            }
        }
        Assert.Equal(0, Vector3.Distance(place, enemy.GetActorLocation()), 0.05f);

        Field.MoveHero(new Vector3(0, 0, -8));
        RunUntilHurt(withinSeconds: 12);
    }
}
