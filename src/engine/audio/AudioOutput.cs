namespace Vorhaven.Engine.Audio;

/// <summary>
/// Mixes what is playing into one stereo stream at <see cref="AudioClip.SampleRate"/>. A device makes one, hands it to
/// <see cref="AudioSystem.Output"/> and calls <see cref="Render"/> from its own thread.
/// </summary>
public sealed class AudioOutput
{
    /// <summary>The most sounds heard at once. Beyond it the least important gives way.</summary>
    public const int MaxVoices = 32;

    // A hundred enemies dying in one frame should sound like a few, not like one very loud one.
    const int MaxVoicesPerClip = 5;
    const double MinRepeatSeconds = 0.035;

    const float Headroom = 0.75f;
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1f / (0.25f * AudioClip.SampleRate);

    readonly Lock gate = new();

    // The spare ones let stopped voices fade out.
    readonly Voice[] voices = [.. Enumerable.Range(0, MaxVoices * 3 / 2).Select(_ => new Voice())];
    float limiterGain = 1;

    /// <summary>How many sounds are being heard.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate)
            {
                return voices.Count(voice => voice is { Clip: not null, Stopping: false });
            }
        }
    }

    /// <summary>
    /// Fills the buffer with the next left and right samples, which never clip and are always numbers: a device may answer
    /// one that is not with a burst of noise. Callable from any thread.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.AddTo(stereo);
            }
        }

        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (!float.IsFinite(stereo[i]) || !float.IsFinite(stereo[i + 1]))
            {
                stereo[i] = stereo[i + 1] = 0;
            }

            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])) * Headroom;
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
            {
                limiterGain = Ceiling / peak;
            }

            stereo[i] *= Headroom * limiterGain;
            stereo[i + 1] *= Headroom * limiterGain;
        }
    }

    /// <summary>Brings a playing source's voice up to date. A one-shot gets one chance at a voice; a loop keeps asking.</summary>
    internal void Steer(AudioSource source, AudioClip clip, Vector2 gain, bool justStarted, double now)
    {
        // A voice glides towards its gain, so one that is no number would stay none, and the voice would never be free again.
        if (!float.IsFinite(gain.X) || !float.IsFinite(gain.Y))
        {
            gain = Vector2.Zero;
        }

        lock (gate)
        {
            Voice? voice = source.Voice?.Owner == source ? source.Voice : null;
            if (voice is null && (source.Loop || (justStarted && gain != Vector2.Zero)))
            {
                voice = source.Voice = FindVoice(clip, Importance(gain, source.Loop, 0), now);
                voice?.Start(source, clip, justStarted ? 0 : source.Elapsed, gain, now);
                clip.Prepare();
            }

            if (voice is not null)
            {
                voice.TargetGain = gain;
                voice.Pitch = MathF.Max(source.Pitch, 0);
                voice.Loop = source.Loop;
            }
        }
    }

    /// <summary>Takes the voice from a source. Unless it is cut, it plays out the little that the device lags behind.</summary>
    internal void LetGo(AudioSource source, bool cut)
    {
        lock (gate)
        {
            if (source.Voice is { } voice && voice.Owner == source)
            {
                voice.Owner = null;
                if (cut || voice.Loop)
                {
                    voice.Stop();
                }
            }
        }
    }

    static float Importance(Vector2 gain, bool loop, double progress) =>
        loop ? 100 + gain.X + gain.Y : (gain.X + gain.Y) * (float)Math.Max(1 - progress, 0);

    Voice? FindVoice(AudioClip clip, float importance, double now)
    {
        Voice? free = null;
        Voice? weakest = null;
        Voice? oldestTwin = null;
        float least = float.MaxValue;
        int heard = 0;
        int twins = 0;
        foreach (Voice voice in voices)
        {
            if (voice.Clip is null || voice.Stopping)
            {
                free = voice.Clip is null ? voice : free ?? voice;
                continue;
            }

            heard++;
            double age = now - voice.StartedAt;
            float own = Importance(voice.TargetGain, voice.Loop, age / voice.Clip.Length);
            if (own < least)
            {
                (weakest, least) = (voice, own);
            }

            if (voice.Clip == clip && !voice.Loop)
            {
                if (age < MinRepeatSeconds && own * 2 > importance)
                {
                    return null;
                }

                twins++;
                oldestTwin = oldestTwin is null || voice.StartedAt < oldestTwin.StartedAt ? voice : oldestTwin;
            }
        }

        if (twins >= MaxVoicesPerClip)
        {
            oldestTwin?.Stop();
        }
        else if (heard >= MaxVoices)
        {
            if (least >= importance)
            {
                return null;
            }

            weakest?.Stop();
        }

        return free;
    }
}
