namespace Vorhaven.Engine.Rendering;

/// <summary>A lamp: it shines all round, or, given a cone angle, along the object's forward axis. It casts no shadow.</summary>
public sealed class Light : ShownComponent<Light>
{
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range = 6;

    /// <summary>The full opening of a spot light in degrees; 0 shines all round.</summary>
    public float ConeAngle;
}
