/*
 * Opens a jet on launch and feeds weapon data to the launcher that sprays the bullets. The ice
 * launcher also shapes its jet from that data, at the start and after each watched change.
 */
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Game.Combat;

/// <summary>Keeps one jet running for as long as it sprays bullets.</summary>
public abstract class StreamGun : BP_MainWeaponBase
{
    public required SC_SwitchEffect SC_SwitchEffect_;
    public required USC_LauncherSpawn SC_LauncherSpawn;

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        // Done inside the base's callback, so that the launcher has its data before the caller's
        // callback runs.
        SC_LauncherSpawn.SetWeaponData(GetWeaponData());
        callback?.Invoke();
    });

    public override void OnLaunch() => SC_SwitchEffect_.Open();
}

public class BP_MainWeaponFlameLauncher : StreamGun;

/// <summary>Its jet is as wide as its spread and as long as its bullets fly.</summary>
public class BP_MainWeaponIceLauncher : StreamGun
{
    public required ParticleEmitter NS_Fire_Icethrower;
    public ParticleEmitter? NS_Fire_Icethrower2;

    public override void BeginPlay(Action? callback) => base.BeginPlay(() =>
    {
        ShapeJet();
        Watch(AttributeSet.Accuracy, _ =>
        {
            // The launcher gets the new data first because ShapeJet reads the angle back from it.
            SC_LauncherSpawn.SetWeaponData(GetWeaponData());
            ShapeJet();
        });
        Watch(AttributeSet.Amount, _ => ShapeJet());
        Watch(AttributeSet.Speed, _ => ShapeJet());
        callback?.Invoke();
    });

    private void ShapeJet()
    {
        var data = GetWeaponData();
        // A speed of 1000 for 0.5 seconds gives 1000 * 0.5 / 100 = 5.
        float reach = data.Speed * data.Duration / 100;
        NS_Fire_Icethrower.ConeAngle = SC_LauncherSpawn.GetAngle();
        NS_Fire_Icethrower.Speed = reach;
        NS_Fire_Icethrower2?.Speed = reach;
    }
}
