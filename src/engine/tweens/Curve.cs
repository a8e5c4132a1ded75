namespace Vorhaven.Engine;

/// <summary>A value over time through keys in rising order of time, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The shape between two neighbouring keys.</summary>
    public Ease Between { get; init; } = Ease.Linear;

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, Between.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
