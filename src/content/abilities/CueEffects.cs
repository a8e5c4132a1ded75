/*
 * Registers the effects that cues and hero abilities ask for by path, with a factory for the look
 * of each. Blood and Explosion add the folder, the lifetime and the scaling that their families
 * share. The names have to agree with those that the cues use: NS_Explosion_Rocket, for one, is
 * the template that CueContent gives to the cue Explosion.Rocket.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Abilities;

/// <summary>The pooled effects that cues and the hero's own abilities show.</summary>
public sealed class CueEffects : IContentPack
{
    // The cues spawn blood at three times its size.
    private const float BloodScale = 1f / 3;

    public void Register()
    {
        Blood("P_body_bullet_impact", FxColors.Blood);
        Blood("P_body_bullet_impactBlack", Color.Hex(0x1C1E24));
        Blood("P_body_bullet_impactYellow", Color.Hex(0xB8B824));
        Pooled.Effect("Effects/Hits/GunSparks", 0.6f, () => Fx.Impact(FxColors.Gunfire)).Preset();

        Pooled.Effect("Effects/Weapons/P_AssaultRifle_Trail", 0.2f, () => Fx.Tracer()).Preset();
        Pooled.Effect("Effects/Weapons/NS_Steam_Overheating", seconds: 0, () => Fx.Steam()).Preset();
        // Pooled.Template is given no duration, so the root carries its own Vfx, here with a
        // lifeTimeAfterLanding of 0.35.
        Pooled.Template("Effects/Weapons/NS_Laser", () => new SceneObject("NS_Laser")
            .With(new Vfx { lifeTimeAfterLanding = 0.35f }, new ChangeStyle { paths = [new("Core"), new("Glow")] })
            .With(Fx.LaserShot())).Preset();

        Pooled.Effect("Effects/Heros/PS_RangePush", 0.8f, () => Fx.ShockRing(FxColors.Hero).Scaled(5.12f)).Preset();
        Pooled.Effect("Effects/Heros/PS_LevelUp", 1.5f, () => Fx.Surge(FxColors.Experience).At(0, -0.4f, 0).Scaled(1.2f));
        Pooled.Effect("Effects/Heros/NS_Revival_Shock", 2, RevivalShock);
        Assets.RegisterTemplate("Prefabs/Character/BP_FocusCamera", () => new SceneObject("BP_FocusCamera").With(new BP_FocusCamera()));

        // Each is as large as the blast that its cue stands for at a scale of 1.
        Explosion("NS_Explosion_C4_2", radius: 2.3f, () => Fx.Explosion());
        Explosion("NS_Explosion_Rocket", radius: 1.5f, () => Fx.Explosion());
        Explosion("NS_Explosion_MiniMissile", radius: 1.28f, () => Fx.Explosion(FxColors.Gunfire));
        Explosion("NS_Explosion_Burst", radius: 1.1f, () => Fx.EnergyBurst(FxColors.Fire));
        // Scorch and burst are grouped so that the one radius of 1.4 scales both.
        Explosion("NS_Explosion_Ray", radius: 1.4f, () => Fx.Group("Ray", Fx.Scorch(), Fx.EnergyBurst(FxColors.Evolved)));
    }

    private static void Blood(string name, Color color) =>
        Pooled.Effect("Effects/Hits/" + name, 0.55f, () => Fx.Blood(color).Scaled(BloodScale)).Preset();

    /// <summary>
    /// Scales the look by the radius, so the look has to be made for a radius of 1: the same
    /// Fx.Explosion serves at 2.3 for NS_Explosion_C4_2 and at 1.5 for the rocket. The lifetime of
    /// 1.6 seconds does not grow with the radius.
    /// </summary>
    private static void Explosion(string name, float radius, Func<SceneObject> look) =>
        Pooled.Effect("Effects/Explosion/" + name, 1.6f, () => look().Scaled(radius));

    /// <summary>
    /// The ring is scaled by far the most, 20 against 3 for the slam. Its 0.8 seconds lie within
    /// the 2 seconds for which the effect is registered.
    /// </summary>
    private static SceneObject RevivalShock() => Fx.Group("RevivalShock",
        Fx.GroundSlam(FxColors.Hero).Scaled(3),
        Fx.EnergyBurst(FxColors.Hero).At(0, 1, 0).Scaled(2.5f),
        Fx.Surge(FxColors.Hero).Scaled(1.6f),
        Fx.ShockRing(FxColors.Hero, seconds: 0.8f).At(0, 0.4f, 0).Scaled(20));
}
