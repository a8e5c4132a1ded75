/*
 * Registers the hero's own sounds, those of pickups and cases, and the signals that mark the turns
 * of a battle. Bodies and metal are made of Thump, Metal and noise, while good news and warnings
 * are short tunes on Bell, Blip, Brass or plain waves. In a tune, Notes takes the gap in seconds
 * and then semitones from the layer's pitch; a gap of 0 makes a chord. Many At values are worked
 * out from those gaps, so a change of tempo has to reach both.
 */
using static Vorhaven.Content.Sounds.SoundLibrary;
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>The hero, what the hero picks up and opens, and the turns of a battle.</summary>
internal sealed class HeroSounds : IContentPack
{
    public void Register()
    {
        // Thump and Metal share At(0.7f), so the armour hits the ground as one event while the
        // 0.95 second cry is still fading. The woman's version keeps the same timing.
        Sound("man_dead", Cry(165, 82, 0.95f, 680, 0.2f), Noise(0.9f).Band(1100, 700).Attack(0.1f).Gain(0.15f),
            Thump(60, 0.3f).At(0.7f).Gain(0.7f), Metal(310, 0.25f).At(0.7f).Gain(0.3f)).Room(1.1f).Level(0.7f);
        Sound("woman_dead", Cry(400, 215, 0.9f, 880, 0.1f), Noise(0.85f).Band(1600, 1000).Attack(0.1f).Gain(0.15f),
            Thump(70, 0.3f).At(0.7f).Gain(0.7f), Metal(380, 0.25f).At(0.7f).Gain(0.3f)).Room(1.1f).Level(0.65f);
        Sound("Hero_Hurt", Thump(75, 0.2f), Metal(420, 0.16f).Gain(0.55f), Snap(1500, 0.06f),
            Square(180, 0.14f).To(110).Low(900).Gain(0.35f)).Level(0.65f);
        Sound("Hero_Land", Thump(62, 0.25f), Metal(340, 0.14f).Gain(0.3f), Blast(1600, 0.25f).Gain(0.5f)).Level(0.58f);
        Sound("Hero_Step", Thump(90, 0.08f), Snap(1100, 0.05f).Gain(0.5f)).Level(0.16f);
        // The saw climbs three octaves, from 65 to 523 Hz. Both layers last 1.5 seconds and swell,
        // so they reach the end together.
        Sound("Charge", Saw(65, 1.5f).To(523, 1).Thick(0.015f).Low(300, 4500, 3).Tremolo(14, 0.4f).Swell(),
            Whoosh(300, 6000, 1.5f).Swell().Gain(0.5f)).Room(0.8f).Level(0.65f);
        Sound("healing", Sine(523, 0.55f).Attack(0.03f).Notes(0.07f, 0, 4, 7, 12), Whoosh(3000, 8000, 0.6f).Gain(0.15f)).Room(1,
            0.4f).Level(0.36f);
        // Notes are 0.06 apart, so 0.24 is the fifth one, where brass and thump join. The brass at
        // 262 is an octave below the bell, and its 0, 7, 16 are root, fifth and tenth.
        Sound("upgradeSound", Bell(523, 0.6f).Notes(0.06f, 0, 4, 7, 12, 16, 19),
            Brass(262, 0.8f).Notes(0, 0, 7, 16).At(0.24f).Gain(0.4f), Whoosh(800, 8000, 0.5f).Gain(0.4f),
            Thump(70, 0.25f).At(0.24f).Gain(0.7f)).Room(1.3f, 0.4f).Level(0.62f);
        // The hit comes at 0.45, just before the 0.5 second rush ends, so no silence falls between
        // them. Thump and brass must move together.
        Sound("Evolution", Whoosh(300, 7000, 0.5f).Swell().Gain(0.6f), Thump(50, 0.6f).At(0.45f),
            Brass(147, 1.3f).Notes(0, 0, 7, 12, 16, 19).At(0.45f).Gain(0.35f),
            Bell(1175, 0.7f).Notes(0.07f, 0, 4, 7, 12).At(0.5f).Gain(0.3f)).Room(1.8f, 0.4f).Level(0.75f);

        // 1175 to 1568 is a rise of five semitones, and the sine at 3136 is an octave above the
        // note it ends on.
        Sound("Pickup_Exp", Blip(1175, 0.11f).To(1568, 5), Sine(3136, 0.09f).At(0.03f).Gain(0.25f)).Room(0.25f, 0.2f)
            .Level(0.45f);
        Sound("Pickup_Gold", Bell(1480, 0.26f).Notes(0.055f, 0, 7), Metal(3100, 0.08f).Gain(0.3f)).Room(0.35f, 0.2f).Level(0.55f);
        Sound("Pickup_Crystal", Bell(1661, 0.42f).Notes(0.04f, 0, 5, 12), Crackle(150, 0.2f).High(6000).Gain(0.3f))
            .Room(0.7f).Level(0.45f);
        Sound("Pickup_Energy", Square(330, 0.22f).To(990, 2).Low(1200, 4200, 3).Tremolo(40, 0.5f),
            Blip(1319, 0.2f).At(0.1f).Gain(0.6f)).Level(0.42f);
        Sound("Pickup_Item", Metal(700, 0.06f).Gain(0.5f), Blip(659, 0.25f).Notes(0.06f, 0, 5, 12)).Room(0.5f).Level(0.42f);
        Sound("Collect_star_3", Bell(1319, 0.35f).Notes(0.05f, 0, 4, 7, 12),
            Metal(3400, 0.07f).Times(4, 0.045f, 1.07f).Gain(0.25f)).Room(0.7f).Level(0.4f);
        Sound("Crystal_Break", Snap(4200, 0.06f), Metal(1250, 0.5f).Notes(0.035f, 0, 6, 11, 3).Gain(0.45f),
            Thump(85, 0.18f).Gain(0.8f), Crackle(140, 0.5f).High(3000).Gain(0.5f)).Room(0.8f).Level(0.55f);

        // The second clack starts at 0.09 and lasts 0.07 seconds, so motor and hiss begin at 0.16,
        // once the latch has opened.
        Sound("SFX_Case_Open", Metal(560, 0.07f).Times(2, 0.09f, 1.25f), Snap(2400).Times(2, 0.09f),
            Servo(130, 210, 0.4f).At(0.16f).Gain(0.45f), Noise(0.5f).High(3500).At(0.16f).Gain(0.3f)).Room(0.4f).Level(0.45f);
        // The chord enters with the fourth bell note: 3 * 0.09 = 0.27.
        Sound("Sucess_7", Bell(784, 0.7f).Notes(0.09f, 0, 4, 7, 12), Triangle(392, 0.9f).Notes(0, 0, 7, 16).At(0.27f).Gain(0.4f))
            .Room(1.2f, 0.4f).Level(0.5f);
        Sound("Item_Pickup_30_Cue", Sine(1245, 0.9f).Times(3, 0.22f, 1, 0.35f), Sine(156, 0.5f).Fm(2, 1).Attack(0.02f).Gain(0.6f))
            .Room(1.2f, 0.4f).Level(0.35f);
        Sound("Interact_Tick", Blip(880, 0.06f)).Level(0.18f);

        Sound("Alert_Warning", Square(587, 0.2f).Low(2000).Hold(0.14f).Notes(0.2f, 0, -5, 0, -5)).Room(0.6f).Level(0.36f);
        // The 0.9 second notes come 0.8 apart and overlap slightly, and the two thumps use the
        // same 0.8 to land on them.
        Sound("Alert_Boss", Brass(73.4f, 0.9f).Drive(3).Notes(0.8f, 0, 1), Brass(110, 0.9f).Notes(0.8f, 0, 1).Gain(0.6f),
            Thump(46, 0.6f).Times(2, 0.8f)).Room(1.8f, 0.4f).Level(0.8f);
        // The bell rings with the last of the four brass notes: 3 * 0.13 = 0.39.
        Sound("Alert_Mission", Brass(392, 0.4f).Notes(0.13f, 0, 5, 9, 12), Bell(1568, 0.8f).At(0.39f).Gain(0.4f))
            .Room(1.2f).Level(0.5f);
        Sound("Radio", Noise(0.12f).Band(2200, 0, 1.5f).Hold(0.08f).Gain(0.5f),
            Square(1400, 0.05f).Low(3000).Hold(0.035f).Notes(0.06f, 0, 4).At(0.1f).Gain(0.5f)).Level(0.22f);
        // The chord at 0.45 has 16, the major tenth, on top; lost_clip ends on 15, the minor one.
        // Thump and noise start with the chord.
        Sound("win_clip", Brass(294, 0.26f).Notes(0.14f, 0, 4, 7),
            Brass(294, 2).Notes(0, -12, 0, 7, 12, 16).At(0.45f).Gain(0.55f), Thump(55, 0.6f).At(0.45f),
            Noise(1.6f).High(6000).At(0.45f).Gain(0.3f), Bell(1175, 0.8f).Notes(0.09f, 0, 4, 7, 12).At(0.6f).Gain(0.3f)).Room(2,
            0.4f).Level(0.72f);
        // Three notes 0.4 apart take up 1.2 seconds, which is when the low chord and the second
        // thump arrive. A new gap changes all three numbers.
        Sound("lost_clip", Brass(220, 0.7f).Notes(0.4f, 0, -2, -4), Brass(73.4f, 2.2f).Notes(0, 0, 7, 12, 15).At(1.2f).Gain(0.6f),
            Thump(42, 1).Times(2, 1.2f)).Room(2.4f, 0.4f).Level(0.65f);
        Sound("intro_clip", Whoosh(300, 4200, 0.45f).Swell().Gain(0.7f), Thump(55, 0.5f).At(0.4f),
            Metal(220, 0.8f).At(0.4f).Gain(0.3f)).Room(1.3f).Level(0.6f);
    }
}
