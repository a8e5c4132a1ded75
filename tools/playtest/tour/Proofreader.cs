using System.Text.RegularExpressions;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;
using Vorhaven.Game.UI;

namespace Vorhaven.Playtest;

/// <summary>Reads the labels on screen, measured with the real fonts, and keeps one line for each text at fault.</summary>
public sealed partial class Proofreader
{
    /// <summary>In canvas units: ten pixels in a window 720 high.</summary>
    private const float SmallestLegible = 15;
    private const float SlackUnits = 4;
    private const float SizeSlack = 1;

    public Proofreader() => Typography.Metrics = Fonts.Shared;

    /// <summary>By the label's text.</summary>
    public OrderedDictionary<string, string> Clipped { get; } = [];

    public OrderedDictionary<string, string> Untranslated { get; } = [];

    public OrderedDictionary<string, string> BadlyBroken { get; } = [];

    public void Read(string place)
    {
        CanvasRoot.LayOutAll();
        ReadControlRows(place);
        foreach (var label in SceneObject.AllInWorld<Label>())
        {
            if (label.Text.Length == 0 || CanvasGroup.AlphaOf(label.SceneObject) <= 0)
                continue;
            if (FaultOfFit(label) is { } misfit)
                Note(Clipped, "clipped", misfit);
            if (FaultOfLanguage(label) is { } gap)
                Note(Untranslated, "untranslated", gap);
            if (FaultOfBreaks(label) is { } badBreak)
                Note(BadlyBroken, "badly broken", badBreak);

            void Note(OrderedDictionary<string, string> findings, string kind, string fault)
            {
                string key = I18N.instance.KeyOf(label.Text) is { } found ? $" [{found.ReplaceLineEndings("\\n")}]" : "";
                findings.TryAdd(label.Text, $"{kind} on {place}: \"{label.Text.ReplaceLineEndings("\\n")}\"{key} {fault}");
            }
        }
    }

    /// <summary>
    /// Controls of one kind side by side, as tabs are, show their texts at one size, so that none of them looks more important
    /// or squeezed; a tab keeps its text on one line.
    /// </summary>
    private void ReadControlRows(string place)
    {
        foreach (var row in SceneObject.AllInWorld<Stack>())
        {
            if (row.Vertical)
                continue;
            var faces = new List<(SceneObject Control, Label Text)>();
            foreach (var child in row.SceneObject.Children)
            {
                // A card of many texts may well shrink one of them a little; a tab or a button has its one text to show.
                if (!child.IsActive || child.Get<Selectable>() == null || child.GetAllInChildren<Label>() is not [{ Text.Length: > 0 } text])
                    continue;
                if (CanvasGroup.AlphaOf(text.SceneObject) > 0 && text.SceneObject.GetInParent<ScrollingText>() == null)
                    faces.Add((child, text));
            }
            foreach (var kind in faces.GroupBy(face => (face.Control.Get<Selectable>()!.GetType(), face.Text.FontSize)).Where(kind => kind.Count() > 1))
            {
                var largest = kind.MaxBy(face => face.Text.ShownSize).Text;
                foreach (var (control, text) in kind)
                {
                    if (text.ShownSize < largest.ShownSize - SizeSlack || text.ShownSize > largest.ShownSize + SizeSlack)
                        Note(text, $"is drawn at {text.ShownSize:0.#} beside \"{largest.Text}\" at {largest.ShownSize:0.#}");
                    else if (control.Get<Toggle>() is { JoinsGroupAbove: true } && text.LineCount > 1)
                        Note(text, $"takes {text.LineCount} lines in a tab");
                }
            }
        }

        void Note(Label label, string fault) =>
            Clipped.TryAdd(label.Text, $"uneven on {place}: \"{label.Text.ReplaceLineEndings("\\n")}\" {fault}");
    }

    private static string? FaultOfFit(Label label)
    {
        if (label.SceneObject.GetInParent<ScrollingText>() != null)
            return null;
        string room = $"{label.Rect.Size.X:0} x {label.Rect.Size.Y:0}";
        if (label.IsClipped)
            return $"does not fit {room}";
        if (label.ShownSize < MathF.Min(label.FontSize, SmallestLegible))
            return $"shrinks from {label.FontSize:0} to {label.ShownSize:0} in {room}, below {SmallestLegible}";
        return Overhang(label.SceneObject);
    }

    /// <summary>A label may fit its own rectangle and still have pushed that off its plate, or off the window.</summary>
    private static string? Overhang(SceneObject label)
    {
        var bounds = label.Rect().ScreenBounds;
        for (var at = label; at.Parent is { } parent; at = parent)
        {
            if (parent.Get<ClipMask>() != null)
                return null;
            if (parent.Get<Panel>() != null && !Holds(parent.Rect().ScreenBounds, bounds))
                return $"sticks out of \"{parent.Name}\"";
            if (parent.Get<Panel>() != null)
                bounds = parent.Rect().ScreenBounds;
            if (parent.Get<HUDBind>() != null || at.Rect().Floating)
                return null;
        }

        // What lies above the window has slid away on purpose.
        return Holds(Screen.SafeArea, bounds) || bounds.Center.Y > Screen.Height ? null : "sticks out of the window";
    }

    private static bool Holds(Rect outer, Rect inner)
    {
        var slack = new Vector2(SlackUnits * CanvasRoot.Scale);
        var (low, high) = (Vector2.Min(inner.Min + slack, inner.Center), Vector2.Max(inner.Max - slack, inner.Center));
        return outer.Contains(low) && outer.Contains(high);
    }

    /// <summary>Chinese and Japanese leave no character alone with its stop on a line, and start none with a closing mark.</summary>
    private static string? FaultOfBreaks(Label label)
    {
        for (int row = 1; row < label.LineCount; row++)
        {
            string line = label.LineText(row);
            if (line.Length > 0 && ClosingMarks.Contains(line[0]))
                return $"starts line {row + 1} with \"{line[0]}\"";
            if (LoneCharacter().IsMatch(line))
                return $"leaves \"{line}\" alone on line {row + 1}";
        }
        return null;
    }

    private static string? FaultOfLanguage(Label label)
    {
        string text = label.Text;
        if (RawKey().IsMatch(text))
            return "shows a key";
        if (Placeholder().IsMatch(text))
            return "shows a placeholder";
        if (text.Any(letter => letter > ' ' && !char.IsSurrogate(letter) && !Fonts.Shared.Has(letter, label.Font)))
            return "has a character that no installed font draws";
        bool writesHan = I18N.instance.gameLang is LanguageCode.CN or LanguageCode.KG or LanguageCode.JP;
        bool namesLanguage = ConfigManager.Instance.LanguageList.list.Exists(language => language.Desc == text);
        return !writesHan && !namesLanguage && Han().IsMatch(text) ? "is in Chinese" : null;
    }

    private const string ClosingMarks = "。、，．！？：；）」』】》〉…ー";

    [GeneratedRegex(@"^[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}][。、，．！？」』）]+$")]
    private static partial Regex LoneCharacter();

    [GeneratedRegex(@"Translation missing|\bST_\w+,")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();
}
