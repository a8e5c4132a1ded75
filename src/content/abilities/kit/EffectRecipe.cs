using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>An effect in the making. It leaves out the settings that fail in silence, and rejects the mixtures that would.</summary>
public sealed class EffectRecipe(string name, Func<IGameplayEffectPolicy> makePolicy)
{
    private readonly List<(AttributeSO Attribute, EAttributeModifierOperationType Operation, Amount Amount)> changes = [];
    private readonly List<TagSO> granted = [], required = [], ignored = [];
    private readonly List<string> abilities = [];

    public EffectRecipe Adds(AttributeSO attribute, Amount amount = default) =>
        Change(attribute, EAttributeModifierOperationType.Add, amount);

    /// <summary>A fixed or caller's amount is a factor under every policy: 1.5 is +50 %.</summary>
    public EffectRecipe Multiplies(AttributeSO attribute, Amount factor = default) =>
        Change(attribute, EAttributeModifierOperationType.Multiply, factor);

    /// <summary>In a timed or lasting effect this truly divides only cooldowns; others lose the factor minus one.</summary>
    public EffectRecipe Divides(AttributeSO attribute, Amount factor = default) =>
        Change(attribute, EAttributeModifierOperationType.Divide, factor);

    public EffectRecipe Sets(AttributeSO attribute, Amount amount = default) =>
        Change(attribute, EAttributeModifierOperationType.Override, amount);

    /// <summary>The actor holds the tags while the effect lives. The first is also the tag by which the effect is removed.</summary>
    public EffectRecipe Grants(params TagSO[] tags) => Append(granted, tags);

    /// <summary>The actor has the ability while the effect lives.</summary>
    public EffectRecipe GrantsAbility(string path) => Append(abilities, path);

    /// <summary>Applies only to a target that holds all of these.</summary>
    public EffectRecipe Requires(params TagSO[] tags) => Append(required, tags);

    /// <summary>Does not apply to a target that holds any of these.</summary>
    public EffectRecipe Unless(params TagSO[] tags) => Append(ignored, tags);

    public GameplayEffectSO Build()
    {
        var policy = makePolicy();
        bool instant = policy is InstantPolicy;
        var modifiers = changes.Select(change => Modifier(change.Attribute, change.Operation, change.Amount, instant)).ToArray();
        bool holdsOverride = !instant && modifiers.Any(IsOverride);

        Reject(instant && granted.Count + abilities.Count > 0, "an instant effect cannot grant anything");
        Reject(holdsOverride && !modifiers.All(IsOverride), "a held override must be alone in its effect");
        Reject(holdsOverride && changes.Any(change => change.Amount.Fixed == 0), "a held override of 0 is no override");
        Reject(!instant && modifiers.Any(modifier => modifier.ModifierMagnitude is ExecCalculation),
            "damage, experience, gold and energy are computed for instant effects only");

        return new GameplayEffectSO
        {
            Name = name,
            Policy = policy,
            EffectTag = granted.FirstOrDefault(),
            // On the core channel any later modifier would cancel the override.
            EffectDetails = { Modifiers = modifiers, StackingType = holdsOverride ? EModifierType.External : EModifierType.Core },
            AdditionApplyEffects = [.. AddOns()],
            ApplicationConditions = required.Count + ignored.Count == 0
                ? []
                : [new TagRequirements(new() { RequireTags = [.. required], IgnoreTags = [.. ignored] })],
        };
    }

    private static bool IsOverride(EffectAttributeModifier modifier) =>
        modifier.OperationType == EAttributeModifierOperationType.Override;

    private static EffectAttributeModifier Modifier(
        AttributeSO attribute, EAttributeModifierOperationType operation, Amount amount, bool instant)
    {
        var computation = amount.Computation?.Invoke() ?? Computations.Load(Computations.Caller);
        bool isFraction = !instant && operation is EAttributeModifierOperationType.Multiply or EAttributeModifierOperationType.Divide;
        return new(attribute, operation, computation, (isFraction ? amount.Fixed - 1 : amount.Fixed) ?? 0);
    }

    private IEnumerable<IAdditionApplyEffect> AddOns()
    {
        if (granted.Count > 0)
            yield return new GrantTagOnApplying { Tags = [.. granted] };
        if (abilities.Count > 0)
            yield return new GrantAbilityOnApplying { Abilities = [.. abilities.Select(GA.Load)] };
    }

    private EffectRecipe Change(AttributeSO attribute, EAttributeModifierOperationType operation, Amount amount) =>
        Append(changes, (attribute, operation, amount));

    private EffectRecipe Append<T>(List<T> list, params T[] items)
    {
        list.AddRange(items);
        return this;
    }

    private void Reject(bool broken, string rule)
    {
        if (broken)
            throw new InvalidOperationException($"The effect {name} is unsound: {rule}.");
    }
}
