/*
 * Wraps the stored airdrop records in live items that read their name, price and stats from the
 * config tables by ID. A power-up or a preview changes the record in place, but an airdrop just
 * given is only in the collection until UpdateSave rebuilds the stored dictionary, so that call
 * must come before the save is written.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

/// <summary>The player's airdrops. They come activated, and only these can fall in a battle.</summary>
public class UAirdropSystem() : UItemCollection<UAirdropSystem, UEquipmentAirdrop>("Airdrop", "AirdropSystem")
{
    private FAirdropSystemSave SystemSave = new();

    public void Init(FAirdropSystemSave AirdropSystemSave)
    {
        SystemSave = AirdropSystemSave;
        Bind(SystemSave.Airdrops.Values.Select(record => new UEquipmentAirdrop(record)));
    }

    public void GiveAirdrop(string ID) =>
        Give(new UEquipmentAirdrop(new() { ID = ID, Rank = 0, Previewed = false }), reportProgress: true);

    public UEquipmentAirdrop GetEquipment(string ID) => GetItem(ID);

    public void UpdateSave() => SystemSave.Airdrops = RecordsToStore(airdrop => airdrop.Save);

    /// <summary>
    /// The record's default rank of -1 makes it count as not activated. It is not added to the
    /// collection, so changes to it are lost.
    /// </summary>
    protected override UEquipmentAirdrop CreateUnowned(string id) => new(new() { ID = id });
}

/// <summary>An airdrop. Its rank changes none of its stats.</summary>
public class UEquipmentAirdrop(FAirdropSave save) : UCollectionItem(save)
{
    public readonly FAirdropSave Save = save;

    protected override string NameKey => GetInfo().Name;

    protected override FPrice ActivationPrice => GetInfo().Price;

    /// <summary>
    /// The power-ups stop at +5 here, half the usual 10.
    /// </summary>
    public override int GetMaxRank() => 5;

    public FAirdropInfo GetInfo() => ConfigManager.Instance.AirdropInfoTable.RowOrEmpty(GetID());

    public string GetFormatDesc() => UBPFL_Tools.FormatText(I18N.instance.getValue(GetInfo().Desc), true);

    public FAirdropData GetBaseData() => new(ConfigManager.Instance.AirdropDataTable.RowOrEmpty(GetID()));

    public FAirdropData GetCurrentData() => GetBaseData();

    public Dictionary<string, float> GetDisplayData() => [];
}
