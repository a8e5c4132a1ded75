/*
 * On contact, finds the floor below and starts a fire area and an explosion effect there, while
 * ABulletBase provides the launch velocity and life time.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Physics;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Tumbles through the air and sets the ground alight where it lands.</summary>
public class BP_BulletGrenade : ABulletBase, ITriggerListener
{
    private const float DegreesPerSecond = 720;

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        // Two full turns a second, whatever the frame rate.
        SceneObject.Turn(DegreesPerSecond * DeltaTime, 0, 0);
    }

    public void OnTriggerEnter(Collider other)
    {
        var floor = UBPFL_Tools.GetFloorLocation(this);
        // Radius serves both as the area's scale and as its reach.
        VfxPool.Spawn("BP_FireArea", area => ((BP_FireArea)area).Kindle(owner, floor, Radius, Radius, Data_.BaseDamage, Data_.Duration));
        VfxPool.SpawnAsync("Effects/Explosion", "NS_My_Explosion_Rocket", blast => blast.SetActorLocation(floor));
    }
}
