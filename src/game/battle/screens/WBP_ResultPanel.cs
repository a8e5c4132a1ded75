/*
 * Closes a battle in a fixed order: stop the spawner, score, send statistics, start the entrance
 * with its sounds, then pay, record and save. The outcome comes from the shared Win value, and the
 * total from Score. The two buttons go through Leave, which fades out before it changes the scene.
 */
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Ends every battle: scores it, pays, records and saves, and then leads home or into another try.</summary>
public partial class WBP_ResultPanel : UIBase
{
    /// <summary>Sent to the screen's object with the speed at which its entrance is to play.</summary>
    public const string ShowAnimation = "ResultPanel_ShowAnim";
    public const float ShowSeconds = 2.5f;

    private const float DefeatSpeed = 1.5f;
    private const float FanfareDelay = 0.4f;

    public AudioClip? win_clip, lost_clip, intro_clip;
    public bool win;
    public float TotalMoney;

    private static TWBP_ResultPanel Context => Data.WBP_ResultPanel;
    private static UMapManager Map => UMapManager.Instance;
    private static int SurviveSeconds => (int)(BattleMode.Current?.GetSurviveTime() ?? 0);

    public override void OnOpen(Action? onClose)
    {
        BindEvent(Context.MainBtn, () => Leave(0.5f, SceneChain.Home));
        BindEvent(Context.RetryBtn, () => Leave(0.2f, SceneChain.Battle, Map.RetryMission));
        base.OnOpen(onClose);
        MyGameState.Instance?.Spawner?.SetActive(false);

        // The shop or a pop-up may have paused in the very frame in which the battle ended.
        GameManager.Paused = false;

        win = Context.Win.ValueBool;
        // A win without a main mission does not count as accomplished, because null == true is
        // false, so retry is still offered.
        bool accomplished = win && Map.MainMission?.IsFinished() == true;
        Context.MainMissionFinished.Value = accomplished;
        Context.ShowRetry.Value = !accomplished;
        // This must precede the statistics and the payment, which both read TotalMoney.
        Score();
        SendStatistics();

        float speed = win ? 1 : DefeatSpeed;
        TimerManager.Delay(win ? FanfareDelay : 0, () => SoundManager.PlaySound(win ? win_clip : lost_clip, 1, 1));
        SceneObject.Send(ShowAnimation, speed);
        // The wait shrinks with the faster entrance: a defeat takes 2.5 / 1.5, about 1.67 s.
        TimerManager.Delay(ShowSeconds / speed, AnnounceCorpseReward);

        PayAndRecord();
        if (win)
            SoundManager.PlaySound(intro_clip, 1, 1);
    }

    private void PayAndRecord()
    {
        UVHInventory.Instance.Add(UVHInventory.Money, (int)TotalMoney);
        UVHInventory.Instance.Add(UVHInventory.CrystalG, BPFL_Player.PlayerAllGold());
        // An endless run hands over its figures as a record, while a normal level passes on only
        // whether it was won.
        if (Map.CurrentLevelIsEndless())
        {
            Map.FinishEndlessMission(new FEndlessSave
            {
                HighTime = SurviveSeconds,
                HighScore = (int)TotalMoney,
                HighKill = MyGameState.KillCount,
                HighLevel = BPFL_Player.PlayerAverageLevel(),
                HighCollect = BPFL_Player.PlayerAllGold(),
            });
        }
        else
        {
            Map.FinishMission(win);
        }
        // Saving comes last so that the save includes the payment and the mission's result.
        UCommonSaveSystem.Instance.AutoSave();
    }

    private void AnnounceCorpseReward()
    {
        string? reward = Map.CurrentBattleData.MercenaryCorpseReward;
        // The player may have pressed a button before the delay ran out, hence the check for a
        // closed screen.
        if (!win || IsClosed || Util.IsNone(reward))
            return;
        string text = Util.FormatI18N("获得 {Amount} {Name}", "{Amount} {Name}", UBPFL_Tools.GetDisplayName(reward, bShowType: true));
        BPFL_Widget.PopConfirmPanel(text, PreWidget: SceneObject, EnableBlur: true);
    }

    private void Leave(float fadeSeconds, string scene, Action? prepare = null)
    {
        Close();
        VirtualCamera.ins?.FadeOut(fadeSeconds);
        // The scene changes only after the fade. The retry step runs first, and pending timers are
        // dropped so that none fires in the next scene.
        TimerManager.Delay(fadeSeconds, () =>
        {
            prepare?.Invoke();
            TimerManager.clearAllTimer();
            SceneChain.Enter(scene);
        });
    }
}
