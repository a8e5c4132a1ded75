/*
 * Runs a dialogue as a chain of timers. ShowDialog resets the index; ShowNext then schedules the
 * sentence at that index and its own next call, until the table has no row for the index. After
 * its delay, a sentence fades in with its texts and sound and sets the timer that fades it out
 * again.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Audio;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Plays the radio dialogues, sentence by sentence. A new dialogue cuts the running one off.</summary>
public sealed class WBP_DialoguePanel : UINode
{
    private const string CharTableID = "ST_Character,";
    private const float SecondsPerKeyCharacter = 0.2f, LeastSeconds = 0.5f, FadeSeconds = 0.25f;

    public Label CharTxt = null!, ContentTxt = null!;
    public AudioClip? RadioSound;

    private FTimerHandle? nextTurn, pendingSentence, pendingHide;
    private Tween? fade;

    public string DialogID { get; private set; } = "";

    public int SentenceIndex { get; private set; }

    public void ShowDialog(string ID)
    {
        // Leaves pendingHide alone, so a sentence already on screen still fades out on time if the
        // new dialogue starts with a long delay or has no rows.
        StopSequence();
        DialogID = ID;
        SentenceIndex = 0;
        ShowNext();
    }

    public void ShowNext()
    {
        ShowStentenceByIndex(SentenceIndex);
        if (GetSentenceInfo(SentenceIndex, out _) is not { } sentence)
            return;
        SentenceIndex++;
        // The wait covers both the delay and the showing. A key of 10 characters with a delay of 1
        // appears after 1 second and lasts 10 * 0.2 + 0.5 = 2.5, so the next turn comes at 3.5.
        nextTurn = TimerManager.SetTimer(ShowNext, SentenceDuration(sentence) + sentence.Delay, false);
    }

    public void ShowStentenceByIndex(int index)
    {
        if (GetSentenceInfo(index, out _) is { } sentence)
            pendingSentence = TimerManager.SetTimer(() => ShowSentence(sentence), sentence.Delay, false);
    }

    public FDialogue? GetSentenceInfo(int index, out bool hasInfo)
    {
        // Rows are numbered from 0 under the dialogue's identifier, as in "Intro_0" and "Intro_1".
        // A gap in the numbers ends the dialogue there.
        var sentence = ConfigManager.Instance.DT_Dialogue.Find($"{DialogID}_{index}");
        hasInfo = sentence is not null;
        return sentence;
    }

    /// <summary>Goes by the length of the key, so a sentence takes the same time in every language.</summary>
    public float SentenceDuration(FDialogue info) => info.Content.Length * SecondsPerKeyCharacter + LeastSeconds;

    public void ShowSentence(FDialogue info)
    {
        // The previous sentence ends as this one begins, and must not take it along.
        TimerManager.ClearTimer(ref pendingHide);
        Fade(0, 1);
        CharTxt.Text = Util.Translate(CharTableID + info.CharacterID);
        ContentTxt.Text = Util.Translate(info.Content).Replace("{UserName}", "");
        SoundManager.PlaySound(RadioSound, 0.5f, 1);
        pendingHide = TimerManager.SetTimer(Hide, SentenceDuration(info), false);
    }

    public void Hide() => Fade(1, 0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SceneObject.Require<CanvasGroup>().Alpha = 0;
        BindEvent(Data.Event.ShowDialog, () => ShowDialog(Data.Event.ShowDialog.ValueString));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopSequence();
        // StopSequence does not clear this timer, so it has to be done here.
        TimerManager.ClearTimer(ref pendingHide);
        fade?.Kill();
    }

    private void StopSequence()
    {
        TimerManager.ClearTimer(ref nextTurn);
        TimerManager.ClearTimer(ref pendingSentence);
    }

    private void Fade(float from, float to)
    {
        var group = SceneObject.Require<CanvasGroup>();
        // Two tweens running at once would both write the same alpha.
        fade?.Kill();
        fade = Tween.To(from, to, FadeSeconds, alpha => group.Alpha = alpha).Eased(Ease.OutSine).Unscaled();
    }
}
