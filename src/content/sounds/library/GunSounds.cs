/*
 * Registers the shots of weapons, bits and turrets, and then the steady sounds of weapons that
 * fire without a break. A typical shot is a Snap for its first instant, a Thump for weight and a
 * Blast, Zap or noise layer for character, with Gain balancing the layers and Level setting the
 * whole. The steady sounds call Loop on what Sound returns and are built from layers of one
 * length. Each statement stands alone, so one weapon can be tuned without touching another.
 */
using static Vorhaven.Content.Sounds.SoundLibrary;
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>The shots of the main weapons, the bits and the turrets. The faster a gun fires, the shorter and quieter it is.</summary>
internal sealed class GunSounds : IContentPack
{
    public void Register()
    {
        Sound("Gun_Rifle", Snap(3200), Blast(5200, 0.16f).Gain(0.8f), Thump(85, 0.13f).Gain(0.8f),
            Zap(1500, 260, 0.08f).Gain(0.3f)).Room(0.4f, 0.2f).Level(0.45f);
        // Snap and Zap share a count of 3 and a gap of 0.014 seconds, so each crack has its own
        // falling note. Change one and the pairs drift apart.
        Sound("Gun_ScatteringGun", Snap(2400).Times(3, 0.014f), Zap(1100, 240, 0.13f).Times(3, 0.014f, 1.2f).Gain(0.4f),
            Thump(90, 0.14f)).Room(0.4f, 0.2f).Level(0.45f);
        // The two metal clicks fall at 0.3 and 0.4 seconds, after the 0.28 of the thump and as the
        // 0.4 of the blast runs out, so the shot doesn't bury them.
        Sound("Gun_Shotgun", Snap(2200, 0.05f), Blast(4200, 0.4f), Thump(58, 0.28f),
            Metal(620, 0.05f).Times(2, 0.1f, 1.3f).At(0.3f).Gain(0.2f)).Room(0.7f).Level(0.7f);
        Sound("Gun_SubmachineGun", Snap(4200, 0.02f), Blast(6500, 0.08f).Gain(0.6f), Thump(125, 0.07f).Gain(0.6f)).Room(0.25f,
            0.15f).Level(0.32f);
        // Zap derives its filter from its pitches: it closes from 3400 * 3.5 = 11900 to 140 * 3 =
        // 420 while the note falls. A change to either pitch therefore changes the brightness too.
        Sound("Gun_PenetratingGun", Snap(5000), Zap(3400, 140, 0.3f).Gain(0.6f), Thump(62, 0.25f), Metal(1250, 0.45f).Gain(0.18f),
            Blast(7000, 0.25f).Gain(0.6f)).Room(0.9f).Level(0.6f);
        Sound("Gun_BeamGun", Zap(2100, 420, 0.16f).Thick(0.02f), Sine(880, 0.14f).To(300).Fm(2, 2).Gain(0.6f),
            Snap(5000, 0.015f).Gain(0.4f)).Room(0.4f, 0.2f).Level(0.38f);
        Sound("Gun_LaserGun", Sine(2600, 0.13f).To(700, 2).Fm(0.5f, 2.5f), Square(220, 0.1f).Low(1800, 500).Gain(0.35f))
            .Room(0.35f, 0.2f).Level(0.3f);
        Sound("Gun_BlastBurner", Noise(0.3f).Band(500, 1900, 1).Rough(0.6f).Drive(3).Attack(0.015f), Thump(70, 0.16f).Gain(0.7f),
            Crackle(120, 0.3f).High(1800).Gain(0.4f)).Level(0.42f);
        Sound("Gun_FlameLauncher", Noise(0.35f).Low(1500, 500).Rough(0.6f).Attack(0.05f),
            Crackle(70, 0.35f).High(1500).Gain(0.4f)).Level(0.3f);
        Sound("Gun_IceLauncher", Whoosh(6500, 3200, 0.3f), Bell(2637, 0.12f).Notes(0.04f, 0, 5, 2).Gain(0.2f)).Level(0.22f);
        Sound("Gun_BurstGun", Snap(1800), Thump(105, 0.16f), Noise(0.16f).Band(900, 300, 4).Gain(0.9f),
            Metal(480, 0.08f).Gain(0.25f)).Room(0.45f, 0.2f).Level(0.5f);
        Sound("Gun_BeamRifle", Zap(1500, 170, 0.34f).Thick(0.025f).Drive(2), Thump(75, 0.18f).Gain(0.7f), Snap(5200).Gain(0.6f),
            Sine(3000, 0.25f).To(1300).Tremolo(55).Gain(0.2f)).Room(0.7f).Level(0.52f);
        // The noise takes 0.06 seconds to come in, which leaves the start to the thump and the
        // 0.05 second snap. It then outlasts both, as the rocket's flight.
        Sound("Gun_RocketLauncher", Thump(60, 0.22f), Snap(1500, 0.05f),
            Noise(0.75f).Band(500, 2400, 1).Rough(0.5f).Drive(3).Attack(0.06f)).Room(0.6f).Level(0.6f);
        Sound("Gun_ElectricOrb", Sine(170, 0.4f).To(520).Fm(1.5f, 4).Tremolo(28, 0.6f), Arc(95, 0.3f).Gain(0.5f),
            Thump(80, 0.12f).Gain(0.6f)).Room(0.5f).Level(0.5f);
        Sound("Gun_MissileLauncher", Thump(110, 0.1f).Gain(0.8f), Snap(2600), Whoosh(900, 4200, 0.45f).Drive(2).Gain(0.8f),
            Sine(700, 0.4f).To(1700, 1).Attack(0.1f).Gain(0.1f)).Room(0.4f, 0.2f).Level(0.45f);
        Sound("Gun_CrescentWave", Noise(0.32f).Band(3800, 600, 4).Attack(0.04f),
            Saw(520, 0.34f).To(180).Thick(0.03f).Band(2200, 500).Gain(0.6f), Metal(1900, 0.35f).Gain(0.15f))
            .Room(0.6f).Level(0.48f);
        Sound("Gun_BlackHoleGenerator", Sine(240, 0.8f).To(42, 2).Fm(0.5f, 5).Tremolo(13, 0.5f).Drive(2),
            Whoosh(2600, 160, 0.6f).Gain(0.5f), Thump(50, 0.3f)).Room(1).Level(0.7f);
        // Thump turns 48 into a sine that falls from 153.6 to 38.4 Hz. That sits below most of the
        // other layers and gives the shot its weight.
        Sound("Gun_PlasmaCannon", Zap(900, 70, 0.5f).Thick(0.04f).Drive(4), Thump(48, 0.4f), Blast(3500, 0.4f).Gain(0.6f),
            Arc(70, 0.35f).Gain(0.3f)).Room(0.9f).Level(0.75f);

        Sound("Gun_Turret", Snap(2600), Blast(3800, 0.12f).Gain(0.7f), Thump(95, 0.1f), Metal(700, 0.05f).Gain(0.2f)).Room(0.4f,
            0.2f).Level(0.35f);
        Sound("Gun_Drone", Zap(2600, 800, 0.07f), Snap(4800, 0.015f).Gain(0.6f), Thump(170, 0.05f).Gain(0.4f)).Level(0.22f);
        Sound("Gun_Vulcan", Snap(3000, 0.02f), Square(150, 0.06f).To(70).Low(2500).Gain(0.7f), Metal(1500, 0.03f).Gain(0.25f))
            .Level(0.26f);
        Sound("Gun_Grenade", Sine(190, 0.14f).To(420, 2), Noise(0.1f).Band(650, 400, 5).Gain(0.7f), Snap(2000, 0.015f).Gain(0.5f))
            .Level(0.42f);
        Sound("Gun_MiniMissile", Snap(3400, 0.02f).Gain(0.7f), Whoosh(1800, 5200, 0.26f), Thump(160, 0.06f).Gain(0.5f))
            .Level(0.26f);
        Sound("Gun_Overheat", Noise(1.1f).High(3200, 1800).Low(8000).Attack(0.03f).Hold(0.2f),
            Square(740, 0.12f).Low(2200).Hold(0.08f).Times(3, 0.16f, 0.84f).Gain(0.3f)).Level(0.42f);
        // The second click starts at 0.07 and lasts 0.05 seconds, so the blip at 0.12 follows just
        // as it ends. A longer click or gap needs a later At.
        Sound("Gun_Ready", Metal(820, 0.05f).Times(2, 0.07f, 1.4f), Blip(1320, 0.14f).At(0.12f).Gain(0.5f)).Level(0.3f);

        // Each layer is given the full 2.25 seconds. A shorter one would drop out before the end
        // and be heard as a gap on each pass, so change the lengths together.
        Sound("Loop_Flame", Noise(2.25f).Low(1100).Rough(0.5f).Drive(2), Rumble(2.25f).Gain(0.6f),
            Crackle(45, 2.25f).High(1400).Gain(0.6f)).Loop().Level(0.42f);
        Sound("Loop_Ice", Noise(2.25f).Band(4800, 0, 1.2f).Tremolo(6, 0.25f), Crackle(60, 2.25f).Band(3400, 0, 18).Gain(0.7f),
            Noise(2.25f).Band(700).Gain(0.4f)).Loop().Level(0.25f);
        // The sine at 880 is three octaves above the saw at 110 (110 * 8), so the two blend into
        // one tone. Retune them by the same factor.
        Sound("Loop_Beam", Saw(110, 2.25f).Thick(0.009f).Low(1300, 0, 3).Tremolo(16, 0.3f),
            Sine(880, 2.25f).Vibrato(8, 0.015f).Gain(0.15f), Noise(2.25f).Band(4200).Gain(0.12f)).Loop().Level(0.3f);
        // Arc filters itself with High(500), so the saw, kept under Low(400), supplies the bottom
        // of the hum. At 120 it is an octave above the arc's 60.
        Sound("Loop_Electric", Arc(60, 2.25f), Crackle(50, 2.25f).High(2500), Saw(120, 2.25f).Low(400).Gain(0.4f))
            .Loop().Level(0.22f);
    }
}
