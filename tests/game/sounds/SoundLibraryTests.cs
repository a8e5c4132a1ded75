/*
 * Loads every audio clip in the game's content, prepares it and measures its samples.
 */
using Vorhaven.Content;
using Vorhaven.Content.Sounds;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;

namespace Vorhaven.Tests.Sounds;

public class SoundLibraryTests : GameTest
{
    [Fact]
    public void Every_clip_is_as_long_as_it_says_audible_unclipped_and_ends_without_a_click()
    {
        var clips = GameContent.Paths.Select(Assets.Load<AudioClip>).OfType<AudioClip>().OrderByDescending(clip => clip.Length).ToList();
        Assert.Contains(SoundLibrary.Clip("Music_Battle"), clips);
        clips.ForEach(clip => clip.Prepare());

        Assert.All(clips, clip =>
        {
            float[] samples = [.. clip.Samples.ToArray().Select(sample => sample / (float)short.MaxValue)];
            // Samples of all channels lie in one array, so 88200 values in two channels are 44100
            // moments of sound.
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / AudioClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.96f);
            Assert.InRange(samples.Average(), -0.01f, 0.01f);
            // Looped sounds and music may end away from zero; the others must fade to silence.
            if (!clip.Name.StartsWith("Loop_") && !clip.Name.StartsWith("Music_"))
                Assert.InRange(samples[^1], -0.002f, 0.002f);
        });
    }
}
