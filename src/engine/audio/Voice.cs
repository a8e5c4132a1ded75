namespace Vorhaven.Engine.Audio;

/// <summary>One clip being heard. Touched only under the lock of its <see cref="AudioOutput"/>.</summary>
internal sealed class Voice
{
    // Gains glide over a few milliseconds, so that neither a fade nor a cut clicks.
    const float Glide = 0.006f;
    const float Inaudible = 1e-4f;

    double frame;
    Vector2 gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>The source that steers the voice; null once it has let go.</summary>
    public AudioSource? Owner { get; set; }

    public double StartedAt { get; private set; }

    /// <summary>The left and right gain to glide to.</summary>
    public Vector2 TargetGain { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public bool Stopping { get; private set; }

    public void Start(AudioSource owner, AudioClip clip, double fromSeconds, Vector2 startGain, double now)
    {
        Owner = owner;
        Clip = clip;
        frame = fromSeconds * AudioClip.SampleRate;
        gain = fromSeconds > 0 ? Vector2.Zero : startGain;
        StartedAt = now;
        Stopping = false;
    }

    public void Stop()
    {
        Owner = null;
        Stopping = true;
        TargetGain = Vector2.Zero;
    }

    public void AddTo(Span<float> stereo)
    {
        if (Clip is null)
        {
            return;
        }

        if (Stopping && (!Clip.IsReady || gain.X + gain.Y < Inaudible))
        {
            Free();
        }
        else if (Clip.IsReady)
        {
            Mix(stereo, Clip.Samples, Clip.Channels);
        }
    }

    void Mix(Span<float> stereo, ReadOnlySpan<short> samples, int channels)
    {
        int frames = samples.Length / channels;
        int right = channels - 1;
        Vector2 target = TargetGain;
        if (Vector2.DistanceSquared(gain, target) < Inaudible * Inaudible)
        {
            gain = target;
        }

        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (frame >= frames)
            {
                if (!Loop || frames == 0)
                {
                    Free();
                    return;
                }

                frame %= frames;
            }

            int whole = (int)frame;
            int a = whole * channels;
            int b = whole + 1 < frames ? a + channels : Loop ? 0 : a;
            Vector2 sample = Vector2.Lerp(new(samples[a], samples[a + right]), new(samples[b], samples[b + right]), (float)(frame - whole));
            gain += (target - gain) * Glide;
            sample *= gain / short.MaxValue;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            frame += Pitch;
        }
    }

    void Free()
    {
        Clip = null;
        Owner = null;
    }
}
