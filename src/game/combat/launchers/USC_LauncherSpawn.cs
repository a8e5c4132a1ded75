/*
 * Turns each shot into a bullet from the pool: LaunchOne notes the pose, and Load places the
 * bullet and gives it the weapon's data and owner.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Each shot is a pooled bullet.</summary>
public class USC_LauncherSpawn : USC_LauncherBase
{
    /// <summary>A template of the folder "Bullet".</summary>
    public string BulletName = "";

    private Action<ABulletBase>? load;
    private (Vector3 Location, Quaternion Direction) shot;

    public override void LaunchOne(Vector3 Location, Quaternion Direction)
    {
        if (string.IsNullOrEmpty(BulletName) || !ParentIsActive)
            return;
        // The pose travels in a field because the load delegate is created once and reused, and so
        // cannot capture it.
        shot = (Location, Direction);
        BulletPool.SpawnAsync("Bullet", BulletName, load ??= Load);
    }

    private void Load(ABulletBase bullet)
    {
        bullet.TeleportTo(shot.Location, shot.Direction);
        bullet.Data_ = WeaponData;
        bullet.owner = parent;
    }
}
