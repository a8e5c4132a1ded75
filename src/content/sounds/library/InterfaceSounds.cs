/*
 * Registers the sounds of buttons, panels, rewards and the title. Small actions use one or two
 * brief layers at a low Level, while rewards and the title add chords, longer tails and more Room.
 * Pairs such as confirm and back, or open and close, move in opposite directions so that the ear
 * can tell them apart.
 */
using static Vorhaven.Content.Sounds.SoundLibrary;
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>Buttons, panels, rewards and the title.</summary>
internal sealed class InterfaceSounds : IContentPack
{
    public void Register()
    {
        Sound("btnClick", Blip(1047, 0.07f).To(1319, 6), Snap(4200, 0.012f).Gain(0.45f), Sine(262, 0.05f).Gain(0.4f)).Room(0.2f,
            0.15f).Level(0.3f);
        Sound("UI_Hover", Blip(1760, 0.035f)).Level(0.09f);
        Sound("UI_Tick", Snap(3600, 0.012f), Blip(2093, 0.025f).Gain(0.6f)).Level(0.12f);
        Sound("UI_Tab", Blip(784, 0.08f), Whoosh(2200, 5200, 0.1f).Gain(0.5f)).Level(0.22f);
        Sound("UI_Confirm", Blip(784, 0.18f).Notes(0.06f, 0, 7)).Room(0.4f).Level(0.34f);
        // Starts on the same 784 as UI_Confirm but drops five semitones to about 587, where
        // confirm rises seven to about 1175.
        Sound("UI_Back", Blip(784, 0.12f).Notes(0.05f, 0, -5)).Room(0.3f, 0.2f).Level(0.27f);
        // Each buzz lasts 0.11 seconds and the gap is 0.13, so 0.02 of silence keeps the two
        // apart.
        Sound("UI_Denied", Square(156, 0.11f).Thick(0.02f).Low(1100).Hold(0.07f).Times(2, 0.13f)).Level(0.3f);
        Sound("UI_Open", Whoosh(900, 4600, 0.2f), Sine(392, 0.18f).To(784).Attack(0.03f).Gain(0.4f)).Room(0.35f).Level(0.24f);
        // The sine falls an octave, 659 to 330, where UI_Open rises one, 392 to 784.
        Sound("UI_Close", Whoosh(4200, 800, 0.18f), Sine(659, 0.16f).To(330).Attack(0.02f).Gain(0.4f)).Room(0.3f).Level(0.2f);
        Sound("UI_Equip", Metal(520, 0.08f).Times(2, 0.07f, 1.35f), Thump(110, 0.1f).At(0.07f),
            Blip(1319, 0.16f).At(0.1f).Gain(0.35f)).Room(0.35f).Level(0.4f);
        Sound("UI_Purchase", Metal(2600, 0.08f).Times(4, 0.04f, 1.08f).Gain(0.5f), Bell(1568, 0.45f).Notes(0.08f, 0, 5).At(0.1f))
            .Room(0.6f).Level(0.38f);
        Sound("UI_Upgrade", Blip(523, 0.3f).Notes(0.055f, 0, 4, 7, 12, 16), Whoosh(900, 7000, 0.35f).Gain(0.4f))
            .Room(0.8f).Level(0.42f);
        // The bell waits 0.12 seconds, the length of the metal clank, so the lock gives way before
        // the tune.
        Sound("UI_Unlock", Metal(380, 0.12f), Thump(80, 0.18f), Bell(880, 0.8f).Notes(0.08f, 0, 7, 12, 16).At(0.12f).Gain(0.6f))
            .Room(1.2f, 0.4f).Level(0.48f);
        Sound("UI_Reward", Bell(1047, 0.55f).Notes(0.07f, 0, 4, 7, 11, 14, 19), Brass(262, 0.9f).Notes(0, 0, 7, 16).Gain(0.3f))
            .Room(1.3f, 0.4f).Level(0.48f);
        Sound("UI_Card", Whoosh(1800, 5200, 0.12f), Snap(2800, 0.02f).At(0.09f).Gain(0.6f), Blip(659, 0.12f).At(0.09f).Gain(0.4f))
            .Level(0.24f);
        // Three layers start at 0.55, inside the 0.6 second rush; move them together.
        Sound("ShowTitle_Cue", Whoosh(200, 5000, 0.6f).Swell().Gain(0.5f), Thump(42, 1.3f).At(0.55f),
            Brass(55, 2.4f).Notes(0, 0, 12, 19, 24).At(0.55f).Gain(0.4f), Metal(440, 2).At(0.55f).Gain(0.12f)).Room(2.6f, 0.45f)
            .Level(0.8f);
        Sound("HideTitle_Cue", Whoosh(5000, 260, 0.8f), Bell(880, 0.8f).Notes(0.06f, 12, 7, 0).Gain(0.4f),
            Thump(55, 0.4f).Gain(0.7f)).Room(1.5f, 0.4f).Level(0.52f);
    }
}
