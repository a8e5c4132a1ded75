using Vorhaven.Content.Abilities;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Bits;

/// <summary>The templates of one bit.</summary>
public readonly record struct BitRecipe(string Id, string Template)
{
    private string ItemTemplate => $"BP_{Id}Item";

    /// <summary>The bit itself. It is given its identifier, an ability system, its fire ability and the name of its items.</summary>
    /// <param name="fire">One of <see cref="BitFire"/>, or none for a bit that paces itself.</param>
    public BitRecipe Carrier(string? fire, Func<SceneObject> build)
    {
        var (id, items) = (Id, ItemTemplate);
        Pooled.Template($"{BitFolder.Name}/{Template}", () =>
        {
            var root = build().With(new AbilitySystemComponent());
            var bit = root.Require<ABitBase>();
            bit.WeaponID = id;
            bit.GA_FireClass = fire is null ? null : GA.Load(fire);
            if (bit is BP_BitHasItems { ItemClass: "" } carrier)
                carrier.ItemClass = items;
            return root;
        });
        return this;
    }

    /// <summary>What the bit carries or places, named "BP_(id)Item" unless the game expects another name.</summary>
    public BitRecipe Item(Func<SceneObject> build, string? template = null)
    {
        Pooled.Template($"{BitFolder.Name}/{template ?? ItemTemplate}", build);
        return this;
    }
}
