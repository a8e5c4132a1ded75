/*
 * Redraws a line on each Tick while HasItsEnds holds and releases it as soon as that fails.
 * Subclasses decide what a redraw is: the ring lays out its points once and then only moves
 * itself, while the arch has two ends that can move apart and so places all its points anew.
 */
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;
using Vorhaven.Game.Framework;

namespace Vorhaven.Game.Battle;

/// <summary>A coloured line that stays with an actor and goes when that does.</summary>
public abstract class TargetLine : Vfx
{
    public float m_OffsetY;
    public AActor? Target;
    public Vector3 TargetOffset;

    protected PolyLine? m_Line;

    private Color m_color = Color.White;

    public Color Color
    {
        get => m_color;
        set
        {
            m_color = value;
            m_Line?.Color = value;
        }
    }

    /// <summary>
    /// TargetPoint uses Target without a null check, so this must hold before Draw is called. A
    /// subclass that needs another end adds it here.
    /// </summary>
    protected virtual bool HasItsEnds => Target.Exists() && Target.SceneObject.IsActive;

    protected Vector3 TargetPoint => Target!.GetActorLocation() + TargetOffset;

    public override void Initialize()
    {
        base.Initialize();
        m_Line = SceneObject.GetInChildren<PolyLine>();
        // Passes on a colour that was set before the line was found.
        Color = m_color;
        SceneObject.Rotation = Quaternion.Identity;
        if (HasItsEnds)
            Draw();
    }

    public override void Tick(float delta)
    {
        if (HasItsEnds)
            Draw();
        else
            Release();
    }

    protected abstract void Draw();

    /// <summary>The point at a share of the line's length.</summary>
    protected abstract Vector3 PointAt(float t);

    protected void PlacePoints()
    {
        // Five points get the shares 0, 0.25, 0.5, 0.75 and 1. Without a line the comparison with
        // null is false and nothing is placed.
        for (int i = 0; i < m_Line?.Points.Count; i++)
            m_Line.Points[i] = PointAt(i / (m_Line.Points.Count - 1f));
    }
}

/// <summary>A ring around an actor.</summary>
public sealed class BP_CircularRing : TargetLine
{
    public float m_Radius = 1;

    public BP_CircularRing() => m_OffsetY = 1;

    public override void Initialize()
    {
        base.Initialize();
        PlacePoints();
    }

    protected override void Draw() => SetActorLocation(TargetPoint);

    /// <summary>
    /// The shares 0 and 1 give 0 and 360 degrees, the same point, which closes the ring.
    /// </summary>
    protected override Vector3 PointAt(float t) => BPFL_Location.GetCircleLocation(Vector3.UnitY * m_OffsetY, m_Radius, t * 360);
}

/// <summary>An arch from an object to an actor. Its line must be in world space.</summary>
public sealed class BP_ParabolaBeam : TargetLine
{
    public SceneObject? Source;

    public BP_ParabolaBeam() => m_OffsetY = 3;

    protected override bool HasItsEnds => base.HasItsEnds && Source is { IsActive: true };

    protected override void Draw() => PlacePoints();

    /// <summary>
    /// The sine is 0 at both ends and 1 in the middle, so an m_OffsetY of 3 lifts the middle by 3
    /// and leaves the ends in place.
    /// </summary>
    protected override Vector3 PointAt(float t) =>
        Vector3.Lerp(Source!.Position, TargetPoint, t) + Vector3.UnitY * MathF.Sin(t * MathF.PI) * m_OffsetY;
}
