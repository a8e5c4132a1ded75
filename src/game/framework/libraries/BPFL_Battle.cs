using Vorhaven.Engine;
using Vorhaven.Engine.Physics;

namespace Vorhaven.Game.Framework;

public static class BPFL_Battle
{
    public const int layerBullet = Layers.PlayerBullet;
    public const int layerEnemy = Layers.Enemy;

    public static readonly LayerMask layerEnemyMask = LayerMask.Of(layerEnemy);

    /// <param name="Radius">In hundredths of a world unit, as the tables give it.</param>
    public static bool HasEnemyInRange(Vector3 Location, float Radius) => PhysicsWorld.AnyInSphere(Location, Radius / 100, layerEnemyMask);
}
