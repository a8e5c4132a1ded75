/*
 * Fills a label with the game data's version when the widget opens, adding a word in cheat mode;
 * nothing here refreshes it while the widget stays open.
 */
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.Progression;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>The version line in the corner of every scene.</summary>
public sealed class WBP_VersionText : UIBase
{
    public const string Path = "HUD/WBP_VersionText";

    public Label text = null!;

    public static string GetVersionText() =>
        $"Ver {VHGameData.Get().Version} {(UVHTempSaveSystem.Instance.bInCheatMode ? "Cheating" : "")}";

    public override void OnOpen(Action? onClose)
    {
        base.OnOpen(onClose);
        text.Text = GetVersionText();
    }
}
