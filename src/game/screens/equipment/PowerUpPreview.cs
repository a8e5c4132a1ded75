/*
 * Publishes the contents of the power-up dialog into the shared nodes of
 * Data.Common.ConfirmPanel.PowerUp. Damage works out its own next value and hands both numbers to
 * Stat. Stat and Skill end in Write, each passing blanks for the half of the dialog it does not
 * use.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Screens;

/// <summary>Fills the power-up dialog. Each kind of preview writes every node, so nothing is left over from an earlier one.</summary>
internal static class PowerUpPreview
{
    private const double DamagePerRank = 0.05;

    public static void Damage(UWeaponItemBase item)
    {
        float current = item.GetCurrentData().BaseDamage;
        // The gain is a share of the base damage and not of the current one, so each rank adds the
        // same amount: base 40 at current 44 previews 40 * 0.05 + 44 = 46.
        Stat("BaseDamage", current, item.GetBaseData().BaseDamage * DamagePerRank + current);
    }

    public static void Stat(string name, double current, double next) =>
        Write(UBPFL_Tools.GetDisplayName(name), current, next, StatRows.IsPercentage(name), "", "");

    public static void Skill(FPassiveSkillData skill)
    {
        var texts = I18N.instance;
        string title = $"[{texts.getValue("解锁")}]{texts.getValue("被动技能")}: {texts.getValue(skill.Name)}";
        Write("", 0, 0, false, title, SkillPop.IconOf(skill.ID));
    }

    private static void Write(string attribute, double current, double next, bool percent, string skill, string icon)
    {
        var preview = Data.Common.ConfirmPanel.PowerUp;
        preview.AttributeDisplayName.Value = attribute;
        preview.CurrentValue.Value = current;
        preview.NextValue.Value = next;
        preview.IsPercent.Value = percent;
        preview.SkillDisplayName.Value = skill;
        preview.SkillIcon.Value = icon;
    }
}
