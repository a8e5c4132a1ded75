/*
 * Fills the sound library with explosions, shock waves and hits when Register is called. Synth's
 * helpers make the layers, chained calls shape them, and Sound joins them under a name and returns
 * the object that takes Room and Level. Varied runs a lambda with a name and a factor p from its
 * list; here p scales frequencies, never seconds. No recipe uses another's result.
 */
using static Vorhaven.Content.Sounds.SoundLibrary;
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>Explosions, shock waves and things being hit.</summary>
internal sealed class BlastSounds : IContentPack
{
    public void Register()
    {
        // p lowers Snap, Blast and Thump but leaves Rumble and Crackle alone. At 0.84 Thump gets
        // 43.68, so its sine falls from about 140 to 35 Hz instead of 166 to 42.
        Varied("Explosion_Cue", [1, 0.84f], (name, p) =>
            Sound(name, Snap(2200 * p, 0.06f), Blast(3400 * p, 1), Thump(52 * p, 0.6f), Rumble(1.3f).Gain(0.5f),
                Crackle(70, 0.9f).Band(1800, 700, 1).At(0.1f).Gain(0.3f)).Room(1.2f).Level(0.85f));
        Varied("Explosion_Small", [1, 1.2f], (name, p) =>
            Sound(name, Snap(2800 * p, 0.04f), Blast(4000 * p, 0.42f), Thump(78 * p, 0.26f).Gain(0.9f)).Room(0.6f).Level(0.55f));
        Varied("Explosion_Nuclear", [1, 0.86f], (name, p) =>
            Sound(name, Snap(1800, 0.12f), Blast(4800 * p, 2.6f), Thump(38 * p, 1.5f), Rumble(3.6f, 110).Attack(0.3f).Gain(0.8f),
                Crackle(90, 2.6f).Band(1500, 400, 1).Attack(0.4f).Gain(0.3f)).Room(2.4f, 0.4f).Level(1.2f));
        // Zap's end pitch ignores p: at 1.18 the fall starts at 1652 instead of 1400, yet its Low
        // filter still ends at 60 * 3 = 180.
        Varied("Explosion_Energy", [1, 1.18f], (name, p) =>
            Sound(name, Zap(1400 * p, 60, 0.55f).Thick(0.04f).Gain(0.7f), Blast(5200, 0.6f).Gain(0.8f), Thump(58 * p, 0.4f),
                Arc(80, 0.45f).Gain(0.25f)).Room(1).Level(0.7f));
        Sound("fireball_Exp", Noise(0.9f).Low(2400, 260).Rough(0.7f).Drive(3).Attack(0.015f), Thump(60, 0.4f),
            Crackle(60, 1).High(1300).Gain(0.45f)).Room(0.8f).Level(0.75f);
        Sound("Shockwave", Thump(44, 0.9f), Noise(1).Band(3600, 140, 1.6f).Drive(2),
            Saw(180, 0.9f).To(36).Thick(0.03f).Low(1400, 120).Gain(0.6f)).Room(1.4f).Level(0.95f);
        Sound("DestroyerWave", Thump(40, 1.2f), Saw(330, 1.6f).To(34, 2).Thick(0.04f).Low(4200, 110, 3).Drive(3).Gain(0.8f),
            Blast(5000, 1.7f).Gain(0.7f), Bell(1175, 1.3f).Tremolo(12, 0.6f).Gain(0.12f)).Room(2, 0.4f).Level(1.1f);
        Sound("DSGNRise_Ball", Sine(70, 0.6f).To(210, 1).Fm(1.5f, 3).Tremolo(18, 0.5f).Swell(),
            Whoosh(200, 1600, 0.6f).Swell().Gain(0.5f)).Room(0.6f).Level(0.4f);
        // The rush lasts 0.28 seconds and the burst starts at 0.26, so no gap opens between them.
        // Move the three At values together.
        Sound("EXPLDsgn_Implode_09_Cue", Whoosh(250, 5200, 0.28f).Swell().Gain(0.7f), Thump(40, 1).At(0.26f),
            Blast(3000, 1.3f).At(0.26f), Sine(420, 1).To(45).Fm(1.41f, 5).At(0.26f).Gain(0.5f)).Room(1.6f).Level(1);
        Sound("Bomb_Whistle", Sine(2100, 1.1f).To(650, 1).Vibrato(9, 0.006f).Swell(), Whoosh(3000, 900, 1.1f).Swell().Gain(0.4f))
            .Level(0.25f);

        Sound("Hit_Cue", Thump(110, 0.13f), Squelch(1500, 0.14f).Gain(0.9f), Snap(1700, 0.025f).Gain(0.7f)).Level(0.6f);
        Sound("Hit_Critical", Thump(120, 0.12f), Snap(3600), Metal(1650, 0.2f).Gain(0.5f)).Level(0.55f);
        Sound("Hit_Hammer", Thump(66, 0.25f), Metal(260, 0.4f).Gain(0.6f), Snap(1800)).Room(0.5f).Level(0.6f);
        Sound("Hit_Blade", Noise(0.13f).Band(5600, 1600, 3), Metal(2300, 0.16f).Gain(0.3f), Squelch(1200, 0.1f).Gain(0.5f))
            .Level(0.36f);
        // Each frequency takes p, so the layers keep their intervals: 3300 falling to 1500 becomes
        // 4191 falling to 1905 at 1.27.
        Varied("HitScene", [1, 1.27f, 0.8f], (name, p) =>
            Sound(name, Snap(3200 * p, 0.04f), Metal(1150 * p, 0.1f).Gain(0.45f),
                Sine(3300 * p, 0.2f).To(1500 * p, 2).At(0.015f).Gain(0.15f)).Room(0.3f, 0.2f).Level(0.5f));
    }
}
