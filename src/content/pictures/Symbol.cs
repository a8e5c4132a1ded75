using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Pictures;

public enum BadgeShape { Plate, Hexagon, Round, Diamond }

/// <summary>
/// A one-colour sign on a 24 by 24 grid, y down, as three SVG paths: filled (even-odd, so inner shapes are holes), stroked,
/// and filled at half strength. Used as a picture it is white, for an image to tint.
/// </summary>
public sealed record Symbol(string Filled, string Stroked = "", string Soft = "", float StrokeWidth = 2)
{
    public const float GridSize = 24;

    /// <summary>The native size of an icon.</summary>
    public const float IconSize = 96;

    private const float SoftAlpha = 0.45f;

    // Keyed by identity: an equal copy made by `with` must not be mistaken for its original.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Symbol, Picture> WhitePictures = [];

    /// <summary>Applied on the grid, before anything else.</summary>
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;

    public static implicit operator Picture(Symbol symbol) =>
        WhitePictures.GetValue(symbol, each => Icons.Compose(each.Layers(Color.White, IconSize)));

    /// <summary>Turned clockwise about its middle.</summary>
    public Symbol Turned(float degrees) =>
        this with { Transform = Transform * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(GridSize / 2)) };

    public Symbol Mirrored() => this with { Transform = Transform * Matrix3x2.CreateScale(-1, 1, new Vector2(GridSize / 2)) };

    /// <summary>In colour, lit from above, with a soft glow.</summary>
    public Picture Tinted(Color color) => Icons.Compose(Glowing(color, IconSize * 0.84f));

    /// <summary>Glowing on a dark, framed ground: the icon of an item, skill or upgrade.</summary>
    public Picture Badge(Color color, BadgeShape shape = BadgeShape.Plate)
    {
        var (outline, size) = shape switch
        {
            BadgeShape.Hexagon => ("M48 2L88 25V71L48 94L8 71V25Z", 54),
            BadgeShape.Round => (Paths.Circle(48, 48, 45), 56),
            BadgeShape.Diamond => ("M48 2L94 48L48 94L2 48Z", 46),
            _ => ("M17 3H93V79L79 93H3V17Z", 66),
        };
        var ground = Ink.Radial(Color.Lerp(Theme.Night, color, 0.36f), Color.Lerp(Theme.Night, color, 0.07f), new Vector2(48, 56), 58);
        var rim = Ink.Vertical(color, color.WithAlpha(0.45f), 0, IconSize);
        return Icons.Compose([new(outline, ground), new(outline, rim) { StrokeWidth = 2.5f }, .. Glowing(color, size)]);
    }

    /// <summary>
    /// Its layers at a size, for a larger composition; without a centre, in the middle of an icon. The ink is on its grid.
    /// </summary>
    public IEnumerable<PictureLayer> Layers(Ink ink, float size, Vector2? centre = null)
    {
        var place = Transform * Matrix3x2.CreateTranslation(new Vector2(-GridSize / 2)) * Matrix3x2.CreateScale(size / GridSize)
            * Matrix3x2.CreateTranslation(centre ?? new Vector2(IconSize / 2));
        var soft = ink with { Start = ink.Start.WithAlpha(ink.Start.A * SoftAlpha), End = ink.End.WithAlpha(ink.End.A * SoftAlpha) };
        PictureLayer[] layers = [new(Soft, soft), new(Filled, ink), new(Stroked, ink) { StrokeWidth = StrokeWidth }];
        return layers.Where(layer => layer.Path != "").Select(layer => layer with { Transform = place });
    }

    /// <summary>As <see cref="Layers"/>, in colour and with a glow.</summary>
    public IEnumerable<PictureLayer> Glowing(Color color, float size, Vector2? centre = null) =>
        Layers(color.WithAlpha(0.55f), size, centre).Select(layer => layer with { Blur = 0.9f })
            .Concat(Layers(Ink.Vertical(Color.Lerp(color, Color.White, 0.75f), color, 2, 20), size, centre));
}
