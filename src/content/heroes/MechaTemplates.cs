/*
 * Registers the mecha, the ability that calls it and its pooled effects. Mecha first builds the
 * head with all that rides on it, then hands the parts, caught through out parameters, to the
 * animator and to BP_Mecha1, and last joins everything into one object. Joint positions are read
 * from the walker model, so parts follow when the model changes. OnCabin turns them into offsets
 * from the head, because the arms, launchers and light are its children.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Combat;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Combat;

namespace Vorhaven.Content.Heroes;

/// <summary>The mecha with its launchers, the ability that calls it and the effects of its coming and going.</summary>
public sealed class MechaTemplates : IContentPack
{
    private const string Walker = "Models/Mechas/Mecha1";

    // The launchers stand far above the heads of the horde, so their shots start at the height of one.
    private const float ShotHeight = 1.3f;

    public void Register()
    {
        // Cannot be used while the hero is dead or being revived.
        GA.Add<GA_CallMechaSO>("Mecha/GA_CallMecha").On(Tags.Ability.CallMecha).Unless(Tags.State.Dead, Tags.State.Revival);
        Pooled.Template("Mecha/BP_Mecha1", Mecha);
        Pooled.Effect("Scene/PS_FootStepSmoke", seconds: 1.5f, () => Fx.GroundSlam(FxColors.Hero).Scaled(1.8f));
        // Kept for 2 seconds, which outlasts the 0.9 seconds of its shock ring.
        Pooled.Effect("Effects/Mecha/NS_MechaWave", seconds: 2, () => Fx.Group("MechaWave",
            Fx.Explosion().At(0, 1, 0).Scaled(4),
            Fx.EnergyBurst().At(0, 2, 0).Scaled(4),
            Fx.ShockRing(FxColors.Hero, seconds: 0.9f).At(0, 0.4f, 0).Scaled(32)));
    }

    private static SceneObject Mecha()
    {
        // Arms, launchers and light hang from the head, so they turn with it. The two rocket pods
        // differ in their joint alone and share model, id, bullet and sound.
        var head = ModelObjects.Socket("head", steersJoint: true).At(ModelObjects.Pivot(Walker, "head")).With(
            Arm("L", out var muzzleL, out var flashL).As(out var armL),
            Arm("R", out var muzzleR, out var flashR).As(out var armR),
            Launcher("burst", "BurstLauncher", "MechaBurst", "BP_BulletBurst", "Gun_BurstGun", out var burst).As(out var burstModel),
            Launcher("rocketL", "RocketPod", "MechaRocket", "BP_BulletRocket", "Gun_RocketLauncher", out var rocketL).As(out var podL),
            Launcher("rocketR", "RocketPod", "MechaRocket", "BP_BulletRocket", "Gun_RocketLauncher", out var rocketR).As(out var podR),
            Headlight().As(out var light));
        // The root and head given here have to be the same objects that are attached to the walker
        // below, or the animator would move parts that are not in the scene.
        var animator = new MechaAnimator
        {
            root = ModelObjects.Socket("root"),
            head = head,
            gunshot = SoundLibrary.Clip("gunshot"),
            footsteps = SoundLibrary.Takes("Mecha_Step"),
        };
        var mecha = new BP_Mecha1
        {
            bulletSpawnL = muzzleL, bulletSpawnR = muzzleR, armL = armL, armR = armR, SpawnedParticleL = flashL, SpawnedParticleR = flashR,
            BurstModel = burstModel, RocketModelL = podL, RocketModelR = podR, Burst = burst, RocketL = rocketL, RocketR = rocketR,
            Light = light,
            DestroyerWave = SoundLibrary.Clip("DestroyerWave"),
        };
        return new SceneObject("BP_Mecha1").OnLayer(Layers.Mecha)
            .With(mecha, new AbilitySystemComponent(), new CharacterController(radius: 1.1f, height: 3.3f))
            .With(ModelObjects.Create(Walker).With(animator).With(animator.root, head), Arrival());
    }

    /// <summary>
    /// Both pivots are measured from the walker's origin, so their difference is the place under
    /// the head. A joint at height 3 with the head at 2.5 gives 0.5.
    /// </summary>
    private static Vector3 OnCabin(string joint) => ModelObjects.Pivot(Walker, joint) - ModelObjects.Pivot(Walker, "head");

    private static SceneObject Arm(string side, out SceneObject muzzle, out SceneObject flash)
    {
        flash = Fx.MuzzleFlash().Scaled(1.8f).Inactive();
        // The head's position cancels out of the difference, which leaves the muzzle's offset from
        // its arm. The flash sits on the muzzle and starts inactive.
        muzzle = new SceneObject("muzzle").At(OnCabin("muzzle" + side) - OnCabin("arm" + side)).With(flash);
        return ModelObjects.Socket("arm" + side, steersJoint: true).At(OnCabin("arm" + side)).With(muzzle);
    }

    private static SceneObject Launcher(string joint, string model, string id, string bullet, string sound, out BP_MechaWeaponBase weapon)
    {
        string path = "Models/Mechas/" + model;
        var muzzle = ModelObjects.Pivot(path, "muzzle");
        // The launcher hangs at the joint's height, so subtracting that height puts the start of
        // the shot at ShotHeight above the mecha's feet. With a joint at 4 the offset is -2.7, and
        // 4 - 2.7 = 1.3.
        var start = new Vector3(0, ShotHeight - ModelObjects.Pivot(Walker, joint).Y, 1.8f);
        // The report is a child of the shooter, so start is taken off again: start + (muzzle -
        // start) puts flash and sound at the visible muzzle, although the bullet begins lower
        // down.
        var shooter = Armory.Shooter(bullet).At(start).With(Armory.Report(sound, FxColors.Fire).At(muzzle - start));
        weapon = new BP_MechaWeaponBase();
        // The whole launcher starts inactive, its weapon included. The weapon is passed out
        // separately because it sits on a child of the returned model.
        return ModelObjects.Create(path, joint).At(OnCabin(joint)).With(Armory.Weapon(id, id, weapon, "GA_FireBase_BP").With(shooter)).Inactive();
    }

    private static SceneObject Headlight() => new SceneObject("Light").At(OnCabin("light")).Turned(pitch: 18)
        .With(new Light { Color = Color.Hex(0xFFF2C8), Intensity = 4, Range = 24, ConeAngle = 70 });

    /// <summary>
    /// Left active, unlike the launchers and muzzle flashes, so it plays along with the mecha's
    /// appearance without a call.
    /// </summary>
    private static SceneObject Arrival() => Fx.Group("Arrival",
        Fx.GroundSlam(FxColors.Hero).Scaled(4),
        Fx.Surge(FxColors.Hero).Scaled(2),
        Fx.ShockRing(FxColors.Hero).At(0, 0.3f, 0).Scaled(8)).With(EffectSound.Playing("Mecha_Start"));
}
