/*
 * Drives the battle's music through the event channels alone and reads the outcome from the
 * manager's current piece and the volumes of its two audio sources. The constructor starts a
 * battle for each test, because the manager exists only in a running world.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Battle;
using Vorhaven.Game.UI;

namespace Vorhaven.Tests.Battle;

public class BattleMusicTests : BattleModeTest
{
    private readonly BP_BGMManager music;

    public BattleMusicTests()
    {
        Start();
        music = SceneObject.AllInWorld<BP_BGMManager>().Single();
    }

    [Fact]
    public void The_boss_piece_plays_until_the_last_boss_is_gone()
    {
        // Two bosses are announced, so the first death leaves one alive and the boss piece must
        // stay; only the second brings the normal piece back.
        Data.Event.ShowTips.Value = "Boss";
        Data.Event.ShowTips.Value = "Boss";
        Data.Event.Music.BossDie.Value = true;
        Run(2.1f);
        Assert.Same(music.BossBGM, music.CurrentMusic);
        Data.Event.Music.BossDie.Value = true;
        Run(2.1f);
        Assert.Same(music.BGM, music.CurrentMusic);
    }

    [Fact]
    public void The_end_fades_out_only_what_is_heard_and_nothing_starts_again()
    {
        var old = music.BGMAudio2;
        Data.Event.Music.Victory.Value = true;
        Run(0.2f);
        Data.Event.ShowTips.Value = "Boss";
        Data.Event.GameEnd.Value = true;
        Run(0.2f);
        Assert.Equal(0, old.Volume);
        Assert.InRange(music.BGMAudio.Volume, 0.1f, 0.7f);

        Data.Event.Music.BossDie.Value = true;
        Run(3);
        Assert.Equal((0, 0), (music.BGMAudio.Volume, old.Volume));
    }
}
