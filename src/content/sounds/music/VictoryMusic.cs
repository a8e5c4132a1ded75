/*
 * Composes the victory march, which Register offers as Music_Victory by passing Compose as a
 * delegate. Its three sections run call, answer, call, each over eight chords and the same march
 * group. The call returns with the lead in place of the keys, and with the arpeggio and open hat
 * added.
 */
using static Vorhaven.Content.Sounds.Band;
using static Vorhaven.Content.Sounds.Staff;

namespace Vorhaven.Content.Sounds;

/// <summary>The ship has come: a bright march in D major.</summary>
internal sealed class VictoryMusic : IContentPack
{
    const string CallChords = "D A Bm G D A G A";

    const string Call =
        "D5:3 D5:1 F#5:2 A5:8 F#5:2 | E5:6 C#5:2 A4:4 E5:4 | F#5:3 F#5:1 D5:2 B5:8 A5:2 | G5:6 F#5:2 D5:8 | " +
        "D5:3 D5:1 F#5:2 A5:6 D6:4 | C#6:6 A5:2 E5:8 | G5:4 A5:4 B5:4 G5:4 | A5:14 .:2";

    /// <summary>
    /// The F and Bb in the last two bars lie outside D major on purpose: they follow the Bb and C
    /// chords that end this section in Compose.
    /// </summary>
    const string Answer =
        "B4:6 D5:2 G5:8 | A4:6 C#5:2 E5:8 | F#5:6 E5:2 C#5:4 A4:4 | B4:4 D5:4 F#5:8 | " +
        "G5:6 F#5:2 E5:4 B4:4 | D5:6 E5:2 G5:8 | F5:6 D5:2 Bb5:8 | G5:4 E5:4 G5:4 C6:4";

    public void Register() => SoundLibrary.Music("Music_Victory", Compose);

    static Song Compose()
    {
        // Shared by the three sections, so a change to the drums, bass or pad here is heard from
        // start to end.
        Staff[] march =
        [
            Beat(Kick, "x... .... x.x. ...."), Beat(Snare, ".... x..o .o.. x.oo"), Beat(Hat, "x.o."), Accent(Crash),
            Riff(Bass, "G1", "1-1- 1-8- 1-1- 5-8-"), Chords(Pad, "A3", "x--- ---- ---- ----"), Fill(Tom, ".... .... xoxo xoxx"),
        ];
        Staff stabs = Chords(Stab, "F#3", "x--x x-.. x--. x-..");
        Staff arpeggio = Riff(Pluck, "G3", "1358 T853");
        return new Song(beatsPerMinute: 126, loudness: 0.12f)
            .Section(CallChords, [.. march, stabs, Tune(Horn, Call, -12), Tune(Keys, Call)])
            .Section("G A F#m Bm Em G Bb C", [.. march, arpeggio, Tune(Lead, Answer)])
            .Section(CallChords, [.. march, stabs, arpeggio, Beat(OpenHat, "..x."), Tune(Lead, Call), Tune(Horn, Call, -12)]);
    }
}
