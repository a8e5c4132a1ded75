using System.Reflection;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;
using Vorhaven.Game.Framework;

namespace Vorhaven.Content.Pictures;

/// <summary>Registers, finds and composes the pictures under "Textures/UI/".</summary>
public static class Icons
{
    public const string Folder = "Textures/UI/";

    private const string TableSuffix = ".PNG";

    public static readonly Picture Money = Symbols.Coin.Tinted(Theme.Money);
    public static readonly Picture Crystal = Symbols.Crystal.Tinted(Theme.Crystal);

    /// <summary>For a content pack. The name may be written as the tables write it, ending in ".PNG".</summary>
    public static void Add(string name, Picture picture) => Assets.Register(PathOf(name), () => picture, keep: true);

    public static Picture Get(string name) => Assets.Require<Picture>(PathOf(name));

    public static Picture Compose(IEnumerable<PictureLayer> layers) => new(Symbol.IconSize, Symbol.IconSize, [.. layers]);

    /// <summary>With a small sign in its bottom right corner: "up" on a stat, a star on an evolved weapon.</summary>
    public static Picture Marked(this Picture picture, Symbol mark, Color color) =>
        picture.Cornered(color, centre => mark.Layers(color, 24, centre));

    /// <summary>With a numeral or a letter or two in its bottom right corner.</summary>
    public static Picture Marked(this Picture picture, string text, Color color) =>
        picture.Cornered(color, centre => [Lettering(text, color, text.Length > 2 ? 17 : 22, centre)]);

    /// <summary>A line of text as a layer.</summary>
    public static PictureLayer Lettering(string text, Ink ink, float size, Vector2 centre) =>
        new(text, ink) { TextSize = size, Transform = Matrix3x2.CreateTranslation(centre) };

    /// <summary>The glyph of a gamepad button: A, B, X, Y, LB, RB, LT, RT, Start, Select or Move.</summary>
    public static Picture Pad(string button) => Get("Gamepad/" + button);

    private static string PathOf(string name) =>
        Folder + (name.EndsWith(TableSuffix, StringComparison.Ordinal) ? name[..^TableSuffix.Length] : name);

    private static Picture Cornered(this Picture picture, Color color, Func<Vector2, IEnumerable<PictureLayer>> content)
    {
        var centre = picture.Size - new Vector2(20);
        var disc = Paths.Circle(centre.X, centre.Y, 18);
        return new Picture(picture.Size.X, picture.Size.Y,
            [.. picture.Layers, new(disc, Theme.Night), new(disc, color) { StrokeWidth = 2 }, .. content(centre)]);
    }
}

/// <summary>Every symbol as "Symbol/&lt;name&gt;", and the gamepad's buttons.</summary>
public sealed class SymbolPictures : IContentPack
{
    private const string Bumper = "M6 74V42Q6 22 28 22H68Q90 22 90 42V74Z";
    private const string Trigger = "M14 86V40Q14 10 48 10Q82 10 82 40V86Z";

    private static readonly string Disc = Paths.Circle(48, 48, 42);
    private static readonly Vector2 Middle = new(48);

    public void Register()
    {
        foreach (var field in typeof(Symbols).GetFields(BindingFlags.Public | BindingFlags.Static))
            Icons.Add("Symbol/" + field.Name, (Symbol)field.GetValue(null)!);
        foreach (var (name, color) in new[] { ("A", Theme.Experience), ("B", Theme.Danger), ("X", Theme.Accent), ("Y", Theme.Money) })
            AddButton(name, Disc, color, [Icons.Lettering(name, color, 52, Middle)]);
        foreach (var name in new[] { "LB", "RB", "LT", "RT" })
            AddButton(name, name[1] == 'B' ? Bumper : Trigger, Theme.Steel,
                [Icons.Lettering(name, Theme.Text, 38, Middle + Vector2.UnitY * 2)]);
        foreach (var (name, symbol) in new[] { ("Start", Symbols.Menu), ("Select", Symbols.Copy), ("Move", Symbols.Move) })
            AddButton(name, Disc, Theme.Steel, symbol.Layers(Theme.Text, 50));
        Assets.Register("GamepadIcon", () => new GamepadIcon
        {
            switchStyle = new TIconStyle
            {
                A = Icons.Pad("A"), B = Icons.Pad("B"), X = Icons.Pad("X"), Y = Icons.Pad("Y"),
                LB = Icons.Pad("LB"), RB = Icons.Pad("RB"), LT = Icons.Pad("LT"), RT = Icons.Pad("RT"),
            },
        });
    }

    private static void AddButton(string name, string outline, Color rim, IEnumerable<PictureLayer> face) =>
        Icons.Add("Gamepad/" + name, Icons.Compose([new(outline, Theme.Night), new(outline, rim) { StrokeWidth = 6 }, .. face]));
}
