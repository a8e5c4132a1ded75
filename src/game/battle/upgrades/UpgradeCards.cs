/*
 * Copies upgrade offers into the bound values of UI cards and picks their icon paths. Deal sizes
 * the row of cards, fills each through Show and wires its click; Show can also refill a single
 * card. The icon methods depend on their arguments alone and build paths from a row's fields.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Battle;

/// <summary>Puts offers on the cards of the level-up panel, the super-core panel and the shop.</summary>
public static class UpgradeCards
{
    /// <summary>The values of a card's <c>ExcludeAnimation</c>.</summary>
    public const int Dealt = 1, Excluded = 0;

    /// <param name="onClick">Given the place of the card that was clicked.</param>
    public static void Deal(TArray<TWBP_UpgradePanel.TWBP_UpgradeEntry> cards, IReadOnlyList<UUpgradeItem> offers, Action<int> onClick)
    {
        cards.Count = 0;
        cards.Count = offers.Count;
        foreach (var (index, offer) in offers.Index())
        {
            Show(cards[index], offer);
            // Each pass has its own index, so the handler keeps the place of its card: clicking
            // the third one calls onClick(2).
            cards[index].OnClick.BindEvent("OnClick", () => onClick(index));
        }
    }

    /// <summary>
    /// Leaves the click handler alone, so a card refilled in place still reports the place that
    /// Deal gave it.
    /// </summary>
    public static void Show(TWBP_UpgradePanel.TWBP_UpgradeEntry card, UUpgradeItem offer)
    {
        card.Title.Value = offer.Title();
        card.Desc.Value = offer.Desc();
        card.ModuleTxt.Value = UBPFL_Tools.GetDisplayName(offer.Data.Module);
        card.Module.Value = BPFL_DataTable.GetModuleIndex(offer.Data.Module);
        card.Quality.Value = BPFL_DataTable.GetQualityIndex(offer.Data.Quality);
        card.Icon.Value = ModuleIcon(offer.Data);
        card.StatIcon.Value = StatIcon(offer.Data);
        card.ExcludeAnimation.Value = Dealt;
    }

    public static string AttributeIcon(string key) => $"Icon/Attribute/T_{key}.PNG";

    /// <summary>Empty for a card that has a description of its own.</summary>
    public static string StatIcon(FUpgradeItemData row) => row.Desc == "" ? AttributeIcon(row.Attribute) : "";

    public static string BitIcon(string bitID) => $"Icon/Bits/T_{bitID}.PNG";

    /// <summary>
    /// The module decides first, so an ID of TimeMachine counts only under Enemy. A PowerArmor row
    /// with the attribute Growth gives Upgrade/T_Upgrade_Growth.PNG; an unlisted module gets the
    /// common picture.
    /// </summary>
    public static string ModuleIcon(FUpgradeItemData row) => row.Module switch
    {
        "Bits" or "Evolution" => BitIcon(row.Tag),
        "Enemy" => row.ID == "TimeMachine" ? "Icon/Buff/T_TimeMachine.PNG" : "Upgrade/T_Upgrade_Bit.PNG",
        "PowerArmor" =>
            row.Attribute is "Growth" or "Kesh" ? $"Upgrade/T_Upgrade_{row.Attribute}.PNG" : "Upgrade/T_Upgrade_PowerArmor.PNG",
        "Skill" => "Upgrade/T_Upgrade_Skill.PNG",
        "MainWeapon" => "Upgrade/T_Upgrade_Weapon.PNG",
        "Buff" => "Icon/Buff/T_Eenemy_Debuff.PNG",
        _ => "Upgrade/T_Upgrade_Common.PNG",
    };
}
