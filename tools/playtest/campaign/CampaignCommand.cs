using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// Takes a new save through the whole campaign: the bot fights every battle, and between battles the player at home claims,
/// ranks up, buys and dresses by the game's own rules. Fails when the campaign is not won within the battles allowed.
/// </summary>
public sealed class CampaignCommand : ICommand
{
    private const int CampaignLevels = UMapManager.LevelsPerArea * 4;

    public string Name => "campaign";

    public string Usage => "[--seed N] [--battles N]";

    public void Run(Options options, Result result)
    {
        int allowed = options.Number("battles", 150);
        Replay.Fix(options, result);
        Career.NewGame();
        I18N.instance.setLanguage("EN");
        var player = new HomePlayer();
        int battles = 0;
        try
        {
            while (LevelsWon() < CampaignLevels && battles < allowed)
            {
                var (area, level) = player.Prepare();
                battles++;
                bool won = BattleCommand.Fight(area, level, out string summary);
                player.Fought(won);
                Console.WriteLine(
                    $"{battles,3}  {area,-10} {level}  {(won ? "won " : "lost")}  {summary}  rank {UMercenaryRankSystem.Instance.GetRank(),2}  "
                    + $"won {LevelsWon(),2}  {player.Spent}");
            }
        }
        finally
        {
            result["levels_won"] = LevelsWon();
            result["battles"] = battles;
            result["rank"] = UMercenaryRankSystem.Instance.GetRank();
            result["money"] = UVHInventory.Instance.GetAmount(UVHInventory.Money);
            result["crystals"] = UVHInventory.Instance.GetAmount(UVHInventory.CrystalG);
        }

        if (LevelsWon() < CampaignLevels)
            Engine.Log.Error($"The campaign is not won within {allowed} battles: {LevelsWon()} of {CampaignLevels} levels.");
    }

    private static int LevelsWon() => UMapManager.Areas.Sum(area => UMapManager.Instance.GetAreaData(area).LevelScore);
}
