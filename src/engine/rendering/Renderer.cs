namespace Vorhaven.Engine.Rendering;

/// <summary>Anything in the world that is drawn with a material. Disable it, or its object, to hide it.</summary>
public abstract class Renderer : ShownComponent<Renderer>
{
    private Material? material;
    private bool ownsMaterial;
    private MaterialValues? values;
    private List<Material>? overlays;
    private Look look;
    private int lookRevision = -1;

    /// <summary>The material, which others may share. None draws the plain colours.</summary>
    public Material? Material
    {
        get => material;
        set
        {
            material = value;
            ownsMaterial = false;
            lookRevision = -1;
        }
    }

    /// <summary>The material for this renderer alone: the first use replaces the shared one by a copy.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
            {
                Material = material?.Copy() ?? new Material();
                ownsMaterial = true;
            }
            return material!;
        }
    }

    /// <summary>Values of this renderer alone, which win over the material's. They cost no extra draw call.</summary>
    public MaterialValues Values => values ??= new MaterialValues();

    /// <summary>Materials laid over a mesh: a base colour with an intensity flashes it, a freeze value ices it.</summary>
    public IReadOnlyList<Material> Overlays => overlays ?? [];

    public ref readonly Look Look
    {
        get
        {
            var revision = (material?.Revision ?? 0) + (values?.Revision ?? 0);
            for (var i = 0; i < overlays?.Count; i++)
                revision += overlays[i].Revision;
            if (revision != lookRevision)
            {
                look = Look.Of(material, values, overlays);
                lookRevision = revision;
            }
            return ref look;
        }
    }

    public void AddOverlay(Material overlay)
    {
        (overlays ??= []).Add(overlay);
        lookRevision = -1;
    }

    /// <summary>Removes the overlay as often as it was added.</summary>
    public void RemoveOverlay(Material overlay)
    {
        while (overlays?.Remove(overlay) == true)
            lookRevision = -1;
    }

    /// <summary>A number as it is drawn: the renderer's own, else the material's, else the fallback.</summary>
    public float ValueOf(string name, float fallback = 0) =>
        values?.TryGet(name, out var own) == true ? own.X : material?.GetFloat(name, fallback) ?? fallback;

    /// <summary>The linear colour and opacity to draw with: the material's base colour where it has one, else this.</summary>
    public Vector4 Paint(Color color)
    {
        ref readonly var current = ref Look;
        return current.HasColor
            ? current.Tint * new Vector4(1, 1, 1, Math.Min(color.A, 1))
            : current.Tint * new Vector4(LinearLight.From(color), Math.Min(color.A, 1));
    }
}
