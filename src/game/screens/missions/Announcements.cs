using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>A pop-up with good news, which any answer closes.</summary>
public abstract class Announcement : UIBase
{
    public Button button = null!;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        button.Clicked += Close;
        BindInput(EIconStyle.A, _ => Close());
        BindInput(EIconStyle.B, _ => Close());
    }
}

/// <summary>Announces a new rank.</summary>
public class WBP_Mission_Upgrade : Announcement
{
    public const string Path = "Home/ChallengeMission/WBP_Mission_Upgrade";

    /// <summary>Shows the mission page's tip, which until this closes still lists what was next.</summary>
    public SceneObject Unlocks = null!;

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        WBP_HomeUI.backKeyEnabled = false;
        Unlocks.SetActive(Data.WBP_ChallengeMission.NextLevelTip.NextRank.ValueInt == UMercenaryRankSystem.Instance.GetRank());
    }

    public override void OnClose()
    {
        base.OnClose();
        WBP_HomeUI.backKeyEnabled = true;
    }
}

/// <summary>Announces the reward of the achievement just claimed.</summary>
public class WBP_AchievementReward : Announcement
{
    public const string Path = "Home/ChallengeMission/WBP_AchievementReward";
}
