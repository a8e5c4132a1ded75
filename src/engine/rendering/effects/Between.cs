namespace Vorhaven.Engine.Rendering;

/// <summary>A range that each particle draws its own value from. Write <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public float At(float share) => Min + (Max - Min) * share;

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);
}
