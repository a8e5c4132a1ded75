/*
 * Spins its scene object at a speed scaled by frame time and keeps a typed reference to its
 * launcher.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Combat;

/// <summary>Turns on the spot and lets rolling fireballs go.</summary>
public class BP_FlameSpin : ABitBase
{
    private const float TurnSpeed = 240;

    public USC_LauncherSpawn? SC_LauncherSpawn;

    public override void SetSC_Lanucher(USC_LauncherBase launcher)
    {
        base.SetSC_Lanucher(launcher);
        // Null if the launcher is of another kind, so check it before use.
        SC_LauncherSpawn = launcher as USC_LauncherSpawn;
    }

    public override void Tick(float DeltaSeconds)
    {
        base.Tick(DeltaSeconds);
        SceneObject.Turn(0, TurnSpeed * DeltaSeconds, 0);
    }
}
