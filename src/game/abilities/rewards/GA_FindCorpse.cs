/*
 * Hands over the reward that the map manager names for a corpse. A super core or crystals are
 * given at once and end the ability; any other value is treated as an item id and shown in a
 * pop-up. In that case the game is paused and the ability lives on until OnConfirm.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GA_FindCorpseSO : VHGameplayAbilitySO<GA_FindCorpse>;

/// <summary>What a fallen mercenary leaves to the hero.</summary>
public sealed class GA_FindCorpse : HeroAbility
{
    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.FindCorpse, 1, "Corpse");

        string reward = UMapManager.Instance.GetMercenaryCorpseReward();
        switch (reward)
        {
            case "SuperCore":
                GA_SuperCore.GiveTo(Hero);
                EndAbility();
                break;
            case "CrystalG":
                // The number of crystals travels as the effect's magnitude.
                UBPFL_GAS.ApplyGEToSelf(Hero, VHGameData.Get().AddGold, UMapManager.Instance.GetMercenaryCorpseCrystalGReward());
                EndAbility();
                break;
            default:
                AnnounceEquipment(reward);
                break;
        }
    }

    private void AnnounceEquipment(string id)
    {
        string color = UBPFL_Tools.LinearColorToString(VHGameData.Get().UIMainColor);
        string name = $"<color=#{color}>{UBPFL_Tools.GetDisplayName(id, bShowType: true)}</color>";
        // OnConfirm is the counterpart that lifts this pause and ends the ability, so it must stay
        // connected to the panel's click event.
        GameManager.Paused = true;
        BPFL_Widget.PopConfirmPanel(
            Util.FormatI18N("ST_Tips,发现装备提示", "{Name}", name), hasCancel: false, onLoad: panel => panel.EventClicked = OnConfirm);
    }

    // Also when the back button closes the pop-up, or the game would stay paused.
    private void OnConfirm()
    {
        GameManager.Paused = false;
        EndAbility();
    }
}
