/*
 * Declares four companions: a close-in gun, a bee, a floating laser cannon and a boost prism.
 * Register passes each to BitKit.Add, which registers the icon, model, showcase and giving
 * ability, and then puts a carrier and an item template on the returned recipe. The gun and the
 * bee name the volley ability, which fires the launchers of their items one after the other; the
 * cannon and the prism name no fire ability. Look fetches models by the name they were registered
 * under, so the two strings have to agree.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Content.Combat;
using static Vorhaven.Content.Bits.BitKit;

namespace Vorhaven.Content.Bits;

/// <summary>The bits that fly with the hero and shoot, or strengthen his shots.</summary>
public sealed class DroneBits : IContentPack
{
    /// <summary>
    /// Sets the drawn beam, its far halo and the box that hits, so that they stay in step. The box
    /// is centred at 5.5 / 2 = 2.75 and so spans 0 to 5.5 along z.
    /// </summary>
    private const float BeamLength = 5.5f;

    private static readonly Color Aqua = Color.Hex(0x30F0D8), PrismLight = Color.Hex(0xC8A8FF);

    public void Register()
    {
        Add("CloseInGun", Symbols.Turret, FxColors.Gunfire, DroneModels.CloseInGun)
            .Carrier(BitFire.Volley, () => Body(new BP_CloseInGun()))
            .Item(() => Body(new BP_CloseInGunItem(),
                Look("CloseInGun").At(0, 0, 1.15f),
                // Shots start behind the muzzle, or they would miss what is at the hero's heels.
                Armory.Shooter("BP_BulletCloseInGun", useAmount: false).At(0, 0, 0.6f)
                    .With(Armory.Report("Gun_Turret", FxColors.Gunfire, 0.6f, volume: 0.3f).At(0, 0, 1.05f))));
        Ammo.Add("BP_BulletCloseInGun", () =>
            Ammo.Ball(new BP_BulletRifle(), 0.3f).With(Ammo.Slug(FxColors.Gunfire, width: 0.24f)));

        // The giver passed here replaces the default GA_GiveBitSO, which Add would have pointed at
        // the template.
        Add("Bee", Symbols.Bee, FxColors.Electric, DroneModels.Bee, give: () => new GA_GiveBeeSO())
            .Carrier(BitFire.Volley, () => Body(new BP_Bee()))
            .Item(() => Body(new BP_BeeItem { TrailLaser = Tags.Cue("Weapon.Laser") },
                Look("Bee"),
                Armory.Tracer(25, useAmount: false).At(0, 0, 0.45f).With(Armory.Report("Laser_Small", FxColors.Electric, 0.5f, volume: 0.35f))));

        Add("FloatingLaserCannon", Symbols.Beam, Aqua, m => DroneModels.LaserDrone(m, open: true))
            .Carrier(fire: null, () => Body(new BP_FloatingLaserCannon()))
            .Item(LaserDrone);
        // Only a further model, without icon or giver of its own: LaserDrone looks it up by this
        // name.
        AddModel("ChargingLaserCannon", m => DroneModels.LaserDrone(m, open: false));

        Add("BoostPrism", Symbols.Prism, PrismLight, DroneModels.Prism)
            .Carrier(fire: null, () => Body(new BP_BoostPrism { Boost_Cue = SoundLibrary.Clip("Prism") }))
            .Item(Prism);
    }

    private static SceneObject LaserDrone()
    {
        var hum = EffectSound.Playing("Loop_Beam");
        (hum.Loop, hum.Volume) = (true, 0.06f);
        var beam = Fx.Group("Beam", Fx.Beam(Aqua, BeamLength, width: 0.42f), Fx.Halo(Aqua, 0.9f), Fx.Halo(Aqua, 0.7f).At(0, 0, BeamLength))
            .With(Blade(new BoxCollider { Size = new(0.4f, 1.6f, BeamLength), Center = new(0, 0, BeamLength / 2) }))
            .With(new CapsuleColliderBind(), hum);
        var firing = Look("FloatingLaserCannon").At(0, 0.9f, 1.5f);
        var charging = Look("ChargingLaserCannon").At(0, 0.9f, 1.5f).With(Fx.Charge(Aqua).At(0, 0, 0.4f).Scaled(0.45f));
        // The beam starts inactive, and its collider and hum with it. From z 1.9 it reaches 1.9 +
        // 5.5 = 7.4 ahead of the body.
        return Body(new BP_FloatingLaserCannonItem { Cube = beam, SM_Mine14 = firing, SM_Mine14_Charge = charging },
            beam.At(0, 0.9f, 1.9f).Inactive(), firing, charging);
    }

    private static SceneObject Prism()
    {
        var shield = Fx.Group("Shield", Look("BoostPrism").At(0, 0.9f, 0));
        // The hit colour has components of 3, well above plain white, so it stands out against the
        // white base colour.
        return Body(new BP_BoostPrismItem { SM_Shield = shield, Base_Color = Color.White, Hit_Color = new Color(3, 3, 3) }, shield);
    }
}
