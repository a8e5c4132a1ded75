using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

internal enum FilterKind
{
    Low,
    High,
    Band,
    Peak,
}

/// <summary>A resonant two-pole filter whose corner moves from one frequency to another (or stays, when that is 0).</summary>
internal readonly record struct FilterSweep(FilterKind Kind, float From, float To, float Resonance)
{
    const float PeakLift = 8;

    public void Apply(Span<float> samples, int controlPeriod)
    {
        float damping = 1 / Resonance;
        float bandState = 0;
        float lowState = 0;
        for (int start = 0; start < samples.Length; start += controlPeriod)
        {
            float g = MathF.Tan(MathF.PI * MathF.Min(Corner((float)start / samples.Length) / AudioClip.SampleRate, 0.45f));
            float scale = 1 / (1 + g * (g + damping));
            foreach (ref float sample in samples.Slice(start, Math.Min(controlPeriod, samples.Length - start)))
            {
                float band = scale * (bandState + g * (sample - lowState));
                float low = lowState + g * band;
                bandState = 2 * band - bandState;
                lowState = 2 * low - lowState;
                sample = Kind switch
                {
                    FilterKind.Low => low,
                    FilterKind.High => sample - damping * band - low,
                    FilterKind.Band => band,
                    _ => sample + PeakLift * damping * band,
                };
            }
        }
    }

    // A falling corner drops early, as a struck thing dulls; a rising one climbs evenly.
    float Corner(float progress) =>
        To <= 0 ? From : From * MathF.Pow(To / From, To < From ? progress * (2 - progress) : progress);
}
