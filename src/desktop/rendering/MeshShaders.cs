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
/// a software renderer shades vertices on the calling thread and works out both sides of a branch: lamps, joints, and the
/// dissolving of faces, which only dying things pay for.
/// </summary>
internal sealed class MeshShaders
{
    private readonly Dictionary<(LampLight Light, bool FewLamps, bool Dissolving, bool Posed), ShaderProgram> variants = [];
    private readonly ShaderProgram[] inUse, inUseWithFewLamps, withLamps, withFewLamps;

    /// <summary>The same shader for every batch.</summary>
    public MeshShaders(ShaderProgram shader)
    {
        foreach (var key in Keys())
            variants[key] = shader;
        (inUse, inUseWithFewLamps, withLamps, withFewLamps) = ([shader], [shader], [], []);
    }

    /// <param name="defines">What every variant defines, such as the way of shadowing.</param>
    public MeshShaders(params string[] defines)
    {
        foreach (var key in Keys())
        {
            string[] light = key.Light switch
            {
                LampLight.PerPixel when key.FewLamps => ["LAMPS", $"LAMP_SLOTS {Lamps.FewSlots}"],
                LampLight.PerPixel => ["LAMPS"],
                LampLight.PerInstance => ["LAMPS_PER_INSTANCE"],
                _ => [],
            };
            string[] dissolving = key.Dissolving ? ["DISSOLVE"] : [], posed = key.Posed ? ["POSED"] : [];
            variants[key] = ShaderProgram.Load("mesh", [.. defines, .. light, .. dissolving, .. posed]);
        }
        inUse = Pick(few: false, lit: false);
        inUseWithFewLamps = Pick(few: true, lit: false);
        withLamps = Pick(few: false, lit: true);
        withFewLamps = Pick(few: true, lit: true);

        ShaderProgram[] Pick(bool few, bool lit) => [.. variants
            .Where(variant => variant.Key.Light == LampLight.PerPixel ? variant.Key.FewLamps == few : !lit)
            .Select(variant => variant.Value)];
    }

    /// <summary>Lamps light each pixel with a shader that unrolls the few lamps that the cheapest quality allows.</summary>
    public bool FewLamps { get; set; }

    /// <summary>The variants that <see cref="For"/> gives now.</summary>
    public ReadOnlySpan<ShaderProgram> InUse => FewLamps ? inUseWithFewLamps : inUse;

    /// <summary>The variants that light each pixel with lamps, which need to be told where those are.</summary>
    public ReadOnlySpan<ShaderProgram> WithLampsPerPixel => FewLamps ? withFewLamps : withLamps;

    /// <param name="posed">Some of the batch's instances are moved by their joints.</param>
    public ShaderProgram For(LampLight light, bool dissolving, bool posed) =>
        variants[(light, light == LampLight.PerPixel && FewLamps, dissolving, posed)];

    private static IEnumerable<(LampLight Light, bool FewLamps, bool Dissolving, bool Posed)> Keys() =>
        from light in Enum.GetValues<LampLight>()
        from few in light == LampLight.PerPixel ? [false, true] : (bool[])[false]
        from dissolving in (bool[])[false, true]
        from posed in (bool[])[false, true]
        select (light, few, dissolving, posed);
}
