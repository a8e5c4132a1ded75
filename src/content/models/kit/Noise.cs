namespace Vorhaven.Content.Models;

/// <summary>Repeatable irregularity for generated art.</summary>
public static class Noise
{
    /// <summary>A value of -1 to 1 that depends on nothing but its arguments.</summary>
    public static float Signed(int x, int y, int seed = 0)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>Rolling values of -1 to 1 with about one hill to a unit, which repeat after <paramref name="period"/> units.</summary>
    public static float Smooth(Vector2 at, int period, int seed)
    {
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var within = at - new Vector2(x, y);
        var blend = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), blend.X), float.Lerp(Corner(0, 1), Corner(1, 1), blend.X), blend.Y);

        float Corner(int dx, int dy) => Signed(Wrap(x + dx, period), Wrap(y + dy, period), seed);
    }

    /// <summary>The remainder that is never negative.</summary>
    public static int Wrap(int value, int period) => (value % period + period) % period;
}
