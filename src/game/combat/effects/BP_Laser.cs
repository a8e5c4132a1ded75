/*
 * Casts a ray forward in each tick while the laser is active, and fits the line and its end dot to
 * the result.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>A gun's laser sight, which ends in a dot on the first thing ahead.</summary>
public class BP_Laser : AActor
{
    private const float Reach = 100;

    public bool bLaserActive;
    public required SceneObject NS_RedLine, RedLineEnd;
    public required PolyLine RedLine;
    public LayerMask layerMask = Shots.Obstacles;

    public void ToggleLaser(bool turnOn) => bLaserActive = turnOn;

    public override void Tick(float delta)
    {
        base.Tick(delta);
        LaserDotTrace();
    }

    public void LaserDotTrace()
    {
        if (!bLaserActive)
            return;
        bool blocked = PhysicsWorld.CastRay(new Ray(SceneObject.Position, SceneObject.Forward), Reach, layerMask, out var hit);
        NS_RedLine.SetActive(true);
        // The end is a distance along Z, not the world position of the hit: 12 for a hit at 12,
        // and 100 when nothing is met. The dot below does take the world point. Points must
        // already hold two entries.
        RedLine.Points[1] = Vector3.UnitZ * (blocked ? hit.Distance : Reach);
        RedLineEnd.SetActive(blocked);
        if (blocked)
            RedLineEnd.Position = hit.Point;
    }
}
