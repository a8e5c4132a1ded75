/*
 * Draws the portraits of eleven armours and fourteen round skill icons from vector paths, and adds
 * each under the picture path it is looked up by. Portrait stacks plates shared by all the armours
 * with a crest, visor, emblem and two colours of its own. Skill puts a symbol on a coloured badge.
 * All paths use one grid, 24 units wide and high, with y running downwards, so parts fit together
 * by their coordinates.
 */
using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Heroes;

/// <summary>The armours' portraits, and the icons of their skills and of the mecha's.</summary>
public sealed class HeroIcons : IContentPack
{
    private const string Shoulders = "M1 24 L1.6 19.4 L4.6 16.6 L9 16 H15 L19.4 16.6 L22.4 19.4 L23 24 Z";
    /// <summary>
    /// The outer edge repeats the first and last points of Shoulders, so the trim lies exactly on
    /// the shell. Change the two paths together.
    /// </summary>
    private const string Pauldrons = "M1 24 L1.6 19.4 L4.6 16.6 L7.4 16.2 L6.6 24 Z M23 24 L22.4 19.4 L19.4 16.6 L16.6 16.2 L17.4 24 Z";
    private const string Helmet = "M9.4 4 H14.6 L17.2 6.6 L17.6 12.6 L14.6 17.4 H9.4 L6.4 12.6 L6.8 6.6 Z";
    /// <summary>
    /// Reaches up behind the chin of the helmet, which ends at 17.4 and is drawn later, so just the
    /// lower part shows.
    /// </summary>
    private const string Collar = "M8 15 H16 L15 18.6 H9 Z";
    private const string Vent = "M10.2 14.4 H10.8 V16.4 H10.2 Z M11.7 14.4 H12.3 V16.8 H11.7 Z M13.2 14.4 H13.8 V16.4 H13.2 Z";

    /// <summary>
    /// The four visors keep within x 7.2 to 16.8 and end by y 13.4, which leaves them inside the
    /// helmet and above the vent at 14.4.
    /// </summary>
    private const string Slit = "M7.6 9 H16.4 L15.8 11.8 H8.2 Z";
    private const string Dome = "M9.8 6.6 H14.2 L16.2 8.6 V11.4 L14.2 13.2 H9.8 L7.8 11.4 V8.6 Z";
    private const string Swept = "M7.2 8 L12 9.8 L16.8 8 L16 11.2 L12 13 L8 11.2 Z";
    private const string Tee = "M7.6 8.8 H16.4 V10.8 H13 V13.4 H11 V10.8 H7.6 Z";

