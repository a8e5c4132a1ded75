/*
 * On Initialize it has WeaponPool spawn "Prefabs/path/templateName" and hangs the weapon on its
 * own scene object.
 */
namespace Vorhaven.Game.Framework;

/// <summary>Places a pooled weapon under itself when it is created.</summary>
public class SpawnActor : AActor
{
    public SpawnType type;
    public string path = "";
    public string templateName = "";

    public enum SpawnType { Weapon }

    public override void Initialize()
    {
        base.Initialize();
        if (type != SpawnType.Weapon)
            return;

        // Passed as preFunc, so the weapon is attached and zeroed while still inactive, before its
        // own Initialize.
        WeaponPool.SpawnAsync(path, templateName, weapon =>
        {
            weapon.SceneObject.SetParent(SceneObject, keepWorld: false);
            weapon.SceneObject.LocalPosition = Vector3.Zero;
            weapon.SceneObject.LocalRotation = Quaternion.Identity;
        });
    }
}
