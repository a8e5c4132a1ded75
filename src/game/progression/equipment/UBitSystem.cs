using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>The player's bits. They come activated, and the upgrade cards of a battle hand them out.</summary>
public class UBitSystem() : UItemCollection<UBitSystem, UBit>("Bit", "BitSystem")
{
    private FBitSystemSave SystemSave = new();

    public IReadOnlyDictionary<string, UBit> Bits => Held;

    /// <summary>Takes the bits in table order and drops those that the table does not have.</summary>
    public void Init(FBitSystemSave BitSystemSave)
    {
        SystemSave = BitSystemSave;
        Bind(ConfigManager.Instance.BitInfoTable.list
            .Where(row => SystemSave.Bits.ContainsKey(row.ID))
            .Select(row => new UBit(SystemSave.Bits[row.ID])));
    }

    public void GiveBit(string ID) => Give(new UBit(new() { ID = ID, Rank = 0, Previewed = false }), reportProgress: true);

    public UBit GetBit(string ID) => GetItem(ID);

    public void UpdateSave() => SystemSave.Bits = RecordsToStore(bit => bit.Save);

    protected override UBit CreateUnowned(string id) => new(new() { ID = id });
}
