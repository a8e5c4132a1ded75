/*
 * Builds layered chip pictures and registers five of them as icons for the home screens. Draw
 * stacks pins, package body, coloured rim, die and a glowing sign, and takes just the sign and its
 * colour. Register gives the results fixed icon names, while ChipPage calls Draw directly for its
 * chip types.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <summary>Draws chips: a package with pins on all sides and a glowing sign on its die.</summary>
public sealed class ChipArt : IContentPack
{
    private const string Package = "M22 12H84V74L74 84H12V22Z", Rim = "M24 16H80V72L72 80H16V24Z", Die = "M25 18H78V71L71 78H18V25Z";

    /// <summary>
    /// Five steps put pins at 26, 36, 46, 56 and 66 on each side. A top pin spans y 4 to 13, one
    /// unit past the package edge at 12, so no gap shows.
    /// </summary>
    private static readonly string Pins = string.Concat(Enumerable.Range(0, 5).Select(i => 26 + i * 10)
        .Select(at => $"M{at} 4h4v9h-4ZM{at} 83h4v9h-4ZM4 {at}h9v4h-9ZM83 {at}h9v4h-9Z"));

    public static Picture Draw(Symbol sign, Color color) => Icons.Compose([
        new PictureLayer(Pins, Theme.Steel),
        new PictureLayer(Package, Ink.Vertical(Color.Hex(0x46586F), Color.Hex(0x1C2738), 12, 84)),
        new PictureLayer(Rim, color),
        new PictureLayer(Die, Ink.Vertical(Color.Lerp(Theme.Night, color, 0.32f), Theme.Night, 18, 78)),
        .. sign.Glowing(color, 42),
    ]);

    public void Register()
    {
        Icons.Add("Home/T_Icon_Chip1", Draw(Symbols.Fist, Theme.Fire));
        Icons.Add("Home/T_Icon_Chip2", Draw(Symbols.Rifle, Theme.Fire));
        Icons.Add("Home/T_Icon_Chip3", Draw(Symbols.Core, Theme.Accent));
        Icons.Add("Home/T_Icon_Chip4", Draw(Symbols.Drone, Theme.Fire));
        Icons.Add("Home/T_Icon_Chip5", Draw(Symbols.BrokenShield, Theme.Danger));
    }
}
