/*
 * Loads the settings and the save list shortly after start-up, reloads for another user in
 * LoadByUID, and carries out the title's requests to continue or begin a game. Both requests reach
 * Start by way of AfterFade, so the scene changes behind a dark picture, and OnGameLoaded then
 * brings the statistics in line with the save. A load that fails ends in a dialog whose click
 * enters the title again.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The game instance of the front end: it follows the logins, and starts or continues a game for the title screen.</summary>
public class BP_VHGameInstance : VHGameInstance
{
    public const string LoadFailedKey = "加载失败，请联系管理员";

    private const float StartUpDelay = 0.5f, FadeSeconds = 0.5f;

    public VHGameData? GameData;

    public static new BP_VHGameInstance? Instance => VHGameInstance.Instance as BP_VHGameInstance;

    private static UCommonSaveSystem Saves => UCommonSaveSystem.Instance;

    private static UVHPlayerStatsSubSystem Statistics => UVHPlayerStatsSubSystem.Instance;

    public override void BeginPlay(Action? callback)
    {
        // The caller goes on at once and does not wait for the settings and saves, which are read
        // half a second later.
        callback?.Invoke();
        Delay(StartUpDelay, LoadSettingAndList);
    }

    public void LoadByUID(string UID)
    {
        // The switch comes first so that the settings and the old save handled below are read with
        // the new user in place.
        Saves.SwitchUser(UID);
        UVHGameSetting.Instance.Load();
        HandleOldSave();
        TellOfNewerSaves();
    }

    public void LoadSettingAndList()
    {
        UVHGameSetting.Instance.Load();
        Saves.LoadSaveGameList();
        HandleOldSave();
        TellOfDamagedStore();
    }

    public void HandleOldSave()
    {
        Statistics.HandleOldSave();
        Saves.ImportLegacyGame();
    }

    public void LoadAndStart() => AfterFade(() =>
    {
        // Loading waits until the fade-out is over, so either outcome begins in the dark: Start
        // leaves the scene, while ReportFailedLoad has to fade in again to show its dialog.
        if (Saves.Load())
            Start(SceneChain.Home);
        else
            ReportFailedLoad();
    });

    /// <summary>The new game replaces the statistics of its slot as well.</summary>
    public void NewGameAndStart()
    {
        // The game is created before the fade, and GameLoaded then tells whether that worked; only
        // a success goes on to fade out and enter the intro.
        Saves.NewGame();
        if (Saves.GameLoaded())
            NewGameFinish();
        else
            ReportFailedLoad();
    }

    public void NewGameFinish() => AfterFade(() => Start(SceneChain.Intro));

    public void OnGameLoaded()
    {
        // The stored statistics are loaded before map progress and play time are set, so the
        // values of the running game replace the stored ones. Without a save the play time starts
        // from 0.
        Statistics.Load();
        Statistics.SetValue(PlayerStatKeys.MapProgress, UMapManager.Instance.GetMapProgress());
        Statistics.SetValue(PlayerStatKeys.TotalPlayTime, Saves.SaveGame?.PlayTime ?? 0);
        Statistics.StartTimer(PlayerStatKeys.TotalPlayTime);
        if (UVHTempSaveSystem.Instance is { bInDebugMode: true } or { bInCheatMode: true })
            Saves.SetCheater();
    }

    private static void AfterFade(Action next)
    {
        // With no camera there is nothing to fade, but next still runs after the same half second.
        VirtualCamera.ins?.FadeOut(FadeSeconds);
        TimerManager.Delay(FadeSeconds, next);
    }

    // The title screen has closed by now, so the way back is a fresh one.
    private static void ReportFailedLoad()
    {
        Log.Error(LoadFailedKey);
        VirtualCamera.ins?.FadeIn(FadeSeconds);
        BPFL_Widget.PopConfirmPanel(
            I18N.instance.getValue(LoadFailedKey), onLoad: panel => panel.EventClicked = () => SceneChain.Enter(SceneChain.Title));
    }

    private void Start(string scene)
    {
        SceneChain.Enter(scene);
        OnGameLoaded();
    }
}
