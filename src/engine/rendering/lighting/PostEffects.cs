namespace Vorhaven.Engine.Rendering;

/// <summary>One effect on the finished picture.</summary>
public sealed class PostEffect(float intensity, bool active = true)
{
    public bool Active = active;
    public float Intensity = intensity;

    public float Strength => Active ? Intensity : 0;
}

/// <summary>What is done to the scene's 3D picture once it is drawn. An effect that is set to none is left out.</summary>
public sealed class PostEffects : ShownComponent<PostEffects>
{
    private static readonly PostEffects Plain = new();

    public PostEffect? Bloom = new(1);

    /// <summary>Darkens the corners. What exceeds <see cref="RestingVignette"/> is drawn in <see cref="AlarmColor"/>.</summary>
    public PostEffect? Vignette = new(RestingVignette);

    public PostEffect? ChromaticAberration = new(0, active: false);

    /// <summary>Smears the picture outward from its centre, for a moment after an explosion.</summary>
    public PostEffect? RadialBlur = new(0, active: false);

    /// <summary>Scales the ripples of explosions and shock waves.</summary>
    public PostEffect? Distortion = new(1);

    public Color AlarmColor = new(0.85f, 0.05f, 0.04f);

    public const float RestingVignette = 0.25f;

    public static PostEffects Current => Shown<PostEffects>.All is [.., var last] ? last : Plain;
}
