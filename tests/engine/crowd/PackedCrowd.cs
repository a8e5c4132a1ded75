namespace Vorhaven.Tests.Crowd;

/// <summary>A random crowd that is hard on a neighbour search: packed, with twins on one spot and a few wide obstacles.</summary>
internal static class PackedCrowd
{
    public readonly record struct Member(Vector2 Position, float Radius, float MaxSpeed, float NeighborDistance);

    public static Member[] Make(int seed, int count, float side)
    {
        var random = new Random(seed);
        var members = new Member[count];
        for (int i = 0; i < count; i++)
        {
            // Positions on a coarse lattice give equal distances; every tenth stands where another does.
            Vector2 position = i % 10 == 9
                ? members[random.Next(i)].Position
                : new Vector2(MathF.Round(random.NextSingle() * side * 4) / 4, MathF.Round(random.NextSingle() * side * 4) / 4);
            bool wide = i % 97 == 0;
            float radius = wide ? 4 + random.NextSingle() * 8 : (i % 3 == 0 ? 0.5f : 0.5f + random.NextSingle());
            members[i] = new(position, radius, wide ? 0 : 1 + random.NextSingle(), radius * (2 + 2 * random.NextSingle()));
        }

        return members;
    }
}
