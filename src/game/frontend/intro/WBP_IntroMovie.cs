/*
 * Plays the opening film and steps the story text along with it. OnOpen starts the player and
 * calls PlayText, which shows one line and sets a timer to call itself for the next. The skip
 * button and the end of the film, noticed in OnFrame, both lead to MovieFinish, which replaces
 * this screen with WBP_BattleStyle.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The opening film with its subtitles and its skip button.</summary>
public sealed class WBP_IntroMovie : UIBase
{
    public const string Path = "Menu/WBP_IntroMovie";

    private const float FadeSeconds = 0.5f;

    public readonly float[] TimeList = [0, 9, 15.6f, 27, 31.9f, 39, 47, 55.5f];
    public readonly float[] TimeListEN = [0, 10.4f, 18.2f, 29.3f, 31.8666f, 41.9f, 48.5666f, 55.2f];

    public required MoviePlayer player;
    public int index;

    private static List<FText> Story => ConfigManager.Instance.DT_StartStory.list;

    private float[] Times => I18N.instance.gameLang is LanguageCode.CN or LanguageCode.KG ? TimeList : TimeListEN;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        InitBind();
        VirtualCamera.ins?.FadeIn(FadeSeconds);
        player.Cues = Times;
        player.Play();
        index = 0;
        PlayText();
        Data.IntroMovie.SkipBtnVisible.Value = true;
    }

    public void InitBind() => BindEvent(Data.IntroMovie.SkipBtn, TrySkip);

    public void PlayText()
    {
        if (IsClosed || index >= Story.Count)
            return;

        Data.IntroMovie.ContentTxt.Value = Story[index++].Text;
        if (index < Math.Min(Story.Count, Times.Length))
            TimerManager.Delay(GetDelay(), PlayText);
    }

    /// <summary>
    /// PlayText has already moved index past the line on show, so this is how long that line stays:
    /// with index 1 in TimeList, 9 - 0 = 9 seconds. It needs an index from 1 to Times.Length - 1,
    /// which PlayText checks before the call.
    /// </summary>
    public float GetDelay() => Times[index] - Times[index - 1];

    public void TrySkip()
    {
        player.Pause();
        MovieFinish();
    }

    public void MovieFinish()
    {
        if (IsClosed)
            return;

        Close();
        UIManager.OpenUI(WBP_BattleStyle.Path);
    }

    protected override void OnFrame()
    {
        // The player counts as finished only after the second line has come up, so a film that has
        // not begun to play yet is not taken for one that has ended.
        if (index > 1 && !player.IsPlaying)
            MovieFinish();
    }
}
