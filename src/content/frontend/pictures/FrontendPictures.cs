using Vorhaven.Content.Pictures;
using Vorhaven.Content.Screens;
using Vorhaven.Engine;
using Vorhaven.Engine.Canvas;

namespace Vorhaven.Content.Frontend;

/// <summary>The pictures of the profiles, the credits and the battle styles.</summary>
public sealed class FrontendPictures : IContentPack
{
    private const float StyleWidth = 640, StyleHeight = 280;

    internal static readonly Color[] RankColors =
        [Color.Hex(0xD09A6A), Theme.Steel, Theme.Accent, Theme.Crystal, Theme.Money, Theme.Danger];

    private static readonly (Color Color, Symbol Sign)[] Armors =
    [
        (Theme.Accent, Symbols.Rifle), (Theme.Money, Symbols.Magnet), (Theme.Ice, Symbols.Snowflake), (Theme.Warning, Symbols.Mecha),
        (Theme.Steel, Symbols.Shield), (Theme.Crystal, Symbols.Vortex), (Theme.Danger, Symbols.Dash), (Theme.Shock, Symbols.Bolt),
        (Theme.Experience, Symbols.Nuclear), (Theme.Fire, Symbols.Drone), (Theme.Energy, Symbols.Knife),
    ];

    private static readonly Vector2 Hero = new(170, 150);

    private static readonly Vector2[] Swarm =
        [new(400, 70), new(500, 140), new(380, 215), new(575, 60), new(590, 215), new(480, 245), new(60, 60), new(275, 38)];

    public void Register()
    {
        Icons.Add("MainScene/Logotype", Logotype.Name);
        Icons.Add("MainScene/Emblem", Logotype.Emblem);
        foreach (var (tier, color) in RankColors.Index())
            Icons.Add($"Home/PlayerLevel/T_PC_LV{tier + 1}", RankBadge(tier, color));
        foreach (var (index, (color, sign)) in Armors.Index())
            Icons.Add($"MainScene/LoadGame/T_Armor{index + 1}", Symbols.Helmet.Badge(color, BadgeShape.Hexagon).Marked(sign, color));

        Icons.Add("BattleStyle/T_Style1", Skirmish(Theme.Accent, Swarm[..3], Symbols.Area));
        Icons.Add("BattleStyle/T_Style2", Skirmish(Theme.Warning, [Swarm[1]], Symbols.Crosshair));
        Icons.Add("BattleStyle/Tex_skill_88", Symbols.Radar.Badge(Theme.Accent, BadgeShape.Hexagon));
        Icons.Add("BattleStyle/Tex_skill_87", Symbols.Crosshair.Badge(Theme.Warning, BadgeShape.Hexagon));
    }

    /// <summary>A shield with one to three chevrons, which the upper three tiers wear under a star.</summary>
    private static Picture RankBadge(int tier, Color color)
    {
        const string shield = "M48 3L86 15V58L48 93L10 58V15Z";
        bool starred = tier >= 3;
        int chevrons = tier % 3 + 1;
        float top = (starred ? 46 : 36) - chevrons * 4;
        var metal = Ink.Vertical(Color.Lerp(color, Color.White, 0.7f), color, 14, 76);
        return Icons.Compose(
        [
            new(shield, Ink.Vertical(Color.Lerp(Theme.Night, color, 0.35f), Theme.Night, 0, 96)),
            new(shield, metal) { StrokeWidth = 3.5f },
            .. Enumerable.Range(0, chevrons).Select(i => new PictureLayer($"M27 {top + i * 12}l21 13l21-13v8l-21 13l-21-13Z", metal)),
            .. starred ? [new PictureLayer(Paths.Star(48, 27, 13, 5.5, 5), metal)] : Array.Empty<PictureLayer>(),
        ]);
    }

    /// <summary>The hero seen on a scope, firing at the marked ones of a swarm.</summary>
    private static Picture Skirmish(Color color, Vector2[] targets, Symbol sight)
    {
        string frame = Paths.Bar(0, 0, StyleWidth, StyleHeight);
        string shots = string.Concat(targets.Select(target =>
        {
            var (from, to) = (Vector2.Lerp(Hero, target, 0.22f), Vector2.Lerp(Hero, target, 0.86f));
            return $"M{from.X} {from.Y}L{to.X} {to.Y}";
        }));
        return new Picture(StyleWidth, StyleHeight,
        [
            new(frame, Ink.Radial(Color.Lerp(Theme.Night, color, 0.3f), Theme.Night, Hero, 480)),
            .. Enumerable.Range(1, 5).Select(i =>
                new PictureLayer(Paths.Circle(Hero.X, Hero.Y, i * 85), color.WithAlpha(0.16f)) { StrokeWidth = 1.5f }),
            new(shots, color) { StrokeWidth = 9, Blur = 5 },
            new(shots, Color.White) { StrokeWidth = 2.5f },
            .. Swarm.SelectMany(at => Symbols.Bug.Turned(float.RadiansToDegrees(MathF.Atan2(Hero.X - at.X, at.Y - Hero.Y)))
                .Layers(Theme.Danger.WithAlpha(targets.Contains(at) ? 1 : 0.5f), 48, at)),
            .. targets.SelectMany(at => (sight with { Filled = "", Soft = "", StrokeWidth = 1 }).Glowing(color, 92, at)),
            .. Symbols.Helmet.Glowing(Theme.Accent, 96, Hero),
        ]);
    }
}
