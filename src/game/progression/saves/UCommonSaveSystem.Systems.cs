/*
 * Moves the game between its save record and the systems, in both directions. InitData runs when a
 * game is adopted and hands out the parts; an exception from any of them makes Adopt drop the
 * game. UpdateGameSave runs before the record is encoded and collects what the systems hold
 * themselves. State that a system keeps outside the record has to be handled in both methods, or
 * its changes are not stored.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Progression;

public partial class UCommonSaveSystem
{
    /// <summary>Hands each part of the loaded game to its system. Achievements come first, to hear the others report.</summary>
    public void InitData()
    {
        if (SaveGame is not { } save)
            return;

        // Comes before the chip system receives ChipConfigs, so that it starts with the patched
        // lists.
        Patch(save);
        UAchievementSystem.Instance.Init(save.AchievementSave);
        UMercenaryRankSystem.Instance.Init(save.MercenaryRankSave);
        // Needs the rank system bound just above, since the open missions are chosen by rank.
        UChallengeMissionSystem.Instance.Init(save.ChallengeMissionSave);
        UVHInventory.Instance.Init(save.Items);
        UMapManager.Instance.Init(save.MapSave);
        UEquipmentSystem.Instance.Init(save.EquipmentSave);
        UPowerArmorSystem.Instance.Init(save.PowerArmorSaveMap);
        UWeaponSystem.Instance.Init(save.WeaponList);
        UBitSystem.Instance.Init(save.BitSystem);
        UAirdropSystem.Instance.Init(save.AirdropSystem);
        UMechaSystem.Instance.Init(save.MechaSystem);
        UChipSystem.Instance.Init(save.MaxCapacity, save.ChipList, save.ChipConfigs);

        UMercenaryRankSystem.Instance.GiveAllEquipment();
        UAchievementSystem.Instance.GiveAllEquipment();
        UMapManager.Instance.UpdateDot();
        _ = UVHTempSaveSystem.Instance;
    }

    /// <summary>Gathers what the systems hold apart from the game. Rank, map and loadouts change it in place.</summary>
    public void UpdateGameSave()
    {
        if (SaveGame is not { } save)
            return;

        save.Items = UVHInventory.Instance.Items;
        save.PowerArmorSaveMap = UPowerArmorSystem.Instance.GetSaveMap();
        save.WeaponList = UWeaponSystem.Instance.GetWeaponList();
        UBitSystem.Instance.UpdateSave();
        UAirdropSystem.Instance.UpdateSave();
        UMechaSystem.Instance.UpdateSave();
        save.MaxCapacity = UChipSystem.Instance.MaxCapacity;
        save.ChipList = UChipSystem.Instance.ChipList;
        save.ChipConfigs = UChipSystem.Instance.ChipConfigs;
        UChallengeMissionSystem.Instance.UpdateSave();
        UAchievementSystem.Instance.UpdateSave();

        save.Version = VHGameData.Get().Version;
        save.UTCTicks = SystemClock.Now.Ticks;
        // Keeps the stored time from falling when the statistics hold less, for instance after
        // they were lost; loading prefers the copy with the longest play time.
        save.PlayTime = Math.Max(save.PlayTime, UVHPlayerStatsSubSystem.Instance.GetValue(PlayerStatKeys.TotalPlayTime));
    }

    // Saves from before shooting needed a chip would leave the hero unarmed.
    private static void Patch(UVHSaveGame save)
    {
        if (save.PatchVersion != 0 || VHGameData.Get().PatchVersion <= 0)
            return;

        foreach (var config in save.ChipConfigs)
            Util.AddUnique(config.List, UChipSystem.ShootingPermit);
        // Marks only the record in memory, so the patch runs again at the next load unless the
        // game is saved first.
        save.PatchVersion = 1;
    }
}
