namespace Vorhaven.Desktop;

/// <summary>How a batch of meshes is lit by the lamps.</summary>
internal enum LampLight
{
    /// <summary>No lamp reaches it.</summary>
    None,

    /// <summary>Lamps light each pixel.</summary>
    PerPixel,

    /// <summary>Small in the picture: each instance brings the light of the lamps on its middle.</summary>
    PerInstance,
}

/// <summary>
/// The variants of the mesh shader that one pass chooses from for each batch. Each leaves out what its batches do not need, for
/// a software renderer shades vertices on the calling thread: lamps, and the dissolving of faces, which only dying things pay for.
/// </summary>
internal sealed class MeshShaders
{
    private readonly ShaderProgram[] variants;
    private readonly ShaderProgram[] fewLamps;

    /// <summary>The same shader for every batch.</summary>
    public MeshShaders(ShaderProgram shader) => (variants, fewLamps) = ([shader], []);

    /// <param name="defines">What every variant defines, such as the way of shadowing.</param>
    public MeshShaders(params string[] defines)
    {
        string[][] lights = [[], ["LAMPS"], ["LAMPS_PER_INSTANCE"]];
        variants = [.. lights.SelectMany(light => Both(light))];
        fewLamps = Both(["LAMPS", $"LAMP_SLOTS {Lamps.FewSlots}"]);

        ShaderProgram[] Both(string[] light) =>
            [ShaderProgram.Load("mesh", [.. defines, .. light]), ShaderProgram.Load("mesh", [.. defines, .. light, "DISSOLVE"])];
    }

    /// <summary>Lamps light each pixel with a shader that unrolls the few lamps that the cheapest quality allows.</summary>
    public bool FewLamps { get; set; }

    /// <summary>The variants that <see cref="For"/> gives now, each once.</summary>
    public IEnumerable<ShaderProgram> InUse => variants.Length == 1 ? variants
        : FewLamps ? [variants[0], variants[1], .. fewLamps, variants[4], variants[5]] : variants;

    /// <summary>The variants that light each pixel with lamps, which need to be told where those are.</summary>
    public IEnumerable<ShaderProgram> WithLampsPerPixel => variants.Length == 1 ? [] : FewLamps ? fewLamps : variants[2..4];

    public ShaderProgram For(LampLight light, bool dissolving)
    {
        if (variants.Length == 1)
            return variants[0];
        var index = dissolving ? 1 : 0;
        return light == LampLight.PerPixel && FewLamps ? fewLamps[index] : variants[(int)light * 2 + index];
    }
}
