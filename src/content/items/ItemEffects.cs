using Vorhaven.Content.Effects;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Items;

/// <summary>What is seen and heard when an item arrives, is used or goes off.</summary>
public sealed class ItemEffects : IContentPack
{
    public const string Prize = "NS_ItemPrize", Done = "NS_ItemDone", Gathered = "NS_ItemGathered";
    public const string Supplied = "NS_ItemSupplied", Called = "NS_ItemCalled", Shatter = "NS_CrystalShatter";

    /// <summary>Plays whenever its object is switched on.</summary>
    public static AudioSource Sound(string name, float volume = 0.7f) => new()
    {
        Clip = SoundLibrary.Clip(name), Volume = volume, PlayOnEnable = true, SpatialBlend = 1,
        Group = Assets.Require<VHGameData>(GameDataContent.Path).SfxClass,
    };

    public void Register()
    {
        Finish(Prize, "Pickup_Item", () => Fx.Surge(FxColors.Evolved, Stamp.Star));
        Finish(Done, "Collect_star_3", () => Fx.Surge(Props.Mission).Scaled(1.4f));
        Finish(Gathered, "Pickup_Item", () => Fx.Surge(FxColors.Healing, Stamp.Plus).Scaled(0.8f));
        Finish(Supplied, "SFX_Case_Open", () => Fx.Surge(FxColors.Hero, Stamp.Plus));
        Finish(Called, "Airdrop_Call", () => Fx.Surge(FxColors.Fire).Tuned("Pillar", pillar => pillar.Length = 14));
        Finish(Shatter, "Crystal_Break", () => Fx.FrostBurst(FxColors.Crystal).At(0, 0.6f, 0).Scaled(1.8f));

        Pooled.Effect("Effects/Scene/PS_Smoke", 1.6f, () =>
            Fx.Group("Smoke", Fx.DustRing(count: 18), Fx.Debris(), Fx.Scorch().Scaled(0.7f)).At(0, 0.2f, 0).Scaled(2.6f)).Preset();
        Pooled.Effect("Effects/Scene/PS_GFXLU_Aura", 1.5f, () => Fx.Surge(FxColors.Hero).Scaled(1.2f).With(Sound("Hologram")));
        Pooled.Effect("Effects/Heros/NS_Flare_Skill", 1.2f, () =>
            Fx.Group("Flare", Fx.Twinkle(FxColors.Hero), Fx.Charge(FxColors.Hero).For(0.45f)).Scaled(1.8f));
        Pooled.Effect("Effects/Explosion/NS_Explosion_SmallNuclear", 5, MushroomCloud);
    }

    private static void Finish(string name, string sound, Func<SceneObject> look) =>
        Pooled.Effect("Effects/Items/" + name, 1.8f, () => Fx.Group(name, look().With(Sound(sound))).At(0, 0.1f, 0));

    private static SceneObject MushroomCloud() => Fx.Group("MushroomCloud",
        Fx.Scorch(seconds: 5).Scaled(9),
        Fx.Scorch(FxColors.Fire, 3, Stamp.Cracks).Named("Cracks").Scaled(8),
        Fx.DustRing(count: 36).Scaled(11).Tuned(dust => (dust.Life, dust.Size) = ((1.2f, 2), (0.14f, 0.22f))),
        Fx.Fireball(count: 22).Scaled(6),
        Fx.Fireball(count: 16).Named("Stem").Scaled(2.4f).Tuned(stem =>
            (stem.Shape, stem.Speed, stem.Drag, stem.Gravity, stem.Life) = (EmitShape.Fountain, (0.5f, 6), 2, 0, (1.4f, 2.2f))),
        Fx.Fireball(count: 26).Named("Cap").At(0, 3, 0).Scaled(3.4f).Delayed(0.15f).Tuned(cap =>
            (cap.Shape, cap.Speed, cap.Drag, cap.Gravity, cap.Life, cap.Velocity) =
                (EmitShape.Ring, (0.5f, 3), 2.5f, 0.3f, (1.6f, 2.4f), new(0, 1.1f, 0))),
        Fx.Debris(count: 24).Scaled(3),
        Fx.Flash(FxColors.Gunfire, size: 34, seconds: 0.35f).At(0, 2, 0),
        Fx.ShockRing(FxColors.Fire, seconds: 0.7f).At(0, 0.3f, 0).Scaled(16),
        Fx.LightFlash(range: 26, seconds: 1.4f).At(0, 4, 0));
}
