namespace Vorhaven.Game.Framework;

/// <summary>One output of an on-screen stick.</summary>
public class Axis
{
    /// <summary>The decimals at which smoothing counts as arrived.</summary>
    public const int DIGITS = 2;

    public bool enabled = true, inverse;
    public float value;

    public void SetValue(float v) => value = enabled ? MathF.Round(v, 3) : 0;
}

public enum ETouchPhase { NoTouch = -1, Began, Moved, Stationary, Ended }
