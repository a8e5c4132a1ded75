namespace Vorhaven.Engine.Rendering;

/// <summary>A band through a row of points that always faces the camera.</summary>
public abstract class Ribbon : Renderer
{
    /// <summary>In world units, soft edges included.</summary>
    public float Width = 0.2f;

    public Stamp Stamp = Stamp.Beam;
    public bool Additive = true;

    /// <summary>Multiplies the colour; from about 1.5 on it blooms.</summary>
    public float Glow = 1;

    public abstract int PointCount { get; }

    /// <summary>Fills the first <see cref="PointCount"/> entries with world positions, widths and colours.</summary>
    public abstract void View(Span<ParticleView> views);

    protected Vector4 Glowing(Color color) => Paint(color) * new Vector4(Glow, Glow, Glow, 1);
}

/// <summary>A line whose points are set by its owner: a laser sight, a tether, a bolt of lightning.</summary>
public sealed class PolyLine : Ribbon
{
    public List<Vector3> Points = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>The points are world positions instead of the object's own.</summary>
    public bool WorldSpace;

    public Color StartColor = Color.White, EndColor = Color.White;

    public Color Color
    {
        set => StartColor = EndColor = value;
    }

    public override int PointCount => Points.Count;

    public void SetPoints(List<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void View(Span<ParticleView> views)
    {
        var world = WorldSpace ? Matrix4x4.Identity : SceneObject.WorldMatrix;
        var (start, end) = (Glowing(StartColor), Glowing(EndColor));
        for (var i = 0; i < Points.Count; i++)
        {
            views[i].Position = Vector3.Transform(Points[i], world);
            views[i].Size = Width;
            views[i].Color = Vector4.Lerp(start, end, i / Math.Max(1f, Points.Count - 1));
        }
    }
}
