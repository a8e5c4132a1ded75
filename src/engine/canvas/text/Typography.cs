namespace Vorhaven.Engine.Canvas;

/// <summary>The faces of the one font family. <see cref="Display"/> is heavy and slanted, for titles and big numbers.</summary>
public enum FontWeight { Regular, Medium, Bold, Display }

public interface IGlyphMetrics
{
    /// <summary>How far the pen moves for a character, as a fraction of the font size.</summary>
    float Advance(int character, FontWeight weight);
}

/// <summary>What all text shares.</summary>
public static class Typography
{
    private static readonly EstimatedMetrics Estimate = new();

    static Typography() => ProcessState.OnReset(() => (Metrics, DottedCapitalI, Language) = (Estimate, false, ""));

    /// <summary>The window's fonts, or an estimate on the wide side when there is no window.</summary>
    public static IGlyphMetrics Metrics
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    } = Estimate;

    /// <summary>
    /// The language that the texts are in, as a tag ("ja", "zh-TW"), or "" for none in particular. Han characters are drawn in
    /// that language's own shapes, so the fonts may answer other widths after a change; every label is measured again.
    /// </summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Remeasure();
        }
    } = "";

    /// <summary>
    /// Breaks plain text into lines no wider than <paramref name="width"/> at <paramref name="size"/>, as a label would, for
    /// what is drawn outside the canvas.
    /// </summary>
    public static List<string> BreakLines(string text, FontWeight weight, float width, float size)
    {
        var block = new TextBlock();
        block.Set(text, new TextStyle(weight, Markup: false));
        block.Break(width / size);
        var lines = new List<string>(block.LineCount);
        for (var row = 0; row < block.LineCount; row++)
            lines.Add(block.LineText(row));
        return lines;
    }

    private static void Remeasure()
    {
        foreach (var label in SceneObject.AllInWorld<Label>())
            label.Rect.Invalidate();
    }

    /// <summary>Upper-case labels write "i" as "İ", as Turkish does.</summary>
    public static bool DottedCapitalI { get; set; }

    /// <summary>Han and kana, which may break after any character. Korean breaks at blanks.</summary>
    internal static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and < 0xA000) or (>= 0xF900 and < 0xFFF0) or >= 0x20000;

    internal static bool MayStartLine(int character) =>
        character > char.MaxValue || !"，。、！？：；）】」』》…ー％,.!?:;)%".Contains((char)character);

    internal static bool MayEndLine(int character) => character > char.MaxValue || !"（【「『《(".Contains((char)character);

    internal static int ToUpper(int character) => character switch
    {
        'i' when DottedCapitalI => 'İ',
        'ı' => 'I',
        <= char.MaxValue => char.ToUpperInvariant((char)character),
        _ => character,
    };

    private sealed class EstimatedMetrics : IGlyphMetrics
    {
        public float Advance(int character, FontWeight weight)
        {
            if (character >= 0x2E80)
                return 1;
            var regular = (char)character switch
            {
                ' ' or 'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.28f,
                't' or 'f' or 'r' or '(' or ')' or '/' => 0.37f,
                'm' or 'w' or 'M' or 'W' or '%' => 0.9f,
                var other => char.IsUpper(other) ? 0.69f : 0.6f,
            };
            return weight >= FontWeight.Bold ? regular * 1.05f : regular;
        }
    }
}
