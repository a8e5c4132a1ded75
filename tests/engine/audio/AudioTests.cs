/*
 * Plays looping and one-shot sources in a small world and measures what comes out, either by
 * rendering buffers from a software output or by asking the sources whether they still play. A
 * test that needs sound first assigns the output to AudioSystem, then starts sources through Play.
 * PeakOfNextFrames steps the world and renders in turn, so a test compares a peak taken before a
 * change with one taken after it.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;

namespace Vorhaven.Tests.Audio;

public class AudioTests : WorldTest
{
    readonly AudioOutput output = new();

    [Fact]
    public void Without_a_device_a_clip_plays_for_its_length_in_real_time_and_is_never_made()
    {
        // The maker throws, so the clip can only be timed, not heard. At pitch 2 its one second
        // lasts 0.5: still playing at 0.45, over at 0.55.
        var clip = new AudioClip("Unheard", 1, () => throw new InvalidOperationException());
        var fast = Play(new AudioSource { Clip = clip, Pitch = 2 });
        var looping = Play(new AudioSource { Clip = clip, Loop = true });
        Time.Scale = 0;

        Run(0.45f);
        Assert.True(fast.IsPlaying);
        Run(0.1f);
        Assert.False(fast.IsPlaying);
        Run(2);
        Assert.True(looping.IsPlaying);
        looping.SceneObject.SetActive(false);
        Assert.False(looping.IsPlaying || clip.IsReady);
    }

    /// <summary>
    /// At -20 decibels the amplitude is a tenth. At -60 it is a thousandth, which counts as 0
    /// within the tolerance of 0.01.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1), InlineData(27.5f, 0, 0.5f), InlineData(36, 0, 0), InlineData(10, -20, 0.1f), InlineData(10, -60, 0)]
    public void Distance_and_the_master_level_set_how_loud_it_is(float distance, float decibels, float share)
    {
        AudioSystem.Output = output;
        SceneObject.Create("Ears").Add<AudioListener>();
        var mixer = new AudioMixer();
        var source = Play(new AudioSource { Clip = Hum(), Loop = true, SpatialBlend = 1, Group = mixer.Group("Effects") });
        // Measured before the source moves and the level drops, so that the shares below are
        // relative to it.
        float full = PeakOfNextFrames();

        source.SceneObject.At(0, 0, distance);
        mixer.SetDecibels("Master", decibels);

        Assert.Equal(share, PeakOfNextFrames() / full, 0.01f);
    }

    // Whatever a level, a volume, a pitch or a place comes to, the device is handed numbers, and the sound comes back as it
    // was once that is a number again.
    [Theory]
    [InlineData("levels of endless decibels")]
    [InlineData("a level that is no number")]
    [InlineData("a volume that is no number")]
    [InlineData("a pitch that is no number")]
    [InlineData("a place that is no number")]
    public void The_device_is_handed_only_numbers(string attack)
    {
        AudioSystem.Output = output;
        SceneObject.Create("Ears").Add<AudioListener>();
        var mixer = new AudioMixer();
        var source = Play(new AudioSource { Clip = Hum(), Loop = true, SpatialBlend = 1, Group = mixer.Group("Music") });
        float full = PeakOfNextFrames();
        switch (attack)
        {
            case "levels of endless decibels":
                mixer.SetDecibels("Master", float.PositiveInfinity);
                mixer.SetDecibels("Music", float.PositiveInfinity);
                break;
            case "a level that is no number":
                mixer.SetDecibels("Music", float.NaN);
                break;
            case "a volume that is no number":
                source.Volume = float.NaN;
                break;
            case "a pitch that is no number":
                source.Pitch = float.NaN;
                break;
            default:
                source.SceneObject.At(float.NaN, 0, 0);
                break;
        }

        // Two floats for each audio frame. Every buffer is checked on its own, since a bad number
        // may show up some frames after the change.
        var samples = new float[AudioClip.FramesIn(FrameSeconds) * 2];
        for (int frame = 0; frame < 30; frame++)
        {
            Step();
            output.Render(samples);
            Assert.All(samples, sample => Assert.True(float.IsFinite(sample)));
        }

        (mixer.Master.Decibels, mixer.Group("Music").Decibels, source.Volume, source.Pitch) = (0, 0, 1, 1);
        source.SceneObject.At(0, 0, 0);
        Assert.Equal(full, PeakOfNextFrames(120), 0.005f);
    }

    [Fact]
    public void A_din_keeps_to_the_voice_cap_spares_the_music_and_does_not_clip()
    {
        AudioSystem.Output = output;
        Play(new AudioSource { Clip = Hum(), Loop = true, Volume = 0.1f });
        float music = PeakOfNextFrames();

        // Each shot has a clip of its own, as starts of one shared clip in the same frame would
        // merge into one voice. ToList starts them now, and only once.
        var shots = Enumerable.Range(0, 100).Select(_ => Play(new AudioSource { Clip = Hum() })).ToList();
        Assert.InRange(PeakOfNextFrames(), 0.5f, 0.96f);
        Assert.Equal(AudioOutput.MaxVoices, output.VoiceCount);

        // The music's old peak returns only if it kept its voice through the din.
        shots.ForEach(shot => shot.Stop());
        Assert.Equal(music, PeakOfNextFrames(120), 0.005f);
    }

    [Fact]
    public void One_clip_started_many_times_in_a_frame_is_heard_once()
    {
        AudioSystem.Output = output;
        var clip = Hum();
        for (int i = 0; i < 20; i++) Play(new AudioSource { Clip = clip });

        Step();

        Assert.Equal(1, output.VoiceCount);
    }

    static AudioClip Hum()
    {
        // A constant 0.5 makes the peak a direct reading of the gain. Reading Samples ensures that
        // there is sound before the first frame is rendered.
        var clip = new AudioClip("Hum", 1, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate)]);
        Assert.False(clip.Samples.IsEmpty);
        return clip;
    }

    static AudioSource Play(AudioSource source)
    {
        // Set before the source is added, so that it starts as soon as it is enabled.
        source.PlayOnEnable = true;
        return SceneObject.Create("Speaker").Add(source);
    }

    /// <summary>
    /// Only the buffer of the last frame is measured; the frames before it give gains time to
    /// settle. Tests that wait for a recovery ask for 120.
    /// </summary>
    float PeakOfNextFrames(int frames = 4)
    {
        var samples = new float[AudioClip.FramesIn(FrameSeconds) * 2];
        for (int i = 0; i < frames; i++)
        {
            Step();
            output.Render(samples);
        }
        return samples.Max(MathF.Abs);
    }
}
