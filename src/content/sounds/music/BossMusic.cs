/*
 * Composes the boss theme in six sections, which Register offers under the name Music_Boss by
 * passing Compose as a delegate. Compose makes the drum group and the single staves first, then
 * reuses them across sections, so an edit to one is heard in each section that lists it. The two
 * melodies return in the last two sections with the horn doubling the lead an octave down.
 */
using static Vorhaven.Content.Sounds.Band;
using static Vorhaven.Content.Sounds.Staff;

namespace Vorhaven.Content.Sounds;

/// <summary>Fast and heavy, leaning on the semitone above E.</summary>
internal sealed class BossMusic : IContentPack
{
    const string ThreatChords = "Em Em F Em Em Em C B";

    /// <summary>
    /// Eight bars of 16 units to match the eight ThreatChords; the second, for instance, is 3 + 3 +
    /// 2 + 4 + 4.
    /// </summary>
    const string Threat =
        "E4:6 F4:2 E4:4 B3:4 | E4:3 G4:3 Bb4:2 A4:4 G4:4 | F4:6 A4:2 C5:4 A4:4 | B4:12 .:4 | " +
        "E5:6 F5:2 E5:4 B4:4 | G4:3 B4:3 E5:2 D5:4 B4:4 | C5:6 G4:2 E4:4 G4:4 | F#4:4 D#4:4 B4:8";

    /// <summary>
    /// Its eight chords are written out in both sections that play it, so a change of harmony has
    /// to be made twice.
    /// </summary>
    const string Fury =
        "A5:3 E5:3 A5:2 C6:4 B5:2 A5:2 | G5:3 E5:3 B4:2 E5:8 | F5:3 A5:3 C6:2 A5:4 F5:4 | E5:2 F5:2 E5:2 D5:2 E5:8 | " +
        "A5:3 E5:3 A5:2 B5:4 C6:4 | G5:3 E5:3 G5:2 C6:8 | A5:3 F5:3 A5:2 C6:4 A5:4 | B5:4 F#5:4 D#5:4 B4:4";

    public void Register() => SoundLibrary.Music("Music_Boss", Compose);

    static Song Compose()
    {
        Staff[] assault =
        [
            Beat(Kick, "x..x ..x. x..x ..xx"), Beat(Snare, ".... x..."), Beat(Hat, "xoxo"), Accent(Crash),
            Fill(Tom, "x.xo x.xo xoxo xxxx"),
        ];
        // Serves the four-bar opening alone; from the second section on, gallop takes over the
        // bass, apart from the break, which has its own pattern.
        Staff riff = Riff(GrowlBass, "E1", "1.11 .1b- 1.11 .18-");
        Staff gallop = Riff(GrowlBass, "E1", "1-11");
        Staff choir = Chords(Choir, "G3", "x--- ---- ---- ----");
        Staff stabs = Chords(Stab, "E3", "x-.x -.x- .... ....");
        // The fourth section leaves out assault and spells out a sparser set of drums, so the drop
        // in weight comes from what is missing.
        return new Song(beatsPerMinute: 158, loudness: 0.125f)
            .Section("Em Em Em F", [.. assault, riff, stabs])
            .Section(ThreatChords, [.. assault, gallop, choir, Tune(Horn, Threat)])
            .Section("Am Em F Em Am C F B", [.. assault, gallop, stabs, Beat(OpenHat, "..x."), Tune(Lead, Fury)])
            .Section(
                "Em F Em B",
                Beat(WarDrum, "x..o ..x. ..o. x.o."), Beat(Snare, ".... .... x... ...."), Riff(GrowlBass, "E1", "1--- --1- --1- b---"),
                choir, Accent(Crash), Fill(Snare, "oooo oooo .xxx xxxx"))
            .Section(ThreatChords, [.. assault, gallop, Riff(Pluck, "E3", "8515 8T85"), Tune(Lead, Threat), Tune(Horn, Threat, -12)])
            .Section("Am Em F Em Am C F B", [.. assault, gallop, choir, stabs, Tune(Lead, Fury), Tune(Horn, Fury, -12)]);
    }
}
