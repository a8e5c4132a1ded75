/*
 * Fills the mission lists when enabled and then keeps their progress current. Progress callbacks
 * only mark what has moved, the main mission with a flag and the challenge missions in a
 * dictionary, and OnLateFrame rewrites the marked texts. A change of language runs OnDisabled and
 * OnEnabled, which drop the callbacks and the cached description and build the lists anew.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Lists what the battle asks of the player: main mission, challenge missions and level challenges.</summary>
public sealed class WBP_MissionPanel : UINode
{
    private const string FallbackArea = "Jungle";

    // Progress comes with every kill and every hit; the texts follow once a frame.
    private readonly Dictionary<TWBP_MissionPanel.TMission, UAchievementItem> stale = [];
    private bool mainMissionStale;

    // The main mission's count moves with nearly every kill, its description only with the mission or the language.
    private (string Type, string Text)? mainDescription;

    private static TWBP_MissionPanel Context => Data.WBP_MissionPanel;

    private static UMapManager Map => UMapManager.Instance;

    private static Dictionary<string, UAchievementItem> Missions => UChallengeMissionSystem.Instance.MissionList;

    private static bool HasAnything => Map.MainMission is not null || Missions.Count > 0 || Map.GetChallengeList().Count > 0;

    public void UpdateMainMissionText()
    {
        // Lowered before the test, so that without a main mission the question is not asked again
        // on each frame.
        mainMissionStale = false;
        if (Map.MainMission is not { } mission)
            return;
        // A mission of the same type reuses the translated text. OnDisabled sets the cache to
        // null, which makes a new language take effect.
        if (mainDescription is not { } described || described.Type != mission.Type)
            mainDescription = described = (mission.Type, Util.Translate(BPFL_DataTable.GetLevelMissionByType(mission.Type).Desc));
        ShowProgress(Context.MainMission, described.Text, mission.Progress, mission.TargetValue);
    }

    public void SetItem(TWBP_MissionPanel.TMission entry, UAchievementItem item)
    {
        // An item whose CanFinished already holds is written once and not followed. For the others
        // the entry is the key, so ten hits in one frame still lead to one rewrite.
        if (!item.CanFinished())
            item.FOnProgressChanged = () => stale[entry] = item;
        RefreshText(entry, item);
    }

    public void RefreshText(TWBP_MissionPanel.TMission entry, UAchievementItem item)
    {
        string description = IsFinished(item) ? item.GetMissionDesc() : item.GetMissionDescHasColor();
        if (item.InSingleGame())
            description = Util.FormatI18N("单局内{Desc}", "{Desc}", description);
        // The cast cuts the fraction, so progress of 9.7 towards 10 reads [9/10] and stays
        // unfinished.
        ShowProgress(entry, description, (int)item.GetProgress(), item.GetTargetValue());
    }

    public bool IsFinished(UAchievementItem item) => item.GetProgress() >= item.GetTargetValue();

    public void ShowChallengeList(IReadOnlyDictionary<string, float> challenges)
    {
        // Empties the list first, or a second call would append to the old entries.
        Context.ChallengeList.Count = 0;
        foreach (var (key, value) in challenges)
        {
            var entry = Context.ChallengeList.Gen();
            entry.Text.Value = BPFL_DataTable.GetMapChallengeText(key, value);
            Context.ChallengeList.Add(entry);
        }
    }

    public void HideMissionPanelWhenNotMission()
    {
        if (!HasAnything)
            Context.ImgBGBlackVisible.Value = false;
    }

    public override void OnLanguageChanged(LanguageCode newLang)
    {
        OnDisabled();
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Context.ImgBGBlackVisible.Value = true;
        Context.Title.Value = Title();

        Map.MainMission?.FOnProgressChanged = OnMainProgress;
        UpdateMainMissionText();
        Context.MBoxVisible.Value = Map.MainMission is not null;

        Context.MissionList.Count = 0;
        foreach (var item in Missions.Values)
        {
            var entry = Context.MissionList.Gen();
            SetItem(entry, item);
            Context.MissionList.Add(entry);
        }
        Context.RBoxVisible.Value = Missions.Count > 0;

        ShowChallengeList(Map.GetChallengeList());
        Context.CBoxVisible.Value = Context.ChallengeList.Count > 0;

        HideMissionPanelWhenNotMission();
        // The button flips the background, but with nothing to list the result is false whichever
        // way it stood.
        BindEvent(Context.btnShowMission, () => Context.ImgBGBlackVisible.Value = !Context.ImgBGBlackVisible.ValueBool && HasAnything);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Map.MainMission?.FOnProgressChanged -= OnMainProgress;
        // The missions belong to the challenge system and not to this panel, so a callback left on
        // one would go on marking an entry of the old list.
        foreach (var item in Missions.Values)
            item.FOnProgressChanged = null;
        // Marks still waiting can be dropped, because OnEnabled writes each text afresh.
        stale.Clear();
        mainDescription = null;
    }

    protected override void OnLateFrame()
    {
        if (mainMissionStale)
            UpdateMainMissionText();
        // Nothing in this loop may raise a progress callback: an entry added to the dictionary
        // during the enumeration would make it throw.
        foreach (var (entry, item) in stale)
            RefreshText(entry, item);
        stale.Clear();
    }

    private static string Title()
    {
        // The fallback area serves both the level's name and the area's name in the title.
        string area = Util.IsNone(Map.GetCurrentAreaID()) ? FallbackArea : Map.GetCurrentAreaID();
        string level = UBPFL_Text.GetLevelName(area, Map.GetCurrentLevelIndex(), false);
        string mode = Map.IsTimeMode() ? "- " + Util.Translate("极速") : "";
        return $"{UBPFL_Text.GetDisplayName(area)} {level} {mode}";
    }

    private static void ShowProgress(TWBP_MissionPanel.TMission entry, string description, int progress, float target)
    {
        entry.Text.Value = $"{description}[{progress}/{target}]";
        // Reaching the target exactly is enough: 10 of 10 is finished.
        entry.finished.Value = target <= progress;
    }

    private void OnMainProgress() => mainMissionStale = true;
}
