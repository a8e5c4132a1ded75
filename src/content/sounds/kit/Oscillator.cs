using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Clicks at random moments; the frequency is how many there are in a second.</summary>
    Crackle,

    /// <summary>Partials out of tune with each other, as in a struck plate.</summary>
    Metal,
}

/// <summary>Produces one wave, sample by sample, at a frequency that may change.</summary>
internal sealed class Oscillator(Wave wave, Random random, double cycles)
{
    static readonly (double Ratio, float Strength)[] PlatePartials =
        [(1, 1), (1.483, 0.7f), (2.114, 0.8f), (2.763, 0.55f), (3.931, 0.4f), (5.404, 0.3f)];

    float click;

    public float Next(float hertz, float modulationRatio, float modulationDepth)
    {
        float step = Math.Clamp(hertz / AudioClip.SampleRate, 1e-6f, 0.45f);
        cycles += step;
        float phase = Fraction(modulationDepth > 0 ? cycles + Sine(cycles * modulationRatio) * modulationDepth / MathF.Tau : cycles);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Fraction(phase + 0.25f) - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Fraction(phase + 0.5f), step),
            Wave.Noise => White(),
            Wave.Crackle => Crackle(step),
            _ => Plate(step),
        };
    }

    static float Fraction(double value) => (float)(value - Math.Floor(value));

    static float Sine(double turns) => MathF.Sin(MathF.Tau * Fraction(turns));

    // It falls, so that it is in phase with a sine of the same pitch and the two add up.
    // The jump is rounded over two samples, or high notes would fold back as whistles.
    static float Saw(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return 1 - 2 * phase - after * after + before * before;
    }

    float White() => random.NextSingle() * 2 - 1;

    float Crackle(float chance)
    {
        click = random.NextSingle() < chance ? 0.3f + random.NextSingle() : click > 1e-4f ? click * 0.985f : 0;
        return click * White();
    }

    float Plate(float step)
    {
        float sum = 0;
        foreach (var (ratio, strength) in PlatePartials)
        {
            sum += ratio * step < 0.45 ? strength * Sine(cycles * ratio) : 0;
        }

        return sum;
    }
}
