/*
 * Draws small scenes in a real window of 480 by 270 and judges the renderer by its draw calls and
 * by the colours in captured pictures. Most tests open the window, call LookAtTheOrigin, place a
 * mesh about z = 0 and read the pixel onto which the camera projects a point. NextPixel steps the
 * world before it captures, so a change to an object or to RenderQuality is seen in a new frame.
 * The tests that use CrowdScene install the game's content first.
 */
using SkiaSharp;
using Vorhaven.Content;
using Vorhaven.Desktop;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Rendering;

public class RendererTests : WorldTest
{
    [Fact]
    public void FourTimesTheEnemiesTakeNoMoreDrawCalls()
    {
        // The scene's models and effects are looked up in the content, so it must be installed
        // before the scene is made.
        GameContent.Install();
        using var window = new GameWindow(480, 270);
        var scene = new CrowdScene("Jungle", period: 0);
        scene.FillTo(250);
        window.Draw();
        var few = window.DrawCalls;

        // Adds 750 to the 250 that stand there, so the camera, the landscape and the effects stay
        // the same between the two counts.
        scene.FillTo(1000);
        window.Draw();

        // The lower bound keeps an almost empty picture from passing. The range after it leaves a
        // tenth either way: 100 calls before allow 90 to 110 now.
        Assert.InRange(few, 10, 300);
        Assert.InRange(window.DrawCalls, few * 0.9, few * 1.1);
    }

    [Fact]
    public void AMeshIsDrawnWhereTheCameraProjectsItAndFollowsItsValues()
    {
        using var window = new GameWindow(480, 270);
        var (camera, rig) = LookAtTheOrigin();
        var mesh = new Mesh(Triangle(1));
        var renderer = SceneObject.Create("Triangle").At(3, 2, 0).Add(new MeshRenderer(mesh) { Material = Material.Tinted(Color.Red) });
        Step(2);

        Assert.True(IsRed(Pixel()));
        // The values add up from here on: the triangle is still frozen when it dissolves, and
        // dissolved when the rig turns the picture black.
        renderer.Values.SetFloat(ValueNames.Freeze, 1);
        Assert.True(Pixel() is { Blue: > 120 });
        renderer.Values.SetFloat(ValueNames.Dissolve, 1);
        // Blue must be above 0 so that this picture differs from the black one that the next check
        // expects.
        Assert.True(Pixel() is { Red: < 40, Blue: > 0 and < 70 });
        rig.Blackness = 1;
        Assert.Equal(SKColors.Black, Pixel());

        SKColor Pixel()
        {
            // No step is made here, so a value set on the renderer or the rig has to show in the
            // very next capture. The screen's Y counts from the bottom and the bitmap's rows from
            // the top, hence the subtraction.
            using var picture = window.Capture();
            var point = camera.WorldToScreen(renderer.SceneObject.Position);
            return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
        }
    }

    [Fact]
    public void ALampLightsAlikeAtEveryQualityAndLightsNothingOnceGone()
    {
        using var window = new GameWindow(480, 270);
        var (camera, _) = LookAtTheOrigin();
        var mesh = new Mesh(Triangle(3));
        var renderer = SceneObject.Create("Wall").Add(new MeshRenderer(mesh) { Material = Material.Tinted(Color.Gray) });
        // Taken before there is any lamp; the last check returns to this colour.
        var unlit = Pixel();
        var lamp = SceneObject.Create("Lamp").At(0, 0, -2).Add(new Light { Color = Color.Red, Range = 5 });
        var second = SceneObject.Create("Second lamp").At(0, -1, -2).Add(new Light { Color = new Color(0, 0, 1), Range = 5 });
        // Off while the reference is taken, so that "lit" holds the red lamp alone.
        second.SceneObject.SetActive(false);
        var lit = Pixel();
        Assert.True(lit.Red > unlit.Red + 40, $"lit {lit}, unlit {unlit}");

        foreach (var (reduction, shadows) in ((int, ShadowQuality)[])[(2, ShadowQuality.Medium), (2, ShadowQuality.Off), (1, ShadowQuality.Off)])
        {
            (RenderQuality.LampReduction, RenderQuality.Shadows) = (reduction, shadows);
            // The blue lamp goes on and off once for each setting. Blue must rise by more than 20
            // while it is on, which proves that it had been lighting the wall before it is taken
            // away.
            second.SceneObject.SetActive(true);
            Assert.True(Pixel().Blue > lit.Blue + 20);

            // The slot that the second lamp had must not light the next frame.
            second.SceneObject.SetActive(false);
            AssertNear(lit, Pixel());
        }
        // The settings of the last row are still in force, so this compares the unlit wall there
        // with the one at the settings of the start.
        lamp.SceneObject.SetActive(false);
        AssertNear(unlit, Pixel());

        SKColor Pixel() => NextPixel(window, camera, renderer.SceneObject.Position);
    }

