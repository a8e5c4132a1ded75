/*
 * Fonts, pictures, batching and widgets are checked by what the engine really paints. Some tests
 * only question the shared fonts and the data files; the others open a GameWindow, put shapes or
 * the widget sampler into the world, step and compare pixels of captured bitmaps. PaintedAlone
 * sets up the simple scenes, with Plates and Squares as grids large enough to fill more than one
 * draw. Screen rectangles count y from the bottom and bitmaps from the top, so each pixel lookup
 * flips y. The typography language is shared state that several tests set before they measure or
 * capture.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Progression;
using Vorhaven.Playtest;

namespace Vorhaven.Tests.Canvas;

public class CanvasWindowTests : WorldTest
{
    public CanvasWindowTests() => GameContent.Install();

    [Fact]
    public void EveryLanguageHasItsGlyphsInEveryWeight()
    {
        // Each character is paired with each weight, so one that is missing in two weights is
        // listed twice.
        var missing = from character in string.Concat(WidgetSampler.LanguageSamples).Distinct()
                      from weight in Enum.GetValues<FontWeight>()
                      where !Fonts.Shared.Has(character, weight)
                      select character;
        Assert.Empty(missing);
        // U+10FFFD is a private use code point. Without this check, a Has that answered yes to
        // everything would pass the test.
        Assert.False(Fonts.Shared.Has(0x10FFFD, FontWeight.Regular));
    }

    // A bar's height is its stroke. The faces of Han and Hangul end at bold, and Hangul is drawn lighter than Han in them, so
    // without help a Korean title would be a fifth lighter than a Latin one.
    [Theory]
    [InlineData("zh-CN", '一')]
    [InlineData("zh-TW", '一')]
    [InlineData("ja", '一')]
    [InlineData("ko", 'ㅡ')]
    public void TitlesAreAsHeavyInEveryScript(string language, char bar)
    {
        float latin = Stroke("en", '-');

        // With a Latin stroke of 10 units, the bar of the other script has to lie between 9 and
        // 11.
        Assert.InRange(Stroke(language, bar) / latin, 0.9f, 1.1f);

        // The language has to be set before the outline is taken, since one character can come
        // from another face in another language. Both glyphs are plain horizontal bars, so the
        // height of the bounds is the thickness of the stroke.
        static float Stroke(string language, char bar)
        {
            Typography.Language = language;
            using var outline = Fonts.Shared.Outline(bar, FontWeight.Display, 100);
            return outline.Bounds.Height;
        }
    }

    [Fact]
    public void EveryLetterOfEveryTranslationHasAGlyph()
    {
        // The pattern takes two capitals and an optional 1, so "AB.json" and "AB1.json" count as
        // translations and other tables in the folder do not.
        var tables = Directory.GetFiles(Path.Combine(Assets.DataFolder, "Config"))
            .Where(path => Regex.IsMatch(Path.GetFileName(path), "^[A-Z]{2}1?[.]json$"))
            .ToList();
        // An exact count keeps the test from passing on an empty list of files. It has to change
        // when a language is added or removed.
        Assert.Equal(22, tables.Count);
        // The strings are read by UTF-16 unit: spaces and control characters need no glyph, and
        // half of a surrogate pair is no character by itself, so these are passed over. Each gap
        // is reported once per file, with its code point in hex.
        var missing = (from path in tables
                       from row in JsonDocument.Parse(File.ReadAllText(path)).RootElement.EnumerateArray()
                       from letter in row.GetProperty("msgstr").GetString()!
                       where letter > ' ' && !char.IsSurrogate(letter) && !Fonts.Shared.Has(letter, FontWeight.Regular)
                       select $"{Path.GetFileName(path)} U+{(int)letter:X4}").Distinct();
        Assert.Empty(missing);
    }

    // "直" and "骨" are written with other strokes in Japan than in China: a switch in the settings redraws them at once.
    [Fact]
    public void HanCharactersTakeTheShapesOfTheLanguageAsSoonAsItIsChosen()
    {
        using var window = new GameWindow(640, 360);
        var settings = UVHGameSetting.Instance;
        settings.SetCulture("zh-CN");
        // The label stays in the world after this capture, so the two later captures show the same
        // label, redrawn after the switch of language.
        using var simplified = PaintedAlone(window, new Label { Text = "直骨", FontSize = 160, Wrap = false });
        settings.SetCulture("ja");
        Step();
        using var japanese = window.Capture();
        settings.SetCulture("zh-CN");
        Step();
        using var again = window.Capture();

        Assert.True(Differing(simplified, japanese) > 200, "Japanese is drawn in the Chinese shapes.");
        // Going back must restore the first picture, which shows that no Japanese shape is kept
        // for the Chinese text.
        Assert.Equal(0, Differing(simplified, again));

        // A running index stands for each pixel: in a picture 640 wide, 1283 is x 3, y 2. Only a
        // difference of more than 64 in red counts, so faint changes at the edges of strokes are
        // ignored.
        static int Differing(SKBitmap one, SKBitmap other) =>
            Enumerable.Range(0, one.Width * one.Height).Count(at =>
                Math.Abs(one.GetPixel(at % one.Width, at / one.Width).Red - other.GetPixel(at % one.Width, at / one.Width).Red) > 64);
    }

    [Fact]
    public void EveryPictureCanBeReadAndShowsSomething()
    {
        // Assert.All is content with an empty list, so the list is checked first.
        Assert.NotEmpty(Assets.Paths<Picture>());
        Assert.All(Assets.Paths<Picture>(), path =>
        {
            using var bitmap = Rasteriser.Render(Assets.Require<Picture>(path), 32, 32);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    [Fact]
    public void RealClicksFlipASwitchPressAButtonAndChangeThePicture()
    {
        using var window = new GameWindow(960, 540);
        var devices = new DevicePoller();
        SceneObject.Create("GameData").Add(Content.Scenes.GameDataContent.Holder());
        var sampler = WidgetSampler.Build().Spawn();
        var toggle = sampler.Search("Off")!.Require<Toggle>();
        Frames(() => true);
        Assert.DoesNotContain(sampler.GetAllInChildren<Label>(), label => label.IsClipped);
        var bounds = toggle.Rect.ScreenBounds;
        // Three quarters across the switch is where the knob is looked for once it is on. The same
        // x and y serve as the place of the click and as the pixel compared before and after.
        var (x, y) = ((int)(bounds.X + bounds.Width * 0.75f), (int)(Screen.Height - bounds.Center.Y));
        using var before = window.Capture();

        var corner = Raylib_cs.Raylib.GetWindowPosition();
        // Press and release are sent apart, each awaited, so that the pressed state is seen as
        // well as the flip.
        Xdotool.Run($"mousemove {corner.X + x} {corner.Y + y} mousedown 1");
        Frames(() => toggle.IsPressed);
        Xdotool.Run("mouseup 1");
        Frames(() => toggle.IsOn);
        Run(0.5f);

        using var after = window.Capture();
        Assert.True(after.GetPixel(x, y).Blue > before.GetPixel(x, y).Blue + 100, "The knob did not light up under the pointer.");
        // At least one call shows that something was drawn; the upper limit fails if the widgets
        // stop sharing draws.
        Assert.InRange(window.DrawCalls, 1, 12);

        var button = sampler.Search("Plain")!.Require<Button>();
        int clicks = 0;
        button.Clicked += () => clicks++;
        var face = button.Rect.ScreenBounds;
        // The pointer still rests on the switch here, so this is the button without hover.
        using var idle = window.Capture();
        Xdotool.Run($"mousemove {corner.X + (int)face.Center.X} {corner.Y + (int)(Screen.Height - face.Center.Y)} mousedown 1");
        Frames(() => button.IsPressed);
        Xdotool.Run("mouseup 1");
        Frames(() => clicks == 1);
        Run(0.5f);
        window.Draw();
        using var hovered = window.Capture();
        var (dim, lit) = (Brightness(idle, face), Brightness(hovered, face));
        Assert.True(lit > dim + 15, $"The button did not light up under the pointer: {dim} before, {lit} after.");

        // The window keeps the last place where it saw the pointer, which must hover nothing once the pointer has left.
        Xdotool.Run("mousemove 0 0");
        Frames(() => !button.IsHovered);

        void Frames(Func<bool> until) => RunUntil(() =>
        {
            window.Draw();
            devices.Poll();
            return until();
        }, withinSeconds: 2);
    }

    [Fact]
    public void AScreenOfMoreCornersThanOneDrawHoldsShowsEveryShape()
    {
        using var window = new GameWindow(1280, 720);
        var grid = new Squares(160, 110);
        using var picture = PaintedAlone(window, grid);

        // 17,600 squares of four corners each are more corners than 16-bit indices reach, so the last ones are drawn from a
        // second part of the buffer.
        var cell = grid.Rect.ScreenBounds.Size / new Vector2(grid.Across, grid.Down);
        // Squares are painted row by row, so square (x, y) has the number y * 160 + x. The first
        // 65,536 corners cover numbers 0 to 16,383: the samples 0, 3397 and 159 lie among them,
        // while 17,440, 17,599 and 16,419 lie beyond.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (37, 21), (159, 0), (0, 109), (159, 109), (99, 102)])
        {
            // A square fills its cell from 0 to 0.8 both ways, so 0.4 falls inside it and 0.9 in
            // the gap.
            var (middle, gap) = (Pixel(x + 0.4f, y + 0.4f), Pixel(x + 0.9f, y + 0.9f));
            Assert.True(middle.Red > 200 && middle.Green < 50, $"Square {x}, {y} is missing: {middle}.");
            Assert.True(gap.Red < 50, $"The gap beside square {x}, {y} is painted: {gap}.");
        }

        // If the grid fills the 1280 by 720 window, a cell is 8 pixels wide and about 6.5 high, so
        // (37.4, 21.4) reads column 299 and row 719 - 140 = 579.
        SKColor Pixel(float across, float up) => picture.GetPixel((int)(across * cell.X), picture.Height - 1 - (int)(up * cell.Y));
    }

    [Fact]
    public void PanelsOfMoreCornersThanOneDrawHoldKeepTheirFillBorderGlowAndCutCorner()
    {
        using var window = new GameWindow(1280, 720);
        var plates = new Plates(24, 12);
        using var picture = PaintedAlone(window, plates);

        // A panel with glow, fill and border has 72 corners, so 288 of them need a second draw; the last ones come in it.
        var (bounds, cells) = (plates.Rect.ScreenBounds, new Vector2(plates.Across, plates.Down));
        var cell = bounds.Size / cells;
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (13, 6), (23, 11)])
        {
            // These are the corners of the panel without its glow, computed as Plates.Paint does:
            // a cell of 53.3 by 60 pixels holds a panel of 32 by 36.
            var (low, high) = (bounds.Min + cell * (new Vector2(x, y) + new Vector2(Plates.Gap)), bounds.Min + cell * (new Vector2(x, y) + new Vector2(1 - Plates.Gap)));
            var middle = (low + high) / 2;
            // Each probe names a spot and the channels that must be strong there. The border is
            // probed 2 pixels inside the edge, the glow 1.5 outside it, and the cut corner where a
            // square corner would still show red.
            foreach (var (what, at, red, green, blue) in (ReadOnlySpan<(string, Vector2, bool, bool, bool)>)[
                ("fill", middle, false, false, true),
                ("border", new(low.X + 2, middle.Y), true, false, false),
                ("glow", new(low.X - 1.5f, middle.Y), false, true, false),
                ("uncut top right corner", new(high.X - 2, high.Y - 2), true, false, false),
                ("cut top left corner", new(low.X + 1.5f, high.Y - 1.5f), false, false, false)])
            {
                var pixel = picture.GetPixel((int)at.X, picture.Height - 1 - (int)at.Y);
                // All three channels have to match, so a colour that does not belong there fails
                // as surely as a missing one.
                Assert.True((pixel.Red > 150, pixel.Green > 60, pixel.Blue > 150) == (red, green, blue), $"The {what} of panel {x}, {y} is {pixel}.");
            }
        }
    }

    /// <summary>The window's picture with nothing on the screen but these shapes.</summary>
    private SKBitmap PaintedAlone(GameWindow window, Component shapes)
    {
        // The shapes stay spawned, so the picture holds them alone only if nothing else was put on
        // the screen before. The caller owns the returned bitmap.
        new SceneObject("Canvas").With(new CanvasRoot()).With(new SceneObject("Shapes").With(shapes)).Spawn();
        Step();
        return window.Capture();
    }

    /// <summary>A blue panel with a red border and a green glow in each cell of a grid.</summary>
    private sealed class Plates : Panel
    {
        /// <summary>
        /// The share of a cell left free on each side, so a panel takes 1 - 2 * 0.2 = 0.6 of it.
        /// </summary>
        public const float Gap = 0.2f;

        public Plates(int across, int down)
        {
            (Across, Down) = (across, down);
            (Color, BorderColor, BorderWidth, GlowColor, GlowWidth, Cut) = (new(0, 0, 1), new(1, 0, 0), 6, new(0, 1, 0), 9, 15);
        }

        public int Across { get; }
        public int Down { get; }

        /// <summary>
        /// One component paints the whole grid by calling the panel's own painting once per cell,
        /// which puts all the corners into the same painter. The top row comes last, and the test
        /// relies on that order.
        /// </summary>
        protected override void Paint(Painter painter, Rect area)
        {
            var cell = area.Size / new Vector2(Across, Down);
            for (var y = 0; y < Down; y++)
            {
                for (var x = 0; x < Across; x++)
                {
                    var low = area.Min + cell * (new Vector2(x, y) + new Vector2(Gap));
                    base.Paint(painter, new Rect(low.X, low.Y, cell.X * (1 - 2 * Gap), cell.Y * (1 - 2 * Gap)));
                }
            }
        }
    }

    /// <summary>A grid of red squares, each four fifths of its cell.</summary>
    private sealed class Squares(int across, int down) : Graphic
    {
        public int Across => across;
        public int Down => down;

        protected override void Paint(Painter painter, Rect area)
        {
            var cell = area.Size / new Vector2(across, down);
            var red = new Color(1, 0, 0);
            for (var y = 0; y < down; y++)
            {
                for (var x = 0; x < across; x++)
                {
                    var low = area.Min + cell * new Vector2(x, y);
                    var high = low + cell * 0.8f;
                    // The corners go round the square from the lower left by way of the upper
                    // left, with one colour for each.
                    painter.Fan([low, new(low.X, high.Y), high, new(high.X, low.Y)], [red, red, red, red]);
                }
            }
        }
    }

    /// <summary>
    /// The mean of red, green and blue over the area, from 0 to 255. The area counts y from the
    /// bottom: with a picture 540 high and a Max.Y of 200, reading starts at row 340. An area that
    /// covers no pixel gives NaN, which fails any comparison.
    /// </summary>
    private static float Brightness(SKBitmap picture, Rect area)
    {
        long sum = 0;
        int top = picture.Height - (int)area.Max.Y, count = 0;
        for (int y = top; y < top + (int)area.Height; y++)
            for (int x = (int)area.X; x < (int)area.Max.X; x++, count++)
                sum += picture.GetPixel(x, y).Red + picture.GetPixel(x, y).Green + picture.GetPixel(x, y).Blue;
        return sum / (3f * count);
    }
}
