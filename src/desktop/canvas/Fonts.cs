using SkiaSharp;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Desktop;

/// <summary>The system's fonts: one family for most text, and whichever font has a character that it lacks.</summary>
public sealed class Fonts : IGlyphMetrics
{
    private const float MeasuringSize = 128;
    private const float DisplaySlant = -0.17f;

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "Roboto", "Noto Sans", "DejaVu Sans"];

    // Asked before the system's own choice, so that Han, kana and Hangul come from as few fonts as possible.
    private static readonly string[] EastAsianFamilies =
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei", "Malgun Gothic", "Apple SD Gothic Neo"];

    private readonly Dictionary<FontWeight, List<SKFont>> chains = [];
    private readonly Dictionary<(int, FontWeight), (SKFont Font, ushort Glyph, float Advance)> found = [];
    private readonly HashSet<string> named = [];

    public static Fonts Shared { get; } = new();

    public float Advance(int character, FontWeight weight) => Find(character, weight).Advance;

    public bool Has(int character, FontWeight weight) => Find(character, weight).Glyph != 0;

    /// <summary>A character's outline at a size, with its origin on the baseline and y down. The caller disposes it.</summary>
    public SKPath Outline(int character, FontWeight weight, float size)
    {
        var (font, glyph, _) = Find(character, weight);
        var path = font.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    private (SKFont Font, ushort Glyph, float Advance) Find(int character, FontWeight weight)
    {
        if (found.TryGetValue((character, weight), out var known))
            return known;
        var chain = Chain(weight);
        var font = chain.Find(each => each.ContainsGlyph(character));
        if (font == null)
        {
            using var style = StyleOf(weight);
            if (SKFontManager.Default.MatchCharacter(null, style, null, character) is { } fallback)
            {
                chain.Add(font = Open(fallback, weight));
                Tell($"{fallback.FamilyName} is the system's choice for U+{character:X4}.");
            }
        }
        font ??= chain[0];
        var glyph = font.GetGlyph(character);
        return found[(character, weight)] = (font, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    private List<SKFont> Chain(FontWeight weight)
    {
        if (chains.TryGetValue(weight, out var chain))
            return chain;
        var main = Installed(Families, weight).FirstOrDefault() ?? SKTypeface.Default;
        chain = chains[weight] = [.. Installed(EastAsianFamilies, weight).Prepend(main).Select(face => Open(face, weight))];
        Tell($"Text is set in {string.Join(", then ", chain.Select(font => font.Typeface.FamilyName))}.");
        return chain;
    }

    // The game ships no font, so the log says once what this system offered.
    private void Tell(string line)
    {
        if (named.Add(line))
            Log.Info(line);
    }

    private static List<SKTypeface> Installed(string[] families, FontWeight weight)
    {
        using var style = StyleOf(weight);
        return
        [
            .. families.Where(SKFontManager.Default.FontFamilies.Contains)
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .OfType<SKTypeface>(),
        ];
    }

    private static SKFont Open(SKTypeface face, FontWeight weight) => new(face, MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Embolden = weight >= FontWeight.Bold && !face.IsBold,
        SkewX = weight == FontWeight.Display ? DisplaySlant : 0,
    };

    private static SKFontStyle StyleOf(FontWeight weight) => new(
        weight switch
        {
            FontWeight.Medium => SKFontStyleWeight.Medium,
            FontWeight.Bold => SKFontStyleWeight.Bold,
            FontWeight.Display => SKFontStyleWeight.ExtraBold,
            _ => SKFontStyleWeight.Normal,
        },
        SKFontStyleWidth.Normal,
        SKFontStyleSlant.Upright);
}
