/*
 * Shows the player's number, rank name and rank icon. Refresh draws the rank on enabling, on a
 * change of language and on each OnDataChange, while the number is written only on enabling. The
 * subscription lasts as long as the badge is enabled.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>The small badge with the player's rank and number.</summary>
public class WBP_RankInfoSmall : UINode
{
    private static TWBP_RankInfoSmall Context => Data.WBP_RankInfoSmall;

    private static UMercenaryRankSystem Ranks => UMercenaryRankSystem.Instance;

    public override void OnLanguageChanged(LanguageCode newLang) => Refresh();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Without a NetManager, null is written.
        Context.PlayerName.Value = NetManager.Instance?.pid;
        Refresh();
        Ranks.OnDataChange += Refresh;
    }

    protected override void OnDisabled()
    {
        Ranks.OnDataChange -= Refresh;
        base.OnDisabled();
    }

    private void Refresh()
    {
        Context.RankNameTxt.Value = Ranks.GetRankName();
        Context.RankIcon.Value = $"Home/PlayerLevel/T_PC_LV{Util.GetRankLevel(Ranks.GetRank())}.PNG";
    }
}
