/*
 * Builds the level-up and super core screens, where the player picks one card from a row. Both go
 * through Sheet, which lays a title, prompt, cards and footer in one centred column over a
 * darkened field, so a change there moves both. Cards fills its row from the node "list", and
 * buttons act by writing nodes such as "Btn_Skip"; what a pick or a click leads to is decided by
 * the panel object given to AsScreen.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Battle;
using Vorhaven.Game.Framework;
using static Vorhaven.Content.Screens.Kit;

namespace Vorhaven.Content.Screens;

/// <summary>The two panels on which the player picks a card.</summary>
public sealed class ChoiceScreens : IContentPack
{
    /// <summary>
    /// Sets both the row's height and the card's, so the two cannot drift apart.
    /// </summary>
    private const float CardHeight = 480;

    public void Register()
    {
        RegisterScreen(BattleScreens.Upgrade, LevelUp);
        RegisterScreen(BattleScreens.SuperCore, SuperCore);
    }

    /// <summary>
    /// The two prompts share a box and test the same node in opposite ways, so one replaces the
    /// other. A charge button reads its count three times: at 0 it is disabled with a faint number,
    /// while 1 or 3 enables it in the money colour, since TintBy uses its last colour for higher
    /// values.
    /// </summary>
    private static SceneObject LevelUp() =>
        Sheet("ST_Battle,LevelUp", Theme.Experience,
            Box(
                Prompt().BindInto("ST_Battle,PicksLeft", "AmountTxt").HideIf("InExcludeMode"),
                Prompt("ST_Battle,ChooseToExclude").Tint(Theme.Danger).ShowIf("InExcludeMode")),
            Cards(width: 340).Out(out InputFocus focus),
            Row(20,
                Charge("ST_Battle,Refresh", Symbols.Refresh, "Btn_Refresh", "RefreshAmontTxt").OnPad(EIconStyle.X),
                Charge("ST_Battle,Skip", Symbols.Skip, "Btn_Skip", "SkipAmontTxt").OnPad(EIconStyle.RT),
                Charge("ST_Battle,Exclude", Symbols.Ban, "Btn_Exclude", "ExcludeAmontTxt", Skin.Danger)
                    .MarkedIf("InExcludeMode").OnPad(EIconStyle.Y),
                TextButton("ST_Battle,MergeTable", icon: Symbols.Merge).OnClick("Btn_MergeInfo").OnPad(EIconStyle.LT)).Centered())
        .AsScreen(nameof(WBP_UpgradePanel), new WBP_UpgradePanel { inputFocus = focus });

    /// <summary>
    /// The blank space stands where the level-up screen has its row of buttons.
    /// </summary>
    private static SceneObject SuperCore() =>
        Sheet("ST_Battle,SuperCore", Theme.Money, Prompt("ST_Battle,ChooseCore"), Cards(width: 400), Space(Theme.ControlHeight))
            .AsScreen(nameof(WBP_SuperCore), new WBP_SuperCore());

    /// <summary>
    /// The veil and the tinted fade come first so that they lie behind the column.
    /// </summary>
    private static SceneObject Sheet(string titleKey, Color hue, SceneObject prompt, SceneObject cards, SceneObject footer) => Box(
        Veil(0.78f),
        Fade(hue.WithAlpha(0.16f), Alignment.Top).Height(360).Dock(Alignment.Top),
        Column(0, Banner(titleKey).FontSize(68).Tint(hue).Centered(), prompt.Height(48), Space(40), cards, Space(48), footer)
            .Width(1840).Pin(Alignment.Center).Appears());

    private static SceneObject Prompt(string? key = null) => Body(key).FontSize(28).Tint(Theme.Muted).Centered();

    private static SceneObject Cards(float width) =>
        Row(24).Centered().Height(CardHeight).Rows("list", () => UpgradeCard(width, CardHeight)).Focus();

    /// <summary>A button that spends one of a few charges, and shows how many are left.</summary>
    private static SceneObject Charge(string key, Picture icon, string click, string left, Skin? skin = null) =>
        TextButton(key, skin, icon).With(Number(24).Bind(left).TintBy(left, Theme.Faint, Theme.Money))
            .OnClick(click).EnabledWhen("v0 > 0", left);
}
