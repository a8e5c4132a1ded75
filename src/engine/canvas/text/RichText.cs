/*
 * Turns a string into styled characters, each with its weight, colour and advance, which TextBlock
 * then breaks into lines. Parse walks the text once and offers each bracketed piece to ApplyTag,
 * which changes the bold depth or the colour stack. Characters outside tags take the style in
 * force where they stand.
 */
using System.Text;

namespace Vorhaven.Engine.Canvas;

/// <summary>A character with its markup applied; the advance is a fraction of the font size.</summary>
internal readonly record struct StyledCharacter(int Code, FontWeight Weight, Color? Color, float Advance);

/// <summary>Reads colour and bold tags, in either case. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    /// <summary>
    /// Shared by all calls, so Parse empties it first; a colour left open in one text would
    /// otherwise tint the next.
    /// </summary>
    private static readonly Stack<Color> Colors = new();

    public static void Parse(string text, TextStyle style, List<StyledCharacter> into)
    {
        into.Clear();
        Colors.Clear();
        // A depth rather than a flag, so closing an inner bold tag leaves the outer one in force.
        var bold = 0;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // When ApplyTag refuses, only the opening bracket is consumed below, so an unknown tag
            // appears in full, character by character.
            if (style.Markup && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ApplyTag(rest[1..end], ref bold))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            // A tab becomes a blank here, before the next test drops control characters other than
            // the line feed.
            var code = rune.Value == '\t' ? ' ' : style.Uppercase ? Typography.ToUpper(rune.Value) : rune.Value;
            if (code < ' ' && code != '\n')
                continue;
            var weight = bold > 0 && style.Weight < FontWeight.Bold ? FontWeight.Bold : style.Weight;
            var advance = code == '\n' ? 0 : Typography.Metrics.Advance(code, weight) + style.LetterSpacing;
            into.Add(new StyledCharacter(code, weight, Colors.Count > 0 ? Colors.Peek() : null, advance));
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref int bold)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        if (tag.Equals("b", AnyCase))
            bold++;
        else if (tag.Equals("/b", AnyCase))
            bold = Math.Max(0, bold - 1);
        else if (tag.Equals("/color", AnyCase))
            Colors.TryPop(out _);
        else
            return tag.StartsWith(ColorTag, AnyCase) && PushColor(tag[ColorTag.Length..].Trim('"'));
        return true;
    }

    private static bool PushColor(ReadOnlySpan<char> value)
    {
        if (!Color.TryParse(value, out var color))
            return false;
        Colors.Push(color);
        return true;
    }
}
