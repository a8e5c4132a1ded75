namespace Vorhaven.Engine.Rendering;

/// <summary>Everything that a renderer's material, overlays and own values come to, in linear light.</summary>
public struct Look
{
    private const float OverlayGain = 0.14f;
    private const float BrightestFlash = 2.5f;

    /// <summary>The base colour, with opacity in W.</summary>
    public Vector4 Tint;
    public Vector3 Emission;
    public Vector3 Outline;
    public float Freeze;
    public float Dissolve;
    public bool Evolved;

    /// <summary>Whether any value named a base colour; without one <see cref="Tint"/> is white.</summary>
    public bool HasColor;

    internal static Look Of(Material? material, MaterialValues? own, List<Material>? overlays)
    {
        var look = new Look();
        look.HasColor = Find(ValueNames.BaseColor, out var color)
            || Find(ValueNames.ShieldColor, out color)
            || Find(ValueNames.RingColor, out color);
        color = look.HasColor ? color : Vector4.One;
        look.Tint = new Vector4(LinearLight.From(color), Math.Min(color.W, 1) * Number(ValueNames.Opacity, 1));
        look.Tint *= new Vector4(new Vector3(MathF.Sqrt(Math.Max(0, Number(ValueNames.Intensity, 1)))), 1);
        look.Freeze = Number(ValueNames.Freeze, 0);
        look.Dissolve = Number(ValueNames.Dissolve, 0);
        look.Evolved = IsOn(ValueNames.EvolvedKeyword);
        if (Find(ValueNames.Emission, out var emission))
            look.Emission = LinearLight.From(emission);
        if (Find(ValueNames.Outline, out var outline))
            look.Outline = LinearLight.From(outline) * outline.W * 2;
        if (IsOn(ValueNames.HighlightKeyword) && Find(ValueNames.Highlight, out var highlight))
            look.Outline += LinearLight.From(highlight) * 2;
        for (var i = 0; i < overlays?.Count; i++)
            look.Add(overlays[i]);
        return look;

        bool Find(string name, out Vector4 value)
        {
            value = default;
            return own?.TryGet(name, out value) == true || material?.TryGet(name, out value) == true;
        }

        float Number(string name, float fallback) => Find(name, out var value) ? value.X : fallback;

        bool IsOn(string keyword) => own?.HasKeyword(keyword) == true || material?.HasKeyword(keyword) == true;
    }

    // A weak overlay only edges the body, so that a lasting one does not hide it; a strong one floods it.
    private void Add(Material overlay)
    {
        Freeze = Math.Max(Freeze, overlay.GetFloat(ValueNames.Freeze));
        var color = LinearLight.From(Vector4.Min(overlay.GetVector(ValueNames.BaseColor), Vector4.One));
        var strength = Math.Min(overlay.GetFloat(ValueNames.Intensity, 1) * OverlayGain, BrightestFlash);
        Emission += color * Math.Max(0, strength - OverlayGain);
        Outline += color * strength * 3;
    }
}
