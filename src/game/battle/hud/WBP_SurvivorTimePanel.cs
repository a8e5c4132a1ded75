/*
 * Shows the battle clock from two sources. OnCountdown copies the shared countdown into the label
 * while it is positive, and after ShowLanding OnFrame runs _landingCD down by itself. Both write
 * through ShowTime, and UpdateDesc picks the caption to match. The panel binds its event in
 * OnEnabled but plays its opening tweens only after the mode's TimeDelay.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The battle's clock, which also counts a waiting dropship's last seconds and those of a speed-up.</summary>
public sealed class WBP_SurvivorTimePanel : UINode
{
    public Label TimeTxt = null!, DescTxt = null!, TMTxt = null!;
    public SceneObject TimeMachineIcon = null!;

    /// <summary>Seconds until the dropship leaves; 0 while none waits.</summary>
    public float _landingCD;

    /// <summary>
    /// Starts true so that the first ShowSpeedUp(null) counts as a change and hides the icon and
    /// its text.
    /// </summary>
    private bool _vis = true;
    private int shownSeconds = -1, shownSpeedUpSeconds = -1;

    static WBP_SurvivorTimePanel() => ProcessState.OnReset(() => Instance = null);

    public static WBP_SurvivorTimePanel? Instance { get => field.OrNone(); private set; }

    private static TAny Countdown => Data.Event.SurvivorMode.CountdownTimeChange;

    private static BattleMode? Battle => AGameModeBase.Instance as BattleMode;

    public void ShowLanding(float duration) => _landingCD = duration;

    /// <summary>
    /// The caption of a waiting dropship wins over that of an endless level, so this must run again
    /// once _landingCD reaches 0.
    /// </summary>
    public void UpdateDesc() => DescTxt.Text = Util.Translate(
        _landingCD > 0 ? "距离飞船离开还有" : UMapManager.Instance.CurrentLevelIsEndless() ? "生存时间" : "距离飞船抵达还有");

    public override void OnLanguageChanged(LanguageCode newLang) => UpdateDesc();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Instance = this;
        BindEvent(Countdown, OnCountdown);
        ShowSpeedUp(null);
        TimerManager.Delay(Battle?.TimeDelay ?? 0, Appear);
    }

    protected override void OnFrame()
    {
        if (_landingCD <= 0)
            return;
        _landingCD = MathF.Max(0, _landingCD - Time.Delta);
        ShowTime((int)_landingCD);
        UpdateDesc();
    }

    private void Appear()
    {
        // The delay may outlast the panel.
        if (!this.Exists())
            return;
        UiTween.RestartAll(SceneObject);
        UpdateDesc();
    }

    private void OnCountdown()
    {
        if (Countdown.ValueFloat > 0)
        {
            ShowTime(Countdown.ValueInt);
            ShowSpeedUp(Battle?.AC_TimeMachine);
        }
        else if (!UMapManager.Instance.CurrentLevelIsEndless())
        {
            // A spent countdown sends the panel away, except in an endless level, where it stays.
            UiTween.ReverseAll(SceneObject);
        }
    }

    private void ShowTime(int seconds)
    {
        // Writes only when the second changes: 125 gives 02:05, and past an hour the minutes
        // simply go on, so 3661 gives 61:01.
        if (seconds != shownSeconds)
            TimeTxt.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }

    private void ShowSpeedUp(AC_TimeMachine? machine)
    {
        // False for a null machine too, so machine is not null past the early return below.
        bool running = machine?.InSpeedUp() == true;
        if (running != _vis)
        {
            _vis = running;
            TimeMachineIcon.SetActive(running);
            TMTxt.SceneObject.SetActive(running);
        }

        if (!running || (int)machine!.Duration == shownSpeedUpSeconds)
            return;
        shownSpeedUpSeconds = (int)machine.Duration;
        TMTxt.Text = $"{shownSpeedUpSeconds}s";
    }
}
