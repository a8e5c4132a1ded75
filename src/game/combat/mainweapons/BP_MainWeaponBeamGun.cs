/*
 * Reshapes one beam from what its launcher reports. BeginPlay copies the amount and watches it,
 * SetSC_Lanucher subscribes UpdateBeam to the trace, and each line reported after that sets length
 * and size from the latest Amount.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Combat;

/// <summary>A steady beam that reaches to the end of its trace and swells with the weapon's amount.</summary>
public class BP_MainWeaponBeamGun : BP_MainWeaponBase
{
    public float Amount = 1;
    public float BeamLength;
    public required ParticleEmitter NS_Laser;
    public required SceneObject NS_Laser_Burst, NS_BeamGun, NS_BeamGunFire;
    public required SC_SwitchEffect SC_SwitchEffect_;
    public USC_LauncherTrace? SC_LauncherTrace;

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        Amount = AttributeSet.GetValue(AttributeSet.Amount);
        Watch(AttributeSet.Amount, amount => Amount = amount);
        callback?.Invoke();
    });

    public override void SetSC_Lanucher(USC_LauncherBase launcher)
    {
        base.SetSC_Lanucher(launcher);
        // Any other launcher leaves SC_LauncherTrace as it was and never drives the beam.
        if (launcher is not USC_LauncherTrace trace)
            return;
        SC_LauncherTrace = trace;
        trace.OnLine += UpdateBeam;
    }

    public override void OnLaunch() => SC_SwitchEffect_.Open();

    private void UpdateBeam(Vector3 Start, Vector3 End, bool bIsRoot)
    {
        // An amount of 3 gives extra 2, so the beam's size is 0.5 + 2 * 0.25 = 1 and the muzzle's
        // scale 0.8 + 2 * 0.5 = 1.8.
        float extra = Amount - 1;
        BeamLength = Vector3.Distance(Start, End);
        NS_Laser.Size = 0.5f + extra * 0.25f;
        NS_Laser.Length = BeamLength;
        NS_Laser_Burst.At(0, 0, BeamLength).Scaled(0.5f + extra * 0.25f);
        NS_BeamGunFire.Scaled(0.8f + extra * 0.5f);
    }
}
