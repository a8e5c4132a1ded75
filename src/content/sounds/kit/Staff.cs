namespace Vorhaven.Content.Sounds;

/// <summary>A note: start and length in sixteenths, pitch in semitones with 69 the A at 440 Hz.</summary>
internal readonly record struct Note(int Start, int Length, int Pitch, float Strength = 1);

/// <summary>
/// What one instrument plays in a section, given the section's chords (one to a bar, as "Dm" or "Bb"). A pattern has one
/// character for each sixteenth and repeats: '.' rests, '-' holds the note before, blanks are only for the eye.
/// </summary>
internal sealed record Staff(Instrument Instrument, Func<string[], IEnumerable<Note>> Notes)
{
    public const int StepsPerBar = 16;

    const int DrumPitch = 45;

    /// <summary>'x' is a full stroke and 'o' a soft one.</summary>
    public static Staff Beat(Instrument drum, string pattern) =>
        new(drum, chords => Strokes(pattern, chords.Length).Select(s => new Note(s.Start, 1, DrumPitch, s.Sign == 'x' ? 1 : 0.5f)));

    /// <summary>One stroke as the section begins.</summary>
    public static Staff Accent(Instrument drum) => new(drum, _ => [new Note(0, 1, DrumPitch)]);

    /// <summary>A beat in the last bar only, falling in pitch.</summary>
    public static Staff Fill(Instrument drum, string pattern) =>
        new(drum, chords => Strokes(pattern, 1).Select(s =>
            new Note((chords.Length - 1) * StepsPerBar + s.Start, 1, DrumPitch + 8 - s.Start * 3 / 4, s.Sign == 'x' ? 1 : 0.6f)));

    /// <summary>Single notes of the bar's chord: '1', '3', '5', '8' and 'T' (the tenth); 'b' is a semitone above the root.</summary>
    public static Staff Riff(Instrument instrument, string lowestRoot, string pattern) =>
        new(instrument, chords => Strokes(pattern, chords.Length).Select(s =>
        {
            string chord = chords[s.Start / StepsPerBar];
            return new Note(s.Start, s.Length, Above(lowestRoot, Semitone(chord)) + Interval(chord, s.Sign));
        }));

    /// <summary>The bar's whole chord at each 'x', voiced within the octave above <paramref name="lowest"/>.</summary>
    public static Staff Chords(Instrument instrument, string lowest, string pattern) =>
        new(instrument, chords => Strokes(pattern, chords.Length).SelectMany(s => "135".Select(degree =>
        {
            string chord = chords[s.Start / StepsPerBar];
            return new Note(s.Start, s.Length, Above(lowest, Semitone(chord) + Interval(chord, degree)));
        })));

    /// <summary>A melody that fills the section: "C#5:4" is that note for four sixteenths, ".:2" a rest, "|" a bar line.</summary>
    public static Staff Tune(Instrument instrument, string melody, int transpose = 0) =>
        new(instrument, chords => Melody(melody, chords.Length, transpose));

    static List<Note> Melody(string melody, int bars, int transpose)
    {
        List<Note> notes = [];
        int step = 0;
        foreach (string word in melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = word.Split(':');
            int length = int.Parse(parts[1]);
            if (parts[0] != ".")
            {
                notes.Add(new Note(step, length, Pitch(parts[0]) + transpose));
            }

            step += length;
        }

        return step == bars * StepsPerBar ? notes : throw new FormatException($"{step} sixteenths do not fill {bars} bars: {melody}");
    }

    static IEnumerable<(int Start, int Length, char Sign)> Strokes(string pattern, int bars)
    {
        string signs = pattern.Replace(" ", "");
        for (int step = 0; step < bars * StepsPerBar; step++)
        {
            if (signs[step % signs.Length] is not ('.' or '-') and char sign)
            {
                int length = 1;
                while (signs[(step + length) % signs.Length] == '-')
                {
                    length++;
                }

                yield return (step, length, sign);
            }
        }
    }

    static int Interval(string chord, char degree) => degree switch
    {
        '1' => 0,
        'b' => 1,
        '3' => chord.EndsWith('m') ? 3 : 4,
        '5' => 7,
        '8' => 12,
        'T' => 12 + Interval(chord, '3'),
        _ => throw new FormatException($"'{degree}' is not a note of a chord"),
    };

    static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    static int Pitch(string name) => Semitone(name) + 12 * (name[^1] - '0' + 1);

    static int Above(string lowest, int semitone) => Pitch(lowest) + (semitone - Semitone(lowest) + 24) % 12;
}
