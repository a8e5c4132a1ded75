/*
 * Turns the ShowTips and HideTips events into a single banner. CurrentID is the state that
 * decides: a new tip must pass CanShowNew against it, and hiding sets it back to the value for no
 * tip. Two timers belong to the banner on screen, one to hide it and one to count down, and both
 * are cleared before another banner takes over or the panel is disabled.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Shows one banner at a time, chosen by priority from the tips table.</summary>
public sealed class WBP_AlertPanel : UINode
{
    private const string NoTip = "None", FeverTip = "Fever", CountdownType = "WarningCountDown";

    public Label TitleText = null!, DescText = null!, CDTxt = null!;
    public SceneObject Panel = null!;

    private FTimerHandle? HideHandle, TimerHandle;
    private int CDTime;

    /// <summary>Raised with a tip's identifier as it comes up, for the template to give it its colour and sound.</summary>
    public event Action<string>? Shown;

    public string CurrentID { get; private set; } = NoTip;

    private static ConfigTable<FTips> Tips => ConfigManager.Instance.DT_Tips;

    /// <summary>
    /// Equal priority is enough: a tip of priority 2 replaces one of 1 or 2, but not one of 3. The
    /// fever tip passes without a comparison, and while fever mode lasts no other tip does.
    /// </summary>
    public bool CanShowNew(string NewID)
    {
        if (NewID == FeverTip)
            return true;
        if (EnemyManager.Instance is BP_EnemyManager { InFeverMode: true })
            return false;
        return Util.IsNone(CurrentID) || Tips[NewID].Priority >= Tips[CurrentID].Priority;
    }

    public void ShowTips(string TipsID, bool Force)
    {
        // Without Force, a repeat of the tip on screen is ignored, so its timers run on instead of
        // starting over.
        if (!CanShowNew(TipsID) || (!Force && TipsID == CurrentID))
            return;
        var tip = Tips[TipsID];
        ClearTimers();
        CurrentID = TipsID;
        ShowTexts();
        CDTxt.Text = "";
        if (tip.Type == CountdownType)
            ShowCD(tip.AutoHideTime);
        UiTween.RestartAll(SceneObject);
        if (tip.AutoHideTime > 0)
            HideHandle = TimerManager.SetTimer(OnAutoHide, tip.AutoHideTime, false);
        Shown?.Invoke(TipsID);
    }

    /// <summary>An empty identifier hides whatever is shown.</summary>
    public void HideTips(string TipsID)
    {
        // A named tip hides only itself, so a late request for a tip already replaced leaves the
        // newer banner up.
        if (Util.IsNone(CurrentID) || (!Util.IsNone(TipsID) && TipsID != CurrentID))
            return;
        CurrentID = NoTip;
        UiTween.ReverseAll(SceneObject);
        ClearTimers();
    }

    public void ShowCD(int Time)
    {
        CDTime = Time;
        TimerHandle = TimerManager.SetTimer(UpdateCDTime, 1, true);
        // Draws the starting number without waiting a second: from 3, the text reads 3 at once,
        // then 2, then 1, where the timer ends. The timer must be set before this call, which
        // already clears it when Time is 1.
        UpdateCDTime();
    }

    public void UpdateCDTime()
    {
        CDTxt.Text = CDTime.ToString();
        UiTween.RestartAll(CDTxt.SceneObject);
        if (--CDTime <= 0)
            TimerManager.ClearTimer(ref TimerHandle);
    }

    public void OnAutoHide() => HideTips(CurrentID);

    public override void OnLanguageChanged(LanguageCode newLang) => ShowTexts();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SceneObject.Require<CanvasGroup>().Alpha = 0;
        CDTxt.Text = "";
        BindEvent(Data.Event.ShowTips, () => ShowTips(Data.Event.ShowTips.ValueString, false));
        BindEvent(Data.Event.HideTips, () => HideTips(Data.Event.HideTips.ValueString));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Otherwise the first tip after the panel returns would be weighed against one no longer
        // shown.
        CurrentID = NoTip;
        ClearTimers();
    }

    private void ShowTexts()
    {
        if (Tips.Find(CurrentID) is not { } tip)
            return;
        TitleText.Text = Util.Translate(tip.Title);
        DescText.Text = Util.Translate(tip.Desc);
    }

    private void ClearTimers()
    {
        TimerManager.ClearTimer(ref HideHandle);
        TimerManager.ClearTimer(ref TimerHandle);
    }
}
