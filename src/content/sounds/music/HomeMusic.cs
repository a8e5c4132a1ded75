/*
 * Composes the quiet hangar music, which Register offers as Music_Home by passing Compose as a
 * delegate. Four sections, of 4, 8, 8 and 8 chords, are laid over one shared bed of drums, bass
 * and pad. The arpeggio drops out while the melody is first heard and comes back afterwards.
 */
using static Vorhaven.Content.Sounds.Band;
using static Vorhaven.Content.Sounds.Staff;

namespace Vorhaven.Content.Sounds;

/// <summary>An easy groove for the hangar, made to stay in the background.</summary>
internal sealed class HomeMusic : IContentPack
{
    const string MainChords = "Em C G D Em C Am Bm";

    /// <summary>
    /// Each bar adds up to 16, rests included: the first opens with a rest of 4, then 2 + 4 + 2 +
    /// 4.
    /// </summary>
    const string Main =
        ".:4 B4:2 E5:4 F#5:2 G5:4 | E5:10 D5:2 C5:4 | B4:6 D5:2 G5:4 D5:4 | F#5:12 .:4 | " +
        ".:4 B4:2 E5:4 G5:2 B5:4 | G5:10 E5:2 G5:4 | A5:6 E5:2 C5:4 E5:4 | D5:6 B4:6 .:4";

    const string Bridge =
        "G4:8 E5:8 | F#5:6 E5:2 D5:4 A4:4 | B4:12 D5:4 | E5:12 .:4 | C5:8 A5:8 | G5:6 E5:2 C5:8 | D5:6 E5:2 F#5:4 A5:4 | F#5:12 .:4";

    public void Register() => SoundLibrary.Music("Music_Home", Compose);

    static Song Compose()
    {
        Staff[] bed =
        [
            Beat(Kick, "o... ...o ..o. ...."), Beat(Rim, ".... x... .... x..o"), Beat(Hat, "o.o. o.oo"),
            Riff(SoftBass, "G1", "1--- --.1 --5- 8-5-"), Chords(Pad, "G3", "x--- ---- ---- ----"),
        ];
        Staff arpeggio = Riff(Pluck, "G3", "1... 5... 8..5 ..T.");
        // The with expression makes a copy of Horn at a gain of 0.12, so the horn stays under the
        // keys here and the instrument shared with the other songs is unchanged.
        return new Song(beatsPerMinute: 98, loudness: 0.09f)
            .Section("Em C G D", [.. bed, arpeggio])
            .Section(MainChords, [.. bed, Tune(Keys, Main)])
            .Section("C D Bm Em Am C D Bm", [.. bed, arpeggio, Beat(OpenHat, ".... .... .... ..o."), Tune(Keys, Bridge)])
            .Section(MainChords, [.. bed, arpeggio, Tune(Keys, Main), Tune(Horn with { Gain = 0.12f }, Main, -12)]);
    }
}
