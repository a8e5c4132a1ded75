/*
 * Adds a float amount, zero at first, to an item.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class AExpBase : ItemBase
{
    public float Amount;
}
