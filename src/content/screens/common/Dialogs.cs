/*
 * Builds four confirmation dialogs and registers each under its own path. Every builder makes its
 * content and a script, then hands both to Dialog, which adds the two answer buttons, stores them
 * in the script and wraps everything in a window. All four use the context Common.ConfirmPanel, so
 * the same nodes feed whichever one is open.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The four confirmation dialogs.</summary>
public sealed class Dialogs : IContentPack
{
    /// <summary>
    /// Two buttons and the gap of 24 between them take 584 of the 800, which leaves room for the
    /// window's padding.
    /// </summary>
    private const float Width = 800, ButtonWidth = 280;

    // The longest message wraps, then shrinks within this, so that the buttons stay on the screen.
    private const float MessageHeight = 600;

    public void Register()
    {
        RegisterScreen(BPFL_Widget.ConfirmPanelPath, Plain);
        RegisterScreen(BPFL_Widget.ConsumPanelPath, Spend);
        RegisterScreen(BPFL_Widget.UpgradePanelPath, PowerUp);
        RegisterScreen(BPFL_Widget.ChangeChipPanelPath, ChangeChips);
    }

    private static SceneObject Plain()
    {
        // The label is taken out here because the script needs the text object itself, besides the
        // binding that fills it from Text1.
        var message = Message().Bind("Text1").Out(out Label label).MinSize(0, 112).MaxSize(float.MaxValue, MessageHeight).Named("Message");
        return Dialog(new WBP_ConfirmPanel { message = label }, "ST_Dialog,Notice", message);
    }

    private static SceneObject Spend()
    {
        // Amounts is used rather than Price, so the figures are not checked against the wallet.
        // The call fills the widget's text fields while it builds the row, which is why they can
        // be copied into the panel's script afterwards. Either text line disappears when its node
        // is empty.
        var price = Amounts("InvetoryData", size: 40).Out(out WBP_ResourceWidget amounts);
        return Dialog(new WBP_ConfirmPanel_Consum { MoneyTxt = amounts.MoneyTxt, GoldTxt = amounts.GoldTxt }, "ST_Dialog,Purchase",
            Message().Bind("Text1").ShowIfText("Text1"),
            price.Centered().Height(88).InWell(),
            Message().Bind("Text2").ShowIfText("Text2"));
    }

    // The screens leave the nodes of the line that does not apply as they were, so the attribute's name decides alone.
    private static SceneObject PowerUp() =>
        Dialog(new WBP_ConfirmPanel(), "ST_Dialog,PowerUp",
            Column(0,
                Column(8,
                    Caption().FontSize(22).Centered().Bind("AttributeDisplayName"),
                    Change("{0:0.##}").HideIf("IsPercent"),
                    Change("{0:0.#%}").ShowIf("IsPercent")).ShowIfText("AttributeDisplayName"),
                Row(24, Icon(size: 88).Bind("SkillIcon").ShowIfText("SkillIcon"), Heading().Bind("SkillDisplayName"))
                    .Centered().HideIfText("AttributeDisplayName")).Pad(24).InWell().In("PowerUp"),
            Row(16, Body("ST_Dialog,Cost").Tint(Theme.Muted), Price("InvetoryData", size: 32)).Centered(),
            DoNotShowAgain("Upgrade_ShowTip"));

    /// <summary>
    /// The message is a fixed translation key, so nothing has to be written to Text1. Its checkbox
    /// has a node apart from the power-up dialog's, so each is silenced on its own.
    /// </summary>
    private static SceneObject ChangeChips() =>
        Dialog(new WBP_ConfirmPanel(), "ST_Dialog,Notice",
            Message("ST_Dialog,ChipsChanged").MinSize(0, 88),
            DoNotShowAgain("ChangeChip_ShowTip"));

    /// <summary>
    /// Writes the two buttons into the panel, so each dialog must pass a new script object. The
    /// answers come after the content and form the focus group, which puts the selection on a
    /// button when the dialog opens.
    /// </summary>
    private static SceneObject Dialog(WBP_ConfirmPanel panel, string titleKey, params SceneObject[] content)
    {
        var answers = Row(24,
            CommonButton("ST_Dialog,Confirm", Skin.Primary).Width(ButtonWidth).Out(out panel.confirmBtn).Named("Confirm"),
            CommonButton("ST_Dialog,Cancel").Width(ButtonWidth).Out(out panel.cancelBtn).PadHint(EIconStyle.B).Named("Cancel"));
        return Window(titleKey, Width, [.. content, answers.Centered().Focus()]).AsScreen("Common.ConfirmPanel", panel);
    }

    /// <summary>
    /// Without a key the text has to come from a binding, as in Plain and Spend.
    /// </summary>
    private static SceneObject Message(string? key = null) => Body(key).FontSize(28).Centered();

    /// <summary>
    /// Both numbers share one format. With the plain one 12.5 reads 12.5; the percent one
    /// multiplies by 100, so 0.125 reads 12.5%.
    /// </summary>
    private static SceneObject Change(string format) =>
        Row(24,
            Number(48).Bind("CurrentValue", format),
            Icon(Symbols.ArrowRight, 36).Tint(Theme.Muted),
            Number(48).Tint(Theme.Experience).Bind("NextValue", format)).Centered();

    private static SceneObject DoNotShowAgain(string path) => Row(0, Checkbox("ST_Dialog,DoNotShowAgain").Bind(path)).Centered();
}
