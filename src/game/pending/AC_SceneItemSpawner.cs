/*
 * Gives the radius 2.56 for whatever item is passed, null included; spawning does nothing.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class AC_SceneItemSpawner : UActorComponent
{
    public static float ItemRadius(ItemBase? item) => 2.56f;

    public void Spawn(string folder, string template, int amount) { }

    public void SpawnMechaEnergy() { }
}
