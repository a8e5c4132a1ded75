using Vorhaven.Engine;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Combat;

/// <summary>Flies its actor towards a target at a constant height, turning sharply at first.</summary>
public class AC_TraceMovement : UActorComponent
{
    private const float FirstBoost = 4, LastBoost = 0.5f, BoostLossPerSecond = 4;

    /// <summary>In hundredths of a unit a second.</summary>
    public float Speed;

    /// <summary>Degrees a second, before the boost.</summary>
    public float TurnSpeed;

    public float TurnK = FirstBoost;

    /// <summary>A target that has been released is forgotten.</summary>
    public AActor? Target { get => field = Shots.IfPresent(field); set; }

    public override void Initialize(bool reInit)
    {
        CanTick = true;
        Target = null;
        TurnK = FirstBoost;
    }

    public override void TickComponent(float DeltaTime)
    {
        UpdateDirection(DeltaTime);
        UpdateLocation(DeltaTime);
    }

    /// <summary>Turns by yaw alone: an enemy's pivot is on the ground, and diving at it would slow the flight.</summary>
    public static void TurnTowards(SceneObject flyer, Vector3 point, float maxDegrees)
    {
        var way = (point - flyer.Position).Flat();
        if (way != Vector3.Zero)
            flyer.Rotation = Rotations.TurnTowards(flyer.Rotation, Rotations.Looking(way), maxDegrees);
    }

    public void UpdateDirection(float DeltaTime)
    {
        if (Target is not { } target)
            return;
        TurnTowards(parent.SceneObject, target.GetActorLocation(), TurnSpeed * DeltaTime * TurnK);
        TurnK = MathF.Max(LastBoost, TurnK - BoostLossPerSecond * DeltaTime);
    }

    public void UpdateLocation(float DeltaTime) => parent.SceneObject.Position += parent.SceneObject.Forward.Flat() * (Speed / 100 * DeltaTime);
}
