/*
 * Runs the screen of one area, from choosing a level or an endless run to opening the launch
 * screen. Choices from the map entries, the shoulder buttons and Init go through SelectLevel,
 * which draws the page at once and then accepts the index or checks why it is locked.
 * CurrentSelectedIndex holds the last accepted index, so a refusal can return to it. The panel
 * takes the focus only between EnableEvent and DisableEvent, while its group is interactable.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The choice of what to play in one area: a level with its time mode and challenges, or an endless run.</summary>
public partial class WBP_AreaPanel : UIBase
{
    public const string Path = "Home/Map/WBP_AreaPanel2";

    /// <summary>
    /// Must be set before OnOpen, which takes the title, the pictures and the progress from it.
    /// </summary>
    public string AreaID = "";
    public SceneObject startBtn1 = null!, startBtn2 = null!;
    public SelecterBinding PheromoneSelecter = null!;

    /// <summary>Negative for an endless run.</summary>
    public int CurrentSelectedIndex { get; private set; }

    /// <summary>The endless run whose page is shown.</summary>
    public int AreaLevel { get; private set; }

    private static TWBP_AreaPanel Context => Data.WBP_AreaPanel;

    private static UMapManager Map => UMapManager.Instance;

    private CanvasGroup Group => field ??= SceneObject.Require<CanvasGroup>();

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        BindControls();
        Context.LocationInfo.TimeMode.Value = 0;
        Context.Title.Value = UBPFL_Tools.GetDisplayNameByID(AreaID);
        Context.HideSelf.Value = false;
        // An area that is not in the list leaves AreaIdx unchanged.
        if (UMapManager.Areas.ToList().IndexOf(AreaID) is >= 0 and var page)
            Context.AreaIdx.Value = page;
        Context.ChartImg.Value = $"Home/Map/{AreaID}/Chart.PNG";
        int next = Map.NextIndex(AreaID);
        // A negative next index is no campaign level, so the path picture of the last level is
        // shown.
        Context.PathImg.Value = $"Home/Map/{AreaID}/Path/{(next < 0 ? UMapManager.LastLevel : next)}.PNG";
        Init();
        FadeWithZoom(0, 1);
    }

    public override void OnLanguageChanged(LanguageCode newLang) => Init();

    public override void EnableEvent()
    {
        base.EnableEvent();
        // Switched on first, because SelectStartBtn does nothing while the group is not
        // interactable.
        Group.Interactable = true;
        SelectStartBtn(CurrentSelectedIndex);
    }

    public override void DisableEvent()
    {
        base.DisableEvent();
        Group.Interactable = false;
    }

    public void Init()
    {
        Context.Percentage.Value = Map.GetAreaProgress(AreaID);
        // Counts only up to two, since all that matters is whether there is more than one entry to
        // step between. With the endless run and level 0 open, the loop ends after one pass.
        int open = Map.AreaEndlessIsOpened(AreaID) ? 1 : 0;
        for (int level = 0; level <= UMapManager.LastLevel && open < 2; level++)
            open += Map.IsOpened(AreaID, level) ? 1 : 0;
        Context.ZonesToStep.Value = open > 1;
        // The next index is taken as unlocked, so opening the panel raises no refusal.
        SelectLevel(Map.NextIndex(AreaID), true);
        RefreshMission();
    }

    /// <summary>A refused level is shown for as long as the refusal is.</summary>
    public void SelectLevel(int index, bool UnLocked)
    {
        ShowLevelData(index);
        // The right side is assigned first, so CurrentSelectedIndex is already new when the map
        // entries hear of the highlight. This branch also ends the recursion: the calls made after
        // a check pass true and go no deeper.
        if (UnLocked)
            Data.UIEvent.Map.HighlightAreaPoint.Value = CurrentSelectedIndex = index;
        else if (index < 0)
            CheckEndless(index);
        else if (index < UMapManager.FirstHighLevel || BPFL_Widget.CheckItemUnlock(AreaID, "HighLevel", PopTips: true))
            CheckPerUnlock(index);
        else
            SelectLevel(CurrentSelectedIndex, true);
    }

    /// <summary>
    /// A passed check accepts the run; a failed one draws the current page again.
    /// </summary>
    public void CheckEndless(int index) =>
        SelectLevel(BPFL_Widget.CheckItemUnlock(AreaID, "Endless", PopTips: true) ? index : CurrentSelectedIndex, true);

    public void CheckPerUnlock(int index)
    {
        if (index == Map.NextIndex(AreaID))
            return;
        // Names the level before as the one to win: for index 5 that is level 4. A click on the
        // panel brings the current level back.
        BPFL_Widget.PopConfirmPanel(
            Util.FormatI18N("通关 [{PreLevelName}] 解锁", "{PreLevelName}", UBPFL_Text.GetLevelName(AreaID, index - 1, false)),
            onLoad: panel => panel.EventClicked = () => SelectLevel(CurrentSelectedIndex, true));
    }

    public void ShowLevelData(int index)
    {
        Context.Switcher.Value = index < 0 ? 1 : 0;
        if (index < 0)
        {
            Endless_ShowLevelData(index);
        }
        else
        {
            // Must come first, because it builds the challenge entries that the next two calls
            // write to.
            UpdateLevelInfo(index);
            ResetChallengeListCheckState(index);
            UpdateChallengeFinishState(index);
        }

        SelectStartBtn(index);
    }

    public void SelectStartBtn(int index)
    {
        // Keeps this panel from taking the focus while its events are disabled.
        if (Group.Interactable)
            UiEvents.Selected = index < 0 ? startBtn2 : startBtn1;
    }

    public void OnInputLeft()
    {
        // The endless run comes after the last level, so a step left from it leads to LastLevel. A
        // candidate that is not open changes nothing.
        int candidate = CurrentSelectedIndex == UMapManager.EndlessLevel ? UMapManager.LastLevel : CurrentSelectedIndex - 1;
        if (Map.IsOpened(AreaID, candidate))
            SelectLevel(candidate, true);
    }

    public void OnInputRight()
    {
        // The last level steps on to the endless run. That has a negative index and fails both
        // tests, so it is the right end.
        if (CurrentSelectedIndex >= UMapManager.LastLevel)
        {
            if (Map.AreaEndlessIsOpened(AreaID))
                SelectLevel(UMapManager.EndlessLevel, true);
        }
        else if (CurrentSelectedIndex >= 0 && Map.IsOpened(AreaID, CurrentSelectedIndex + 1))
        {
            SelectLevel(CurrentSelectedIndex + 1, true);
        }
    }

    public void OnInputMenu() => WBP_HomeMenu.OpenUnlessShown();

    protected override void OnFrame()
    {
        if (UiEvents.Selected == null)
            SelectStartBtn(CurrentSelectedIndex);
    }

    private void BindControls()
    {
        var choice = Data.UIEvent.Map.SelectLevel;
        BindEvent(Context.ReturnBtn, ReturnToMap);
        BindEvent(Context.ReturnBtn_Joy, ReturnToMap);
        BindEvent(choice, () => SelectLevel(choice.Index.ValueInt, choice.Open.ValueBool));
        BindEvent(Context.StartBtn, StartLevel);
        BindEvent(Context.StartEndlessBtn, StartEndless);
        BindEvent(Context.EndlessInfo.Pheromone, Endless_PheromoneSelecter);
        BindEvent(Context.PhTip, OnPhTip);
        BindInput(EIconStyle.Y, _ => OnPhTip());
        BindInput(EIconStyle.Start, _ => OnInputMenu());
        BindInput(EIconStyle.LB, _ => OnInputLeft());
        BindInput(EIconStyle.RB, _ => OnInputRight());
    }

    private void ReturnToMap()
    {
        // Whatever were opened during the zoom would outlive the panel.
        DisableEvent();
        // Starts from the present alpha and not from 1, so leaving during the opening fade makes
        // no jump.
        FadeWithZoom(Group.Alpha, 0);
        WBP_Map.ins?.FadeIn(AreaID, Close);
    }

    private void FadeWithZoom(float from, float to)
    {
        // An older fade that still ran would go on writing the same alpha.
        Tween.KillOwnedBy(SceneObject);
        Group.Alpha = from;
        Tween.To(from, to, WBP_Map.ZoomSeconds, alpha => Group.Alpha = alpha).Eased(to > from ? Ease.InQuad : Ease.OutQuad)
            .OwnedBy(SceneObject);
    }

    /// <summary>
    /// Adds what both kinds of run share to the caller's data. LevelIndex is negative for an
    /// endless run. The panel stays hidden until the launch screen closes, and then takes the focus
    /// back.
    /// </summary>
    private void OpenLaunchScreen(FBattleData battle)
    {
        (battle.AreaID, battle.LevelIndex, battle.MercenaryCorpseReward) = (AreaID, CurrentSelectedIndex, "");
        Context.HideSelf.Value = true;
        UIManager.OpenUI<WBP_MultiplayerJoin>(WBP_MultiplayerJoin.Path, onLoad: screen => screen.BattleData = battle, onCLose: () =>
        {
            Context.HideSelf.Value = false;
            SelectStartBtn(CurrentSelectedIndex);
        });
    }
}
