namespace Vorhaven.Game.UI;

/// <summary>The small rank badge.</summary>
public sealed class TWBP_RankInfoSmall : TTable
{
    public readonly TString RankNameTxt = new(), RankIcon = new(), PlayerName = new();
}
