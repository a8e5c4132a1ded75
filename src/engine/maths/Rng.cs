namespace Vorhaven.Engine;

/// <summary>
/// The random source of the game's rules: the same seed gives the same run, in a view of the same size (a battle places
/// its arrivals by the screen's edges, in pixels). What only decorates and may be skipped without a window (particles,
/// noise) must draw from a source of its own. It belongs to the main thread: <see cref="System.Random"/> drawn from two
/// threads at once returns zeros for good.
/// </summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random source = new(0);

    static Rng() => ProcessState.OnReset(() => Seed(0));

    /// <summary>0..1, both ends included.</summary>
    public static float Value => Source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Rotations.Heading(Range(0f, 360f)).XZ() * MathF.Sqrt(Value);

    public static void Seed(int seed)
    {
        MainThread.Check("Rng");
        source = new Random(seed);
    }

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    static Random Source
    {
        get
        {
            MainThread.Check("Rng");
            return source;
        }
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
