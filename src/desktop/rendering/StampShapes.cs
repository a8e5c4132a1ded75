/*
 * Computes the stamps' pictures from formulas, one point at a time, for StampAtlas.PaintCell. At
 * turns the point into a radius, an angle and mirrored or lengthwise distances, then picks the
 * stamp's formula, which is built from a few shared falloffs, soft edges and hashed noise. Nothing
 * is stored between calls and equal arguments give equal results, so the atlas can paint stamps in
 * parallel. Cover may exceed 1, as PaintCell clamps it, and points reach slightly beyond 1 because
 * of its overscan.
 */
using Vorhaven.Engine.Rendering;
using static System.MathF;

namespace Vorhaven.Desktop;

/// <summary>
/// The stamps as functions of a point from -1 to 1. Each gives how much it covers and a tone: below 1 shades the colour,
/// from 1 to 2 heats it towards white.
/// </summary>
internal static class StampShapes
{
    /// <summary>
    /// The width of the soft rim that Inside draws. A full-size cell has about 118 pixels to a
    /// unit, so this is some 2.4 pixels.
    /// </summary>
    private const float Crisp = 0.02f;

    public static (float Cover, float Tone) At(Stamp stamp, Vector2 p)
    {
        var r = p.Length();
        // X comes first, so the angle is 0 along +Y and grows towards +X.
        var angle = Atan2(p.X, p.Y);
        var (x, y) = (Abs(p.X), Abs(p.Y));
        var along = Math.Clamp(p.Y / 2 + 0.5f, 0, 1);
        // A stamp without a case of its own becomes a Splat seeded with its number, so renumbering
        // the enum would change its outline.
        return stamp switch
        {
            Stamp.Glow => (Pow(Fall(r), 2.6f), 1 + Bell(r, 0.2f)),
            Stamp.Spark => (Step(0.9f, 0.3f, r), 1 + Bell(r, 0.3f) * 0.7f),
            Stamp.Star => Hot(Pow(Fall(Pow(x, 0.55f) + Pow(y, 0.55f)), 1.2f) * 2 + Pow(Fall(r), 4) * 0.5f),
            Stamp.Burst => Hot(Pow(Fall(r / (0.3f + 0.7f * Pow(Around(angle, 4.5f, 3), 1.6f))), 1.1f) * 1.3f),
            Stamp.Smoke => Puff(p, r),
            Stamp.Mist => (Pow(Fall(r), 1.5f) * (0.15f + 1.2f * Clouds(p * 2.2f)), 1),
            Stamp.Fire => Fire(p, r),
            Stamp.Flame => Flame(p, along),
            Stamp.Ring => (Bell(r - 0.9f, 0.02f) + Bell(r - 0.9f, 0.05f) * 0.25f, 1 + Bell(r - 0.9f, 0.012f) * 0.5f),
            Stamp.Wave => (Step(0.98f, 0.94f, r) * Pow(r, 9) * (0.7f + 0.9f * Around(angle, 7, 5)), 1 + Bell(r - 0.94f, 0.02f) * 0.5f),
            Stamp.Dial => (Dial(r, angle), 1),
            Stamp.Swirl => (Pow(0.5f + 0.5f * Sin(angle * 3 + r * 9), 3) * Step(1, 0.45f, r) * Step(0.24f, 0.42f, r), 1 + Fall(r * 2)),
            Stamp.Beam => Band(x, 1),
            Stamp.Tracer => Band(x / (0.4f + 0.6f * along), (0.06f + along * along) * Step(1, 0.97f, along) * Step(0, 0.05f, along)),
            Stamp.Shaft => Band(x, Pow(1 - along, 1.4f) * Step(0, 0.09f, along)),
            Stamp.Bolt => Bolt(p, along),
            Stamp.Shard => (Inside(x * 2.6f + Abs(p.Y + 0.25f) * (p.Y > -0.25f ? 0.8f : 1.4f), 0.95f), p.X > 0 ? 0.6f : 1.25f),
            Stamp.Chunk => (Inside(Polygon(r, angle, 5) + p.X * 0.15f, 0.62f), r < 0.3f ? 1 : 0.7f + 0.3f * Sin(Round(angle / Tau * 5) * 1.3f)),
            Stamp.Disc => (Inside(r, 0.96f), 1),
            Stamp.Snowflake => (Snowflake(r, angle), 1.3f),
            Stamp.Plus => (Inside(Min(x, y), 0.22f) * Inside(Max(x, y), 0.75f), 1.15f),
            Stamp.Chevron => (Inside(Abs(p.Y + x * 0.8f - 0.3f), 0.22f) * Inside(x, 0.75f), 1.15f),
            Stamp.Crescent => Hot(Step(0.95f, 0.9f, r) * Pow(Step(0.8f, 1.35f, (p + new Vector2(0, 0.4f)).Length()), 2) * 1.2f),
            Stamp.Hexagon => (Inside(Polygon(r, angle, 6), 0.84f) * (0.12f + Step(0.72f, 0.78f, Polygon(r, angle, 6))), 1),
            Stamp.Cracks => Cracks(r, angle),
            Stamp.Scorch => (Step(0.55f + 0.45f * Around(angle, 5, 9), 0.1f, r) * (0.6f + 0.5f * Clouds(p * 5)), 1),
            _ => Splat(p, r, angle, (int)stamp),
        };
    }

