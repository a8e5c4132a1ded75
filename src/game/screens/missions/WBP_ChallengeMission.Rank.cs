/*
 * Draws the rank's badge and the list of what the next rank unlocks. RefreshRank runs when the
 * page is enabled, when the rank data changes and around a rank-up. ShowNextUnlocks runs only from
 * RefreshMissions, so the list can lag behind the badge on purpose.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Screens;

// The rank's badge, and what the next rank unlocks.
public partial class WBP_ChallengeMission
{
    /// <summary>
    /// Indexed by tier minus one: tier 1 is white and tier 3 takes TierColors[2], "EAF8FFFF". The
    /// six colours cover tiers 1 to 6.
    /// </summary>
    private static readonly Color[] TierColors =
        [Color.White, .. new[] { "E0FFE8FF", "EAF8FFFF", "D7D7FFFF", "FAD7FFFF", "F9E6B7FF" }.Select(Util.HexToColor)];

    private static UMercenaryRankSystem Ranks => UMercenaryRankSystem.Instance;

    public static void RankInfo_MoveTextBGIcon() => Log.Info(nameof(RankInfo_MoveTextBGIcon));

    private static void ShowNextUnlocks()
    {
        var tip = Context.NextLevelTip;
        int next = Ranks.NextRankHasUnlockItem();
        // A negative rank means that there is nothing to announce. It is still written to
        // NextRank, while the title and the list keep their former content.
        tip.NextRank.Value = next;
        if (next < 0)
            return;

        tip.UnlockTitle.Value =
            UBPFL_Tools.FormatColor(Util.Translate("升到 [{RankName}] 解锁："), "RankName",
                UBPFL_Text.GetRankNameByRank(next), "7CCFF7FF", true);
        // Emptied first because the loop appends; otherwise the former rank's unlocks would stay
        // in the list.
        tip.List.Count = 0;

        // The time machine is unlocked under two types.
        foreach (string id in Ranks.GetUnlockItems(next).DistinctBy(UBPFL_Text.GetIDFromFullID))
        {
            bool ofArea = id.Contains("HighLevel") || id.Contains("Endless");
            tip.List.Add(tip.List.Gen(), ofArea ? UBPFL_Tools.GetDisplayName(id) : UBPFL_Text.GetDisplayName(id, true));
        }
    }

    private void RefreshRank()
    {
        var info = Context.RankInfo;
        int rank = Ranks.GetRank();
        int tier = Util.GetRankLevel(rank);
        info.RankTxt_Rank.Value = info.RankTxt_OtherRank.Value = UBPFL_Text.GetRankRomanByRank(rank);
        info.RankName.Value = Ranks.GetRankName();
        Log.Info($"rank:{rank}");
        info.Icon.Value = $"Home/Task/T_Big_Level{tier}.PNG";
        info.ShowLevel1TextIcon.Value = tier == 1;
        // Tier 0 has no colour and would index -1, so the badge keeps the colour it had.
        if (tier == 0)
            return;
        info.Color.Value = TierColors[tier - 1];
        RankInfo_MoveTextBGIcon();
    }
}
