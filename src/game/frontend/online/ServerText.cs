using System.Globalization;
using System.Text;
using Vorhaven.Game.UI;

namespace Vorhaven.Game.Frontend;

/// <summary>
/// A text from the game server or the store platform, made fit for a dialog: shown as it stands, every letter visible, in the
/// dialog's own style. Tags in it are letters, not markup; characters that draw nothing or move others out of sight are left
/// out, and it is cut with an ellipsis where it is longer than any honest notice.
/// </summary>
public static class ServerText
{
    public const int LongestShown = 400;

    // Paragraphs are kept, but no run of empty lines pushes a sentence out of the dialog.
    private const int MostLineBreaksInARow = 2;

    /// <summary>Opens the notice dialog with such a text.</summary>
    public static void Pop(string? text, Action<WBP_ConfirmPanel>? onLoad = null) =>
        BPFL_Widget.PopConfirmPanel(Shown(text), onLoad: onLoad, asWritten: true);

    public static string Shown(string? text)
    {
        var shown = new StringBuilder(Math.Min(text?.Length ?? 0, LongestShown + 1));
        int breaks = 0;
        foreach (char letter in text ?? "")
        {
            if (shown.Length == LongestShown)
            {
                // A pair of surrogates is one letter, and is not cut in two.
                if (char.IsHighSurrogate(shown[^1]))
                    shown.Length--;
                return shown.Append('…').ToString();
            }

            if (IsLineBreak(letter))
            {
                if (++breaks <= MostLineBreaksInARow)
                    shown.Append('\n');
            }
            else if (!DrawsNothing(letter))
            {
                breaks = 0;
                shown.Append(letter);
            }
        }

        return shown.ToString().Trim();
    }

    private static bool IsLineBreak(char letter) =>
        letter == '\n' || CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    // Control characters, and the format characters that hide, join or reverse the letters around them.
    private static bool DrawsNothing(char letter) =>
        CharUnicodeInfo.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format;
}
