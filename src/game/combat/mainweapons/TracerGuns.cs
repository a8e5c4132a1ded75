/*
 * Subscribes to the lines of a trace launcher and passes each on as a cue; another kind of
 * launcher draws nothing here.
 */
using Vorhaven.Game.Abilities;

namespace Vorhaven.Game.Combat;

/// <summary>Draws each segment of its traces with a cue.</summary>
public abstract class TracerGun : BP_MainWeaponBase
{
    public TagSO? SubmachineGunTrail;

    public override void SetSC_Lanucher(USC_LauncherBase launcher)
    {
        base.SetSC_Lanucher(launcher);
        (launcher as USC_LauncherTrace)?.OnLine += DrawLine;
    }

    /// <summary>
    /// Normal carries the segment's end point, not a direction, so the cue must read it as a
    /// position.
    /// </summary>
    private void DrawLine(Vector3 Start, Vector3 End, bool bIsRoot) =>
        GameplayCueManager.ExecuteGameplayCueOnActor(this, SubmachineGunTrail, new() { Location = Start, Normal = End });
}

public class BP_MainWeaponSubmachineGun : TracerGun;

public class BP_MainWeaponPenetratingGun : TracerGun;
