/*
 * Offers the configured languages and stores the pick as the culture setting. OnOpen fills the
 * selector and moves it to the system's language before StoreChoice is bound to its changes.
 */
using Vorhaven.Engine;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The first run's choice of a language, which switches while the player browses.</summary>
public sealed class WBP_LanguagePanel : UIBase
{
    public const string Path = "Main/WBP_LanguagePanel";

    private static List<FDescData> Languages => ConfigManager.Instance.LanguageList.list;

    /// <summary>Has a selector offer every language, each under its own name.</summary>
    public static void OfferLanguages(SelecterBinding? selector)
    {
        selector?.options = [.. Languages.Select(language => language.Desc)];
        selector?.OnChange();
    }

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        InitBind();
    }

    private static void StoreChoice()
    {
        // The value is an index into Languages, in the order OfferLanguages lists them: 2 stores
        // the third entry's ID.
        UVHGameSetting.Instance.SetCulture(Languages[Data.LanguagePanel.lang.ValueInt].ID);
        UVHGameSetting.Instance.ApplyAndSave();
    }

    private void InitBind()
    {
        OfferLanguages(SceneObject.GetInChildren<SelecterBinding>());
        // A system language that is not in the list leaves the value as it was.
        if (SystemLocale.Find(Application.SystemLanguage, [.. Languages.Select(language => language.Name)]) is >= 0 and var system)
            Data.LanguagePanel.lang.Value = system;

        BindEvent(Data.LanguagePanel.lang, StoreChoice);
        // Storing once more covers a player who confirms without browsing.
        SceneObject.GetInChildren<WBP_CommonBtn>()?.BtnClick = () =>
        {
            StoreChoice();
            Close();
        };
    }
}
