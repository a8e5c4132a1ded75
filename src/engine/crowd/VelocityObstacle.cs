namespace Vorhaven.Engine.Crowd;

/// <summary>The velocities v with dot(v, <see cref="Normal"/>) at least <see cref="Offset"/>.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    /// <summary>How far a velocity lies on the forbidden side; 0 or less when it is allowed.</summary>
    public float Violation(Vector2 velocity) => Offset - Vector2.Dot(velocity, Normal);
}

/// <summary>Turns a neighbour into the half-plane of velocities that keep clear of it.</summary>
internal static class VelocityObstacle
{
    // Undoing an overlap within a single frame makes a packed crowd tremble.
    const float SeparationSeconds = 0.1f;

    /// <param name="yields">Differs between the two agents of a pair; parts them when they stand on the same spot.</param>
    public static HalfPlane Avoid(in AgentState agent, in AgentState other, bool yields, float stepSeconds)
    {
        bool standing = other.MaxSpeed <= 0;
        Vector2 offset = other.Position - agent.Position;
        Vector2 closing = standing ? agent.Velocity : agent.Velocity - other.Velocity;
        float reach = agent.Radius + other.Radius;
        float squared = offset.LengthSquared();

        Vector2 normal;
        float change;
        if (squared > reach * reach)
        {
            // Among walkers, planning beyond sight only makes a packed horde restless. An obstacle needs the long view,
            // or an agent would walk up to it and dither instead of going round.
            float horizon = standing
                ? agent.ObstacleTimeHorizon
                : MathF.Min(agent.TimeHorizon, agent.NeighborDistance / agent.MaxSpeed);
            (normal, change) = LeaveCone(offset, closing, reach, MathF.Max(horizon, stepSeconds));
        }
        else
        {
            float distance = MathF.Sqrt(squared);
            normal = distance > 1e-5f ? -offset / distance : new Vector2(yields ? 0.8f : -0.8f, yields ? 0.6f : -0.6f);
            change = (reach - distance) / MathF.Max(SeparationSeconds, stepSeconds) - Vector2.Dot(closing, normal);
        }

        // A neighbour that moves makes half of the change; one that stands makes none.
        return new HalfPlane(normal, Vector2.Dot(agent.Velocity, normal) + (standing ? change : change / 2));
    }

    /// <summary>
    /// The closing velocities that collide within the horizon form a cone with a round tip. Returns the outward normal of its
    /// nearest edge and how far along that normal the edge lies from the present closing velocity.
    /// </summary>
    static (Vector2 Normal, float Change) LeaveCone(Vector2 offset, Vector2 closing, float reach, float horizon)
    {
        Vector2 fromTip = closing - offset / horizon;
        float along = Vector2.Dot(fromTip, offset);
        float fromTipSquared = fromTip.LengthSquared();
        if (along < 0 && along * along > reach * reach * fromTipSquared)
        {
            float length = MathF.Sqrt(fromTipSquared);
            return (fromTip / length, reach / horizon - length);
        }

        var across = new Vector2(-offset.Y, offset.X);
        if (Vector2.Dot(across, fromTip) <= 0)
        {
            across = -across;
        }

        float squared = offset.LengthSquared();
        Vector2 normal = (across * MathF.Sqrt(squared - reach * reach) - offset * reach) / squared;
        return (normal, -Vector2.Dot(closing, normal));
    }
}
