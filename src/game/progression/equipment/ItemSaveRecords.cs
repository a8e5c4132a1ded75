namespace Vorhaven.Game.Progression;

/// <summary>What every collection stores of an item. Implemented explicitly: a public property would be stored too.</summary>
public interface IItemSave
{
    string ID { get; }

    /// <summary>-1 given, 0 activated, above that the number of power-ups.</summary>
    int Rank { get; set; }

    /// <summary>False while the item is new to the player.</summary>
    bool Previewed { get; set; }
}

public abstract class FItemSave(int rank, string[]? strengthen) : IItemSave
{
    public string ID = "";
    public int Rank = rank;

    // Reserved by the stored format. An array and not a list: the reader makes every list field whether or not the text
    // has its element, so a mecha's, which is none, would come back empty and be written as an element it never had.
    public string[]? Strengthen = strengthen;
    public int Proficiency;

    public bool Previewed = true;

    string IItemSave.ID => ID;

    int IItemSave.Rank { get => Rank; set => Rank = value; }

    bool IItemSave.Previewed { get => Previewed; set => Previewed = value; }
}

public class FPowerArmorSave() : FItemSave(0, []);

/// <summary>A main weapon or a bit.</summary>
public class FWeaponSave() : FItemSave(-1, []);

public class FEquipmentItemSave() : FItemSave(-1, null);

public class FAirdropSave : IItemSave
{
    public string ID = "";
    public int Rank = -1;
    public bool Previewed = true;

    string IItemSave.ID => ID;

    int IItemSave.Rank { get => Rank; set => Rank = value; }

    bool IItemSave.Previewed { get => Previewed; set => Previewed = value; }
}

public class FBitSystemSave
{
    public DictionaryEx<string, FWeaponSave> Bits = [];
}

public class FAirdropSystemSave
{
    public DictionaryEx<string, FAirdropSave> Airdrops = [];
}

public class FEquipmentSystemSave
{
    public DictionaryEx<string, FEquipmentItemSave> List = [];
}
