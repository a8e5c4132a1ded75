/*
 * Checks when abilities may start, what ends them and what they leave behind: cooldowns, tags,
 * blocking, triggers and overheating. Fighters come from AbilityTest, and abilities are either
 * made on the spot or loaded from the game's content. TryActiveAbility doubles as the question
 * whether an ability can start, so a successful check also starts it.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Abilities;

public class ActivationTests : AbilityTest
{
    [Fact]
    public void The_cooldown_counts_game_time_from_the_end()
    {
        var ability = Spawn().System.AbilitySystem.GiveAbility(new VHGameplayAbilitySO { CooldownDuration = 2 });
        Assert.True(ability.TryActiveAbility());
        // Longer than the cooldown, but the ability is still active: it refuses to start again,
        // and these seconds do not count towards the cooldown.
        Run(3);
        Assert.False(ability.TryActiveAbility());
        ability.EndAbility();

        // 1.9 seconds fall short of 2, and the paused second adds nothing. The last 0.2 bring the
        // total to 2.1.
        Run(1.9f);
        GameManager.Paused = true;
        Run(1);
        Assert.False(ability.TryActiveAbility());
        GameManager.Paused = false;
        Run(0.2f);
        Assert.True(ability.TryActiveAbility());
    }

    [Fact]
    public void Activation_tags_last_as_long_as_the_activation()
    {
        var fighter = Spawn();
        var abilities = fighter.System.AbilitySystem;
        var lasting = new VHGameplayAbilitySO { Tags = { ActivationTags = [Tags.State.InSkill] } };
        var momentary = new GA_BePushSO { Tags = { ActivationTags = [Tags.State.InSkill] } };

        abilities.GiveAbility(lasting).TryActiveAbility();
        // Both abilities grant the same tag, yet it is listed once. Removing the lasting one then
        // leaves the list empty, so the momentary one has left no grant behind.
        abilities.GiveAbility(momentary).TryActiveAbility();
        Assert.Equal([Tags.State.InSkill], fighter.System.TagSystem.GrantedTags);

        abilities.RemoveAbility(lasting);
        Assert.Empty(fighter.System.TagSystem.GrantedTags);
    }

    [Fact]
    public void Abilities_block_while_granted_and_cancel_on_their_targets()
    {
        var (own, other) = (Spawn().System.AbilitySystem, Spawn().System.AbilitySystem);
        var melee = new VHGameplayAbilitySO { Tags = { AbilityTag = Tags.Ability.Melee } };
        var counter = own.GiveAbility(
            new VHGameplayAbilitySO { Tags = { BlockAbilityWithTags = [Tags.Ability.Melee], CancelAbilityWithTags = [Tags.Ability.Melee] } });

        // The counter was only granted, not started, and already blocks melee on its own fighter.
        // The other fighter is not affected until the counter is aimed at it.
        Assert.False(own.GiveAbility(melee).TryActiveAbility());
        Assert.True(other.GiveAbility(melee).TryActiveAbility());
        own.TryActiveAbility(counter, other);
        Assert.False(other.GiveAbility(melee).IsActive);
    }

    [Fact]
    public void A_shock_answers_its_trigger_at_its_latest_level()
    {
        var (hero, enemy) = (Spawn(layer: Engine.Layers.Player), Spawn(x: 4));
        // Giving the same ability again at level 3 must take the place of level 1 for the trigger.
        // The null ability after it has to be passed over without an exception.
        GASTool.GiveAbility(hero.System, GA.Load("GA_StressShock"), 1);
        GASTool.GiveAbility(hero.System, GA.Load("GA_StressShock"), 3);
        UBPFL_GAS.ApplyGAOnce(hero, null, 1);

        // This event is not the shock's trigger. The damage comes from the two that follow, and
        // the hero, standing within reach, keeps full health.
        GASTool.HandleGameplayEvent(hero.System, Tags.Ability.EnergyShock);
        GASTool.HandleGameplayEvent(hero.System, Tags.Ability.StressShock);
        GASTool.HandleGameplayEvent(hero.System, Tags.Ability.StressShock);
        Assert.Equal((100, 40), (hero.Health, enemy.Health));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_overheated_gun_steams_and_cannot_fire_until_it_has_cooled_or_is_reset(bool coolsDown)
    {
        var gun = Spawn();
        var steam = new CountingCue { tag = Tags.Cue("Weapon.Overheating") };
        // Enabled before any heat is added, so that the cue can be found when the overheating
        // starts.
        new CuesLibrary { cuesLibrary = [new(steam)] }.Enable();
        var fire = gun.System.AbilitySystem.GiveAbility(GA.Load("GA_FireMain_BP"));
        var overheating = gun.System.AbilitySystem.GiveAbility(GA.Load("GA_Overheating"));
        gun[Attr.Overheat.MaxHeatValue] = 100;
        gun[Attr.Overheat.Recovery] = 100;
        // The test makes this link itself: the set only reports the overheating, and the ability
        // does the steaming and the blocking.
        gun.OverheatSet.OnOverheat += () => overheating.TryActiveAbility();
        gun.System.ApplyEffectToSelf(GASTool.GE_HeatRegen());

        // Far beyond the maximum of 100, yet 1.3 seconds in all are enough to cool down.
        gun.Apply("GE_AddHeat", 250);
        Run(0.5f);
        Assert.Equal((1, false), (steam.Showing, fire.TryActiveAbility()));

        if (coolsDown)
            Run(0.8f);
        else
            overheating.EndAbility();
        Assert.Equal((0, true), (steam.Showing, fire.TryActiveAbility()));
        Assert.True(gun.Has(Tags.State.Weapon.InLaunchCD));
    }

    private sealed class CountingCue : GameplayCue
    {
        /// <summary>
        /// Goes up when the cue is shown and down when it is removed, so a cue shown twice or never
        /// removed would not give the expected 1 and 0.
        /// </summary>
        public int Showing;

        public override void OnExecute(AActor? actor, FGameplayCueParameters Parameters) => Showing++;

        public override void OnRemove(AActor? actor) => Showing--;
    }
}
