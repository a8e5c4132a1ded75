namespace Vorhaven.Engine;

/// <summary>The frame's times, in seconds. They stay the same throughout a frame; a new scale counts from the next.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long.</summary>
    public const float MaxDelta = 1f / 3;

    const float Smoothing = 0.2f;

    static Time() => ProcessState.OnReset(() =>
    {
        Scale = 1;
        Delta = UnscaledDelta = SmoothDelta = 0;
        Now = Unscaled = Frame = 0;
    });

    /// <summary>0 pauses game time; hooks still run.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>A running average of <see cref="Delta"/>.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    public static double Unscaled { get; private set; }
    public static int Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = Math.Clamp(realSeconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        SmoothDelta = Frame == 0 ? Delta : float.Lerp(SmoothDelta, Delta, Smoothing);
        Now += Delta;
        Unscaled += UnscaledDelta;
        Frame++;
    }
}
