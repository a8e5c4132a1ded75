/*
 * Builds the valley that the title and several film shots stand in, and the rocks and crystals
 * placed in it. Register stores three models made from fixed random seeds, so the valley comes out
 * the same each time, and has to run before Build, Ledge or Crystals ask for them. Height gives
 * the shape of the land, and Ground uses it both for the surface and for what is scattered on it,
 * so the two agree.
 */
using Vorhaven.Content.Effects;
using Vorhaven.Content.Models;
using Vorhaven.Content.Scenes;
using Vorhaven.Engine;
using Vorhaven.Engine.Rendering;

namespace Vorhaven.Content.Frontend;

/// <summary>A crystal valley at dusk, open to the north, for cameras that look at the horizon.</summary>
public sealed class Valley : IContentPack
{
    private const string GroundPath = "Models/Sets/Valley", LedgePath = "Models/Sets/Ledge", CrystalsPath = "Models/Sets/Crystals";
    /// <summary>
    /// Size of a ground cell. With the loops in Ground it sets the extent: x from -161 to 161 and z
    /// from -28 to 175.
    /// </summary>
    private const float Cell = 3.5f;

    private static readonly Paint Rock = 0x3A3A58;
    private static readonly Paint Crystal = Paint.Mottled(Paint.Glowing(0x9A5CF0, 0.8), 0.22);

    /// <param name="horizon">The colour of the haze, and of the sky where it meets the mountains.</param>
    public static SceneObject Build(int horizon = 0xD9705A) => new SceneObject("Valley").With(
        new SceneObject("Dusk").With(new Atmosphere
        {
            SunDirection = Vector3.Normalize(new Vector3(0.2f, -0.16f, -1)),
            SunColor = Color.Hex(0xFFB070),
            SunIntensity = 1.5f,
            SkyLight = Color.Hex(0x7C88C0),
            GroundLight = Color.Hex(0x50405C),
            RimColor = Color.Hex(0xFFA880),
            RimIntensity = 0.8f,
            FogColor = ((Paint)horizon).Color,
            FogStart = 12,
            FogEnd = 420,
            ZenithColor = Color.Hex(0x060A28),
            Stars = 0.8f,
        }),
        new SceneObject("Ground").With(new ModelRenderer(Assets.Require<Model>(GroundPath)) { CastsShadow = false }),
        Globes.Giant().At(92, 62, 225).Turned(pitch: -14, roll: 20).Scaled(46),
        new SceneObject("Embers").At(0, 0, 8).With(Embers()));

    /// <summary>A flat-topped rock, 1 high.</summary>
    public static SceneObject Ledge() => ModelObjects.Create(LedgePath);

    /// <summary>
    /// The halo is a sibling of the scaled model, not its child, so its size and height have to be
    /// worked out from the height as well.
    /// </summary>
    public static SceneObject Crystals(float height) => new SceneObject("Crystals").With(
        ModelObjects.Create(CrystalsPath).Scaled(height),
        Fx.Halo(FxColors.Crystal.WithAlpha(0.16f), height * 2.4f).At(0, height * 0.4f, 0));

    public void Register()
    {
        Assets.Register(GroundPath, () => ModelBuilder.Make(m => Ground(m, new Random(3))), keep: true);
        Assets.Register(CrystalsPath, () => ModelBuilder.Make(m => Nature.Crystals(m, new Random(1), Crystal, 6, 1)), keep: true);
        Assets.Register(LedgePath, () => ModelBuilder.Make(m =>
        {
            var random = new Random(5);
            // The pairs are radius and height, from a foot of 2.1 to a flat top of 1.05 at height
            // 1. TitleSet relies on that height to place the hero.
            m.Lathe(default, Paint.Mottled(Rock, 0.14), 7, (2.1, 0), (1.35, 0.55), (1.25, 0.9), (1.05, 1));
            m.Around(9, _ =>
            {
                double size = random.Between(0.35, 0.7);
                m.Blob((0, 0.15, random.Between(1.5, 2.2)), (size, size * 0.9, size), Paint.Mottled(Rock, 0.14), rough: 0.25);
            });
        }), keep: true);
    }

