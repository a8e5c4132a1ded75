namespace Vorhaven.Engine.Rendering;

/// <summary>Colours are written as they look on screen; light is added up in linear space.</summary>
public static class LinearLight
{
    public static Vector3 From(Color color) => From(color.ToVector());

    /// <summary>A colour above 1 keeps its hue and becomes that many times as bright.</summary>
    public static Vector3 From(Vector4 color)
    {
        var brightness = Math.Max(1, Math.Max(color.X, Math.Max(color.Y, color.Z)));
        var c = Vector3.Max(new Vector3(color.X, color.Y, color.Z) / brightness, Vector3.Zero);
        return c * (c * (c * 0.305306f + new Vector3(0.682171f)) + new Vector3(0.012523f)) * brightness;
    }
}
