/*
 * Builds the swarm's voices, attacks and deaths from Synth layers and registers each under a
 * string name when Register runs. Most voices come from Cry, which derives its formants, filter
 * and drive from the mouth and roughness passed to it. Where a sound needs several versions,
 * Varied repeats its recipe with a factor p.
 */
using static Vorhaven.Content.Sounds.SoundLibrary;
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>The swarm: cries, attacks and deaths.</summary>
internal sealed class EnemySounds : IContentPack
{
    public void Register()
    {
        // p scales the pitches and the mouth but no length, nor the crackle's rate, so 1.55 gives
        // a smaller creature and not a shorter death. Cry's formants then move from 1300 and 2210
        // to 2015 and 3425.5.
        Varied("Small_monster_Death", [1, 1.3f, 0.78f, 1.55f], (name, p) =>
            Sound(name, Squelch(1900 * p, 0.24f), Crackle(320, 0.12f).Band(2200 * p, 0, 1.5f).Gain(0.8f),
                Thump(105 * p, 0.1f).Gain(0.6f), Cry(720 * p, 300 * p, 0.2f, 1300 * p, 0.6f).Gain(0.3f)).Level(0.36f));
        // At 0.82 the cries start lower but still end at 48 and 130. The squelch's At matches the
        // 1.2 between the two thumps, so change both numbers together.
        Varied("Boss_Death_Cue", [1, 0.82f], (name, p) =>
            Sound(name, Cry(190 * p, 48, 2, 520 * p, 0.9f), Cry(470 * p, 130, 1.5f, 1000, 0.6f).Gain(0.4f),
                Thump(44, 0.8f).Times(2, 1.2f), Squelch(900, 0.7f).At(1.2f).Gain(0.8f), Rumble(2.4f).Gain(0.5f)).Room(1.8f, 0.4f)
                .Level(1.05f));
        Sound("Boss_Roar", Cry(92, 70, 1.6f, 460, 1).Attack(0.25f), Cry(260, 190, 1.4f, 900, 0.8f).Gain(0.5f),
            Rumble(1.7f).Attack(0.2f).Gain(0.5f)).Room(1.6f, 0.4f).Level(0.9f);
        Sound("Enemy_Roar", Cry(170, 115, 0.8f, 640, 0.9f), Whoosh(1400, 800, 0.8f).Gain(0.3f)).Room(0.8f).Level(0.58f);
        Sound("Enemy_Screech", Cry(820, 1250, 0.5f, 1700, 0.4f).Tremolo(38, 0.6f), Whoosh(4200, 3000, 0.5f).Gain(0.3f))
            .Room(0.6f).Level(0.34f);
        // Cry's roughness is left at its default of 0.5, which makes its Drive 1 + 0.5 * 3 = 2.5.
        // Eight clicks 0.042 apart span about the cry's 0.3 seconds.
        Sound("Enemy_Chitter", Noise(0.03f).Band(2400, 1700, 8).Times(8, 0.042f, 1, 0.92f),
            Cry(950, 780, 0.3f, 1900).Tremolo(24).Gain(0.3f)).Level(0.22f);
        Varied("Enemy_Bite", [1, 0.8f], (name, p) =>
            Sound(name, Whoosh(900 * p, 2400 * p, 0.1f).Gain(0.5f), Snap(2100 * p).Times(2, 0.035f).At(0.07f),
                Thump(130 * p, 0.08f).At(0.08f).Gain(0.6f)).Level(0.36f));
        Sound("Enemy_Swipe", Whoosh(1900, 380, 0.3f).Drive(2), Rumble(0.3f, 220).Attack(0.1f).Gain(0.4f)).Level(0.48f);
        Sound("Enemy_Slam", Thump(46, 0.55f), Blast(1700, 0.6f).Gain(0.8f), Crackle(80, 0.7f).Band(1100, 500, 1.5f).Gain(0.45f))
            .Room(0.9f).Level(0.85f);
        Sound("Enemy_Spit", Noise(0.22f).Band(600, 2600, 5).Rough(0.8f).Attack(0.02f), Sine(210, 0.12f).To(620).Gain(0.5f))
            .Level(0.38f);
        Sound("Enemy_Acid", Squelch(1400, 0.2f), Crackle(500, 0.6f).High(3500).Attack(0.05f).Gain(0.5f),
            Sine(300, 0.05f).To(800).Notes(0.06f, 0, 5, -3, 8).Gain(0.3f)).Level(0.4f);
        // Both layers last 0.75 seconds and swell, so the rumble grows with the rising cry; keep
        // the lengths equal.
        Sound("Enemy_Charge", Cry(110, 330, 0.75f, 700, 0.8f).Swell(), Rumble(0.75f, 200).Tremolo(14, 0.7f).Swell().Gain(0.6f))
            .Level(0.52f);
        Sound("Enemy_Burrow", Rumble(0.9f, 200).Attack(0.15f), Crackle(110, 0.9f).Band(900, 500, 1.5f).Attack(0.15f).Gain(0.7f))
            .Level(0.48f);
        Sound("Enemy_Spawn", Squelch(800, 0.35f), Sine(160, 0.08f).To(480).Notes(0.07f, 0, 4, -2).Gain(0.5f),
            Cry(900, 1200, 0.2f, 1800).At(0.2f).Gain(0.25f)).Level(0.38f);
        Sound("Bloody_stabs_7_Cue", Squelch(1500, 0.4f).Times(2, 0.09f, 1, 0.7f), Thump(78, 0.22f),
            Crackle(260, 0.2f).Band(1700, 0, 1.2f).Gain(0.7f),
            Sine(190, 0.07f).To(520).Notes(0.08f, 3, -2, 6).At(0.16f).Gain(0.2f)).Room(0.4f, 0.2f).Level(0.7f);
    }
}
