/*
 * Plays the battle's music on two sources that take turns: Play fades out the one in use, fades in
 * the other with the new clip and flips UseAudio2. Events drive it. A "Boss" tip counts a boss in
 * and BossDie counts one out, the first bringing the boss piece and the last the normal one.
 * GameEnd fades both sources out and bars further music.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The battle's music: crossfades between the normal, the boss and the victory piece, and falls silent at the end.</summary>
public class BP_BGMManager : AActor
{
    private const string ListenerKey = "BGM";
    private const float FullVolume = 0.75f;
    private const float SwitchSeconds = 2, VictoryFadeSeconds = 0.1f, EndFadeSeconds = 1;

    public AudioClip BGM = null!, BossBGM = null!, VictoryBGM = null!;
    public AudioSource BGMAudio = null!, BGMAudio2 = null!;
    /// <summary>
    /// True while BGMAudio2 is the source in use. It starts false, so the first piece goes to
    /// BGMAudio2.
    /// </summary>
    public bool UseAudio2;
    public int BossAmount;
    public AudioClip? CurrentMusic;

    private bool ended;

    private static TEvent Events => Data.Event;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        UseAudio2 = false;
        PlayNormalBGM();
        Events.GameEnd.BindEvent(ListenerKey, OnGameEnd);
        Events.ShowTips.BindEvent(ListenerKey, OnTip);
        Events.Music.BossDie.BindEvent(ListenerKey, OnBossGone);
        Events.Music.Victory.BindEvent(ListenerKey, () => PlayVictoryBGM(VictoryFadeSeconds));
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        foreach (var channel in new[] { Events.GameEnd, Events.ShowTips, Events.Music.BossDie, Events.Music.Victory })
            channel.UnbindEvent(ListenerKey);
    }

    /// <summary>Does nothing once the battle has ended.</summary>
    public void Play(AudioClip music, float fade)
    {
        // The normal and boss pieces arrive two seconds after they are asked for. One requested
        // just before the end would otherwise break the silence.
        if (ended)
            return;
        CurrentMusic = music;
        var (playing, idle) = UseAudio2 ? (BGMAudio2, BGMAudio) : (BGMAudio, BGMAudio2);
        FadeOut(playing, fade);
        idle.Clip = music;
        idle.Play();
        FadeIn(idle, fade);
        UseAudio2 = !UseAudio2;
    }

    public void PlayNormalBGM() => Delay(SwitchSeconds, () => Play(BGM, SwitchSeconds));

    public void PlayBossBGM() => Delay(SwitchSeconds, () => Play(BossBGM, SwitchSeconds));

    public void PlayVictoryBGM(float fade) => Play(VictoryBGM, fade);

    public void FadeOut(AudioSource source, float fade) => Fade(source, source.Volume, 0, fade);

    public void FadeIn(AudioSource source, float fade) => Fade(source, 0, FullVolume, fade);

    public void StopBGM(float fade)
    {
        FadeOut(BGMAudio, fade);
        FadeOut(BGMAudio2, fade);
    }

    private static void Fade(AudioSource source, float from, float to, float seconds)
    {
        // Stops the source's earlier fade, or two tweens would write its volume in turn. The tween
        // belongs to the scene object, so each source needs its own: on a shared one, the fade-in
        // would kill the fade-out just begun.
        Tween.KillOwnedBy(source.SceneObject);
        source.Volume = from;
        Tween.To(from, to, seconds, volume => source.Volume = volume).OwnedBy(source.SceneObject);
    }

    private void OnGameEnd()
    {
        ended = true;
        StopBGM(EndFadeSeconds);
    }

    private void OnTip()
    {
        // The count is raised for each boss but compared as it was before: the first finds 0 and
        // starts the music, a second finds 1 and leaves it playing.
        if (Events.ShowTips.ValueString == "Boss" && BossAmount++ == 0)
            PlayBossBGM();
    }

    private void OnBossGone()
    {
        // Held at 0, because a count of -1 after an unmatched death would keep the next boss from
        // starting its music.
        BossAmount = Math.Max(0, BossAmount - 1);
        if (BossAmount == 0)
            PlayNormalBGM();
    }
}
