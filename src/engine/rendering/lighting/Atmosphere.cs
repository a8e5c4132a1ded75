namespace Vorhaven.Engine.Rendering;

/// <summary>The sun, sky and fog of a scene. Of several, the one with the highest priority is used.</summary>
public sealed class Atmosphere : ShownComponent<Atmosphere>
{
    private static readonly Atmosphere Plain = new();

    public int Priority;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection = new(0.5f, -0.8f, 0.35f);

    public Color SunColor = new(1, 0.96f, 0.88f);

    /// <summary>At 1 a face that looks at the sun shows its own colour, before the sky's light is added.</summary>
    public float SunIntensity = 1.1f;

    /// <summary>How much of the sunlight a shadow takes away.</summary>
    public float ShadowStrength = 0.9f;

    /// <summary>The soft light on faces that look up, and on those that look down.</summary>
    public Color SkyLight = new(0.56f, 0.62f, 0.74f), GroundLight = new(0.38f, 0.35f, 0.34f);

    /// <summary>The light on outlines that sets figures off from the ground.</summary>
    public Color RimColor = new(0.62f, 0.74f, 0.9f);

    public float RimIntensity = 0.6f;

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor = new(0.1f, 0.14f, 0.2f);

    /// <summary>The distances from the camera at which the fog begins and at which it hides everything.</summary>
    public float FogStart = 24, FogEnd = 90;

    public Color ZenithColor = new(0.02f, 0.04f, 0.09f);

    /// <summary>The brightness of the stars, 0 for none.</summary>
    public float Stars;

    public float Exposure = 1;

    public static Atmosphere Current
    {
        get
        {
            Atmosphere? best = null;
            foreach (var atmosphere in Shown<Atmosphere>.All)
            {
                if (best == null || atmosphere.Priority >= best.Priority)
                    best = atmosphere;
            }
            return best ?? Plain;
        }
    }
}