    public void Register()
    {
        // The arguments are number, shell colour, trim colour, visor, emblem and crest. Visors
        // repeat between armours, so the crest and the emblem are what tell them apart. The number
        // goes into the path, so rows may be reordered but not renumbered freely.
        Portrait(1, 0xE4EAF0, 0x3478D0, Slit, Symbols.Bullets, "M11 2.6 H13 L13.4 7.6 H10.6 Z");
        Portrait(2, 0xE4EAF0, 0xF0B428, Dome, Symbols.Magnet, "M5 6.8 L9 2.8 H15 L19 6.8 Z");
        Portrait(3, 0xCFE8F7, 0x4A78C8, Swept, Symbols.Snowflake, "M7 7 L5.6 1.6 L9.8 4.6 L12 0.6 L14.2 4.6 L18.4 1.6 L17 7 L12 5.6 Z");
        Portrait(4, 0xE4EAF0, 0xE8762C, Dome, Symbols.Mecha, "M4.6 8 H7 V13.4 H4.6 Z M17 8 H19.4 V13.4 H17 Z M18.4 1.6 H19.2 V8 H18.4 Z");
        Portrait(5, 0xB9C6D4, 0x24508F, Tee, Symbols.Shield, "M8.6 3 H15.4 L17.8 7.6 H6.2 Z M3.4 11.6 L6 11 L8.6 17 H3 Z M20.6 11.6 L18 11 L15.4 17 H21 Z");
        Portrait(6, 0xC9CBE8, 0x6A54D0, Dome, Symbols.Vortex, "M4 7 A8.4 8.4 0 0 1 20 7 L18.8 7.4 A7.2 7.2 0 0 0 5.2 7.4 Z");
        Portrait(7, 0xE4EAF0, 0xD8403A, Swept, Symbols.Wing, "M11.2 3.4 H12.8 L12 8.6 Z M6.8 11 L2.4 4.6 L7 7 Z M17.2 11 L21.6 4.6 L17 7 Z");
        Portrait(8, 0x5C98E0, 0xE4EAF0, Tee, Symbols.Bolt, "M7 9 L3.6 6.4 L5 5.6 L3 1 L7.6 5.4 Z M17 9 L20.4 6.4 L19 5.6 L21 1 L16.4 5.4 Z");
        Portrait(9, 0xDCE2D8, 0xD8C030, Slit, Symbols.Nuclear, "M4.8 12.6 L8 11.8 L10 16 L6.6 17 Z M19.2 12.6 L16 11.8 L14 16 L17.4 17 Z M9.4 3.4 H14.6 V6 H9.4 Z");
        Portrait(10, 0xE4EAF0, 0x1FA898, Swept, Symbols.Bee, "M9 5 L6.6 2.6 H3 V1.6 H9.4 L10.4 4.4 Z M15 5 L17.4 2.6 H21 V1.6 H14.6 L13.6 4.4 Z");
        Portrait(11, 0x66789A, 0xE4EAF0, Swept, Symbols.Shuriken, "M7 7.6 L7.4 0.8 L10.4 4.4 Z M17 7.6 L16.6 0.8 L13.6 4.4 Z");

        // The id goes into the path letter for letter: Dash becomes Icon/Skills/T_Icon_Dash.PNG.
        // Respelling an id moves the picture to another path.
        Skill("Dash", Symbols.Dash, Theme.Accent);
        Skill("Overload", Symbols.Gauge, Theme.Fire);
        Skill("KeshVacuum", Symbols.Magnet, Theme.Crystal);
        Skill("IceRing", Symbols.Snowflake, Theme.Ice);
        Skill("MechaPower", Symbols.Mecha, Theme.Energy);
        Skill("PowerShock", Symbols.Waves, Theme.Experience);
        Skill("SmallBlackHole", Symbols.Vortex, Theme.Crystal);
        Skill("Escape", Symbols.Hologram, Theme.Accent);
        Skill("ElecticShield", Symbols.Bolt, Theme.Shock);
        Skill("Nuke", Symbols.Nuclear, Theme.Warning);

        Skill("TwinCannon", Symbols.Minigun, Theme.Accent);
        Skill("BurstLauncher", Symbols.Explosion, Theme.Warning);
        Skill("RocketLauncher", Symbols.Missile, Theme.Fire);
        Skill("WarStomp", Symbols.Boot, Theme.Energy);
    }

    private static void Skill(string id, Symbol symbol, Color color) =>
        Icons.Add($"Icon/Skills/T_Icon_{id}.PNG", symbol.Badge(color, BadgeShape.Round));

    /// <summary>
    /// Later layers cover earlier ones, so the order matters. The shoulders share the helmet's
    /// colour but are darkened to 0.62, which lets the helmet stand out. The visor is drawn twice,
    /// first dark with a stroke that leaves a rim, then glowing on top. The emblem comes last and
    /// nothing hides it.
    /// </summary>
    private static void Portrait(int number, uint shell, uint trim, string visor, Symbol emblem, string crest) =>
        Icons.Add($"Home/PowerArmor/Icon/T_Armor{number}.PNG", Icons.Compose([
            .. Plate(Shoulders, Color.Hex(shell).Scaled(0.62f)),
            .. Plate(Pauldrons, Color.Hex(trim)),
            .. Plate(Collar, Theme.Night),
            .. Plate(Helmet, Color.Hex(shell)),
            .. Plate(crest, Color.Hex(trim)),
            .. Plate(Vent, Theme.Night),
            .. new Symbol(visor, visor, StrokeWidth: 1).Layers(Theme.Night, Symbol.IconSize),
            .. new Symbol(visor).Glowing(Theme.Accent, Symbol.IconSize),
            .. emblem.Glowing(Color.White, size: 18, centre: new Vector2(48, 85)),
        ]));

    /// <summary>
    /// The shading runs over the height of the whole grid and not of the single plate, so all
    /// plates look lit from one light above. At the bottom edge the shoulders are down to 0.62 *
    /// 0.6, about 0.37 of the shell colour.
    /// </summary>
    private static IEnumerable<PictureLayer> Plate(string path, Color color) =>
        new Symbol(path).Layers(Ink.Vertical(color, color.Scaled(0.6f), 2, Symbol.GridSize), Symbol.IconSize);
}
