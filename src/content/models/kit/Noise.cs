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

    /// <summary>Rolling values of -1 to 1 with about one hill to a unit.</summary>
    public static float Smooth(Vector2 at, int seed)
    {
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var within = at - new Vector2(x, y);
        var blend = within * within * (new Vector2(3) - 2 * within);
        var near = float.Lerp(Signed(x, y, seed), Signed(x + 1, y, seed), blend.X);
        var far = float.Lerp(Signed(x, y + 1, seed), Signed(x + 1, y + 1, seed), blend.X);
        return float.Lerp(near, far, blend.Y);
    }
}
