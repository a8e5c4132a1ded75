/*
 * Builds the lettered name and the emblem as layered vector pictures. Name stacks several passes
 * of the same outlines through Word, then adds two glowing shapes through Lit; Emblem layers its
 * shapes by hand and reuses the V outline. Every layer of Name is placed through At, so the whole
 * word moves together. Sized wraps Name as a scene object for the screens.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Frontend;

/// <summary>The game's name in letters of its own, and the emblem that goes with it.</summary>
public static class Logotype
{
    private const float Width = 1000, Height = 220;
    private const string V = "M0 0H26L55 72L84 0H110L68 100H42Z";
    /// <summary>
    /// The letter and the flame between its legs share this offset, so moving one moves the other.
    /// </summary>
    private const float PlaceOfA = 484;

    // Each letter is 100 high, and stands this far from the left.
    private static readonly (string Outline, float X)[] Letters =
    [
        (V, 0),
        ("M22 0H104V78L82 100H0V22ZM32 22L24 30V78H72L80 70V22Z", 120),
        ("M0 0H80L100 20V48L84 63L104 100H76L59 67H24V100H0V45H70L76 39V28L70 22H10Z", 248),
        ("M0 0H24V39H76V0H100V100H76V61H24V100H0Z", 371),
        ("M42 0H68L110 100H84L55 28L26 100H0Z", PlaceOfA),
        (V, 572),
        ("M0 0H92L82 22H0ZM0 39H72L62 61H24V78H92L82 100H0Z", 696),
        ("M0 0H24L76 61V0H100V100H76L24 39V100H0Z", 804),
    ];

    /// <summary>
    /// Word reads Letters while this initialiser runs, and static initialisers run in textual
    /// order, so Letters must stay declared above.
    /// </summary>
    public static Picture Name { get; } = new(Width, Height,
    [
        .. Word(Theme.Night.WithAlpha(0.75f), blur: 12, drop: 4),
        .. Word(Theme.Accent.WithAlpha(0.4f), blur: 6),
        .. Word(Color.Hex(0x12365A), drop: 5),
        .. Word(Ink.Vertical(Color.White, Color.Hex(0x8FD0F5), 30, 104)),
        .. Lit("M55 62L71 100H39Z", Theme.Fire, At(PlaceOfA, 0)),
        .. Lit("M0 142Q452 104 904 142Q452 114 0 142Z", Theme.Accent, At(0, 0)),
    ]);

    /// <summary>A pod falling on a ringed world.</summary>
    public static Picture Emblem { get; } = new(240, 240,
    [
        new(Paths.Polygon(120, 120, 108, 6), Ink.Radial(Color.Hex(0x1B4470), Color.Hex(0x081426), new Vector2(120, 170), 150)),
        new(Paths.Polygon(120, 120, 108, 6), Ink.Vertical(Theme.Accent, Theme.Accent.WithAlpha(0.35f), 10, 230)) { StrokeWidth = 5 },
        .. Lit("M36 172Q120 128 204 172Q120 142 36 172Z", Theme.Accent, Matrix3x2.Identity),
        new(V, Ink.Vertical(Color.White, Theme.Accent, 20, 100)) { Transform = Matrix3x2.CreateScale(0.86f) * Move(72.7f, 56) },
        .. Lit("M109 44H131L120 76Z", Theme.Fire, Matrix3x2.Identity),
    ]);

    /// <summary>
    /// Height follows from the picture's proportions: a width of 760 gives 760 * 220 / 1000 =
    /// 167.2.
    /// </summary>
    public static SceneObject Sized(float width) => Kit.Art(Name).Size(width, width * Height / Width).Named("Logotype");

    private static Matrix3x2 Move(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    /// <summary>
    /// The last letter ends at 804 + 100 + 48 = 952, which leaves the same margin of 48 on the
    /// right.
    /// </summary>
    private static Matrix3x2 At(float x, float drop) => Move(48 + x, 44 + drop);

    private static IEnumerable<PictureLayer> Word(Ink ink, float blur = 0, float drop = 0) =>
        Letters.Select(letter => new PictureLayer(letter.Outline, ink) { Blur = blur, Transform = At(letter.X, drop) });

    /// <summary>
    /// The blurred copy comes first as a glow, then the sharp shape, a quarter of the way to white.
    /// </summary>
    private static PictureLayer[] Lit(string outline, Color color, Matrix3x2 place) =>
    [
        new(outline, color) { Blur = 6, Transform = place },
        new(outline, Color.Lerp(color, Color.White, 0.25f)) { Transform = place },
    ];
}