    [Fact]
    public void AMovingModelDrawnCoarseIsLitByItsLampsAsWhenLitForEachPixel()
    {
        using var window = new GameWindow(480, 270);
        var (camera, _) = LookAtTheOrigin();
        // Both levels have the same shape, so a difference in colour between them comes from the
        // way they are lit.
        var renderer = Walker(new Model(new Mesh(Triangle(3)), coarser: [new Mesh(Triangle(3))]), Color.Gray);
        // Forced, because the size in the picture would otherwise have a say in the level.
        renderer.ForcedDetail = 0;
        var unlit = Pixel();
        SceneObject.Create("Lamp").At(1, 1, -2).Add(new Light { Color = Color.Red, Range = 5 });
        var perPixel = Pixel();
        // Guards the comparisons below: if the lamp did not reach the model, the two levels would
        // agree without proving anything.
        Assert.True(perPixel.Red > unlit.Red + 40, $"lit {perPixel}, unlit {unlit}");

        renderer.ForcedDetail = 1;
        foreach (var reduction in (int[])[0, 2])
        {
            RenderQuality.LampReduction = reduction;
            AssertNear(perPixel, Pixel());
        }

        SKColor Pixel() => NextPixel(window, camera, renderer.SceneObject.Position);
    }

    [Fact]
    public void APoseMovesAMeshByItsJoints()
    {
        using var window = new GameWindow(480, 270);
        var (camera, _) = LookAtTheOrigin();
        var walker = Walker(new Model(new Mesh(Triangle(1))), Color.Red);
        var original = walker.SceneObject;
        original.Position = new Vector3(3, 2, 0);
        // It is given neither a mesh nor a place, so what it shows has to come from the pose taken
        // below.
        var copy = SceneObject.Create("After-image").Add(new MeshRenderer { Material = Material.Tinted(Color.Red), Pose = new FrozenPose() });
        Step();

        // The copy stands at the origin, and its joints draw it where the walker was.
        copy.Pose!.Take(walker, copy.SceneObject);
        // Hidden after the pose was taken, so that red at its place can come only from the copy.
        original.SetActive(false);
        Assert.True(IsRed(NextPixel(window, camera, original.Position)));
        // A copy that ignored the joints would show red here, at its own position.
        Assert.True(NextPixel(window, camera, Vector3.Zero) is { Red: < 60 });
    }

    [Fact]
    public void AThinnedMeshLeavesOutItsLastTrianglesOnlyAtTheCheapestQuality()
    {
        using var window = new GameWindow(480, 270);
        var (camera, _) = LookAtTheOrigin();
        // The second triangle is the first moved by 3: they cover x from -1 to 1 and from 2 to 4,
        // so each point tested belongs to one of them.
        Vertex[] kept = Triangle(1), left = [.. Triangle(1).Select(vertex => vertex with { Position = vertex.Position + new Vector3(3, 0, 0) })];
        // The number of thinned triangles counts from the end of the vertices, so the order of the
        // two sets decides which one goes.
        var renderer = SceneObject.Create("Tuft").Add(new MeshRenderer(new Mesh([.. kept, .. left], thinnedTriangles: 1)) { Material = Material.Tinted(Color.Red) });

        foreach (var (reduction, shown) in ((int, bool)[])[(0, true), (1, true), (2, false)])
        {
            RenderQuality.DetailReduction = reduction;
            Assert.True(IsRed(NextPixel(window, camera, Vector3.Zero)));
            Assert.Equal(shown, IsRed(NextPixel(window, camera, new Vector3(3, 0, 0))));
        }
    }

