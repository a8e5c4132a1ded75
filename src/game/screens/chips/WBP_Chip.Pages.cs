/*
 * Runs the strip of chip configuration pages: filling it, stepping through it, activating a page
 * and buying the next. ConfigList_Init fills the strip and, after a short delay, points
 * config_page at the active page. A change of config_page leads to OnPageChanged, which activates
 * an owned page or has OfferPage open the purchase dialog. A confirmed purchase goes through
 * BuyPage, which activates the page and rebuilds the strip.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

// The configuration pages: those owned, then one that can be bought.
public partial class WBP_Chip
{
    private const float RebuildSeconds = 0.1f;

    /// <summary>
    /// A count rather than a flag, because rebuilds can overlap: page changes stay ignored until
    /// the last one has finished.
    /// </summary>
    private int rebuildsRunning;

    public async Job ConfigList_Init()
    {
        rebuildsRunning++;
        config_group.AllowNone = true;
        int owned = Chips.GetConfigAmount();
        Context.ConfigList.Count = UChipSystem.MaxConfigs;
        // Every page is named by its number, bought or not, so that the next to buy reads like those after it.
        foreach (var (index, page) in Context.ConfigList.Index())
        {
            page.name.Value = I18N.instance.getValue("配置") + (index + 1);
            // With two pages owned, indexes 0 and 1 are enabled and unlocked, index 2 is enabled
            // but locked as the one for sale, and later ones are disabled.
            page.enable.Value = index <= owned;
            page.locked.Value = index >= owned;
        }

        await Delay(RebuildSeconds);
        // The screen may have been closed during the delay; the count below must drop even then,
        // or page changes would stay ignored.
        if (IsRunning)
            ConfigList_SelectActivePage();
        config_group.AllowNone = --rebuildsRunning > 0;
    }

    public static void ConfigList_SelectActivePage() =>
        Context.config_page.Value = UEquipmentSystem.Instance.GetSelectedConfig().ChipConfigIndex;

    public static void OnInputLT() => StepPage(-1);

    public static void OnInputRT() => StepPage(1);

    private static void StepPage(int step)
    {
        int page = Context.config_page.ValueInt + step;
        // An index equal to the owned amount is allowed, since landing there brings up the offer;
        // the last test matters once every page is owned.
        if (page >= 0 && page <= Chips.GetConfigAmount() && page < UChipSystem.MaxConfigs)
            Context.config_page.Value = page;
    }

    private void OnPageChanged()
    {
        if (rebuildsRunning > 0)
            return;

        int page = Context.config_page.ValueInt;
        if (page >= Chips.GetConfigAmount())
        {
            OfferPage(page);
            return;
        }

        Chips.ActiveConfig(page);
        FilterChip(Context.LeftTabBarIdx.ValueInt);
        if (UVHGameSetting.Instance.GetChangeChipShowTips())
            BPFL_Widget.PopChangeChipPanel(hasCancel: false);
    }

    private void OfferPage(int page)
    {
        if (Chips.GetConfigPrice() is not { Money: > 0 } price)
            return;

        BPFL_Widget.PopConsumPanel(SceneObject, price, "是否消耗", "激活新配置？", onLoad: panel =>
        {
            panel.EventConfirm = () => BuyPage(page);
            panel.EventClicked = ConfigList_SelectActivePage;
        });
    }

    private void BuyPage(int page)
    {
        if (!Chips.BuyConfig())
            return;
        Chips.ActiveConfig(page);
        ConfigList_Init().Forget();
        FilterChip(Context.LeftTabBarIdx.ValueInt);
    }
}
