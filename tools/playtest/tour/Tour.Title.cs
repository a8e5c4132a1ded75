/*
 * Plays from the logos through language, credits and settings into a new career, and later returns
 * from the hub to the title. The title's menu is the meeting point: LogosAndTitle leaves it open,
 * Settings comes back to it, NewGame starts from it, and BackToTitle ends on it so that Continue
 * can load an arranged career.
 */
using Vorhaven.Content;
using Vorhaven.Engine;
using Vorhaven.Engine.Input;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Frontend;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;
using static Vorhaven.Playtest.UserInput;

namespace Vorhaven.Playtest;

// From the logos to the first battle, and the title once more with a stored game.
public sealed partial class Tour
{
    private const float TitleSeconds = 2.5f;

    private void LogosAndTitle()
    {
        GameStart.Begin();
        Pause(0.1f);

        // As on every later run, when the choice has been stored.
        I18N.instance.setLanguage(language);
        // Space moves on one card at a time until the scene is no longer the logo, so the number
        // of cards is not fixed here.
        for (int card = 1; Scenes.Current == SceneChain.Logo; card++)
        {
            Stop($"logo{card}", after: 1.1f);
            Press(Key.Space);
        }

        Stop("title", after: TitleSeconds);
        Click("Start");
        Await<WBP_LanguagePanel>();
        Pause(SettleSeconds);
        // The language is already set, so step 0 clicks regardless and the loop goes once round
        // the panel. With three languages it clicks at steps 0, 1 and 2 and ends at 3 if the
        // language is back; otherwise it throws. English needs no click.
        for (int step = 0; language != LanguageCode.EN && (step == 0 || I18N.instance.gameLang != language); step++)
        {
            if (step == Enum.GetValues<LanguageCode>().Length)
                throw new InvalidOperationException($"The language panel does not offer {language}.");
            Click("Right");
        }

        Stop("language");
        Visit("menu", "Confirm");
        Click("Credits");
        Stop("credits", after: 4);
        Escape();
    }

    private void Settings()
    {
        Click("Settings");
        foreach (string page in (string[])["gameplay", "display", "graphics", "audio"])
        {
            Pause(SettleSeconds);
            foreach (var line in Each(Widget("Page").GetAllInChildren<GameSettingDesc>()))
            {
                Hover(line.SceneObject);
                Glance($"settings-{page}");
            }

            Stop($"settings-{page}");
            // E turns to the next page. The last one stays open, since Quieter is clicked on it
            // below.
            if (page != "audio")
                Press(Key.E);
        }

        Click("Reset");
        Dialog("settings-reset", "Cancel");
        Visit("settings-changed", "Quieter");
        Click("Back");
        Dialog("settings-apply", "Cancel");
        Pause(SettleSeconds);
    }

    private void NewGame()
    {
        Click("NewGame");
        Await<WBP_IntroMovie>();
        foreach (var (line, _) in Each(ConfigManager.Instance.DT_StartStory.list.Index()))
        {
            PauseUntil(() => UIManager.Top is WBP_IntroMovie film && film.index > line, 15);
            Stop($"film{line + 1}", after: 2);
        }

        Visit("style", "Skip");
        Click("Style1");
    }

    private void BackToTitle()
    {
        Visit("menu", "Menu");
        Click("Return");
        Await<MainUI>();
        Pause(TitleSeconds);
        Click("Start");
        Stop("title-menu", after: 1.5f);
        Visit("profiles", "Profiles");
        Click("Delete");
        Dialog("profile-delete", "Cancel");
        Escape();
    }

    /// <summary>Replaces the stored game, from the title's menu, and continues it.</summary>
    private static void Continue(Action career)
    {
        // The funds come after the career and replace whatever it set. Both must be in place
        // before the save, as the click loads what is stored.
        career();
        SetFunds(Fortune);
        UCommonSaveSystem.Instance.Save(false);
        Click("Continue");
        Await<WBP_HomeUI>();
    }
}
