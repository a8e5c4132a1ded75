/*
 * Fills in the area, level and time of the current battle, then runs a routine that fades the card
 * in, holds it, fades it out and closes it.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>The card that names the place and the hour while the pod comes down.</summary>
public class IntroductionPanel : UIBase
{
    private const float FadeSeconds = 0.5f, StaySeconds = 2.5f;

    public Label AreaTxt = null!, TimeTxt = null!;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        var battle = UMapManager.Instance.CurrentBattleData;
        string area = Util.Translate(ConfigManager.Instance.MapAreaData[battle.AreaID].Name);
        AreaTxt.Text = $"{area} {UBPFL_Text.GetLevelName(battle.AreaID, battle.LevelIndex, false)}";
        // The hour follows the battle's time index, with 18 for 1 and for values not listed. The
        // minutes are random, so the same battle can show 23:07 once and 23:41 later.
        int hour = battle.TimeIndex switch { 0 => 12, 2 => 23, 3 => 15, _ => 18 };
        TimeTxt.Text = $"{Util.Translate("时间")} {hour:00}:{Rng.Range(0, 60):00} {Util.Translate("天气")} {Util.Translate("晴")}";
        StartRoutine(Present(SceneObject.Require<CanvasGroup>()));
    }

    private IEnumerator<Wait> Present(CanvasGroup group)
    {
        group.Alpha = 0;
        yield return Wait.Seconds(FadeSeconds);
        FadeTo(1);
        // The stay includes the fade in, so the card is fully visible for about 2.5 - 0.5 = 2 s.
        yield return Wait.Seconds(StaySeconds);
        FadeTo(0);
        yield return Wait.Seconds(FadeSeconds);
        Close();

        void FadeTo(float target) =>
            Tween.To(group.Alpha, target, FadeSeconds, alpha => group.Alpha = alpha).Unscaled().OwnedBy(SceneObject);
    }
}
