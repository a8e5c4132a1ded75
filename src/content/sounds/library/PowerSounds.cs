/*
 * Builds the combat sound effects by layering short synthesised voices. Register goes down the
 * list once: it makes a sound's layers, passes them to Sound under a name, then sets Level and,
 * for many, Room on the result. Gain weighs one layer against its neighbours and Level moves the
 * whole mix, so use the first for balance and the second for loudness. Varied handles families of
 * sounds, giving its lambda a name and a factor p that scales some of the frequencies. The class
 * holds no state.
 */
using static Vorhaven.Content.Sounds.SoundLibrary;
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>The bits and the skills: lasers, blades, earth, ice, fire, electricity and shields.</summary>
internal sealed class PowerSounds : IContentPack
{
    public void Register()
    {
        Sound("Laser_Shot", Zap(3000, 180, 0.6f).Thick(0.02f), Saw(98, 0.7f).Thick().Low(1800, 300, 3).Hold(0.25f).Gain(0.6f),
            Thump(60, 0.3f).Gain(0.7f), Noise(0.6f).Band(5200, 1800).Gain(0.3f)).Room(0.9f).Level(0.6f);
        Sound("Laser_Small", Sine(3200, 0.16f).To(900, 2).Fm(1.5f, 1.5f), Zap(1200, 500, 0.12f).Gain(0.4f)).Room(0.3f, 0.2f)
            .Level(0.25f);
        // Both layers last 0.9 s and climb together, the saw three octaves from 110 to 880 Hz.
        // Changing one length alone would part their endings.
        Sound("Charge_Weapon", Saw(110, 0.9f).To(880, 1).Thick().Low(500, 4200, 3).Tremolo(22, 0.4f).Swell(),
            Whoosh(500, 5000, 0.9f).Swell().Gain(0.3f)).Room(0.4f).Level(0.42f);
        // The saw and the crackle share a length of 1.1 s and a hold of 0.7 s, so the beam stays
        // one body and fades as one. The zap is over after 0.2 s and marks only the start.
        Sound("SweepRayCue1", Saw(147, 1.1f).To(196, 1).Thick(0.015f).Low(900, 2800, 4).Attack(0.04f).Hold(0.7f),
            Zap(2600, 500, 0.2f).Gain(0.6f), Crackle(160, 1.1f).High(2500).Hold(0.7f).Gain(0.3f)).Room(0.6f).Level(0.45f);
        // The blast and the thump share a count of 4 and a spacing of 0.11 s, so their hits fall
        // together at 0, 0.11, 0.22 and 0.33 s. Change both or the beats drift apart.
        Sound("SweepRayCue2", Blast(3200, 0.4f).Times(4, 0.11f, 1, 0.85f), Thump(64, 0.25f).Times(4, 0.11f, 0.94f, 0.85f),
            Arc(90, 0.6f).Gain(0.3f)).Room(0.9f).Level(0.65f);
        Sound("Prism", Bell(1568, 0.35f).Notes(0.025f, 0, 7, 12), Whoosh(4000, 8000, 0.2f).Gain(0.3f)).Room(0.6f).Level(0.2f);
        Sound("Hologram", Sine(330, 0.45f).To(990).Fm(2.01f, 2).Tremolo(34, 0.8f).Attack(0.06f),
            Whoosh(2000, 6000, 0.4f).Gain(0.3f)).Room(0.6f).Level(0.35f);
        Sound("Field_Pulse", Sine(98, 0.5f).Fm(2, 2).Attack(0.04f), Whoosh(1400, 400, 0.45f).Gain(0.4f)).Room(0.4f).Level(0.35f);

        Sound("Arrow_Flying_Past_1_Cue", Whoosh(2600, 600, 0.5f),
            Saw(420, 0.5f).To(240, 1).Band(1400, 600).Attack(0.14f).Gain(0.35f)).Level(0.45f);
        // Both layers carry a tremolo of 15 and last 0.7 s, which makes them flutter as one object
        // passing by.
        Sound("Arrow_Flying_Past_2_Cue", Whoosh(1100, 2600, 0.7f).Tremolo(15, 0.85f),
            Triangle(620, 0.7f).Tremolo(15).Attack(0.15f).Gain(0.15f)).Level(0.45f);
        Sound("Talisman_Cue", Metal(2400, 0.5f).Attack(0.02f).Gain(0.6f), Whoosh(3000, 8000, 0.2f), Bell(1760, 0.4f).Gain(0.3f))
            .Room(0.6f).Level(0.45f);

        // A factor of 1 keeps the written figures; 1.2 turns 190 into 228 and the band into 840 to
        // 1560. Sound must get the name handed to the lambda, since the literal would give the
        // variants one shared name.
        Varied("Earth_Warmup", [1, 1.2f], (name, p) =>
            Sound(name, Rumble(0.5f, 190 * p).Swell(), Crackle(90, 0.5f).Band(700 * p, 1300 * p, 1.5f).Swell().Gain(0.6f))
                .Level(0.5f));
        // The factors put the thump at 62, 52.7 or 71.3 Hz. The crackle's band starts at a scaled
        // value but ends at 600 in each variant, so the debris settles alike.
        Varied("Earth_Hit", [1, 0.85f, 1.15f], (name, p) =>
            Sound(name, Thump(62 * p, 0.3f), Blast(2400 * p, 0.35f).Gain(0.8f),
                Crackle(130, 0.55f).Band(1500 * p, 600, 1.5f).Gain(0.7f)).Room(0.5f).Level(0.75f));

        // Only frequencies are scaled: the snap starts from 5200, 5980 or 4524. Lengths and
        // spacings ignore p, so the variants can replace one another without shifting the timing.
        Varied("IceSpikes_Cue", [1, 1.15f, 0.87f], (name, p) =>
            Sound(name, Snap(5200 * p, 0.05f), Crackle(260, 0.4f).Band(4200 * p, 2600, 6),
                Metal(1900 * p, 0.3f).Times(3, 0.035f, 1.21f, 0.7f).Gain(0.35f), Thump(100 * p, 0.14f).Gain(0.7f))
                .Room(0.7f).Level(0.55f));
        // The whoosh and thump are done within 0.35 s and give the strike; the noise of 2.2 s and
        // the crackle of 1.8 s form the long icy tail.
        Sound("IceLance", Whoosh(1500, 6500, 0.35f), Thump(85, 0.2f).Gain(0.6f),
            Noise(2.2f).Band(4600, 1400, 3).Attack(0.15f).Gain(0.5f), Crackle(120, 1.8f).Band(5200, 3000, 12).Gain(0.6f),
            Bell(2093, 0.5f).Notes(0.06f, 0, 7, 3, 10).Gain(0.15f)).Room(1.2f).Level(0.45f);
        Sound("IceRing", Thump(58, 0.45f), Noise(1.1f).Band(7000, 1100, 2), Crackle(300, 1.1f).Band(3800, 2400, 8).Gain(0.8f),
            Bell(1319, 0.9f).Notes(0.045f, 12, 7, 14, 3, 0).Gain(0.2f)).Room(1.5f, 0.4f).Level(0.75f);
        // The metal enters at 0.12 s and lasts 0.3 s, so it ends at 0.42 s, just after the
        // crackle.
        Sound("Ice_Freeze", Crackle(350, 0.4f).Band(2600, 6000, 6).Attack(0.08f), Metal(2900, 0.3f).At(0.12f).Gain(0.25f))
            .Room(0.4f).Level(0.3f);
        Sound("Ice_Shatter", Snap(6000, 0.06f), Metal(2500, 0.2f).Notes(0.03f, 0, 5, -2, 8, 3).Gain(0.4f),
            Crackle(200, 0.4f).High(3500).Gain(0.6f)).Room(0.5f).Level(0.4f);

        Sound("Fire_Ignite", Noise(0.7f).Low(500, 2200).Rough(0.6f).Drive(2).Attack(0.09f),
            Crackle(55, 0.9f).High(1500).Attack(0.1f).Gain(0.5f), Thump(62, 0.25f).Gain(0.5f)).Level(0.48f);
        // The noise and crackle both run 2.4 s with a hold of 1.7 s, and the cry of 2.2 s ends
        // inside them. A longer breath needs all three lengths and both holds moved.
        Sound("Fire_Breath", Noise(2.4f).Low(1700, 800).Rough(0.7f).Drive(3).Attack(0.2f).Hold(1.7f),
            Cry(85, 62, 2.2f, 420, 0.9f).Gain(0.35f), Crackle(60, 2.4f).High(1400).Hold(1.7f).Gain(0.4f)).Level(0.6f);

        // With p at 1.3 the arc rises to 169 and the zap starts at 4160, yet the zap still falls
        // to 700 and the crackle stays as it is.
        Varied("Electric_Zap", [1, 1.3f], (name, p) =>
            Sound(name, Arc(130 * p, 0.18f), Crackle(400, 0.16f).High(2500).Gain(0.8f), Zap(3200 * p, 700, 0.06f).Gain(0.4f))
                .Level(0.3f));
        Sound("Electric_Shock", Arc(75, 0.6f), Thump(64, 0.35f), Snap(4500, 0.07f), Crackle(220, 0.7f).High(2000).Gain(0.6f))
            .Room(0.8f).Level(0.7f);
        // Three stages by length: a crack of 0.25 s, a blast of 1.1 s and a rumble of 1.8 s. The
        // rumble's attack of 0.1 s keeps it from covering the crack.
        Sound("Thunder", Crackle(900, 0.25f).High(900).Drive(4), Blast(6000, 1.1f).Gain(0.8f),
            Rumble(1.8f).Rough(0.6f).Attack(0.1f).Gain(0.8f)).Room(1.6f, 0.4f).Level(0.85f);
        // The bell's spacing of 0 sounds its two notes together. Entering at 0.3 s and lasting 0.7
        // s, it ends at 1.0 s and rings just past the other layers.
        Sound("SFX_ThunderShield_StartingUp", Saw(55, 0.9f).To(165, 2).Thick(0.02f).Low(400, 2600, 4).Attack(0.25f),
            Arc(100, 0.9f).Attack(0.3f).Gain(0.5f), Bell(880, 0.7f).Notes(0, 0, 7).At(0.3f).Gain(0.2f)).Room(0.8f).Level(0.6f);

        Sound("Shield_On", Sine(220, 0.5f).To(660).Fm(2, 1.5f).Attack(0.07f), Bell(1319, 0.45f).At(0.12f).Gain(0.35f),
            Whoosh(900, 5000, 0.3f).Gain(0.3f)).Room(0.7f).Level(0.42f);
        Sound("Shield_V2", Metal(1400, 0.35f).Notes(0.025f, 7, 3, 0).Gain(0.5f), Zap(1300, 130, 0.35f), Snap(5200, 0.09f),
            Thump(90, 0.15f).Gain(0.6f)).Room(0.7f).Level(0.58f);
        Sound("Debuff_12", Sine(660, 0.8f).To(190, 1.4f).Fm(1.41f, 2.5f).Vibrato(11, 0.07f).Attack(0.04f),
            Whoosh(3000, 500, 0.7f).Gain(0.3f)).Room(0.9f).Level(0.6f);
        // A spacing of 0.055 s starts the four notes at 0, 0.055, 0.11 and 0.165 s, so they are
        // heard as a quick upward run.
        Sound("Buff", Triangle(392, 0.35f).Notes(0.055f, 0, 7, 12, 19), Whoosh(700, 5200, 0.45f).Gain(0.5f))
            .Room(0.8f).Level(0.42f);

        Sound("Dash", Noise(0.3f).Band(700, 3200, 1.3f).Drive(2).Attack(0.035f), Sine(130, 0.2f).To(380).Gain(0.45f)).Room(0.3f,
            0.2f).Level(0.5f);
        // Here the note spacing is 0, so the brass plays its three notes as one chord, unlike the
        // run in Buff.
        Sound("Skill_Use", Thump(80, 0.2f), Brass(220, 0.45f).Notes(0, 0, 7, 12).Gain(0.35f), Whoosh(800, 6000, 0.4f).Gain(0.6f))
            .Room(0.9f).Level(0.58f);
        Sound("Skill_Ready", Blip(988, 0.22f).Notes(0.07f, 0, 7)).Room(0.5f).Level(0.28f);
        Sound("Skill_Overload", Saw(82, 1).To(330, 2).Thick(0.02f).Low(700, 4500, 3).Tremolo(26, 0.5f).Drive(3).Attack(0.2f),
            Thump(60, 0.3f), Arc(120, 0.8f).Attack(0.2f).Gain(0.3f)).Room(0.8f).Level(0.68f);
        Sound("Skill_Cloak", Whoosh(5200, 260, 0.7f), Sine(880, 0.7f).To(110, 2).Fm(1.5f, 1).Tremolo(17, 0.7f).Gain(0.5f))
            .Room(1.1f).Level(0.5f);
        // Moves the opposite way to Skill_Cloak: both layers climb over the same 0.9 s and swell,
        // where the cloak's two fall over 0.7 s.
        Sound("Skill_Vacuum", Whoosh(220, 4200, 0.9f).Swell(), Sine(110, 0.9f).To(880, 1).Tremolo(20, 0.6f).Swell().Gain(0.4f))
            .Room(0.8f).Level(0.52f);
    }
}
