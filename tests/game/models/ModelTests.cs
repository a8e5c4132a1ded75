/*
 * Checks the models and grounds that are built in code: their faces, poses, coarser levels of
 * detail and tiling. The first tests draw small shapes with ModelBuilder and compare vertices with
 * values known beforehand, while the later ones go through the model assets by folder, so a new
 * model there is tested without being listed. Coarser levels are measured against the full mesh by
 * triangle count, outline, joints and glow. For enemies, FromAbove also draws each level into a
 * grid of cells, and two such grids are compared cell by cell. The last tests build whole
 * landscapes and look at their thinned meshes, obstacles and tiles.
 */
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Animation;
using Vorhaven.Engine.Physics;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Tests.Models;

public class ModelTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(ModelBuilder.Coarsest)]
    public void ShapesFaceOutwardsAlsoWhenMirroredOrOpen(int detail)
    {
        // At the coarsest the blob is a dome open below and the rounded hull a trough open below and at its ends.
        Action<ModelBuilder>[] shapes = [
            m => m.Box(default, (1, 2, 3), 0xFFFFFF, bevel: 0.2, taper: 0.7),
            m => m.Blob(default, (1, 2, 1), 0xFFFFFF),
            m => m.Spike((0, 0, 1), (0, 0, -1), 1, 0xFFFFFF),
            m => m.Hull(0xFFFFFF, 4, (-1, 0, 1, 1), (1, 0, 0.5, 0.5)),
            m => m.Hull(0xFFFFFF, 6, (-1, 0, 1, 1), (1, 0.5, 0.5, 0.5)),
            m => m.Plate(0xFFFFFF, 0.2, (1, 0, 0), (-1, 0, 1), (-1, 0, -1)),
        ];
        foreach (var shape in shapes)
        {
            var builder = new ModelBuilder { Detail = detail };
            // Mirroring reverses the order of a triangle's corners, so a half that was not turned
            // back would face inwards and fail below.
            builder.Mirror(() => shape(builder));
            var vertices = builder.BuildMesh().Vertices.ToArray();
            Assert.NotEmpty(vertices);
            // The shapes surround the origin, so a normal that points outwards leans the same way
            // as its vertex's position. A face whose plane runs through the origin gives 0 and
            // fails, which is why the open ends must have no faces.
            Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Position, vertex.Normal) > 0));
        }
    }

    [Fact]
    public void ABladeLiesAcrossItsPathAndIsSeenFromBothSides()
    {
        // A leg from the hip up to the knee and down to the foot, mirrored: each half is two faces, each with a twin facing back.
        var vertices = ModelBuilder.Make(m => m.Mirror(() => m.Blade(0xFFFFFF, ((0.1, 0.3, 0), 0), ((0.4, 0.5, 0), 0.05), ((0.6, 0, 0), 0)))).Mesh.Vertices.ToArray();
        // Two halves, two faces each, two sides and three corners make 24 vertices.
        Assert.Equal(2 * 2 * 2 * 3, vertices.Length);
        var faces = vertices.Chunk(3).ToArray();
        // The sum of the corners' distances does not depend on their order, so it finds the same
        // triangle wound the other way. A mirrored face has the same sum, and only the opposite
        // normal tells the twin from it.
        Assert.All(faces, face => Assert.Single(faces, twin =>
            Vector3.Dot(twin[0].Normal, face[0].Normal) < -0.999f && twin.Sum(corner => corner.Position.Length()) == face.Sum(corner => corner.Position.Length())));

        // At the knee it is as wide as asked, across the leg and level, so that it shows its width from above.
        var knee = vertices.Where(vertex => vertex.Position.Y == 0.5f).Select(vertex => vertex.Position.Z).Distinct().Order().ToArray();
        // The 0.05 given at the knee reaches to either side, which makes the blade 0.1 wide there.
        Assert.Equal([-0.05f, 0.05f], knee, (a, b) => MathF.Abs(a - b) < 1e-6f);
    }

    [Fact]
    public void SpareShapesComeLastAsTheyWereDrawnAndTheThinnedMeshLeavesThemOut()
    {
        void Stone(ModelBuilder m) => m.Blob(default, (1, 0.6, 0.8), Paint.Mottled(0x808080, 0.1), rough: 0.3);
        void Tufts(ModelBuilder m)
        {
            m.Spike((2, 0, 0), (2, 1, 0), 0.2, 0x40A040);
            // Inside Draw's Spare(true) this inner Spare(false) must not win: the counts below
            // expect both spikes to be left out.
            using (m.Spare(false))
                m.Spike((3, 0, 0), (3, 1, 0), 0.2, 0x40A040);
        }
        // Drawn in the order stone, tufts, second stone, so that spare tufts have to move past a
        // later shape to come last.
        void Draw(ModelBuilder m, bool spare)
        {
            Stone(m);
            using (m.Spare(spare))
                Tufts(m);
            using (m.At((5, 0, 0)))
                Stone(m);
        }

        var (plain, thinned) = (ModelBuilder.Make(m => Draw(m, false)).Mesh, ModelBuilder.Make(m => Draw(m, true)).Mesh);
        // These are vertex counts, three to a triangle, hence the division by 3 below.
        var (stone, tufts) = (ModelBuilder.Make(Stone).Mesh.Vertices.Length, ModelBuilder.Make(Tufts).Mesh.Vertices.Length);
        Assert.Equal(plain.TriangleCount, plain.ThinnedTriangleCount);
        Assert.Equal(plain.TriangleCount - tufts / 3, thinned.ThinnedTriangleCount);
        var all = plain.Vertices;
        // Expected order: first stone, second stone, tufts. As the stones are mottled and rough,
        // equal vertices also show that setting the tufts apart changes neither their colours nor
        // their dents.
        Assert.Equal([.. all[..stone], .. all[(stone + tufts)..], .. all[stone..(stone + tufts)]], thinned.Vertices.ToArray());
    }

    [Fact]
    public void EveryModelHasSoundGeometryAndPoses()
    {
        foreach (string path in Assets.Paths<Model>())
        {
            var model = Assets.Require<Model>(path);
            // One infinite or NaN axis is enough to make the length of the size not finite.
            Assert.True(model.Mesh.TriangleCount > 0 && float.IsFinite(model.Mesh.Bounds.Size.Length()), path);
            var animator = new Animator(model);
            foreach (var state in model.States)
            {
                animator.Play(state.Name, progress: 0.5f);
                Assert.True(animator.Snapshot().All(matrix => float.IsFinite(matrix.Translation.Length())), $"{path} {state.Name}");
                // A state without a successor has null here; a named one must exist in the same
                // model.
                Assert.True(state.Next is null || model.FindState(state.Next) is not null, $"{path} {state.Name}");
            }
        }
    }

    [Fact]
    public void EachEnemyHasCoarserLevelsWithItsOutlineJointsAndColours()
    {
        // The kinds that come by the hundred, most of a crowd drawn small, draw their coarsest level at under half the level before.
        string[] hordes = ["Ento", "Arack", "Spider", "Cras", "Mant", "Scarab", "Isop", "Pyro"];
        foreach (string path in Assets.Paths<Model>().Where(path => path.StartsWith("Models/Enemies/")))
        {
            var model = Assets.Require<Model>(path);
            // One mesh for each detail from 0 to Coarsest. The first is the full level, so the
            // loops over coarser ones skip it.
            Assert.Equal(ModelBuilder.Coarsest + 1, model.Details.Count);
            var (finer, glows) = (model.Mesh, Glowing(model.Mesh));
            Assert.True(model.Details[^1].TriangleCount < model.Mesh.TriangleCount * 0.75, $"{path}: {model.Details[^1].TriangleCount}");
            // Cutting off the folder leaves the bare kind, such as "Ento". If the level before has
            // 400 triangles, the coarsest may have 199 at most.
            if (hordes.Contains(path["Models/Enemies/".Length..]))
                Assert.True(model.Details[^1].TriangleCount < model.Details[^2].TriangleCount * 0.5, $"{path}: {model.Details[^1].TriangleCount}");
            foreach (var coarser in model.Details.Skip(1))
            {
                Assert.True(coarser.TriangleCount < finer.TriangleCount, $"{path}: {coarser.TriangleCount} after {finer.TriangleCount}");
                // Moving on to this level makes the next one answer to it, so the counts must fall
                // at every step and not just below the full mesh.
                finer = coarser;
                // All levels share the model's one skeleton, so a joint index has to be valid
                // there whichever level is drawn.
                Assert.All(coarser.Vertices.ToArray(), vertex => Assert.InRange(vertex.Joint, 0, model.Skeleton.Count - 1));
                // Both lists are sorted and free of duplicates, so the order of the triangles does
                // not matter.
                Assert.Equal(glows, Glowing(coarser));
                var (outline, fullOutline) = (coarser.Bounds.Size, model.Mesh.Bounds.Size);
                // The sizes may differ by a tenth of the full diagonal: for a size of (3, 4, 0)
                // that is 0.5.
                Assert.True(Vector3.Distance(outline, fullOutline) < fullOutline.Length() * 0.1, $"{path}: {outline} against {fullOutline}");
            }
        }

        // Eyes, sacs and bands: the joints that carry something that glows.
        static int[] Glowing(Mesh mesh) => [.. mesh.Vertices.ToArray().Where(vertex => vertex.Glow > 0).Select(vertex => vertex.Joint).Distinct().Order()];
    }

    [Fact]
    public void SeenFromAboveEveryLevelOfAnEnemyCoversItsGroundAndShowsItsGlow()
    {
        // As the battle's camera sees a crowd: what covers the ground, and which glowing part is on top. A coarser level may
        // lose thin legs and show a little more of a band that its wings hid, but not turn round bodies into diamonds, lose a
        // sac, or bring out a glow that the full level keeps hidden.
        foreach (string path in Assets.Paths<Model>().Where(path => path.StartsWith("Models/Enemies/")))
        {
            var model = Assets.Require<Model>(path);
            var full = FromAbove(model.Mesh, model.Mesh.Bounds);
            foreach (var (coarser, level) in model.Details.Select((mesh, level) => (mesh, level)).Skip(1))
            {
                // The full mesh's bounds are used here too, so that a cell means the same piece of
                // ground in both grids. With its own bounds a shrunken level would be stretched
                // back to full size.
                var seen = FromAbove(coarser, model.Mesh.Bounds);
                // Cells covered by both levels, and cells covered by at least one. If 1,000 cells
                // are covered by either, 650 must be shared.
                int shared = 0, either = 0;
                var (fullGlow, glow) = (new Dictionary<int, int>(), new Dictionary<int, int>());
                for (int cell = 0; cell < seen.Length; cell++)
                {
                    shared += seen[cell].Top != Top.Ground && full[cell].Top != Top.Ground ? 1 : 0;
                    either += seen[cell].Top != Top.Ground || full[cell].Top != Top.Ground ? 1 : 0;
                    if (full[cell].Top == Top.Glow)
                        fullGlow[full[cell].Joint] = fullGlow.GetValueOrDefault(full[cell].Joint) + 1;
                    if (seen[cell].Top == Top.Glow)
                        glow[seen[cell].Joint] = glow.GetValueOrDefault(seen[cell].Joint) + 1;
                }
                string name = $"{path} detail {level}";
                Assert.True(shared >= either * 0.65f, $"{name} covers {shared} of the {either} cells that either level covers.");
                var (glows, fullGlows) = (glow.Values.Sum(), fullGlow.Values.Sum());
                // With 100 glowing cells in the full level, 60 to 150 pass; with none, none may
                // glow.
                Assert.True(glows >= fullGlows * 0.6f && glows <= fullGlows * 1.5f, $"{name} glows in {glows} cells, the full level in {fullGlows}.");
                // The total could hide glow that moved from one joint to another. A joint with 10
                // cells in the full level may show 28, and one that is hidden there 8, which
                // leaves room for stray cells at the edges.
                foreach (var (joint, cells) in glow)
                    Assert.True(cells <= fullGlow.GetValueOrDefault(joint) * 2 + 8, $"{name} glows in {cells} cells on joint {joint}, the full level in {fullGlow.GetValueOrDefault(joint)}.");
            }
        }
    }

    /// <summary>
    /// Ground has to stay the first value: a new grid is all zeros and thus starts as bare ground.
    /// </summary>
    private enum Top : byte { Ground, Body, Glow }

    /// <summary>What a mesh shows straight from above, cell by cell over the given bounds: nothing, its body, or a glowing face.</summary>
    private static (Top Top, int Joint)[] FromAbove(Mesh mesh, Bounds bounds, int cells = 64)
    {
        var (tops, heights) = (new (Top Top, int Joint)[cells * cells], new float[cells * cells]);
        // Negative infinity lets the first face in a cell win even when it lies below zero.
        Array.Fill(heights, float.NegativeInfinity);
        // Here size is that of one cell, so dividing by it maps the bounds to 0 up to cells. A
        // mesh 2 wide has cells of 2 / 64 = 0.03125.
        var (origin, size) = (new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Size.X, bounds.Size.Z) / cells);
        var vertices = mesh.Vertices.ToArray();
        for (int t = 0; t < vertices.Length; t += 3)
        {
            var (a, b, c) = (vertices[t], vertices[t + 1], vertices[t + 2]);
            Vector2 Cell(Vertex v) => (new Vector2(v.Position.X, v.Position.Z) - origin) / size;
            var (pa, pb, pc) = (Cell(a), Cell(b), Cell(c));
            // Twice the triangle's area in cells, with a sign that tells its winding. A face seen
            // edge-on has almost none; it covers no ground and would spoil the division below.
            float area = Cross(pb - pa, pc - pa);
            if (MathF.Abs(area) < 1e-6f)
                continue;
            // Only the cells around the triangle are tried. A corner on the far edge of the bounds
            // lands on 64 and is held at 63, the last column.
            int x0 = Math.Max(0, (int)MathF.Min(pa.X, MathF.Min(pb.X, pc.X))), x1 = Math.Min(cells - 1, (int)MathF.Max(pa.X, MathF.Max(pb.X, pc.X)));
            int y0 = Math.Max(0, (int)MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))), y1 = Math.Min(cells - 1, (int)MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y)));
            for (int y = y0; y <= y1; y++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    // The weights of the three corners at the cell's centre. Dividing by the
                    // signed area makes them positive inside for either winding, so faces turned
                    // downwards count too. For corners (0, 0), (4, 0), (0, 4) and centre (0.5,
                    // 0.5) the area is 16 and the weights are 0.75, 0.125 and 0.125.
                    float u = Cross(pb - p, pc - p) / area, v = Cross(pc - p, pa - p) / area, w = 1 - u - v;
                    if (u < 0 || v < 0 || w < 0)
                        continue;
                    float height = u * a.Position.Y + v * b.Position.Y + w * c.Position.Y;
                    int cell = y * cells + x;
                    // The highest face keeps the cell, whatever the order of the triangles; at
                    // equal height the earlier one stays.
                    if (height <= heights[cell])
                        continue;
                    heights[cell] = height;
                    // The first corner's glow and joint stand for the whole face.
                    tops[cell] = (a.Glow > 0 ? Top.Glow : Top.Body, a.Joint);
                }
            }
        }
        return tops;

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }

    [Fact]
    public void PropsHaveACoarserLevelForTheCheapestQualityWithEveryGlowAndTheirOutline()
    {
        // Bevelled and many-sided, each drawn large or many times over: the hero's bits are drawn a few at a time all battle long.
        string[] dear = ["Models/Items/LandingPod", "Models/Items/JunglePlant", "Models/Obstacles/Jungle1", "Models/Obstacles/Jungle3"];
        string[] folders = ["Models/Items/", "Models/Obstacles/", "Models/Bits/"];
        var props = Assets.Paths<Model>().Where(path => folders.Any(path.StartsWith)).ToArray();
        // A dear model that is renamed or removed fails here, instead of quietly dropping out of
        // the stricter limits below.
        Assert.Superset(dear.ToHashSet(), props.ToHashSet());
        foreach (var path in props)
        {
            var model = Assets.Require<Model>(path);
            Assert.True(model.CoarserOnlyWhenCheapest, path);
            // A prop may do with its full level alone, unless it is one of the dear ones.
            if (model.Details.Count == 1)
            {
                Assert.DoesNotContain(path, dear);
                continue;
            }
            var coarse = model.Details[1];
            // From 1,000 triangles a dear prop must come down below 850; for the others any saving
            // will do.
            Assert.True(coarse.TriangleCount < model.Mesh.TriangleCount * (dear.Contains(path) ? 0.85 : 1), $"{path}: {coarse.TriangleCount}");
            Assert.Equal(Glows(model.Mesh), Glows(coarse));
            Assert.All(coarse.Vertices.ToArray(), vertex => Assert.InRange(vertex.Joint, 0, model.Skeleton.Count - 1));
            // A rough blob of fewer sides is dented anew, so a low mound may come out somewhat narrower.
            var (outline, fullOutline) = (coarse.Bounds.Size, model.Mesh.Bounds.Size);
            Assert.True(Vector3.Distance(outline, fullOutline) < fullOutline.Length() * 0.15, $"{path}: {outline} against {fullOutline}");
        }

        // Each glowing paint on its joint; mottled colours vary from face to face.
        static HashSet<(float, int)> Glows(Mesh mesh) =>
            [.. mesh.Vertices.ToArray().Where(vertex => vertex.Glow > 0).Select(vertex => (vertex.Glow, vertex.Joint))];
    }

    [Theory]
    [InlineData("Jungle")]
    [InlineData("Desert")]
    [InlineData("FrozenSoil")]
    [InlineData("Lava")]
    public void TheGroundsStonesAndPlantsAreThinnedOutButNotBared(string area)
    {
        var level = new SceneObject("Level").With(Landscapes.Build(area, period: 2)).Spawn();
        // Keeps the meshes that belong to the tiles themselves and leaves out renderers that draw
        // a model.
        var strewn = level.GetAllInChildren<MeshRenderer>().Where(renderer => renderer is not ModelRenderer && renderer.SceneObject.Name == "Tile")
            .Select(renderer => renderer.Mesh!).ToArray();
        Assert.NotEmpty(strewn);
        var (all, thinned) = (strewn.Sum(mesh => mesh.TriangleCount), strewn.Sum(mesh => mesh.ThinnedTriangleCount));
        Assert.InRange(thinned, all * 0.3, all * 0.8);
        // The sum above could hide one mesh thinned to nothing, so each mesh that has triangles
        // must keep some.
        Assert.All(strewn, mesh => Assert.True(mesh.TriangleCount == 0 || mesh.ThinnedTriangleCount > 0));
    }

    [Fact]
    public void TheGroundHasNoEdgeAndTheLandingZoneIsFree()
    {
        var level = new SceneObject("Level").With(Landscapes.Build("Lava", period: 2)).Spawn();
        Assert.False(PhysicsWorld.AnyInSphere(Vector3.Zero, 8, LayerMask.Of(Layers.Block)));
        // The wider sphere proves that there are obstacles to be found, without which the free
        // landing zone would mean nothing.
        Assert.True(PhysicsWorld.AnyInSphere(Vector3.Zero, 40, LayerMask.Of(Layers.Block)));

        var far = new Vector3(-700, 20, 333);
        SceneObject.Create("Camera").With(new Camera()).At(far).Turned(pitch: 90);
        // The tiles follow the camera, and need the game to step before they have caught up with
        // it.
        Step(2);
        Assert.True(PhysicsWorld.CastRay(new Ray(far, -Vector3.UnitY), 100, LayerMask.Of(Layers.Ground), out _));
        var tiles = level.Find("Ground")!.Children.Where(child => child.Name == "Tile").Select(tile => tile.Position).ToList();
        Assert.Equal(tiles.Count, tiles.Distinct().Count());
        // Tiles left around the origin would be some 775 away. Together with the check for
        // distinct places, this shows that they were moved here and not stacked on each other.
        Assert.All(tiles, tile => Assert.InRange(Vector3.Distance(tile, far), 0, 110));
    }
}
