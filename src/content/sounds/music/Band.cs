/*
 * Defines the instruments as shared recipes, each with a function that takes a pitch in hertz and
 * a length in seconds and returns the layers of one note. The drums ignore both values, except
 * Tom, which uses the pitch. The songs hand these fields to their staves, so a change here is
 * heard wherever the instrument plays.
 */
using static Vorhaven.Content.Sounds.Synth;

namespace Vorhaven.Content.Sounds;

/// <summary>The instruments that all the music shares.</summary>
internal static class Band
{
    public static readonly Instrument Kick = new(0.62f, (_, _) => [Thump(58, 0.26f), Snap(3200, 0.012f).Gain(0.35f)]);

    public static readonly Instrument Snare = new(0.4f, (_, _) =>
        [Noise(0.22f).High(900).Low(8500).Drive(1.5f), Triangle(240, 0.12f).To(175, 5).Gain(0.8f)])
    { Reverb = 0.25f };

    public static readonly Instrument Rim =
        new(0.17f, (_, _) => [Snap(2100, 0.04f), Sine(820, 0.04f).Gain(0.6f)]) { Reverb = 0.5f, Pan = -0.2f };

    public static readonly Instrument Hat = new(0.14f, (_, _) => [Noise(0.055f).High(7500)]) { Pan = 0.35f };

    public static readonly Instrument OpenHat =
        new(0.13f, (_, _) => [Noise(0.24f).High(6500), Metal(3300, 0.2f).Gain(0.15f)]) { Pan = -0.3f };

    public static readonly Instrument Crash = new(0.22f, (_, _) =>
        [Noise(2.2f).High(4200).Low(13000, 6000), Metal(2100, 1.2f).Rough(0.2f).Gain(0.15f)])
    { Wide = true, Reverb = 0.2f };

    public static readonly Instrument Tom = new(0.42f, (hertz, _) => [Thump(hertz, 0.3f), Snap(1300).Gain(0.4f)]) { Reverb = 0.3f };

    public static readonly Instrument WarDrum =
        new(0.55f, (_, _) => [Thump(62, 0.7f), Blast(900, 0.35f).Gain(0.5f)]) { Reverb = 0.5f };

    /// <summary>
    /// Layers outlast the note by 0.03 s to leave room for a fade: a note of 0.5 s gives 0.53 s,
    /// with holds of 0.3 s for the saw and 0.35 s for the sine. The sine keeps the low end steady
    /// while the saw's filter closes.
    /// </summary>
    public static readonly Instrument Bass = new(0.26f, (hertz, seconds) =>
    [
        Saw(hertz, seconds + 0.03f).Low(1900, 320, 1.8f).Drive(1.6f).Attack(0.004f).Hold(seconds * 0.6f),
        Sine(hertz, seconds + 0.03f).Attack(0.004f).Hold(seconds * 0.7f).Gain(0.6f),
    ]);

    /// <summary>
    /// The saw plays an octave above the given pitch and takes the heavy drive, while the sine
    /// holds the pitch itself undistorted. The second Low must follow Drive, because it trims the
    /// harmonics that the distortion adds.
    /// </summary>
    public static readonly Instrument GrowlBass = new(0.25f, (hertz, seconds) =>
    [
        Saw(hertz * 2, seconds + 0.03f).Thick(0.012f).Low(2600, 500, 2).Drive(6).Low(3200).Attack(0.003f).Hold(seconds * 0.6f).Gain(0.7f),
        Sine(hertz, seconds + 0.03f).Attack(0.004f).Hold(seconds * 0.7f).Gain(0.8f),
    ]);

    /// <summary>
    /// The filter follows the pitch, so low and high notes sound equally dark: 50 Hz gives 250 to
    /// 125, and 100 Hz gives 500 to 250.
    /// </summary>
    public static readonly Instrument SoftBass = new(0.3f, (hertz, seconds) =>
        [Saw(hertz, seconds + 0.12f).Low(hertz * 5, hertz * 2.5f).Attack(0.015f).Hold(seconds * 0.75f)]);

    /// <summary>
    /// Attack and hold are shares of the note, so a 2 s chord gets 0.4 s and 1.8 s. Its layer lasts
    /// 2.7 s and overlaps the chord after it.
    /// </summary>
    public static readonly Instrument Pad = new(0.11f, (hertz, seconds) =>
        [Saw(hertz, seconds + 0.7f).Thick().Low(1300, 2000).Attack(seconds * 0.2f).Hold(seconds * 0.9f)])
    { Wide = true, Reverb = 0.5f };

    /// <summary>
    /// The formants stay at 650 and 1080 whatever the pitch, as the resonances of a sung vowel do;
    /// scaling them with hertz would lose the voice.
    /// </summary>
    public static readonly Instrument Choir = new(0.12f, (hertz, seconds) =>
    [
        Saw(hertz, seconds + 0.7f).Thick(0.006f).Vibrato(5, 0.005f).Formant(650).Formant(1080).Low(2600)
            .Attack(seconds * 0.25f).Hold(seconds * 0.9f),
    ])
    { Wide = true, Reverb = 0.7f };

    public static readonly Instrument Stab =
        new(0.13f, (hertz, seconds) => [Brass(hertz, seconds + 0.12f)]) { Wide = true, Reverb = 0.35f };

    /// <summary>
    /// The length is ignored: a long note still gives 0.24 s, and only the echo and reverb carry it
    /// on.
    /// </summary>
    public static readonly Instrument Pluck = new(0.15f, (hertz, _) =>
        [Square(hertz, 0.24f).Low(hertz * 9, hertz * 1.5f, 1.6f).Attack(0.002f)])
    { Pan = -0.25f, Echo = 0.45f, Reverb = 0.25f };

    public static readonly Instrument Keys = new(0.17f, (hertz, seconds) =>
        [Sine(hertz, seconds + 0.9f).Fm(1, 1.4f).Attack(0.003f), Bell(hertz * 2, 0.4f).Gain(0.15f)])
    { Pan = 0.15f, Echo = 0.35f, Reverb = 0.5f };

    /// <summary>
    /// The quiet square sounds an octave below the saw. Both use the same length, attack and hold,
    /// so they are heard as one voice.
    /// </summary>
    public static readonly Instrument Lead = new(0.24f, (hertz, seconds) =>
    [
        Saw(hertz, seconds + 0.1f).Thick(0.005f).Vibrato(5.5f, 0.004f).Low(4600, 2400, 1.2f).Attack(0.008f).Hold(seconds * 0.8f),
        Square(hertz / 2, seconds + 0.1f).Low(1800).Attack(0.008f).Hold(seconds * 0.8f).Gain(0.25f),
    ])
    { Wide = true, Echo = 0.28f, Reverb = 0.35f };

    public static readonly Instrument Horn = new(0.27f, (hertz, seconds) =>
    [
        Saw(hertz, seconds + 0.25f).Thick(0.004f).Vibrato(5, 0.003f).Low(hertz * 5, hertz * 3, 1.1f).Attack(0.045f).Hold(seconds * 0.85f),
    ])
    { Wide = true, Reverb = 0.55f };
}
