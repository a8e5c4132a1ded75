/*
 * Each tick compares the actor's place in the viewport with its body's velocity and reverses the
 * part that leads further out.
 */
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Turns its actor's body back at the edges of the picture.</summary>
public class AC_BoundaryBounce : UActorComponent
{
    private const float LeastReturnSpeed = 4;

    public AActor? Owner;
    public Body? Rigidbody_;

    public override void Initialize(bool reInit) => CanTick = true;

    public override void BeginPlay(Action? callback)
    {
        Owner = parent;
        Rigidbody_ = parent.Get<Body>();
        // Without a body there is nothing to steer, so ticking stays off.
        CanTick = Rigidbody_ is not null;
        base.BeginPlay(callback);
    }

    public override void TickComponent(float DeltaTime)
    {
        if (Rigidbody_ is null || Camera.Main is not { } camera)
            return;
        var place = camera.WorldToViewport(parent.GetActorLocation());
        var velocity = Rigidbody_.Velocity;
        // The picture's vertical axis governs world Z, while Y passes through unchanged.
        Rigidbody_.Velocity = new Vector3(Inwards(velocity.X, place.X), velocity.Y, Inwards(velocity.Z, place.Y));
    }

    /// <summary>
    /// At place 1.02 a speed of 2 becomes -4 and 6 becomes -6. An inward speed is kept, so a body
    /// still outside is not flipped back.
    /// </summary>
    private static float Inwards(float speed, float place) => (place, speed) switch
    {
        ( <= 0, < 0) => MathF.Max(-speed, LeastReturnSpeed),
        ( >= 1, > 0) => -MathF.Max(speed, LeastReturnSpeed),
        _ => speed,
    };
}
