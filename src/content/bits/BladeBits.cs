/*
 * Declares four bits that hurt by contact: a saw wheel, a tethered star, a boomerang and a knife.
 * Each declaration joins an icon, a colour and a model with a builder for the carrier and one for
 * the items. The builders make new objects at each call and wire parts of the scene into the
 * fields of the game's components, so a part must be the same instance in the field and in the
 * tree. Tether and Hub supply the pieces that several bits share.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Bits.BitKit;

namespace Vorhaven.Content.Bits;

/// <summary>The bits that cut what they touch.</summary>
public sealed class BladeBits : IContentPack
{
    private const float FlightHeight = 0.8f;

    private static readonly Color Lime = Color.Hex(0xE8F860), Rose = Color.Hex(0xFF6A80);

    public void Register()
    {
        // The hub is created while the first argument of Body is evaluated and is read by the
        // second. C# evaluates arguments from left to right, so the order matters here and in the
        // other carriers.
        Add("HaloWheel", Symbols.Sawblade, FxColors.Hero, BladeModels.Saw, give: () => new GA_GiveHaloWheelSO())
            .Carrier(fire: null, () => Body(new BP_HaloWheel { root = Hub().As(out var hub) }, hub))
            .Item(() =>
            {
                // One collider serves as the component's field and as part of the object, so
                // whatever the item does to its field acts on the collider that really cuts.
                var edge = Blade(new SphereCollider { Radius = 0.55f });
                return Body(new BP_HaloWheelItem { mycollider = edge }, Look("HaloWheel"), Fx.Tail(FxColors.Hero, 0.35f, 0.2f)).With(edge);
            });

        Add("ElectromagneticBlade", Symbols.Shuriken, FxColors.Electric, BladeModels.Star)
            .Carrier(BitFire.Blades, () => Body(new BP_ElectromagneticBlade
            {
                root = Hub().As(out var hub),
                Arrow_Flying_Past_1_Cue = SoundLibrary.Clip("Arrow_Flying_Past_1_Cue"),
            }, hub))
            .Item(TetheredStar);

        Add("ElectromagneticBoomerang", Symbols.Boomerang, Lime, BladeModels.Boomerang)
            .Carrier(BitFire.Boomerangs, () => Body(new BP_ElectromagneticBoomerang
            {
                root = Hub().As(out var hub),
                Arrow_Flying_Past_2_Cue = SoundLibrary.Clip("Arrow_Flying_Past_2_Cue"),
            }, hub))
            .Item(Boomerang);

        Add("FlyKnife", Symbols.Knife, Rose, m => BladeModels.Knife(m, evolved: false))
            .Carrier(fire: null, () => Body(new BP_FlyKnife()))
            .Item(Knife);
        // Knife shows this second model beside the plain one and finds it by this name.
        AddModel("EvolvedFlyKnife", m => BladeModels.Knife(m, evolved: true));
    }

    private static SceneObject Hub() => new SceneObject("root").At(0, FlightHeight, 0);

    /// <summary>
    /// The box is one unit long and runs from z = 0 back to z = -1. Its near end therefore stays at
    /// the origin when z is scaled: a scale of 4 covers 0 to -4.
    /// </summary>
    private static SceneObject Tether() => new SceneObject("Line")
        .With(Blade(new BoxCollider { Size = new(0.4f, 1.4f, 1), Center = new(0, 0, -0.5f) }), new CapsuleColliderBind());

    private static SceneObject TetheredStar()
    {
        var edge = Blade(new SphereCollider { Radius = 0.65f });
        var line = Tether();
        // The bolt starts without length, and its points are in world space, so turning the blade
        // does not swing it round.
        var arc = Fx.Lightning(FxColors.Electric, length: 0);
        var (bolt, bends) = (arc.Require<PolyLine>(), arc.Require<Thunder>());
        (bolt.WorldSpace, bolt.Width, bolt.Glow, bends.Z) = (true, 0.13f, 1.3f, true);
        var blade = new BP_ElectromagneticBladeItem { mycollider = edge, linecollider = line.Require<CapsuleColliderBind>() };
        return Body(blade, Look("ElectromagneticBlade"), Fx.Crackle(FxColors.Electric, rate: 12).Scaled(0.7f), arc, line).With(edge);
    }

    /// <summary>
    /// The model's roll of -90 cancels the spinner's +90, so at rest it lies as it was modelled
    /// while the spinner's x axis points up. Spinner, tether and trail hang under one slider and
    /// travel together.
    /// </summary>
    private static SceneObject Boomerang()
    {
        // It spins about its x axis, which is stood upright here.
        var body = Fx.Group("Spinner", Look("ElectromagneticBoomerang").Turned(roll: -90)).Turned(roll: 90)
            .With(Blade(new SphereCollider { Radius = 0.7f }), new CapsuleColliderBind());
        // Length -1 lays the bolt along the tether's box, from 0 to -1, so both stretch alike when
        // the line is scaled.
        var line = Tether().With(Fx.Lightning(Lime, length: -1));
        // The bolt is a child of the line, hence the search among children; it must come after the
        // bolt has been added.
        line.GetInChildren<PolyLine>()!.Glow = 1.5f;
        var trail = Fx.Tail(Lime, width: 0.45f, seconds: 0.3f);
        var slider = Fx.Group("Slider", body, line, trail);
        return Body(new BP_ElectromagneticBoomerangItem
        {
            Scene_ = body, mycollider = line.Require<Collider>(), ProjectileCollsion = slider, FX_Ribbon = trail.Require<Trail>(),
        }, slider);
    }

    /// <summary>
    /// Each knife carries both bodies, and the component receives both so that it can choose
    /// between them. In each, the inner yaw of 90 cancels the outer -90, which turns only the spin
    /// axis and not the look.
    /// </summary>
    private static SceneObject Knife()
    {
        // The bodies spin about their x axis, which points along the flight here.
        var plain = Fx.Group("Plain", Look("FlyKnife").Turned(yaw: 90)).Turned(yaw: -90);
        var evolved = Fx.Group("Evolved", Look("EvolvedFlyKnife").Turned(yaw: 90)).Turned(yaw: -90);
        var trail = Fx.Tail(width: 0.3f, seconds: 0.35f);
        trail.Require<Trail>().Glow = 0.7f;
        var hunt = Fx.Group("Hunt", trail);
        var knife = new BP_FlyKnifeItem
        {
            SM_MissileAlien = plain, SM_MissileAlien1 = evolved, NS_ElectromagneticBoomerang = hunt, FX_Ribbon = trail.Require<Trail>(),
            Talisman_Cue = SoundLibrary.Clip("Talisman_Cue"),
        };
        // The flight group lifts only its children. The collider sits on the knife's root, so its
        // centre has to be raised by the same height.
        return Body(knife, Fx.Group("Flight", plain, evolved, hunt).At(0, FlightHeight, 0))
            .With(Blade(new SphereCollider { Radius = 0.55f, Center = new(0, FlightHeight, 0) }));
    }
}
