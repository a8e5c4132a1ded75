using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

/// <summary>One stored game. Field names and order are the stored format: add to them, never rename.</summary>
public class UVHSaveGame
{
    public string Version = "v0.0.0";

    /// <summary>Local time, whatever the name says.</summary>
    public long UTCTicks;

    /// <summary>Milliseconds. Of a slot's copies, the one played longest is loaded.</summary>
    public float PlayTime;

    public int PatchVersion;
    public bool bFirstGame = true;
    public bool bIsCheater;
    public FMercenaryRankSave MercenaryRankSave = new();
    public FMapSave MapSave = new();
    public DictionaryEx<string, int> Items = [];
    public FEquipmentSave EquipmentSave = new();
    public DictionaryEx<string, FPowerArmorSave> PowerArmorSaveMap = [];
    public List<FWeaponSave> WeaponList = [];
    public FBitSystemSave BitSystem = new();
    public FAirdropSystemSave AirdropSystem = new();
    public FEquipmentSystemSave MechaSystem = new();
    public int MaxCapacity = UChipSystem.StartingCapacity;
    public DictionaryEx<string, FChipSave> ChipList = [];
    public List<FChipConfig> ChipConfigs = [];
    public FChallengeMissionSave ChallengeMissionSave = new();
    public FAchievementSave AchievementSave = new();

    public void Init()
    {
        Version = VHGameData.Get().Version;
        PatchVersion = VHGameData.Get().PatchVersion;
    }
}

public class UVHSaveGameList
{
    public int CurrentGameIndex;
}
