/*
 * Holds a cooldown and an optional timer handle; Init starts nothing.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class AC_AirdropSpawner : UActorComponent
{
    public float Cooldown;
    public FTimerHandle? TimerHandle;
    public void Init() { }
}
