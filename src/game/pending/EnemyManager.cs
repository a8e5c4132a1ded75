/*
 * Base of BP_EnemyManager; its static Instance has that derived type and is always null.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Characters;

public class EnemyManager : AActor
{
    public static BP_EnemyManager? Instance => null;
}
