/*
 * Registers the sounds of the pod, the dropship, airdrops, doors and the mecha. Motors come from
 * Servo, impacts from Thump and Metal, and engines from noise over Rumble. Opening and starting
 * sounds mostly raise their pitch, while closing and stopping ones lower it. At values place a
 * latch or an impact against the motor that leads to it, so those lengths and times depend on each
 * other.
 */
using static Vorhaven.Content.Sounds.SoundLibrary;
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>The landing pod, the dropship, airdrops, doors and the mecha.</summary>
internal sealed class MachineSounds : IContentPack
{
    public void Register()
    {
        // A single heavy impact, whatever the name suggests: Thump turns 40 into a sine that falls
        // from 128 to 32 Hz, and the crackle of debris follows 0.1 seconds later.
        Sound("BABY_FOOTST", Thump(40, 0.9f), Blast(2600, 1.1f), Metal(140, 0.8f).Gain(0.45f),
            Crackle(70, 1.2f).Band(1200, 500, 1.2f).At(0.1f).Gain(0.35f)).Room(1.4f).Level(1.05f);
        Sound("BABY_FOOTSTEPS_6_Cue", Thump(60, 0.3f), Metal(240, 0.35f).Gain(0.5f), Snap(1400, 0.06f).Gain(0.7f),
            Servo(110, 190, 0.45f).At(0.15f).Gain(0.25f)).Room(0.6f).Level(0.68f);
        Sound("FOOTSTEP", Thump(52, 0.45f), Blast(1900, 0.5f).Gain(0.7f),
            Metal(190, 0.35f).Times(2, 0.14f, 1.2f, 0.4f).Gain(0.45f)).Room(0.8f).Level(0.95f);
        Sound("SFX_Airdrop", Noise(2).Band(3400, 450, 1.6f).Rough(0.3f).Drive(2).Swell(),
            Sine(1700, 2).To(380, 1).Swell().Gain(0.15f), Rumble(2).Swell().Gain(0.7f)).Room(0.8f).Level(0.68f);
        Sound("SFX_Jet", Noise(1.7f).Low(3200, 900).Rough(0.3f).Drive(3).Attack(0.08f).Hold(0.9f),
            Rumble(1.7f).Attack(0.05f).Hold(0.9f).Gain(0.8f),
            Saw(1300, 1.7f).To(900, 1).Band(2600, 1800, 4).Attack(0.2f).Hold(0.9f).Gain(0.08f)).Room(0.8f).Level(0.68f);
        Sound("SFX_Open", Metal(300, 0.16f), Thump(85, 0.14f), Noise(0.8f).High(2600).Low(8000).At(0.05f).Gain(0.6f),
            Servo(90, 170, 0.7f).At(0.12f).Gain(0.5f)).Room(0.6f).Level(0.52f);
        // The door hits at 0.5, shortly before its 0.55 second motor stops, and the hiss follows
        // at 0.56. If the motor's length changes, shift all three At values with it.
        Sound("SFX_Close", Servo(170, 90, 0.55f).Gain(0.5f), Thump(66, 0.25f).At(0.5f), Metal(230, 0.28f).At(0.5f).Gain(0.6f),
            Noise(0.4f).High(3200).At(0.56f).Gain(0.25f)).Room(0.6f).Level(0.55f);
        Sound("Door_Open", Metal(420, 0.09f).Gain(0.6f), Noise(0.6f).Band(4200, 2200, 1).Gain(0.6f),
            Servo(75, 130, 0.9f).At(0.06f).Gain(0.6f), Rumble(1, 200).Attack(0.15f).Hold(0.7f).Gain(0.5f))
            .Room(1.2f).Level(0.42f);
        // Runs Door_Open's motor backwards, 130 to 75, and puts the impact at 0.55, just inside
        // the motor's 0.6 seconds.
        Sound("Door_Close", Servo(130, 75, 0.6f).Gain(0.5f), Rumble(0.6f, 200).Swell().Gain(0.4f), Thump(58, 0.3f).At(0.55f),
            Metal(200, 0.35f).At(0.55f).Gain(0.4f)).Room(1.2f).Level(0.5f);
        // Three blips 0.11 apart are followed by the higher one at 3 * 0.11 = 0.33, so the beat
        // stays even.
        Sound("Airdrop_Call", Blip(1319, 0.09f).Times(3, 0.11f), Blip(1760, 0.3f).At(0.33f), Noise(0.1f).Band(2400).Gain(0.3f))
            .Room(0.5f).Level(0.34f);

        // The saw's band runs from 1800 to 640, twice its own pitch of 900 to 320 at both ends, so
        // the whine keeps its colour as it falls. Ship_Depart keeps the same ratio on the way up.
        Sound("Ship_Arrive", Noise(5).Low(2600, 700).Rough(0.2f).Drive(2).Attack(2.2f).Hold(3.6f),
            Rumble(5).Attack(1.8f).Hold(3.8f), Saw(900, 5).To(320, 1).Thick().Band(1800, 640, 4).Attack(2).Hold(3.6f).Gain(0.2f))
            .Room(1).Level(0.72f);
        Sound("Ship_Depart", Noise(4).Low(700, 3400).Rough(0.2f).Drive(2).Attack(1).Hold(1.7f), Rumble(4).Attack(0.6f).Hold(1.7f),
            Saw(300, 4).To(1300, 1.5f).Thick().Band(600, 2600, 4).Attack(0.9f).Hold(1.7f).Gain(0.2f)).Room(1).Level(0.75f);
        Sound("Ship_Flyby", Noise(2.4f).Band(2800, 420, 1).Drive(2).Attack(0.8f),
            Saw(760, 2.4f).To(300, 1.5f).Thick().Low(1800).Attack(0.8f).Gain(0.15f), Rumble(2.4f).Attack(0.9f).Gain(0.7f))
            .Room(1).Level(0.65f);
        // The four layers share 3.25 seconds so that none falls silent before the loop comes
        // round.
        Sound("Loop_Engine", Rumble(3.25f), Noise(3.25f).Band(900, 0, 0.8f).Gain(0.5f),
            Saw(58, 3.25f).Thick().Low(380).Gain(0.5f), Sine(1160, 3.25f).Gain(0.03f)).Loop().Level(0.48f);

        Sound("gunshot", Snap(2000, 0.04f), Blast(3600, 0.24f), Thump(62, 0.2f), Metal(390, 0.09f).At(0.04f).Gain(0.25f))
            .Room(0.6f, 0.25f).Level(0.58f);
        // The servo's end pitch stays at 210 for both factors, so at 0.9 it climbs from 135
        // instead of 150. Lengths don't change, which keeps the steps even.
        Varied("Mecha_Step", [1, 0.9f], (name, p) =>
            Sound(name, Thump(48 * p, 0.35f), Metal(170 * p, 0.25f).Gain(0.4f), Blast(1200, 0.25f).Gain(0.5f),
                Servo(150 * p, 210, 0.22f).At(0.12f).Gain(0.12f)).Room(0.5f).Level(0.62f));
        // The blips start at 0.75 and come 0.1 apart, so the last begins at 0.95, while the 1.2
        // second engine rise is still sounding.
        Sound("Mecha_Start", Metal(210, 0.25f).Times(2, 0.16f, 1.3f).Gain(0.6f), Thump(55, 0.3f),
            Saw(45, 1.2f).To(180, 2).Thick().Low(300, 2200, 3).Attack(0.5f),
            Blip(880, 0.3f).Notes(0.1f, 0, 7, 12).At(0.75f).Gain(0.35f)).Room(0.9f).Level(0.72f);
        // Pitch and filter fall together, 220 to 32 and 2400 to 160, so the engine dulls as it
        // slows; Mecha_Start raises both.
        Sound("Mecha_Stop", Saw(220, 1.3f).To(32, 1.6f).Thick().Low(2400, 160, 3).Hold(0.4f),
            Noise(0.9f).High(2800).At(0.3f).Gain(0.3f)).Room(0.7f).Level(0.58f);
        Sound("Mecha_Servo", Servo(140, 240, 0.35f)).Level(0.24f);
    }
}
