/*
 * Turns a chip's table row and rank into a strength, abilities and text. GetChipValue does the
 * arithmetic; GetGEData and the description call it without asking whether the chip is fitted.
 * GiveChipGA goes through the active configuration instead and hands the rank itself to the hero.
 */
using Vorhaven.Game.Abilities;
using Vorhaven.Game.Characters;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Progression;

public partial class UChipSystem
{
    /// <summary>
    /// The chip's strength at its rank: a factor around 1 for a multiplying chip, else an amount.
    /// With <paramref name="bNeedEquip"/> a chip that is not fitted is neutral.
    /// </summary>
    public float GetChipValue(string ID, bool bNeedEquip)
    {
        if (!ConfigManager.Instance.ChipTable.dic.TryGetValue(ID, out var row))
            return 0;

        float neutral = row.EChangeType == EChangeType.Multiply ? 1 : 0;
        if (bNeedEquip && !IsEquipped(ID))
            return neutral;

        // A non-zero Basic is already the strength at rank 1, so Change counts from rank 2. A
        // multiplying chip with Basic 0.1 and Change 0.05 gives 1 + 0.1 + 0.05 * 2 = 1.2 at rank
        // 3; with Basic 0 it would count three steps.
        int steps = row.Basic != 0 ? GetChipRank(ID) - 1 : GetChipRank(ID);
        return neutral + row.Basic + row.Change * steps;
    }

    public FGEData GetGEData(string ID)
    {
        var row = GetChipData(ID);
        return new FGEData { GEClass = UBPFL_Asset.LoadGEClass(row.GE), Magnitude = GetChipValue(ID, false), Tag = row.Tag };
    }

    /// <summary>Grants the abilities of the fitted chips, each at the chip's rank.</summary>
    public void GiveChipGA(AVHCharacterBase Hero)
    {
        foreach (string id in GetActiveConfig().List)
        {
            var row = GetChipData(id);
            // The two ability columns are independent: a chip can grant either, both or neither.
            if (UBPFL_Asset.LoadGAClass(row.GA) is { } ability)
                Hero.GiveAbility(ability, GetChipRank(id));
            if (UBPFL_Asset.LoadGAClass(row.GAOnce) is { } once)
                Hero.GiveAbilityAndActivateOnce(once, GetChipRank(id));
        }
    }

    public string GetChipAttributeDesc(string ID)
    {
        var row = GetChipData(ID);
        if (Util.IsNone(row.Attribute))
            return "";

        float value = GetChipValue(ID, false);
        // A multiplier is shown by its distance from 1, so 1.2 reads +20%; Change is already a
        // difference.
        return I18N.instance.getValue(UBPFL_Text.GetDescTemplate("ChipAttributeDesc"))
            .Replace("{ChangeValue}", FormatValueString(row.EChangeType, row.Change))
            .Replace("{CurrentValue}", FormatValueString(row.EChangeType, row.EChangeType == EChangeType.Multiply ? value - 1 : value))
            .Replace("{Attribute}", I18N.instance.getValue(UBPFL_Tools.GetAttributeName(row.Attribute)));
    }

    private static string FormatValueString(EChangeType type, float value)
    {
        // A negative number brings its own minus sign.
        string sign = value >= 0 ? "+" : "";
        // Add shows at most one decimal; other types show a whole percentage, so 0.2 becomes 20%.
        return type == EChangeType.Add ? $"{sign}{value:0.#}" : $"{sign}{(int)MathF.Round(value * 100)}%";
    }
}