    [Fact]
    public void AMeshSeenFromBothSidesShowsTheBackOfItsFaces()
    {
        using var window = new GameWindow(480, 270);
        var (camera, _) = LookAtTheOrigin();
        // Reversing the corners turns the winding round and so the face away from the camera,
        // while the normals still point towards it.
        Vertex[] back = [.. Triangle(1).Reverse()];
        foreach (var bothSides in (ReadOnlySpan<bool>)[false, true])
        {
            var renderer = SceneObject.Create("Blade").Add(new MeshRenderer(new Mesh(back, bothSides: bothSides)) { Material = Material.Tinted(Color.Red) });
            Assert.Equal(bothSides, IsRed(NextPixel(window, camera, Vector3.Zero)));
            // Taken away so that the next round sees its own blade alone.
            renderer.SceneObject.Destroy();
        }
    }

    [Fact]
    public void EachOfAGridOfMeshesIsDrawnWhereItStandsAfterOthersLeave()
    {
        // Far more renderers than the gathering works out in one part, so that several threads share them; then every
        // seventh is hidden, which reorders what is shown.
        using var window = new GameWindow(480, 270);
        var (camera, _) = LookAtTheOrigin();
        var mesh = new Mesh(Triangle(0.12f));
        var material = Material.Tinted(Color.Red);
        var grid = new List<MeshRenderer>();
        for (var row = 0; row < 12; row++)
        {
            for (var column = 0; column < 30; column++)
            {
                // 12 rows of 30 make 360 dots, 0.4 apart and 0.24 wide, so that they never touch.
                // The columns run from -5.8 to 5.8 and the rows from -2.2 to 2.2.
                var place = new Vector3(-5.8f + column * 0.4f, -2.2f + row * 0.4f, 0);
                grid.Add(SceneObject.Create("Dot").At(place).Add(new MeshRenderer(mesh) { Material = material }));
            }
        }
        Step();
        // Hides 52 of the 360, from 0 to 357. As 7 does not divide 30, they fall in different
        // columns from row to row.
        for (var i = 0; i < grid.Count; i += 7)
            grid[i].Enabled = false;
        Step();

        // One picture serves all the dots, where NextPixel would step and capture once for each.
        using var picture = window.Capture();
        // Catches both kinds of error: a shown dot that is missing and a hidden one that is still
        // drawn.
        var misplaced = grid.Where(dot => dot.Enabled != IsRed(PixelAt(dot.SceneObject.Position))).ToList();
        Assert.True(misplaced.Count == 0, $"{misplaced.Count} of {grid.Count} dots are not drawn as they stand, the first at {misplaced.FirstOrDefault()?.SceneObject.Position}");
        // The origin lies between four dots, the nearest at 0.2 either way, so red here would mean
        // that dots are drawn too large or in the wrong place.
        Assert.False(IsRed(PixelAt(Vector3.Zero)));

        SKColor PixelAt(Vector3 point)
        {
            var at = camera.WorldToScreen(point);
            return picture.GetPixel((int)at.X, picture.Height - (int)at.Y);
        }
    }

    [Fact]
    public void TwoSpraysOfMoreSpecksThanOneDrawHoldsBothShow()
    {
        using var window = new GameWindow(480, 270);
        var (camera, _) = LookAtTheOrigin();
        // Whichever is collected second lies wholly beyond the first draw's share.
        Vector3[] places = [new(-2, 0, 0), new(2, 0, 0)];
        foreach (var place in places)
        {
            // All 17,000 specks come in one burst, and a life of 10 outlasts the few frames
            // stepped here. The test proves its point only while one draw holds no more than that
            // number.
            SceneObject.Create("Spray").At(place).Add(new ParticleEmitter
            {
                Stamp = Stamp.Disc, Color = Color.Red, Additive = false, Burst = 17000, MaxParticles = 17000, Life = 10,
            });
        }
        Step();

        Assert.All(places, place => Assert.True(IsRed(NextPixel(window, camera, place)), $"No spray at {place}"));
    }

