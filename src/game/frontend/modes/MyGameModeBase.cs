/*
 * Prepares a scene in two steps: Initialize adds the statistics forwarder and tells the settings
 * of the scene load, and BeginPlay does the rest inside the callback it gives its base. A derived
 * mode can pass its own set-up as the callback, which runs after the overlays have been requested
 * and the developer actors created.
 */
using Vorhaven.Game.Characters;
using Vorhaven.Game.DevTools;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>What every scene after the logos has: statistics, the stored quality, the two overlays and the developer actors.</summary>
public class MyGameModeBase : VHGameModeBase
{
    public WBP_SimpleFPS? FPS;

    public override void Initialize()
    {
        base.Initialize();
        CreateDefaultSubobject<AC_PlayerStatEventForwarder>(nameof(AC_PlayerStatEventForwarder));
        UVHGameSetting.Instance.OnLoadScene();
    }

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        UIManager.OpenUI<WBP_SimpleFPS>(WBP_SimpleFPS.Path, UIManager.TopLayer, overlay =>
        {
            FPS = overlay;
            overlay.FollowSetting();
        });
        UIManager.OpenUI<WBP_VersionText>(WBP_VersionText.Path, UIManager.TopLayer);

        var flags = UVHTempSaveSystem.Instance;
        // Debug mode creates both actors, cheat mode alone just BP_CheatActor.
        if (flags.bInDebugMode)
            CreateActor<BP_DebugCenter>(nameof(BP_DebugCenter));
        if (flags.bInDebugMode || flags.bInCheatMode)
            CreateActor<BP_CheatActor>(nameof(BP_CheatActor));
        callback?.Invoke();
    });
}
