using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Playtest;

/// <summary>
/// Every item can be obtained: a rank, the store, a reward or the chip defaults give it, or a battle merges it from items that
/// can be. Every rank before the top has its missions, and they name only what that rank has unlocked.
/// </summary>
public sealed class ProgressionCheck : IContentCheck
{
    // A mission may ask for a battle without the aiming chip, which is no item.
    private const string NoAutoAim = "NoAutoAim";

    private static ConfigManager Config => ConfigManager.Instance;

    public void Run(CheckReport report)
    {
        var given = Given();
        foreach (var row in TableFiles.Rows())
        {
            if (FullID(row) is { } fullID)
                report.Examine(row.Subject, () => report.Expect(CanBeObtained(fullID, given), "nothing gives it: no rank, store item, reward or chip default"));
        }

        var unlocked = new HashSet<string>(DefaultChips());
        var missions = Config.ChallengeMissionDataTable.list.ToLookup(RankOf);
        for (int rank = 0; rank <= UMercenaryRankSystem.TopRank; rank++)
        {
            if (Config.MercenaryRankTable.dic.TryGetValue(rank.ToString(), out var row))
                unlocked.UnionWith(new[] { row.System, row.Map, row.Chip }.Concat(row.Equipments).Where(id => !Util.IsNone(id)));
            var ownIDs = unlocked.Select(UBPFL_Text.GetIDFromFullID).ToHashSet();
            int open = missions[rank].Count();
            report.Examine($"data/Config/MercenaryRank.json row \"{rank}\"", () => report.Expect(
                rank == UMercenaryRankSystem.TopRank ? open == 0 : open >= UChallengeMissionSystem.MissionsPerRank,
                $"has {open} missions"));
            foreach (var mission in missions[rank])
            {
                report.Examine($"data/Config/ChallengeMission.json row \"{mission.ID}\"", () =>
                {
                    foreach (string named in Named(mission).Where(id => !unlocked.Contains(id) && !ownIDs.Contains(id)))
                        report.Fail($"names {named}, which rank {rank} has not unlocked");
                });
            }
        }
    }

    /// <summary>What a mission's player must have: its equipment, and the bit or area (with its high levels) of its first tag.</summary>
    private static IEnumerable<string> Named(FAchievementData mission)
    {
        if (!Util.IsNone(mission.EquipmentID) && mission.EquipmentID != NoAutoAim)
            yield return mission.EquipmentID;
        if (mission.TargetTags is not [var first, ..])
            yield break;
        yield return first;
        if (UMapManager.Areas.Contains(first) && mission.TargetTags is [_, var level, ..]
            && int.TryParse(level, out int index) && index >= UMapManager.FirstHighLevel)
            yield return UBPFL_Text.MakeFullID(first, "HighLevel");
    }

    /// <summary>-1 for a key that is open at every rank.</summary>
    private static int RankOf(FAchievementData mission) =>
        mission.ID.Split('_') is ["R", var number, ..] && int.TryParse(number, out int rank) ? rank : -1;

    /// <summary>"Weapon.Rifle" for the row of an item that a player can hold; null for any other row.</summary>
    private static string? FullID(TableRow row) => (row.Resource, row.Record) switch
    {
        (_, FPowerArmorInfo armour) => "PowerArmor." + armour.ID,
        ("Config/WeaponMainInfo", FWeaponInfo weapon) => "Weapon." + weapon.ID,
        ("Config/WeaponBitInfo", FWeaponInfo bit) => "Bit." + bit.ID,
        (_, FAirdropInfo airdrop) => "Airdrop." + airdrop.ID,
        (_, FMechaInfo mecha) => "Mecha." + mecha.ID,
        (_, FChipData chip) => "Chip." + chip.ID,
        _ => null,
    };

    private static bool CanBeObtained(string fullID, HashSet<string> given)
    {
        if (given.Contains(fullID))
            return true;
        return UBPFL_Text.GetTypeFromFullID(fullID) == "Bit"
            && Config.BitInfoTable.dic.GetValueOrDefault(UBPFL_Text.GetIDFromFullID(fullID)) is { MergeList: { Count: > 0 } sources }
            && sources.All(source => CanBeObtained("Bit." + source, given));
    }

    private static HashSet<string> Given()
    {
        var rewards = Config.AchievementDataTable.list.Concat(Config.ChallengeMissionDataTable.list)
            .Select(row => row.RewardEquipment).Where(id => !Util.IsNone(id));
        return
        [
            .. Config.MercenaryRankTable.list.SelectMany(row => row.Equipments),
            .. Config.DT_StoreItem.list.Select(row => row.Item),
            .. rewards,
            .. DefaultChips(),
            .. ChipList("MercenaryCorpseRewards").Select(id => "Chip." + id),
        ];
    }

    private static IEnumerable<string> DefaultChips() => ChipList("DefaultOwnedChips").Select(id => "Chip." + id);

    private static List<string> ChipList(string row) => Config.ChipDefault.dic.GetValueOrDefault(row)?.List ?? [];
}
