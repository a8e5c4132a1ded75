/*
 * Switches a drone between firing and charging, with the beam object's active state as the record
 * of which it is in. Attacking polls until an enemy is near, lights the beam and, unless evolved,
 * schedules Charging; Charging puts it out and schedules Attacking again. Beside this cycle a
 * repeating timer runs OnCheck, which ends the beam early when nobody is left in range.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A drone that burns a beam while enemies are near, and charges in between. Evolved, it needs no charging.</summary>
public class BP_FloatingLaserCannonItem : BP_BitItemBase
{
    // In hundredths of a world unit.
    private const float AlertRange = 2400;

    private const float CheckInterval = 0.2f;

    private static readonly Color EvolvedBeam = new(0.4f, 0, 1);

    /// <summary>The beam.</summary>
    public SceneObject Cube = null!;

    /// <summary>The body while it fires, and while it charges.</summary>
    public SceneObject SM_Mine14 = null!, SM_Mine14_Charge = null!;

    private FTimerHandle? timer;

    private bool EnemyIsNear => BPFL_Battle.HasEnemyInRange(GetActorLocation(), AlertRange);

    public override void Initialize()
    {
        base.Initialize();
        // Hurts on entry, so an enemy that stays inside the beam is not hurt again by this
        // handler.
        Cube.Require<CapsuleColliderBind>().TriggerEntered = other => Hurt(other, Bit.GetFinalDamage());
        ShowFiring(false);
    }

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Attacking();
        timer = TimerManager.SetTimer(OnCheck, CheckInterval, InbLoop: true);
    }

    public override void Deinitialize()
    {
        base.Deinitialize();
        TimerManager.ClearTimer(ref timer);
    }

    public void Attacking()
    {
        if (!EnemyIsNear)
        {
            Next(Attacking, CheckInterval);
            return;
        }
        ShowFiring(true);
        // An evolved drone schedules no end and burns until OnCheck finds nobody near; it then
        // still waits one Cooldown. Evolving in mid-beam leaves a Charging that is already due in
        // place.
        if (!bEvolutioned)
            Next(Charging, Bit.Stat(Bit.AttributeSet.Duration));
    }

    public void Charging()
    {
        ShowFiring(false);
        Next(Attacking, Bit.Stat(Bit.AttributeSet.Cooldown));
    }

    public void OnCheck()
    {
        // Without the test of the beam, each check during a charge would call Charging again and
        // restart its wait, so the Cooldown might never run out.
        if (Cube.ActiveSelf && !EnemyIsNear)
            Charging();
    }

    public override void OnEvolution()
    {
        foreach (var beam in Cube.GetAllInChildren<Renderer>())
            beam.Values.SetColor(ValueNames.BaseColor, EvolvedBeam);
        EvolvedLook.Shimmer(SM_Mine14);
        EvolvedLook.Shimmer(SM_Mine14_Charge);
    }

    private void ShowFiring(bool firing)
    {
        SM_Mine14.SetActive(firing);
        SM_Mine14_Charge.SetActive(!firing);
        Cube.SetActive(firing);
    }

    // Only one change is ever pending.
    private void Next(Action change, float seconds)
    {
        // OnCheck can start a charge while the one set by Duration is still due; left pending,
        // that one would restart the wait. Other delays of this item that run as routines are
        // dropped too.
        StopAllRoutines();
        Delay(seconds, change);
    }
}
