/*
 * Plays sounds through SoundManager and watches the AudioSource objects in the world to check
 * limits, durations and fades. The constructor supplies the timers and game data, while AddPool is
 * left to each test because one of them needs the pool to be missing at first.
 */
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Tests.Framework;

public class SoundManagerTests : GameTest
{
    /// <summary>
    /// The clip lasts 4 seconds, which the duration test brackets with 3.9 and then 0.2 more.
    /// </summary>
    private readonly AudioClip clip = new("Tone", 4, () => []);

    public SoundManagerTests() => SceneObject.Create("Timers").With(new TimerManager(), GameDataContent.Holder());

    private static List<AudioSource> Playing => SceneObject.AllInWorld<AudioSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void Twenty_sounds_start_in_a_frame_and_last_their_real_length_at_any_time_scale()
    {
        AddPool();
        Time.Scale = 0.5f;
        for (int i = 0; i < 25; i++)
            SoundManager.PlaySound(clip, Vector3.Zero, 1, 1);
        Assert.Equal(20, Playing.Count);

        // After the reset one more sound may start although 20 are still playing, so the limit
        // counts starts and not live sources.
        SoundManager.ResetSoundMax();
        SoundManager.PlaySound(clip, 1, 1);
        Run(3.9f);
        Assert.Equal(21, Playing.Count);
        Run(0.2f);
        Assert.Empty(SceneObject.AllInWorld<AudioSource>());
    }

    [Fact]
    public void Without_a_clip_or_the_pool_nothing_plays_and_nobody_is_called()
    {
        SoundManager.PlaySound(clip, _ => Assert.Fail());
        AddPool();
        SoundManager.PlaySound(null, _ => Assert.Fail());

        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(true, 1, 0), InlineData(false, 0, 1)]
    public void A_fade_waits_for_its_delay(bool fadeOut, float first, float last)
    {
        AddPool();
        if (fadeOut)
            SoundManager.FadeOut(clip, default, 2, 1);
        else
            SoundManager.FadeIn(clip, default, 2, 1);

        // The delay is 2 seconds and the fade 1, so 1.9 is still before the fade and 3.1 is past
        // its end.
        Run(1.9f);
        Assert.Equal(first, Playing.Single().Volume);
        Run(1.2f);
        Assert.Equal(last, Playing.Single().Volume);
    }

    [Fact]
    public void A_fade_leaves_alone_the_next_sound_of_its_source()
    {
        AddPool();
        SoundManager.FadeOut(clip, default, 0, 2);
        Run(0.5f);
        var source = Playing.Single();
        // Releasing the source in mid-fade lets the pool hand the same one to the next sound. The
        // old fade would end at 2 seconds, within the 2.5 run here, and must not touch the new
        // volume of 0.8.
        source.Get<Sfx>()!.Release();

        SoundManager.PlaySound(clip, Vector3.Zero, 0.8f, 1);
        Run(2);

        Assert.Same(source, Playing.Single());
        Assert.Equal(0.8f, source.Volume);
    }

    private static void AddPool() => SceneObject.Create("Pool").Add(new SfxPool
    {
        templateObject = new Template("Sound", () => new SceneObject("Sound").With(new Sfx(), new AudioSource())),
    });
}
