using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.UI;

namespace Vorhaven.Content.Screens;

// Each takes a translation key and follows the language. Without a key the label is left for a binding, for code or for Literal.
public static partial class Kit
{
    /// <summary>The few huge words: victory, the name of an area.</summary>
    public static SceneObject Banner(string? key = null) =>
        Words(key, new Label { FontSize = 80, Font = FontWeight.Display, Uppercase = true, LetterSpacing = 0.05f, Wrap = false });

    public static SceneObject Title(string? key = null) =>
        Words(key, new Label { FontSize = 42, Font = FontWeight.Display, Uppercase = true, LetterSpacing = 0.04f, Wrap = false });

    public static SceneObject Heading(string? key = null) => Words(key, new Label { FontSize = 28, Font = FontWeight.Bold });

    public static SceneObject Body(string? key = null) => Words(key, new Label { FontSize = 24, LineSpacing = 1.35f });

    public static SceneObject Small(string? key = null) => Words(key, new Label { FontSize = 20 }).Tint(Theme.Muted);

    /// <summary>Small spaced capitals over a section or a value.</summary>
    public static SceneObject Caption(string? key = null) =>
        Words(key, new Label { FontSize = 18, Font = FontWeight.Bold, Uppercase = true, LetterSpacing = 0.12f, Wrap = false })
            .Tint(Theme.Accent);

    /// <summary>A figure that should catch the eye.</summary>
    public static SceneObject Number(float size = 28) =>
        Words(null, new Label { FontSize = size, Font = FontWeight.Display, Wrap = false });

    /// <summary>Text that is the same in every language.</summary>
    public static SceneObject Literal(this SceneObject target, string text) => target.Set<Label>(label => label.Text = text);

    public static SceneObject FontSize(this SceneObject target, float size) => target.Set<Label>(label => label.FontSize = size);

    public static SceneObject Bold(this SceneObject target) => target.Set<Label>(label => label.Font = FontWeight.Bold);

    /// <summary>Shrinks where it would wrap.</summary>
    public static SceneObject OneLine(this SceneObject target) => target.Set<Label>(label => label.Wrap = false);

    /// <summary>For text that lies directly over the 3D picture.</summary>
    public static SceneObject Outlined(this SceneObject target) =>
        target.Set<Label>(label => label.Outline = Theme.Night.WithAlpha(0.8f));

    /// <summary>The colour of a label, icon or plate.</summary>
    public static SceneObject Tint(this SceneObject target, Color color) => target.Set<Graphic>(graphic => graphic.Color = color);

    private static SceneObject Words(string? key, Label label)
    {
        (label.Text, label.Color) = (key, Theme.Text);
        return Node("Text", label, string.IsNullOrEmpty(key) ? null : new I18NText());
    }
}
