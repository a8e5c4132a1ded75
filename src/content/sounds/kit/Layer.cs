using Vorhaven.Engine.Audio;

namespace Vorhaven.Content.Sounds;

/// <summary>
/// One strand of a synthesised sound: a wave with a pitch glide, an envelope and filters. It strikes at once and dies away
/// unless told otherwise. Its peak is scaled to its gain after filtering, so the gains of layers compare directly.
/// </summary>
public sealed class Layer(Wave wave, float hertz, float seconds)
{
    // Pitch and filter sweeps are worked out once for this many samples.
    const int ControlPeriod = 16;

    readonly List<FilterSweep> filters = [];
    (float Delay, float Pitch, float Gain)[] strikes = [(0, 1, 1)];
    float glideRatio = 1;
    float glideBend = 1;
    float attack = 0.001f;
    float hold;
    float gain = 1;
    float delay;
    float drive;
    float roughness;
    float detune;
    (float Ratio, float Depth) modulation;
    (float Rate, float Depth) vibrato;
    (float Rate, float Depth) tremolo;

    /// <summary>When the last of it has died away.</summary>
    public float End => delay + strikes[^1].Delay + seconds;

    /// <summary>Glides to a pitch, most of the way early on; a bend of 1 glides evenly.</summary>
    public Layer To(float endHertz, float bend = 3) => Having((glideRatio, glideBend) = (endHertz / hertz, bend));

    public Layer Gain(float factor) => Having(gain = factor);

    public Layer At(float startSeconds) => Having(delay = startSeconds);

    public Layer Attack(float riseSeconds) => Having(attack = MathF.Min(riseSeconds, seconds * 0.95f));

    /// <summary>Grows for nearly its whole length.</summary>
    public Layer Swell() => Attack(seconds * 0.85f);

    /// <summary>Stays at full strength until this moment.</summary>
    public Layer Hold(float untilSeconds) => Having(hold = MathF.Min(untilSeconds, seconds));

    /// <summary>Never dies away: for loops.</summary>
    public Layer Steady() => Hold(seconds);

    public Layer Low(float from, float to = 0, float resonance = 0.8f) => Filtered(new(FilterKind.Low, from, to, resonance));

    public Layer High(float from, float to = 0, float resonance = 0.8f) => Filtered(new(FilterKind.High, from, to, resonance));

    public Layer Band(float from, float to = 0, float resonance = 2) => Filtered(new(FilterKind.Band, from, to, resonance));

    /// <summary>Lifts a band and lets the rest through; two of them make a vowel.</summary>
    public Layer Formant(float from, float to = 0) => Filtered(new(FilterKind.Peak, from, to, 7));

    /// <summary>Saturates after the filters: 2 is warm, 8 is harsh.</summary>
    public Layer Drive(float amount) => Having(drive = amount);

    /// <summary>Frequency modulation that fades with the layer. Whole ratios sound like reeds, others like bells.</summary>
    public Layer Fm(float ratio, float depth) => Having(modulation = (ratio, depth));

    public Layer Vibrato(float rate, float depth) => Having(vibrato = (rate, depth));

    public Layer Tremolo(float rate, float depth = 1) => Having(tremolo = (rate, depth));

    /// <summary>Shakes pitch and strength at random, as a throat or a flame does.</summary>
    public Layer Rough(float amount) => Having(roughness = amount);

    /// <summary>Adds a slightly sharp and a slightly flat copy.</summary>
    public Layer Thick(float spread = 0.008f) => Having(detune = spread);

    /// <summary>Strikes several times, each with its pitch and gain multiplied again.</summary>
    public Layer Times(int count, float every, float pitch = 1, float fade = 1) =>
        Having(strikes = [.. Enumerable.Range(0, count).Select(i => (i * every, MathF.Pow(pitch, i), MathF.Pow(fade, i)))]);

    /// <summary>Strikes once for each interval above its own pitch; all together when <paramref name="every"/> is 0.</summary>
    public Layer Notes(float every, params int[] semitones) =>
        Having(strikes = [.. semitones.Select((step, i) => (i * every, MathF.Pow(2, step / 12f), 1f))]);

    public void AddTo(Span<float> mix, Random random)
    {
        foreach (var strike in strikes)
        {
            float[] samples = Render(strike.Pitch, random);
            Signal.Add(samples, mix, AudioClip.FramesIn(delay + strike.Delay), gain * strike.Gain);
        }
    }

    Layer Having<T>(T _) => this;

    Layer Filtered(FilterSweep sweep)
    {
        filters.Add(sweep);
        return this;
    }

    float[] Render(float pitch, Random random)
    {
        var samples = new float[AudioClip.FramesIn(seconds)];
        Oscillate(samples, hertz * pitch, random);
        if (detune > 0)
        {
            Oscillate(samples, hertz * pitch * (1 + detune), random, random.NextSingle());
            Oscillate(samples, hertz * pitch * (1 - detune * 0.87f), random, random.NextSingle());
        }

        foreach (FilterSweep filter in filters)
        {
            filter.Apply(samples, ControlPeriod);
        }

        if (drive > 0)
        {
            Signal.Saturate(samples, drive);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            float wobble = tremolo.Depth > 0 ? 1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Rate * time)) : 1;
            samples[i] *= Envelope(time) * wobble;
        }

        Signal.ScalePeakTo(samples, 1);
        return samples;
    }

    void Oscillate(Span<float> samples, float startHertz, Random random, float phase = 0)
    {
        var oscillator = new Oscillator(wave, random, phase);
        float shake = 0;
        for (int start = 0; start < samples.Length; start += ControlPeriod)
        {
            float time = (float)start / AudioClip.SampleRate;
            float left = 1 - (float)start / samples.Length;
            shake += (random.NextSingle() * 12 - 6 - shake) * 0.08f;
            float frequency = startHertz * MathF.Pow(glideRatio, 1 - MathF.Pow(left, glideBend));
            frequency *= 1 + vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * time) + shake * roughness * 0.25f;
            float strength = MathF.Max(1 + shake * roughness, 0);
            foreach (ref float sample in samples.Slice(start, Math.Min(ControlPeriod, samples.Length - start)))
            {
                sample += strength * oscillator.Next(frequency, modulation.Ratio, modulation.Depth * left * left);
            }
        }
    }

    float Envelope(float time)
    {
        if (time < attack)
        {
            return time * time / (attack * attack);
        }

        float decayStart = MathF.Max(attack, hold);
        float left = time <= decayStart ? 1 : 1 - (time - decayStart) / (seconds - decayStart);
        return left * left * left;
    }
}
