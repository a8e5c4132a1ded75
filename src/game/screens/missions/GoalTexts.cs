/*
 * Words a goal's description and progress and works out the share done, for missions and
 * achievements alike.
 */
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;

namespace Vorhaven.Game.Screens;

/// <summary>How the home's screens word a mission or an achievement.</summary>
internal static class GoalTexts
{
    /// <summary>
    /// The single-run prefix needs a target above 1 as well; a target of 1 keeps the bare
    /// description.
    /// </summary>
    public static string Description(UAchievementItem goal) => goal.GetTargetValue() > 1 && goal.InSingleGame()
        ? Util.FormatI18N("单局内{Desc}", "{Desc}", goal.GetMissionDescHasColor())
        : goal.GetMissionDescHasColor();

    public static string Progress(UAchievementItem goal) => $"({goal.GetProgress():0.##}/{goal.GetTargetValue():0.##})";

    public static float Share(UAchievementItem goal) => goal.GetProgress() / goal.GetTargetValue();
}
