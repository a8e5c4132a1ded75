/*
 * Repeats a cycle of charging, sweeping and waiting for a whole row of emitters. Cycle holds the
 * spring arm, tells each emitter to attack and sounds the launch 0.2 seconds later. When the sweep
 * time is over, Follow lets the arm catch up and the next cycle is booked.
 */
using Vorhaven.Engine.Audio;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A row of emitters that stay behind for a moment and sweep the ground ahead.</summary>
public class BP_SweepRay : BP_BitHasItems
{
    private const float FirstCycleAt = 1, ChargeSeconds = 0.2f, SweepSeconds = 1, CooldownSpent = 1.4f;
    private const float HoldingLag = 0.001f, TurningLag = 16;

    public required SpringArm springArm;
    public AudioClip? Charge_Weapon, SweepRayCue1, SweepRayCue2;

    public override void BeginPlay(Action? callback)
    {
        base.BeginPlay(callback);
        Follow();
        Delay(FirstCycleAt, Cycle);
    }

    public override void CreateItems(int Amount)
    {
        base.CreateItems(Amount);
        for (int i = 0; i < Amount; i++)
        {
            // Even indices go left and odd ones right, with x at -0.9, 0.9, -2.4, 2.4, -3.6 and so
            // on.
            float x = (i % 2 == 0 ? -1 : 1) * (i < 2 ? 0.9f : 1.2f) * (i / 2 + 1);
            CreateItem(new Vector3(x, 1.2f, 0), Quaternion.Identity, 0, root);
        }

        foreach (BP_SweepRayItem emitter in Items)
            emitter.bPlayerSound = emitter == Items[0];
    }

    // Its own delays, which end with its release.
    private void Cycle()
    {
        // Follow sets the location speed to 0, so holding back takes a tiny value instead of 0.
        springArm.fCameraLagSpeed = springArm.fCameraRotationLagSpeed = HoldingLag;
        foreach (BP_SweepRayItem emitter in Items)
            emitter.Attack();
        Play(Charge_Weapon);
        Delay(ChargeSeconds, () =>
        {
            OnLaunched?.Invoke();
            Play(SweepRayCue1);
            Play(SweepRayCue2);
        });
        Delay(ChargeSeconds + SweepSeconds, () =>
        {
            Follow();
            // Cooldown is read anew each time. At 5 seconds the wait is 3.6, and cycles start 4.8
            // seconds apart, as 1.2 have already passed.
            Delay(Stat(AttributeSet.Cooldown) - CooldownSpent, Cycle);
        });
    }

    private void Follow() => (springArm.fCameraLagSpeed, springArm.fCameraRotationLagSpeed) = (0, TurningLag);

    private void Play(AudioClip? clip) => SoundManager.PlaySound(clip, GetActorLocation(), volume: 1, pitch: 1);
}
