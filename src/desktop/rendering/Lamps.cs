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

    /// <summary>
    /// The light of the lamps on a point, before a surface's colour and facing, and the way to where most of it comes from: what
    /// lampLight in the mesh shader works out for every face, here once for something that is a few pixels in the picture.
    /// </summary>
    public (Vector3 Light, Vector3 Towards) On(Vector3 point)
    {
        var (light, towards) = (Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < Count; i++)
        {
            var toLamp = places[i].AsVector3() - point;
            var square = toLamp.LengthSquared() + 1e-4f;
            toLamp /= MathF.Sqrt(square);
            var reach = MathF.Max(1 - square * places[i].W, 0);
            var cone = Math.Clamp((-Vector3.Dot(toLamp, cones[i].AsVector3()) - cones[i].W) * colors[i].W, 0, 1);
            var lit = colors[i].AsVector3() * (reach * reach * cone * cone);
            light += lit;
            towards += toLamp * (lit.X + lit.Y + lit.Z);
        }
        return (light, towards == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(towards));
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
