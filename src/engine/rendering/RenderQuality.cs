namespace Vorhaven.Engine.Rendering;

public enum ShadowQuality
{
    Off,
    Low,
    Medium,
}

public enum AntiAliasing
{
    None,
    Low,
    High,
}

/// <summary>The graphics settings that hold for every scene and camera.</summary>
public static class RenderQuality
{
    static RenderQuality() => ProcessState.OnReset(() =>
    {
        Shadows = ShadowQuality.Medium;
        RenderScale = 1;
        TextureReduction = LampReduction = DetailReduction = 0;
        FewerSpecks = false;
    });

    public static ShadowQuality Shadows { get; set; } = ShadowQuality.Medium;

    /// <summary>The size of the 3D picture as a share of the window's. Screens and text stay sharp.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>How often the resolution of effect textures is halved: 0 to 2.</summary>
    public static int TextureReduction { get; set; }

    /// <summary>How often the number of lamps that light the scene at once is halved: 0 to 2.</summary>
    public static int LampReduction { get; set; }

    /// <summary>
    /// How much sooner a model that has coarser levels of detail is drawn with them: 0 to 2. Each step halves the size on the screen
    /// at which it changes to the next level.
    /// </summary>
    public static int DetailReduction { get; set; }

    /// <summary>
    /// A spray (<see cref="ParticleEmitter.Spray"/>) keeps every fourth particle that it sends out, drawn as much larger as keeps
    /// the area that the spray covers. Particles already out stay as they are.
    /// </summary>
    public static bool FewerSpecks { get; set; }
}
