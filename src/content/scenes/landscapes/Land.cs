using Vorhaven.Content.Models;

namespace Vorhaven.Content.Scenes;

/// <summary>Draws one plant, stone or obstacle about the origin, a little different each time.</summary>
internal delegate void Sketch(ModelBuilder m, Random random);

/// <summary>
/// Something strewn over the ground: so many tries to a tile, kept where the soil's number is within the range. Small things
/// strewn thickly are <paramref name="Thinned"/>: the cheapest quality keeps only one in four.
/// </summary>
internal sealed record Scatter(Sketch Sketch, double Tries, int FirstSoil = 0, int LastSoil = int.MaxValue, bool Thinned = false);

/// <summary>What one area is made of.</summary>
internal sealed record Land(string Name)
{
    /// <summary>The ground's paints from its hollows to its rises. They lie in patches, like the bands of a contour map.</summary>
    public required Paint[] Soils { get; init; }

    /// <summary>A second pattern across the soils: ripples, drifts or cracks. It must repeat with the ground.</summary>
    public required Func<Vector2, float> Pattern { get; init; }

    /// <summary>What the pattern does to the soil's paint where its value is within a range; in rising order.</summary>
    public required (float From, float To, Func<Paint, Paint> Repaint)[] Markings { get; init; }

    /// <summary>How hilly the ground is lit. It is flat all the same.</summary>
    public float Relief { get; init; } = 1;

    public required Scatter[] Scatter { get; init; }

    /// <summary>Each stands on a circle of diameter 1.</summary>
    public required Sketch[] Obstacles { get; init; }

    /// <summary>Tints the fog and the light that comes back from the ground.</summary>
    public required Paint Haze { get; init; }

    /// <summary>Its own evening light, where the usual one would give the ground the enemies' colour.</summary>
    public Daylight? Sunset { get; init; }

    /// <summary>What drifts through the air, and how fast: spores, dust, snow or embers.</summary>
    public required (Paint Paint, Vector3 Velocity, float Rate) Motes { get; init; }
}