    private static float Height(float x, float z)
    {
        // Zero or less on the valley floor, which is flat for |x| up to 26 at z 0 and up to 34 at
        // z 100. Beyond z 110 the second term closes the far end with gentler hills.
        float slope = MathF.Max(MathF.Abs(x) - 26 - MathF.Max(z, 0) * 0.08f, (z - 110) * 0.35f);
        var at = new Vector2(x, z);
        // Highest where the broad noise passes through zero, which draws crests as lines instead
        // of round hills. The minimum of 0.05 below keeps the walls from dipping under the floor.
        float ridges = 1 - MathF.Abs(Noise.Smooth(at / 26, 64, 2)) * 1.3f + 0.3f * Noise.Smooth(at / 7, 64, 3);
        return Math.Clamp(slope / 42, 0, 1) * 20 * MathF.Max(ridges, 0.05f);
    }

    /// <summary>
    /// Lays the surface, scatters small things over it, then raises the large shards. All draws
    /// come from one random sequence, so an added or removed draw changes everything placed after
    /// it.
    /// </summary>
    private static void Ground(ModelBuilder m, Random random)
    {
        for (int column = -46; column < 46; column++)
        {
            for (int row = -8; row < 50; row++)
            {
                var soil = Paint.Mottled(Rock.Mix(0x1E2440, 0.5 + 0.5 * Noise.Smooth(new Vector2(column, row) / 4, 64, 8)), 0.07);
                m.Patch(soil, Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
        }

        for (int i = 0; i < 520; i++)
        {
            // Squaring the draw crowds things near the camera: half of them land before z 19.5, as
            // -8 + 110 * 0.25 = 19.5.
            var (x, z) = ((float)random.Between(-34, 34), (float)(-8 + 110 * Math.Pow(random.NextDouble(), 2)));
            using var place = m.At((x, Height(x, z), z), yaw: random.Between(0, 360), scale: random.Between(0.7, 1.6));
            // Takes every third multiple of 3 before the stones can, which gives 58 crystal
            // clusters and 116 stones. The clusters grow with distance, from about 0.2 near the
            // camera to 2 at the far end, so they still show there.
            if (i % 9 == 0)
                Nature.Crystals(m, random, Crystal, 4, 0.35 + z / 60);
            else
                (i % 3 == 0 ? Nature.Stone(Rock) : i % 3 == 1 ? Nature.Pebbles(Rock) : Nature.Grass(0x2E5866, 0.4))(m, random);
        }

        for (int i = 0; i < 26; i++)
        {
            double side = i % 2 == 0 ? 1 : -1, z = random.Between(36, 130), height = random.Between(7, 17);
            // The foot is sunk by 1 and at least 22 from the middle. The tip leans inwards by 0.3
            // of the height, at most 5.1, so the view down the valley stays open.
            Point3 foot = (side * (17 + z * 0.14 + random.Between(0, 22)), -1, z);
            m.Shard(foot, foot + (-side * height * 0.3, height, 0), height * 0.13, Paint.Mottled(Rock, 0.15), widest: 0.25);
        }

        static Point3 Corner(int column, int row)
        {
            // The shift depends on column and row alone, so the patches that meet at a corner
            // compute the same point and leave no gap.
            var (x, z) = ((column + 0.3f * Noise.Signed(column, row, 1)) * Cell, (row + 0.3f * Noise.Signed(column, row, 2)) * Cell);
            return (x, Height(x, z), z);
        }
    }

    /// <summary>
    /// At 16 a second and lives of 4 to 7 seconds, some 64 to 112 embers are in the air once it has
    /// run for a while.
    /// </summary>
    private static ParticleEmitter Embers() => new()
    {
        Looping = true,
        Shape = EmitShape.Fountain,
        Radius = 12,
        Burst = 30,
        Rate = 16,
        Life = (4, 7),
        Speed = (0.2f, 0.9f),
        Size = (0.04f, 0.1f),
        Color = FxColors.Fire,
        Glow = 2.5f,
        FadeIn = 0.1f,
        Velocity = new Vector3(0.6f, 0.3f, 0),
    };
}
