using System.Text;

namespace Vorhaven.Game.Frontend;

/// <summary>
/// A text from the game server or the store platform, made fit for a dialog: shown as it stands, but without control
/// characters, and cut with an ellipsis where it is longer than any honest notice.
/// </summary>
public static class ServerText
{
    public const int LongestShown = 400;

    public static string Shown(string? text)
    {
        var shown = new StringBuilder(Math.Min(text?.Length ?? 0, LongestShown + 1));
        foreach (char letter in text ?? "")
        {
            if (shown.Length == LongestShown)
            {
                // A pair of surrogates is one letter, and is not cut in two.
                if (char.IsHighSurrogate(shown[^1]))
                    shown.Length--;
                return shown.Append('…').ToString();
            }

            if (!char.IsControl(letter) || letter == '\n')
                shown.Append(letter);
        }

        return shown.ToString();
    }
}
