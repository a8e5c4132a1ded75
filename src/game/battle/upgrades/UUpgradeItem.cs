/*
 * Wraps one row of the upgrade table, giving the draws its weight and preconditions and the cards
 * their text. It holds no state that changes; whether a card may be drawn now is decided by
 * UUpgradeSystem.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Battle;

/// <summary>One card that a level-up or a super core can offer.</summary>
public class UUpgradeItem(string guid, FUpgradeItemData data)
{
    private const float EvolutionWeight = 1.5f;

    public readonly string Guid = guid;
    public readonly FUpgradeItemData Data = data;

    /// <summary>The tokens that must all hold before this card can be drawn.</summary>
    public IReadOnlyList<string> Preconditions { get; } = data.Precondition == "None" ? [] : data.Precondition.Split("&&");

    public float GetWeight()
    {
        // The order matters: a card with no effect or ability stays at 0 even in time mode, while
        // a time mode row overrides the 0 of an UnLock card.
        if (Data is { GE: "", GA: "", GAOnce: "" })
            return 0;
        if (UMapManager.Instance.IsTimeMode() && ConfigManager.Instance.UpgradeWeight.Find(Data.ID) is { } row)
            return row.Weight;
        if (Data.EQuality == EUpgradeQuality.UnLock)
            return 0;
        return Data.Module == "Evolution" ? EvolutionWeight : 1;
    }

    /// <summary>
    /// A card without a name is titled by its tag and attribute.
    /// </summary>
    public string Title() => Data.Name == ""
        ? $"{UBPFL_Text.GetDisplayName(Data.Tag)}: {UBPFL_Text.GetDisplayName(Data.Attribute)}"
        : UBPFL_Text.FormatDesc(Util.Translate(Data.Name));

    public string Desc()
    {
        string magnitude = UBPFL_Text.FormatMagnitudeToText(Data.EMagnitudeType, Data.Magnitude);
        return Data.Desc == ""
            ? $"{UBPFL_Text.GetDisplayName(Data.Attribute)} {magnitude}"
            : UBPFL_Text.FormatDesc(Util.FormatI18N(Data.Desc, "{Value}", magnitude));
    }
}
