/*
 * Carries a spawner's settings as plain fields, with no range checks.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class AC_AutoSpawner : UActorComponent
{
    public float Duration;
    public int MaxAmount;
    public string ItemClass = "";
}
