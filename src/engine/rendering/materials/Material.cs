namespace Vorhaven.Engine.Rendering;

/// <summary>How a mesh is laid over what is behind it.</summary>
public enum Surface
{
    /// <summary>Lit, solid, and casting a shadow.</summary>
    Opaque,

    /// <summary>Lit, and as see-through as its colour's alpha: glass, ice.</summary>
    Translucent,

    /// <summary>Unlit light that is added to the picture: beams, blades of energy.</summary>
    Additive,

    /// <summary>Added light that gathers at the outline: shields, holograms, after-images.</summary>
    Hologram,
}

/// <summary>A surface and its named values. Materials are shared: <see cref="Copy"/> one before changing it for one user.</summary>
public sealed class Material(string name = "Material", Surface surface = Surface.Opaque) : MaterialValues
{
    public string Name { get; } = name;
    public Surface Surface { get; } = surface;

    public Material Copy()
    {
        var copy = new Material(Name, Surface);
        copy.CopyFrom(this);
        return copy;
    }

    public Material With(string valueName, float value)
    {
        SetFloat(valueName, value);
        return this;
    }

    public Material With(string valueName, Color value)
    {
        SetColor(valueName, value);
        return this;
    }

    /// <summary>A material whose base colour multiplies the colours of the mesh.</summary>
    public static Material Tinted(Color color, Surface surface = Surface.Opaque) =>
        new Material(surface.ToString(), surface).With(ValueNames.BaseColor, color);
}
