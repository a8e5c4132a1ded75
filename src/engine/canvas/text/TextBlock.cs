namespace Vorhaven.Engine.Canvas;

/// <summary>What decides the widths of a text's characters. The spacing is a fraction of the font size.</summary>
internal readonly record struct TextStyle(FontWeight Weight, float LetterSpacing = 0, bool Uppercase = false, bool Markup = true);

/// <summary>A parsed text broken into lines. Lengths are in font sizes, so one block serves for any size.</summary>
internal sealed class TextBlock
{
    private const float Slack = 0.002f;

    // Puts the middle of a capital letter on the middle of its line.
    private const float BaselineBelowMiddle = 0.364f;

    private readonly List<StyledCharacter> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string Text, TextStyle Style, IGlyphMetrics Metrics, string Language)? source;
    private float brokenAt = float.NaN;

    public int LineCount => lines.Count;
    public float Width { get; private set; }

    /// <summary>A word was longer than a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Answers whether anything changed.</summary>
    public bool Set(string text, TextStyle style)
    {
        var wanted = (text, style, Typography.Metrics, Typography.Language);
        if (source == wanted)
            return false;
        source = wanted;
        RichText.Parse(text, style, characters);
        brokenAt = float.NaN;
        return true;
    }

    public float Height(float lineHeight) => lines.Count * lineHeight;

    /// <summary>The characters of one broken line, as text.</summary>
    public string LineText(int row)
    {
        var (start, end, _) = lines[row];
        var text = new System.Text.StringBuilder();
        for (var i = start; i < end; i++)
            text.Append(char.ConvertFromUtf32(characters[i].Code));
        return text.ToString();
    }

    /// <summary>The width of the first characters, for a caret.</summary>
    public float WidthOf(int count)
    {
        var width = 0f;
        for (var i = 0; i < Math.Min(count, characters.Count); i++)
            width += characters[i].Advance;
        return width;
    }

    public void Break(float limit)
    {
        if (limit == brokenAt)
            return;
        (brokenAt, Width, SplitsWord) = (limit, 0, false);
        lines.Clear();
        int start = 0, lastBreak = 0, earlierBreak = 0;
        var width = 0f;
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            if (character.Code == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && MayBreakBefore(i))
                (earlierBreak, lastBreak) = (lastBreak, i);
            width += character.Advance;
            if (width <= limit + Slack || character.Code == ' ' || i == start)
                continue;
            SplitsWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : CutBefore(start, i);
            if (end == lastBreak && earlierBreak > start && LeavesOneCharacter(end) && WidthToParagraphEnd(earlierBreak) <= limit + Slack)
                end = earlierBreak;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, characters.Count);
    }

    public void Paint(Painter painter, Rect area, float size, float lineHeight, Alignment alignment, Color color, bool outline)
    {
        var place = alignment.Fraction();
        var top = area.Y + area.Height - (area.Height - Height(lineHeight) * size) * (1 - place.Y);
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            var pen = new Vector2(area.X + (area.Width - width * size) * place.X,
                top - ((row + 0.5f) * lineHeight + BaselineBelowMiddle) * size);
            for (var i = start; i < end; i++)
            {
                var character = characters[i];
                var ink = !outline && character.Color is { } marked ? marked with { A = marked.A * color.A } : color;
                if (character.Code != ' ')
                    painter.Glyph(character.Code, character.Weight, size, pen, ink, outline);
                pen.X += character.Advance * size;
            }
        }
    }

    private bool MayBreakBefore(int index)
    {
        int before = characters[index - 1].Code, here = characters[index].Code;
        if (here == ' ' || !Typography.MayStartLine(here) || !Typography.MayEndLine(before))
            return false;
        return before == ' ' || (before == '-' && here > '9') || Typography.IsIdeographic(before) || Typography.IsIdeographic(here);
    }

    // A word too long for its line is cut where it runs over, but a closing mark goes with the character before it.
    private int CutBefore(int start, int over)
    {
        var end = over;
        while (end - 1 > start && !Typography.MayStartLine(characters[end].Code))
            end--;
        return end;
    }

    // Chinese and Japanese leave no Han or kana character alone, with or without its stop, on a paragraph's last line.
    private bool LeavesOneCharacter(int from)
    {
        if (!Typography.IsIdeographic(characters[from].Code))
            return false;
        var i = from + 1;
        while (i < characters.Count && characters[i].Code != '\n' && !Typography.MayStartLine(characters[i].Code))
            i++;
        return i == characters.Count || characters[i].Code == '\n';
    }

    private float WidthToParagraphEnd(int from)
    {
        var width = 0f;
        for (var i = from; i < characters.Count && characters[i].Code != '\n'; i++)
            width += characters[i].Advance;
        return width;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && characters[end - 1].Code == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += characters[i].Advance;
        lines.Add((start, end, width));
        Width = MathF.Max(Width, width);
    }
}
