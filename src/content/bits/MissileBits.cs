/*
 * Declares a mini missile, a piercing missile and a kinetic hammer. The two missiles are volley
 * bits: their items carry a launcher built by the shared Launcher method. The hammer names no fire
 * ability and has no launcher; its item is itself the projectile, a physics body with a collider
 * on the player's bullet layer.
 */
using Vorhaven.Content.Combat;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Bits.BitKit;

namespace Vorhaven.Content.Bits;

/// <summary>The bits that send off something heavy.</summary>
public sealed class MissileBits : IContentPack
{
    private static readonly Color Kinetic = Color.Hex(0xD8E4F0), Drill = Color.Hex(0xFF7040);

    public void Register()
    {
        Add("MiniMissile", Symbols.Missile, FxColors.Hero, MissileModels.Tube, give: () => new GA_GiveMiniMissileSO())
            .Carrier(BitFire.Volley, () => Body(new BP_MiniMissile { root = new SceneObject("root").At(0, 1.75f, 0).As(out var root) }, root))
            .Item(() => Body(new BP_MiniMissileItem(),
                Look("MiniMissile").Turned(pitch: -30),
                Launcher("BP_BulletMissile", "Gun_MiniMissile").At(0, -0.7f, 0.3f)));

        Add("PiercingMissile", Symbols.Pierce, Drill, MissileModels.Cradle)
            .Carrier(BitFire.Volley, () => Body(new BP_PiercingMissile()))
            .Item(() =>
            {
                // The actor is handed the group, while the offset lies on the model within. The
                // group can thus be moved from a zero position without losing the model's place.
                var body = Fx.Group("Cradle", Look("PiercingMissile").At(0, 1.5f, 1.5f));
                return Body(new BP_PiercingMissileItem { SM_Sci = body }, body, Launcher("BP_BulletPiercingMissile", "Gun_RocketLauncher").At(0, 0.9f, 1));
            });

        Add("KineticHammer", Symbols.Hammer, Kinetic, MissileModels.Hammer)
            .Carrier(fire: null, () => Body(new BP_KineticHammerManager()))
            .Item(Hammer);
    }

    /// <summary>
    /// Like the other guns that sit on items, it turns useAmount off; the launchers that a bit
    /// fires itself leave that argument out.
    /// </summary>
    private static SceneObject Launcher(string bullet, string sound) =>
        Armory.Shooter(bullet, useAmount: false).With(Armory.Report(sound, FxColors.Fire, size: 0.7f, volume: 0.35f));

    private static SceneObject Hammer()
    {
        // One physics body serves twice below: the actor's Rigidbody field refers to it and the
        // object carries it. A second instance would leave the actor steering a body that is not
        // attached.
        var (mesh, body) = (Look("KineticHammer"), new Body { LockHeight = true });
        // The emitter is given no colour of its own, since the path to Rings supplies the pair.
        // The actor gets the ChangeStyle component found on the wrapped wake.
        var wake = EffectTuning.ByQuality("Wake", () => Fx.Group("Wake", Fx.Part("Rings", new ParticleEmitter
        {
            Stamp = Stamp.Ring, Glow = 1.2f, Looping = true, Life = 0.35f, Size = 1, Grow = 0.3f,
        })), new TPath("Rings", FxColors.Hero, FxColors.Fire));
        // The sphere does not pass through Blade, so neither the trigger flag nor the attack mask
        // is set here, only the bullet layer.
        return Body(new BP_KineticHammerItem { Mesh = mesh, ChangeStyle = wake.Require<ChangeStyle>(), Rigidbody = body }, mesh, wake)
            .OnLayer(Layers.PlayerBullet).With(body, new SphereCollider { Radius = 0.6f });
    }
}
