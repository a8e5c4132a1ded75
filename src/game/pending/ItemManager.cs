/*
 * Answers experience queries by position; both Instance and CheckExp always give null.
 */
using Vorhaven.Engine;

namespace Vorhaven.Game.Battle;

public class ItemManager : Component
{
    public static ItemManager? Instance => null;

    public AExpBase? CheckExp(Vector3 position) => null;
}
