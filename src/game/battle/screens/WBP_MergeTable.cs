/*
 * Builds one entry for each visible bit that has a merge recipe: two ingredients and the result.
 * Show fills a slot and reports whether the hero has that bit, and the entry's brightness follows
 * from the three answers.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Lists which two bits merge into which, and lights up those that the hero carries.</summary>
public class WBP_MergeTable : UIBase
{
    private const float Dimmed = 0.5f;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        BindEvent(Data.WBP_MergeTable.ReturnBtn, Close);

        var list = Data.WBP_MergeTable.MergeList;
        list.Count = 0;
        foreach (var row in ConfigManager.Instance.BitInfoTable.list.Where(row => !row.bHidden && row.MergeList.Count > 0))
        {
            var entry = list.Gen();
            // The single | matters: it runs Show for all three slots, whereas || would stop at the
            // first carried bit and leave the rest unfilled.
            bool carriesAny = Show(entry.Bit0, row.MergeList[0]) | Show(entry.Bit1, row.MergeList[1]) | Show(entry.Bit2, row.ID);
            entry.isAnyBitOwned.Value = carriesAny;
            entry.alpha.Value = carriesAny ? 1 : Dimmed;
            entry.hasMergedImg.Value = entry.Bit2.ShowBack.ValueBool;
            list.Add(entry);
        }
    }

    /// <returns>Whether the hero carries the bit.</returns>
    private static bool Show(TWBP_MergeTable.TBitInfo slot, string bitID)
    {
        bool owned = UBitSystem.Instance.IsOwned(bitID);
        // Two sources are used: the hero's UnlockedBits decide the highlight and the return value,
        // while IsOwned decides whether the real icon and name appear.
        slot.ShowBack.Value = BPFL_Player.GetPlayer1()?.UpgradeSystem.UnlockedBits.Contains(bitID) == true;
        slot.Icon.Value = UpgradeCards.BitIcon(owned ? bitID : "Unlocked");
        slot.Name.Value = Util.Translate(owned ? UBPFL_Tools.GetDisplayNameByID(bitID, "Equipment") : "未解锁");
        return slot.ShowBack.ValueBool;
    }
}
