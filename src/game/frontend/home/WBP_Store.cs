/*
 * Lists the store's items and carries a purchase from click to delivery. OnEnabled rebuilds the
 * list, and each entry's click leads to BuyItem with its row ID. BuyItem checks ownership and
 * price, then asks for confirmation; the confirm handler takes the payment, calls
 * GiveAndActivation and rebuilds the list so that the locks are current.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>Sells each of a few items once, for crystals, and hands it over activated.</summary>
public class WBP_Store : UINode
{
    /// <summary>
    /// Splits the full ID into type and id and asks that type's system. A type with no case here
    /// counts as not owned.
    /// </summary>
    public static bool IsOwned(string FullID)
    {
        string id = UBPFL_Text.GetIDFromFullID(FullID);
        return UBPFL_Text.GetTypeFromFullID(FullID) switch
        {
            "PowerArmor" => UPowerArmorSystem.Instance.IsOwned(id),
            "Weapon" => UWeaponSystem.Instance.IsOwned(id),
            "Bit" => UBitSystem.Instance.IsOwned(id),
            "Airdrop" => UAirdropSystem.Instance.IsOwned(id),
            "Chip" => UChipSystem.Instance.IsOwned(id),
            _ => false,
        };
    }

    public static void GiveAndActivation(string FullID)
    {
        var (type, id) = (UBPFL_Text.GetTypeFromFullID(FullID), UBPFL_Text.GetIDFromFullID(FullID));
        if (type == "Mecha")
            return;

        UEquipmentSystem.Instance.GiveEquipment(FullID);
        // Only these three types are activated here; a Bit or Airdrop is just given. The result is
        // discarded.
        _ = type switch
        {
            "PowerArmor" => UPowerArmorSystem.Instance.Activation(id, free: true),
            "Weapon" => UWeaponSystem.Instance.Activation(id, free: true),
            "Chip" => UChipSystem.Instance.Activation(id, free: true),
            _ => false,
        };
    }

    public void RefreshItemList()
    {
        var list = Data.Store.ItemList;
        list.Count = 0;
        foreach (var row in ConfigManager.Instance.DT_StoreItem.list)
        {
            var entry = list.Gen();
            entry.InvetoryData.Money.Value = 0;
            entry.InvetoryData.CrystalG.Value = row.Crystal;
            entry.Icon.Value = row.Icon;
            entry.Title.Value = NameOf(row);
            entry.Lock.Value = IsOwned(row.Item);
            entry.Click.BindEvent(nameof(WBP_Store), () => BuyItem(row.ID));
            list.Add(entry);
        }
    }

    public void BuyItem(string id)
    {
        var row = ConfigManager.Instance.DT_StoreItem[id];
        if (IsOwned(row.Item))
            return;

        var price = new FPrice(0, row.Crystal);
        if (!UVHInventory.Instance.EnoughPrice(price))
        {
            BPFL_Widget.PopConfirmPanel(Util.Translate(WBP_ConfirmPanel_Consum.ShortageKey));
            return;
        }

        BPFL_Widget.PopConfirmPanel(Util.Translate("是否购买") + NameOf(row), hasCancel: true, onLoad: panel => panel.EventConfirm = () =>
        {
            // The balance may have changed while the panel was open, so payment can still fail,
            // and nothing is given then. Paying comes before giving for that reason.
            if (!UVHInventory.Instance.ConsumePrice(price))
                return;
            GiveAndActivation(row.Item);
            RefreshItemList();
        });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshItemList();
    }

    private static string NameOf(FStoreItem row) => UBPFL_Tools.GetDisplayName(row.Item, true);
}