    /// <summary>
    /// Takes the heat from the cover, which is why callers scale cover past 1: tone is 1 up to
    /// 0.55, 1.5 at 0.875 and 2 from 1.2.
    /// </summary>
    private static (float, float) Hot(float cover) => (cover, 1 + Step(0.55f, 1.2f, cover));

    /// <summary>
    /// Across is a distance from the centre line and must not be negative, or Fall would rise above
    /// 1. Strength fades the cover alone, so the core keeps its tone of 1.8.
    /// </summary>
    private static (float, float) Band(float across, float strength) =>
        ((Pow(Fall(across), 2.5f) * 0.6f + Bell(across, 0.28f) * 0.6f) * strength, 1 + Bell(across, 0.17f) * 0.8f);

    private static (float, float) Bolt(Vector2 p, float along)
    {
        // A coarse zigzag carries a finer one, and the sine brings both back to the centre line at
        // the two ends.
        var path = (Zigzag(along * 7) * 0.42f + Zigzag(along * 23 + 40) * 0.13f) * Sin(along * PI);
        return Band(Abs(p.X - path) * 6, Step(1, 0.85f, Abs(p.Y)));
    }

    private static (float, float) Puff(Vector2 p, float r)
    {
        var lumps = Clouds(p * 2 + new Vector2(5));
        // Thin noise counts as extra distance, which makes the rim ragged: with lumps at 0.5 the
        // cover is full up to r = 0.3 and gone at 0.78.
        return (Step(0.98f, 0.5f, r + (1 - lumps) * 0.4f), 0.45f + lumps * 0.55f + p.Y * 0.12f);
    }

    private static (float, float) Fire(Vector2 p, float r)
    {
        var heat = Fall(r + (1 - Clouds(p * 2.6f + new Vector2(11))) * 0.55f - 0.08f);
        // Heat can last to r = 1.08 where the noise is full, so the second step closes the shape
        // at 1.
        return (Step(0, 0.22f, heat) * Step(1, 0.9f, r), 0.4f + heat * 1.15f);
    }

    private static (float, float) Flame(Vector2 p, float along)
    {
        // Widest, about 0.89, a third of the way along, and nothing at both ends, where the 0.001
        // prevents a division by zero.
        var width = Sqrt(along) * (1 - along) * 2.3f + 0.001f;
        var heat = Fall(Abs(p.X + (Clouds(p * 3) - 0.5f) * along * 0.7f) / width) * Min(1, width * 3);
        return (Step(0, 0.9f, heat), 0.6f + heat * (1 - along) * 1.2f);
    }

    /// <summary>
    /// The outer ring has four gaps, on the diagonals; the middle one is 36 ticks, one every 10
    /// degrees; the inner one is a thin whole line.
    /// </summary>
    private static float Dial(float r, float angle) =>
        Inside(Abs(r - 0.94f), 0.02f) * Inside(Abs(Sin(angle * 2)), 0.93f)
        + Inside(Abs(r - 0.83f), 0.035f) * Inside(Abs(Sin(angle * 18)), 0.22f) * 0.6f
        + Inside(Abs(r - 0.74f), 0.004f) * 0.5f;

