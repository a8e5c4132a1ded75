/*
 * Carries a battle from its seed to its result screen. Initialize seeds the random numbers and
 * creates the clock and the time machine; BeginPlay builds the field and binds the hero's death
 * and the game's end. A death pauses the clock and, two seconds later, raises GameEnd with false.
 * Raising that event starts the GameEnd routine, which reports the minutes survived and opens the
 * result. bIsGameEnded ties these together: once it is set, further deaths, endings, upgrade
 * panels and guide offers are ignored.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>What every battle has: its players, its clock, the upgrade panel and its end.</summary>
public partial class MyBattleModeBase : MyGameModeBase
{
    private const string ListenerKey = "BattleMode";
    private const float DeathToDefeatSeconds = 2;
    private const float VictoryToResultSeconds = 4;
    private const float GuideOfferSeconds = 3.5f;

    public BP_EnemyManager? _EnemyManager;
    public bool bIsGameEnded;
    public AC_Clock AC_Clock = null!;
    public AC_TimeMachine AC_TimeMachine = null!;
    public readonly List<BP_VHPlayerController> PlayersControllers = [];
    public readonly List<BP_HeroBase> Players = [];
    public BP_DebugInitData? DebugInitData;

    /// <summary>
    /// The whole minute last reported by OnTimeTick, compared with the clock's to notice the next
    /// one.
    /// </summary>
    private int timeCount;

    protected static UMapManager Map => UMapManager.Instance;

    public override void Initialize()
    {
        // Before the base and the components, so that whatever they draw already comes from the
        // battle's seed.
        BattleSeed.Begin(Map.CurrentBattleData);
        base.Initialize();
        timeCount = 0;
        AC_Clock = SceneObject.GetOrAdd<AC_Clock>();
        AC_TimeMachine = CreateDefaultSubobject<AC_TimeMachine>("AC_TimeMachine");
        bIsGameEnded = false;
        QualityManager.Instance.OnQualityLODChanged += OnQualityLODChanged;
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        // The quality manager and the events are reached through statics, not owned by this mode.
        // A handler left bound would still be called after the mode is gone.
        QualityManager.Instance.OnQualityLODChanged -= OnQualityLODChanged;
        Data.Event.HeroDeath.UnbindEvent(ListenerKey);
        Data.Event.GameEnd.UnbindEvent(ListenerKey);
    }

    public override void BeginPlay(Action? callback)
    {
        AC_Clock.OnTimeTick += OnTimeTick;
        base.BeginPlay(() =>
        {
            SetUpField();
            callback?.Invoke();
        });
    }

    /// <summary>A refused request never calls back.</summary>
    public virtual void ShowUpgradePanel(float amount, BP_HeroBase hero, Action? onClose)
    {
        if (bIsGameEnded || UIManager.IsOpen(nameof(WBP_SuperCore)) || UIManager.IsOpen(nameof(WBP_UpgradePanel)))
            return;
        // Only after the refusals above: a refused request must not leave the game paused with no
        // panel to close.
        GameManager.Paused = true;
        UIManager.OpenUI<WBP_UpgradePanel>(BattleScreens.Upgrade, onOpen: panel => panel.Show(amount, hero), onCLose: onClose);
    }

    public void HideHUD() => BPFL_Player.GetPlayer1()?.HideHeadWidget();

    public void ShowGuide()
    {
        if (bIsGameEnded)
            return;
        // Something else holds the pause. GuideFinish clears Paused whoever set it, so the offer
        // waits and asks again every tenth of a second, until the game runs or the battle has
        // ended.
        if (GameManager.Paused)
        {
            TimerManager.Delay(0.1f, ShowGuide);
            return;
        }
        GameManager.Paused = true;
        BPFL_Widget.PopConfirmPanel(Util.Translate("是否查看游戏说明？"), hasCancel: true, EnableBlur: true, onLoad: panel =>
        {
            // Both answers must end in GuideFinish, which lifts the pause: confirming does so when
            // the guide closes, cancelling at once.
            panel.EventConfirm = () => UIManager.OpenUI(BattleScreens.Guide, onCLose: GuideFinish);
            panel.EventCancel = GuideFinish;
        });
    }

    public void GuideFinish() => GameManager.Paused = false;

    public IEnumerator<Wait> GameEnd(bool win)
    {
        // Set before the wait, so that a death or a second GameEnd during the four seconds of
        // victory starts nothing.
        bIsGameEnded = true;
        HideHUD();

        // Listeners that add up have counted these minutes already; those that keep a best need the total.
        int minutes = (int)(AC_Clock.TimeCount / 60);
        // After 12 minutes 40 seconds the ticks have sent twelve ones. Sending -12 and then 12
        // leaves a sum at 12, while a listener that keeps a best sees 12 in one piece.
        SendSurviveTime(-minutes);
        SendSurviveTime(minutes);

        if (win)
            yield return Wait.Seconds(VictoryToResultSeconds);

        // Raised by hand, since the node is silent when the last battle ended the same way.
        Data.WBP_ResultPanel.Win.RawValue = win;
        Data.WBP_ResultPanel.Win.DoEvent();
        UIManager.OpenUI(BattleScreens.Result);
    }

    public void OnTimeTick(float time)
    {
        Data.Event.SurvivorMode.CountdownTimeChange.Value = time;
        // The cast applies to the time before the division: 59.9 seconds give minute 0 and 60.2
        // give minute 1, at which a single 1 is sent.
        int minutes = (int)AC_Clock.TimeCount / 60;
        if (minutes == timeCount)
            return;
        timeCount = minutes;
        SendSurviveTime(1);
    }

    private static void SendSurviveTime(int minutes) => UBPFL_DataEvent.SendDataEvent(
        Data.DataEvent.Battle.SurviveTime, minutes, [Map.GetCurrentAreaID(), Map.GetCurrentLevelIndex().ToString()]);

    private static void OnQualityLODChanged()
    {
        // Inactive effects are included so that those resting in the pool follow the new quality
        // as well. Without a pool root there is nothing to update.
        foreach (var effect in PoolRoot.Instance?.SceneObject.GetAllInChildren<QualityParticle>(includeInactive: true) ?? [])
            effect.Instance_OnQualityLODChanged();
    }

    private void SetUpField()
    {
        WBP_SuperCore.Init();
        // Must precede the scene load, since it may start another mission and so change the area
        // and light read next.
        handleDebugInitData();
        // The name is the area's text followed by the light counted from 1: area "2" with light 0
        // loads "21".
        Scenes.LoadAdditive(Map.GetCurrentAreaID() + (Map.GetCurrentLevelTime() + 1));
        UVHGameSetting.Instance.EnterScene("Battle");
        CreatePlayers();
        UIManager.OpenUI<UIBase>(BattleScreens.HoverHUD, UIManager.OtherLayer);
        UIManager.OpenUI<IntroductionPanel>(BattleScreens.Introduction, UIManager.OtherLayer);
        CreateActor<BP_EffectCenter>("BP_EffectCenter");
        CreateActor<BP_EffectManager>("BP_EffectManager");
        CreateActor<BP_ExpRenderManager>("BP_ExpRenderManager");
        _EnemyManager = Assets.Require<Template>("Prefabs/BP_EnemyManager").Instantiate(SceneObject).Get<BP_EnemyManager>();
        Assets.Require<Template>("Prefabs/Gameplay/BP_ExtractionPoint").Instantiate();
        Data.Event.HeroDeath.BindEvent(ListenerKey, OnHeroDeath);
        Data.Event.GameEnd.BindEvent(ListenerKey, OnGameEnd);

        if (UCommonSaveSystem.Instance.SaveGame is { bFirstGame: true } save)
        {
            // Cleared when the offer is scheduled, not when it is answered, so declining the guide
            // does not bring it back.
            save.bFirstGame = false;
            Delay(GuideOfferSeconds, ShowGuide);
        }
    }

    private void OnHeroDeath()
    {
        if (bIsGameEnded)
            return;
        AC_Clock.Pause();
        // Raises the event instead of starting GameEnd directly, so that its other listeners, such
        // as the music, hear of the defeat too. If the battle has ended meanwhile, OnGameEnd
        // ignores it.
        Delay(DeathToDefeatSeconds, static () => Data.Event.GameEnd.Value = false);
    }

    private void OnGameEnd()
    {
        if (!bIsGameEnded)
            StartRoutine(GameEnd(Data.Event.GameEnd.ValueBool));
    }

    private void handleDebugInitData()
    {
        if (BP_DebugInitData.Instance is not { bActiveAll: true } start)
            return;
        DebugInitData = start;
        var level = start.Level;
        var battle = new FBattleData
        {
            AreaID = level.AreaID.ToString(),
            LevelIndex = level.Index,
            TimeIndex = level.Light,
            ChallengeList = level.CList,
        };
        UMercenaryRankSystem.Instance.AddUnlock(battle.AreaID);
        // A negative index in the debug data selects endless mode, which has no level row to look
        // up.
        if (level.Index < 0)
        {
            Map.StartEndlessMission(battle);
        }
        else
        {
            var row = BPFL_DataTable.GetLevelInfo(battle.AreaID, level.Index);
            Map.StartMission(battle, row.MissionType, row.MissionValue);
        }
        UVHTempSaveSystem.Instance.PlayerAmount = start.Upgrade.PlayerAmount;
    }
}
