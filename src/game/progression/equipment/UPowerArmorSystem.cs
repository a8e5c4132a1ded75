/*
 * Holds the armours and reads the worn one from the selected loadout, so changing the loadout
 * changes the current armour, skin and skill at once. It keeps no reference to the map given to
 * Init: the caller must fetch GetSaveMap and store it.
 */
namespace Vorhaven.Game.Progression;

/// <summary>The player's armours. All but the first must be activated for a price before they can be worn.</summary>
public class UPowerArmorSystem() : UItemCollection<UPowerArmorSystem, UPowerArmor>("PowerArmor", "PowerArmorSystem")
{
    public const string StartingArmor = "Armor1";

    public IReadOnlyDictionary<string, UPowerArmor> PowerArmors => Held;

    public void Init(DictionaryEx<string, FPowerArmorSave> NewPowerArmorMap) =>
        Bind(NewPowerArmorMap.Values.Select(record => new UPowerArmor(record)));

    public bool GivePowerArmor(string ID)
    {
        // The starting armour comes activated and already seen, so it can be worn at once and adds
        // nothing to the red dot. The others come at rank -1 and unseen.
        bool starting = ID == StartingArmor;
        var record = new FPowerArmorSave { ID = ID, Rank = starting ? 0 : UCollectionItem.InactiveRank, Previewed = starting };
        return Give(new UPowerArmor(record), reportProgress: false);
    }

    public UPowerArmor GetPowerArmor(string ID) => GetItem(ID);

    public bool IsAvailable(string ID) => true;

    public bool IsSelected(string ID) => ID == GetCurrentID();

    public void SelectPowerArmor(string ID)
    {
        if (GetPowerArmor(ID).IsActivation())
            UEquipmentSystem.Instance.SelectPowerArmor(ID);
    }

    public string GetCurrentID() => UEquipmentSystem.Instance.GetSelectedConfig().PowerArmorID;

    public string GetCurrentSkinID() => GetPowerArmor(GetCurrentID()).GetInfo().SkinID;

    public string GetCurrentSkillID() => GetPowerArmor(GetCurrentID()).GetInfo().SkillID;

    public DictionaryEx<string, FPowerArmorSave> GetSaveMap() => RecordsToStore(armor => armor.Save);

    protected override UPowerArmor CreateUnowned(string id) => new(new() { ID = id, Rank = UCollectionItem.InactiveRank });
}
