using Vorhaven.Engine;

namespace Vorhaven.Game.Framework;

/// <summary>A screen widget that follows an actor in the world, and stays where it is once the actor is gone.</summary>
public class HUDBind : PoolObject<HUDBind>
{
    public AActor? target;
    public Vector3 offset;
}
