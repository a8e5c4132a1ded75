/*
 * Declares a sweeping ray, a satellite ray, a minigun and a mental controller. Each one shows
 * another division of work: the sweep ray's carrier only holds a spring arm while its item has the
 * beam, the satellite hovers while a separate actor draws column and burst, the minigun fires its
 * items in a volley, and the controller fires its own launchers. The private methods build the
 * larger templates and the effects, and create every part that an actor refers to before that
 * actor.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Combat;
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

/// <summary>The bits that work with light from above, and the guns that draw lines of it.</summary>
public sealed class RayBits : IContentPack
{
    private static readonly Color Sweep = Color.Hex(0xFF58C8), Sky = Color.Hex(0x78B8FF), Psychic = Color.Hex(0xF060FF);

    public void Register()
    {
        Add("SweepRay", Symbols.RayGun, Sweep, RayModels.Emitter).Carrier(fire: null, SweepRay).Item(Emitter);

        // The model hangs 0.7 above the hover point, at 2.3 + 0.7 = 3 over the hero. The light
        // itself belongs to the item's actor.
        Add("SatelliteRay", Symbols.Satellite, Sky, RayModels.Satellite)
            .Carrier(BitFire.Ray, () => Body(new ABitBase(), Hover(0, Swap(body: Look("SatelliteRay")).At(0, 0.7f, 0))))
            .Item(() => Body(new BP_SatelliteRayActor
            {
                NS_Laser = EffectTuning.ByQuality("Column", Column, Restyled("Core"), Restyled("Core/Glow")).As(out var column),
                NS_Laser_Burst = EffectTuning.ByQuality("Burst", Burst, Restyled("Sigil"), Restyled("Wave"), Restyled("Sparks")).As(out var burst),
                Laser_Shot = SoundLibrary.Clip("Laser_Shot"),
            }, column, burst.At(0, 0.1f, 0)), "BP_SatelliteRayActor");

        Add("Vulcan", Symbols.Minigun, FxColors.Fire, RayModels.Vulcan, give: () => new GA_GiveVulcanSO())
            .Carrier(BitFire.Volley, () => Body(new BP_Vulcan()))
            .Item(VulcanGun);

        Add("MentalController", Symbols.Brain, Psychic, RayModels.Mind).Carrier(BitFire.Launchers, () =>
        {
            // The bit lifts it further.
            var body = Look("MentalController");
            // The ring is a sibling of the swapped model, so it keeps its colour when the body
            // turns golden.
            var arm = Hover(9, Swap(body: body), Fx.Wave(Psychic, 0.9f, Stamp.Ring).Every(0.9f).Tuned(ring => ring.Attached = true));
            // Keeps the sideways place of slot 9 but lowers the arm from the hover height of 2.3
            // to 1. The spring arm is the one that Hover has put on that object.
            return Body(new BP_MentalController { springArm = arm.Require<SpringArm>(), Cube = body }, arm.At(arm.LocalPosition.WithY(1)));
        });
    }

    /// <summary>
    /// The name may be a path through children, as Core/Glow is. Each name has to match a part that
    /// Column or Burst builds.
    /// </summary>
    private static TPath Restyled(string part) => new(part, Sky, FxColors.Evolved);

    private static SceneObject SweepRay()
    {
        // Set up by hand because Hover would add a slot position and a lag speed, and would not
        // let the rotation lag.
        var arm = new SpringArm { bEnableCameraLag = true, bEnableCameraRotationLag = true };
        var root = new SceneObject("root").With(arm);
        return Body(new BP_SweepRay
        {
            root = root, springArm = arm, Charge_Weapon = SoundLibrary.Clip("Charge_Weapon"),
            SweepRayCue1 = SoundLibrary.Clip("SweepRayCue1"), SweepRayCue2 = SoundLibrary.Clip("SweepRayCue2"),
        }, root);
    }

    private static SceneObject Emitter()
    {
        var beam = Fx.Beam(Sweep, width: 0.55f);
        var charge = Fx.Charge(Sweep).At(0, 0, 0.4f).Scaled(0.7f);
        var head = Fx.Group("Head", Look("SweepRay"), beam, charge);
        // Hangs beside the head and not under it, so the mark on the ground can be placed without
        // following the head's turns.
        var impact = Fx.Group("Impact", Fx.BeamEnd(Sweep), Fx.Scorch(Sweep, 0.8f, Stamp.Cracks).Scaled(0.6f).Continuous(rate: 30));
        // The box is 1 long and centred at 0.5, so it spans 0 to 1 along z with its near end at
        // the origin. A z scale of 6 would stretch it from 0 to 6 and leave that end in place.
        var strip = new SceneObject("Strip").With(Blade(new BoxCollider { Size = new(1.8f, 2.4f, 1), Center = new(0, 0, 0.5f) }), new CapsuleColliderBind());
        // The beam is passed twice, as an object and as its emitter. The two colours go to the
        // actor, since no ByQuality wraps this beam to restyle it.
        return Body(new BP_SweepRayItem
        {
            scene = head, NS_SweepRayLaser = beam, SweepRay = beam.Require<ParticleEmitter>(), pSweepRayCharge = charge,
            pSweepRayImpact = impact, cube = strip.Require<CapsuleColliderBind>(), PlainBeam = Sweep, EvolvedBeam = FxColors.Evolved,
        }, head, impact, strip);
    }

    // Undoes the stretch of its parent: its bands have a length of their own.
    private static SceneObject Column() => Fx.Group("Column", Shaft("Core", width: 1.3f, glow: 2.2f).With(Shaft("Glow", width: 3.4f, glow: 0.5f)))
        .Scaled(1, 1 / BP_SatelliteRayActor.ColumnHeight, 1);

    /// <summary>
    /// Sets no colour, because the paths Core and Core/Glow supply it. A life of 0.35 outlasts the
    /// loop of 0.2, so successive shafts overlap for 0.15 and the column does not blink.
    /// </summary>
    private static SceneObject Shaft(string name, float width, float glow) => Fx.Part(name, new ParticleEmitter
    {
        Form = ParticleForm.Column, Stamp = Stamp.Shaft, Glow = glow, Looping = true, Burst = 1, Duration = 0.2f, Life = 0.35f, Size = width,
        Grow = 0.6f, Length = 16,
    });

    /// <summary>
    /// Drawn for a unit radius and scaled by the actor's constant, so the picture follows when
    /// UnitRadius changes.
    /// </summary>
    private static SceneObject Burst() => Fx.Group("Burst",
        Fx.Sigil(Sky, spin: 200).Tuned(dial => dial.Glow = 0.9f),
        Fx.Wave(Sky).Tuned(wave => wave.Glow = 1),
        Fx.Sparks(Sky, speed: 5).Continuous(rate: 40)).Scaled(BP_SatelliteRayActor.UnitRadius / 100);

    private static SceneObject VulcanGun()
    {
        // Each flash is built once and used twice: the actor refers to it, and the report carries
        // it at the muzzle. Separate copies would leave the actor switching flashes that are not
        // on the gun.
        var plain = Armory.Flash(() => Fx.MuzzleFlash().Scaled(0.7f));
        var evolved = Armory.Flash(() => Fx.MuzzleFlash(FxColors.Hero).Scaled(0.7f));
        return Body(
            new BP_VulcanItem
            {
                ParticleSystem = plain, NS_MuzzleFlash_1 = evolved, GunTrail = Tags.Cue("SubmachineGunTrail"), TrailLaser = Tags.Cue("Weapon.Laser"),
            },
            Look("Vulcan"),
            Armory.Tracer(55, useAmount: false).At(0, -0.1f, 0.6f).With(Armory.Report("Gun_Vulcan", volume: 0.25f, plain, evolved)));
    }
}
