namespace Vorhaven.Engine.Crowd;

/// <summary>Finds the allowed velocity nearest to a wish, by adding one half-plane at a time.</summary>
internal static class VelocitySolver
{
    const float Parallel = 1e-5f;

    /// <summary>When the half-planes leave nothing, the result is the velocity whose worst violation is least.</summary>
    public static Vector2 Solve(ReadOnlySpan<HalfPlane> planes, float maxSpeed, Vector2 wish)
    {
        float speed = wish.Length();
        if (speed > maxSpeed)
        {
            wish *= maxSpeed / speed;
        }

        int satisfied = Satisfy(planes, maxSpeed, wish, farthest: false, out Vector2 velocity);
        return satisfied == planes.Length ? velocity : Compromise(planes, satisfied, maxSpeed, velocity);
    }

    /// <summary>
    /// Gets nearest to the goal, or farthest in its direction, within the top speed. Returns how many of the leading planes
    /// could be honoured.
    /// </summary>
    static int Satisfy(ReadOnlySpan<HalfPlane> planes, float maxSpeed, Vector2 goal, bool farthest, out Vector2 velocity)
    {
        velocity = farthest ? goal * maxSpeed : goal;
        for (int i = 0; i < planes.Length; i++)
        {
            HalfPlane plane = planes[i];
            if (plane.Violation(velocity) <= 0)
            {
                continue;
            }

            var edge = new Vector2(plane.Normal.Y, -plane.Normal.X);
            if (!FreeStretch(plane, edge, planes[..i], maxSpeed, out float from, out float to))
            {
                return i;
            }

            float wanted = Vector2.Dot(goal, edge);
            float chosen = farthest ? (wanted > 0 ? to : from) : Math.Clamp(wanted, from, to);
            velocity = plane.Normal * plane.Offset + edge * chosen;
        }

        return planes.Length;
    }

    /// <summary>The stretch of a plane's edge that the top speed and the earlier planes leave.</summary>
    static bool FreeStretch(
        HalfPlane plane, Vector2 edge, ReadOnlySpan<HalfPlane> earlier, float maxSpeed, out float from, out float to)
    {
        float room = maxSpeed * maxSpeed - plane.Offset * plane.Offset;
        to = MathF.Sqrt(MathF.Max(room, 0));
        from = -to;
        if (room < 0)
        {
            return false;
        }

        Vector2 middle = plane.Normal * plane.Offset;
        foreach (HalfPlane other in earlier)
        {
            float slope = Vector2.Dot(edge, other.Normal);
            float violation = other.Violation(middle);
            if (slope > Parallel)
            {
                from = MathF.Max(from, violation / slope);
            }
            else if (slope < -Parallel)
            {
                to = MathF.Min(to, violation / slope);
            }
            else if (violation > 0)
            {
                return false;
            }
        }

        return from <= to;
    }

    static Vector2 Compromise(ReadOnlySpan<HalfPlane> planes, int first, float maxSpeed, Vector2 velocity)
    {
        Span<HalfPlane> noWorse = stackalloc HalfPlane[CrowdSimulator.NeighborLimit];
        float worst = 0;
        for (int i = first; i < planes.Length; i++)
        {
            HalfPlane plane = planes[i];
            if (plane.Violation(velocity) <= worst)
            {
                continue;
            }

            // Ease this plane as far as possible among the velocities that violate no earlier plane more than it.
            int count = 0;
            foreach (HalfPlane other in planes[..i])
            {
                Vector2 difference = other.Normal - plane.Normal;
                float length = difference.Length();
                if (length > Parallel)
                {
                    noWorse[count++] = new HalfPlane(difference / length, (other.Offset - plane.Offset) / length);
                }
            }

            if (Satisfy(noWorse[..count], maxSpeed, plane.Normal, farthest: true, out Vector2 eased) == count)
            {
                velocity = eased;
            }

            worst = plane.Violation(velocity);
        }

        return velocity;
    }
}
