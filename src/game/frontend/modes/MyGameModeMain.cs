/*
 * Opens the title screen behind a black picture and reveals it by two timers started together: the
 * fade-in runs from 0.2 to 0.7 seconds, and the model appears at 1 second. The callback runs
 * without waiting for either.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The game mode of the title scene.</summary>
public class MyGameModeMain : MyGameModeBase
{
    private const float BlackSeconds = 0.2f, FadeSeconds = 0.5f, ModelDelay = 1;

    /// <summary>Enters the scene a moment after the picture does.</summary>
    public SceneObject? model;

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        GameManager.Init();
        VirtualCamera.ins?.Black();
        UVHGameSetting.Instance.EnterScene("Main");
        // Hidden now so that it does not show during the fade; a scene with no model set skips
        // both steps.
        model?.SetActive(false);
        UIManager.OpenUI(MainUI.Path);
        TimerManager.Delay(BlackSeconds, () => FadeInMix(FadeSeconds));
        TimerManager.Delay(ModelDelay, () => model?.SetActive(true));
        callback?.Invoke();
    });

    public void FadeInMix(float Duration) => VirtualCamera.ins?.FadeIn(Duration);
}
