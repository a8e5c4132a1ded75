/*
 * Follows enemies from their placing through attack, push, freeze, control and death to their
 * return from the pool. Since a dead enemy's object is used again, several tests kill one in an
 * unusual state, place the same kind anew, assert that it is the same object, and check that
 * nothing of the old state remains. Helpers such as Face, Kill, Shoot and Apply come from the base
 * class; Control and DropOf are added here.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Characters;

public class EnemyLifeTests : EnemyTest
{
    public static TheoryData<string> Roster =>
    [
        "Ento", "Arack", "Spider", "Cras", "Mant", "Scarab", "Isop", "Pyro", "Tumo", "Dens", "Vesp", "Igni", "Karc", "Serp",
        "Luca", "Thera", "Falx", "Goli", "Carc", "Skor", "Fulg", "OnysBoss",
    ];

    [Theory, MemberData(nameof(Roster))]
    public void Every_kind_reaches_and_hurts_the_hero_dies_drops_and_comes_back_clean(string id)
    {
        // It starts with its back to the hero and out of every range.
        var enemy = Field.Place(id, new Vector3(0, 0, 12));
        RunUntilHurt(withinSeconds: 12);
        Field.MoveHero(new Vector3(-20, 0, 0));
        // A kind may already have died in the course of hurting the hero. One that lives is pushed
        // and frozen before the shot, so that it dies with both effects on it and its return has
        // something to clean up.
        if (Of(enemy).bIsAlive)
        {
            Of(enemy).KnockBack(5);
            Apply(enemy, "Buff/GE_Freeze");
            Shoot(enemy, 100_000);
        }

        Assert.Contains(SceneObject.AllInWorld<ItemBase>(), item => item.SceneObject.Source?.Name == DropOf(enemy));
        // The object can come back only once it is inactive; placing earlier would bring another
        // one and fail the check for the same object.
        RunUntil(() => !enemy.SceneObject.IsActive, withinSeconds: 3);
        Assert.Equal((1, 0), (Kills, Director.GetAmount(id)));

        Field.MoveHero(Vector3.Zero);
        Assert.Same(enemy, Field.Place(id, new Vector3(12, 0, 0)));
        Assert.Equal(Of(enemy).EnemyData!.Health, Battlefield.HealthOf(enemy));
        Assert.True(CanBeHit(enemy));
        var body = Of(enemy).SkeletalMeshComponent!;
        Assert.Equal((0, 0), (body.ValueOf(ValueNames.Freeze), body.ValueOf(ValueNames.Dissolve)));
        RunUntilHurt(withinSeconds: 12);
    }

    [Fact]
    public void A_second_death_counts_and_drops_nothing()
    {
        var enemy = Face<BP_EnemyASM>("Luca", 15);
        Kill(enemy);
        int items = SceneObject.AllInWorld<ItemBase>().Count;

        // Calls the death directly on an enemy that is already dead. Kills, the director's count
        // and the items must stay as the first death left them.
        enemy.EnemyComponent.Die("Rifle");

        Assert.Equal((1, 0, items), (Kills, Director.GetAllAmount(), SceneObject.AllInWorld<ItemBase>().Count));
    }

    [Fact]
    public void A_merged_enemy_counts_as_several_and_its_experience_joins_the_gem_that_lies_there()
    {
        var point = new Vector3(15.2f, 0, 0.2f);
        Kill(Field.Place("Ento", point));
        Step(2);
        var merged = Director.SpawnEnemyInLocation("Ento", Level: 2, Amount: 3, point)!;
        var row = BPFL_DataTable.GetEnemyData("Ento");
        // Level 2 times amount 3 gives six times the table's health, while the director counts it
        // as 3.
        Assert.Equal((3, row.Health * 6), (Director.GetAmount("Ento"), Battlefield.HealthOf(merged)));

        Kill(merged);

        Assert.Equal(0, Director.GetAmount("Ento"));
        // One share from the first enemy and three from the merged one make 4, in a single gem.
        // The level does not enter into experience.
        Assert.Equal(row.Exp * 4, Assert.Single(SceneObject.AllInWorld<BP_ExpNoRender>()).Amount);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_bomb_that_is_shot_takes_the_lesser_enemies_around_it_along(bool shot)
    {
        var bomb = Field.Place("Tumo", new Vector3(15, 0, 0));
        var bystander = Field.Place("Cras", new Vector3(16, 0, 0));
        var elite = Field.Place("Luca", new Vector3(15, 0, 1.5f));

        if (shot)
            Shoot(bomb, 1000);
        else
            Kill(bomb);

        // The bystander dies only when the bomb is shot, not when it is killed otherwise; the
        // elite lives in both cases.
        Assert.Equal((!shot, true), (Of(bystander).bIsAlive, Of(elite).bIsAlive));
    }

    [Theory]
    [InlineData(false, false, 2.44f), InlineData(true, false, 0), InlineData(false, true, 2.44f)]
    public void A_push_carries_an_enemy_away_from_the_hero_unless_it_is_frozen(bool frozen, bool diedInAPush, float distance)
    {
        var enemy = Face<VHSimpleEnemy>("Ento", 8);
        if (diedInAPush)
        {
            // Dies one step into a push, so that the rest of that push would show in the reused
            // object. It must then be carried the same 2.44 as a new one.
            enemy.EnemyComponent.KnockBack(5);
            Step();
            Kill(enemy);
            Assert.Same(enemy, Face<VHSimpleEnemy>("Ento", 8));
        }

        if (frozen)
            Apply(enemy, "Buff/GE_Freeze");
        float start = enemy.GetActorLocation().Z;

        enemy.EnemyComponent.KnockBack(5);
        Run(0.47f);

        Assert.Equal(distance, enemy.GetActorLocation().Z - start, 0.12f);
        // The push must end in a working enemy: it has to walk back and attack, also in the case
        // where it was frozen.
        RunUntilHurt(withinSeconds: 8);
    }

    [Fact]
    public void A_straggler_is_brought_back_to_the_edge_of_the_screen()
    {
        var enemy = Face<VHSimpleEnemy>("Cras", 200);

        Run(6.6f);

        // Walking from 200 to 40 in 6.6 seconds would take more than 24 units a second, so
        // arriving here shows that it was moved.
        Assert.InRange(enemy.GetActorLocation().Length(), 3, 40);
    }

    [Fact]
    public void A_controlled_enemy_waits_for_a_victim_fights_it_and_turns_on_the_hero_again()
    {
        var enemy = Face<VHSimpleEnemy>("Ento", 8);
        Control(enemy, seconds: 4);
        Run(1);
        // With no victim about, it must neither approach the hero nor wander off.
        Assert.Equal(8, enemy.GetActorLocation().Z, 0.2f);

        var victim = Field.Place("Cras", new Vector3(0, 0, 11));
        // The 1 second of waiting and these 2.5 stay within the 4 seconds of control, so the
        // victim falls while control still lasts.
        RunUntil(() => !Of(victim).bIsAlive, withinSeconds: 2.5f);

        RunUntilHurt(withinSeconds: 8);
        Assert.True(CanBeHit(enemy));
        // Control came with a damage of 500, so the table's attack power must be back once it is
        // over.
        Assert.Equal(BPFL_DataTable.GetEnemyData("Ento").AttackPower, enemy.EnemyComponent.EnemyData!.AttackPower);
    }

    [Fact]
    public void One_that_dies_under_control_comes_back_as_an_enemy()
    {
        var enemy = Face<VHSimpleEnemy>("Ento", 8);
        // Lasts far longer than the test runs, so only the death can end the control, not its
        // duration.
        Control(enemy, seconds: 30);
        Kill(enemy);

        Assert.Same(enemy, Face<VHSimpleEnemy>("Ento", 4));
        Assert.True(CanBeHit(enemy));
        RunUntilHurt(withinSeconds: 3);
    }

    [Fact]
    public void Two_thousand_enemies_on_the_march_allocate_nothing_of_their_own()
    {
        Field.Invulnerable();
        // Makes 40 Serps and 1960 Entos on a spiral from 25 to almost 50, turned by 137.5 from one
        // to the next so that they spread out.
        for (int i = 0; i < 2000; i++)
            Field.Place(i % 50 == 0 ? "Serp" : "Ento", BPFL_Location.GetCircleLocation(default, 25 + i / 80f, i * 137.5f));
        // Lets the allocations that belong to placing and starting happen before the count begins.
        Run(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);

        // The average over 30 steps may reach 4000 bytes, 2 for each enemy. A single small object
        // per enemy and step would go far beyond that.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 30, 0, 4000);
    }

    private static string DropOf(AActor enemy) => Of(enemy).EnemyData!.EType switch
    {
        EEnemyType.Boss => "BP_SuperItemSpawner",
        EEnemyType.Elite => "BP_BigItemSpawner",
        _ => "BP_ExpNoRender",
    };

    /// <summary>
    /// Applies the effect with its duration and then activates the ability itself, here without an
    /// enemy's attack or a bit as its cause. IsType fails when the effect has not given the enemy
    /// that ability.
    /// </summary>
    private void Control(VHSimpleEnemy enemy, float seconds)
    {
        UBPFL_GAS.ApplyGEToSelf(enemy, GASTool.GetGameplayEffect("Buff/GE_MindControl")!.SetDuration(seconds));
        var control = GASTool.GetAbilityByTag(enemy.abilitySystemComponent, VHGameplayTags.GetTag("Ability.MindControl"));
        Assert.IsType<GA_MindControl>(control).TryActivateFromEvent(Field.Hero.SceneObject, null, damage: 500, bEvolved: false);
    }
}
