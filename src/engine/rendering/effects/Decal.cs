namespace Vorhaven.Engine.Rendering;

public enum DecalStyle
{
    /// <summary>A stamp in paint, which is dark at night: blood, soot.</summary>
    Stain,

    /// <summary>A stamp in light: markers, glowing cracks.</summary>
    Light,

    /// <summary>A circle that lights up clockwise, by <see cref="ValueNames.Degrees"/>.</summary>
    ProgressRing,

    /// <summary>A circle that fills from its centre, by <see cref="ValueNames.Progress"/>.</summary>
    WarningCircle,

    /// <summary>A box that fills from its back to its front, by <see cref="ValueNames.Progress"/>.</summary>
    WarningBox,

    /// <summary>Ice that has grown as far as <see cref="ValueNames.Spread"/>.</summary>
    Frost,
}

/// <summary>
/// A marking on the ground under its object, whatever the object's height. It takes its width from the object's X axis and
/// its length from the Z axis; an object that is pitched to look straight down gives the length with its Y axis.
/// </summary>
public sealed class Decal : Renderer
{
    public DecalStyle Style;

    /// <summary>The shape of a stain or light, unless the material names one.</summary>
    public Stamp Stamp = Stamp.Disc;

    public Color Color = Color.White;

    /// <summary>Width and length before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Moves the centre sideways and forwards, before the object's scale.</summary>
    public Vector2 Offset;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public Stamp ShownStamp => Material?.GetTexture(ValueNames.Stamp) is Stamp named ? named : Stamp;

    /// <summary>The centre on the ground, and the vectors from there to the right and to the front edge.</summary>
    public (Vector3 Centre, Vector3 Right, Vector3 Front) Footprint()
    {
        var world = SceneObject.WorldMatrix;
        var looksDown = Math.Abs(SceneObject.Forward.Y) > 0.7f;
        var right = new Vector3(world.M11, 0, world.M13);
        var front = looksDown ? new Vector3(world.M21, 0, world.M23) : new Vector3(world.M31, 0, world.M33);
        var centre = new Vector3(world.M41, 0, world.M43) + right * Offset.X + front * Offset.Y;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Spin * (float)Time.Now));
        return (centre, Vector3.Transform(right * Size.X / 2, turn), Vector3.Transform(front * Size.Y / 2, turn));
    }
}
