/*
 * Declares the ice lance and the ice spikes, with the effects they use. The lance is a volley bit
 * whose items are the lances, and its two storm effects are registered apart from it with Pooled,
 * under names of their own. The spikes have a hovering carrier and a separate actor that holds a
 * plain and an evolved spell. Storm, Gust and Spell build these effects from a colour and a few
 * sizes, so both stages share one construction.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Scenes;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Bits.BitKit;

namespace Vorhaven.Content.Bits;

/// <summary>The bits that freeze.</summary>
public sealed class IceBits : IContentPack
{
    private static readonly Color Glacier = Color.Hex(0x7890FF);

    public void Register()
    {
        // The root is captured with As while the manager is initialized and then passed as its
        // child, so the manager's field and the tree hold the same object at height 0.7.
        Add("IceLance", Symbols.Lance, FxColors.Frost, IceModels.Lance)
            .Carrier(BitFire.Volley, () => Body(new BP_IceLanceManager { root = new SceneObject("root").At(0, 0.7f, 0).As(out var root) }, root))
            .Item(() => Body(new BP_IceLance { audioClip = SoundLibrary.Clip("IceLance") }, Look("IceLance").Turned(yaw: 90)));
        // The evolved storm below has twice this width. Storm derives the rest from it: 1.28 gives
        // a line of 0.384 and a gust radius of 0.448, and 2.56 gives 0.768 and 0.896.
        Pooled.Effect("Effects/Bits/NS_IcelanceStorm", 1.2f, () => Storm(FxColors.Frost, width: 1.28f));
        Pooled.Effect("Effects/Bits/NS_IceLanceEvo", 1.2f, () => Storm(Glacier, width: 2.56f));

        Add("IceSpikes", Symbols.IceShards, Glacier, IceModels.Snowflake)
            .Carrier(BitFire.IceSpikes, () => Body(new ABitBase(), Hover(8, Swap(body: Look("IceSpikes")))))
            .Item(() =>
            {
                // Both spells are built at once and hang on the same actor, each with its own
                // crystal model. Those names must match the models registered below.
                var (plain, evolved) = (Spell(FxColors.Frost, "IceCrystals"), Spell(Glacier, "EvolvedIceCrystals"));
                return Body(new BP_IceSpikesActor
                {
                    NS_IceSpell = plain.Require<QualityParticle>(), NS_IceSpellEvo = evolved.Require<QualityParticle>(),
                    IceSpikes_Cue = SoundLibrary.Takes("IceSpikes_Cue"),
                }, plain, evolved);
            }, "BP_IceSpikesActor");
        AddModel("IceCrystals", m => IceModels.Crystals(m, evolved: false));
        AddModel("EvolvedIceCrystals", m => IceModels.Crystals(m, evolved: true));
    }

    // The lance places it so that its lane runs along -x, and stretches it to its reach.
    private static SceneObject Storm(Color color, float width) => Fx.Group("Storm",
        Fx.Tracer(color, width, seconds: 0.8f, Stamp.Beam).Named("Curve").Tuned(frost => (frost.Glow, frost.Grow) = (0.45f, 1)),
        Fx.Tracer(color, width * 0.3f, seconds: 0.35f, Stamp.Beam).Named("Line"),
        Gust(color, width, Stamp.Mist, size: width, glow: 0.5f).Named("Mist"),
        Gust(color, width, Stamp.Shard, size: 0.55f, glow: 1.6f).Named("Shards")).At(0, 0.4f, 0).Turned(yaw: -90);

    /// <summary>
    /// Emits at a rate of 60 for 0.3 seconds, so about 18 particles. Their size runs from 0.6 of
    /// the given value up to all of it: the shards' 0.55 gives 0.33 to 0.55.
    /// </summary>
    private static SceneObject Gust(Color color, float width, Stamp stamp, float size, float glow) => Fx.Part("Gust", new ParticleEmitter
    {
        Stamp = stamp, Color = color, Glow = glow, Rate = 60, Duration = 0.3f, Radius = width * 0.35f, Life = (0.3f, 0.4f),
        Size = (size * 0.6f, size), Spin = (-200, 200), FadeOut = 0.3f,
    });

    /// <summary>
    /// The crystals are added after ByQuality has wrapped the particles, so they are no part of
    /// what its factory builds. The whole spell starts inactive, crystals included, and nothing
    /// shows until it is activated.
    /// </summary>
    private static SceneObject Spell(Color color, string crystals) => EffectTuning.ByQuality("Spell", () => Fx.Group("Spell",
            Fx.Debris(color, count: 12, Stamp.Shard).Named("Center").Tuned(shards => (shards.Size, shards.Glow) = ((0.2f, 0.45f), 1.3f)),
            Fx.DustRing(color, count: 12).Named("Ring1").Tuned(mist => (mist.Stamp, mist.Additive, mist.Grow) = (Stamp.Mist, true, 3))))
        .With(Look(crystals).Named("Crystals")).Inactive();
}
