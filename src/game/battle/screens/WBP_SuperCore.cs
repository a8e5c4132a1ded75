/*
 * Deals two super cores, applies the one picked and deals again while picks are pending. BindHero
 * starts a deal and Choose ends it by lowering the static count. That count outlives a single
 * screen, so Init is registered to zero it on a process reset.
 */
using System.Diagnostics.CodeAnalysis;
using Vorhaven.Engine;
using Vorhaven.Game.Characters;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Offers two super cores for each one picked up.</summary>
public class WBP_SuperCore : ChoicePanel
{
    private const int CoresPerDeal = 2;

    /// <summary>The picks still to be made.</summary>
    [SuppressMessage("Usage", "CA2211", Justification = "The pending picks are one static count, shared by every super-core screen and the pickup ability.")]
    public static int count;

    public bool bIsApplyed;

    static WBP_SuperCore() => ProcessState.OnReset(Init);

    public static void Init() => count = 0;

    public void BindHero(BP_HeroBase hero)
    {
        bIsApplyed = false;
        Serve(hero);
        ListItem = [.. hero.UpgradeSystem.GetSuperCores(CoresPerDeal).Select(core => hero.UpgradeSystem.GetSuperCoreItem(core.ID)!)];
        UpgradeCards.Deal(Data.WBP_SuperCore.list, ListItem, Choose);
        if (ListItem.Count > 0)
            return;
        // With no core left to offer, the pending picks are dropped instead of waiting for a later
        // screen.
        count = 0;
        Close();
    }

    private void Choose(int index)
    {
        if (bIsApplyed || IsClosed)
            return;
        Hero.UpgradeSystem.ApplySuperCore(ListItem[index].Guid);
        bIsApplyed = true;
        // From a count of 2, the first pick leaves 1 and deals again, and the second leaves 0 and
        // closes.
        if (--count <= 0)
            Close();
        else
            BindHero(Hero);
    }
}
