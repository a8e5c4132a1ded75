using Vorhaven.Content.Models;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Scenes;

/// <summary>One of the four lights in which an area is seen.</summary>
/// <param name="Height">The sun's degrees above the horizon.</param>
/// <param name="Heading">The way its light travels, in degrees from +z.</param>
internal sealed record Daylight(float Height, float Heading, Paint Sun, float Strength, Paint Sky, Paint Rim, Paint Fog)
{
    /// <summary>Day, sunset, night and overcast: the order of a level's period.</summary>
    public static readonly Daylight[] Periods = [
        new(56, 62, Sun: 0xFFF4DE, 1.1f, Sky: 0x8F9EBC, Rim: 0x9EBCE6, Fog: 0x8298AC) { Shadow = 0.85f },
        new(27, -72, Sun: 0xFFC48E, 1.6f, Sky: 0x868AB4, Rim: 0xFFB48C, Fog: 0x8A5658) { Shadow = 0.9f },
        new(52, -50, Sun: 0x9FBAF8, 0.55f, Sky: 0x5C6C92, Rim: 0x7FA2F0, Fog: 0x0A1226) { Shadow = 0.8f, RimStrength = 0.9f, HazeShare = 0.12f },
        new(68, 30, Sun: 0xD8E2EC, 0.5f, Sky: 0xACB6C2, Rim: 0xAAB8C8, Fog: 0x626C78) { Shadow = 0.75f, FogStart = 15, FogEnd = 80 },
    ];

    private const int SunsetPeriod = 1;

    private float Shadow { get; init; }

    private float RimStrength { get; init; } = 0.6f;

    private float HazeShare { get; init; } = 0.55f;

    private float FogStart { get; init; } = 22;

    private float FogEnd { get; init; } = 110;

    public static Daylight Of(Land land, int period) => (period == SunsetPeriod ? land.Sunset : null) ?? Periods[period];

    public Atmosphere Over(Land land) => new()
    {
        SunDirection = Rotations.FromAngles(Height, Heading, 0).Rotate(Vector3.UnitZ),
        SunColor = Sun.Color,
        SunIntensity = Strength,
        ShadowStrength = Shadow,
        SkyLight = Sky.Color,
        GroundLight = Sky.Shade(0.6).Mix(land.Haze, 0.4).Color,
        RimColor = Rim.Color,
        RimIntensity = RimStrength,
        FogColor = Fog.Mix(land.Haze, HazeShare).Color,
        FogStart = FogStart,
        FogEnd = FogEnd,
    };
}
