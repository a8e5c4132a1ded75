/*
 * Records the object's position each late frame, at least 0.2 units apart, stamped with a clock of
 * its own. View turns those points into a band, oldest first, that thins and fades with age. Its
 * last entry is the object's live position, so the band stays attached between recordings.
 */
namespace Vorhaven.Engine.Rendering;

/// <summary>A tapering band along the path that the object has just travelled. The object's scale widens it.</summary>
public sealed class Trail : Ribbon
{
    private const float Spacing = 0.2f;

    private readonly List<(Vector3 Position, float Time)> points = [];
    private float clock;

    public Color Color = Color.White;

    /// <summary>How long a piece of the path stays.</summary>
    public float Seconds = 0.3f;

    public override int PointCount => points.Count + 1;

    public void Clear()
    {
        points.Clear();
        clock = 0;
    }

    public override void View(Span<ParticleView> views)
    {
        var color = Glowing(Color);
        var width = Width * SceneObject.WorldScale.X;
        for (var i = 0; i < points.Count; i++)
        {
            // With Seconds at 0.3, a point aged 0.15 has 0.5 left: 0.625 of the width, half the
            // alpha.
            var left = i == 0 ? 0 : Math.Max(0, 1 - (clock - points[i].Time) / Seconds);
            views[i].Position = points[i].Position;
            views[i].Size = width * (0.25f + 0.75f * left);
            views[i].Color = color with { W = color.W * left };
        }
        views[points.Count] = new ParticleView { Position = SceneObject.Position, Size = width, Color = color };
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        clock += Time.Delta;
        // The oldest point goes only once its successor has expired too, so the tail keeps an
        // invisible anchor.
        while (points.Count > 0 && clock - points[Math.Min(1, points.Count - 1)].Time > Seconds)
            points.RemoveAt(0);
        var position = SceneObject.Position;
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1].Position, position) >= Spacing * Spacing)
            points.Add((position, clock));
    }
}
