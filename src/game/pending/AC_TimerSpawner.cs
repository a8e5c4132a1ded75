/*
 * Gives a spawner component its own FSpawnData, created with it and so not null at first.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class AC_TimerSpawner : UActorComponent
{
    public FSpawnData Data = new();
}

public class FSpawnData
{
    public string cls = "";
    public float Delay, SpawnRate;
    public bool bLoop;
}
