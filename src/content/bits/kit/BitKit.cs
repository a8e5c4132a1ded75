using Vorhaven.Content.Abilities;
using Vorhaven.Content.Models;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Bits;

/// <summary>Declares bits, and holds the words in which their templates are written. See docs/content.md.</summary>
public static class BitKit
{
    // The largest extent of a model on the stand at home, and the height of its middle.
    private const float ShowcaseSize = 1.3f, ShowcaseHeight = 1.2f;

    private const float HoverHeight = 2.3f;

    // None is on the camera's side, where it would hide the hero.
    private static readonly (float Yaw, float Distance)[] HoverSlots =
        [(25, 1.4f), (-70, 1.4f), (-115, 1.4f), (70, 1.4f), (115, 1.4f), (-25, 1.4f), (92, 2.1f), (-92, 2.1f), (47, 2.1f), (-47, 2.1f)];

    /// <summary>Registers a bit's icon, its model, that model's showcase and the ability "Bits/GA_Give(id)".</summary>
    /// <param name="give">For a bit with a giver of its own.</param>
    /// <param name="template">The name of the bit's template, unless it is "BP_(id)".</param>
    public static BitRecipe Add(
        string id, Symbol symbol, Color color, Action<ModelBuilder> draw, Func<VHGameplayAbilitySO>? give = null, string? template = null)
    {
        template ??= "BP_" + id;
        Icons.Add($"Icon/Bits/T_{id}", symbol.Badge(color, BadgeShape.Hexagon));
        AddModel(id, draw);
        Assets.RegisterTemplate($"Prefabs/HomeModel/BitsModel/BP_Model{id}", () => Showcase(id));
        GA.Add("Bits/GA_Give" + id, give ?? (() => new GA_GiveBitSO { BitClass = template }));
        return new BitRecipe(id, template);
    }

    /// <summary>A further model, for <see cref="Look"/>.</summary>
    public static void AddModel(string name, Action<ModelBuilder> draw) =>
        Assets.Register("Models/Bits/" + name, () => ModelBuilder.MakeProp(draw), keep: true);

    public static SceneObject Look(string model) => ModelObjects.Create("Models/Bits/" + model);

    /// <summary>The root of a bit or an item. The children are built after the actor, so name those it refers to beforehand.</summary>
    public static SceneObject Body(AActor actor, params ReadOnlySpan<SceneObject?> children) =>
        new SceneObject("Body").With(actor).With(children);

    /// <summary>A place over the hero that trails behind him. Ten slots keep the companions of different bits apart.</summary>
    public static SceneObject Hover(int slot, params ReadOnlySpan<SceneObject?> children) =>
        new SceneObject("Hover").At((Rotations.Heading(HoverSlots[slot].Yaw) * HoverSlots[slot].Distance).WithY(HoverHeight))
            .With(new SpringArm { bEnableCameraLag = true, fCameraLagSpeed = 12 }).With(children);

    /// <summary>Makes a collider the edge of an attack: a trigger that meets enemies and items only.</summary>
    public static T Blade<T>(T collider) where T : Collider
    {
        collider.IsTrigger = true;
        collider.Touches = UBPFL_GAS.layerAttack;
        return collider;
    }

    /// <summary>Shows one part until the bit evolves and another from then on; the body turns golden.</summary>
    public static SceneObject Swap(SceneObject? plain = null, SceneObject? evolved = null, SceneObject? body = null) =>
        new SceneObject("Look").With(new EvolvedLook { Plain = plain, Evolved = evolved, Body = body })
            .With(plain, evolved?.Inactive(), body);

    private static SceneObject Showcase(string id)
    {
        var look = Look(id);
        var bounds = look.Require<ModelRenderer>().Model.Mesh.Bounds;
        float scale = ShowcaseSize / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        return new SceneObject(id).With(look.Scaled(scale).At(Vector3.UnitY * ShowcaseHeight - bounds.Center * scale));
    }
}
