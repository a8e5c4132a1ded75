/*
 * Carries spawner settings, with weights starting empty rather than null.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class AC_CrystalSpawner : UActorComponent
{
    public float Duration;
    public int MaxAmount;
    public float[] weights = [];
}
