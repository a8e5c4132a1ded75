namespace Vorhaven.Content.Sounds;

/// <summary>Makes the layers of one note from its pitch in hertz and its length in seconds, and has a place in the mix.</summary>
internal sealed record Instrument(float Gain, Func<float, float, Layer[]> Note)
{
    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Each ear hears its own take of the note.</summary>
    public bool Wide { get; init; }

    public float Reverb { get; init; }

    /// <summary>How loud the first of its echoes is; they fall a dotted eighth apart, on alternate sides.</summary>
    public float Echo { get; init; }
}
