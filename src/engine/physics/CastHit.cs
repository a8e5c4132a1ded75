namespace Vorhaven.Engine.Physics;

/// <summary>Where something that moved met a collider.</summary>
/// <param name="Distance">How far it had come; 0 when it started inside.</param>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Out of the collider.</param>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    internal static readonly Comparison<CastHit> NearestFirst = (a, b) => a.Distance.CompareTo(b.Distance);
}
