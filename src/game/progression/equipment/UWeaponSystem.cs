using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The player's main weapons. All but the first must be activated for a price before they can be carried.</summary>
public class UWeaponSystem() : UItemCollection<UWeaponSystem, UWeapon>("MainWeapon", "WeaponSystem")
{
    public const string StartingWeapon = "Rifle";

    public IReadOnlyDictionary<string, UWeapon> Weapons => Held;

    /// <summary>Takes the weapons in table order and drops those that the table does not have.</summary>
    public void Init(List<FWeaponSave> NewWeaponList) =>
        Bind(ConfigManager.Instance.WeaponInfoTable.list.Join(NewWeaponList, row => row.ID, record => record.ID,
            (_, record) => new UWeapon(record)));

    public bool GiveWeapon(string ID)
    {
        bool starting = ID == StartingWeapon;
        var record = new FWeaponSave { ID = ID, Rank = starting ? 0 : UCollectionItem.InactiveRank, Previewed = starting };
        return Give(new UWeapon(record), reportProgress: false);
    }

    public UWeapon GetWeapon(string ID) => GetItem(ID);

    public bool IsSelected(string ID) => ID == GetCurrentID();

    public string GetCurrentID() => UEquipmentSystem.Instance.GetSelectedConfig().MainWeaponID;

    public void SelectWeapon(string ID)
    {
        if (GetWeapon(ID).IsActivation())
            UEquipmentSystem.Instance.SelectMainWeapon(ID);
    }

    public void SelectWeaponDebug(string ID) => UEquipmentSystem.Instance.SelectMainWeapon(ID);

    public List<FWeaponSave> GetWeaponList() => [.. RecordsToStore(weapon => weapon.Save).Values];

    protected override UWeapon CreateUnowned(string id) => new(new() { ID = id });
}
