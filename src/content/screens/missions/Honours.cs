/*
 * Registers the rank badges and the achievement icons. Register goes through the rank colours, the
 * achievement families, the biomes and the evolved bits, building each key from a name and
 * sometimes a grade. Rank badges are composed by Badge at once, while Achievement passes on a
 * delegate, so those icons are only drawn when asked for. The keys are put together from strings
 * here, so a changed family name, biome ID or bit name changes the key as well.
 */
using Vorhaven.Content.Frontend;
using Vorhaven.Content.Pictures;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Screens;

/// <summary>The large badges of the six rank tiers, and the icons of the achievements.</summary>
public sealed class Honours : IContentPack
{
    /// <summary>
    /// The paths below are written in absolute numbers for this size, with x = 150 as the axis, so
    /// changing it alone would not scale the badge.
    /// </summary>
    private const float BadgeSize = 300;
    private const string Shield = "M150 34L226 60V160Q226 206 150 250Q74 206 74 160V60Z";
    private const string Field = "M150 48L213 70V159Q213 197 150 235Q87 197 87 159V70Z";
    private const string Ribbon = "M84 230H216L230 250L216 271H84L70 250Z";

    /// <summary>
    /// One entry per rank colour, in the same order, as Badge looks it up by tier. The null selects
    /// the plain chevron of the lowest tier.
    /// </summary>
    private static readonly Symbol?[] Crests = [null, Symbols.Sword, Symbols.Helmet, Symbols.Dropship, Symbols.HornedSkull,
        Symbols.Crown];

    /// <summary>By an achievement's key, less the digit of its grade.</summary>
    private static readonly (string Family, Symbol Sign, Color Color, int Grades)[] Families =
    [
        ("Exterminator", Symbols.Bug, Theme.Danger, 3), ("Firepower", Symbols.Bullets, Theme.Fire, 3),
        ("GiantSlayer", Symbols.HornedSkull, Theme.Danger, 3), ("Prospector", Symbols.Crystal, Theme.Crystal, 2),
        ("Tycoon", Symbols.Coins, Theme.Money, 2), ("Quartermaster", Symbols.Airdrop, Theme.Accent, 2),
        ("Survivor", Symbols.Heart, Theme.Experience, 2), ("TreasureHunter", Symbols.Crate, Theme.Money, 0),
        ("Gravedigger", Symbols.Skull, Theme.Steel, 0), ("MechaPilot", Symbols.Mecha, Theme.Warning, 0),
        ("Daredevil", Symbols.Warning, Theme.Warning, 2), ("Massacre", Symbols.Claws, Theme.Danger, 0),
        ("Ascendant", Symbols.Upgrade, Theme.Experience, 0), ("Unscathed", Symbols.Shield, Theme.Ice, 0),
        ("Marksman", Symbols.Crosshair, Theme.Warning, 0), ("Marathon", Symbols.Infinite, Theme.Crystal, 0),
        ("Evolutionist", Symbols.Helix, Theme.Energy, 3), ("Contractor", Symbols.Clipboard, Theme.Accent, 2),
        ("Promotion", Symbols.Rank, Theme.Money, 3), ("Armoury", Symbols.Rifle, Theme.Steel, 2),
        ("Wardrobe", Symbols.Armour, Theme.Accent, 2), ("Swarmkeeper", Symbols.Drone, Theme.Shock, 0),
        ("Circuitry", Symbols.Chip, Theme.Experience, 0),
    ];

    /// <summary>
    /// Each name serves twice: as the end of the achievement key, as in EvolveBee, and as the end
    /// of the bit's icon path.
    /// </summary>
    private static readonly string[] EvolvedBits =
        ["CloseInGun", "DamageField", "PortableShield", "FloatingLaserCannon", "MiniMissile", "HaloWheel", "FlyKnife", "Bee"];

    public void Register()
    {
        // Tiers count from 0 but keys from 1, so tier 0 becomes T_Big_Level1.
        foreach (var (tier, color) in FrontendPictures.RankColors.Index())
            Icons.Add($"Home/Task/T_Big_Level{tier + 1}", Badge(tier, color));

        foreach (var (family, sign, color, grades) in Families)
        {
            var medal = sign.Badge(color, BadgeShape.Round);
            // A family without grades gets one icon under its bare name, and the loop below then
            // runs zero times. With 3 grades the keys end in 1 to 3 and carry I, II and III;
            // repeating the letter gives proper numerals only up to 3.
            if (grades == 0)
                Achievement(family, () => medal);
            foreach (int grade in Enumerable.Range(1, grades))
                Achievement(family + grade, () => medal.Marked(new string('I', grade), color));
        }

        foreach (var biome in Biome.All)
        {
            var medal = biome.Sign.Badge(biome.Accent, BadgeShape.Round);
            Achievement("Explore" + biome.ID, () => medal.Marked(Symbols.Map, biome.Accent));
            Achievement("Conquer" + biome.ID, () => medal.Marked(Symbols.Crown, Theme.Money));
        }

        // The bit's icon is fetched inside the delegate, so it need not be registered yet when
        // Register runs.
        foreach (string bit in EvolvedBits)
            Achievement("Evolve" + bit, () => Icons.Get("Icon/Bits/T_" + bit).Marked(Symbols.Helix, Theme.Energy));
    }

    private static void Achievement(string key, Func<Picture> draw) =>
        Assets.Register($"{Icons.Folder}Home/Mission/Achievement/Icon/{key}", draw, keep: true);

    /// <summary>A shield that gains a pair of feathers with each tier.</summary>
    private static Picture Badge(int tier, Color color)
    {
        var middle = new Vector2(BadgeSize / 2);
        var metal = Ink.Vertical(Color.Lerp(color, Color.White, 0.75f), color.Scaled(0.7f), 30, 260);
        // Mirrors around x = 150, so the feathers need describing for the right side only.
        var mirror = Matrix3x2.CreateScale(-1, 1, middle);
        // Tier 0 has one feather a side, tier 5 six. Each starts 22 lower than the last and is
        // shorter and flatter: the first runs 74 out and 44 up, the sixth 39 out and 24 up.
        var wing = Enumerable.Range(0, tier + 1)
            .Select(i => new PictureLayer($"M220 {88 + i * 22}l{74 - i * 7} {i * 4 - 44}l-8 26L220 {106 + i * 22}Z", metal));
        // Tiers with a symbol get it glowing above a ribbon, whose path is used twice, filled dark
        // and then outlined in metal. Tier 0 gets a chevron and no ribbon.
        PictureLayer[] crest = Crests[tier] is { } sign
            ? [.. sign.Glowing(color, 104, new Vector2(150, 134)), new(Ribbon, Theme.Night), new(Ribbon, metal) { StrokeWidth = 3 }]
            : [new("M112 168l38 22l38-22v14l-38 22l-38-22Z", metal)];
        // Layers go from back to front. The wings precede the shield, so its straight side at x =
        // 226 hides the feather roots at 220.
        return new Picture(BadgeSize, BadgeSize,
        [
            new(Paths.Circle(150, 150, 150), Ink.Radial(color.WithAlpha(0.4f), color.WithAlpha(0), middle, 150)),
            .. wing,
            .. wing.Select(feather => feather with { Transform = mirror }),
            new(Shield, metal),
            new(Field, Ink.Vertical(Color.Lerp(Theme.Night, color, 0.4f), Theme.Night, 48, 235)),
            .. crest,
        ]);
    }
}
