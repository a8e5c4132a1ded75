using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

/// <summary>The point from which an enemy's animation lets fly a projectile.</summary>
public class SC_Spawn : Component
{
    /// <summary>The projectile's template, which needs a preset pool.</summary>
    public string Actor = "";
    public float Damage;

    /// <summary>Shoots level, whatever the pitch of the point.</summary>
    public bool LockZ;

    public void Spawn() => VfxPool.Spawn(Actor, SetUp);

    private void SetUp(Vfx shot)
    {
        shot.TeleportTo(SceneObject.Position, LockZ ? Rotations.FromYaw(SceneObject.Yaw) : SceneObject.Rotation);
        if (shot is BP_EnemyProjectile projectile)
            (projectile.Damage, projectile.actor) = (Damage, SceneObject.GetInParent<AActor>());
    }
}
