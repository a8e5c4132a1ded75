/*
 * Holds run-wide switches and the player count. Initialize fills the debug, cheat and skip flags,
 * and the setters can change them later. The skip getters test debug mode again on every read, so
 * closing debug mode turns the skips off without clearing them.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>Flags of this run, never saved.</summary>
public class UVHTempSaveSystem : Singleton<UVHTempSaveSystem>
{
    public bool bInUseGamepad;
    public bool bFirstEnterHome;
    public int PlayerAmount = 1;
    public bool bInDebugMode;
    public bool bSkipStartAnim;
    public bool bSkipFeverMode;
    public bool bHideDamageTxt;
    public bool bHideBlood;
    public bool bHideVFX;
    public bool bInCheatMode;

    public override void Initialize()
    {
        var deployment = Deployment.Read();
        bInDebugMode = deployment.DevelopmentBuild;
        bInCheatMode = deployment.CheatMode;
        // Uses the debug flag set above; outside a development build the game data is not
        // consulted.
        bSkipStartAnim = bInDebugMode && VHGameData.Get().bSkipStartAnim;
        bSkipFeverMode = bInDebugMode && VHGameData.Get().bSkipFeverMode;
    }

    public void OpenDebugMode() => bInDebugMode = true;

    public void CloseDebugMode() => bInDebugMode = false;

    public void OpenCheatMode() => bInCheatMode = true;

    public void SetSkipStartAnim(bool Value) => bSkipStartAnim = Value;

    public void SetSkipFeverMode(bool Value) => bSkipFeverMode = Value;

    public bool GetSkipStartAnim() => bInDebugMode && bSkipStartAnim;

    public bool GetSkipFeverMode() => bInDebugMode && bSkipFeverMode;

    /// <summary>
    /// The count includes the first player, so 1 is a solo game.
    /// </summary>
    public bool IsMultiplayerGame() => PlayerAmount > 1;
}
