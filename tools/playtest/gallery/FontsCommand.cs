using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>
/// Names, for each language of the list, the face that this system draws the first letter of its own name in, and the face of a Latin letter: the
/// first thing to look at when a player sees boxes or the shapes of another language. It also gives what the fonts logged.
/// </summary>
public sealed class FontsCommand : ICommand
{
    public string Name => "fonts";

    public string Usage => "[--weight Regular|Medium|Bold|Display]";

    public void Run(Options options, Result result)
    {
        string weightName = options.Text("weight") ?? nameof(FontWeight.Regular);
        if (!Enum.TryParse<FontWeight>(weightName, out var weight) || !Enum.IsDefined(weight))
            throw new UsageException($"--weight takes one of {string.Join(", ", Enum.GetNames<FontWeight>())}.");
        var told = new List<string>();
        Log.Written += entry =>
        {
            if (entry.Message.StartsWith("Text is set in") || entry.Message.Contains("is the system's choice"))
                told.Add(entry.Message);
        };
        Typography.Metrics = Fonts.Shared;
        foreach (var row in ConfigManager.Instance.LanguageList.list)
        {
            I18N.instance.setLanguage(I18N.ListedLanguages[row.ID]);
            result[row.Name] = new Dictionary<string, object>
            {
                ["language"] = Typography.Language,
                ["own"] = Fonts.Shared.FaceOf(row.Desc[0], weight),
                ["latin"] = Fonts.Shared.FaceOf('A', weight),
                ["drawn"] = row.Desc.All(letter => Fonts.Shared.Has(letter, weight)),
            };
        }
        result["told"] = told;
    }
}
