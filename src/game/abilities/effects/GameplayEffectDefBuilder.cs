/*
 * Gathers the parts of an effect definition through chained With calls, each of which replaces
 * what an earlier call gave for that part. Build then creates the definition from the current
 * values and leaves the builder as it was, so it can build again.
 */
namespace Vorhaven.Game.Abilities;

/// <summary>Collects the parts of a <see cref="GameplayEffectDef"/>; what is not given makes an empty instant effect.</summary>
public sealed class GameplayEffectDefBuilder
{
    private string name = "";
    private TagSO? effectTag;
    private IGameplayEffectPolicy policy = new InstantPolicy();
    private EffectDetails effectDetails = new();
    private StackingDetails stackingDetails;
    private IAdditionApplyEffect[] addOns = [];
    private EffectExecutionSO?[] executions = [];
    private IEffectCondition?[] conditions = [];

    public GameplayEffectDefBuilder WithName(string value) => Set(out name, value);

    public GameplayEffectDefBuilder WithEffectTag(TagSO? value) => Set(out effectTag, value);

    public GameplayEffectDefBuilder WithPolicy(IGameplayEffectPolicy value) => Set(out policy, value);

    public GameplayEffectDefBuilder WithEffectDetails(EffectDetails value) => Set(out effectDetails, value);

    public GameplayEffectDefBuilder WithStackingDetails(StackingDetails value) => Set(out stackingDetails, value);

    /// <summary>
    /// The array is copied because a caller may pass one of its own and change it later.
    /// </summary>
    public GameplayEffectDefBuilder WithAdditionApplyEffects(params IAdditionApplyEffect[] values) => Set(out addOns, [.. values]);

    public GameplayEffectDefBuilder WithCustomExecutions(params EffectExecutionSO?[] values) => Set(out executions, [.. values]);

    public GameplayEffectDefBuilder WithApplicationConditions(params IEffectCondition?[] values) => Set(out conditions, [.. values]);

    public GameplayEffectDef Build()
    {
        var definition = new GameplayEffectDef(name, effectTag, policy, effectDetails, stackingDetails);
        // The arrays are copied once more, so two definitions from one builder do not share them.
        // The policy object is shared by both.
        definition.SetAdditionApplyEffects([.. addOns]);
        definition.SetCustomExecutions([.. executions]);
        definition.SetApplicationConditions([.. conditions]);
        return definition;
    }

    /// <summary>
    /// The out parameter writes straight into the caller's field, and returning the builder makes
    /// the chaining work.
    /// </summary>
    private GameplayEffectDefBuilder Set<T>(out T part, T value)
    {
        part = value;
        return this;
    }
}
