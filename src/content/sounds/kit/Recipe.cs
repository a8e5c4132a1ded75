using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

/// <summary>A sound effect: layers, the space they ring in and how loud they are beside other sounds.</summary>
public sealed class Recipe(string name, Layer[] layers)
{
    const float FullLoudness = 0.3f;
    const float LoudnessWindow = 0.1f;
    const float LoopOverlap = 0.25f;

    float level = 0.7f;
    float roomSeconds;
    float roomGain;
    bool loops;

    float DrySeconds => layers.Max(layer => layer.End);

    float Seconds => loops ? DrySeconds - LoopOverlap : DrySeconds + roomSeconds * 0.5f;

    /// <summary>1 for a big explosion, about 0.4 for a gun that fires all the time, 0.2 for a tick.</summary>
    public Recipe Level(float loudness)
    {
        level = loudness;
        return this;
    }

    public Recipe Room(float seconds, float gain = 0.3f)
    {
        (roomSeconds, roomGain) = (seconds, gain);
        return this;
    }

    /// <summary>Holds every layer steady and blends the end into the start.</summary>
    public Recipe Loop()
    {
        loops = true;
        Array.ForEach(layers, layer => layer.Steady());
        return this;
    }

    internal AudioClip ToClip() => new(name, Seconds, Render);

    float[] Render()
    {
        int seed = name.Aggregate(17, (hash, letter) => hash * 31 + letter);
        float[] samples = Synth.Mix(layers, MathF.Max(Seconds, DrySeconds), seed);
        new FilterSweep(FilterKind.High, 28, 0, 0.7f).Apply(samples, samples.Length);
        if (roomGain > 0)
        {
            Signal.Add(Signal.Reverberate(samples, roomSeconds), samples, 0, roomGain);
        }

        int frames = AudioClip.FramesIn(Seconds);
        samples = loops ? JoinEnds(samples, frames) : FadeEnd(samples[..frames]);
        Signal.Master(samples, level * FullLoudness, AudioClip.FramesIn(LoudnessWindow));
        return samples;
    }

    static float[] JoinEnds(float[] samples, int frames)
    {
        int overlap = AudioClip.FramesIn(LoopOverlap) - 1;
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = samples[i] * rising + samples[frames + i] * falling;
        }

        return samples[..frames];
    }

    static float[] FadeEnd(float[] samples)
    {
        int fade = samples.Length / 8;
        for (int i = 0; i < fade; i++)
        {
            samples[^(i + 1)] *= (float)i / fade;
        }

        return samples;
    }
}
