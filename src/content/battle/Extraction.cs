/*
 * Registers what the extraction needs: the dropship with its two turrets, the fence that rings the
 * field, the extraction point that holds the fence, and a short item vacuum. The models are
 * registered under paths, and the templates look them up by the same paths when they are built.
 * Dropship does not contain its turrets; its mounts name the templates that AddTurret registers,
 * and the turret's type is the link between the two.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Combat;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Battle;

/// <summary>The dropship, and the fence around the battlefield.</summary>
public sealed class Extraction : IContentPack
{
    private const string ShipModel = "Models/Ships/Dropship", FenceModel = "Models/Ships/Fence";
    private const float FieldRadius = 100;
    private const int FencePosts = 120;

    // The ship comes from the west, nose first, which turns its ramp to the players in the south.
    private const float Heading = 90;

    public void Register()
    {
        Assets.Register(ShipModel, DropshipModel.Ship, keep: true);
        Assets.Register(FenceModel, Fence, keep: true);
        // A fixed amount, so the magnitude passed by the caller plays no part. The range grows by
        // 25000 for three seconds, and a second application restarts the time instead of adding
        // another 25000.
        GE.Timed("Items/GE_ItemVacuum", seconds: 3).Adds(Attr.Collect.PickupRange, 25000);
        Pooled.Template("Gameplay/BP_Dropship", Dropship).Preset();
        AddTurret<BP_DropshipRifle>("DropshipRifle", barrels: 4, "BP_BulletRifle", "Gun_Turret");
        AddTurret<BP_DropshipBurst>("DropshipBurst", barrels: 2, "BP_BulletBurst", "Gun_BurstGun");
        Assets.RegisterTemplate("Prefabs/Gameplay/BP_ExtractionPoint", () =>
            new SceneObject("BP_ExtractionPoint").With(new BP_ExtractionPoint()).With(ModelObjects.Create(FenceModel, "Boundary")));
    }

    private static SceneObject Dropship()
    {
        // The model lists only the right-hand hubs, so each is paired with its mirror image: two
        // hubs give four fans.
        var fans = DropshipModel.Fans.SelectMany(hub => new Vector3[] { hub, hub with { X = -hub.X } }).ToList();
        var body = ModelObjects.Create(ShipModel).Turned(yaw: Heading)
            .With(fans.Select(hub => Fx.Thruster(FxColors.Hero).At(hub - Vector3.UnitY * 0.4f).Turned(pitch: 90).Scaled(1.6f)))
            .With(Mount<BP_DropshipRifle>(DropshipModel.NoseMount), Mount<BP_DropshipBurst>(DropshipModel.TailMount));
        // The dust hangs under Scene, outside the turned body, so the heading is applied to each
        // hub by hand. The hub (3.3, 3.3, 3.1) thus gives a ring at (3.1, 0, -3.3). Without the
        // turn the rings would miss the fans.
        var downwash = fans.Select(hub =>
            Fx.DustRing(count: 8).Every(0.35f).At(Rotations.FromYaw(Heading).Rotate(hub).Flat()).Scaled(2.4f));

        // Only the body is turned by Heading. Both boxes are given in unturned axes, which is why
        // their long side runs along x although the model's runs along z.
        return new SceneObject("BP_Dropship").OnLayer(Layers.Pickups)
            .With(new BP_Dropship(),
                new BoxCollider { Size = new Vector3(11, 4, 5.4f), Center = new Vector3(0, 2, -0.7f), IsTrigger = true })
            .With(
                new SceneObject("Root").With(Sound("Ship_Arrive", loop: false), Sound("Loop_Engine", loop: true)).With(body),
                new SceneObject("Scene").With(downwash),
                Markings.Zone(FxColors.Hero, radius: 8).Named("RangeDecal"),
                new SceneObject("RangeBox").With(
                    new BoxCollider
                    {
                        Size = new Vector3(13, 4, 8), Center = Vector3.UnitY * 2, Touches =
                        LayerMask.Of(Layers.Player)
                    }));
    }

    /// <summary>
    /// The id names the model, but the template takes the name of T, and Mount builds its template
    /// name from T as well. A mount thus finds its turret only if AddTurret was called with the
    /// same type.
    /// </summary>
    private static void AddTurret<T>(string id, int barrels, string bullet, string sound) where T : DropshipTurret, new()
    {
        string model = "Models/Ships/" + id;
        Assets.Register(model, () => DropshipModel.Turret(barrels), keep: true);
        Pooled.Template("Weapon/" + typeof(T).Name, () => Armory.Weapon(typeof(T).Name, id, new T())
            .With(ModelObjects.Create(model), Armory.Shooter(bullet).At(0, 0.28f, 1.5f).With(Armory.Report(sound, FxColors.Hero))));
    }

    private static SceneObject Mount<T>(Vector3 place) where T : DropshipTurret =>
        new SceneObject("Mount").At(place).With(new SpawnActor { path = "Weapon", templateName = typeof(T).Name });

    /// <summary>
    /// A looping sound is placed in space at half volume and fades with distance; a single one
    /// plays at full volume wherever the listener is. Both start as soon as their object is
    /// enabled.
    /// </summary>
    private static AudioSource Sound(string clip, bool loop) => new()
    {
        Clip = SoundLibrary.Clip(clip),
        Group = Assets.Require<VHGameData>(GameDataContent.Path).SfxClass,
        PlayOnEnable = true,
        Loop = loop,
        Volume = loop ? 0.5f : 1,
        SpatialBlend = loop ? 1 : 0,
        MaxDistance = 60,
    };

    private static Model Fence() => ModelBuilder.Make(m => m.Around(FencePosts, _ =>
    {
        // Half the gap between posts: π × 100 / 120 = 2.62. Each post draws its rails this far to
        // both sides, where they meet those of its neighbours.
        double half = Math.PI * FieldRadius / FencePosts;
        using var post = m.At((0, 0, FieldRadius));
        m.Lathe(default, Paints.Carbon, 5, (0.4, 0), (0.2, 0.4), (0.13, 1.7));
        m.Shard((0, 1.7, 0), (0, 2.3, 0), 0.2, Paints.RedGlow, sides: 4);
        // The rails' outer ends lean 0.035 inwards, because the middle of a straight span lies
        // nearer the centre than the posts do: 100 × (1 - cos 1.5°) = 0.034. Another radius or
        // number of posts needs another value.
        foreach (double height in (double[])[0.05, 0.8, 1.45])
            m.Mirror(() => m.Rod((0, height, 0), (half, height, -0.035), 0.04, 0.04, Paints.RedGlow, sides: 3));
    }));
}
