/*
 * An entry of the lists that UUpgradeSystem.GetUpgrades returns, identified by its ID.
 */
namespace Vorhaven.Game.Battle;

public class FWeightItem
{
    public string ID = "";
}
