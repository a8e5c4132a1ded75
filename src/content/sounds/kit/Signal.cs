using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

/// <summary>Operations on whole runs of samples.</summary>
internal static class Signal
{
    static readonly int[] EchoLengths = [1129, 1201, 1289, 1373, 1447, 1523, 1607, 1699];
    static readonly int[] DiffusionLengths = [571, 443, 337, 229];

    /// <summary>Adds one run into another; what passes the end comes round to the start.</summary>
    public static void Add(ReadOnlySpan<float> source, Span<float> target, int offset, float gain)
    {
        int at = offset % target.Length;
        foreach (float sample in source)
        {
            target[at] += sample * gain;
            at = at + 1 == target.Length ? 0 : at + 1;
        }
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 1e-9f;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int window)
    {
        double sum = 0;
        double most = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / window);
    }

    public static void Scale(Span<float> samples, float factor)
    {
        foreach (ref float sample in samples)
        {
            sample *= factor;
        }
    }

    public static void ScalePeakTo(Span<float> samples, float peak) => Scale(samples, peak / Peak(samples));

    public static void Saturate(Span<float> samples, float drive)
    {
        ScalePeakTo(samples, drive);
        foreach (ref float sample in samples)
        {
            sample = MathF.Tanh(sample);
        }
    }

    /// <summary>Sets the loudness, then rounds off the peaks that would clip.</summary>
    public static void Master(Span<float> samples, float loudness, int window)
    {
        const float Ceiling = 0.95f;
        const float MostOverload = 1.6f;
        Scale(samples, MathF.Min(loudness / Loudness(samples, window), MostOverload / Peak(samples)));
        foreach (ref float sample in samples)
        {
            sample = Ceiling * MathF.Tanh(sample / Ceiling);
        }
    }

    /// <summary>The reverberation alone, dying away in about the given time. Another spread gives the other ear's.</summary>
    public static float[] Reverberate(ReadOnlySpan<float> dry, float seconds, int spread = 0)
    {
        // Keeps the dying echoes out of the denormal range, where arithmetic is very slow.
        const float Floor = 1e-12f;
        var wet = new float[dry.Length];
        foreach (int length in EchoLengths)
        {
            var line = new float[length + spread];
            float feedback = MathF.Pow(0.001f, line.Length / (seconds * AudioClip.SampleRate));
            float dulled = 0;
            for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                dulled += (line[at] - dulled) * 0.55f;
                wet[i] += dulled * 0.2f;
                line[at] = dry[i] + dulled * feedback + Floor;
            }
        }

        foreach (int length in DiffusionLengths)
        {
            var line = new float[length + spread];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float fed = wet[i] + line[at] * 0.6f;
                wet[i] = line[at] - fed * 0.6f;
                line[at] = fed;
            }
        }

        new FilterSweep(FilterKind.High, 140, 0, 0.7f).Apply(wet, wet.Length);
        return wet;
    }
}
