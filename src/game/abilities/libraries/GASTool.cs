using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

/// <summary>Finds effects, tags and abilities by name, and writes a caller's magnitude into an effect.</summary>
public static class GASTool
{
    private static readonly Dictionary<string, GameplayEffectSO> dicEffect = [];
    private static GameplayEffectDef? heatRegen, nanoRepair;

    static GASTool() => ProcessState.OnReset(() =>
    {
        dicEffect.Clear();
        heatRegen = nanoRepair = null;
    });

    /// <summary>Null, without a log line, when there is no such effect. Cheap enough for every frame.</summary>
    public static GameplayEffectSO? GetGameplayEffect(string path)
    {
        if (dicEffect.TryGetValue(path, out var effect))
            return effect;
        effect = Assets.Load<GameplayEffectSO>(UBPFL_Asset.EffectFolder + path);
        if (effect != null)
            dicEffect[path] = effect;
        return effect;
    }

    public static ModifierComputationSO? GetModifier(string path) =>
        Assets.Load<ModifierComputationSO>(UBPFL_Asset.ModifierFolder + path);

    public static bool ContainsTag(AbilitySystemComponent component, string tag) =>
        component.TagSystem.HasTag(VHGameplayTags.GetTag(tag));

    public static void AddTag(AbilitySystemComponent component, string tag) =>
        component.TagSystem.AddTag(VHGameplayTags.GetTag(tag));

    public static void RemoveTag(AbilitySystemComponent component, string tag) =>
        component.TagSystem.RemoveTag(VHGameplayTags.GetTag(tag));

    /// <summary>The first granted ability that this event triggers.</summary>
    public static VHGameplayAbility? GetAbilityByTag(AbilitySystemComponent component, TagSO? eventTag) =>
        component.AbilitySystem.GrantedAbilities.FirstOrDefault(ability => IsTriggeredBy(ability, eventTag)) as VHGameplayAbility;

    /// <summary>Tries to activate every granted ability that this event triggers.</summary>
    public static void HandleGameplayEvent(AbilitySystemComponent component, TagSO? eventTag)
    {
        // By index, since an activation may grant or remove abilities.
        var granted = component.AbilitySystem.GrantedAbilities;
        for (int i = 0; i < granted.Count; i++)
        {
            if (IsTriggeredBy(granted[i], eventTag))
                component.AbilitySystem.TryActiveAbility(granted[i]);
        }
    }

    public static void TryActivateAbilityByTag(AbilitySystemComponent component, TagSO? eventTag) =>
        HandleGameplayEvent(component, eventTag);

    public static void TryActivateAbilityByClass(AbilitySystemComponent component, AbilitySO? abilitySO)
    {
        var granted = component.AbilitySystem.GrantedAbilities;
        for (int i = 0; i < granted.Count; i++)
        {
            if (granted[i].AbilityDef == abilitySO)
                component.AbilitySystem.TryActiveAbility(granted[i]);
        }
    }

    /// <summary>Grants an ability and writes its level. No asset grants nothing.</summary>
    public static VHGameplayAbility? GiveAbility(AbilitySystemComponent component, AbilitySO? abilitySO, float level)
    {
        var ability = abilitySO == null ? null : component.AbilitySystem.GiveAbility(abilitySO) as VHGameplayAbility;
        ability?.Magnitude = level;
        return ability;
    }

    /// <summary>Grants, activates and ends an ability in one go. The timers that it started run on.</summary>
    public static void GiveAbilityAndActivateOnce(AbilitySystemComponent component, AbilitySO? abilitySO, float level)
    {
        if (GiveAbility(component, abilitySO, level) is { } ability && component.AbilitySystem.TryActiveAbility(ability))
            ability.EndAbility();
    }

    /// <summary>
    /// Hands a caller's magnitude to an effect. For Multiply and Divide it is always a factor. A computation other than the
    /// fixed one and the caller's own reads it from the shared definition, where the next application overwrites it.
    /// </summary>
    public static void UpdateModifiers(GameplayEffectSpec effect, float Magnitude)
    {
        bool instant = effect.EffectDef?.Policy is InstantPolicy;
        var modifiers = effect.EffectDefDetails.Modifiers;
        for (int i = 0; i < modifiers.Length; i++)
        {
            ref var modifier = ref modifiers[i];
            bool scales = modifier.OperationType is EAttributeModifierOperationType.Multiply or EAttributeModifierOperationType.Divide;
            float magnitude = scales && !instant ? Magnitude - 1 : Magnitude;

            modifier.ModifierMagnitude ??= VHGameData.Get().EvaluatedModify;
            if (modifier.ModifierMagnitude is EvaluatedModify)
                effect.Modifiers[i].EvaluatedMagnitude = magnitude;
            else if (modifier.ModifierMagnitude is not ScalableFloat)
                modifier.Value = magnitude;
        }
    }

    /// <summary>Cools a weapon ten times a second, for ever.</summary>
    public static GameplayEffectDef GE_HeatRegen() =>
        heatRegen ??= Regeneration("GE_HeatRegen", 0.1f, "TickEffect", "OverheatSet.HeatValue", "HeatRecoveryBased");

    /// <summary>Regenerates health once a second, for ever.</summary>
    public static GameplayEffectDef GE_NanoRepairEffect() =>
        nanoRepair ??= Regeneration("GE_NanoRepairEffect", 1, "NanoRepairEffect", "HealthSet.Health", "HealthRegenRateBased");

    private static bool IsTriggeredBy(AbilitySpec ability, TagSO? eventTag) =>
        eventTag != null && ability is VHGameplayAbility candidate && candidate.Asset.trigger == eventTag;

    private static GameplayEffectDef Regeneration(string name, float interval, string tickName, string attribute, string computation)
    {
        var change = new EffectAttributeModifier(
            AttributesLibrary.GetAttribute(attribute), EAttributeModifierOperationType.Add, GetModifier(computation));
        var tick = new GameplayEffectDefBuilder().WithName(tickName).WithEffectDetails(new EffectDetails { Modifiers = [change] }).Build();
        return new GameplayEffectDefBuilder().WithName(name).WithPolicy(new PeriodicPolicy(PeriodicPolicy.Endless, interval, [tick])).Build();
    }
}
