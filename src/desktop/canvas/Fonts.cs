using SkiaSharp;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Desktop;

/// <summary>The system's fonts: one family for most text, and whichever font has a character that it lacks.</summary>
public sealed class Fonts : IGlyphMetrics
{
    private const float MeasuringSize = 128;
    private const float DisplaySlant = -0.17f;

    // The faces of Han, kana and Hangul seldom go beyond bold, where the Latin face has an extra bold for titles; a stroke of
    // this share of the size around each outline makes up the step between them. The library's own emboldening is heavier
    // and runs the strokes of dense Han characters into each other.
    private const float DisplayThickening = 0.015f;

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "Roboto", "Noto Sans", "DejaVu Sans"];

    // Han characters take other shapes in Japanese, in traditional and in simplified Chinese, so a language asks first for the
    // faces made for it: Windows's, then macOS's, then Linux's. The keys are the tags of the game's language list.
    private static readonly Dictionary<string, string[]> LanguageFamilies = new()
    {
        ["ja"] = ["Yu Gothic", "Meiryo", "Hiragino Sans", "Noto Sans CJK JP"],
        ["zh-TW"] = ["Microsoft JhengHei", "PingFang TC", "Noto Sans CJK TC"],
        ["zh-CN"] = ["Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "WenQuanYi Micro Hei"],
        ["ko"] = ["Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR"],
    };

    // Then these, before the system's own choice, so that Han, kana and Hangul come from as few fonts as possible.
    private static readonly string[] EastAsianFamilies =
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei", "Malgun Gothic", "Apple SD Gothic Neo"];

    private readonly Dictionary<(FontWeight, string Language), List<SKFont>> chains = [];
    private readonly Dictionary<(int, FontWeight, string Language), (SKFont Font, ushort Glyph, float Advance)> found = [];
    private readonly HashSet<string> named = [];

    public static Fonts Shared { get; } = new();

    public float Advance(int character, FontWeight weight) => Find(character, weight).Advance;

    public bool Has(int character, FontWeight weight) => Find(character, weight).Glyph != 0;

    /// <summary>A character's outline at a size, with its origin on the baseline and y down. The caller disposes it.</summary>
    public SKPath Outline(int character, FontWeight weight, float size)
    {
        var (font, glyph, _) = Find(character, weight);
        var path = font.GetGlyphPath(glyph) ?? new SKPath();
        if (weight == FontWeight.Display && !font.Embolden && font.Typeface.FontWeight < (int)SKFontStyleWeight.ExtraBold)
            path = Thickened(path);
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    private static SKPath Thickened(SKPath outline)
    {
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.StrokeAndFill, StrokeWidth = MeasuringSize * DisplayThickening, StrokeJoin = SKStrokeJoin.Miter,
        };
        var thick = paint.GetFillPath(outline, 1) ?? new SKPath(outline);
        outline.Dispose();
        return thick;
    }

    /// <summary>The family of the face that draws a character in the current language, by the name that the system gives it.</summary>
    public string FaceOf(int character, FontWeight weight) => Find(character, weight).Font.Typeface.FamilyName;

    private (SKFont Font, ushort Glyph, float Advance) Find(int character, FontWeight weight)
    {
        var language = Typography.Language;
        if (found.TryGetValue((character, weight, language), out var known))
            return known;
        var chain = Chain(weight, language);
        var font = chain.Find(each => each.ContainsGlyph(character));
        if (font == null)
        {
            using var style = StyleOf(weight);
            string[]? languages = language == "" ? null : [language];
            if (SKFontManager.Default.MatchCharacter(null, style, languages, character) is { } fallback)
            {
                chain.Add(font = Open(fallback, weight));
                Tell($"{fallback.FamilyName} is the system's choice for U+{character:X4}.");
            }
        }
        font ??= chain[0];
        var glyph = font.GetGlyph(character);
        return found[(character, weight, language)] = (font, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    private List<SKFont> Chain(FontWeight weight, string language)
    {
        if (chains.TryGetValue((weight, language), out var chain))
            return chain;
        var main = Installed(Families, weight).FirstOrDefault() ?? SKTypeface.Default;
        var eastAsian = LanguageFamilies.GetValueOrDefault(language, []).Concat(EastAsianFamilies).Distinct();
        chain = chains[(weight, language)] =
            [.. Installed(eastAsian, weight).Prepend(main).DistinctBy(face => face.FamilyName).Select(face => Open(face, weight))];
        string reader = language == "" ? "" : $" for {language}";
        Tell($"Text is set in {string.Join(", then ", chain.Select(font => font.Typeface.FamilyName))}{reader}.");
        return chain;
    }

    // The game ships no font, so the log says once what this system offered.
    private void Tell(string line)
    {
        if (named.Add(line))
            Log.Info(line);
    }

    // Each family is asked for by name, which the system matches in any of its languages. What it answers may be another
    // family that it thought near enough, which counts only when the face names itself so.
    private static List<SKTypeface> Installed(IEnumerable<string> families, FontWeight weight)
    {
        using var style = StyleOf(weight);
        // A refused face stays undisposed: the library hands out one object for each face, which may be one already taken.
        return
        [
            .. families.Select(family => (family, face: SKFontManager.Default.MatchFamily(family, style)))
                .Where(match => match.face != null && FaceNames.Names(match.face, match.family))
                .Select(match => match.face),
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
