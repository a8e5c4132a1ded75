/*
 * Declares a damage field, an energy aura, a destroyer with its wave, and ground spikes. The first
 * three carry their effect in the bit's own body; the spikes have a carrier that only shows the
 * hovering model, and a separate actor template for the eruption. The private methods draw the
 * effects, and EffectTuning.ByQuality wraps all but the field, mostly with paths that name the
 * parts to restyle. Those paths are plain strings, so a renamed part needs its path changed too.
 */
using Vorhaven.Content.Abilities;
using Vorhaven.Content.Effects;
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Combat;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using static Vorhaven.Content.Bits.BitKit;

namespace Vorhaven.Content.Bits;

/// <summary>The bits that work on an area.</summary>
public sealed class FieldBits : IContentPack
{
    private static readonly Color FieldBlue = Color.Hex(0x4C8CFF), Mint = Color.Hex(0x60FFC0), WaveLight = Color.Hex(0xB8E8FF);
    private static readonly Color Ochre = Color.Hex(0xE0A860);

    public void Register()
    {
        // Two whole fields are built, and Swap keeps the second inactive until the bit evolves.
        // Without Hover, the field stays at the body's own origin instead of trailing over the
        // hero.
        Add("DamageField", Symbols.Area, FieldBlue, FieldModels.FieldEmitter)
            .Carrier(BitFire.Field, () => Body(new BP_DamageField { Pulse_Cue = SoundLibrary.Clip("Field_Pulse") }, Swap(Field(FieldBlue), Field(FxColors.Evolved))));

        Add("EnergyAura", Symbols.Atom, Mint, FieldModels.AuraCore).Carrier(fire: null, () =>
        {
            var aura = EffectTuning.ByQuality("Aura", Aura, Restyled("Sigil"), Restyled("Motes"));
            // The aura hangs on the body and only the model on the hover arm, so the arm's lag
            // does not drag the aura along.
            return Body(new BP_EnergyAura { Niagara = aura, removeTags = [Tags.Buff.EnergyAura] },
                aura, Hover(1, Swap(body: Look("EnergyAura"))));
        });

        Add("Destroyer", Symbols.Skull, FxColors.Plasma, FieldModels.Destroyer).Carrier(fire: null, () =>
        {
            // Refers to the part by name alone, without the pair of colours that Restyled adds.
            var wave = EffectTuning.ByQuality("Wave", DestroyerWave, new TPath("Wave"));
            return Body(new BP_Destroyer
            {
                GE_ImmediateDeath = GE.Load("GE_ImmediateDeath"),
                GE_CrystalBlock = GE.Load("GE_CrystalBlocker"),
                GE_ItemVacuum = GE.Load("Items/GE_ItemVacuum"),
                DestroyerWave = SoundLibrary.Clip("DestroyerWave"),
                NS_DestroyerWave = wave.Require<QualityParticle>(),
            }, wave.At(0, 0.5f, 0), Hover(1, Swap(body: Look("Destroyer"))));
        });

        // Arguments run from left to right, so As(out ...) has set both variables in the
        // initializer by the time they are passed as children. They must be passed there as well:
        // the actor's fields alone do not put them in its tree.
        Add("GroundSpikes", Symbols.Spikes, Ochre, FieldModels.Thumper)
            .Carrier(BitFire.GroundSpikes, () => Body(new ABitBase(), Hover(2, Swap(body: Look("GroundSpikes")))))
            .Item(() => Body(new BP_GroundSpikesActor
            {
                Niagara = EffectTuning.ByQuality("Niagara", Eruption).As(out var eruption),
                Spikes = Look("RockSpikes").As(out var spikes),
                Earth_Warmup = SoundLibrary.Takes("Earth_Warmup"),
                Earth_Hit = SoundLibrary.Takes("Earth_Hit"),
            }, eruption, spikes), "BP_GroundSpikesActor");
        AddModel("RockSpikes", FieldModels.RockSpikes);
    }

    /// <summary>
    /// Pairs a part with the aura's own colour and with fire. The name has to match a part that
    /// Aura builds.
    /// </summary>
    private static TPath Restyled(string part) => new(part, Mint, FxColors.Fire);

    /// <summary>
    /// The four posts stand at headings 45, 135, 225 and 315 degrees, at 0.94 of the unit radius.
    /// The whole group is then scaled by the actor's UnitArea, so a change of that constant resizes
    /// rim, pulse and posts together.
    /// </summary>
    private static SceneObject Field(Color color) => Fx.Group("Field",
        Fx.Sigil(color.WithAlpha(0.1f), Stamp.Disc, spin: 0).Named("Disc"),
        Fx.Sigil(color, Stamp.Ring, spin: 0).Named("Rim").Tuned(rim => rim.Glow = 1.2f),
        Fx.Wave(color, 0.5f, Stamp.Ring).Every(0.5f).Tuned(pulse => (pulse.Attached, pulse.Glow, pulse.Grow) = (true, 0.7f, 6.6f)),
        Fx.Group("Posts", [.. Enumerable.Range(0, 4)
            .Select(i => Look("DamageField").Scaled(0.17f).At(Rotations.Heading(45 + i * 90) * 0.94f))]))
        .At(0, 0.1f, 0).Scaled(BP_DamageField.UnitArea / 100);

    /// <summary>
    /// Drawn at unit size and scaled by the actor's constant, as the damage field is, so the
    /// picture follows when UnitArea changes.
    /// </summary>
    private static SceneObject Aura() => Fx.Group("Aura",
        Fx.Sigil(Mint, spin: 25).At(0, 0.03f, 0).Tuned(dial => dial.Glow = 0.55f),
        Fx.Motes(Mint, Stamp.Chevron, rate: 7, size: 0.09f).Tuned(signs => signs.Speed = (0.2f, 0.45f)))
        .Scaled(BP_EnergyAura.UnitArea / 100);

    /// <summary>
    /// Both rings come from Fx.Wave. Naming the second one Echo leaves the name Wave to the first,
    /// which is the part that the path in Register refers to.
    /// </summary>
    private static SceneObject DestroyerWave() => Fx.Group("DestroyerWave",
        Fx.Wave(WaveLight, 0.7f).Tuned(wave => wave.Glow = 0.9f),
        Fx.Wave(WaveLight, 0.6f, Stamp.Dial).Named("Echo").Scaled(0.8f).Delayed(0.1f).Tuned(echo => echo.Glow = 0.8f),
        Fx.Ripple(0.7f)).Idle();

    // The actor sizes these parts by their names. They wait for the end of its warm-up.
    private static SceneObject Eruption() => Fx.Group("Eruption",
        Fx.Scorch(Ochre, 1.3f, Stamp.Cracks).Named("Crack")
            .Tuned(crack => (crack.Shape, crack.FadeIn, crack.Glow) = (EmitShape.Fountain, 0.25f, 1.2f)),
        Fx.DustRing(count: 9).Named("Smoke").Delayed(0.4f).Tuned(dust => dust.Size = (0.4f, 0.6f)),
        Fx.Sparks(Ochre, count: 8, speed: 6).Named("Ray").Delayed(0.4f),
        Fx.Debris().Named("Stone2").Delayed(0.1f),
        Fx.Debris().Named("Stone3").Delayed(0.4f).Tuned(stones => (stones.Size, stones.Speed) = ((0.2f, 0.4f), (4, 7))));
}
