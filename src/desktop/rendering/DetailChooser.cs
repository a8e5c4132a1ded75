using System.Runtime.InteropServices;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Desktop;

/// <summary>
/// Picks each model's level of detail by its size in the picture and by the quality, and remembers it: a model changes level only
/// once its size has passed the threshold by a margin, so that one that stands on the edge does not flicker.
/// </summary>
internal sealed class DetailChooser
{
    /// <summary>At the best quality, a model that is less tall than this in the picture, in pixels, gives up its full mesh.</summary>
    public const float FullDetailPixels = 40;

    private const float Margin = 1.2f;
    private const int FramesKeptUnseen = 600;

    /// <summary>
    /// The threshold between each level and the next coarser one, as a share of the full mesh's: each halves, but an enemy's
    /// coarsest level is made for a dozen pixels, and takes over sooner.
    /// </summary>
    private static readonly float[] Shares = [1, 0.5f, 0.375f];

    private readonly Dictionary<ModelRenderer, (int Level, int Seen)> chosen = [];
    private readonly List<ModelRenderer> gone = [];
    private int frame;

    public void Begin()
    {
        if (++frame % FramesKeptUnseen != 0)
            return;
        foreach (var (renderer, (_, seen)) in chosen)
        {
            if (frame - seen > FramesKeptUnseen)
                gone.Add(renderer);
        }
        foreach (var renderer in gone)
            chosen.Remove(renderer);
        gone.Clear();
    }

    /// <summary>The mesh to draw for a model that is in view.</summary>
    public Mesh Choose(SceneView view, ModelRenderer renderer, in Matrix4x4 world)
    {
        var model = renderer.Model;
        if (renderer.ForcedDetail is { } forced)
            return model.Detail(forced);
        if (model.Details.Count == 1)
            return model.Mesh;
        if (model.CoarserOnlyWhenCheapest)
            return model.Details[RenderQuality.DetailReduction >= 2 ? 1 : 0];

        // The cheapest quality draws nothing finer than the first coarser level, however large: the ground too.
        var finest = Math.Min(RenderQuality.DetailReduction >= 2 ? 1 : 0, model.Details.Count - 1);
        var bounds = model.Mesh.Bounds;
        var scale = new Vector3(world.M11, world.M12, world.M13).Length();
        var pixels = view.PixelsTall(Vector3.Transform(bounds.Center, world), bounds.Extents.Length() * scale);
        var largest = FullDetailPixels * (1 << Math.Clamp(RenderQuality.DetailReduction, 0, 2));
        var coarsest = model.Details.Count - 1;

        // One look-up a model and frame.
        ref var remembered = ref CollectionsMarshal.GetValueRefOrAddDefault(chosen, renderer, out var known);
        var (level, margin) = known ? (remembered.Level, Margin) : (0, 1);
        while (level < coarsest && pixels * margin < Threshold(level))
            level++;
        while (level > finest && pixels > Threshold(level - 1) * margin)
            level--;
        level = Math.Max(level, finest);
        remembered = (level, frame);
        return model.Details[level];

        float Threshold(int finer) => largest * Shares[Math.Min(finer, Shares.Length - 1)];
    }
}
