/*
 * Checks which of a model's meshes DetailChooser picks for its size in the picture, the quality
 * setting and a forced level. Setup makes a camera and a view without a window, and Place stands a
 * model in front of them. The tests compare meshes by reference, and set
 * RenderQuality.DetailReduction, a static value, before they ask.
 */
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Rendering;

public class DetailChooserTests : WorldTest
{
    // Seen from 1 unit away, this model is about 2,800 pixels tall in a picture of 720: so about 2,800 / distance.
    private const int PictureHeight = 720;

    /// <summary>
    /// Four meshes of one shape but separate objects, so that Assert.Same can tell the levels
    /// apart.
    /// </summary>
    private static readonly Model Levels = new(Triangle(), coarser: [Triangle(), Triangle(), Triangle()]);

    [Fact]
    public void AModelGoesCoarserWithDistanceAndOnlyPastAMarginBack()
    {
        var (view, chooser) = Setup();
        // One renderer goes through all the rows, because the answer depends on the level chosen
        // before. At 65 the model has 43 pixels, over 40 but not by a fifth, so it stays at level
        // 1; at 55 it has 51 and returns to 0.
        var renderer = Place(60);

        // The thresholds are 40 pixels (a distance of 70), 20 (140) and 15 (186), and a change must pass them by a fifth.
        foreach (var (distance, level) in ((float, int)[])[(60, 0), (75, 0), (90, 1), (65, 1), (55, 0), (130, 1), (190, 2), (125, 2), (100, 1),
            (200, 2), (240, 3), (170, 3), (150, 2)])
        {
            renderer.SceneObject.Position = new Vector3(0, 0, distance);
            Assert.Same(Levels.Details[level], chooser.Choose(view, renderer, renderer.SceneObject.WorldMatrix));
        }
    }

    [Fact]
    public void TheQualityMakesItCoarserSoonerAndAForcedLevelHolds()
    {
        var (view, chooser) = Setup();
        RenderQuality.DetailReduction = 2;
        // A new renderer for each row, so no earlier choice holds it back. The sizes are 70 and 47
        // pixels, both above the 40 at which full quality leaves the full mesh.
        foreach (var (distance, level) in ((float, int)[])[(40, 2), (60, 3)])
        {
            var renderer = Place(distance);
            Assert.Same(Levels.Details[level], chooser.Choose(view, renderer, renderer.SceneObject.WorldMatrix));
        }
        // The cheapest quality never draws the full mesh, however large it looms.
        var looming = Place(3);
        Assert.Same(Levels.Details[1], chooser.Choose(view, looming, looming.SceneObject.WorldMatrix));

        RenderQuality.DetailReduction = 0;
        // Less than 3 pixels tall, so the full mesh can come only from the forced level.
        var forced = Place(1000);
        forced.ForcedDetail = 0;
        Assert.Same(Levels.Mesh, chooser.Choose(view, forced, forced.SceneObject.WorldMatrix));
        Assert.Same(Levels.Mesh, forced.ShownMesh);
    }

    [Fact]
    public void APropsCoarserLevelIsDrawnAtTheCheapestQualityAlone()
    {
        var (view, chooser) = Setup();
        var prop = new Model(Triangle(), coarser: [Triangle()]) { CoarserOnlyWhenCheapest = true };
        // At a distance of 1000 the prop is under 3 pixels tall and still keeps its full mesh at
        // reductions 0 and 1, while reduction 2 takes the coarser one even at a distance of 3.
        foreach (var (reduction, distance, level) in ((int, float, int)[])[(0, 1000, 0), (1, 1000, 0), (2, 3, 1), (0, 3, 0)])
        {
            RenderQuality.DetailReduction = reduction;
            var renderer = SceneObject.Create("Prop").At(0, 0, distance).Add(new ModelRenderer(prop));
            Assert.Same(prop.Details[level], chooser.Choose(view, renderer, renderer.SceneObject.WorldMatrix));
        }
    }

    private static (SceneView, DetailChooser) Setup()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 40 });
        var view = new SceneView();
        view.Update(camera);
        // Set by hand, as no window gives it. Together with the field of view it fixes the pixels
        // for each unit, so a change to either moves all the distances in the tests.
        view.PictureHeight = PictureHeight;
        return (view, new DetailChooser());
    }

    private static ModelRenderer Place(float distance) =>
        SceneObject.Create("Model").At(0, 0, distance).Add(new ModelRenderer(Levels));

    private static Mesh Triangle()
    {
        Vector3[] corners = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))]);
    }
}
