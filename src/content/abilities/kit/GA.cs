using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>Declares abilities, a line each. Paths are relative to the ability folder.</summary>
public static class GA
{
    public static AbilityRecipe Add<TAsset>(string path) where TAsset : VHGameplayAbilitySO, new() => Add(path, () => new TAsset());

    /// <summary>For an asset with fields of its own.</summary>
    public static AbilityRecipe Add(string path, Func<VHGameplayAbilitySO> create)
    {
        var recipe = new AbilityRecipe(path[(path.LastIndexOf('/') + 1)..], create);
        Assets.Register(UBPFL_Asset.AbilityFolder + path, recipe.Build);
        return recipe;
    }

    /// <summary>A declared ability, for the field of a template or another asset.</summary>
    public static VHGameplayAbilitySO Load(string path) => Assets.Require<VHGameplayAbilitySO>(UBPFL_Asset.AbilityFolder + path);
}

/// <summary>An ability asset in the making. It offers no blocking tags, since those block while an ability is merely granted.</summary>
public sealed class AbilityRecipe(string name, Func<VHGameplayAbilitySO> create)
{
    private Action<VHGameplayAbilitySO> setUp = asset => asset.Name = name;

    /// <summary>The gameplay event that activates it; also its ability tag.</summary>
    public AbilityRecipe On(TagSO trigger) => With(asset => asset.trigger = asset.Tags.AbilityTag = trigger);

    /// <summary>The owner holds these tags while it is active.</summary>
    public AbilityRecipe Holds(params TagSO[] tags) => With(asset => asset.Tags.ActivationTags = tags);

    /// <summary>Refused while the owner holds any of these.</summary>
    public AbilityRecipe Unless(params TagSO[] tags) => With(asset => asset.Tags.OwnerTags.IgnoreTags = tags);

    /// <summary>Seconds from its end until it may run again.</summary>
    public AbilityRecipe Cooldown(float seconds) => With(asset => asset.CooldownDuration = seconds);

    internal VHGameplayAbilitySO Build()
    {
        var asset = create();
        setUp(asset);
        return asset;
    }

    private AbilityRecipe With(Action<VHGameplayAbilitySO> step)
    {
        setUp += step;
        return this;
    }
}
