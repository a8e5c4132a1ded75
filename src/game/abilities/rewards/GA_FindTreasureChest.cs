/*
 * Gives the contents of a chest according to the ability's magnitude and ends at once, without
 * waiting for anything it has started.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Abilities;

public sealed class GA_FindTreasureChestSO : VHGameplayAbilitySO<GA_FindTreasureChest>;

/// <summary>Empties a chest; the ability's level is the chest's kind.</summary>
public sealed class GA_FindTreasureChest : HeroAbility
{
    private const int UpgradeChest = 0, RichesChest = 1, SuperCoreChest = 2;
    private const int PicksPerChest = 2;
    private const int MoneyPerCrystal = 5;

    protected override void OnAbilityActive()
    {
        base.OnAbilityActive();
        UBPFL_DataEvent.SendDataEventInt(Data.DataEvent.Battle.Find.TreasureChest, 1, "TreasureChest");
        // The cast drops any fraction, so 1.9 counts as 1. A value outside 0 to 2 gives nothing,
        // yet the event is sent and the ability ends.
        switch ((int)Magnitude)
        {
            case UpgradeChest:
                // The two picks are applied before the level-up ability is activated.
                UBPFL_GAS.ApplyGEToSelf(Hero, UBPFL_Asset.LoadGEClass("GE_AddUpgradeAmount"), PicksPerChest);
                UBPFL_GAS.ApplyGAOnce(Hero, UBPFL_Asset.LoadGAClass("GA_LevelUp_BP"), 1);
                break;
            case RichesChest:
                GiveRiches();
                break;
            case SuperCoreChest:
                GA_SuperCore.GiveTo(Hero);
                break;
        }
        EndAbility();
    }

    private void GiveRiches()
    {
        float crystals = UMapManager.Instance.GetMercenaryCorpseCrystalGReward();
        // A roll above 0.5 turns the crystals into money at five to one, so 30 crystals become
        // 150; otherwise they are given as they are.
        if (Rng.Value > 0.5f)
            Hero.AddMoney(MoneyPerCrystal * crystals);
        else
            UBPFL_GAS.ApplyGEToSelf(Hero, VHGameData.Get().AddGold, crystals);
    }
}