    private static float Snowflake(float r, float angle)
    {
        // Folds the circle onto half of one of six arms, so one arm's twigs are drawn on all, on
        // both sides.
        var (side, ahead) = SinCos(Abs(IEEERemainder(angle, Tau / 6)));
        var twigs = Inside(Abs(r * ahead - r * side * 0.7f - 0.5f), 0.06f) * Inside(r * side, 0.24f);
        return Max(Inside(r * side, 0.055f), twigs) * Inside(r, 0.9f);
    }

    private static (float, float) Cracks(float r, float angle)
    {
        var turn = angle / Tau * 9;
        // Turn runs from -4.5 to 4.5, so adding 9 keeps the index from 0 to 8: -4 becomes 5.
        var ray = (Round(turn) + 9) % 9;
        var off = Abs(turn - Round(turn) + Zigzag(r * 6 + ray * 17) * 0.3f) * r;
        // The width shrinks with r and runs out between about 0.65 and 1, as the ray's hash
        // decides, so cracks differ in length.
        return (Inside(off, 0.06f * (0.65f + Hash((int)ray, 4) * 0.35f - r)) * Fall(r) + Pow(Fall(r), 5) * 0.3f, 1);
    }

    private static (float, float) Splat(Vector2 p, float r, float angle, int seed)
    {
        // Edge is negative inside the blot. Taking the least of it and each drop's own distance
        // joins the shapes.
        var edge = r - 0.2f - 0.3f * Around(angle, 1.3f, seed) - 0.3f * Pow(Around(angle, 4, seed + 7), 4);
        for (var drop = 0; drop < 12; drop++)
        {
            var (sin, cos) = SinCos(Hash(drop, seed) * Tau);
            var distance = 0.45f + Hash(drop, seed + 40) * 0.45f;
            // Farther drops are smaller, so none reaches beyond 0.92 from the centre.
            edge = Min(edge, (p - new Vector2(sin, cos) * distance).Length() - (1 - distance) * 0.2f * Hash(drop, seed + 80));
        }
        return (Inside(edge, 0), 0.6f + Step(-0.2f, 0, edge) * 0.2f + Noise(p * 5) * 0.2f);
    }

    /// <summary>
    /// The distance measured square to the nearest side, with a corner at angle 0. A hexagon cut at
    /// 0.84 has its corners at 0.97.
    /// </summary>
    private static float Polygon(float r, float angle, int corners) => r * Cos(IEEERemainder(angle + PI / corners, Tau / corners));

    /// <summary>
    /// Never below 0, because Pow of a negative base with a fractional exponent is NaN.
    /// </summary>
    private static float Fall(float distance) => Max(0, 1 - distance);

    private static float Bell(float distance, float width) => Exp(-distance * distance / (width * width));

    private static float Inside(float distance, float edge) => Step(edge + Crisp / 2, edge - Crisp / 2, distance);

    /// <summary>
    /// With from above to it falls instead of rising: Step(1, 0.9, 0.95) is 0.5. The two must
    /// differ, or it divides by zero.
    /// </summary>
    private static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Needs t of 0 or more, since the cast and the remainder both work towards zero.
    /// </summary>
    private static float Zigzag(float t) => float.Lerp(Hash((int)t, 2), Hash((int)t + 1, 2), t % 1) * 2 - 1;

    /// <summary>Noise that closes on itself round a circle.</summary>
    private static float Around(float angle, float detail, int seed) =>
        Noise(new Vector2(Sin(angle), Cos(angle)) * detail + new Vector2(seed * 13.7f));

    /// <summary>
    /// The weights add up to 1, so the result stays from 0 to 1 like Noise.
    /// </summary>
    private static float Clouds(Vector2 p) => Noise(p) * 0.6f + Noise(p * 2.1f) * 0.28f + Noise(p * 4.3f) * 0.12f;

    private static float Noise(Vector2 p)
    {
        // Floor, not a bare cast, because points go negative: -0.5 belongs to cell -1, and a cast
        // would give 0.
        var (x, y) = ((int)Floor(p.X), (int)Floor(p.Y));
        var (u, v) = (Step(0, 1, p.X - x), Step(0, 1, p.Y - y));
        return float.Lerp(float.Lerp(Hash(x, y), Hash(x + 1, y), u), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), u), v);
    }

    private static float Hash(int x, int y)
    {
        // Relies on overflow wrapping round, so it must not be compiled as checked arithmetic.
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }
}
