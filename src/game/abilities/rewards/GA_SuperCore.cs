using Vorhaven.Game.Battle;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GA_SuperCoreSO : VHGameplayAbilitySO<GA_SuperCore>;

/// <summary>Pauses the battle for the choice of a super core.</summary>
public sealed class GA_SuperCore : ChoiceAbility
{
    public static void GiveTo(AVHCharacterBase finder) =>
        finder.GiveAbilityAndActivateOnce(UBPFL_Asset.LoadGAClass("GA_SuperCore"), 0);

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        if (IsAPanelOpen || Hero.bIsDied)
            EndAbility();
        else
            TimerManager.Delay(PresentationSeconds, () => WhenFree(DoWork));
    }

    private void DoWork()
    {
        GameManager.Paused = true;
        // A panel that is already on its way offers one choice for each count.
        if (WBP_SuperCore.count++ > 0)
            EndAbility();
        else
            UIManager.OpenUI<WBP_SuperCore>("Battle/WBP_SuperCore", onOpen: panel => panel.BindHero(Hero), onCLose: OnApplyed);
    }

    private void OnApplyed()
    {
        GameManager.Paused = false;
        EndAbility();
    }
}
