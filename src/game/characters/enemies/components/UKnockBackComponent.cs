/*
 * Moves its owner along a decaying velocity while the crowd agent is paused. KnockBack,
 * KnockBackLocation and AddForce all end in Push, which starts the ticking; TickComponent brakes,
 * moves and turns the owner, then hands it back to the agent and raises OnFinished. Without an
 * existing Target no push starts.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>A push that takes over from the crowd until it has died down. A value v carries about v² / 10 units.</summary>
public class UKnockBackComponent : UActorComponent
{
    /// <summary>The hero, whom the enemy keeps facing.</summary>
    public AActor? Target;
    public float Accelerate = 20.48f;
    public Vector3 Velocity;

    private URVOAgent? agent;

    public event Action? OnFinished;

    public bool bInBacking { get; private set; }

    public override void Initialize(bool reInit)
    {
        base.Initialize(reInit);
        CanTick = bInBacking = false;
        Velocity = Vector3.Zero;
        // Handlers last for one life, so subscribe again after each initialisation.
        OnFinished = null;
    }

    public URVOAgent? GetRVOAgent() => agent ??= parent.GetActorComponent<URVOAgent>();

    public void KnockBack(float Value)
    {
        if (Target.Exists())
            KnockBackLocation(Target.GetActorLocation(), Value);
    }

    public void KnockBackLocation(Vector3 Location, float Value)
    {
        // The doubling gives the stated reach: 3.2 starts at a speed of 6.4 and, braked by 20.48,
        // covers 6.4² / (2 × 20.48) = 1 unit. Zero is dropped, as it would stop a running push; a
        // negative value pulls.
        if (Value != 0)
            Push(AwayFrom(Location) * (2 * Value));
    }

    /// <summary>Adds to a running push instead of replacing it.</summary>
    public void AddForce(Vector3 Location, float Value) => Push((bInBacking ? Velocity : default) + AwayFrom(Location) * Value);

    public override void TickComponent(float DeltaTime)
    {
        if (!Target.Exists() || DeltaTime <= 0)
            return;

        float braking = Accelerate * DeltaTime;
        float speed = MathF.Max(Velocity.Length() - braking, 0);
        Velocity = Velocity.Normalized() * speed;
        parent.SceneObject.Position += Velocity * DeltaTime;
        parent.SceneObject.LookAt(Target.GetActorLocation().WithY(parent.GetActorLocation().Y));
        // Ends as soon as another frame of equal length would brake to a standstill.
        if (speed > braking)
            return;

        CanTick = bInBacking = false;
        GetRVOAgent()?.Resume(Force: false);
        OnFinished?.Invoke();
    }

    private Vector3 AwayFrom(Vector3 location) => (parent.GetActorLocation() - location).Flat().Normalized();

    private void Push(Vector3 velocity)
    {
        if (!Target.Exists())
            return;

        Velocity = velocity;
        // A push during a push only changes the velocity, so one Pause is matched by one Resume.
        if (bInBacking)
            return;

        CanTick = bInBacking = true;
        GetRVOAgent()?.Pause(withAni: true);
    }
}
