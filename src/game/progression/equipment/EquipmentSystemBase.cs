using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>A collection of plain items that differ only by their catalogue data. Its screen takes the payments.</summary>
public abstract class EquipmentSystemBase<TSelf>(string progressTag) : UItemCollection<TSelf, UEquipmentItemBase>(progressTag, null)
    where TSelf : EquipmentSystemBase<TSelf>, new()
{
    /// <summary>The rank of an item that has not even been given.</summary>
    public const int UnownedRank = -2;

    private FEquipmentSystemSave SystemSave = new();

    public IReadOnlyDictionary<string, UEquipmentItemBase> List => Held;

    public abstract FEquipmentItemInfo GetBaseInfo(string ID);

    public abstract void Select(string ID);

    public abstract string GetSelectedID();

    public void Init(FEquipmentSystemSave EquipmentSystemSave)
    {
        SystemSave = EquipmentSystemSave;
        Bind(SystemSave.List.Values.Select(CreateEquipmentItem));
    }

    public void GiveEquipment(string ID, bool Activation)
    {
        int rank = Activation ? 0 : UCollectionItem.InactiveRank;
        Give(CreateEquipmentItem(new() { ID = ID, Rank = rank, Previewed = false }), reportProgress: true);
    }

    public UEquipmentItemBase GetEquipment(string ID) => GetItem(ID);

    public bool IsSelected(string ID) => ID == GetSelectedID();

    /// <summary>Free of charge: the caller pays the item's price first. The first power-up activates it.</summary>
    public override bool PowerUp(string ID)
    {
        if (CanPowerUp(ID) != EPowerUpResult.CanPowerUp)
            return false;

        GetItem(ID).PowerUp();
        return true;
    }

    public void UpdateSave() => SystemSave.List = RecordsToStore(item => item.Save);

    protected override UEquipmentItemBase CreateUnowned(string id) => CreateEquipmentItem(new() { ID = id, Rank = UnownedRank });

    private UEquipmentItemBase CreateEquipmentItem(FEquipmentItemSave record) =>
        new(record, GetBaseInfo(record.ID)) { IsSelected = IsSelected(record.ID) };
}

public class UEquipmentItemBase(FEquipmentItemSave save, FEquipmentItemInfo info) : UCollectionItem(save)
{
    public readonly FEquipmentItemSave Save = save;
    public readonly FEquipmentItemInfo BaseInfo = info;
    public bool IsSelected;

    protected override string NameKey => BaseInfo.Name;

    protected override FPrice ActivationPrice => BaseInfo.Price;

    /// <summary>The description, translated and with its placeholders filled.</summary>
    public string GetFormatDesc() => UBPFL_Tools.FormatText(UI.I18N.instance.getValue(BaseInfo.Desc), true);
}

public record FEquipmentItemInfo(string ID, string Name, string Desc, bool bHidden, FPrice Price) : IStringID
{
    public string GetID() => ID;
}
