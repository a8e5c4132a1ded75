using Vorhaven.Content.Scenes;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>Puts a player where a test or a playtest needs one, without playing the way there.</summary>
public static class Career
{
    private const int CampaignLevels = 40;

    private static UMercenaryRankSystem Ranks => UMercenaryRankSystem.Instance;

    /// <summary>A new game in the current slot. Spawns the scene services if no scene has yet.</summary>
    public static void NewGame()
    {
        if (BPFL_GameData2.ins is null)
            SceneServices.Build().Spawn();
        UCommonSaveSystem.Instance.LoadSaveGameList();
        UCommonSaveSystem.Instance.NewGame();
    }

    /// <summary>A new game with everything that this rank gives, none of it bought yet.</summary>
    public static void AtRank(int rank)
    {
        NewGame();
        while (Ranks.GetRank() < Math.Min(rank, UMercenaryRankSystem.TopRank))
            Ranks.AddExp(Ranks.GetMaxExp());
        UCommonSaveSystem.Instance.ReInitChallengeMission();
    }

    /// <summary>
    /// A saved game in which this level is the next to play, with the rank and gear of a player who earned it.
    /// The first armour and weapon stay selected; the others that the rank gives are activated too.
    /// </summary>
    public static void ReadyFor(string area, int level, int? rank = null)
    {
        int passed = Passed(area, level);
        AtRank(rank ?? Math.Max(passed * 3 / 2, RankThatOpens(area, level)));
        WinTheWay(passed);
        RaiseGear((float)passed / CampaignLevels);
        SaveAndLoad(firstGame: passed == 0);
    }

    /// <summary>A new game, rank and gear and all, in which the way to this level has been won and the level opened.</summary>
    public static void StartingGearFor(string area, int level)
    {
        int passed = Passed(area, level);
        NewGame();
        WinTheWay(passed);
        SaveAndLoad(firstGame: passed == 0);
        for (int step = 0; step <= UMapManager.Areas.ToList().IndexOf(area); step++)
            Ranks.AddUnlock(UMapManager.Areas[step]);
        Ranks.AddUnlock(UnlockThatOpens(area, level));
    }

    /// <summary>Gives, activates and selects an armour or weapon, and gives anything else: "Weapon.Shotgun", "Chip.Melee".</summary>
    public static void Equip(string fullID)
    {
        string id = UBPFL_Text.GetIDFromFullID(fullID);
        UEquipmentSystem.Instance.GiveEquipment(fullID);
        switch (UBPFL_Text.GetTypeFromFullID(fullID))
        {
            case "PowerArmor":
                UPowerArmorSystem.Instance.Activation(id, free: true);
                UPowerArmorSystem.Instance.SelectPowerArmor(id);
                break;
            case "Weapon":
                UWeaponSystem.Instance.Activation(id, free: true);
                UWeaponSystem.Instance.SelectWeapon(id);
                break;
            case "Chip":
                UChipSystem.Instance.Activation(id, free: true);
                Util.AddUnique(UChipSystem.Instance.GetActiveConfig().List, id);
                break;
        }
    }

    /// <summary>Registers a battle as the launch screen would, with the challenges of these slots. Loads no scene.</summary>
    public static bool StartBattle(string area, int level, int timeMode = 0, params int[] challengeSlots)
    {
        var row = ConfigManager.Instance.MapAreaData[area].tLevelTable[level.ToString()];
        var battle = new FBattleData { AreaID = area, LevelIndex = level, TimeIndex = row.Period, TimeMode = timeMode };
        foreach (var (slot, challenge) in row.ChallengeList.Index())
        {
            battle.ChallengeOpenList.Add(challengeSlots.Contains(slot));
            if (challengeSlots.Contains(slot))
                battle.ChallengeList[challenge.Key] = challenge.Bonus;
        }

        return level < 0
            ? UMapManager.Instance.StartEndlessMission(battle)
            : UMapManager.Instance.StartMission(battle, row.MissionType, row.MissionValue);
    }

    /// <summary>Claims every completed mission and achievement by the game's rules, and ranks up if that earns it.</summary>
    public static void ClaimAll()
    {
        var missions = UChallengeMissionSystem.Instance;
        foreach (string key in missions.MissionList.Keys)
            missions.FinishMission(key);
        missions.UpRank();
        foreach (var achievement in UAchievementSystem.Instance.SortList())
            UAchievementSystem.Instance.FinishAchievement(achievement.Key);
    }

    private static int RankThatOpens(string area, int level) =>
        int.Parse(ConfigManager.Instance.MercenaryRankTable.list.First(row => row.Map == UnlockThatOpens(area, level)).ID);

    private static string UnlockThatOpens(string area, int level) =>
        level switch { < 0 => area + ".Endless", < UMapManager.FirstHighLevel => area, _ => area + ".HighLevel" };

    /// <summary>How many campaign levels come before this one.</summary>
    private static int Passed(string area, int level)
    {
        int areaIndex = UMapManager.Areas.ToList().IndexOf(area);
        if (areaIndex < 0)
            throw new ArgumentException($"There is no area {area}.");
        return areaIndex * UMapManager.LevelsPerArea + (level < 0 ? UMapManager.LevelsPerArea : level);
    }

    private static void WinTheWay(int passed)
    {
        for (int i = 0; i < passed; i++)
        {
            var record = UMapManager.Instance.GetAreaData(UMapManager.Areas[i / UMapManager.LevelsPerArea]);
            record.LevelScore++;
            record.Levels.Add(new FLevelSave());
        }
    }

    private static void SaveAndLoad(bool firstGame)
    {
        UCommonSaveSystem.Instance.SaveGame!.bFirstGame = firstGame;
        UCommonSaveSystem.Instance.Save(false);
        UCommonSaveSystem.Instance.Load();
    }

    /// <summary>Brings every item to this share of its top rank, and fits the combat chips that have room.</summary>
    private static void RaiseGear(float share)
    {
        IEnumerable<UCollectionItem> items =
        [
            .. UPowerArmorSystem.Instance.PowerArmors.Values, .. UWeaponSystem.Instance.Weapons.Values,
            .. UBitSystem.Instance.Bits.Values, .. UMechaSystem.Instance.List.Values,
        ];
        foreach (var item in items)
        {
            while (item.GetRank() < MathF.Round(item.GetMaxRank() * share))
                item.PowerUp();
        }

        var chips = UChipSystem.Instance;
        chips.Init(Math.Max(chips.MaxCapacity, chips.GetBuyMaxCapacity()), chips.ChipList, chips.ChipConfigs);
        foreach (var chip in chips.ChipList.Values)
        {
            var row = chips.GetChipData(chip.ID);
            chip.Rank = Math.Max(1, (int)MathF.Round(row.MaxRank * share));
            if (row.EType is EChipType.Offensive or EChipType.Survival)
                chips.EquipChip(chip.ID);
        }
    }
}
