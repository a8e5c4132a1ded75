using Vorhaven.Content.Effects;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Items;

/// <summary>The pieces that the templates of scene items share.</summary>
internal static class Props
{
    public static readonly Color Mission = Color.Hex(0xFFD84A);

    /// <summary>An item that stands in the hero's way and stops his shots.</summary>
    public static SceneObject Solid(ItemBase item, float radius, float height, params SceneObject[] parts) =>
        new SceneObject("Item").OnLayer(Layers.Item)
            .With(item, CapsuleCollider.Standing(radius, MathF.Max(height, 2 * radius))).With(parts);

    /// <summary>A pillar of light over a glow on the ground, which says that something here is worth the walk.</summary>
    public static SceneObject Shine(Color color, float height = 4) => Fx.Beacon(color, height).At(0, 0.08f, 0)
        .Tuned("Pillar", pillar => pillar.Glow = 0.6f).Tuned("Sigil", glow => glow.Glow = 0.7f);

    public static SceneObject Ring(out Decal decal)
    {
        var ring = Markings.ProgressRing();
        decal = ring.Require<Decal>();
        // The item colours its ring, and a base colour would win over that.
        decal.Material = new Material("Ring");
        return ring;
    }

    /// <summary>The faint dial inside the ring of a work site, which scales it.</summary>
    public static SceneObject Site(Color color) => Markings.Zone(color.WithAlpha(0.22f), Markings.Unit * 0.85f, spin: 8);

    public static SceneObject Shadowless(this SceneObject model)
    {
        model.Require<MeshRenderer>().CastsShadow = false;
        return model;
    }
}
