/*
 * Composes the battle theme. Register hands Compose over as a delegate under the name Music_Battle
 * and does not run it itself. Compose builds the staves that several sections share, then chains
 * seven sections in playing order, spreading groove or drive into most of them beside a tune. A
 * tune and its chords meet only by count, so both must cover the same number of bars.
 */
using static Vorhaven.Content.Sounds.Band;
using static Vorhaven.Content.Sounds.Staff;

namespace Vorhaven.Content.Sounds;

/// <summary>Driving, in D minor: a groove, a verse, a chorus, a lull, and both again in fuller dress.</summary>
internal sealed class BattleMusic : IContentPack
{
    const string VerseChords = "Dm Dm Bb C Dm Dm Gm A";
    const string ChorusChords = "Bb F C Dm Bb F Gm A";

    /// <summary>
    /// Eight bars for the eight VerseChords. The lengths after the colons add up to 16 in each bar:
    /// the first is 3 + 3 + 2 + 2 + 4 + 2. A dot in place of a note is a rest and counts too, as at
    /// the very end.
    /// </summary>
    const string Verse =
        "D5:3 A4:3 D5:2 E5:2 F5:4 E5:2 | D5:6 A4:2 C5:4 A4:4 | D5:3 Bb4:3 D5:2 F5:2 G5:4 F5:2 | E5:6 C5:2 G4:4 C5:4 | " +
        "D5:3 A4:3 D5:2 E5:2 F5:4 G5:2 | A5:8 F5:4 D5:4 | G5:3 F5:3 D5:2 Bb4:4 D5:4 | C#5:6 E5:2 A5:6 .:2";

    const string Chorus =
        "F5:6 G5:2 A5:4 Bb5:4 | A5:6 F5:2 C5:8 | E5:6 F5:2 G5:4 C6:4 | A5:12 G5:2 A5:2 | " +
        "Bb5:6 A5:2 G5:4 F5:4 | A5:6 C6:2 A5:4 F5:4 | G5:6 A5:2 Bb5:4 G5:4 | A5:8 E5:4 C#5:4";

    /// <summary>
    /// Written over the chords spelled out in the fourth section, so change the two together.
    /// </summary>
    const string Lull =
        "D5:8 Bb4:4 G4:4 | A4:12 F4:2 A4:2 | Bb4:6 D5:2 F5:8 | E5:12 .:4 | G5:8 D5:4 Bb4:4 | F5:6 E5:2 D5:8 | D5:6 F5:2 Bb5:8 | A5:16";

    public void Register() => SoundLibrary.Music("Music_Battle", Compose);

    static Song Compose()
    {
        // Spaces only group the marks. Against a bar of 16, the kick's pattern fills one bar, the
        // snare's 32 marks fill two and the hat's 4 a quarter.
        Staff[] groove =
        [
            Beat(Kick, "x... x... x... x..."), Beat(Snare, ".... x... .... x... .... x... .... x..o"), Beat(Hat, "o.xo"),
            Riff(Bass, "G1", "1.11 .181 1.11 .158"), Accent(Crash), Fill(Tom, ".... .... x.xo xoxx"),
        ];
        Staff[] drive =
        [
            Beat(Kick, "x... x... x... x... x... x... x... x.x."), Beat(Snare, ".... x..."), Beat(Hat, "xo.o"), Beat(OpenHat, "..x."),
            Riff(Bass, "G1", "1181"), Accent(Crash), Fill(Snare, ".... .oo. oxox .xxx"), Chords(Pad, "A3", "x--- ---- ---- ----"),
        ];
        Staff arpeggio = Riff(Pluck, "G3", "1585 T858");
        Staff stabs = Chords(Stab, "F3", "x-.x -.x- .... x-..");
        // The first section leaves out the melody so that the groove is heard alone. When the
        // verse returns, the horn takes it an octave down, and the second chorus has lead and horn
        // on the same tune.
        return new Song(beatsPerMinute: 138, loudness: 0.11f)
            .Section(VerseChords, [.. groove, Riff(Pluck, "G3", "1..5 ..8. 1..5 .8T8")])
            .Section(VerseChords, [.. groove, stabs, Tune(Lead, Verse)])
            .Section(ChorusChords, [.. drive, arpeggio, Tune(Lead, Chorus)])
            .Section(
                "Gm Dm Bb C Gm Dm Bb A",
                Beat(WarDrum, "x... .... ..o. ...."), Beat(Rim, ".... .... x... ...."), Beat(Hat, "..o."), Accent(Crash),
                Riff(SoftBass, "G1", "1--- --1- 1--- --5-"), Chords(Choir, "A3", "x--- ---- ---- ----"), Tune(Keys, Lull),
                Fill(Snare, "o.o. o.oo oooo xxxx"))
            .Section(VerseChords, [.. groove, stabs, arpeggio, Tune(Horn, Verse, -12)])
            .Section(ChorusChords, [.. drive, stabs, Tune(Lead, Chorus), Tune(Horn, Chorus, -12)])
            .Section("Dm F Gm Bb Dm F Bb A", [.. groove, arpeggio, Chords(Choir, "A3", "x--- ---- ---- ----")]);
    }
}
