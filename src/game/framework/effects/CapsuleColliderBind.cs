using Vorhaven.Engine;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Game.Framework;

/// <summary>Passes the contacts of a child collider on to the item that owns it.</summary>
public class CapsuleColliderBind : Component, ITriggerListener, ICollisionListener
{
    public Action<Collider>? TriggerEntered, TriggerLeft;
    public Action<CastHit>? CollisionBegun, CollisionEnded;

    public void OnTriggerEnter(Collider other) => TriggerEntered?.Invoke(other);

    public void OnTriggerExit(Collider other) => TriggerLeft?.Invoke(other);

    // Bodies bounce off at once, so a collision ends in the step in which it begins.
    public void OnCollision(CastHit hit)
    {
        CollisionBegun?.Invoke(hit);
        CollisionEnded?.Invoke(hit);
    }
}
