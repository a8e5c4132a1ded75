using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>What the passes of one frame share: the camera's matrices and axes, and the scene's light.</summary>
internal sealed class SceneView
{
    private readonly Plane[] sides = new Plane[5];

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Current;
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector2 HalfView { get; private set; }
    public Vector3 ToSun { get; private set; }
    public Vector3 Sunlight { get; private set; }
    public Vector3 FogColor { get; private set; }

    /// <summary>The height of the picture that is drawn, in pixels.</summary>
    public int PictureHeight { get; set; } = 1;

    /// <summary>The light on level ground, for what is not lit face by face: smoke, stains.</summary>
    public Vector3 Daylight { get; private set; }

    /// <summary>The game's time, wrapped so that shaders keep their precision.</summary>
    public float Seconds => (float)(Time.Now % 3600);

    public void Update(Camera camera)
    {
        var rotation = Matrix4x4.CreateFromQuaternion(camera.SceneObject.Rotation);
        Eye = camera.SceneObject.Position;
        Right = Vector3.TransformNormal(Vector3.UnitX, rotation);
        Up = Vector3.TransformNormal(Vector3.UnitY, rotation);
        Forward = Vector3.TransformNormal(Vector3.UnitZ, rotation);
        HalfView = camera.HalfView;
        var depth = camera.Far - camera.Near;
        var projection = new Matrix4x4(
            1 / HalfView.X, 0, 0, 0,
            0, 1 / HalfView.Y, 0, 0,
            0, 0, (camera.Far + camera.Near) / depth, 1,
            0, 0, -2 * camera.Far * camera.Near / depth, 0);
        ViewProjection = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.Transpose(rotation) * projection;
        sides[0] = Through(Eye, Forward * HalfView.X + Right);
        sides[1] = Through(Eye, Forward * HalfView.X - Right);
        sides[2] = Through(Eye, Forward * HalfView.Y + Up);
        sides[3] = Through(Eye, Forward * HalfView.Y - Up);
        sides[4] = Through(Eye + Forward * camera.Far, -Forward);

        Atmosphere = Atmosphere.Current;
        ToSun = -Vector3.Normalize(Atmosphere.SunDirection);
        Sunlight = LinearLight.From(Atmosphere.SunColor) * Atmosphere.SunIntensity;
        FogColor = LinearLight.From(Atmosphere.FogColor);
        Daylight = LinearLight.From(Atmosphere.SkyLight) + Sunlight * Math.Max(0, ToSun.Y) * 0.8f;
    }

    /// <summary>The direction through a point of the view, from -1 to 1 on each axis, with a depth of 1.</summary>
    public Vector3 Towards(float x, float y) => Forward + Right * (x * HalfView.X) + Up * (y * HalfView.Y);

    public bool Sees(Vector3 centre, float radius) => Sees(centre, centre, radius);

    /// <summary>About how many pixels of the picture a ball covers from top to bottom; very many when the eye is inside it.</summary>
    public float PixelsTall(Vector3 centre, float radius)
    {
        var depth = Vector3.Dot(centre - Eye, Forward);
        return depth <= radius ? float.MaxValue : radius * PictureHeight / (depth * HalfView.Y);
    }

    /// <summary>Whether any of a ball that is swept from one point to another may be in view.</summary>
    public bool Sees(Vector3 from, Vector3 to, float radius)
    {
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, from) < -radius && Plane.DotCoordinate(side, to) < -radius)
                return false;
        }
        return true;
    }

    /// <summary>Whether any of a placed box, swept along a vector, may be in view. Ground tiles are far too flat for a ball.</summary>
    public bool Sees(Bounds box, in Matrix4x4 world, Vector3 sweep)
    {
        var centre = Vector3.Transform(box.Center, world);
        var toBox = Matrix4x4.Transpose(world);
        foreach (var side in sides)
        {
            var reach = Vector3.Dot(Vector3.Abs(Vector3.TransformNormal(side.Normal, toBox)), box.Extents);
            if (Plane.DotCoordinate(side, centre) + reach + Math.Max(0, Vector3.Dot(side.Normal, sweep)) < 0)
                return false;
        }
        return true;
    }

    private static Plane Through(Vector3 point, Vector3 inwards)
    {
        var normal = Vector3.Normalize(inwards);
        return new Plane(normal, -Vector3.Dot(normal, point));
    }
}
