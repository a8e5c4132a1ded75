using Vorhaven.Engine;
using Vorhaven.Game.Abilities;

namespace Vorhaven.Content.Abilities;

/// <summary>Declares gameplay effects, a line each. Paths are relative to the effect folder. See docs/content.md.</summary>
public static class GE
{
    /// <summary>Changes base values once and for good: damage, pickups, upgrades.</summary>
    public static EffectRecipe Instant(string path) => Declare(path, () => new InstantPolicy());

    /// <summary>Sets base values to the caller's magnitude.</summary>
    public static EffectRecipe Setter(string path, params AttributeSO[] attributes) =>
        attributes.Aggregate(Instant(path), (recipe, attribute) => recipe.Sets(attribute));

    /// <summary>Holds for some seconds. Applying it again restarts the time and keeps the first magnitude.</summary>
    public static EffectRecipe Timed(string path, float seconds) =>
        Declare(path, () => new DurationalPolicy(seconds, new ReduceAllStacks(), isResetOnStackChange: true));

    /// <summary>Grants a tag until it is removed by that tag. Applying it again does nothing.</summary>
    public static EffectRecipe State(string path, TagSO tag) => Lasting(path).Grants(tag).Unless(tag);

    /// <summary>Holds for the actor's life, once per application. For bonuses that must follow a tag or an attribute.</summary>
    public static EffectRecipe Lasting(string path) => Declare(path, () => new InfinitePolicy());

    /// <summary>A declared effect, for the field of a template or another asset.</summary>
    public static GameplayEffectSO Load(string path) => Assets.Require<GameplayEffectSO>(UBPFL_Asset.EffectFolder + path);

    private static EffectRecipe Declare(string path, Func<IGameplayEffectPolicy> policy)
    {
        var recipe = new EffectRecipe(path[(path.LastIndexOf('/') + 1)..], policy);
        Assets.Register(UBPFL_Asset.EffectFolder + path, recipe.Build);
        return recipe;
    }
}
