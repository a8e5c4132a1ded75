using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Battle;

namespace Vorhaven.Content.Items;

/// <summary>The pod with the marks of its landing site.</summary>
public sealed class LandingPodTemplate : IContentPack
{
    public void Register() => Pooled.Template("Items/BP_LandingPod", Build).Preset();

    private static SceneObject Build()
    {
        var model = ItemModels.Show(PodModel.LandingPod).Inactive();
        var pod = new BP_LandingPod
        {
            SK_LandingPod = model.Require<Animator>(),
            DecalDot1 = Markings.Zone(FxColors.Hero, radius: 3, spin: 120),
            NS_Beam1 = Fx.Beacon(FxColors.Hero, height: 14).Tuned("Pillar", pillar => pillar.Glow = 0.6f),
            NS_Legendary_System = Touchdown().Inactive(),
            DecalDot = Markings.Zone(FxColors.Hero.WithAlpha(0.3f), radius: 3.6f, Stamp.Glow).Inactive(),
            DecalRing = Markings.Zone(FxColors.Hero.WithAlpha(0.6f), radius: 2.9f).Inactive(),
            BABY_FOOTST = SoundLibrary.Clip("BABY_FOOTST"),
            SFX_Airdrop = SoundLibrary.Clip("SFX_Airdrop"),
            SFX_Jet = SoundLibrary.Clip("SFX_Jet"),
            SFX_Open = SoundLibrary.Clip("SFX_Open"),
            SFX_Close = SoundLibrary.Clip("SFX_Close"),
        };
        return Props.Solid(pod, 1.4f, 3.6f, model, pod.DecalDot1, pod.NS_Beam1, pod.NS_Legendary_System, pod.DecalDot, pod.DecalRing);
    }

    private static SceneObject Touchdown() => Fx.Group("Touchdown",
        Fx.FlameJet(reach: 1.6f, cone: 35).For(0.35f).Turned(pitch: -90).Scaled(3),
        Fx.GroundSlam().Delayed(0.45f).Scaled(3.5f),
        Fx.ShockRing(FxColors.Hero, seconds: 0.6f).Delayed(0.45f).At(0, 0.2f, 0).Scaled(7.68f),
        Fx.Steam().For(1.2f).Delayed(0.6f).At(-1.3f, 1.6f, 0).Turned(roll: 60).Scaled(1.5f),
        Fx.Steam().For(1.2f).Delayed(0.6f).At(1.3f, 1.6f, 0).Turned(roll: -60).Scaled(1.5f),
        Markings.Stain(Color.Black.WithAlpha(0.55f), radius: 4, Stamp.Scorch));
}
