/*
 * Gathers notes section by section and renders them into one looping stereo clip. Section places
 * its notes after the steps already counted, and ToClip takes the length from that count, so
 * sections come first. Render synthesises each distinct note once, has Place add it to both ears
 * and a mono reverb send, then adds the reverberation and masters the whole.
 */
using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

/// <summary>A piece of music in four-four time, rendered as a seamless stereo loop: what rings past the end opens it.</summary>
internal sealed class Song(float beatsPerMinute, float loudness)
{
    const float ReverbSeconds = 2.2f;
    const int EchoSteps = 3;
    const int Echoes = 3;

    readonly List<(Instrument Instrument, Note Note)> score = [];
    int steps;

    /// <summary>
    /// A step is a quarter of a beat: 0.125 seconds at 120 beats per minute.
    /// </summary>
    double StepSeconds => 15.0 / beatsPerMinute;

    /// <summary>Appends one bar for each of the chords.</summary>
    public Song Section(string chords, params Staff[] staves)
    {
        string[] bars = chords.Split(' ');
        foreach (Staff staff in staves)
        {
            // AddRange runs the lazy query at once, so it reads the old step count; the count may
            // only grow after this loop.
            score.AddRange(staff.Notes(bars).Select(note => (staff.Instrument, note with { Start = note.Start + steps })));
        }

        steps += bars.Length * Staff.StepsPerBar;
        return this;
    }

    public AudioClip ToClip(string name) => new(name, (float)(steps * StepSeconds), Render, channels: 2);

    float[] Render()
    {
        int frames = FrameOf(steps);
        float[][] ears = [new float[frames], new float[frames]];
        var reverbSend = new float[frames];
        // Strength and start stay out of the key because Place applies them, so repeated notes
        // reuse one rendering.
        foreach (var same in score.GroupBy(entry => (entry.Instrument, entry.Note.Pitch, entry.Note.Length), entry => entry.Note))
        {
            var (instrument, pitch, length) = same.Key;
            float[] left = Take(instrument, pitch, length, seed: pitch);
            float[][] takes = [left, instrument.Wide ? Take(instrument, pitch, length, seed: pitch + 1000) : left];
            foreach (Note note in same)
            {
                Place(instrument, note, takes, ears, reverbSend);
            }
        }

        // The reverberation is run in over the last seconds, so that the loop opens with the tail of its own end.
        int runIn = Math.Min(AudioClip.FramesIn(ReverbSeconds), frames);
        float[] send = [.. reverbSend.AsSpan(frames - runIn), .. reverbSend];
        var stereo = new float[frames * 2];
        for (int ear = 0; ear < 2; ear++)
        {
            float[] wet = Signal.Reverberate(send, ReverbSeconds, spread: ear * 31);
            for (int i = 0; i < frames; i++)
            {
                stereo[i * 2 + ear] = ears[ear][i] + wet[runIn + i];
            }
        }

        // The two ears are interleaved, so this window spans two seconds of music, not four.
        Signal.Master(stereo, loudness, window: AudioClip.FramesIn(4));
        return stereo;
    }

    float[] Take(Instrument instrument, int pitch, int length, int seed)
    {
        Layer[] layers = instrument.Note(440 * MathF.Pow(2, (pitch - 69) / 12f), (float)(length * StepSeconds));
        return Synth.Mix(layers, layers.Max(layer => layer.End), seed);
    }

    void Place(Instrument instrument, Note note, float[][] takes, float[][] ears, float[] reverbSend)
    {
        float gain = instrument.Gain * note.Strength;
        int start = FrameOf(note.Start);
        // Panning only turns the far ear down: a pan of 0.5 gives 0.5 left and 1 right.
        Signal.Add(takes[0], ears[0], start, gain * MathF.Min(1 - instrument.Pan, 1));
        Signal.Add(takes[1], ears[1], start, gain * MathF.Min(1 + instrument.Pan, 1));
        if (instrument.Reverb > 0)
        {
            Signal.Add(takes[0], reverbSend, start, gain * instrument.Reverb);
        }

        for (int echo = 0; echo < Echoes && instrument.Echo > 0; echo++)
        {
            // Each echo is half the last: 0.4 gives 0.4, 0.2 and 0.1, at left, right and left.
            Signal.Add(takes[0], ears[echo % 2], FrameOf(note.Start + (echo + 1) * EchoSteps), gain * instrument.Echo / (1 << echo));
        }
    }

    /// <summary>
    /// Converts from the whole step count, so rounding never adds up along the song.
    /// </summary>
    int FrameOf(int step) => AudioClip.FramesIn(step * StepSeconds);
}