    [Fact]
    public void AnExplosionsRadialBlurSmearsTheEdgesAndLeavesTheMiddleSharp()
    {
        GameContent.Install();
        using var window = new GameWindow(480, 270);
        _ = new CrowdScene("Jungle", period: 0);
        Step(2);
        var effects = PostEffects.Current;
        // No frame is stepped between the two captures, so the blur is the difference between
        // them.
        using var sharp = window.Capture();

        effects.RadialBlur = new(0.5f);
        using var blurred = window.Capture();

        // The share of the sharp picture's detail that is left. Were the sharp picture flat, 0 / 0
        // would give NaN, which fails both comparisons.
        double Kept(bool inMiddle) => Detail(blurred, inMiddle) / Detail(sharp, inMiddle);
        Assert.True(Kept(inMiddle: false) < 0.8 && Kept(inMiddle: true) > 0.85,
            $"The blur kept {Kept(inMiddle: true):P0} of the middle's detail and {Kept(inMiddle: false):P0} of the edges'.");
    }

    /// <summary>How much neighbouring pixels differ, in the middle tenth of the picture or outside its middle half.</summary>
    private static double Detail(SKBitmap picture, bool inMiddle)
    {
        double sum = 0;
        // Both loops start at 1, as each pixel is compared with the one to its left and the one
        // above.
        for (int y = 1; y < picture.Height; y++)
            for (int x = 1; x < picture.Width; x++)
            {
                // The distance from the centre as a share of the picture, by the larger of the two
                // axes, so the areas are rectangles. Of 480 columns the middle takes 216 to 264;
                // the outer area starts at a quarter from the centre, and what lies between counts
                // for neither.
                var away = Math.Max(Math.Abs(x / (double)picture.Width - 0.5), Math.Abs(y / (double)picture.Height - 0.5));
                if (inMiddle ? away > 0.05 : away < 0.25)
                    continue;
                var (here, left, up) = (picture.GetPixel(x, y), picture.GetPixel(x - 1, y), picture.GetPixel(x, y - 1));
                sum += Math.Abs(here.Green - left.Green) + Math.Abs(here.Green - up.Green);
            }
        return sum;
    }

    /// <summary>An animated model of one colour, standing at the origin.</summary>
    private static ModelRenderer Walker(Model model, Color color)
    {
        var renderer = new ModelRenderer(model) { Material = Material.Tinted(color) };
        new SceneObject("Walker").With(new Animator(model), renderer).Spawn();
        return renderer;
    }

    /// <summary>
    /// The limit on blue rejects white, grey and the bluish look of a frozen mesh, which may have
    /// much red as well.
    /// </summary>
    private static bool IsRed(SKColor pixel) => pixel is { Red: > 120, Blue: < 40 };

    private static (Camera, CameraRig) LookAtTheOrigin() =>
        (SceneObject.Create("Camera").Add<Camera>(), SceneObject.Create("Rig").At(0, 0, -10).Add<CameraRig>());

    /// <summary>A white triangle about the origin that faces the camera.</summary>
    private static Vertex[] Triangle(float size)
    {
        // The size is half the width and half the height, so Triangle(3) spans 6 units. The order
        // of the corners is the winding that faces a camera at negative z.
        Vector3[] corners = [new(-size, -size, 0), new(0, size, 0), new(size, -size, 0)];
        return [.. corners.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))];
    }

    /// <summary>The colour where a point is in the next frame.</summary>
    private SKColor NextPixel(GameWindow window, Camera camera, Vector3 point)
    {
        // The step comes first so that changes made since the last frame are in the picture. The
        // point must lie inside the picture and at least a pixel above its lower edge, or the row
        // read below would not exist.
        Step();
        using var picture = window.Capture();
        var at = camera.WorldToScreen(point);
        return picture.GetPixel((int)at.X, picture.Height - (int)at.Y);
    }

    // Sunlight goes through the shadow map or not, which may move a colour by a level or two.
    private static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) <= 6,
        $"expected {expected}, got {actual}");
}
