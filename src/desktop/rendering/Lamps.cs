using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>The few lamps that matter most in this frame; each one costs every lit pixel a little.</summary>
internal sealed class Lamps
{
    public const int Most = 8;

    /// <summary>As many lamps as the cheapest quality lights with: few enough for a shader that unrolls them.</summary>
    public const int FewSlots = Most >> 2;

    private const float SoftEdge = 0.55f;

    private readonly Vector4[] places = new Vector4[Most], colors = new Vector4[Most], cones = new Vector4[Most];
    private readonly float[] weights = new float[Most];

    public int Count { get; private set; }

    /// <summary>How many lamps the quality allows at once.</summary>
    public static int Slots => Most >> Math.Clamp(RenderQuality.LampReduction, 0, 2);

    public void Collect(SceneView view)
    {
        // A shader that unrolls the slots reads the empty ones too: black, they light nothing.
        Count = 0;
        Array.Clear(colors);
        foreach (var light in Shown<Light>.All)
        {
            var color = LinearLight.From(light.Color) * light.Intensity;
            Add(view, light.SceneObject.Position, light.Range, color, light.SceneObject.Forward, light.ConeAngle);
        }
    }

    public void Add(SceneView view, Vector3 position, float range, Vector3 color, Vector3 axis = default, float coneAngle = 0)
    {
        if (range <= 0 || !view.Sees(position, range))
            return;

        // A spot light is what the player steers by at night, so no flash may push it out.
        var weight = color.Length() * range * (coneAngle > 0 ? 100 : 1);
        var slot = Count;
        if (Count < Slots)
            Count++;
        else if (weights[slot = Weakest()] >= weight)
            return;
        var half = float.DegreesToRadians(coneAngle / 2);
        var (outer, inner) = coneAngle > 0 ? (MathF.Cos(half), MathF.Cos(half * SoftEdge)) : (-2, -1);
        weights[slot] = weight;
        places[slot] = new Vector4(position, 1 / (range * range));
        colors[slot] = new Vector4(color, 1 / (inner - outer));
        cones[slot] = new Vector4(axis, outer);
    }

    public bool Reach(Bounds box)
    {
        foreach (var place in places.AsSpan(0, Count))
        {
            if (Vector3.DistanceSquared(box.ClosestPoint(place.AsVector3()), place.AsVector3()) * place.W < 1)
                return true;
        }
        return false;
    }

    public void BindTo(ShaderProgram shader)
    {
        var bound = Math.Max(Count, Slots);
        shader.Use()
            .Set("lampCount", Count)
            .Set("lampPlace", places.AsSpan(0, bound))
            .Set("lampColor", colors.AsSpan(0, bound))
            .Set("lampCone", cones.AsSpan(0, bound));
    }

    private int Weakest()
    {
        var weakest = 0;
        for (var i = 1; i < Count; i++)
        {
            if (weights[i] < weights[weakest])
                weakest = i;
        }
        return weakest;
    }
}
