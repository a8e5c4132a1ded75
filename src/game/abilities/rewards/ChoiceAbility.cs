using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

/// <summary>An ability that leads to one of the two panels on which the player picks a card.</summary>
public abstract class ChoiceAbility : HeroAbility
{
    /// <summary>The moment that the player gets to see what happened before a panel covers it.</summary>
    protected const float PresentationSeconds = 0.6f;
    private const float RetrySeconds = 0.1f;

    protected static bool IsAPanelOpen => UIManager.IsOpen("WBP_SuperCore") || UIManager.IsOpen("WBP_UpgradePanel");
    protected static MyBattleModeBase? RunningBattle =>
        AGameModeBase.Instance is MyBattleModeBase { bIsGameEnded: false } battle ? battle : null;

    protected bool CanStillChoose => !Hero.bIsDied && RunningBattle != null;

    /// <summary>
    /// Waits until nothing else has paused the game. Ends the ability instead if the hero or the battle is gone by then.
    /// </summary>
    protected void WhenFree(Action open)
    {
        if (!CanStillChoose)
            EndAbility();
        else if (GameManager.Paused || IsAPanelOpen)
            TimerManager.Delay(RetrySeconds, () => WhenFree(open));
        else
            open();
    }
}
