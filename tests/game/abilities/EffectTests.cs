/*
 * Covers the life of gameplay effects: how they stack, tick, expire, replace one another and leave
 * their target clean. Most tests build a small effect on the armor attribute, because armor starts
 * at 0 and so shows the sum of what is applied; others load the game's own effects by path. A test
 * applies effects to a spawned fighter, moves time with Run or Step, then reads the attribute, the
 * granted tags and the AppliedEffects list. Recipe wraps a policy for the tests of the effect kit,
 * and SignalledPolicy gives a counter effect a trigger that a test can pull by hand.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Abilities;

public class EffectTests : AbilityTest
{
    private const EAttributeModifierOperationType Add = EAttributeModifierOperationType.Add;

    [Fact]
    public void Stacks_scale_up_to_the_limit_and_fall_off_one_per_duration()
    {
        var fighter = Spawn();
        var stacking = new StackingDetails { StackingType = EGameplayEffectStackingType.AggregateByTarget, StackLimitCount = 3 };
        var effect = Effect(new DurationalPolicy(1, isResetOnStackChange: true), Add, 5, stacking);
        // Five applications meet a limit of 3, so armor stops at 3 times 5, which is 15.
        for (int i = 0; i < 5; i++)
            fighter.System.ApplyEffectToSelf(effect);

        foreach (float expected in new float[] { 15, 10, 5, 0 })
        {
            Assert.Equal(expected, fighter[Attr.Health.Armor]);
            // Slightly more than the duration of 1, so one stack falls off per pass. The timer
            // restarts at each change of the stack, and the armor reads 15, 10, 5 and 0.
            Run(1.1f);
        }
        Assert.Empty(fighter.System.GameplayEffectSystem.AppliedEffects);
    }

    [Fact]
    public void An_overflow_applies_its_effects_and_can_clear_the_stack()
    {
        var fighter = Spawn();
        var burst = Effect(new InstantPolicy(), Add, 100);
        var effect = Effect(new DurationalPolicy(9), Add, 1, new() { StackLimitCount = 2, OverflowEffects = [burst], IsClearStackOnOverflow = true });
        // The third application exceeds the limit of 2. It sets off the burst of 100 and clears
        // the stack, so armor ends at exactly 100 and not at 102.
        for (int i = 0; i < 3; i++)
            fighter.System.ApplyEffectToSelf(effect);

        Assert.Equal(100, fighter[Attr.Health.Armor]);
        Assert.Empty(fighter.System.GameplayEffectSystem.AppliedEffects);
    }

    [Fact]
    public void A_periodic_effect_drops_the_overshoot_and_ends_after_its_last_interval()
    {
        var fighter = Spawn();
        fighter.System.ApplyEffectToSelf(new GameplayEffectSO { Policy = new PeriodicPolicy(3, 1, [Effect(new InstantPolicy(), Add, 1)]) });

        // Eight steps of 0.4 make 3.2 seconds, but the effect has fired twice, not three times.
        // Each interval of 1 is reached at 1.2, on the third step, and the extra 0.2 is dropped,
        // so it fires on steps 3, 6 and 9.
        Step(8, 0.4f);
        Assert.Equal(2, fighter[Attr.Health.Armor]);
        // Step 9 brings the third and last execution. The many steps after it show that the effect
        // has ended and adds nothing more.
        Step(20, 0.4f);
        Assert.Equal(3, fighter[Attr.Health.Armor]);
    }

    [Fact]
    public void A_counter_effect_takes_back_what_it_granted()
    {
        var fighter = Spawn();
        var policy = new SignalledPolicy();
        fighter.System.ApplyEffectToSelf(
            new GameplayEffectSO { Policy = policy, AdditionApplyEffects = [new GrantTagOnApplying { Tags = [Tags.Buff.Shield] }] });

        // The counter starts at 2, so the first signal leaves the tag in place and the second ends
        // the effect.
        policy.Signal!();
        Assert.True(fighter.Has(Tags.Buff.Shield));
        policy.Signal();
        Assert.False(fighter.Has(Tags.Buff.Shield));
        // Removing the last handler from a delegate leaves null, so this proves that the ended
        // effect has unsubscribed.
        Assert.Null(policy.Signal);
    }

    [Fact]
    public void A_timed_state_restarts_when_applied_again_and_loses_no_time_to_other_removals()
    {
        var fighter = Spawn();
        fighter.Apply("Buff/GE_Freeze");
        // The second freeze comes 1.5 seconds into the first. Without a restart the state would
        // end during the next run of 1.9 seconds; with one it lasts through that run and is gone
        // 0.2 seconds later.
        Run(1.5f);
        fighter.Apply("Buff/GE_Freeze");
        var effects = fighter.System.GameplayEffectSystem;
        // Other effects come and go a hundred times, once by tag and once by spec in each pass,
        // while the freeze is running. None of these removals may cost it time.
        for (int i = 0; i < 100; i++)
        {
            fighter.Apply("State/GEState_Moving");
            UBPFL_GAS.RemoveGEByTag(fighter, "State.Moving");
            fighter.Apply("State/GEState_Moving");
            effects.RemoveEffect(effects.FindEffectByDef(GE.Load("State/GEState_Moving"))!.Spec);
        }

        Run(1.9f);
        Assert.True(fighter.Has(Tags.Buff.Freeze));
        Run(0.2f);
        Assert.Empty(fighter.System.TagSystem.GrantedTags);
    }

    [Fact]
    public void A_lasting_state_applies_once_and_its_override_outlives_later_modifiers()
    {
        var hero = Spawn();
        hero[Attr.Movement.MoveSpeed] = 500;
        hero[Attr.Movement.ShootingMoveSpeed] = 300;
        hero.Apply("State/GEState_Shooting");
        // The second application must not add another entry: the count of 2 below is this state
        // and the multiplier, and a single removal by tag is enough to lift the override.
        hero.Apply("State/GEState_Shooting");
        // The factor of 2 arrives after the override, yet the speed stays at the shooting speed of
        // 300. Once the override is gone the factor shows: 500 times 2 is 1000.
        UBPFL_GAS.ApplyGEToSelf(hero, Recipe(new InfinitePolicy()).Multiplies(Attr.Movement.MoveSpeed).Build(), 2);
        Step();
        Assert.Equal((300, 2), (hero[Attr.Movement.MoveSpeed], hero.System.GameplayEffectSystem.AppliedEffects.Count));

        UBPFL_GAS.RemoveGEByTag(hero, "State.Shooting");
        Assert.Equal(1000, hero[Attr.Movement.MoveSpeed]);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void In_the_kit_a_multiplier_is_always_a_factor(bool instant, bool isFixed)
    {
        var fighter = Spawn();
        fighter[Attr.Health.Armor] = 10;
        var effect = Recipe(instant ? new InstantPolicy() : new InfinitePolicy()).Multiplies(Attr.Health.Armor, isFixed ? 1.5f : Amount.Caller);

        // With a fixed factor the caller's 99 must be ignored; otherwise the caller supplies the
        // 1.5. All four rows expect 10 times 1.5, whereas adding the amount would give 11.5.
        UBPFL_GAS.ApplyGEToSelf(fighter, effect.Build(), isFixed ? 99 : 1.5f);
        Assert.Equal(15, fighter[Attr.Health.Armor]);
    }

    [Fact]
    public void The_kit_rejects_effects_that_would_fail_in_silence()
    {
        EffectRecipe[] unsound =
        [
            Recipe(new InstantPolicy()).Grants(Tags.State.Dead),
            Recipe(new InfinitePolicy()).Sets(Attr.Health.Armor, 0),
            Recipe(new InfinitePolicy()).Sets(Attr.Health.Armor).Adds(Attr.Health.MaxHealth),
            Recipe(new InfinitePolicy()).Adds(Attr.Mecha.Energy, Amount.Named(Computations.MechaEnergy)),
        ];
        // The recipes are put together outside the assertion, so the exception has to come from
        // Build and not from the calls that describe the effect.
        Assert.All(unsound, recipe => Assert.Throws<InvalidOperationException>(recipe.Build));
    }

    [Fact]
    public void A_timed_effect_from_another_actor_lives_on_its_target()
    {
        var (source, target) = (Spawn(), Spawn());
        UBPFL_GAS.ApplyHitGE(source, target, GE.Load("Buff/GE_Freeze"), 0, default, default);

        Assert.True(target.Has(Tags.Buff.Freeze));
        Assert.False(source.Has(Tags.Buff.Freeze));
        Assert.Empty(source.System.GameplayEffectSystem.AppliedEffects);
    }

    [Fact]
    public void A_pooled_actor_starts_each_life_with_its_default_tags_and_no_effects()
    {
        SceneObject.Create("Pool").Add(new ItemPool { templateObject = new Template("Fighter", BuildCrystal) });
        var fighter = (Fighter)ItemPool.Spawn("Fighter")!;
        Assert.Equal([Tags.State.Crystal], fighter.System.TagSystem.GrantedTags);

        var removed = new List<TagSO>();
        fighter.System.TagSystem.TagRemoved += removed.AddRange;
        fighter.Apply("State/GEState_Dead");
        fighter.System.TagSystem.AddTag(Tags.Identity.Boss);
        fighter.Release();
        // Release reports the tag that came from an effect. The Boss tag added by hand and the
        // default Crystal tag raise no removal event.
        Assert.Equal([Tags.State.Dead], removed);

        // An ice shot freezes what it has just killed.
        fighter.Apply("Buff/GE_Freeze");
        // The pool must hand back the same actor, or the checks below would say nothing about what
        // a former life leaves behind.
        Assert.Same(fighter, ItemPool.Spawn("Fighter"));
        Assert.Equal([Tags.State.Crystal], fighter.System.TagSystem.GrantedTags);
        Assert.Empty(fighter.System.GameplayEffectSystem.AppliedEffects);

        static SceneObject BuildCrystal()
        {
            var root = Fighter.Build(Layers.Item);
            root.Require<AbilitySystemComponent>().TagSystem.DefaultTags.Add(Tags.State.Crystal);
            return root;
        }
    }

    /// <summary>
    /// Armor tells the outcomes apart: 1 means replaced, 10 means the replacement failed its chance
    /// and left the old effect alone, and 11 would mean that both are active.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0, 10)]
    public void An_effect_that_passes_its_chance_replaces_the_one_it_names(bool byTag, float chance, float armor)
    {
        var fighter = Spawn();
        var old = Effect(new InfinitePolicy(), Add, 10);
        old.EffectTag = Tags.Buff.Freeze;
        var replacement = Effect(new InfinitePolicy(), Add, 1);
        replacement.ApplicationConditions = [new ChanceToApply(chance)];
        replacement.AdditionApplyEffects = byTag
            ? [new RemoveOtherEffectOnAppliedByTags { Tags = [Tags.Buff.Freeze] }]
            : [new RemoveOtherEffectOnAppliedByDef { EffectDefs = [old] }];

        fighter.System.ApplyEffectToSelf(old);
        fighter.System.ApplyEffectToSelf(replacement);
        Assert.Equal(armor, fighter[Attr.Health.Armor]);
        Assert.Single(fighter.System.GameplayEffectSystem.AppliedEffects);
    }

    [Theory]
    [InlineData("expiring")]
    [InlineData("by its spec")]
    [InlineData("by its tag")]
    [InlineData("at its index")]
    [InlineData("cleared")]
    [InlineData("all removed")]
    public void An_applied_effect_is_ticked_and_the_system_rests_once_the_last_leaves(string leaving)
    {
        var fighter = Spawn();
        var effects = fighter.System.GameplayEffectSystem;
        var timed = Effect(new DurationalPolicy(1), Add, 5);
        timed.EffectTag = Tags.Buff.Freeze;
        // Frames without an effect bring the system to rest, which is the state that the first
        // application has to wake it from.
        Step(2);
        Assert.True(effects.RestsInFrame, "An actor without effects is visited in every frame.");

        // Twice, so that waking from a rest is tried as well as the first application.
        for (int round = 0; round < 2; round++)
        {
            fighter.System.ApplyEffectToSelf(timed);
            Assert.False(effects.RestsInFrame);
            Run(0.5f);
            Assert.Equal(5, fighter[Attr.Health.Armor]);
            // Each way out must end in the same state. Index 0 is the right one because the timed
            // effect is the sole one applied; expiring needs 0.6 more seconds, as 0.5 of its 1
            // second has passed.
            switch (leaving)
            {
                case "expiring": Run(0.6f); break;
                case "by its spec": effects.RemoveEffect(effects.AppliedEffects[0].Spec); break;
                case "by its tag": UBPFL_GAS.RemoveGEByTag(fighter, "Buff.Freeze"); break;
                case "at its index": effects.RemoveEffectAtIndex(0); break;
                case "cleared": effects.ClearEffects(); break;
                case "all removed": effects.RemoveAllEffects(); break;
                default: throw NoSuchRow(leaving);
            }

            // An effect that had stopped ticking would never have expired.
            Assert.Empty(effects.AppliedEffects);
            // The list is empty at once, while the rest is looked for after one more frame.
            Step();
            Assert.Equal(0, fighter[Attr.Health.Armor]);
            Assert.True(effects.RestsInFrame, $"The system is still visited after its last effect left ({leaving}).");
        }
    }

    /// <summary>
    /// The factory returns the same policy instance each time it is called, so effects built from
    /// one recipe share it.
    /// </summary>
    private static EffectRecipe Recipe(IGameplayEffectPolicy policy) => new("Test", () => policy);

    private sealed class SignalledPolicy() : CounterPolicy(counter: 2, stackPerActive: 1)
    {
        public Action? Signal;

        /// <summary>
        /// Subscribing and unsubscribing name the same method of the same effect. Delegates compare
        /// by target and method, so the removal finds the handler added here.
        /// </summary>
        public override void RegistCounterEvent(CounterGameplayEffect effect) => Signal += effect.ReduceCounterEvent;

        public override void RemoveCounterEvent(CounterGameplayEffect effect) => Signal -= effect.ReduceCounterEvent;
    }
}
