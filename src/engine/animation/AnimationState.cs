namespace Vorhaven.Engine.Animation;

/// <summary>Something that an animator can be told to play by name.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one ends. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Plays on top of the main state, adding its motion to it, as shooting does to walking.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Setting this trigger parameter starts the state.</summary>
    public string? Trigger { get; init; }

    /// <summary>Clips that take over from <see cref="Clip"/> as two parameters leave zero.</summary>
    public DirectionBlend? Directions { get; init; }

    /// <summary>A float parameter that holds the ground speed, so that the steps keep pace with it.</summary>
    public string? PaceParameter { get; init; }

    /// <summary>The ground speed at which the clip runs at its own length.</summary>
    public float NaturalPace { get; init; } = 1;

    /// <summary>Root motion in units a second, times the forward parameter when the state has directions.</summary>
    public float RootSpeed { get; init; }

    /// <summary>Root motion in degrees a second, times the sideways parameter when the state has directions.</summary>
    public float RootTurn { get; init; }
}

/// <summary>Four cycles that run in step with each other, chosen by a sideways and a forward parameter of -1 to 1.</summary>
public sealed record DirectionBlend(
    string SidewaysParameter,
    string ForwardParameter,
    AnimationClip Forward,
    AnimationClip Back,
    AnimationClip Left,
    AnimationClip Right);
