/*
 * Holds the battle shop's nodes, and a list whose items join an upgrade entry with a bought flag
 * and a resource.
 */
namespace Vorhaven.Game.UI;

/// <summary>The battle shop.</summary>
public sealed class TWBP_BattleShop : TTable
{
    public readonly TAny ReturnBtn = new(), RefreshBtn = new(), BuyTimeMachine = new();
    public readonly TArray<TItem> List = new();
    public readonly TCommon.TResource res = new(), price = new(), TimeMachine_price = new();
    public readonly TNumber TimeMachine_Unlocked = new();

    public sealed class TItem : TTable
    {
        /// <summary>
        /// Belongs to this item alone, not to the upgrade panel's branch.
        /// </summary>
        public readonly TWBP_UpgradePanel.TWBP_UpgradeEntry Upgrade = new();
        public readonly TBool IsBought = new();
        public readonly TCommon.TResource InvetoryData = new();
    }
}
