using Vorhaven.Game.Framework;

namespace Vorhaven.Game.UI;

/// <summary>One dialog's own copy of the nodes that all dialogs share, so that a waiting request cannot change an open one.</summary>
public sealed record ConfirmContent(string Text1, string Text2, int Money, int CrystalG, object?[] PowerUp)
{
    /// <summary>The translation keys of the two texts, where the opener gave keys.</summary>
    public (string Text1, string Text2)? Keys { get; init; }

    /// <summary>The texts come from outside the game, a server say, and are drawn as they stand: no tag in them is markup.</summary>
    public bool AsWritten { get; init; }

    private static TCommon.TConfirmPanel Shared => Data.Common.ConfirmPanel;

    public static ConfirmContent Capture() => new(
        Shared.Text1.ValueString,
        Shared.Text2.ValueString,
        Shared.InvetoryData.Money.ValueInt,
        Shared.InvetoryData.CrystalG.ValueInt,
        [.. Shared.PowerUp.Members.Select(member => member.Node.Value)]);

    public ConfirmContent Costing(FPrice price) => this with { Money = price.Money, CrystalG = price.CrystalG };

    /// <summary>The same content in the current language, as far as the keys of its texts are known.</summary>
    public ConfirmContent Translated() =>
        Keys is { } keys ? this with { Text1 = I18N.instance.getValue(keys.Text1), Text2 = I18N.instance.getValue(keys.Text2) } : this;

    public void Show()
    {
        Shared.Text1.Value = Text1;
        Shared.Text2.Value = Text2;
        Shared.InvetoryData.Money.Value = Money;
        Shared.InvetoryData.CrystalG.Value = CrystalG;
        foreach (var (member, value) in Shared.PowerUp.Members.Zip(PowerUp))
            member.Node.Value = value;
    }
}
