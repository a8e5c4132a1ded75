/*
 * An item that creates its own weapon data and starts out not evolved.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

public class BP_HolographicWarrior : ItemBase
{
    public FWeaponData weaponData = new();
    public bool bEvolved;
}
