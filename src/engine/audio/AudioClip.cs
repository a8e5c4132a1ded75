namespace Vorhaven.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made off the main thread when a device first needs them.
/// A run without a device never makes any.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="make">Returns the samples from -1 to 1, interleaved when there are two channels. Runs on any thread.</param>
    public AudioClip(string name, float seconds, Func<float[]> make, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        Channels = channels is 1 or 2 ? channels : throw new ArgumentOutOfRangeException(nameof(channels));
        samples = new Lazy<short[]>(() => Make(make));
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The 16-bit samples. Blocks until they are made, so a frame should ask <see cref="IsReady"/> first.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Starts making the samples in the background, once.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref requested, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.samples.Value, this, preferLocal: false);
        }
    }

    public override string ToString() => Name;

    short[] Make(Func<float[]> make)
    {
        try
        {
            return Array.ConvertAll(make(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {Name} could not be made: {exception}");
            return [];
        }
    }
}
