/*
 * Composes the title theme, which Register offers as Music_Title by passing Compose as a delegate.
 * It grows over three sections of eight chords: the keys play the theme over little more than pad
 * and bass, the horn repeats it an octave down with the full group, and both join in a second
 * melody.
 */
using static Vorhaven.Content.Sounds.Band;
using static Vorhaven.Content.Sounds.Staff;

namespace Vorhaven.Content.Sounds;

/// <summary>Slow and wide, in A minor: a lone theme that the horns and drums take up.</summary>
internal sealed class TitleMusic : IContentPack
{
    const string ThemeChords = "Am F C G Am F Dm E";

    const string Theme =
        "A4:6 E5:2 E5:6 D5:2 | C5:6 A4:2 F5:8 | E5:6 G5:2 E5:4 C5:4 | D5:12 B4:4 | " +
        "A4:6 E5:2 A5:6 G5:2 | F5:6 E5:2 C5:8 | D5:6 E5:2 F5:4 D5:4 | E5:8 B4:4 G#4:4";

    /// <summary>
    /// Fits the eight chords written in the last section, where the closing E is given twice to
    /// carry the final two bars.
    /// </summary>
    const string Rise =
        "A4:4 C5:4 F5:8 | G5:6 F5:2 D5:8 | E5:4 G5:4 B5:8 | A5:12 E5:4 | F5:6 E5:2 D5:4 A4:4 | C5:6 F5:2 A5:8 | G#5:8 B5:8 | E5:12 .:4";

    public void Register() => SoundLibrary.Music("Music_Title", Compose);

    static Song Compose()
    {
        Staff pad = Chords(Pad, "G3", "x--- ---- ---- ----");
        // Holds the bass and pluck riffs as well as the drums, so leaving this group out of a
        // section also removes its moving bass.
        Staff[] drums =
        [
            Beat(WarDrum, "x... ..o. x... ...o"), Beat(Hat, "..o."), Accent(Crash), Fill(Tom, ".... .... x.o. xoxx"),
            Riff(Bass, "F1", "1-1- 1-1- 1-1- 1-8-"), Riff(Pluck, "F3", "1.58 .5T. 1.58 .585"),
        ];
        return new Song(beatsPerMinute: 88, loudness: 0.14f)
            .Section(ThemeChords, pad, Riff(SoftBass, "F1", "1--- ---- ---- 1---"), Beat(WarDrum, "o... .... .... ...."), Tune(Keys, Theme))
            .Section(ThemeChords, [.. drums, pad, Tune(Horn, Theme, -12)])
            .Section(
                "F G Em Am Dm F E E",
                [
                    .. drums, Beat(Snare, ".... o... .... o..."), Chords(Choir, "G3", "x--- ---- ---- ----"),
                    Tune(Horn, Rise, -12), Tune(Keys, Rise),
                ]);
    }
}
