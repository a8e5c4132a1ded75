using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Abilities;

// Tags, abilities and effects on single actors. An actor without an ability system is passed over in silence.
public static partial class UBPFL_GAS
{
    private const string AuraCategory = "EnergyAura";

    public static bool HasTag(AActor? Actor, string Tag) => SystemOf(Actor) is { } system && GASTool.ContainsTag(system, Tag);

    public static void AddTag(AActor? Actor, string Tag) => SystemOf(Actor)?.TagSystem.AddTag(VHGameplayTags.GetTag(Tag));

    public static void RemoveTag(AActor? Actor, string Tag) => SystemOf(Actor)?.TagSystem.RemoveTag(VHGameplayTags.GetTag(Tag));

    public static void RemoveGEByTag(AActor? Actor, string Tag) =>
        SystemOf(Actor)?.GameplayEffectSystem.ExpireEffectWithTagImmediately(VHGameplayTags.GetTag(Tag));

    /// <summary>Every actor has the empty category and the category "None".</summary>
    public static bool HasCategoryTag(AActor? Actor, string? Tag) =>
        Util.IsNone(Tag) || Actor?.GetActorComponent<UAC_CategoryTag>()?.HasTag(Tag) == true;

    public static void ApplyGAOnce(AActor? Actor, AbilitySO? AbilityClass, float Level)
    {
        if (SystemOf(Actor) is { } system)
            GASTool.GiveAbilityAndActivateOnce(system, AbilityClass, Level);
    }

    public static void ApplyGEToSelf(AActor? Actor, GameplayEffectSO? GEClass, float Magnitude = 0) =>
        ApplyGEMagnitudeToSelf(Actor, GEClass, Magnitude);

    public static void ApplyGEMagnitudeToSelf(AActor? Actor, GameplayEffectSO? GEClass, float Magnitude)
    {
        if (GEClass == null || SystemOf(Actor) is not { } system)
            return;
        if (InstantApplication.Suits(GEClass))
        {
            InstantApplication.Run(system, system, GEClass, Magnitude, hit: null);
            return;
        }
        var spec = system.MakeOutgoingSpec(GEClass);
        GASTool.UpdateModifiers(spec, Magnitude);
        system.ApplyEffectToSelf(spec);
    }

    /// <summary>Applies the effect with its own magnitudes; the level changes nothing.</summary>
    public static void ApplyGELevelToSelf(AActor? Actor, GameplayEffectSpec? spec, float level) =>
        SystemOf(Actor)?.ApplyEffectToSelf(spec);

    /// <inheritdoc cref="ApplyGELevelToSelf(AActor?, GameplayEffectSpec?, float)"/>
    public static void ApplyGELevelToSelf(AActor? Actor, GameplayEffectSO? GEClass, float level)
    {
        if (GEClass != null)
            SystemOf(Actor)?.ApplyEffectToSelf(GEClass);
    }

    public static void ApplyGEByData(AActor? Actor, FGEData Data)
    {
        if (HasCategoryTag(Actor, Data.Tag))
            ApplyGEMagnitudeToSelf(Actor, Data.GEClass, Data.Magnitude);
    }

    /// <summary>Applies an effect afresh to the hero and to all he carries of one category, the energy aura excepted.</summary>
    public static void ApplyGEToHero(
        AActor Actor, TagSO[] removeTags, GameplayEffectSO? GEClass, float magnitude, string? CategoryTag)
    {
        foreach (var part in Actor.SceneObject.GetAllInChildren<AActor>())
        {
            // The player state shares the hero's ability system, which would get the effect twice.
            if (SystemOf(part) is not { } system || part is APlayerState)
                continue;
            if (HasCategoryTag(part, AuraCategory) || !HasCategoryTag(part, CategoryTag))
                continue;
            system.TagSystem.RemoveTags(removeTags);
            foreach (var tag in removeTags)
                system.GameplayEffectSystem.ExpireEffectWithTagImmediately(tag);
            ApplyGEMagnitudeToSelf(part, GEClass, magnitude);
        }
    }

    /// <summary>An effect that lives on joins the target's list, whoever its source is.</summary>
    public static ActiveGameplayEffect ApplyGameplayEffectSpecToTarget(
        GameplayEffectSpec? inSpec, AbilitySystemComponent target, float Magnitude)
    {
        if (inSpec == null || !target.Admits(inSpec))
            return new ActiveGameplayEffect();
        var effect = inSpec.CreateActiveEffectSpec();
        GASTool.UpdateModifiers(inSpec, Magnitude);
        inSpec.CalculateModifierMagnitudes();
        return target.Activate(effect);
    }

    private static AbilitySystemComponent? SystemOf(AActor? actor) =>
        (actor.OrNone() as IAbilitySystemInterface)?.GetAbilitySystemComponent();
}
