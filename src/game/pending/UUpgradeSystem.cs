/*
 * Offers upgrades and applies them by ID; GetUpgrades returns a new empty list whatever the
 * arguments.
 */
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

public class UUpgradeSystem : UActorComponent
{
    public List<FWeightItem> GetUpgrades(int amount, bool updateCurrent, bool allowDuplicates) => [];

    public void ApplyUpgrade(string ID) { }
}
