/*
 * Adds a damage and an amount, both zero at first, to an item.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class BP_Clone : ItemBase
{
    public float Damage;
    public int Amount;
}
